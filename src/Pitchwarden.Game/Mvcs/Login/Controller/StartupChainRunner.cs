using System.Diagnostics;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Runs the start-up chain, one step after another: the next step starts in the same frame as the previous one ends,
/// a step that ends twice or after the run moved on is ignored, a failure ends the run. A sign-in while a run is
/// going is ignored; only a new one after a stop starts it again from step 1 (steps whose data is held end at once).
/// Each step's start and end go to the log with its real duration.
/// </summary>
public class StartupChainRunner
{
    public const string FailedHeadlineKey = "dialog_headline_startup_failed";
    public const string FailedBodyKey = "dialog_body_startup_failed";
    public const string RetryKey = "button_retry";
    public const string QuitKey = "button_quit";

    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStartedSignal { get; set; } = null!;
    [Inject] public LoggedInSignal loggedInSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    /// <summary>The chain to run; tests put fake steps in.</summary>
    public IReadOnlyList<StartupStep> steps { get; set; } = StartupChain.Steps;

    /// <summary>When the session began, for the finishing line; the process start unless set.</summary>
    public static DateTime? sessionStartedAt { get; set; }

    private readonly Stopwatch _stepWatch = new();
    private int _run;
    private int _next;

    public bool IsRunning { get; private set; }
    public bool IsFinished { get; private set; }
    /// <summary>The position of the step that ended the last run by failing, or null.</summary>
    public int? FailedAt { get; private set; }

    public void Start()
    {
        if (IsRunning)
        {
            Log.Warning("Signed in again while the start-up is running; the second sign-in is ignored");
            return;
        }
        IsRunning = true;
        IsFinished = false;
        FailedAt = null;
        _run++;
        _next = 0;
        RunFrom(_run);
    }

    /// <summary>
    /// On real time: once the steps taken in a row have spent this long, the next one starts in the next frame, so a
    /// run of quick steps and the heavy last one (the game scene) do not share a frame. Null takes them all at once.
    /// </summary>
    public double? FrameBudgetMs { get; set; } = Engine.Clock is FakeDeviceClock ? null : 16;

    /// <summary>
    /// With a frame budget: the last step (the game scene, the heaviest) starts in a frame that has spent less than
    /// this (or the budget, if lower) before it, else at the next frame's end, so it shares no frame with a burst of
    /// answers or a run of steps.
    /// </summary>
    public const double LastStepFrameMs = 8;

    // Steps that end inside Execute are taken in a loop rather than by recursion, so 58 steps need no deep stack.
    // nextFrame: handed over to this frame's end, where its first step starts whatever the frame has spent.
    private void RunFrom(int run, bool nextFrame = false)
    {
        var started = Stopwatch.GetTimestamp();
        var taken = 0;
        while (IsRunning && run == _run)
        {
            if (_next >= steps.Count)
            {
                Finish();
                return;
            }
            if (taken++ > 0 && FrameBudgetMs is { } budget && Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budget)
            {
                Engine.StartRoutine(LaterInNextFrame(() => RunFrom(run, true)));
                return;
            }
            if (_next == steps.Count - 1 && !(nextFrame && taken == 1) && FrameBudgetMs is { } frame
                && Stopwatch.GetElapsedTime(Engine.LastStages.Start).TotalMilliseconds >= Math.Min(frame, LastStepFrameMs))
            {
                Engine.StartRoutine(LaterInNextFrame(() => RunFrom(run, true)));
                return;
            }
            var step = steps[_next++];
            var ended = RunStep(step, run);
            if (!ended) return;
        }
    }

    // At the next frame's end, where an answer's step would have run: what a step builds starts a frame later.
    private static System.Collections.IEnumerator LaterInNextFrame(Action action)
    {
        yield return null;
        yield return new WaitForEndOfFrame();
        action();
    }

    /// <returns>True when the step ended at once and the run may go on here.</returns>
    private bool RunStep(StartupStep step, int run)
    {
        Log.Info($"start-up step {step.Position} {step.CommandName} started");
        _stepWatch.Restart();
        if (!step.IsBuilt)
        {
            if (step.DesignEvent != null) analyticsService.SendDesignEvent(step.DesignEvent, 1);
            if (step.TextKey != null) loginStepStartedSignal.Dispatch(step.TextKey, step.TextIndex);
            Log.Info($"start-up step {step.Position} {step.CommandName} ended after {_stepWatch.ElapsedMilliseconds} ms (not built yet)");
            return true;
        }

        Command command;
        try
        {
            command = (Command)Activator.CreateInstance(step.Command!)!;
            injectionBinder.Inject(command);
        }
        catch (Exception e)
        {
            Log.Exception($"Cannot create start-up step {step.Position} {step.CommandName}", e);
            Stop(step, null);
            return false;
        }

        var at = _next;
        var synchronous = true;
        var endedAtOnce = false;
        command.Run(released =>
        {
            // a step that ends after the run stopped or moved on has no say any more
            if (run != _run || !IsRunning || _next != at) return;
            if (!released)
            {
                Stop(step, command);
                return;
            }
            Log.Info($"start-up step {step.Position} {step.CommandName} ended after {_stepWatch.ElapsedMilliseconds} ms");
            if (synchronous) endedAtOnce = true;
            else RunFrom(run);
        });
        synchronous = false;
        return endedAtOnce;
    }

    private void Stop(StartupStep step, Command? command)
    {
        IsRunning = false;
        FailedAt = step.Position;
        if (command is IDeliberateStartupStop { stoppedOnPurpose: true })
        {
            // its own screen shows (consent, outdated client, system message); nothing went wrong
            Log.Info($"start-up step {step.Position} {step.CommandName} stopped the start-up after {_stepWatch.ElapsedMilliseconds} ms and shows its screen");
            return;
        }
        Log.Warning($"start-up step {step.Position} {step.CommandName} failed after {_stepWatch.ElapsedMilliseconds} ms; the start-up stops here");
        ShowFailedDialog();
    }

    private void ShowFailedDialog()
    {
        // a full disk is said as such: retrying helps only once space is freed
        var body = Text(GSRequestUtil.diskFull ? GSRequestUtil.DiskFullBodyKey : FailedBodyKey);
        var shown = UiMessageFactory.ShowDefaultDecisionMessage(body, Text(FailedHeadlineKey), RetryKey, QuitKey,
            () => loggedInSignal.Dispatch(), () => Engine.Quit(), false);
        if (shown == null) Log.Warning("No dialog could offer to retry the start-up");
    }

    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;

    private void Finish()
    {
        IsRunning = false;
        IsFinished = true;
        var started = sessionStartedAt ?? Process.GetCurrentProcess().StartTime;
        var total = (long)(DateTime.Now - started).TotalMilliseconds;
        var waited = View.LoginBootstrap.waitedForPressesMs;
        Log.Info(waited > 0
            ? $"session start-up finished in {total} ms ({waited} ms of it waiting for the command line's presses, {total - waited} ms without)"
            : $"session start-up finished in {total} ms");
    }
}
