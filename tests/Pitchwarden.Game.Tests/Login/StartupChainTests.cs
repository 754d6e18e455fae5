/*
 * Tests how the start-up chain runs its steps after a sign-in, using small fake commands in place
 * of the real steps. The constructor binds the runner and ties the logged-in signal to the command
 * that starts it. A test first sets the steps with Chain, then calls SignIn, and ends waiting
 * steps by hand through the Waiting list. The fakes write to the shared Ran list, which gives the
 * order to check. The last test reads the real table of 58 steps instead.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.Model;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Login;

/// <summary>The chain's rules, with fake steps: order, same-frame hand-over, late ends, failure, retry, a second sign-in.</summary>
public sealed class StartupChainTests : IDisposable
{
    /// <summary>
    /// Static because the steps are handed over as types and built elsewhere, so they hold no
    /// reference to the test instance. The constructor clears both lists, as they outlive a single
    /// test.
    /// </summary>
    private static readonly List<string> Ran = new();
    private static readonly List<Command> Waiting = new();

    private readonly InjectionBinder _binder = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly List<(string Key, int Index)> _texts = new();
    private readonly List<(LogLevel, string)> _logs = new();
    private readonly StartupChainRunner _runner;
    private readonly LoginDialogs _dialogs;

    public StartupChainTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Ran.Clear();
        Waiting.Clear();
        Log.MessageReceived += OnLog;
        _dialogs = LoginDialogs.Register();
        var commands = new CommandBinder(_binder);
        _binder.Bind<InjectionBinder>().ToValue(_binder);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        _binder.Bind<LoginStepStartedSignal>().ToSingleton();
        _binder.Bind<LoggedInSignal>().ToSingleton();
        // One shared runner, so the instance whose steps and state the test uses is the one that
        // the signal's command runs.
        _binder.Bind<StartupChainRunner>().ToSingleton();
        commands.Bind<LoggedInSignal>().To<RunStartupChainCommand>();
        _binder.GetInstance<LoginStepStartedSignal>().AddListener((key, index) => _texts.Add((key, index)));
        _runner = _binder.GetInstance<StartupChainRunner>();
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Engine.Shutdown();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    /// <summary>
    /// Turns types into steps: positions count from 1 and indexes from 10. A null type makes a step
    /// without a command, which gets a text and an event of its own; as third entry it becomes
    /// Step3Command with text_3, index 12 and login:step:3.
    /// </summary>
    private void Chain(params Type?[] steps) =>
        _runner.steps = steps.Select((t, i) => new StartupStep(i + 1, t?.Name ?? $"Step{i + 1}Command", t, "test",
            t == null ? "text_" + (i + 1) : null, i + 10, t == null ? "login:step:" + (i + 1) : null, null, StartupStepOnError.Stops)).ToList();

    private void SignIn() => _binder.GetInstance<LoggedInSignal>().Dispatch();

    [Fact]
    public void Steps_run_in_order_and_the_next_starts_in_the_frame_the_waiting_one_ends()
    {
        Chain(typeof(First), typeof(Waits), null, typeof(Last));
        var frame = Time.FrameCount;
        SignIn();
        Assert.Equal(["first", "waits"], Ran);
        // Release is called directly, without advancing the host, so the unbuilt step and the last
        // one must run inside this call; the unchanged frame count confirms it.
        Waiting[0].Release();
        Assert.Equal(["first", "waits", "last"], Ran);
        Assert.Equal(frame, Time.FrameCount);
        Assert.True(_runner.IsFinished);
        // the step still to be built sends its text and event and is logged as such
        Assert.Contains(("text_3", 12), _texts);
        Assert.Contains("login:step:3", _analytics.DesignEvents);
        Assert.Contains(_logs, l => l.Item2.StartsWith("start-up step 3 Step3Command ended after ", StringComparison.Ordinal) && l.Item2.EndsWith(" ms (not built yet)", StringComparison.Ordinal));
        Assert.Contains(_logs, l => l.Item2.StartsWith("session start-up finished in ", StringComparison.Ordinal));
        Assert.DoesNotContain(_logs, l => l.Item1 >= LogLevel.Error);
    }

    [Fact]
    public void A_second_release_or_a_release_after_the_run_moved_on_changes_nothing()
    {
        Chain(typeof(Waits), typeof(Waits), typeof(Last));
        SignIn();
        Waiting[0].Release();
        // The first release already moved the run to the second waiting step. This release and the
        // failure after it come from a finished command, and if either counted, last would run or
        // the run would end.
        Waiting[0].Release();
        Waiting[0].Fail();
        Assert.Equal(["waits", "waits"], Ran);
        Assert.True(_runner.IsRunning);
        Waiting[1].Release();
        Assert.Equal(["waits", "waits", "last"], Ran);
    }

    [Fact]
    public void A_failure_ends_the_run_with_the_dialog_and_its_retry_runs_the_chain_again_from_the_start()
    {
        Chain(typeof(First), typeof(Waits), typeof(Last));
        SignIn();
        Waiting[0].Fail();
        Assert.False(_runner.IsRunning);
        // FailedAt holds the position counted from 1, so the second step gives 2.
        Assert.Equal(2, _runner.FailedAt);
        Assert.Equal(["first", "waits"], Ran);
        var dialog = Assert.Single(_dialogs.Dialogs);
        Assert.Equal(("button_retry", "button_quit"), (dialog.OkKey, dialog.AbortKey));

        dialog.Confirm!();
        Assert.Equal(["first", "waits", "first", "waits"], Ran);
        // The retry built a new waiting command, so the live one is at index 1 and index 0 belongs
        // to the failed run.
        Waiting[1].Release();
        Assert.True(_runner.IsFinished);
        // the failed step's command from the first run has no say any more
        Waiting[0].Release();
        Assert.Equal(["first", "waits", "first", "waits", "last"], Ran);
    }

    [Fact]
    public void A_sign_in_during_a_run_is_logged_and_ignored()
    {
        Chain(typeof(First), typeof(Waits), typeof(Last));
        SignIn();
        // The second sign-in comes while the first run waits. Starting again would add first and
        // waits a second time, so the unchanged list shows that the run was left alone.
        SignIn();
        Assert.Equal(["first", "waits"], Ran);
        Assert.Contains(_logs, l => l.Item1 == LogLevel.Warning && l.Item2.Contains("ignored", StringComparison.Ordinal));
        Waiting[0].Release();
        Assert.Equal(["first", "waits", "last"], Ran);
    }

    [Fact]
    public void A_step_that_stops_the_chain_on_purpose_shows_no_failure_dialog()
    {
        Chain(typeof(StopsOnPurpose), typeof(Last));
        SignIn();
        // The stop is recorded as a failure at step 1 and last does not run; only the dialog is
        // left out.
        Assert.Equal(1, _runner.FailedAt);
        Assert.Empty(_dialogs.Dialogs);
        Assert.Equal(["stops"], Ran);
    }

    [Fact]
    public void The_chain_has_58_steps_in_place_order_with_the_built_ones_in_their_rows()
    {
        var steps = StartupChain.Steps;
        Assert.Equal(Enumerable.Range(1, 58), steps.Select(s => s.Position));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58], steps.Where(s => s.IsBuilt).Select(s => s.Position));
        // The name is kept as text beside the type, so renaming a command class without changing
        // its row breaks this check.
        Assert.All(steps.Where(s => s.IsBuilt), s => Assert.Equal(s.Command!.Name, s.CommandName));
        // Only these three positions may go on after a NOT_FOUND error; giving another step that
        // rule means changing this list as well.
        Assert.Equal([24, 39, 54], steps.Where(s => s.OnError == StartupStepOnError.NotFoundGoesOn).Select(s => s.Position));
    }

    private sealed class First : Command
    {
        /// <summary>
        /// Returns without Retain, so the step ends as soon as Execute does and the runner goes on.
        /// </summary>
        public override void Execute() => Ran.Add("first");
    }

    private sealed class Last : Command
    {
        public override void Execute() => Ran.Add("last");
    }

    private sealed class Waits : Command
    {
        public override void Execute()
        {
            Ran.Add("waits");
            // Retain keeps the step open after Execute returns; adding the command to the list
            // lets the test end it with Release or Fail.
            Retain();
            Waiting.Add(this);
        }
    }

    /// <summary>
    /// Fails like any other step, but the interface marks the stop as intended, which is what keeps
    /// the failure dialog away.
    /// </summary>
    private sealed class StopsOnPurpose : Command, IDeliberateStartupStop
    {
        public bool stoppedOnPurpose => true;

        public override void Execute()
        {
            Ran.Add("stops");
            Fail();
        }
    }
}
