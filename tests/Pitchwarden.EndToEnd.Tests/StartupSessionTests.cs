using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.Model;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Events;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Whole starts of the program, headless on a fake clock against the embedded server: from the login scene through
/// the 58 start-up steps into the game scene, a restart on the stored session, and a stopped start retried.
/// </summary>
public sealed class StartupSessionTests() : SessionTest("startup")
{
    private const string FailingEvent = "e2eFailingLoad";
    private static bool _serverFails;

    /// <summary>
    /// One start as the program makes it with --guest: data folder, scenes, embedded server, the first scene; a
    /// start that needs a sign-in presses Guest (and a consent Continue) through the screens.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = StartAsGuest();
        var scene = SceneManager.RegisteredScenes.First();
        Assert.Equal(LoginBootstrap.SceneName, scene);
        Backend = SessionStart.StartBackendFor(scene, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101, utcNow: ServerClock);
        Assert.NotNull(Backend);
        Backend!.Server.Registry.Event(FailingEvent, _ =>
        {
            if (_serverFails) throw new BackendException(new GSData().Set("load", "BROKEN"));
        });
        SceneManager.Load(scene);
        return host;
    }

    private List<string> StepStarts() => Logs.Select(l => l.Message).Where(m => m.StartsWith("start-up step ", StringComparison.Ordinal)
        && m.EndsWith(" started", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_fresh_start_reaches_the_game_scene_and_a_restart_goes_on_with_the_stored_session()
    {
        var host = Start();
        Assert.True(host.RunUntil(InGame, 3000));
        Assert.NotNull(SceneManager.GetLoaded(LoginBootstrap.SceneName));
        // the consent check stops the first run; the consent runs the chain again from step 1
        Assert.Equal(StartupChain.Steps.Take(10).Concat(StartupChain.Steps).Select(s => $"start-up step {s.Position} {s.CommandName} started"), StepStarts());
        Assert.Contains(Logs, l => l.Message.StartsWith("session start-up finished in ", StringComparison.Ordinal));
        Assert.Equal(1, Prefs.GetInt(LoginBootstrap.LanguageSetKey));
        // the consent's login goes on with the session the guest sign-in stored, as a later start would
        Assert.True(CityView.shoudShowIntroAnimation);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);

        Stop();
        Logs.Clear();
        host = Start();
        Assert.True(host.RunUntil(InGame, 3000));
        Assert.True(CityView.shoudShowIntroAnimation);
        Assert.Equal(58, StepStarts().Count);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_server_error_in_a_step_stops_the_start_there_with_the_dialog_and_retry_finishes_it()
    {
        _serverFails = true;
        var host = Start();
        host.RunFrames(1);
        var runner = Context.FirstContext!.InjectionBinder.GetInstance<StartupChainRunner>();
        runner.steps = StartupChain.Steps.Select(s => s.Position == 4 ? s with { Command = typeof(FailingLoadCommand) } : s).ToList();

        Assert.True(host.RunUntil(() => runner.FailedAt != null, 3000));
        Assert.Equal(4, runner.FailedAt);
        host.RunFrames(30);
        Assert.False(InGame());
        Assert.DoesNotContain(StepStarts(), m => m.StartsWith("start-up step 5 ", StringComparison.Ordinal));
        var dialog = GameObject.FindObjectOfType<AbstractUIDecision>();
        Assert.NotNull(dialog);

        _serverFails = false;
        dialog!.confirmCallback!();
        Assert.True(host.RunUntil(InGame, 3000));
        Assert.True(runner.IsFinished);
    }

    [Fact]
    public void Steps_spread_one_a_frame_run_in_the_same_order_into_the_same_game()
    {
        var host = Start();
        host.RunFrames(1);
        var runner = Context.FirstContext!.InjectionBinder.GetInstance<StartupChainRunner>();
        // no budget at all: every step that would have followed another in the same frame waits for the next one
        runner.FrameBudgetMs = 0;
        Assert.True(host.RunUntil(InGame, 3000));
        Assert.True(runner.IsFinished);
        Assert.Equal(StartupChain.Steps.Take(10).Concat(StartupChain.Steps).Select(s => $"start-up step {s.Position} {s.CommandName} started"), StepStarts());
        var lines = Logs.Select(l => l.Message).Where(m => m.StartsWith("start-up step ", StringComparison.Ordinal)).ToList();
        // each step ends (or stops the run on purpose, as the consent does) before the next starts
        for (var i = 0; i + 1 < lines.Count; i += 2)
        {
            Assert.EndsWith(" started", lines[i]);
            Assert.StartsWith(lines[i][..^" started".Length] + " ", lines[i + 1]);
            Assert.DoesNotContain(" started", lines[i + 1]);
        }
        host.RunFrames(5);
        Assert.NotNull(GameObject.FindObjectOfType<CityEnvironmentBootstrap>()!.cityEnvironment);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    /// <summary>A step with a real request the server can be made to refuse; a refusal stops the start.</summary>
    public sealed class FailingLoadCommand : Command
    {
        public override void Execute()
        {
            Retain();
            GSRequestUtil.Send(new LogEventRequest().SetEventKey(FailingEvent), _ => Release(), _ =>
            {
                Log.Error("Cannot load the test data");
                Fail();
            });
        }
    }
}
