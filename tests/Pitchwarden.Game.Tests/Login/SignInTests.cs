/*
 * Tests the sign-in commands, the social steps of the start-up and the logout against fake
 * services. The constructor binds the fakes, one shared player model and the signals into a
 * binder, and ties the two login request signals to their commands. Sign-in tests dispatch a
 * request signal and read the counters fed by the logged-in and login-failed listeners. The other
 * tests bind the extra service they need, create a command through Create and take its outcome
 * from the callback given to Run. The fakes answer within the call, so no test has to advance
 * time.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Mock;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Login;

/// <summary>The sign-in commands and the social start-up steps against fake services.</summary>
public sealed class SignInTests : IDisposable
{
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeAuth _auth = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly LoginDialogs _dialogs;
    /// <summary>
    /// Errors carried by the login-failed signal, in order; together with _loggedIn they show
    /// whether a sign-in ended once and in which way.
    /// </summary>
    private readonly List<GSData> _failed = new();
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private int _loggedIn;

    public SignInTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Log.MessageReceived += OnLog;
        _dialogs = LoginDialogs.Register();
        _commands = new CommandBinder(_binder);
        // The fakes are bound as values, so the commands receive the same objects the test holds
        // and later inspects.
        _binder.Bind<IAuthenticationService>().ToValue(_auth);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        // A singleton, because a test sets MyPlayer on the instance it fetches and the command
        // must be given that same instance.
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        // Listeners belong to one signal object. Binding the signals as singletons makes the
        // object a command dispatches the one the test listens to.
        foreach (var s in new[] { typeof(LoggedInSignal), typeof(LoginFailedSignal), typeof(LoginStepStartedSignal), typeof(PlayerUpdatedSignal),
                     typeof(LogoutSignal), typeof(LoadPlayerSignal) })
            _binder.Bind(s).ToSingleton();
        _binder.GetInstance<LoggedInSignal>().AddListener(() => _loggedIn++);
        _binder.GetInstance<LoginFailedSignal>().AddListener(e => _failed.Add(e));
        // The command hangs on the binder's own signal instance, so a request has to be dispatched
        // on the instance fetched from the binder to reach it.
        _commands.Bind<RequestFacebookLoginSignal>().To<RequestFacebookLoginCommand>();
        _commands.Bind<RequestGuestLoginSignal>().To<RequestGuestLoginCommand>();
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Engine.Shutdown();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    private static GSData Switch(string value) => new GSData().Set("errorOnSwitch", value);

    [Fact]
    public void A_guest_sign_in_starts_the_session_once()
    {
        // A signal created by hand has no command attached, so this dispatch does nothing. The
        // next one uses the bound instance, which is why the count is 1 and not 2.
        new RequestGuestLoginSignal().Dispatch();
        _binder.GetInstance<RequestGuestLoginSignal>().Dispatch();
        Assert.Equal(1, _loggedIn);
        Assert.Empty(_failed);
    }

    /// <summary>Connect answers in order ("ok" or an "errorOnSwitch" value), the decision taken, the flags sent, the outcome.</summary>
    [Theory]
    [InlineData(new[] { "NOT_FOUND", "ok" }, null, new[] { true, false }, "signed in")]
    [InlineData(new[] { "NOT_FOUND", "NOT_FOUND" }, null, new[] { true, false }, "NOT_FOUND")]
    [InlineData(new[] { "ACCOUNT_SWITCH", "ok" }, true, new[] { true, false }, "signed in")]
    [InlineData(new[] { "ACCOUNT_SWITCH" }, false, new[] { true }, "ACCOUNT_SWITCH")]
    public void Facebook_sign_in_decides_on_the_connect_answers(string[] answers, bool? confirm, bool[] errorOnSwitchSent, string outcome)
    {
        // Queues one answer for each expected connect, with null for success. NOT_FOUND then ok
        // means the first call is refused, the second is made without asking the player, and the
        // sign-in succeeds.
        foreach (var a in answers) _auth.ConnectAnswers.Enqueue(a == "ok" ? null : Switch(a));
        _binder.GetInstance<RequestFacebookLoginSignal>().Dispatch();
        // A confirm value is given only in the account switch rows, where exactly one decision
        // dialog must be open. Confirming connects again; cancelling ends the sign-in with the
        // ACCOUNT_SWITCH error.
        if (confirm is { } yes)
        {
            var decision = Assert.Single(_dialogs.Dialogs);
            (yes ? decision.Confirm : decision.Cancel)!();
        }
        // The first connect asks for an error on a switch and the second one does not. The list
        // also fixes the number of calls, so a second NOT_FOUND must end the sign-in and not cause
        // a third try.
        Assert.Equal(errorOnSwitchSent, _auth.ErrorOnSwitch);
        // At sign-in the Facebook account is never to be linked to the current player, unlike in
        // the in-game connect, which sends false.
        Assert.All(_auth.DoNotLink, Assert.True);
        if (outcome == "signed in")
        {
            Assert.Equal(1, _loggedIn);
            Assert.Empty(_failed);
        }
        else
        {
            Assert.Equal(0, _loggedIn);
            Assert.Equal(outcome, Assert.Single(_failed).GetString("errorOnSwitch"));
        }
    }

    [Fact]
    public void A_player_who_cancels_Facebook_sees_no_dialog_and_gets_the_choice_back()
    {
        // Cancelling is the player's own choice, so this one error value must reach the
        // login-failed signal without a dialog or an error in the log.
        _auth.FacebookError = new GSData().Set("FBError", "UserCanceledFBLogin");
        _binder.GetInstance<RequestFacebookLoginSignal>().Dispatch();
        Assert.Single(_failed);
        Assert.Empty(_dialogs.Dialogs);
        Assert.DoesNotContain(_logs, l => l.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Without a player, or with any external id such as FB, the service is not called. Only a
    /// player with no external ids leads to one login, and that login fails with the not-available
    /// reason.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void The_games_service_link_runs_only_for_an_account_without_an_external_login(bool account, bool external, int logins)
    {
        var games = new FakeGames();
        _binder.Bind<IGooglePlayAuthService>().ToValue(games);
        if (account)
        {
            var player = new PlayerVO { id = "p1" };
            if (external) player.externalIds["FB"] = "1";
            _binder.GetInstance<IPlayerModel>().MyPlayer = player;
        }
        bool? ended = null;
        Create<GooglePlayConnectCommand>().Run(ok => ended = ok);
        Assert.Equal(logins, games.Logins);
        // not available on this device: an info line and on, no dialog
        Assert.True(ended);
        Assert.Empty(_dialogs.Dialogs);
    }

    [Fact]
    public void A_failed_games_service_sign_in_asks_and_retries_as_often_as_the_player_wants()
    {
        // This error lacks the not-available reason that the fake carries by default, and that is
        // what makes the command open a dialog instead of going on.
        var games = new FakeGames { Error = new GSData().Set("ERROR", "Could not load auth token") };
        _binder.Bind<IGooglePlayAuthService>().ToValue(games);
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = "p1" };
        bool? ended = null;
        Create<GooglePlayConnectCommand>().Run(ok => ended = ok);
        _dialogs.Dialogs[0].Confirm!();
        _dialogs.Dialogs[1].Confirm!();
        // One first attempt plus two confirmed retries make three logins. The step is still open
        // at this point, because the third dialog has not been answered.
        Assert.Equal(3, games.Logins);
        Assert.Null(ended);
        _dialogs.Dialogs[2].Cancel!();
        // Giving up ends the step as a success, so a failed games service does not stop the chain.
        Assert.True(ended);
    }

    [Fact]
    public void Friends_update_the_manager_then_each_friend_from_last_to_first()
    {
        var me = new PlayerVO { id = "p1", displayName = "me" };
        _binder.GetInstance<IPlayerModel>().MyPlayer = me;
        var service = new FakePlayers([new PlayerVO { displayName = "a" }, new PlayerVO { displayName = "b" }]);
        _binder.Bind<IPlayerService>().ToValue(service);
        var updated = new List<string?>();
        _binder.GetInstance<PlayerUpdatedSignal>().AddListener(p => updated.Add(p.displayName));
        bool? ended = null;
        Create<LoadFriendsCommand>().Run(ok => ended = ok);
        Assert.True(ended);
        // The manager's own update comes first, then the friends list is walked backwards: loaded
        // as a, b, reported as b, a.
        Assert.Equal(["me", "b", "a"], updated);
        Assert.Equal(2, me.friends.Count);
        Assert.Contains("login:step:loadFriends", _analytics.DesignEvents);
    }

    /// <summary>
    /// The lookup needs both conditions: logged in to Facebook and an empty email. The progress
    /// text goes out only with a lookup, while the analytics event is sent in all three rows.
    /// </summary>
    [Theory]
    [InlineData(true, "", 1)]
    [InlineData(true, "me@example.org", 0)]
    [InlineData(false, "", 0)]
    public void The_Facebook_email_is_looked_up_only_for_a_Facebook_player_without_one(bool facebook, string email, int lookups)
    {
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = "p1", email = email };
        var fb = new FakeFacebook { LoggedIn = facebook };
        _binder.Bind<IFacebookService>().ToValue(fb);
        _binder.Bind<IPlayerService>().ToValue(new FakePlayers([]));
        var texts = 0;
        _binder.GetInstance<LoginStepStartedSignal>().AddListener((_, _) => texts++);
        bool? ended = null;
        Create<LoadFacebookPlayerEmailCommand>().Run(ok => ended = ok);
        // The fake never answers the lookup, so a true result shows that the step starts the
        // request and does not wait for it.
        Assert.True(ended);
        Assert.Equal(lookups, fb.EmailLookups);
        Assert.Equal(lookups, texts);
        Assert.Contains("login:step:loadFacebookEmail", _analytics.DesignEvents);
    }

    [Fact]
    public void An_invitation_the_stand_in_cannot_send_fails_with_its_three_events_in_order()
    {
        // Binds the game's own Facebook service in place of a fake, so the failure comes from that
        // class.
        _binder.Bind<IFacebookService>().To<Mvcs.Common.Service.Impl.FacebookService>().ToSingleton();
        bool? ended = null;
        Create<FacebookInviteFriendCommand>().Run(ok => ended = ok);
        Assert.False(ended);
        // The whole list is compared, so the start event must come before the fail event and
        // nothing else may be recorded.
        Assert.Equal(["facebook:start:invitefriends", "facebook:fail:invitefriends"], _analytics.DesignEvents);
    }

    [Fact]
    public void In_game_connect_of_an_account_with_a_Facebook_id_shows_only_the_already_connected_dialog()
    {
        var me = new PlayerVO { id = "p1" };
        me.facebookData.id = "fb1";
        _binder.GetInstance<IPlayerModel>().MyPlayer = me;
        bool? ended = null;
        // The stored Facebook id is enough to stop here: one dialog of kind error, no connect
        // call, and still a successful end.
        Create<FacebookConnectCommand>().Run(ok => ended = ok);
        Assert.True(ended);
        Assert.Equal("error", Assert.Single(_dialogs.Dialogs).Kind);
        Assert.Empty(_auth.ErrorOnSwitch);
    }

    [Fact]
    public void In_game_connect_to_a_Facebook_account_of_another_player_offers_the_logout()
    {
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = "p1" };
        _auth.ConnectAnswers.Enqueue(Switch("ACCOUNT_SWITCH"));
        var logouts = 0;
        _binder.GetInstance<LogoutSignal>().AddListener(() => logouts++);
        bool? ended = null;
        Create<FacebookConnectCommand>().Run(ok => ended = ok);
        // The command has already ended as failed while the decision dialog is open; the logout
        // signal is sent later, when the player confirms.
        Assert.False(ended);
        Assert.Equal([true], _auth.ErrorOnSwitch);
        // In the game the Facebook account is meant to be linked to the current player, so the
        // flag is false here.
        Assert.All(_auth.DoNotLink, Assert.False);
        _dialogs.Dialogs.Single(d => d.Kind == "decision").Confirm!();
        Assert.Equal(1, logouts);
    }

    [Fact]
    public void Logout_removes_the_timers_empties_the_caches_signs_out_and_quits_without_ending()
    {
        var emptied = 0;
        // The cache list is static and outlives the test, so the finally block empties it;
        // otherwise later logouts would still call this lambda.
        LogoutCommand.sessionCaches.Add(() => emptied++);
        try
        {
            Pitchwarden.Game.Util.GameTimer.AddTimer(60_000, () => { });
            // Proves that the timer is pending before the logout, so the 0 afterwards is the work
            // of the command.
            Assert.Equal(1, Pitchwarden.Game.Util.GameTimer.PendingCount);
            bool? ended = null;
            var command = Create<LogoutCommand>();
            command.Run(ok => ended = ok);
            Assert.Equal(0, Pitchwarden.Game.Util.GameTimer.PendingCount);
            Assert.Equal(1, emptied);
            Assert.True(Engine.QuitRequested);
            // Logging out quits the program, so the command never reports an end and stays
            // retained; nothing that waits for it may go on.
            Assert.Null(ended);
            Assert.True(command.IsRetained);
        }
        finally { LogoutCommand.sessionCaches.Clear(); }
    }

    /// <summary>
    /// Builds a command outside the signal path, where the test has to inject its dependencies
    /// itself. Bind the services a command needs before calling this, since injection happens here.
    /// </summary>
    private T Create<T>() where T : Command, new()
    {
        var command = new T();
        _binder.Inject(command);
        return command;
    }

    private sealed class FakeAuth : IAuthenticationService
    {
        /// <summary>
        /// Answers for FacebookConnect in call order; null means success. Taking from an empty
        /// queue throws, so a connect the test did not plan for fails it.
        /// </summary>
        public readonly Queue<GSData?> ConnectAnswers = new();
        public readonly List<bool> ErrorOnSwitch = new();
        public readonly List<bool> DoNotLink = new();
        /// <summary>
        /// When set, the Facebook login itself fails with this error and no connect follows; null
        /// yields a token.
        /// </summary>
        public GSData? FacebookError;

        public bool Authenticated => false;
        public bool IsDeviceAuthenticated => false;
        public void DeviceAuthentication(Action successCallback, Action<GSData>? errorCallback) => successCallback();
        public void CheckStoredSession(Action<bool> done) => done(true);

        public void FacebookAuthentication(Action<string> successCallback, Action<GSData>? errorCallback)
        {
            if (FacebookError != null) errorCallback?.Invoke(FacebookError);
            else successCallback("token");
        }

        public void FacebookConnect(string accessToken, bool doNotLinkToCurrentPlayer, bool errorOnSwitch, bool switchIfPossible,
            Action? successCallback, Action<GSData>? errorCallback)
        {
            // The flags are noted before the answer is given, because the callback may call
            // FacebookConnect again at once and the lists must keep the call order.
            ErrorOnSwitch.Add(errorOnSwitch);
            DoNotLink.Add(doNotLinkToCurrentPlayer);
            var answer = ConnectAnswers.Dequeue();
            if (answer == null) successCallback?.Invoke();
            else errorCallback?.Invoke(answer);
        }

        public void Logout(Action onDone) => onDone();

        public void GooglePlayGamesConnect(string accessToken, GooglePlayGamesUser user, bool doNotLinkToCurrentPlayer, bool errorOnSwitch,
            bool switchIfPossible, Action? successCallback, Action<GSData>? errorCallback) => successCallback?.Invoke();
    }

    private sealed class FakeGames : IGooglePlayAuthService
    {
        public int Logins;
        /// <summary>
        /// The default error includes the not-available reason, the case in which the command goes
        /// on without a dialog; a test replaces it to reach the retry dialog.
        /// </summary>
        public GSData Error = new GSData().Set("ERROR", "Could not load auth token").Set("reason", GooglePlayGames.NotAvailableError);

        public void Login(Action<string, GooglePlayGamesUser> callback, Action<GSData> errorCallback)
        {
            Logins++;
            errorCallback(Error);
        }
    }

    /// <summary>
    /// Takes over the mock service and replaces only the friends list, which is handed back within
    /// the call.
    /// </summary>
    private sealed class FakePlayers(List<PlayerVO> friends) : MockPlayerService
    {
        public override void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback) => successCallback(friends);
    }

    private sealed class FakeFacebook : IFacebookService
    {
        public bool LoggedIn;
        public int EmailLookups;
        public bool IsLoggedIn => LoggedIn;
        public bool IsInitialized => true;
        /// <summary>
        /// Empty accessors satisfy the interface: IsInitialized is already true, so the event is
        /// never raised.
        /// </summary>
        public event Action? OnInizialized { add { } remove { } }
        public void CheckPermission(string permission, Action? callBack) => callBack?.Invoke();
        public void CheckPermission(string permission, Action<bool> callBack) => callBack(true);
        public bool HasPermission(Platform.Services.FacebookAccessToken? token, string permission) => token != null;
        public void Init() { }
        public void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh) => successCallback("token");
        public void Logout() { }
        /// <summary>
        /// Counts the call and leaves both callbacks alone, like a lookup whose answer has not come
        /// yet.
        /// </summary>
        public void LoadUserEmail(Action<string?> successCallback, Action<string>? errorCallback) => EmailLookups++;
        public void InviteFriends(Action<IReadOnlyDictionary<string, object?>>? successCallback, Action<string>? errorCallback) =>
            successCallback?.Invoke(new Dictionary<string, object?> { ["to"] = "friend" });
    }
}
