/*
 * Builds the list of icon and text pairs that describe a player's condition. Entries runs one
 * independent check after another, so several entries can apply at once and their order is the
 * order of the checks. The state handlers and the date formatter are static and shared by all
 * calls; each text except the blank one is looked up by key and then upper-cased without regard to
 * culture.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The entries of the card's rotating status line, in their fixed order: an icon sprite and an upper-case text each.</summary>
public static class FieldPlayerStatusLine
{
    public const string OkIcon = "TickIcon";
    public const string OkKey = "property_fieldplayer_status_ok";
    public const float RotationSeconds = 3;

    private static readonly HasCardStateHandler Red = new() { cardType = CardTypes.red };
    private static readonly HasCardStateHandler Yellow = new() { cardType = CardTypes.yellow };
    private static readonly HasCardStateHandler YellowRed = new() { cardType = CardTypes.yellowRed };
    private static readonly ContractExpiresHandler Expires = new();
    private static readonly NoContractExtensionHandler NoExtension = new();
    private static readonly DateFormatter Dates = new();

    public static List<(string Icon, string Text)> Entries(FieldPlayerVO p)
    {
        var list = new List<(string, string)>();
        // the injury and sale states as their handlers judge them, without the handlers' own watching
        var injured = p.isInjured;
        // A yellow card rules out the ok entry but adds none of its own, so a player with nothing
        // else to report gets an empty list.
        if (!Red.hasState(p) && !Yellow.hasState(p) && !injured && p.freshnes >= FieldPlayerVO.MIN_FRESHNES_TO_PLAY)
            list.Add((OkIcon, Up(Text(OkKey))));
        if (YellowRed.hasState(p)) list.Add(("CardRed", " "));
        if (Red.hasState(p))
        {
            // Counts the matches of the first card that has any: cards with 0, 2 and 3 suspended
            // matches give 2, not 5. Without such a card n is 0 and no entry is added.
            var n = p.receivedCards?.FirstOrDefault(c => c.suspendedMatches is { Count: > 0 })?.suspendedMatches?.Count ?? 0;
            if (n > 0) list.Add(("CardRed", Up(Text("property_fieldplayer_status_blocked_template", n))));
        }
        // Relies on isInjured being true only while an injury is set.
        if (injured) list.Add(("Cross", Up(Text("property_fieldplayer_status_injured_template", Dates.FormatDays(p.injury!.endTime)))));
        if (!p.isSellable || p.transferLockdown > 0) list.Add(("IconSell", Up(Text("property_fieldplayer_status_not_for_sale"))));
        // The duration is passed twice: once to choose the key for that count, once to fill the
        // text.
        if (Expires.hasState(p)) list.Add(("IconContractRunningOut", Up(Text(Localization.CountKey("property_fieldplayer_status_contract_expires", p.contractRemainingDuration), p.contractRemainingDuration))));
        if (NoExtension.hasState(p)) list.Add(("IconNoContractExtend", Up(Text("property_fieldplayer_status_no_contract_extension"))));
        if (p.freshnes < FieldPlayerVO.MIN_FRESHNES_TO_PLAY) list.Add(("Exclamation_Mark", Up(Text("property_fieldplayer_status_not_fresh"))));
        return list;
    }

    private static string Text(string key, params object?[] parameters) => PlayerDialogs.Text(key, parameters);

    private static string Up(string s) => s.ToUpperInvariant();
}
