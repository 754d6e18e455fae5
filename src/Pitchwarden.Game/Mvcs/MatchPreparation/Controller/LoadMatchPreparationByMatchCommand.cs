using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.Config;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Controller;

/// <summary>Loads the analyst's report of a match unless the held one was read within the last 600 ms.</summary>
public class LoadMatchPreparationByMatchCommand : Command
{
    public const long FreshForMs = 600;

    [Inject] public ObjectId matchId { get; set; } = null!;
    [Inject] public IMatchPreparationService matchPreparationService { get; set; } = null!;
    [Inject] public IMatchPreparationModel model { get; set; } = null!;
    [Inject] public MatchPreparationUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public MatchPreparationLoadFailedSignal failedSignal { get; set; } = null!;

    /// <summary>Whether a report read at the stamp still counts as fresh; whole milliseconds, so 600 ms are 600 ms.</summary>
    public static bool IsFresh(long? updateTimeStamp, long now) => updateTimeStamp is { } stamp && stamp + FreshForMs >= now;

    public override void Execute()
    {
        if (IsFresh(model.Get(matchId).updateTimeStamp, GameTimer.Now)) return;
        Retain();
        matchPreparationService.LoadMatchPreparationByMatch(matchId, report =>
        {
            model.Add(report);
            updatedSignal.Dispatch(report);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors ?? new(), "Cannot load match preparation");
            failedSignal.Dispatch(matchId);
            Fail();
        });
    }
}
