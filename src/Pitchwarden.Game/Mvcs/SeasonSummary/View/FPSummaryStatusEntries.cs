/*
 * Turns a player's state into the list of icon and text pairs for a status display. Of asks the
 * handlers one after another whether their state holds and appends a pair where it does, so the
 * order of the checks is the order of the list. A null handler counts as a state that does not
 * hold.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>
/// The review card's status states as icon and upper-case text pairs, in their fixed order. A red card without a
/// suspended match still shows its icon, with a blank text, so icons and texts stay paired.
/// </summary>
public static class FPSummaryStatusEntries
{
    private static readonly DateFormatter Dates = new();

    public static List<(string Icon, string Text)> Of(FieldPlayerVO p, AbstractStateHandler? red, AbstractStateHandler? yellow,
        AbstractStateHandler? yellowRed, AbstractStateHandler? injured, AbstractStateHandler? notSellable, AbstractStateHandler? expires,
        AbstractStateHandler? noExtension)
    {
        static bool Has(AbstractStateHandler? h, FieldPlayerVO p) => h != null && h.hasState(p);
        var list = new List<(string, string)>();
        // The OK entry depends on red, yellow and injured alone, so it can stand beside a
        // not-for-sale or contract entry.
        if (!Has(red, p) && !Has(yellow, p) && !Has(injured, p)) list.Add((FieldPlayerStatusLine.OkIcon, Up(FieldPlayerStatusLine.OkKey)));
        if (Has(yellowRed, p)) list.Add(("CardRed", " "));
        if (Has(red, p))
        {
            // Takes the first card that has suspended matches, not a sum: cards with 0, 2 and 1
            // give 2. Without such a card n is 0.
            var n = p.receivedCards?.FirstOrDefault(c => c.suspendedMatches is { Count: > 0 })?.suspendedMatches?.Count ?? 0;
            list.Add(("CardRed", n > 0 ? Up("property_fieldplayer_status_blocked_template", n) : " "));
        }
        // The injury itself is needed as well as the state, because the text is made from its end
        // time.
        if (Has(injured, p) && p.injury != null) list.Add(("Cross", Up("property_fieldplayer_status_injured_template", Dates.FormatDays(p.injury.endTime))));
        if (Has(notSellable, p)) list.Add(("IconSell", Up("property_fieldplayer_status_not_for_sale")));
        if (Has(expires, p)) list.Add(("IconContractRunningOut", Up(Util.Localization.CountKey("property_fieldplayer_status_contract_expires", p.contractRemainingDuration), p.contractRemainingDuration)));
        if (Has(noExtension, p)) list.Add(("IconNoContractExtend", Up("property_fieldplayer_status_no_contract_extension")));
        return list;
    }

    private static string Up(string key, params object?[] parameters) => PlayerDialogs.Text(key, parameters).ToUpperInvariant();
}
