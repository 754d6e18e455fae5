/*
 * Sends ten thousand generated requests over one connection and compares a dump of the store after
 * each one with the dump before it. Structured builds objects from real class names, event keys
 * and random fields, Poison spoils those that could be valid writes, and Garbage returns text that
 * is broken or no request object. The test fills Classes and EventKeys from the server's registry
 * before the loop, and Structured depends on that. World seed, clock and random seed are fixed, so
 * a failing request number can be run again.
 */
using System.Text;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Tests;

/// <summary>
/// Random and malformed requests to every registered request and event must never crash the server, always echo
/// a readable requestId, and a refused request must leave the database as it was.
/// </summary>
public class FuzzTests
{
    /// <summary>
    /// Empty until the test fills it from the registry; Structured would fail on its index if it
    /// were called earlier.
    /// </summary>
    private static string[] Classes = [];

    /// <summary>
    /// Three out of four extra fields take their name from here, so that random values land in
    /// these fields and not only under random names.
    /// </summary>
    private static readonly string[] Keys =
    [
        "eventKey", "deviceId", "displayName", "language", "pushId", "deviceOS", "propertyShortCode", "propertySetShortCode",
        "shortCode", "leaderboardShortCode", "entryCount", "data", "scriptData", "accessToken", "code", "requestId", "x", "$oid",
    ];

    private static string[] EventKeys = [];
    private const string Login = """{"@class":".DeviceAuthenticationRequest","deviceId":"fuzz","requestId":"0"}""";

