/*
 * Shows the lineup's strength and opens or blocks the tile. The mediator assigns Data and the last
 * match's strength, while RenderOpen and RenderClosed drive SetBlocked, which switches the link's
 * auto trigger, the colliders and both labels together. isBlocked is the shared state: it makes
 * repeated calls cheap and keeps the last-match label hidden while the tile is closed.
 */
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The lineup tile: the lineup's strength, a warning below eleven players, the last match's strength. Blocked
/// (labels hidden, taps ignored) from its start until its first open render and while closed before a match.
/// </summary>
public class LineupPreviewView : AbstractMatchSlotPreviewView<LineupVO>
{
    public GameObject? lineupCountWarning;
    public UIExtendedLocalize? lastMatchStrenghtLabel;
    public bool isBlocked;

    public override LineupVO? Data
    {
        get => throw new NotSupportedException("the lineup tile keeps no lineup");
        set
        {
            var strength = 0f;
            if (value != null)
            {
                // Without a lineup the label shows 0, and the warning and lockedInterval keep
                // their previous values.
                strength = LineupUtil.CalculateStrength(value, true);
                lineupCountWarning?.SetActive(value.count < LineupVO.MAX_FIELDPLAYER_COUNT);
                lockedInterval = value.lockInterval;
            }
            label?.LocalizeParameters([strength]);
        }
    }

    protected override void Start()
    {
        // Cleared first because SetBlocked returns early when the state is unchanged; a field
        // already true would leave the labels and colliders switched on.
        isBlocked = false;
        SetBlocked(true);
    }

    public override void RenderOpen()
    {
        base.RenderOpen();
        SetBlocked(false);
    }

    public override void RenderClosed(long lockTime)
    {
        base.RenderClosed(lockTime);
        SetBlocked(true);
    }

    public void SetBlocked(bool blocked)
    {
        if (blocked == isBlocked) return;
        if (linkView != null) linkView.autoTrigger = !blocked;
        // Passing true includes colliders on inactive children, so none of them misses the switch.
        foreach (var c in GameObject.GetComponentsInChildren<UiCollider>(true)) GameObjectUtil.EnableCollider(c, !blocked);
        label?.GameObject.SetActive(!blocked);
        lastMatchStrenghtLabel?.GameObject.SetActive(!blocked);
        isBlocked = blocked;
    }

    public void SetAndShowLastMatchStrenght(string text, bool show)
    {
        if (lastMatchStrenghtLabel == null || lastMatchStrenghtLabel.IsDestroyed) return;
        // A call while blocked hides the label and drops the text, even when show is true.
        if (!show || isBlocked)
        {
            lastMatchStrenghtLabel.GameObject.SetActive(false);
            return;
        }
        lastMatchStrenghtLabel.GameObject.SetActive(true);
        lastMatchStrenghtLabel.LocalizeParameters([text]);
    }

    /// <summary>A match strength rounded half to even, printed as a whole number.</summary>
    public static string StrengthText(float matchStrength) =>
        MathF.Round(matchStrength, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.CurrentCulture);
}
