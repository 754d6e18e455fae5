/*
 * Draws the perk bound to a youth player and accepts a dropped one while the cell holds none.
 * Assigning Data copies the player's perk into the cell and renders it. A drop stores the perk,
 * then dispatches applySignal with the cell, whose perk and youthPlayer fields the listener reads.
 */
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// A youth player's perk cell and the drop target of the perk drag: an empty cell takes a dropped perk and raises
/// the binding; the binding itself shows once the youth players are dispatched again.
/// </summary>
public class YouthPlayerPerkRenderer : Behaviour, IRenderer<YouthPlayerVO>, IDropListener<AcademyPerkVO>, ISignalProvider<ApplyPerkListYouthPlayerSignal>
{
    public GameObject? silver, gold, black;
    public GameObject? mid, off, def, scout, talk;
    public DropAnimation? used;
    public GameObject? background;
    public ApplyPerkListYouthPlayerSignal applySignal = new();
    /// <summary>
    /// Set on each Data assignment or by a drop; while it is not null, further drops bind nothing.
    /// </summary>
    public AcademyPerkVO? perk;
    public YouthPlayerVO? youthPlayer;

    public ApplyPerkListYouthPlayerSignal GetSignal(ApplyPerkListYouthPlayerSignal? sample) => applySignal;

    public YouthPlayerVO? Data
    {
        get => youthPlayer;
        set
        {
            youthPlayer = value;
            perk = value?.perk;
            Render(perk);
        }
    }

    public void Render(AcademyPerkVO? shown)
    {
        // The comparison is strict, so a perk ending exactly now still shows. An expired one is
        // also removed from the player object.
        if (youthPlayer?.perk != null && youthPlayer.perk.endTimeStamp < GameTimer.Now)
        {
            youthPlayer.perk = null;
            ShowEmpty();
            return;
        }
        if (shown == null)
        {
            ShowEmpty();
            return;
        }
        // Right after a drop the player's own perk is still null and differs from the shown one,
        // so the cell is not redrawn as bound yet.
        if (youthPlayer?.perk != shown) return;
        PerkLook.ShowFrames(shown, silver, gold, black);
        PerkLook.ShowKind(shown, mid, off, def, scout, talk);
        used?.SetUsed(true);
        background?.SetActive(false);
    }

    private void ShowEmpty()
    {
        background?.SetActive(true);
        PerkLook.ShowFrames(null, silver, gold, black);
        PerkLook.ShowKind(null, mid, off, def, scout, talk);
        used?.SetUsed(false);
    }

    public void OnDropElement(AcademyPerkVO vo, GameObject go, GameObject? target)
    {
        if (perk == null)
        {
            perk = vo;
            Render(perk);
            used?.Use();
            applySignal.Dispatch(GameObject);
        }
        // The dragged object goes whether or not the perk was taken.
        GameObject.Destroy(go);
    }
}
