/*
 * Drives the GS client against a server double inside the process, on a clock that moves when a
 * test moves it, so latency, timeouts and lost connections play out without real waiting. Start
 * resets the engine, puts a FakeEndpoint behind an InProcessTransport, initialises GS and runs
 * frames until it is available. From there a request goes from Send through the transport to the
 * endpoint, and its answer reaches the callback as frames run or Tick is called. Engine, GS and
 * Prefs are static, so the tests that run frames reset the engine before they initialise GS.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Tests.Backend;

public class SdkTests
{
    /// <summary>
    /// The five frames let the connection come up. A test that subscribes to GS events after this
    /// call has missed that first change to available.
    /// </summary>
    private static (FakeEndpoint Endpoint, InProcessTransport Transport) Start(Func<GSData, GSData>? answer = null)
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var endpoint = new FakeEndpoint(answer);
        var transport = new InProcessTransport(endpoint, latencyMs: 50);
        GS.Initialise(transport, new GSSettings { DeviceId = "device-1" });
        Engine.Engine.RunFrames(5);
        Assert.True(GS.Available);
        return (endpoint, transport);
    }

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    [Fact]
    public void AnswerArrivesOnTheMainLoopAfterTheLatency()
    {
        Start();
        LogEventResponse? got = null;
        Event("ping").Send(r => got = r);
        Assert.Null(got);
        // Two frames at 60 per second are about 33 ms, short of the 50 ms latency. Two more make
        // about 67 ms, so the answer is in by then.
        Engine.Engine.RunFrames(2);
        Assert.Null(got);
        Engine.Engine.RunFrames(2);
        Assert.NotNull(got);
        Assert.False(got!.HasErrors);
    }

    [Fact]
    public void DroppedAnswerBecomesTimeoutAfterTheResponseTimeAndOnlyOnce()
    {
        var (_, transport) = Start();
        transport.DropNextAnswers(1);
        var answers = new List<LogEventResponse>();
        Event("ping").SetMaxResponseTimeInMillis(1000).Send(answers.Add);
        var clock = (FakeDeviceClock)Engine.Engine.Clock;
        // Moving the clock by hand and ticking with 0 tests the exact limit: at 990 ms nothing has
        // come, at 1000 ms the timeout is delivered.
        clock.AdvanceMs(990);
        Engine.Engine.Tick(0);
        Assert.Empty(answers);
        clock.AdvanceMs(10);
        Engine.Engine.Tick(0);
        var answer = Assert.Single(answers);
        Assert.True(answer.HasErrors);
        Assert.Equal("timeout", answer.Errors!.GetString("error"));
        // Two more seconds of frames would show a second callback if the timed-out request were
        // still pending.
        Engine.Engine.RunFrames(120);
        Assert.Single(answers);
    }

    [Fact]
    public void UnavailableServerGivesAvailabilityEventsAndTimeouts()
    {
        var (_, transport) = Start();
        var changes = new List<bool>();
        // Subscribed after Start, so the list holds the loss and the return but not the first
        // connection.
        GS.GameSparksAvailable += changes.Add;
        transport.SetServerAvailable(false);
        Engine.Engine.RunFrames(5);
        Assert.False(GS.Available);
        LogEventResponse? got = null;
        Event("ping").SetMaxResponseTimeInMillis(500).Send(r => got = r);
        // Forty frames are about 667 ms, past the 500 ms limit, so the request ends with a timeout
        // answer instead of staying open.
        Engine.Engine.RunFrames(40);
        Assert.Equal("timeout", got!.Errors!.GetString("error"));
        transport.SetServerAvailable(true);
        Engine.Engine.RunFrames(5);
        Assert.True(GS.Available);
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void A_durable_request_waits_out_a_lost_connection_and_is_answered_once()
    {
        var (endpoint, transport) = Start();
        transport.SetServerAvailable(false);
        Engine.Engine.RunFrames(5);
        var answers = new List<LogEventResponse>();
        // Has the same 500 ms limit as the plain request below, so the durable flag is what makes
        // the two end differently.
        Event("rated").SetDurable(true).SetMaxResponseTimeInMillis(500).Send(answers.Add);
        // a plain request times out meanwhile, the durable one does not
        LogEventResponse? plain = null;
        Event("ping").SetMaxResponseTimeInMillis(500).Send(r => plain = r);
        // Sixty frames are about one second, twice the limit of both requests.
        Engine.Engine.RunFrames(60);
        Assert.Equal("timeout", plain!.Errors!.GetString("error"));
        Assert.Empty(answers);
        // The endpoint has not seen the request yet, so it is being held on the client's side
        // until the connection returns.
        Assert.DoesNotContain(endpoint.Requests, r => r.GetString("eventKey") == "rated");
        transport.SetServerAvailable(true);
        Engine.Engine.RunFrames(20);
        var answer = Assert.Single(answers);
        Assert.False(answer.HasErrors);
        // connected again later: an answered durable request is not sent again
        transport.SetServerAvailable(false);
        Engine.Engine.RunFrames(5);
        transport.SetServerAvailable(true);
        Engine.Engine.RunFrames(20);
        Assert.Single(endpoint.Requests, r => r.GetString("eventKey") == "rated");
    }

    [Fact]
    public void PushedMessagesReachTheListenersOfTheirTypeOnly()
    {
        var (endpoint, transport) = Start();
        var got = new List<string>();
        // Registered before the working listener of the same type, so its exception would keep
        // "lineup:L1" out of the list if one failure stopped the others.
        GS.AddMessageListener("lineupUpdated", m => throw new InvalidOperationException("a broken listener"));
        GS.AddMessageListener("lineupUpdated", m => got.Add("lineup:" + m.Data.GetString("id")));
        GS.AddMessageListener("AchievementEarnedMessage", m => got.Add("earned:" + m.Data.GetString("achievementShortCode")));
        // The script message is matched by its extCode, the achievement message by its class name
        // without the leading dot. matchUpdated has no listener and must leave no entry.
        endpoint.Push!("""{"@class":".ScriptMessage","extCode":"lineupUpdated","data":{"id":"L1"}}""");
        endpoint.Push!("""{"@class":".ScriptMessage","extCode":"matchUpdated","data":{}}""");
        transport.InjectPush("""{"@class":".AchievementEarnedMessage","achievementShortCode":"A1"}""");
        // Text that cannot be parsed must neither escape as an exception from the frames below nor
        // disturb the messages queued before it.
        transport.InjectPush("not json");
        Engine.Engine.RunFrames(5);
        Assert.Equal(["lineup:L1", "earned:A1"], got);
    }

    [Fact]
    public void SignInKeepsTheSessionInPreferencesAndSendsTheTokenButNotInJsonString()
    {
        // Answers by request class, because the sign-in needs a token and user id in its reply
        // while the later details request needs just a plain response.
        var (endpoint, _) = Start(r => r.GetString("@class") == ".DeviceAuthenticationRequest"
            ? new GSData().Set("@class", ".AuthenticationResponse").Set("authToken", "secret-token").Set("userId", "u1")
            : new GSData().Set("@class", ".AccountDetailsResponse"));
        string? authenticated = null;
        GS.GameSparksAuthenticated += id => authenticated = id;
        AuthenticationResponse? auth = null;
        new DeviceAuthenticationRequest().Send(r => auth = r);
        Engine.Engine.RunFrames(5);
        Assert.Equal("u1", auth!.UserId);
        Assert.Equal("u1", authenticated);
        Assert.True(GS.Authenticated);
        Assert.Equal("secret-token", Prefs.GetString(GS.AuthTokenPrefKey));
        Assert.Equal("u1", Prefs.GetString(GS.UserIdPrefKey));
        // Index 0 is the sign-in itself: connecting has put no request of its own before it at the
        // endpoint.
        Assert.Equal("device-1", endpoint.Requests[0].GetString("deviceId"));

        var details = new AccountDetailsRequest();
        details.Send(_ => { });
        Engine.Engine.RunFrames(5);
        // The token is in what the endpoint received, while JSONString of the same request leaves
        // out both the token and the request id, even after sending.
        Assert.Equal("secret-token", endpoint.Requests[1].GetString("authToken"));
        Assert.DoesNotContain("secret-token", details.JSONString);
        Assert.DoesNotContain("requestId", details.JSONString);
    }

    [Fact]
    public void SignedOutMarkerEndsTheSessionAndShutDownReportsWhenDone()
    {
        Start();
        // The token "0" marks a signed-out session, so a token that is present is not enough for
        // Authenticated to be true.
        GS.Platform!.AuthToken = "0";
        Assert.False(GS.Authenticated);
        var done = false;
        GS.ShutDown(() => done = true);
        Engine.Engine.RunFrames(5);
        Assert.True(done);
        Assert.False(GS.Available);
        // Shutting down ends the connection but leaves the platform object in the scene.
        Assert.NotNull(GameObject.FindObjectOfType<GSPlatform>());
    }

    [Fact]
    public void EventAttributesKeepTheirKinds()
    {
        // Attributes stand beside eventKey in the order they were set, and each keeps its JSON
        // kind: 2 stays a number without quotes, GSData a nested object and the array a list.
        var request = Event("startTraining")
            .SetEventAttribute("name", "sprint")
            .SetEventAttribute("slotIndex", 2)
            .SetEventAttribute("fieldPlayerId", new GSData().Set("$oid", "0123456789abcdef01234567"))
            .SetEventAttribute("ids", new[] { "a", "b" });
        Assert.Equal(
            """{"@class":".LogEventRequest","eventKey":"startTraining","name":"sprint","slotIndex":2,"fieldPlayerId":{"$oid":"0123456789abcdef01234567"},"ids":["a","b"]}""",
            request.JSONString);
        // authToken is refused as an attribute name, since attributes share one level with the
        // request's own fields.
        Assert.Throws<ArgumentException>(() => Event("x").SetEventAttribute("authToken", "t"));
    }

    [Fact]
    public void AStoredSessionIsReportedAsAuthenticatedOnConnecting()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        // Stored before Initialise, as if an earlier run had signed in.
        Prefs.SetString(GS.AuthTokenPrefKey, "stored");
        Prefs.SetString(GS.UserIdPrefKey, "u7");
        GS.Initialise(new InProcessTransport(new FakeEndpoint()));
        string? authenticated = null;
        GS.GameSparksAuthenticated += id => authenticated = id;
        Assert.True(GS.Authenticated);
        // Authenticated follows the stored token at once, but the event waits for the connection,
        // which needs frames to come up.
        Assert.Null(authenticated);
        Engine.Engine.RunFrames(5);
        Assert.Equal("u7", authenticated);
    }

    [Fact]
    public void The_first_device_id_is_kept_beside_the_session_and_a_later_one_does_not_replace_it()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        // Cleared first, so that device-1 really is the first id this test stores.
        Prefs.DeleteKey(GS.DeviceIdPrefKey);
        GS.Initialise(new InProcessTransport(new FakeEndpoint()), new GSSettings { DeviceId = "device-1" });
        Assert.Equal("device-1", Prefs.GetString(GS.DeviceIdPrefKey));
        // Initialising again with another id must leave the stored one alone, so the device keeps
        // its identity when the settings change.
        GS.Initialise(new InProcessTransport(new FakeEndpoint()), new GSSettings { DeviceId = "device-2" });
        Assert.Equal("device-1", Prefs.GetString(GS.DeviceIdPrefKey));
        GS.Reset();
    }
}
