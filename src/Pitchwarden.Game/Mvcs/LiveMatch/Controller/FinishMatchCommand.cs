using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Submits a match whose end has come (own and foreign alike) and announces it as soon as the result goes out
/// and again when the backend answers. A submission that does not reach the backend stays pending with the
/// calculation service, which sends it again on reconnect and at the next start.
/// </summary>
public class FinishMatchCommand : Command
{
    /// <summary>How long a match without a result waits for its one retry.</summary>
    public const long NoResultRetryDelay = 1000;

    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal { get; set; } = null!;
    [Inject] public FinishMatchSignal finishMatchSignal { get; set; } = null!;
    [Inject] public IMatchCalculationService matchClaculationService { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;

    // matches that already had their one retry without a result
    private static readonly HashSet<MatchVO> RetriedWithoutResult = new(ReferenceEqualityComparer.Instance);

    public override void Execute()
    {
        var now = GameTimer.Now;
        if (match.isFinished) return;
        if (match.type == MatchType.friendly) match.endTime = now;
        if (match.endTime is { } end && now < end)
        {
            GameTimer.AddTimer<MatchVO>(end, finishMatchSignal.Dispatch, match);
            return;
        }
        if (match.result == null)
        {
            RetryOnce(now);
            return;
        }
        var snapshot = matchModel.GetSnapshotByMatch(match);
        Retain();
        matchClaculationService.FinishMatch(snapshot, (updated, _) =>
        {
            if (IsEnded) return;
            if (updated.isFinished)
            {
                RetriedWithoutResult.Remove(match);
                Announce(updated);
            }
            else RetryOnce(GameTimer.Now);
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            if (!CalculateMatchCommand.IsExpected(errors)) ErrorHandler.LogError(errors ?? new GSData(), "Cannot finish match");
            Fail();
        });
        // announced as soon as the result goes out, and again with the answer
        if (match.isFinished) Announce(match);
    }

    /// <summary>A match without a result cannot be submitted; re-dispatching at once would never end.</summary>
    private void RetryOnce(long now)
    {
        if (RetriedWithoutResult.Add(match)) GameTimer.AddTimer<MatchVO>(now + NoResultRetryDelay, finishMatchSignal.Dispatch, match);
        else Log.Error($"Match {match.id} has no result and cannot be finished");
    }

    private void Announce(MatchVO m)
    {
        matchFinishedSignal.Dispatch(m);
        matchResultAvailableSignal.Dispatch(m);
    }
}
