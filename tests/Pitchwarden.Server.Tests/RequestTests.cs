/*
 * Runs client requests against a server in the same process and checks both the answers and what
 * is left in the store. Most tests log a device in through SdkHarness, send typed requests or
 * events with Send and Event, and read the typed answer; malformed texts go straight to
 * Server.HandleRequest. A refusal usually shows as an error record with ErrorCode 0, and comparing
 * Store.Dump before and after shows that nothing was written. Pushed messages reach their
 * listeners only while engine frames run, so those tests call RunFrames before they look.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

public class RequestTests
{
    // the shipped content (a server starts only on whole content) with the fixture's files added
    private static readonly Lazy<string> Combined = new(() =>
    {
        // Built once, on first use, and shared from then on. The random suffix keeps test
        // processes that run side by side out of each other's folder.
        var target = Path.Combine(Path.GetTempPath(), "pw-fixture-content-" + Guid.NewGuid().ToString("N")[..8]);
        TempFolder.CopyTree(new BackendServerOptions().ContentFolder, target);
        TempFolder.CopyTree(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Content"), target);
        return target;
    });

    /// <summary>
    /// Reading this triggers the copying, so tests that use only the shipped content don't pay for
    /// it.
    /// </summary>
    private static string FixtureContent => Combined.Value;

    [Theory]
    [InlineData("game", "gameSpeed")]
    [InlineData("FPLoanProperties", "maxAge")]
    [InlineData("analyticsConfiguration", "Currency1")]
    public void ShippedPropertiesRoundTripFromTheirFiles(string code, string someKey)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var answer = h.Send(new GetPropertyRequest().SetPropertyShortCode(code));
        Assert.False(answer.HasErrors);
        var file = GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Properties", code + ".json")));
        // Both sides are compared as the JSON text of a GSData, so key order counts as well as the
        // values.
        Assert.Equal(file.JSON, answer.Property!.JSON);
        // Without this, two empty objects would also pass as equal.
        Assert.True(answer.Property.ContainsKey(someKey));
    }

    [Fact]
    public void PropertySetsKeepKeyOrderAndBrokenOrUnknownContentIsAnError()
    {
        using var h = new SdkHarness(contentFolder: FixtureContent);
        h.DeviceLogin();
        var set = h.Send(new GetPropertySetRequest().SetPropertySetShortCode("Tournament"));
        Assert.Equal(["first", "second"], set.PropertySet!.Keys);
        // "z" before "a" is the file's own order; any sorting on the way would turn it round.
        Assert.Equal(["z", "a"], h.Send(new GetPropertyRequest().SetPropertyShortCode("ordered")).Property!.Keys);
        // Three ways to fail: content that is broken, a code written as a path, and a code nobody
        // defined. The plain code "ordered" has just been served, so its path form fails because
        // of how it is written and not for want of content.
        foreach (var code in new[] { "broken", "../Properties/ordered", "nope" })
        {
            var answer = h.Send(new GetPropertyRequest().SetPropertyShortCode(code));
            Assert.Equal(0, answer.Errors!.GetInt("ErrorCode"));
        }
    }

    [Fact]
    public void LocalizationDownloadablePointsAtThePackagedTable()
    {
        using var folder = new TempFolder();
        var table = folder.File("localization.csv");
        File.WriteAllText(table, "KEY,English,German\nhello,Hello,Hallo\n");
        // The 890 milliseconds are there to be lost: the answer is expected to give the time in
        // whole seconds, 05:06:07.
        File.SetLastWriteTimeUtc(table, new DateTime(2025, 3, 4, 5, 6, 7, 890, DateTimeKind.Utc));
        using var h = new SdkHarness(localizationPath: table);
        h.DeviceLogin();
        var answer = h.Send(new GetDownloadableRequest().SetShortCode("localization"));
        Assert.False(answer.HasErrors);
        Assert.Equal(new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc), answer.LastModified);
        // The Url is a file address, so its local path can be opened and compared with the table
        // itself.
        Assert.Equal(File.ReadAllText(table), File.ReadAllText(new Uri(answer.Url!).LocalPath));
        // The position matters too: "error" must be the second key of the error record.
        Assert.Equal("error", h.Send(new GetDownloadableRequest().SetShortCode("other")).Errors!.Keys[1]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("KEY,English\n")]
    [InlineData("KEY,English\n\n  \n")]
    [InlineData("")]
    public void AMissingOrEmptyTableIsNeverServed(string? content)
    {
        using var folder = new TempFolder();
        var table = folder.File("localization.csv");
        // Null leaves the path pointing at a file that does not exist. The other cases write a
        // file without a single data row: a header only, a header with blank lines, or nothing at
        // all.
        if (content != null) File.WriteAllText(table, content);
        using var h = new SdkHarness(localizationPath: table);
        h.DeviceLogin();
        var answer = h.Send(new GetDownloadableRequest().SetShortCode("localization"));
        Assert.True(answer.HasErrors);
        Assert.Null(answer.Url);
    }

    [Fact]
    public void TimeTasksAndDeviceIdEventsAnswerWhatTheClientReads()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var time = h.Event("getServerTime");
        Assert.Equal(time.ScriptData!.GetLong("serverTime"), time.ScriptData.GetLong("time"));
        // The server stamps the time while it handles the event, and more frames run before NowMs
        // is read here, so the stamp may lie a little behind but never ahead.
        Assert.InRange(time.ScriptData.GetLong("time")!.Value, h.Server.NowMs - 200, h.Server.NowMs);
        Assert.Equal(10000, h.Event("runTasks").ScriptData!.GetLong("interval"));
        var change = h.Event("logDeviceIdChange", r => r.SetEventAttribute("data", new GSData()
            .Set("oldDeviceId", "old").Set("currentDeviceId", "new").Set("os", "Linux").Set("appVersion", "1.0.0")));
        Assert.False(change.HasErrors);
        // The event's answer does not carry the record, so the store's dump is searched for it.
        Assert.Contains("\"currentDeviceId\":\"new\"", h.Server.Store.Dump());
    }

    [Fact]
    public void BuiltInListsAnswerWellFormed()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        Assert.Empty(h.Send(new ListGameFriendsRequest()).Friends);
        // the friends' board needs a social login; the world's board holds the world's clubs
        var board = h.Send(new SocialLeaderboardDataRequest().SetLeaderboardShortCode("global").SetEntryCount(100));
        Assert.Equal(".LeaderboardDataResponse", board.BaseData.GetString("@class"));
        // This error sits under the key "currentUser", not under "error" as in the other refusals
        // here.
        Assert.Equal("NOTSOCIAL", board.Errors?.GetString("currentUser"));
        var global = h.Send(new LeaderboardDataRequest().SetLeaderboardShortCode("global"));
        Assert.Equal("global", global.LeaderboardShortCode);
        Assert.NotEmpty(global.Data);
        Assert.All(h.Send(new ListAchievementsRequest()).Achievements, a => Assert.False(a.GetBoolean("earned")));
        var push = h.Send(new PushRegistrationRequest().SetDeviceOS("android").SetPushId("push-1"));
        Assert.Matches("^[0-9a-f]{24}$", push.RegistrationId!);
        // Registering the same device system and push id again must return the first
        // registration's id, not a new one.
        Assert.Equal(push.RegistrationId, h.Send(new PushRegistrationRequest().SetDeviceOS("android").SetPushId("push-1")).RegistrationId);
        // Comes last because the calls above need the session that this one ends.
        Assert.False(h.Send(new EndSessionRequest()).HasErrors);
    }

    /// <summary>
    /// Pairs an event key with an action that fills in its attributes. In turn: an unknown event,
    /// no data at all, text where a record belongs, a number as a device id, and a record that
    /// lacks currentDeviceId.
    /// </summary>
    public static TheoryData<string, Action<LogEventRequest>> BadEvents => new()
    {
        { "noSuchEvent", _ => { } },
        { "logDeviceIdChange", _ => { } },
        { "logDeviceIdChange", r => r.SetEventAttribute("data", "not a record") },
        { "logDeviceIdChange", r => r.SetEventAttribute("data", new GSData().Set("oldDeviceId", 5).Set("currentDeviceId", "x")) },
        { "logDeviceIdChange", r => r.SetEventAttribute("data", new GSData().Set("oldDeviceId", "a")) },
    };

    [Theory]
    [MemberData(nameof(BadEvents))]
    public void UnknownEventsAndMalformedAttributesGiveErrorRecordsAndWriteNothing(string key, Action<LogEventRequest> attributes)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // Taken after the login, which writes to the store itself; taken earlier, the comparison
        // below would fail for that reason alone.
        var before = h.Server.Store.Dump();
        var answer = h.Event(key, attributes);
        Assert.True(answer.HasErrors);
        Assert.Equal(0, answer.Errors!.GetInt("ErrorCode"));
        Assert.False(string.IsNullOrEmpty(answer.Errors.GetString("error")));
        Assert.NotNull(answer.ScriptData!.GetLong("serverTime"));
        Assert.Equal(before, h.Server.Store.Dump());
        // The client and its session must still work after a refusal.
        Assert.False(h.Event("getServerTime").HasErrors);
    }

    [Fact]
    public void AHandlerThatThrowsIsRolledBackAndTheServerGoesOn()
    {
        using var h = new SdkHarness();
        var userId = h.DeviceLogin().UserId!;
        // The handler saves an account and sends a push before it throws, so there are two effects
        // to undo: the write must not stay in the store and the push must not reach the client.
        h.Server.Registry.Event("halfDone", ctx =>
        {
            var account = ctx.Account!.Set("displayName", "written before the crash");
            h.Server.Accounts.Save(userId, account);
            ctx.Push(userId, "shouldNotArrive", new GSData());
            throw new InvalidOperationException("boom");
        });
        var pushed = 0;
        GS.AddMessageListener("shouldNotArrive", _ => pushed++);
        var before = h.Server.Store.Dump();
        var answer = h.Event("halfDone");
        Assert.Equal(0, answer.Errors!.GetInt("ErrorCode"));
        // The exception's own text must not travel to the client.
        Assert.DoesNotContain("boom", answer.JSONString);
        Assert.Equal(before, h.Server.Store.Dump());
        Assert.Equal(0, pushed);
        // Reads the name through an ordinary request, which shows both that the saved name is gone
        // and that the server still answers.
        Assert.Equal("", h.Send(new AccountDetailsRequest()).DisplayName);
    }

    [Fact]
    public void PushedMessagesReachTheConnectedClientOfTheAccountOnly()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var got = new List<GSMessage>();
        GS.AddMessageListener("inboxMessageRecieved", got.Add);
        // Push returns how many clients it reached: 0 for an account that has no connection, 1 for
        // the one logged in above.
        Assert.Equal(0, h.Server.Push("0123456789abcdef01234567", "inboxMessageRecieved", new GSData().Set("letter", "other")));
        Assert.Equal(1, h.Server.Push(me, "inboxMessageRecieved", new GSData().Set("letter", "mine")));
        Pitchwarden.Platform.Engine.Engine.RunFrames(5);
        // One message with the letter "mine" proves that the push to the other account did not end
        // up here.
        var message = Assert.Single(got);
        Assert.Equal("mine", message.Data.GetString("letter"));
        Assert.Matches("^[0-9a-f]{24}$", message.MessageId!);
    }

    [Fact]
    public void AfterAReconnectPushesArriveWithoutWaitingForTheNextRequest()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var got = new List<GSMessage>();
        GS.AddMessageListener("inboxMessageRecieved", got.Add);
        // The frames after each switch give the client time to notice the loss and then to connect
        // again. No request is sent afterwards, so the 1 returned by Push shows that the new
        // connection already belongs to the account.
        h.Transport.SetServerAvailable(false);
        Pitchwarden.Platform.Engine.Engine.RunFrames(5);
        h.Transport.SetServerAvailable(true);
        Pitchwarden.Platform.Engine.Engine.RunFrames(10);
        Assert.Equal(1, h.Server.Push(me, "inboxMessageRecieved", new GSData().Set("letter", "after")));
        Pitchwarden.Platform.Engine.Engine.RunFrames(5);
        Assert.Equal("after", Assert.Single(got).Data.GetString("letter"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("[]")]
    [InlineData("""{"@class":".NoSuchRequest","requestId":"7"}""")]
    [InlineData("""{"@class":5}""")]
    public void MalformedRequestsGetAnErrorAnswerWithServerTime(string json)
    {
        using var h = new SdkHarness();
        var answer = GSData.FromJson(h.Server.HandleRequest(json));
        Assert.Equal(0, answer.GetGSData("error")!.GetInt("ErrorCode"));
        // No frames run between the answer and this line, so the fake clock stands still and the
        // times can be compared exactly.
        Assert.Equal(h.Server.NowMs, answer.GetGSData("scriptData")!.GetLong("serverTime"));
    }

    [Theory]
    [InlineData("""{"@class":".ChangeUserDetailsRequest","authToken":"TOKEN","displayName":"Ann","displayName":"Bob"}""")]
    [InlineData("""{"@class":".ChangeUserDetailsRequest","authToken":"TOKEN","language":"de","scriptData":{"a":1,"a":2}}""")]
    [InlineData("""{"@class":".ChangeUserDetailsRequest","authToken":"TOKEN","authToken":"","displayName":"Ann"}""")]
    public void RequestsWithARepeatedKeyAreRefusedAndWriteNothing(string json)
    {
        // The login supplies a valid token, so that the repeated key and not a missing session is
        // what stops these requests.
        using var h = new SdkHarness();
        h.DeviceLogin();
        var before = h.Server.Store.Dump();
        var token = Prefs.GetString(GS.AuthTokenPrefKey);
        // The rows can't know the token in advance, so the word TOKEN in them is replaced by the
        // one the SDK stored in Prefs at login. The repeated key is in turn a field to change, a
        // key inside scriptData, and the token itself.
        var answer = GSData.FromJson(h.Server.HandleRequest(json.Replace("TOKEN", token)));
        Assert.Equal(0, answer.GetGSData("error")!.GetInt("ErrorCode"));
        Assert.Equal(before, h.Server.Store.Dump());
    }

    [Fact]
    public void EveryFeatureRegistersItsOwnNames()
    {
        using var h = new SdkHarness();
        Assert.Contains("runTasks", h.Server.Registry.EventKeys);
        Assert.Contains(".AccountDetailsRequest", h.Server.Registry.RequestClasses);
        // A name can be registered only once. A second handler for "runTasks" throws instead of
        // replacing the first.
        Assert.Throws<InvalidOperationException>(() => h.Server.Registry.Event("runTasks", _ => { }));
        Assert.Equal(".LogEventResponse", RequestRegistry.ResponseClassOf(".LogEventRequest"));
    }
}
