/*
 * Splits negotiation lists by kind or state, and runs the dialog that precedes an abort. The
 * dialog method changes no data itself: it chooses between two questions and, on an answer that
 * aborts, informs the caller through the callback and signals passed in.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Controller;

/// <summary>Filters over negotiations and the abort question shared by the negotiation screens and the inbox.</summary>
public static class NegotiationUtil
{
    /// <summary>
    /// A negotiation whose initiator also owns the player's contract side, so both club ids are
    /// equal, counts as an extension. True keeps only those, false only the ones between two
    /// different clubs.
    /// </summary>
    public static List<NegotiationVO> FilterContractExtendsion(List<NegotiationVO> input, bool includeExtendsion) =>
        input.Where(n => (n.initiatorClubId == n.ownerClubId) == includeExtendsion).ToList();

    public static List<NegotiationVO> FilterByState(List<NegotiationVO> input, NegotiationState state) =>
        input.Where(n => n.state == state).ToList();

    /// <summary>
    /// Asks before aborting. For an own squad player who is not on the market it also asks whether to mark him
    /// unsellable; either answer aborts then.
    /// </summary>
    public static void OnCancelNegotiationClicked(NegotiationVO? negotiation, ClubVO? myClub, Signal<NegotiationVO> abortSignal,
        Signal<FieldPlayerVO, bool> unsellableSignal, Action? okCallback)
    {
        var player = negotiation?.fieldPlayer;
        // Without a negotiation or its player no question appears, and neither the callback nor a
        // signal fires.
        if (negotiation == null || player == null)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Cannot handle OnCancelNegotiationClicked: negotiation null: {0} fp null: {1}", negotiation == null, player == null));
            return;
        }
        // No end time means not on the market; an end exactly at the current time still counts as
        // on it.
        var onMarket = player.onTransferListEndTimeStamp is { } end && end >= GameTimer.Now;
        var myClubId = myClub?.id;
        // The callback runs first, then the optional unsellable signal, and the abort signal last.
        void Abort(bool markUnsellable)
        {
            okCallback?.Invoke();
            if (markUnsellable) unsellableSignal.Dispatch(player, false);
            abortSignal.Dispatch(negotiation);
        }
        // Any one of these is enough for the plain question: the manager's club started the
        // negotiation, the player is on the market, or he belongs to another club. Here "no" has
        // no action, so the negotiation stays.
        if (negotiation.initiatorClubId == myClubId || onMarket || player.club?.id != myClubId)
        {
            UiMessageFactory.ShowDefaultDecisionMessage(Text("dialog_confirm_negotiation_abortion_body"), Text("dialog_confirm_negotiation_abortion_headline"),
                "dialog_yes", "dialog_no", () => Abort(false), null, false);
            return;
        }
        UiMessageFactory.ShowDefaultDecisionMessage(Text("dialog_negotiation_abort_ask_unsellable_body"), Text("dialog_negotiation_abort_ask_unsellable_headline"),
            "dialog_yes", "dialog_no", () => Abort(true), () => Abort(false), false);
    }

    /// <summary>
    /// Falls back to the key itself when the text is missing or empty, so the dialog is never
    /// blank.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
