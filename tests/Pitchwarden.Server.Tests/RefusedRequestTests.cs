/*
 * Checks how the backend answers raw request texts and sign-ins it turns down, along with token
 * revocation and the store's Find limit. The refused texts go through a connection's HandleRequest
 * as plain JSON strings, and the answers are parsed back with GSData, so no SDK request class
 * shapes them first. Tests that build their own BackendServer call Engine.Reset with a fake clock
 * beforehand, while the token test takes a logged-in client from SdkHarness.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Tests;

public class RefusedRequestTests
{
    /// <summary>
    /// The padding alone is MaxRequestLength characters long, so any JSON wrapped around it is over
    /// the limit.
    /// </summary>
    private static readonly string Big = new('x', BackendServer.MaxRequestLength);

    /// <summary>
    /// Each row holds the request text, the request id that must come back and a piece of the error
    /// text. The id is echoed even where it stands after the padding (r2) or the text breaks off
    /// (r6). It is null where there is no single text id at the top level: given twice, given as a
    /// number, or sitting inside an array.
    /// </summary>
    public static TheoryData<string, string?, string> Refused => new()
    {
        { $$"""{"requestId":"r1","@class":".LogEventRequest","pad":"{{Big}}"}""", "r1", "larger than" },
        { $$"""{"@class":".LogEventRequest","pad":"{{Big}}","requestId":"r2"}""", "r2", "larger than" },
        { """{"requestId":"r3","@class":".LogEventRequest","eventKey":"a","eventKey":"b"}""", "r3", "repeats a key" },
        { """{"requestId":"r4","deep":""" + new string('[', 200) + new string(']', 200) + "}", "r4", "nested deeper" },
        { """{"requestId":"r5","@class":".LogEventRequest","eventKey":"\ud800"}""", "r5", "not valid Unicode" },
        { """{"requestId":"r6","@class":".LogEventRequest",""", "r6", "not valid JSON" },
        { """{"requestId":"a","requestId":"b"}""", null, "repeats a key" },
        { """{"requestId":7,"x":1,"x":2}""", null, "repeats a key" },
        { """[{"requestId":"r7"}]""", null, "not a JSON object" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARequestRefusedBeforeParsingEchoesItsRequestIdAndNamesTheFault(string json, string? requestId, string fault)
    {
        Engine.Reset(new FakeDeviceClock());
        using var server = new BackendServer();
        using var connection = server.Connect(_ => { });
        var answer = GSData.FromJson(connection.HandleRequest(json));
        Assert.Equal(requestId, answer.GetString("requestId"));
        Assert.Contains(fault, answer.GetGSData("error")!.GetString("error"));
    }

    [Fact]
    public void EndingASessionRevokesItsToken()
    {
        using var h = new SdkHarness();
        var token = h.DeviceLogin().AuthToken!;
        using var connection = h.Server.Connect(_ => { });
        // The same request with the same token is sent twice, so only the end of the session
        // between the two calls can change the answer.
        string Details() => connection.HandleRequest($$"""{"@class":".AccountDetailsRequest","requestId":"d","authToken":"{{token}}"}""");
        Assert.DoesNotContain("NOTAUTHORIZED", Details());
        connection.HandleRequest($$"""{"@class":".EndSessionRequest","requestId":"e","authToken":"{{token}}"}""");
        Assert.Contains("NOTAUTHORIZED", Details());
    }

    [Fact]
    public void FindStopsAtTheStatedLimitAndPutsNoIndexInTheFile()
    {
        Engine.Reset(new FakeDeviceClock());
        using var server = new BackendServer();
        var c = server.Store.Collection("things");
        // All five documents match, so a limit of 3 cuts the result while 100 returns all 5.
        for (var i = 0; i < 5; i++) c.Put("id" + i, new GSData().Set("kind", "a").Set("n", (long)i));
        Assert.Equal(3, c.Find("kind", "a", 3).Count);
        Assert.Equal(5, c.Find("kind", "a", 100).Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => c.Find("kind", "a", 0));
        using var plan = server.Store.Command("EXPLAIN QUERY PLAN SELECT id FROM \"c_things\" WHERE json_extract(doc, '$.kind') = 'a';");
        using var r = plan.ExecuteReader();
        // Column 3 of SQLite's EXPLAIN QUERY PLAN holds the readable description of a step, which
        // would name an index if one were used.
        var steps = new List<string>();
        while (r.Read()) steps.Add(r.GetString(3));
        // answered from memory: an index in the file would only cost every write
        Assert.DoesNotContain(steps, s => s.Contains("ix_things_kind"));
    }

    [Fact]
    public void SignInsThatMakeAccountsAreLimitedPerMinuteWhileKnownDevicesSignInAsEver()
    {
        Engine.Reset(new FakeDeviceClock());
        // The server's clock is a lambda over this variable, so assigning to it moves the server's
        // time.
        var now = new DateTime(2026, 1, 1, 8, 0, 0, DateTimeKind.Utc);
        using var server = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, UtcNow = () => now, NewAccountsPerMinute = 2 });
        GSData SignIn(string device) =>
            GSData.FromJson(server.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}"""));
        Assert.True(SignIn("first").GetBoolean("newPlayer"));
        now = now.AddSeconds(30);
        Assert.True(SignIn("second").GetBoolean("newPlayer"));
        // Taken once both places of the minute are used, so the refused third sign-in must leave
        // the store exactly as it was.
        var before = server.Store.Dump();

        var third = SignIn("third");

        Assert.Equal(Events.AccountEvents.LimitReached, third.GetGSData("error")?.GetInt("ErrorCode"));
        Assert.Equal(before, server.Store.Dump());
        Assert.False(SignIn("first").GetBoolean("newPlayer"));
        // a minute after the first, one more may come
        now = now.AddSeconds(30);
        // It is now 08:01:00. The sign-in of 08:00:00 no longer counts but that of 08:00:30 does,
        // so "third" takes the one free place and "fourth" is refused.
        Assert.True(SignIn("third").GetBoolean("newPlayer"));
        Assert.NotNull(SignIn("fourth").GetGSData("error"));
    }
}