    [Fact]
    public void TenThousandRandomAndMalformedRequestsLeaveTheServerServingAndItsDatabaseUnchanged()
    {
        Engine.Reset(new FakeDeviceClock());
        using var server = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, UtcNow = () => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) });
        using var connection = server.Connect(_ => { });
        var login = GSData.FromJson(connection.HandleRequest(Login));
        var token = login.GetString("authToken")!;
        // Everything the registry knows, plus names it must refuse.
        Classes = [.. server.Registry.RequestClasses.Order(), ".NoSuchRequest", "", "LogEventRequest"];
        EventKeys = [.. server.Registry.EventKeys.Order(), "", "RUNTASKS", "noSuchEvent"];
        // Taken after the first sign-in, whose own writes therefore do not count as a change.
        var before = server.Store.Dump();
        var random = new Random(20260101);
        // Bad input must be refused as such, never reach a handler as an unexpected exception.
        var failures = new List<string>();
        // Errors are collected and checked after the loop. The delegate is kept in a variable
        // because the same one must be removed again from the static event.
        Action<LogLevel, string, string> onLog = (level, message, _) => { if (level >= LogLevel.Error) failures.Add(message); };
        Log.MessageReceived += onLog;

        for (var i = 0; i < 10_000; i++)
        {
            var garbage = random.Next(10) == 0;
            var json = garbage ? Garbage(random) : Structured(random, token, "f" + i);
            var answerText = connection.HandleRequest(json);
            Assert.True(GSData.TryFromJson(answerText, out var answer), $"request {i} got no JSON answer: {json}");
            Assert.NotNull(answer!.GetGSData("scriptData")?.GetLong("serverTime"));
            // The echo is checked only for a text of 1 to 256 characters. The raw value is read
            // from BaseData because a random extra field may have replaced the requestId with a
            // number, a list or an object.
            if (!garbage && GSData.TryFromJson(json, out var sent) && sent!.BaseData.GetValueOrDefault("requestId") is string { Length: > 0 and <= 256 } id)
                Assert.Equal(id, answer.GetString("requestId"));
            // A request may legitimately write (tasks, sign-in); one that was refused must not have.
            // An ended session takes its token along: sign in again for the requests that follow.
            if (!garbage && !answer.ContainsKey("error") && answer.GetString("@class") == ".EndSessionResponse" && json.Contains(token))
                token = GSData.FromJson(connection.HandleRequest(Login)).GetString("authToken")!;
            // Dumped after a possible new sign-in, so that its writes become part of the next
            // baseline. That sign-in follows only an accepted request and cannot disturb the check
            // of a refused one.
            var now = server.Store.Dump();
            if (answer.ContainsKey("error")) Assert.True(before == now, $"refused request {i} changed the database: {json}");
            before = now;
        }

        Log.MessageReceived -= onLog;
        Assert.Empty(failures);
        // After all the bad input a proper request with the latest token must still succeed.
        var ok = GSData.FromJson(connection.HandleRequest($$"""{"@class":".LogEventRequest","eventKey":"runTasks","authToken":"{{token}}"}"""));
        Assert.False(ok.ContainsKey("error"));
    }

    /// <summary>
    /// Leaves out the requestId in one of ten requests and the class in one of twenty; the token is
    /// missing, random or valid in a third each. The order matters: the extra fields may overwrite
    /// what was set before, and Poison comes last so that its wrong value stands.
    /// </summary>
    private static string Structured(Random random, string validToken, string requestId)
    {
        var request = new GSData();
        if (random.Next(10) != 0) request.Set("requestId", requestId);
        var cls = Classes[random.Next(Classes.Length)];
        if (random.Next(20) != 0) request.Set("@class", cls);
        var tokenKind = random.Next(3);
        if (tokenKind == 1) request.Set("authToken", RandomValue(random, 0));
        if (tokenKind == 2) request.Set("authToken", validToken);
        if (cls == ".LogEventRequest" && random.Next(4) != 0) request.Set("eventKey", EventKeys[random.Next(EventKeys.Length)]);
        for (var n = random.Next(6); n > 0; n--)
            request.Set(random.Next(4) == 0 ? RandomText(random, 8) : Keys[random.Next(Keys.Length)], RandomValue(random, 0));
        Poison(request, cls, tokenKind == 2, random);
        return request.JSON;
    }

    // Requests that would be valid writes get one field of the wrong kind, so every request must fail or only read.
    private static void Poison(GSData request, string cls, bool validSession, Random random)
    {
        // A number, an object or a boolean, but no text, since text could be valid in the fields
        // that get it.
        object wrong = random.Next(3) switch { 0 => 42L, 1 => new GSData(), _ => true };
        // The class may have been left out of the request, so the request itself is asked too, not
        // only the class that was picked.
        if (cls == ".DeviceAuthenticationRequest" && request.GetString("@class") == cls)
        {
            if (random.Next(2) == 0) request.Remove("deviceId");
            else request.Set("deviceId", random.Next(2) == 0 ? wrong : "   ");
        }
        if (!validSession) return;
        switch (cls)
        {
            case ".ChangeUserDetailsRequest": request.Set("displayName", wrong); break;
            case ".PushRegistrationRequest": request.Set("pushId", wrong); break;
            // This field takes an object, so the shared wrong value, which may be one, would not
            // do; a number or a text is used.
            case ".LogEventRequest": request.Set("data", random.Next(2) == 0 ? 7L : "text"); break;
        }
    }

    /// <summary>
    /// Beyond depth 3 only the first six kinds can be picked, none of which nests, so the recursion
    /// ends. The doubles stay below 10 to the power of 299 and so never become infinite, which JSON
    /// could not express.
    /// </summary>
    private static object? RandomValue(Random random, int depth) => random.Next(depth > 3 ? 6 : 9) switch
    {
        0 => null,
        1 => random.NextInt64(long.MinValue, long.MaxValue),
        2 => random.NextDouble() * Math.Pow(10, random.Next(-10, 300)),
        3 => random.Next(2) == 0,
        4 => RandomText(random, random.Next(2) == 0 ? 12 : 600),
        5 => "0123456789abcdef01234567",
        6 => new GSData().Set("$oid", RandomValue(random, depth + 1)),
        7 => Enumerable.Range(0, random.Next(4)).Select(_ => RandomValue(random, depth + 1)).ToList(),
        _ => new GSData().Set(RandomText(random, 5), RandomValue(random, depth + 1)).Set("oldDeviceId", RandomValue(random, depth + 1)),
    };

    /// <summary>
    /// Gives 0 to maxLength characters: about a fifth control characters, a fifth beyond ASCII and
    /// the rest printable ASCII. The upper bound 0xD7FF lies below the surrogates, so no half pair
    /// is produced.
    /// </summary>
    private static string RandomText(Random random, int maxLength)
    {
        var sb = new StringBuilder();
        for (var n = random.Next(maxLength + 1); n > 0; n--)
            sb.Append(random.Next(5) switch { 0 => (char)random.Next(0, 32), 1 => (char)random.Next(0x80, 0xD7FF), _ => (char)random.Next(32, 127) });
        return sb.ToString();
    }

    /// <summary>
    /// The cases are random text, thousands of unclosed brackets, a number of 20 to 399 nines that
    /// no 64-bit integer holds, an object cut off after its class, 100 to 299 nested objects of
    /// which only 50 are closed, and valid JSON that is no object.
    /// </summary>
    private static string Garbage(Random random) => random.Next(6) switch
    {
        0 => RandomText(random, 200),
        1 => new string('[', random.Next(100, 5000)),
        2 => "{\"@class\":\".LogEventRequest\",\"eventKey\":\"runTasks\",\"n\":" + new string('9', random.Next(20, 400)) + "}",
        3 => "{\"@class\":\".AccountDetailsRequest\"" + RandomText(random, 30),
        4 => string.Concat(Enumerable.Repeat("{\"a\":", random.Next(100, 300))) + "1" + new string('}', 50),
        _ => random.Next(2) == 0 ? "null" : "[{\"@class\":\".LogEventRequest\"}]",
    };
}
