/*
 * Makes sure the model holds the ranking-point mapping before a board is loaded. As the first step
 * of the sequence behind LoadLeaderBoardSignal, it passes straight on when the mapping is held;
 * otherwise it retains itself, and the answer either releases the sequence or fails it.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Controller;

/// <summary>The ranking-point mapping, once a run; a failure stops the board's load and tells its page.</summary>
public class LoadLeaderBoardMappingConfigurationCommand : Command
{
    [Inject] public LeaderBoardType boardType { get; set; }
    [Inject] public ILeaderBoardService leaderBoardService { get; set; } = null!;
    [Inject] public ILeaderBoardModel leaderBoardModel { get; set; } = null!;
    [Inject] public LeaderBoardLoadFailedSignal loadFailedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (leaderBoardModel.mappingConfiguration != null) return;
        Retain();
        leaderBoardService.LoadMappingConfiguration(mapping =>
        {
            // Set before Release, since the next command files a board that takes its mapping from
            // the model.
            leaderBoardModel.mappingConfiguration = mapping;
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Unable to load leader board mapping configuration");
            // The board command does not run after Fail, so the waiting page has to be told here.
            loadFailedSignal.Dispatch(boardType);
            Fail();
        });
    }
}
