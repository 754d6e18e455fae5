using System.Numerics;
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The login screens as a player meets them, headless against the embedded server, with taps through the input
/// source: the choice, the Facebook stand-in, the guest sign-in, and the restart that needs neither.
/// </summary>
public sealed class LoginScreensTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-login-").FullName;
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private readonly UiManualInput _input = new();
    private EmbeddedBackend? _backend;

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Stop();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    private HeadlessHost Start()
    {
        LoginBootstrap.UseGuestOption(false);
        var host = new HeadlessHost(new FakeDeviceClock(new DateTime(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        Log.MessageReceived += OnLog;
        DataFolder.Open(_folder);
        Scenes.RegisterAll();
        _backend = SessionStart.StartBackendFor(LoginBootstrap.SceneName, DataFolder.Root, latencyMs: 20);
        SceneManager.Load(LoginBootstrap.SceneName);
        GameObject.FindByPath("UI")!.GetComponent<UiCamera>()!.Source = _input;
        return host;
    }

    private void Stop()
    {
        Engine.Shutdown();
        GS.Reset();
        GameTimer.ResetClock();
        FacebookSdk.Reset();
        _backend?.Dispose();
        _backend = null;
        Log.DetachFile();
    }

    private static bool InGame() => SceneManager.ActiveScene?.Name == FinishSessionStartupCommand.GameSceneName;

    private static T? Find<T>() where T : class => GameObject.FindObjectOfType<T>();

    /// <summary>Presses and lets go over the middle of a widget, as a finger would.</summary>
    private void Tap(HeadlessHost host, Component target)
    {
        var widget = target.GameObject.GetComponent<UiWidget>()!;
        var rect = widget.WorldRect;
        var root = UiRoot.Find(target.GameObject)!;
        _input.PointerPosition = root.UiToScreen(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        _input.PointerDown = true;
        host.RunFrames(1);
        _input.PointerDown = false;
        host.RunFrames(1);
    }

    // the choice has finished opening once its buttons take taps
    private static LoginSelectionView WaitForChoice(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => Find<LoginSelectionView>() is { guestButton.IsEnabled: true }, 600));
        host.RunFrames(30);
        return Find<LoginSelectionView>()!;
    }

    [Fact]
    public void A_fresh_start_waits_at_the_choice_Facebook_fails_with_a_word_and_Guest_gets_into_the_game()
    {
        var host = Start();
        var choice = WaitForChoice(host);
        host.RunFrames(60);
        Assert.False(InGame());
        Assert.DoesNotContain(_logs, l => l.Message.StartsWith("start-up step ", StringComparison.Ordinal));
        Assert.False(choice.versionVisualizer!.GameObject.ActiveSelf);

        // No guest account on this device yet: Facebook is tried at once, fails at once, and says so.
        Tap(host, choice.facebookButton!);
        Assert.Equal(1, FacebookSdk.LoginAttempts);
        host.RunFrames(20);
        var dialog = Find<UiModalMessage>();
        Assert.NotNull(dialog);
        Assert.Equal(Localization.Get("dialog_fb_login_error_body"), dialog!.message!.Text);
        Assert.True(choice.guestButton!.IsEnabled);
        Assert.True(choice.facebookButton!.IsEnabled);
        Tap(host, dialog.noButton!);
        host.RunFrames(30);

        Tap(host, choice.guestButton);
        Assert.False(choice.guestButton.IsEnabled);
        Assert.False(choice.facebookButton.IsEnabled);
        Assert.True(choice.versionVisualizer!.GameObject.ActiveSelf);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(2);
        // the login scene's interface has gone, the scene stays loaded under the game
        Assert.Null(Find<LoginView>()?.loginRoot is { IsDestroyed: false } ? Find<LoginView>() : null);
        Assert.Null(Find<LoginSelectionView>());
        // the failed Facebook sign-in is the one error on the way
        Assert.Equal(["Login failed"], _logs.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message.Split('\n')[0]));

        // A restart goes on with the stored session: no choice.
        Stop();
        _logs.Clear();
        host = Start();
        var sawChoice = false;
        Assert.True(host.RunUntil(() =>
        {
            sawChoice |= Find<LoginSelectionView>() != null;
            return InGame();
        }, 3000));
        Assert.False(sawChoice);
    }

    [Fact]
    public void Facebook_on_a_device_with_a_guest_account_asks_first_and_declining_leaves_the_buttons_on()
    {
        var host = Start();
        Prefs.SetString("DeviceAuthId", "an-earlier-guest");
        var choice = WaitForChoice(host);
        Tap(host, choice.facebookButton!);
        host.RunFrames(20);
        var question = Find<UiModalDecision>();
        Assert.NotNull(question);
        Assert.Equal(0, FacebookSdk.LoginAttempts);
        question!.OnCancel();
        host.RunFrames(20);
        Assert.True(choice.guestButton!.IsEnabled);
        Assert.True(choice.facebookButton!.IsEnabled);
        Assert.Equal(0, FacebookSdk.LoginAttempts);
    }

    [Theory]
    [InlineData(false, 40, false)]
    [InlineData(true, 150, true)]
    public void A_headless_run_waits_at_the_choice_unless_the_guest_option_signs_in(bool guest, int frames, bool reachesTheGame)
    {
        var dir = Path.Combine(_folder, "run");
        string[] args = guest ? ["--headless", "--data-dir", dir, "--frames", $"{frames}", "--guest"] : ["--headless", "--data-dir", dir, "--frames", $"{frames}"];
        LoginBootstrap.UseGuestOption(false);
        Game.Mvcs.Game.Config.ScreenRegistry.Clear();
        int code;
        try { code = (int)typeof(CommandLine).Assembly.EntryPoint!.Invoke(null, [args])!; }
        finally
        {
            // the program's registrations are process-wide
            Game.Mvcs.Game.Config.ScreenRegistry.Clear();
            LoginBootstrap.UseGuestOption(false);
        }
        Assert.Equal(0, code);
        var log = File.ReadAllText(Path.Combine(dir, "pitchwarden.log"));
        Assert.True(reachesTheGame == log.Contains("session start-up finished in ", StringComparison.Ordinal), log);
        Assert.Equal(guest, log.Contains("--guest: pressing Guest on the login choice", StringComparison.Ordinal));
    }
}
