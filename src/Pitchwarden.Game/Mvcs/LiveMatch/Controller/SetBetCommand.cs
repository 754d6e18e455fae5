using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Shows the manager's tip at once and sends it; a refused tip is taken back to what the backend holds and the
/// error is shown.
/// </summary>
public class SetBetCommand : Command
{
    [Inject] public BetVO bet { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public IBetService betService { get; set; } = null!;
    [Inject] public BetUpdatedSignal betUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (bet.homeResult is not { } home || bet.guestResult is not { } guest || bet.match == null) return;
        bet.club = clubModel.MyClub;
        var held = betModel.GetByMatchAndClub(bet.match, bet.club);
        var before = held == null ? ((int?)null, (int?)null) : (held.homeResult, held.guestResult);
        betUpdatedSignal.Dispatch(bet);
        Retain();
        betService.SetBet(bet.match.id, home, guest, stored =>
        {
            if (IsEnded) return;
            // a backend-less session answers with a tip without id, which the model cannot file
            if (stored.id != null) betModel.Add(stored);
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot set bet");
            (bet.homeResult, bet.guestResult) = before;
            betUpdatedSignal.Dispatch(held ?? bet);
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_body_set_bet_failed"), DialogTexts.Get("dialog_headline_set_bet_failed"), null, false);
            Fail();
        });
    }
}
