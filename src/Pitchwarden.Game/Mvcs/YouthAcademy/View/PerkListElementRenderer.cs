using System.Globalization;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// One perk cell: its frame and icon, the used mark of a bound perk, and the lock of a premium perk not bought. Only
/// an unbound perk can be dragged, a locked premium perk not at all.
/// </summary>
public class PerkListElementRenderer : LabelRenderer, IRenderer<AcademyPerkVO>
{
    public GameObject? silver, gold, black;
    public GameObject? mid, off, def, scout, talk;
    public GameObject? used;
    public GameObject? locked;
    public AcademyPerkVO? _data;

    public AcademyPerkVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    /// <summary>
    /// Whether a premium perk is locked now: its unlock time decides; without one, a stored purchase that still
    /// runs; an expired one is deleted.
    /// </summary>
    public static bool IsLocked(AcademyPerkVO perk, long now)
    {
        if (!perk.premium) return false;
        if (perk.unlockedUntil.HasValue) return perk.unlockedUntil.Value < now;
        if (!Prefs.HasKey(BuyPremiumPerkCommand.PaidPref)) return true;
        if (long.TryParse(Prefs.GetString(BuyPremiumPerkCommand.PaidPref), NumberStyles.Integer, CultureInfo.InvariantCulture, out var paidUntil) && now < paidUntil)
            return false;
        Prefs.DeleteKey(BuyPremiumPerkCommand.PaidPref);
        return true;
    }

    private void Render()
    {
        var perk = _data;
        var now = GameTimer.Now;
        PerkLook.ShowFrames(perk, silver, gold, black);
        PerkLook.ShowKind(perk, mid, off, def, scout, talk);
        var isLocked = false;
        if (perk != null && perk.premium)
        {
            isLocked = IsLocked(perk, now);
            locked?.SetActive(isLocked);
        }
        if (used == null) return;
        used.SetActive(perk == null || perk.youthPlayer != null);
        if (GameObject.GetComponent<UIPerkDragNDrop>() is { } drag) drag.Enabled = perk != null && perk.youthPlayer == null && !isLocked;
    }
}
