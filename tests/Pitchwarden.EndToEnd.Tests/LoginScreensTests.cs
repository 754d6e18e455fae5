using System.Numerics;
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The login screens as a player meets them, headless against the embedded server, with taps through the input
/// source: the choice, the Facebook stand-in, the guest sign-in, and the restart that needs neither.
/// </summary>
public sealed class LoginScreensTests() : SessionTest("login")
{
    private readonly UiManualInput _input = new();
    private InProcessTransport? _refusing;

    private HeadlessHost Start(bool refuseConsent = false)
    {
        LoginBootstrap.UseGuestOption(false);
        var host = NewHost();
        Scenes.RegisterAll();
        Backend = SessionStart.StartBackendFor(LoginBootstrap.SceneName, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101, utcNow: ServerClock);
        if (refuseConsent)
        {
            // the same server behind an endpoint that refuses every consent
            _refusing = new InProcessTransport(new RefusingConsent(Backend!.Server), 20, onWorker: true);
            GS.Initialise(_refusing, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        }
        SceneManager.Load(LoginBootstrap.SceneName);
        GameObject.FindByPath("UI")!.GetComponent<UiCamera>()!.Source = _input;
        return host;
    }

    protected override void StopServices()
    {
        FacebookSdk.Reset();
        _refusing?.Dispose();
        _refusing = null;
    }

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

    // the consent screen has finished opening once its continue takes taps
    private static DsgvoView WaitForConsent(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => Find<DsgvoView>() is { continueButton.IsEnabled: true }, 600));
        host.RunFrames(30);
        return Find<DsgvoView>()!;
    }

    private List<string> StepStarts() => Logs.Select(l => l.Message)
        .Where(m => m.StartsWith("start-up step ", StringComparison.Ordinal) && m.EndsWith(" started", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_fresh_start_goes_from_the_choice_through_Facebook_and_Guest_and_the_consent_into_the_game()
    {
        var host = Start();
        var choice = WaitForChoice(host);
        host.RunFrames(60);
        Assert.False(InGame());
        Assert.Empty(StepStarts());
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
        // a second tap finds the buttons off: one sign-in, one start-up
        Tap(host, choice.guestButton);

        // The new account has not consented: the start-up stops at its check and the consent screen opens.
        var consent = WaitForConsent(host);
        Assert.Null(Find<LoginSelectionView>());
        Assert.Equal(StartupChain.Steps.Take(10).Select(s => $"start-up step {s.Position} {s.CommandName} started"), StepStarts());
        Assert.Single(Backend!.Server.Accounts.Collection.All());
        Tap(host, consent.ageConfirmationCheckbox!);
        Tap(host, consent.continueButton!);
        host.RunFrames(20);
        var refusal = Find<UiModalMessage>();
        Assert.Equal(Localization.Get("dialog_body_need_accept_dsgvo"), refusal?.message?.Text);
        Assert.True(consent.continueButton!.IsEnabled);
        Tap(host, refusal!.noButton!);
        host.RunFrames(30);
        Tap(host, consent.privacyPolicyAcceptedCheckbox!);
        Tap(host, consent.continueButton);
        Assert.False(consent.continueButton.IsEnabled);

        // The consent starts the login again and the start-up runs once more from step 1 to the game.
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(2);
        Assert.Equal(StartupChain.Steps.Take(10).Concat(StartupChain.Steps).Select(s => $"start-up step {s.Position} {s.CommandName} started"), StepStarts());
        var account = Backend!.Server.Accounts.FindByDevice(GS.Settings.DeviceId)!.Value.Doc;
        Assert.True(account.GetGSData("dsgvoState")!.GetBoolean("accepted"));
        // the login scene's interface has gone, the scene stays loaded under the game
        Assert.NotNull(SceneManager.GetLoaded(LoginBootstrap.SceneName));
        Assert.True(Find<LoginView>()!.loginRoot!.IsDestroyed);
        Assert.Null(Find<DsgvoView>());
        // the failed Facebook sign-in is the one error on the way
        Assert.Equal(["Login failed"], Logs.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message.Split('\n')[0]));

        // A restart goes on with the stored session: neither the choice nor the consent.
        Stop();
        Logs.Clear();
        host = Start();
        var sawScreen = false;
        Assert.True(host.RunUntil(() =>
        {
            sawScreen |= Find<LoginSelectionView>() != null || Find<DsgvoView>() != null;
            return InGame();
        }, 3000));
        Assert.False(sawScreen);
        Assert.Equal(58, StepStarts().Count);
    }

    [Fact]
    public void A_consent_the_server_refuses_brings_the_screen_back_on_the_rerun()
    {
        var host = Start(refuseConsent: true);
        LoginBootstrap.UseGuestOption(true);
        var consent = WaitForConsent(host);
        Assert.True(host.RunUntil(() => Find<DsgvoView>() != consent || consent.IsDestroyed, 600));

        // the rerun reloaded the account with the server's word, so its check asks again
        var again = WaitForConsent(host);
        Assert.NotSame(consent, again);
        Assert.False(InGame());
        Assert.Contains(Logs, l => l.Level >= LogLevel.Error && l.Message.StartsWith("Cannot accept DSGVO", StringComparison.Ordinal));
        Assert.False(Context.FirstContext!.InjectionBinder.GetInstance<IPlayerModel>().MyPlayer!.dsgvoState.accepted);
        Assert.Equal(2, StepStarts().Count(m => m.StartsWith("start-up step 10 ", StringComparison.Ordinal)));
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

    [Fact]
    public void An_emptied_language_asks_first_scrolling_changes_it_and_confirm_goes_on_to_the_choice()
    {
        // a first start settles the language; then the stored one is emptied, as a person might in prefs.json
        var host = Start();
        WaitForChoice(host);
        Stop();
        Prefs.SetString("Language", "");
        Prefs.Save();
        Logs.Clear();

        host = Start();
        Assert.True(host.RunUntil(() => Find<LanguageSelectionView>() is { languageSelector.ActiveInHierarchy: true }, 600));
        host.RunFrames(30);
        var list = Find<LanguageSelectionView>()!;
        Assert.Null(Find<LoginSelectionView>());
        Assert.Equal("English", Prefs.GetString("Language"));

        Tap(host, GameObject.FindObjectsOfType<UiButton>().Single(b => b.GameObject.Name == "Next"));
        host.RunFrames(30);
        Assert.Equal("German", Prefs.GetString("Language"));
        Assert.Equal("Sprache", list.languageSelector!.Find("Headline")!.GetComponent<UiLabel>()!.Text);

        Tap(host, GameObject.FindObjectsOfType<UiButton>().Single(b => b.GameObject.Name == "Confirm"));
        var choice = WaitForChoice(host);
        Assert.False(list.GameObject.ActiveSelf);
        Assert.Equal(Localization.Get("login_button_guest"), choice.guestButton!.GameObject.Find("Label")!.GetComponent<UiLabel>()!.Text);
        Assert.Equal("Als Gast spielen", Localization.Get("login_button_guest"));
        // the table's language is process-wide
        SettingsFacade.Language = "English";
    }

    [Theory]
    [InlineData(false, 40, false)]
    [InlineData(true, 420, true)]
    public void A_headless_run_waits_at_the_choice_unless_the_guest_option_signs_in(bool guest, int frames, bool reachesTheGame)
    {
        var dir = Path.Combine(Folder, "run");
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

    /// <summary>Answers "acceptDsgvo" with an error record and hands everything else to the server.</summary>
    private sealed class RefusingConsent(IBackendEndpoint server) : IBackendEndpoint
    {
        public IBackendConnection Connect(Action<string> push) => new Connection(server.Connect(push));

        private sealed class Connection(IBackendConnection inner) : IBackendConnection
        {
            public string HandleRequest(string requestJson)
            {
                var request = System.Text.Json.Nodes.JsonNode.Parse(requestJson)!;
                if ((string?)request["eventKey"] != "acceptDsgvo") return inner.HandleRequest(requestJson);
                return new GSData().Set("@class", ".LogEventResponse").Set("requestId", (string?)request["requestId"])
                    .Set("error", new GSData().Set("acceptDsgvo", "REFUSED")).JSON;
            }

            public void Dispose() => inner.Dispose();
        }
    }
}
