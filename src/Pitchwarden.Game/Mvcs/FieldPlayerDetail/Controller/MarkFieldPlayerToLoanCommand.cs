/*
 * Raises the own club's loan-try counter and the player's loan flag, announces both, and only then
 * asks the backend. The command stays retained until the answer. An answer announces the player
 * again, while a refusal reverses both changes, announces them and fails.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>
/// Offers an own player for loan: the club's tries and his flag change first; a refusal takes both back and, as
/// the card has already said he is marked, says that it failed.
/// </summary>
public class MarkFieldPlayerToLoanCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Captured once, so that the refusal lowers the counter on the same instance that was
        // raised; null when there is no own club, and then only the player changes.
        var club = clubModel.HasMyClub ? clubModel.MyClub : null;
        if (club != null)
        {
            club.triesToLoanFp++;
            clubUpdatedSignal.Dispatch(club);
        }
        fieldPlayer.inLoanProcess = true;
        fieldPlayerUpdatedSignal.Dispatch(fieldPlayer);
        Retain();
        fieldPlayerService.MarkFPToLoan(fieldPlayer, player =>
        {
            // The counter is not touched again here, as the early increment already stands for
            // this try.
            fieldPlayerUpdatedSignal.Dispatch(player ?? fieldPlayer);
            Release();
        }, errors =>
        {
            if (club != null)
            {
                // Undoes exactly one step instead of restoring a saved number, so other changes
                // made to the counter while waiting survive: 2 becomes 3, then 2 again.
                club.triesToLoanFp--;
                clubUpdatedSignal.Dispatch(club);
            }
            fieldPlayer.inLoanProcess = false;
            fieldPlayerUpdatedSignal.Dispatch(fieldPlayer);
            ErrorHandler.LogError(errors, "Cannot mark player to loan:");
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_mark_fp_to_loan_failed_body"), DialogTexts.Get("dialog_mark_fp_to_loan_failed_headline"), null, false);
            Fail();
        });
    }
}
