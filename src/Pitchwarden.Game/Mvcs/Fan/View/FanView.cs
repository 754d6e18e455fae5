/*
 * Draws a fan bonus into the widgets that were assigned to it and raises the invitation. Setting
 * Data stores the value and calls Render, which fills the labels, moves the morale bar and
 * switches the arrow groups; Awake calls Render again for data that was set earlier. Widgets may
 * be missing, in which case their part is skipped. Pressing the invite button opens a question,
 * and only its confirmation dispatches inviteSignal.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Fan.View;

/// <summary>The fan panel: fan clubs and members with their bonuses, the fans' mood as a text, a bar and arrows, and the invitation.</summary>
public class FanView : Platform.Mvcs.View
{
    public const float moraleMinValue = -0.02f;
    public const float moraleMaxValue = 0.02f;
    public const float BarSpeed = 8;
    public const string ActiveFanClubKey = "fan_panel_active_fan_clubs";
    public const string MemberKey = "fan_panel_members";
    public const string ActiveFanClubBonusKey = "fan_panel_fan_club_bonus";
    public const string MemberBonusKey = "fan_panel_member_bonus";

    public readonly Signal inviteSignal = new();
    public UiLabel? activeFanClubLabel;
    public UiLabel? memberLabel;
    public UiLabel? activeFanClubBonus;
    public UiLabel? memberBonus;
    public UiLabel? moraleStatusLabel;
    public UiProgressBar? moraleBar;
    public GameObject?[] arrowsUpSingle = [];
    public GameObject?[] arrowsUpDouble = [];
    public GameObject?[] arrowsDownSingle = [];
    public GameObject?[] arrowsDownDouble = [];
    public UiButton? inviteButton;
    private FanBonusVO? data;

    public FanBonusVO? Data
    {
        get => data;
        // Each assignment redraws, even with the same object, so a changed bonus can be shown by
        // setting it again. Null is stored, but the widgets keep what they last showed.
        set
        {
            data = value;
            Render();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // The button has to be assigned before Awake runs, as it is hooked nowhere else.
        inviteButton?.AddOnClick(Invite);
        Render();
    }

    /// <summary>The bar's fill for a morale bonus: clamped to ±0.02, then mapped onto 0 to 1; no morale is the middle.</summary>
    public static float BarTarget(FanBonusVO? vo)
    {
        var bonus = vo?.fanMorale?.bonus ?? 0;
        // NaN would pass through Math.Clamp unchanged and reach the bar. Infinities also count as
        // 0 here and so give the middle, not an end.
        if (!float.IsFinite(bonus)) bonus = 0;
        var clamped = Math.Clamp(bonus, moraleMinValue, moraleMaxValue);
        // A bonus of 0.01 gives 0.03 / 0.04 = 0.75, 0 gives 0.5, and 0.05 is first clamped to 0.02
        // and gives 1.
        return (clamped - moraleMinValue) / (moraleMaxValue - moraleMinValue);
    }

    /// <summary>
    /// The enum names are part of the text keys: VERY_GOOD reads "fan_morale_status_very_good", so
    /// renaming a level needs matching texts.
    /// </summary>
    public static string StatusKey(FanMoraleLevel level) => "fan_morale_status_" + level.ToString().ToLowerInvariant();

    /// <summary>
    /// Turns a fraction into a number with at most one decimal and no percent sign: 0.015 gives
    /// "1.5" and 0.02 gives "2".
    /// </summary>
    private static string Percent(float fraction) => (fraction * 100).ToString("0.#", CultureInfo.InvariantCulture);

    private void Render()
    {
        if (data == null) return;
        Set(activeFanClubLabel, Localization.Format(ActiveFanClubKey, data.activeFirstLeagueFanClubCount)?.ToUpperInvariant());
        Set(memberLabel, Localization.Format(MemberKey, data.memberCount)?.ToUpperInvariant());
        Set(activeFanClubBonus, Localization.Format(ActiveFanClubBonusKey, Percent(data.matchBonus)));
        Set(memberBonus, Localization.Format(MemberBonusKey, Percent(data.budgetBonus)));
        // Missing morale counts as OK, the level that matches none of the four arrow groups below,
        // so all arrows are hidden.
        var level = data.fanMorale?.morale ?? FanMoraleLevel.OK;
        Set(moraleStatusLabel, Localization.Get(StatusKey(level))?.ToUpperInvariant());
        if (moraleBar != null) LerpProgressBar.Lerp(moraleBar, BarTarget(data), BarSpeed);
        Show(arrowsDownDouble, level == FanMoraleLevel.VERY_BAD);
        Show(arrowsDownSingle, level == FanMoraleLevel.BAD);
        Show(arrowsUpSingle, level == FanMoraleLevel.GOOD);
        Show(arrowsUpDouble, level == FanMoraleLevel.VERY_GOOD);
    }

    private static void Set(UiLabel? label, string? text)
    {
        if (label != null) label.Text = text ?? "";
    }

    private static void Show(GameObject?[] arrows, bool shown)
    {
        // Entries may be null or already destroyed; both are passed over.
        foreach (var arrow in arrows)
            if (arrow is { IsDestroyed: false }) arrow.SetActive(shown);
    }

    /// <summary>The invite button: asks first, then raises the invitation.</summary>
    public void Invite() =>
        UiMessageFactory.ShowDefaultDecisionMessage(Localization.Get("dialog_share_link_body") ?? "", Localization.Get("dialog_share_link_header"),
            () => inviteSignal.Dispatch(), null);
}
