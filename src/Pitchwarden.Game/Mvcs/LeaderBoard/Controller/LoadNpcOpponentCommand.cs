/*
 * Asks the service for a random computer opponent of the dispatched league step, files it in the
 * model and announces it. The command stays retained until one of the two callbacks releases or
 * fails it.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Controller;

/// <summary>A random computer opponent of the league step, kept in the store.</summary>
public class LoadNpcOpponentCommand : Command
{
    [Inject] public int requiredLeagueStep { get; set; }
    [Inject] public ILeaderBoardService leaderBoardService { get; set; } = null!;
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;
    [Inject] public NpcOpponentUpdatedSignal npcOpponentUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        leaderBoardService.LoadRandomNpcOpponent(requiredLeagueStep, opponent =>
        {
            // Kept before the dispatch, so a view that registers later finds this opponent without
            // a new request.
            leaderBoardModel.npcOpponent = opponent;
            npcOpponentUpdatedSignal.Dispatch(opponent);
            Release();
        }, errors =>
        {
            // The model stays unchanged and no signal goes out.
            ErrorHandler.LogError(errors, "Cannot load npc opponent");
            Fail();
        });
    }
}
