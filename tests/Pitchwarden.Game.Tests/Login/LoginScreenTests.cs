/*
 * Tests the parts of the login screens separately: moving through the selection list, picking a
 * tip, deciding on and showing the consent screen, accepting consent and choosing a language.
 * Dialogs go to a LoginDialogs recorder registered in the constructor, and a null renderer lets UI
 * objects be built without a display. For consent, the start-up command decides whether to raise
 * the signal that shows the screen, the view and its mediator report the acceptance, and a further
 * command stores it and asks the backend. Engine, localization and preferences are process-wide
 * and are cleared in Dispose.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Login;

using Localization = Pitchwarden.Game.Util.Localization;

/// <summary>The pieces of the login screens: list moves, tips, the consent check, screen and command.</summary>
public sealed class LoginScreenTests : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private readonly LoginDialogs _dialogs;

    public LoginScreenTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        Localization.Reset();
        Log.MessageReceived += OnLog;
        _dialogs = LoginDialogs.Register();
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Engine.Shutdown();
        // the table and its language are process-wide
        Localization.Reset();
        // Setting Localization.language also writes this preference, so without the delete a
        // German choice would carry over to the next test that loads a table.
        Prefs.DeleteKey("Language");
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    /// <summary>
    /// With five elements, moving back from 0 gives 4 and moving on from 4 gives 0. A list of one
    /// stays at 0 in both directions.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 4)]
    [InlineData(5, 4, 1, 0)]
    [InlineData(5, 2, 1, 3)]
    [InlineData(5, 2, -1, 1)]
    [InlineData(1, 0, -1, 0)]
    [InlineData(1, 0, 1, 0)]
    public void The_list_moves_one_element_and_wraps_at_both_ends(int count, int centredOn, int move, int expected)
    {
        var root = UiFactory.CreateRoot();
        var scroll = UiFactory.ScrollView(root.GameObject, "List", 200, 60, UiScrollView.Movement.Horizontal, 1);
        var content = UiFactory.Group(scroll.GameObject, "Elements");
        var centre = content.AddComponent(new UiCenterOnChild());
        for (var i = 0; i < count; i++) UiFactory.Place(UiFactory.Widget(content, $"E{i}", 200, 60), i * 200, 0);
        var mover = content.AddComponent(new SelectListElementOnClick { centerOnChild = centre });
        Engine.RunFrames(1);
        // The mover is not told about this position. It has to take its start from the centred
        // child, or moving on from 2 would not give 3.
        centre.CenterOn(content.Children[centredOn]);

        if (move < 0) mover.MoveToPrevious();
        else mover.MoveToNext();

        Assert.Equal(expected, mover.currentSelected);
        Assert.Same(content.Children[expected], centre.CenteredObject);
    }

    [Fact]
    public void An_empty_list_does_not_move()
    {
        // There are neither children nor a centring component, so the move must return without an
        // index to wrap or an object to centre.
        var mover = new GameObject("Empty").AddComponent(new SelectListElementOnClick());
        Engine.RunFrames(1);
        mover.MoveIndex(1);
        Assert.Equal(0, mover.currentSelected);
    }

    /// <summary>
    /// The draw is reduced to the number of parts: 4 with three parts gives index 1, Two, and 7
    /// with one part gives 0. Spaces around a part are trimmed. int.MinValue is included because
    /// Math.Abs throws on it, and a plain remainder of a negative draw can be a negative index.
    /// </summary>
    [Theory]
    [InlineData("Rest your squad.", 7, "Rest your squad.")]
    [InlineData("One#Two#Three", 0, "One")]
    [InlineData("One#Two#Three", 4, "Two")]
    [InlineData("One# Two #Three", 1, "Two")]
    [InlineData("One#Two", int.MinValue, "One")]
    public void A_tip_is_one_part_of_the_text_split_at_each_hash(string tips, int draw, string expected) =>
        Assert.Equal(expected, LoadingMessageView.PickTip(tips, draw));

    [Fact]
    public void Both_languages_carry_ten_tips_and_the_consent_text()
    {
        foreach (var language in new[] { "English", "German" })
        {
            Localization.language = language;
            // Ten parts mean nine hashes, so a stray hash inside a tip would raise the count and
            // fail here.
            Assert.Equal(10, Localization.Get(LoadingMessageView.TipKey)!.Split('#').Length);
            Assert.True(Localization.Exists(ValidateDsgvoAcceptedCommand.NeedAcceptKey));
        }
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, false)]
    public void The_consent_screen_shows_only_when_demanded_missing_and_its_text_exists(bool display, bool accepted, bool text, bool required) =>
        Assert.Equal(required, ValidateDsgvoAcceptedCommand.IsRequired(display, accepted, text));

    /// <summary>
    /// A null display leaves the game configuration unset, and hasPlayer false leaves the player
    /// unset, so both unloaded states can be set up. The returned list fills as the signal is
    /// dispatched.
    /// </summary>
    private (ValidateDsgvoAcceptedCommand Command, List<bool> Shown) ConsentCheck(bool? display, bool hasPlayer, bool accepted)
    {
        var shown = new List<bool>();
        var signal = new ShowDsgvoConfirmationSignal();
        signal.AddListener(shown.Add);
        var players = new PlayerModel();
        if (hasPlayer) players.MyPlayer = new PlayerVO { id = "p1", dsgvoState = new DSGVOStateVO { accepted = accepted } };
        var configuration = new ConfigurationModel();
        if (display != null) configuration.GameConfiguration = new GameConfigurationVO { displayDSGVOScreen = display.Value };
        return (new ValidateDsgvoAcceptedCommand { playerModel = players, configurationModel = configuration, showDsgvoConfirmationSignal = signal }, shown);
    }

    /// <summary>
    /// Only the first row lacks consent while the screen is demanded. An accepted player, a
    /// configuration that does not ask, and a missing configuration all let the start-up go on.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, true, true, true, false)]
    [InlineData(false, true, false, true, false)]
    [InlineData(null, true, false, true, false)]
    public void The_start_up_check_stops_on_purpose_with_the_screen_when_consent_is_missing(bool? display, bool hasPlayer, bool accepted, bool ends, bool showsScreen)
    {
        Localization.language = "English";
        var (command, shown) = ConsentCheck(display, hasPlayer, accepted);
        bool? released = null;
        command.Run(ok => released = ok);
        // Stopping still calls back, with false rather than not at all; stoppedOnPurpose then
        // tells this stop apart from a failed step.
        Assert.Equal(ends, released);
        Assert.Equal(showsScreen ? [true] : [], shown);
        Assert.Equal(showsScreen, command.stoppedOnPurpose);
    }

    private static DsgvoView ConsentScreen(DsgvoAcceptedSignal accepted)
    {
        var page = LoginTemplates.DsgvoConfirmation().Instantiate();
        Engine.RunFrames(1);
        var view = page.GetComponentInChildren<DsgvoView>()!;
        // The mediator is registered by hand, since no context does it here; it links the view to
        // the accepted signal, so this must happen before a button is clicked.
        new DsgvoMediator { view = view, dsgvoAcceptedSignal = accepted }.OnRegister();
        return view;
    }

    [Fact]
    public void Continue_with_one_box_shows_the_error_and_stays_on_with_both_it_counts_once()
    {
        var accepted = new DsgvoAcceptedSignal();
        var count = 0;
        accepted.AddListener(() => count++);
        var view = ConsentScreen(accepted);
        Assert.True(view.continueButton!.IsEnabled);

        // With one of two boxes set, the click yields the error dialog and no signal, and the
        // button stays enabled so that the player can try again.
        view.ageConfirmationCheckbox!.Set(true);
        view.continueButton.OnClick();
        Assert.Equal(0, count);
        Assert.True(view.continueButton.IsEnabled);
        var error = Assert.Single(_dialogs.Dialogs);
        Assert.Equal(("error", Localization.Get("dialog_body_need_accept_dsgvo"), Localization.Get("dialog_header_need_accept_dsgvo")),
            (error.Kind, error.Message, error.Headline));

        view.privacyPolicyAcceptedCheckbox!.Set(true);
        view.continueButton.OnClick();
        view.continueButton.OnClick();
        // Calls the handler past the disabled button, so the view itself must also guard against
        // accepting twice.
        view.OnContinue();
        Assert.Equal(1, count);
        Assert.False(view.continueButton.IsEnabled);
        Assert.Single(_dialogs.Dialogs);
    }

    [Fact]
    public void The_privacy_button_shows_the_notice_of_what_stays_on_this_computer()
    {
        var view = ConsentScreen(new DsgvoAcceptedSignal());
        view.showPrivacyPolicyButton!.OnClick();
        var notice = Assert.Single(_dialogs.Dialogs);
        // a modal notice that stays until read, not a one-line toast that leaves after a few seconds
        Assert.Equal(("notice", Localization.Get(DsgvoView.NoticeHeadlineKey)), (notice.Kind, notice.Headline));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Accepting_sets_the_held_account_first_then_asks_the_backend(bool backendAgrees, bool released)
    {
        // The time stamp is later compared for equality with GameTimer.Now, so the clock is reset
        // before the command runs.
        GameTimer.ResetClock();
        var players = new PlayerModel { MyPlayer = new PlayerVO { id = "p1" } };
        var events = new List<string>();
        var track = new TrackDesignEventSignal();
        track.AddListener((path, _) => events.Add(path));
        var service = new ConsentService(backendAgrees, players);
        var command = new AcceptDsgvoCommand { playerService = service, playerModel = players, trackDesignEventSignal = track };
        bool? ended = null;
        command.Run(ok => ended = ok);

        // The account must already be marked when the service is called, not only once the backend
        // answers.
        Assert.True(service.SawAcceptedLocally);
        Assert.Equal(released, ended);
        Assert.Equal(["dsgvo:display:accepted"], events);
        // Checked for both rows: a refusal by the backend ends the command with false and logs an
        // error, but the local acceptance and its time stamp stay.
        Assert.True(players.MyPlayer!.dsgvoState.accepted);
        Assert.Equal(GameTimer.Now, players.MyPlayer.dsgvoState.timeStamp);
        Assert.Equal(!backendAgrees, _logs.Any(l => l.Level >= LogLevel.Error && l.Message.StartsWith("Cannot accept DSGVO", StringComparison.Ordinal)));
    }

    [Fact]
    public void Scrolling_the_language_list_stores_the_centred_language_at_once()
    {
        var view = new GameObject("Languages").AddComponent(new LanguageSelectionView());
        // The name of the centred object is the language name, so list elements must be named
        // exactly like the languages of the table.
        view.OnLanguageChange(new GameObject("German"));
        Assert.Equal("German", SettingsFacade.Language);
        Assert.Equal("German", Localization.language);
        view.OnLanguageChange(new GameObject("English"));
        Assert.Equal("English", SettingsFacade.Language);
    }

    private sealed class ConsentService(bool agrees, IPlayerModel players) : MockPlayerService
    {
        public bool SawAcceptedLocally;

        public override void AcceptDsgvo(Action successCallback, Action<GSData> errorCallback)
        {
            // Read before either callback runs, so it records the state at the moment of the call
            // and not what the command does afterwards.
            SawAcceptedLocally = players.MyPlayer!.dsgvoState.accepted;
            if (agrees) successCallback();
            else errorCallback(new GSData().Set("acceptDsgvo", "REFUSED"));
        }
    }
}
