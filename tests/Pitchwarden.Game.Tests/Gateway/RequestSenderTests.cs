/*
 * Drives GSRequestUtil against an embedded backend and checks its retries, dialogs, callbacks,
 * clock updates and property cache. A typical test creates a Gateway, signs in, makes the
 * transport drop answers or the endpoint replace them, and calls Send. It then moves time forward
 * with RunMs and reads the Outcome, the recorded requests and the dialogs. GSRequestUtil,
 * GameTimer and ConnectionObserverView hold static state, which the tests set only after creating
 * their Gateway.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Gateway;

public class RequestSenderTests
{
    private static string L(string key) => Game.Util.Localization.Get(key)!;

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    /// <summary>
    /// Collects what one Send reports back. A request that is still waiting shows 0 successes and
    /// no failures, and a callback that ran twice shows up in the counts.
    /// </summary>
    private sealed class Outcome
    {
        public int Successes;
        public readonly List<LogEventResponse> Failures = new();
        public void Ok(LogEventResponse _) => Successes++;
        public void Failed(LogEventResponse r) => Failures.Add(r);
    }

    /// <summary>
    /// The Outcome is returned at once and fills in while the test runs time, so it is read after
    /// RunMs. On a timeout, retryCount 3 leads to the retry dialog and 0 to the information dialog;
    /// expected lists the error codes for which the request is repeated.
    /// </summary>
    private static Outcome Send(string key, int retryCount = 3, int[]? expected = null)
    {
        var o = new Outcome();
        GSRequestUtil.Send(Event(key), o.Ok, o.Failed, retryCount, expected);
        return o;
    }

    [Fact]
    public void Every_answer_with_a_server_time_rebases_the_clock_and_a_timeout_does_not()
    {
        using var g = new Gateway();
        g.SignIn();
        // Discards any offset an earlier answer may have set, so that the check below concerns the
        // answer to this request.
        GameTimer.ResetClock();

        var ok = Send("getServerTime");
        g.RunMs(200);
        Assert.Equal(1, ok.Successes);
        Assert.InRange(GameTimer.Now - g.ServerNowMs, -300, 300);

        GameTimer.ResetClock();
        // The backend refuses an unknown event, but the refusal carries a server time too, so it
        // has to set the clock just as a success does.
        var refused = Send("noSuchEvent");
        g.RunMs(200);
        Assert.Single(refused.Failures);
        Assert.InRange(GameTimer.Now - g.ServerNowMs, -300, 300);

        // a time-out carries no script data: the clock keeps the device's time
        GameTimer.ResetClock();
        g.Transport.DropAnswers = true;
        var lost = Send("getServerTime", retryCount: 1);
        // One second more than the 30 second response time, so the timeout has surely been
        // handled.
        g.RunMs(31000);
        Assert.Single(lost.Failures);
        Assert.InRange(GameTimer.Now - new DateTimeOffset(g.Clock.UtcNow).ToUnixTimeMilliseconds(), -10, 10);
    }

    [Fact]
    public void Every_request_gets_the_30_second_response_time()
    {
        using var g = new Gateway();
        // The request is built here instead of through the Send helper because the test reads it
        // afterwards. The response time is set during the call, so no time has to run.
        var request = Event("runTasks");
        GSRequestUtil.Send(request, _ => { });
        Assert.Equal(GSRequestUtil.DEFAULT_TIMEOUT, request.ResponseTimeMs);
    }

    [Fact]
    public void A_timeout_offers_one_retry_and_the_second_timeout_reaches_the_caller()
    {
        using var g = new Gateway();
        g.SignIn();
        g.Transport.DropAnswers = true;
        // retryCount is 3, but that does not mean three retries after a timeout: the player is
        // asked once, and the next timeout ends the request.
        var o = Send("runTasks");
        g.RunMs(30500);

        var retry = Assert.Single(g.Messages.Dialogs);
        Assert.Equal(("error", L("dialog_message_request_timeout_retry"), L("dialog_header_request_timeout"), false),
            (retry.Kind, retry.Message, retry.Headline, retry.Blocking));
        // While the dialog waits for the player, the caller has heard nothing and the event has
        // gone out once.
        Assert.Empty(o.Failures);
        Assert.Single(g.Endpoint.Events("runTasks"));

        // The press does not resend at once. After 400 ms there is still one request and after 600
        // ms there are two, so the repeat waits about half a second.
        retry.Press();
        g.RunMs(400);
        Assert.Single(g.Endpoint.Events("runTasks"));
        g.RunMs(200);
        Assert.Equal(2, g.Endpoint.Events("runTasks").Count());

        g.RunMs(30500);
        Assert.Single(o.Failures);
        Assert.Equal("timeout", o.Failures[0].Errors!.GetString("error"));
        // Still one dialog, the one already pressed: the second timeout opened none. Analytics,
        // however, counts both timeouts.
        Assert.Single(g.Messages.Dialogs);
        Assert.Equal(2, GameAnalytics.DesignEvents.Count(e => e.Name == "connection:timeout"));
    }

    [Fact]
    public void A_timeout_while_the_connection_lost_message_is_up_goes_straight_to_the_caller()
    {
        using var g = new Gateway();
        g.SignIn();
        // Stands for a connection message already on screen. With it set, no retry is offered
        // although retryCount is 3, and the first timeout is passed on as the failure.
        ConnectionObserverView.BadConnectionMessageVisible = true;
        g.Transport.DropAnswers = true;
        var o = Send("runTasks");
        g.RunMs(30500);
        Assert.Single(o.Failures);
        Assert.Empty(g.Messages.Dialogs);
    }

    [Fact]
    public void A_timeout_whose_retry_dialog_is_refused_still_ends_the_request()
    {
        using var g = new Gateway();
        g.SignIn();
        // The message service now declines dialogs. Nobody could press retry, so the request has
        // to fail by itself or its caller would wait for ever.
        g.Messages.Refuse = true;
        g.Transport.DropAnswers = true;
        var o = Send("runTasks");
        g.RunMs(30500);
        Assert.Single(o.Failures);
    }

    [Fact]
    public void A_retry_dialog_destroyed_without_a_press_ends_the_request_as_failed()
    {
        using var g = new Gateway();
        g.SignIn();
        g.Transport.DropAnswers = true;
        var o = Send("runTasks");
        g.RunMs(30500);
        var retry = Assert.Single(g.Messages.Dialogs);
        Assert.Empty(o.Failures);

        // Losing the dialog counts as declining the retry. The failure is delivered inside this
        // call, before any more time runs, and still carries the timeout error.
        retry.DestroyUnanswered();
        var failure = Assert.Single(o.Failures);
        Assert.Equal("timeout", failure.Errors!.GetString("error"));
        // Longer than the half second a retry waits, so a resend that was still scheduled would
        // show up as a second event.
        g.RunMs(1000);
        Assert.Single(g.Endpoint.Events("runTasks"));
        Assert.Equal(0, o.Successes);
    }

    [Fact]
    public void An_information_dialog_destroyed_without_a_press_lets_the_next_failure_show_its_own()
    {
        using var g = new Gateway();
        g.SignIn();
        g.Transport.DropAnswers = true;
        Send("runTasks", retryCount: 0);
        g.RunMs(30500);
        // While this flag is set, further timeouts open no information dialog. Destroying the
        // dialog has to clear it as a press does; otherwise the next failure would stay invisible
        // to the player.
        Assert.True(GSRequestUtil.errorDialogueOpen);
        Assert.Single(g.Messages.Dialogs).DestroyUnanswered();
        Assert.False(GSRequestUtil.errorDialogueOpen);
        Send("runTasks", retryCount: 0);
        g.RunMs(30500);
        Assert.Equal(2, g.Messages.Dialogs.Count);
    }

    [Fact]
    public void Expected_error_codes_are_repeated_every_500_ms_until_the_count_is_used_up()
    {
        using var g = new Gateway();
        g.SignIn();
        // Replaces the answer to this event only; null leaves other requests to the server. 5001
        // is among the expected codes passed below, and that is what makes the sender repeat the
        // request.
        g.Endpoint.Intercept = r => r.GetString("eventKey") == "lockedEvent"
            ? new GSData().Set("@class", ".LogEventResponse").Set("error", new GSData().Set("ErrorCode", 5001).Set("error", "locked"))
            : null;
        var o = Send("lockedEvent", expected: [5001, 5002]);
        g.RunMs(5000);

        // One first send plus the 3 repeats of the default retryCount gives 4. With gaps of at
        // most 650 ms the last goes out within 1950 ms of the first, well inside the 5000 ms run.
        var times = g.Endpoint.EventTimes("lockedEvent").ToList();
        Assert.Equal(4, times.Count);
        for (var i = 1; i < times.Count; i++) Assert.InRange((times[i] - times[i - 1]).TotalMilliseconds, 500, 650);
        // a lock is no time-out: the caller hears of it, and no text says the action may be lost
        Assert.Single(o.Failures);
        Assert.Empty(g.Messages.Dialogs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_refusal_reaches_the_caller_without_the_time_out_text(int retryCount)
    {
        using var g = new Gateway();
        g.SignIn();
        g.Endpoint.Intercept = r => r.GetString("eventKey") == "buyCurrencyPack"
            ? new GSData().Set("@class", ".LogEventResponse").Set("error", new GSData().Set("ErrorCode", 9002).Set("error", "Not enough coins"))
            : null;
        // No expected codes are passed, so 9002 is final: the event is sent once with either
        // retryCount, and the caller alone decides what to show.
        var o = Send("buyCurrencyPack", retryCount);
        g.RunMs(2000);
        var failure = Assert.Single(o.Failures);
        Assert.Equal(9002, failure.Errors!.GetInt("ErrorCode"));
        Assert.Single(g.Endpoint.Events("buyCurrencyPack"));
        Assert.Empty(g.Messages.Dialogs);
        Assert.False(GSRequestUtil.errorDialogueOpen);
    }

    [Fact]
    public void Failures_without_retries_share_one_information_dialog_and_all_reach_their_callers()
    {
        using var g = new Gateway();
        g.SignIn();
        g.Transport.DropAnswers = true;
        var first = Send("runTasks", retryCount: 0);
        var second = Send("runTasks", retryCount: 0);
        // Both requests time out in this run. The first failure opens the dialog, and the second
        // finds one open and adds none, but its callback must run all the same.
        g.RunMs(30500);
        Assert.Single(first.Failures);
        Assert.Single(second.Failures);
        var info = Assert.Single(g.Messages.Dialogs);
        Assert.Equal(L("dialog_header_request_timeout"), info.Headline);
        Assert.Equal(2, g.Endpoint.Events("runTasks").Count());

        // The press frees the way for a new dialog. The list keeps the pressed one too, so the
        // next timeout brings it to 2.
        info.Press();
        Send("runTasks", retryCount: 0);
        g.RunMs(30500);
        Assert.Equal(2, g.Messages.Dialogs.Count);
    }

    [Fact]
    public void An_information_dialog_that_could_not_be_shown_does_not_block_later_ones()
    {
        using var g = new Gateway();
        g.SignIn();
        g.Messages.Refuse = true;
        g.Transport.DropAnswers = true;
        var o = Send("runTasks", retryCount: 0);
        g.RunMs(30500);
        Assert.Single(o.Failures);
        // The flag may only stay set while a dialog exists. After a refusal there is no press or
        // destruction that could clear it, and later failures would show nothing.
        Assert.False(GSRequestUtil.errorDialogueOpen);
    }

    [Fact]
    public void An_expired_session_before_the_logout_signal_is_handed_over_is_an_ordinary_error()
    {
        using var g = new Gateway();
        // There is no SignIn before this, so the backend answers NOTAUTHORIZED. With no logout
        // signal set, the sender cannot log the player out and passes the error to the caller like
        // any other.
        var o = Send("runTasks");
        g.RunMs(300);
        var failure = Assert.Single(o.Failures);
        Assert.Equal("NOTAUTHORIZED", failure.Errors!.GetString("authentication"));
        Assert.Empty(g.Messages.Dialogs);
        Assert.Contains(GameAnalytics.DesignEvents, e => e.Name == "connection:unknownErrorResponse");
    }

    [Fact]
    public void An_expired_session_shows_its_dialog_whose_button_logs_out_and_no_callback_runs()
    {
        using var g = new Gateway();
        var logout = new LogoutSignal();
        var loggedOut = 0;
        logout.AddListener(() => loggedOut++);
        // Setting the signal changes how NOTAUTHORIZED is handled: the session dialog takes the
        // place of both callbacks, so code waiting for either of them hears nothing.
        GSRequestUtil.logoutSignal = logout;

        var o = Send("runTasks");
        g.RunMs(300);
        Assert.Empty(o.Failures);
        Assert.Equal(0, o.Successes);
        var dialog = Assert.Single(g.Messages.Dialogs);
        Assert.Equal(("error", L("dialog_body_session_expired"), L("dialog_headline_session_expired"), false),
            (dialog.Kind, dialog.Message, dialog.Headline, dialog.Blocking));
        Assert.Equal(0, loggedOut);
        dialog.Press();
        Assert.Equal(1, loggedOut);
        // A pressed dialog is destroyed later as well. That must not dispatch the signal again, so
        // the count stays at 1.
        dialog.DestroyUnanswered();
        Assert.Equal(1, loggedOut);
    }

    [Fact]
    public void An_expired_session_dialog_destroyed_without_a_press_still_logs_out()
    {
        using var g = new Gateway();
        var logout = new LogoutSignal();
        var loggedOut = 0;
        logout.AddListener(() => loggedOut++);
        GSRequestUtil.logoutSignal = logout;
        Send("runTasks");
        g.RunMs(300);
        // A dialog that vanishes unanswered logs out just as a press does; otherwise the player
        // would stay in the game with a session the backend rejects.
        Assert.Single(g.Messages.Dialogs).DestroyUnanswered();
        Assert.Equal(1, loggedOut);
    }

    [Fact]
    public void An_expired_session_whose_dialog_is_refused_logs_out_at_once()
    {
        using var g = new Gateway();
        var logout = new LogoutSignal();
        var loggedOut = 0;
        logout.AddListener(() => loggedOut++);
        GSRequestUtil.logoutSignal = logout;
        // Without a dialog there is no button to wait for, so the signal is dispatched as soon as
        // the answer is handled. The caller still gets no failure.
        g.Messages.Refuse = true;

        var o = Send("runTasks");
        g.RunMs(300);
        Assert.Equal(1, loggedOut);
        Assert.Empty(o.Failures);
    }

    /// <summary>
    /// Counts the property requests that reached the endpoint. A cache hit adds none, which is how
    /// the cache tests tell a hit from a miss.
    /// </summary>
    private static int PropertyRequests(Gateway g) => g.Endpoint.Requests.Count(r => r.Request.GetString("@class") == ".GetPropertyRequest");

    [Fact]
    public void With_caching_level_0_nothing_is_read_from_or_written_to_the_cache()
    {
        using var g = new Gateway();
        g.SignIn();
        GSRequestUtil.serverCacheLevel = 0;
        var loaded = 0;
        GSRequestUtil.LoadProperty("game", _ => loaded++, null);
        g.RunMs(300);
        GSRequestUtil.LoadProperty("game", _ => loaded++, null);
        g.RunMs(300);
        Assert.Equal(2, loaded);
        Assert.Equal(2, PropertyRequests(g));
        // The second load would be a hit at level 1. Here both loads went to the backend, and no
        // stored preference carries the cache prefix.
        Assert.DoesNotContain(Prefs.Keys, k => k.StartsWith(PlayerPrefCache.KEY_PREFIX, StringComparison.Ordinal));
    }

    [Fact]
    public void A_cache_hit_answers_before_the_call_returns_and_a_new_level_turns_it_into_a_miss()
    {
        using var g = new Gateway();
        g.SignIn();
        GSRequestUtil.serverCacheLevel = 1;
        // Equal to the request LoadProperty builds for the same short code. Its JSON is part of
        // the cache key, so it serves both to look up the entry and to invalidate it.
        var request = new GetPropertyRequest().SetPropertyShortCode("game");
        GSData? first = null;
        GSRequestUtil.LoadProperty("game", r => first = r.Property, null);
        Assert.Null(first); // a miss answers later, from the backend
        g.RunMs(300);
        Assert.NotNull(first);
        Assert.True(Prefs.HasKey(PlayerPrefCache.KEY_PREFIX + GSRequestUtil.CACHE_KEY_PREFIX + request.JSONString));

        GSData? second = null;
        GSRequestUtil.LoadProperty("game", r => second = r.Property, null);
        // No time has run since the call, so the value can only have come from the cache, and the
        // request count stays at 1.
        Assert.NotNull(second);
        Assert.Equal(first!.JSON, second!.JSON);
        Assert.Equal(1, PropertyRequests(g));

        // The entry stored at level 1 does not count at level 2, so the same load goes to the
        // backend again and the count rises from 1 to 2.
        GSRequestUtil.serverCacheLevel = 2;
        GSData? third = null;
        GSRequestUtil.LoadProperty("game", r => third = r.Property, null);
        Assert.Null(third);
        g.RunMs(300);
        Assert.NotNull(third);
        Assert.Equal(2, PropertyRequests(g));

        // The last load stored an entry for level 2. Without this call the next load would be a
        // hit and the count would stay at 2 instead of reaching 3.
        GSRequestUtil.InvalidateCache(request);
        GSRequestUtil.LoadProperty("game", _ => { }, null);
        g.RunMs(300);
        Assert.Equal(3, PropertyRequests(g));
    }
}
