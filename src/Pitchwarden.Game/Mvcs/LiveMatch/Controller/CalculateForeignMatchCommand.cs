using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// One pass of the background loop over other clubs' matches. The loop has one owner: a trigger that fires while
/// a pass runs or the loop's own next pass is armed is ignored, so created matches add no second chain. A
/// failure re-arms the loop ten minutes later instead of ending it, also when the pass's catalogue steps fail
/// before it gets here (see <see cref="Triggered"/>).
/// </summary>
public class CalculateForeignMatchCommand : Command
{
    public const long PausedDelay = 60000;
    public const long FailedDelay = 600000;
    // an armed pass this long overdue was removed with the session's timers (logout): the loop is free again
    private const long StaleAfter = 60000;

    [Inject] public IMatchCalculationService matchCalculationService { get; set; } = null!;
    [Inject] public CalculateForeignMatchSignal caclulateForeignMatchSignal { get; set; } = null!;
    [Inject] public FinishMatchSignal finishSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public long due { get; set; }

    private static bool _running;
    private static long? _armed;
    // armed when a pass is triggered and taken back when the pass gets here
    private static long? _fallback;

    /// <summary>Forgets the loop's state (a new session, tests), the pause a watched match set included.</summary>
    public static void ResetLoop()
    {
        LiveMatchUtil.CanCalculateForeignMatches = true;
        _running = false;
        _armed = null;
        _fallback = null;
    }

    private static bool IsBusy(long due, long now) => _running || (_armed is { } armed && armed != due && now <= armed + StaleAfter);

    /// <summary>
    /// Heard on the loop's signal before the pass's steps run. A step that fails before this command (the
    /// catalogues cannot load while offline) would end the loop for good, so a pass this command would take
    /// first arms the failure's delay; reaching <see cref="Execute"/> takes it back.
    /// </summary>
    public static void Triggered(long due, CalculateForeignMatchSignal signal)
    {
        var now = GameTimer.Now;
        if (_fallback == due) _fallback = null;
        if (IsBusy(due, now) || (_fallback is { } pending && now <= pending + StaleAfter)) return;
        var at = now + FailedDelay;
        _fallback = at;
        GameTimer.AddTimer<long>(at, signal.Dispatch, at);
    }

    public override void Execute()
    {
        var now = GameTimer.Now;
        if (IsBusy(due, now)) return;
        _armed = null;
        if (_fallback is { } fallback)
        {
            GameTimer.RemoveTimer(fallback, fallback);
            _fallback = null;
        }
        if (!LiveMatchUtil.CanCalculateForeignMatches)
        {
            Arm(now + PausedDelay);
            return;
        }
        _running = true;
        Retain();
        matchCalculationService.LoadMatchSnapShotToCalculate((snapshot, delay) =>
        {
            if (IsEnded) return;
            if (snapshot?.match == null)
            {
                End(delay);
                return;
            }
            try
            {
                matchCalculationService.CalculateMatch(snapshot, m =>
                {
                    if (!m.isFinished) CalculateMatchCommand.ScheduleFinish(m, finishSignal, "match has no endtime");
                    End(delay);
                }, errors =>
                {
                    if (!CalculateMatchCommand.IsExpected(errors)) ErrorHandler.LogError(errors ?? new GSData(), "Cannot calculate foreign match:");
                    End(FailedDelay, true);
                });
            }
            catch (Exception e)
            {
                Log.Exception($"Cannot calculate foreign match {snapshot.match.id}", e);
                End(FailedDelay, true);
            }
        });
    }

    private void End(long delay, bool failed = false)
    {
        if (IsEnded) return;
        _running = false;
        if (delay > 0) Arm(GameTimer.Now + delay);
        if (failed) Fail();
        else Release();
    }

    private void Arm(long at)
    {
        _armed = at;
        GameTimer.AddTimer<long>(at, caclulateForeignMatchSignal.Dispatch, at);
    }
}
