using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// One request being handled: what was sent, who sent it, the server's time, and the answer being built. The
/// attribute readers check kind and size and end the request with an error record when a value is missing or wrong.
/// </summary>
public sealed class RequestContext
{
    private readonly List<(string UserId, GSData Message)> _pushes = new();

    internal RequestContext(BackendServer server, GSData request, DateTime utcNow)
    {
        Server = server;
        Request = request;
        UtcNow = utcNow;
        NowMs = new DateTimeOffset(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
    }

    public BackendServer Server { get; }
    public DocumentStore Store => Server.Store;
    public GSData Request { get; }
    public DateTime UtcNow { get; }
    public long NowMs { get; }

    /// <summary>The signed-in account's id; set for requests that need a session, and by a successful sign-in.</summary>
    public string? UserId { get; set; }
    public GSData? Account { get; set; }

    /// <summary>Top-level fields of the answer.</summary>
    public GSData Body { get; } = new();

    /// <summary>The answer's script data ("serverTime" is added by the server).</summary>
    public GSData ScriptData { get; } = new();

    internal IReadOnlyList<(string UserId, GSData Message)> Pushes => _pushes;

    public string RequireUserId() => UserId ?? throw BackendException.NotAuthorized();

    /// <summary>The signed-in account as this request read it; the world never writes accounts, so it stays current.</summary>
    public GSData RequireAccount() => Account ?? throw BackendException.NotAuthorized();

    /// <summary>Queues a script message for the account's connected clients; sent only if the request succeeds.</summary>
    public void Push(string userId, string extCode, GSData data) => _pushes.Add((userId, BackendServer.ScriptMessage(extCode, data, UtcNow)));

    /// <summary>Queues one of the backend's own messages (not a script message), typed by its class, e.g. ".AchievementEarnedMessage".</summary>
    public void PushMessage(string userId, string messageClass, GSData data)
    {
        var message = new GSData().Set("@class", messageClass).Set("messageId", ObjectIds.New(UtcNow));
        foreach (var key in data.Keys) message.Set(key, data.BaseData[key]);
        _pushes.Add((userId, message));
    }

    public string String(string key, int maxLength = 256) =>
        OptionalString(key, maxLength) ?? throw BackendException.Error($"The attribute '{key}' is missing");

    public string? OptionalString(string key, int maxLength = 256) => OptionalString(Request, key, maxLength);

    public long Long(string key) => OptionalLong(key) ?? throw BackendException.Error($"The attribute '{key}' is missing");

    public long? OptionalLong(string key) => OptionalLong(Request, key);

    public bool? OptionalBool(string key)
    {
        if (!Request.TryGetValue(key, out var v) || v == null) return null;
        return v as bool? ?? throw BackendException.Error($"The attribute '{key}' must be true or false");
    }

    public GSData Record(string key) => OptionalRecord(Request, key) ?? throw BackendException.Error($"The attribute '{key}' is missing");

    public GSData? OptionalRecord(string key) => OptionalRecord(Request, key);

    /// <summary>The id inside an id record attribute; a missing attribute or a malformed record ends the request.</summary>
    public string Id(string key) => ObjectIds.FromRef(Record(key)) ?? throw BackendException.Error($"The attribute '{key}' is no id record");

    /// <summary>A whole-number value of a record: absent or null gives null; another kind ends the request.</summary>
    public static long? OptionalLong(GSData record, string key)
    {
        if (!record.TryGetValue(key, out var v) || v == null) return null;
        return WholeNumber(v) ?? throw BackendException.Error($"The attribute '{key}' must be a whole number");
    }

    /// <summary>A number JSON sent as a whole number (a double only when it holds one exactly); null for anything else.</summary>
    internal static long? WholeNumber(object? value) => value switch
    {
        long l => l,
        double d when double.IsFinite(d) && Math.Floor(d) == d && Math.Abs(d) < 9e15 => (long)d,
        _ => null,
    };

    /// <summary>A text value of a record: absent or null gives null; another kind, a control character or too long ends the request.</summary>
    public static string? OptionalString(GSData record, string key, int maxLength = 256)
    {
        if (!record.TryGetValue(key, out var v) || v == null) return null;
        if (v is not string s) throw BackendException.Error($"The attribute '{key}' must be a text");
        if (s.Length > maxLength) throw BackendException.Error($"The attribute '{key}' is longer than {maxLength} characters");
        if (s.Any(char.IsControl)) throw BackendException.Error($"The attribute '{key}' holds control characters");
        return s;
    }

    public static GSData? OptionalRecord(GSData record, string key)
    {
        if (!record.TryGetValue(key, out var v) || v == null) return null;
        return v as GSData ?? throw BackendException.Error($"The attribute '{key}' must be a record");
    }
}
