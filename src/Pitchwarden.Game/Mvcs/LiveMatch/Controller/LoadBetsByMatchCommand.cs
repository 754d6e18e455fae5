/*
 * Fetches the match's bets in one request and passes them singly to the bet model and the update
 * signal, staying retained until the answer or the error arrives.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>Loads both managers' tips on the match into the bet model and announces each, last one first.</summary>
public class LoadBetsByMatchCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public IBetService betService { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public BetUpdatedSignal betUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        betService.LoadBetsByMatchId(match.id, bets =>
        {
            if (IsEnded) return;
            // With three bets the order is index 2, 1, 0; an empty list skips the loop and just
            // releases the command. Each bet is stored before its signal, so a listener that reads
            // the model finds it there.
            for (var i = bets.Count - 1; i >= 0; i--)
            {
                betModel.Add(bets[i]);
                betUpdatedSignal.Dispatch(bets[i]);
            }
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load bets by match");
            Fail();
        });
    }
}
