using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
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
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;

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
        matchClaculationService.FinishMatch(snapshot, (updated, wasSet) =>
        {
            if (IsEnded) return;
            if (updated.isFinished)
            {
                RetriedWithoutResult.Remove(match);
                Announce(updated);
                if (wasSet) SendResultAnalytics(snapshot);
                squadDynamicModel.Invalidate(match.clubHome);
                if (match.type != MatchType.friendly) squadDynamicModel.Invalidate(match.clubGuest);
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

    private void SendResultAnalytics(MatchSnapshotVO snapshot)
    {
        try
        {
            var prefix = "matchResult:" + match.type + ":";
            var result = match.result!;
            var events = result.events ?? new List<MatchEventVO>();
            float Count(MatchEventType type) => events.Count(e => e.eventType == type);
            static float Incomplete(params Lineup.Model.Vo.LineupVO?[] lineups) => lineups.Count(l => l != null && l.count < 11);
            analyticsService.SendDesignEvent(prefix + "count", 1);
            analyticsService.SendDesignEvent(prefix + "events:goals:goalsHome", result.homeGoals);
            analyticsService.SendDesignEvent(prefix + "events:goals:goalsGuest", result.guestGoals);
            analyticsService.SendDesignEvent(prefix + "events:yellowCards", Count(MatchEventType.yellowCard));
            analyticsService.SendDesignEvent(prefix + "events:redCards", Count(MatchEventType.redCard));
            analyticsService.SendDesignEvent(prefix + "events:chances", Count(MatchEventType.chance));
            analyticsService.SendDesignEvent(prefix + "events:corner", Count(MatchEventType.corner));
            analyticsService.SendDesignEvent(prefix + "events:injuries", Count(MatchEventType.injury));
            analyticsService.SendDesignEvent(prefix + "events:substitution", Count(MatchEventType.substitution));
            analyticsService.SendDesignEvent(prefix + "incompleteLineupsAfterFillBE", Incomplete(snapshot.clubHome?.preFilledLineup, snapshot.clubGuest?.preFilledLineup));
            analyticsService.SendDesignEvent(prefix + "incompleteLineupsAfterFillFE", Incomplete(snapshot.clubHome?.lineup, snapshot.clubGuest?.lineup));
        }
        catch (Exception e)
        {
            Log.Exception("Cannot send the match result analytics", e);
        }
    }

    private void Announce(MatchVO m)
    {
        matchFinishedSignal.Dispatch(m);
        matchResultAvailableSignal.Dispatch(m);
    }
}
