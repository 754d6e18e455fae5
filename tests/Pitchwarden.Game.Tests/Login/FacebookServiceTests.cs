/*
 * Drives the Facebook service against a static, scriptable SDK: a test sets the SDK's answers and
 * current token, calls the service and checks which callback ran and what the SDK was asked.
 * Answers arrive synchronously, so the results can be asserted right after the call. Because the
 * SDK, engine and log are process-wide, the constructor resets them and Dispose unhooks and clears
 * them. Login, permission checks, the email lookup and invitations are covered, each with its
 * failures.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Login;

/// <summary>The Facebook service over a scripted SDK.</summary>
public sealed class FacebookServiceTests : IDisposable
{
    /// <summary>
    /// Token expiry is computed from this instant and the engine clock is set to it, so whether a
    /// token is valid does not depend on the day of the run.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly List<(LogLevel Level, string Message)> _logs = new();

    public FacebookServiceTests()
    {
        Engine.Reset(new FakeDeviceClock(Now));
        FacebookSdk.Reset();
        Log.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        FacebookSdk.Reset();
        Engine.Shutdown();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    /// <summary>
    /// A negative hoursLeft makes a token that has already expired: -0.5 puts its expiry at 11:30
    /// against a clock of 12:00.
    /// </summary>
    private static FacebookAccessToken Token(string text, double hoursLeft, params string[] permissions) =>
        new(text, "fb-user", Now.AddHours(hoursLeft)) { Permissions = permissions };

    /// <summary>
    /// Init runs in here, so anything that influences the start, such as InitSucceeds, must be set
    /// before the call.
    /// </summary>
    private static FacebookService Started()
    {
        var service = new FacebookService();
        service.Init();
        return service;
    }

    [Fact]
    public void The_desktop_SDK_starts_asks_exactly_for_email_and_friends_and_fails_at_once()
    {
        var service = Started();
        var inits = 0;
        // Attached after the first Init, so this counts only what the second Init raises, which
        // must be nothing.
        service.OnInizialized += () => inits++;
        Assert.True(service.IsInitialized);
        Assert.Equal(1, FacebookSdk.Activations);

        GSData? error = null;
        service.Login(_ => Assert.Fail("no token on the desktop"), e => error = e, false);
        Assert.Equal(["email", "user_friends"], FacebookSdk.LastPermissions);
        Assert.Equal(FacebookSdk.NotAvailableError, error?.GetString("FBError"));
        // The flag is set although the login failed: the attempt counts, not its outcome.
        Assert.True(service.refreshedTokenThisSession);

        // a second start only reports the activation
        service.Init();
        Assert.Equal(2, FacebookSdk.Activations);
        Assert.Equal(0, inits);
    }

    [Fact]
    public void A_failed_start_is_logged_and_stays_not_initialised()
    {
        FacebookSdk.InitSucceeds = false;
        var service = new FacebookService();
        var raised = false;
        service.OnInizialized += () => raised = true;
        service.Init();
        Assert.False(service.IsInitialized);
        Assert.False(raised);
        Assert.Contains(_logs, l => l is { Level: LogLevel.Error, Message: "Cannot inizialize Facebook" });
    }

    [Theory]
    [InlineData(false, 2.0, 0, "stored")]  // valid token, no refresh: reused without the SDK's dialog
    [InlineData(false, -1.0, 1, "fresh")]  // expired: a new login
    [InlineData(true, 2.0, 1, "fresh")]    // refresh asked: always a login
    public void Login_reuses_a_valid_token_unless_a_refresh_is_asked(bool refresh, double hoursLeft, int logins, string expected)
    {
        FacebookSdk.CurrentAccessToken = Token("stored", hoursLeft, "email");
        // The scripted login hands out a different token text, so the result shows whether the
        // stored token was reused or the SDK was asked.
        FacebookSdk.LoginAnswer = _ => new FacebookLoginResult(Token("fresh", 5), null, false);
        var service = Started();
        string? token = null;
        service.Login(t => token = t, _ => Assert.Fail("no error"), refresh);
        Assert.Equal(expected, token);
        Assert.Equal(logins, FacebookSdk.LoginAttempts);
    }

    /// <summary>
    /// A cancel is reported by its own marker. A null and an empty error text are treated alike:
    /// the error callback still runs, but with a record without entries, so callers cannot count on
    /// FBError being there.
    /// </summary>
    [Theory]
    [InlineData(true, null, "UserCanceledFBLogin")]
    [InlineData(false, "network down", "network down")]
    [InlineData(false, null, null)]
    [InlineData(false, "", null)]
    public void A_login_without_token_gives_a_record_with_the_cancel_or_the_error_text_or_nothing(bool cancelled, string? text, string? expected)
    {
        FacebookSdk.LoginAnswer = _ => new FacebookLoginResult(null, text, cancelled);
        GSData? error = null;
        Started().Login(_ => Assert.Fail("no token"), e => error = e, false);
        Assert.NotNull(error);
        Assert.Equal(expected == null ? 0 : 1, error!.Count);
        Assert.Equal(expected, error.GetString("FBError"));
    }

    [Fact]
    public void A_failed_login_with_a_session_still_open_hands_out_its_token()
    {
        // This token expired an hour ago, so it is not reused at first and the SDK is asked. Only
        // after that login fails with an error is the current token handed out, expired or not,
        // and the missing error callback is not needed.
        FacebookSdk.CurrentAccessToken = Token("old", -1);
        FacebookSdk.LoginAnswer = _ => new FacebookLoginResult(null, "busy", false);
        string? token = null;
        Started().Login(t => token = t, null, false);
        Assert.Equal("old", token);
    }

    [Fact]
    public void On_a_phone_the_first_permission_check_refreshes_once_and_the_next_uses_the_current_token()
    {
        FacebookSdk.IsMobilePlatform = true;
        FacebookSdk.CurrentAccessToken = Token("t", 1, "user_friends");
        // The refresh replaces a token that has only user_friends by one that has only email. The
        // first check can therefore succeed only by waiting for the refresh.
        FacebookSdk.RefreshAnswer = () => new FacebookResult(null, false, null, Token("t2", 1, "email"));
        var service = Started();
        var answers = new List<bool>();
        service.CheckPermission("email", answers.Add);
        service.CheckPermission("email", answers.Add);
        // Permission names are compared case-sensitively, so Email is not granted although email
        // is.
        service.CheckPermission("Email", answers.Add);
        Assert.Equal([true, true, false], answers);
        Assert.Equal(1, FacebookSdk.Refreshes);

        var called = 0;
        // This overload calls back only when the permission is granted. The refreshed token no
        // longer has user_friends, so of the two calls only the one for email counts.
        service.CheckPermission("user_friends", () => called++);
        service.CheckPermission("email", () => called++);
        Assert.Equal(1, called);
        Assert.False(service.HasPermission(null, "email"));
    }

    [Fact]
    public void An_expired_token_grants_nothing()
    {
        // The permission is listed in the token, but the expiry outweighs it. Outside a phone no
        // refresh is tried either, so the answer is a plain false.
        FacebookSdk.CurrentAccessToken = Token("t", -0.5, "email");
        bool? granted = null;
        Started().CheckPermission("email", g => granted = g);
        Assert.False(granted);
        Assert.Equal(0, FacebookSdk.Refreshes);
    }

    /// <summary>
    /// The rows follow the stages of the lookup: no login, no permission, a failed query, an answer
    /// without an email field, and success. Each row passes the stages before it, so the expected
    /// text shows where the lookup stopped.
    /// </summary>
    public static TheoryData<bool, string[], FacebookResult, string?, string?> EmailCases => new()
    {
        { false, ["email"], new FacebookResult(null, false, null), null, FacebookService.NotLoggedInEmailError },
        { true, ["user_friends"], new FacebookResult(null, false, null), null, FacebookService.NoPermissionError },
        { true, ["email"], FacebookResult.Failed("graph broke"), null, "graph broke" },
        { true, ["email"], new FacebookResult(null, false, new Dictionary<string, object?> { ["id"] = "1" }), null, FacebookService.NoEmailError },
        { true, ["email"], new FacebookResult(null, false, new Dictionary<string, object?> { ["email"] = "me@example.org" }), "me@example.org", null },
    };

    [Theory]
    [MemberData(nameof(EmailCases))]
    public void The_email_lookup_reports_each_failure_with_its_text(bool loggedIn, string[] permissions, FacebookResult answer, string? email, string? error)
    {
        if (loggedIn) FacebookSdk.CurrentAccessToken = Token("t", 1, permissions);
        FacebookSdk.GraphAnswer = _ => answer;
        string? gotEmail = null;
        string? gotError = null;
        Started().LoadUserEmail(e => gotEmail = e, e => gotError = e);
        Assert.Equal(email, gotEmail);
        Assert.Equal(error, gotError);
        // The graph may be queried only once login and permission are established; in the first
        // two rows no request goes out.
        if (loggedIn && permissions.Contains("email")) Assert.Equal(["GET /me?fields=email"], FacebookSdk.GraphQueries);
        else Assert.Empty(FacebookSdk.GraphQueries);
    }

    /// <summary>
    /// Error and entries are judged independently: a partly failed invitation runs both callbacks,
    /// so a caller must not treat them as exclusive.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 1)]
    public void An_invitation_answer_with_an_error_and_entries_calls_both_callbacks(bool withError, bool withEntries, int errors, int successes)
    {
        var entries = withEntries ? new Dictionary<string, object?> { ["to"] = "f1" } : new Dictionary<string, object?>();
        FacebookSdk.InviteAnswer = _ => new FacebookResult(withError ? "partly" : null, false, entries);
        var (gotErrors, gotSuccesses) = (0, 0);
        Started().InviteFriends(_ => gotSuccesses++, _ => gotErrors++);
        Assert.Equal((errors, successes), (gotErrors, gotSuccesses));
        Assert.Equal(FacebookService.urlAndroid, FacebookService.url);
        Assert.Equal([new Uri(FacebookService.urlAndroid)], FacebookSdk.Invitations);
    }

    [Fact]
    public void An_invitation_without_any_answer_calls_nothing()
    {
        // A null answer, unlike an answer with an error, is passed over silently, so callers get
        // no signal that the invitation ended.
        FacebookSdk.InviteAnswer = _ => null;
        var calls = 0;
        Started().InviteFriends(_ => calls++, _ => calls++);
        Assert.Equal(0, calls);
    }
}
