/*
 * Sends the acceptance of a letter's loan offer and keeps the command alive until the answer
 * comes. Success announces the letter, asks for the club's loans of the current season and
 * releases the command. An error goes through ErrorHandler, which has a dialog of its own for an
 * offer that is gone, and then fails the command.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Loan.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// Accepts a letter's loan offer. An offer that is gone (5102) says so; on any other error the letter is redrawn,
/// so its accept button shows again for another try.
/// </summary>
public class AcceptFPLoanOfferCommand : Command
{
    [Inject] public IFieldPlayerService fpService { get; set; } = null!;
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public LoadLoansByClubAndSeasonSignal loadLoansSignal { get; set; } = null!;

    public override void Execute()
    {
        // The answer arrives in a callback after Execute has returned, so the command must be
        // held; each callback ends it once, by Release or by Fail.
        Retain();
        fpService.AcceptFPLoanOffer(letter, answered =>
        {
            // An answer without a letter falls back to the injected one, so listeners receive a
            // letter either way.
            letterUpdatedSignal.Dispatch(answered ?? letter);
            // The loans are asked for by club and season; when either is missing the reload is
            // skipped and the acceptance still counts as done.
            if (clubModel.HasMyClub && seasonModel.Current is { } season) loadLoansSignal.Dispatch(clubModel.MyClub, season);
            Release();
        }, error =>
        {
            // Set inside the OnError callback and read after Handle, so the check below depends on
            // Handle running that callback before it returns.
            var gone = false;
            new ErrorHandler(error ?? new(), "Cannot accept fp loan offer:")
                .OnError(ErrorCodes.LOANOFFER_FOR_PLAYER_ALREADY_ACCEPTED_OR_EXPIRED, () =>
                {
                    gone = true;
                    UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_body_loan_offer_for_player_already_taken_or_expired"),
                        Text("dialog_headline_loan_offer_for_player_already_taken_or_expired"), null, false);
                })
                .Handle();
            // For a gone offer no update is sent, so this command does not bring the accept button
            // back.
            if (!gone) letterUpdatedSignal.Dispatch(letter);
            Fail();
        });
    }

    /// <summary>
    /// A key without a translation is shown as the key itself.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) ?? key;
}
