/*
 * Obtains the snapshot through CalculateMatchCommand.GetSnapshot and lets Loaded choose the path.
 * A match that is unfinished or has its result only needs the snapshot stored and announced; a
 * finished one lacking a result is calculated first and announced from the callback. Each path
 * ends the retained command with Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Makes sure the snapshot of a shown match is loaded; a finished match without a result is recomputed from it for
/// the replay only (no finish timer, nothing submitted).
/// </summary>
public class LoadMatchSnapshotCommand : Command
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public MatchVO matchVO { get; set; } = null!;
    [Inject] public IMatchCalculationService matchCalculationService { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // GetSnapshot calls back before it returns when the model holds a persisted snapshot, so
        // Retain has to come before it, or Release would run first.
        Retain();
        CalculateMatchCommand.GetSnapshot(MatchModel, matchCalculationService, matchVO, loaded =>
        {
            if (!IsEnded) Loaded(loaded);
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load match snapshot");
            Fail();
        });
    }

    private void Loaded(MatchSnapshotVO? snapshot)
    {
        if (snapshot == null)
        {
            Log.Warning($"No snapshot for match {matchVO.id}");
            Fail();
            return;
        }
        // Only a finished match with a null result goes past this branch; one still running, or
        // finished with a stored 2:1, is done here.
        if (!matchVO.isFinished || matchVO.result != null)
        {
            MatchModel.AddMatchSnapshot(matchVO, snapshot);
            matchSnapshotUpdatedSignal.Dispatch(snapshot);
            Release();
            return;
        }
        if (snapshot.id == null)
        {
            // a preview (one side withheld, no frozen id) would compute another match than the one played
            Log.Error($"Match {matchVO.id} is over but the backend sent only a preview of its snapshot: it is not recomputed");
            Fail();
            return;
        }
        try
        {
            // Only the snapshot signal follows the calculation; the calculated match is ignored,
            // whereas CalculateMatchCommand.Calculated would also schedule the finish.
            matchCalculationService.CalculateMatch(snapshot, _ =>
            {
                if (IsEnded) return;
                matchSnapshotUpdatedSignal.Dispatch(snapshot);
                Release();
            }, errors =>
            {
                if (IsEnded) return;
                // A match locked by another client skips the log but still fails the command.
                if (!CalculateMatchCommand.IsExpected(errors)) ErrorHandler.LogError(errors ?? new GSData(), "Cannot calculate match");
                Fail();
            });
        }
        catch (Exception e)
        {
            // An exception thrown by the call itself reaches neither callback, so the command has
            // to be ended here or it would stay retained.
            CalculateMatchCommand.ReportCalculationFailure(matchVO, e);
            Fail();
        }
    }
}
