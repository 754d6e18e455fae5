using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The backend SDK: one instance per process. It sends typed requests over a transport, times them out on the engine
/// clock, keeps the session in the stored preferences, reports availability and authentication, and hands pushed
/// messages to listeners by type. Everything it calls back runs on the main loop.
/// </summary>
public static class GS
{
    public const string AuthTokenPrefKey = "gamesparks.authtoken";
    public const string UserIdPrefKey = "gamesparks.userid";
    /// <summary>The device id the SDK first signed in with on this installation; the game compares it with the current one.</summary>
    public const string DeviceIdPrefKey = "gamesparks.deviceid";
    public const long DefaultResponseTimeMs = 15000;
    public const string AuthenticationResponseClass = GSProtocol.AuthenticationResponseClass;
    /// <summary>Sent on every (re)connect with a stored session, so the new connection gets its account's pushes at once.</summary>
    public const string SessionConnectRequestClass = GSProtocol.SessionConnectRequestClass;

    private static readonly Dictionary<string, Pending> PendingRequests = new();
    private static readonly Dictionary<string, List<Action<GSMessage>>> Listeners = new();
    private static readonly List<Action> AfterPump = new();
    private static IGSTransport? _transport;
    private static GSPlatform? _platform;
    private static long _requestCounter;

    public static GSSettings Settings { get; private set; } = new();

    /// <summary>The SDK's scene object, or null before <see cref="Initialise"/> (or after the engine was reset).</summary>
    public static GSPlatform? Platform => _platform is { IsDestroyed: false } ? _platform : null;

    public static IGSTransport? Transport => _transport;

    /// <summary>The backend is reachable now.</summary>
    public static bool Available { get; private set; }

    /// <summary>A session is held (a token that is neither empty nor the signed-out marker "0").</summary>
    public static bool Authenticated => Platform is { } p && p.AuthToken.Length > 0 && p.AuthToken != "0";

    /// <summary>Every change of availability, on the main loop.</summary>
    public static event Action<bool>? GameSparksAvailable;

    /// <summary>A session was opened or found valid on connecting; carries the user id.</summary>
    public static event Action<string>? GameSparksAuthenticated;

    /// <summary>Starts the SDK on a transport: forgets any earlier instance, loads the stored session and connects.</summary>
    public static void Initialise(IGSTransport transport, GSSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(transport);
        Reset();
        Settings = settings ?? new GSSettings();
        _transport = transport;
        transport.ConnectionChanged += OnConnectionChanged;
        transport.MessageReceived += OnMessage;
        EnsurePlatform();
        transport.Connect();
    }

    /// <summary>Drops the connection and opens it again.</summary>
    public static void Reconnect()
    {
        if (_transport == null) return;
        _transport.Disconnect();
        _transport.Connect();
    }

    public static void Disconnect() => _transport?.Disconnect();

    /// <summary>Closes the connection; <paramref name="onDone"/> runs on the next frame, once it is closed.</summary>
    public static void ShutDown(Action? onDone = null)
    {
        _transport?.Disconnect();
        if (onDone != null) AfterPump.Add(onDone);
    }

    public static void AddMessageListener(string messageType, Action<GSMessage> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!Listeners.TryGetValue(messageType, out var list)) Listeners[messageType] = list = new List<Action<GSMessage>>();
        list.Add(listener);
    }

    public static void RemoveMessageListener(string messageType, Action<GSMessage> listener)
    {
        if (Listeners.TryGetValue(messageType, out var list)) list.Remove(listener);
    }

    /// <summary>Forgets everything: transport, session object, pending requests, listeners, events.</summary>
    public static void Reset()
    {
        if (_transport != null)
        {
            _transport.ConnectionChanged -= OnConnectionChanged;
            _transport.MessageReceived -= OnMessage;
            _transport.Disconnect();
        }
        _transport = null;
        if (Platform is { } p) GameObject.DestroyImmediate(p.GameObject);
        _platform = null;
        PendingRequests.Clear();
        Listeners.Clear();
        AfterPump.Clear();
        GameSparksAvailable = null;
        GameSparksAuthenticated = null;
        Available = false;
        Settings = new GSSettings();
    }

    internal static void Send(GSData request, long responseTimeMs, Action<GSData> onAnswer, bool durable = false)
    {
        EnsurePlatform();
        var id = (++_requestCounter).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var pending = new Pending(id, Engine.Engine.Clock.TickCountMs + responseTimeMs, onAnswer, durable ? request : null);
        PendingRequests[id] = pending;
        // a durable request waits for the connection instead of timing out
        if (!durable || Available) Transmit(pending, request);
    }

    private static void Transmit(Pending pending, GSData request)
    {
        var wire = new GSData(request.BaseData).Set("requestId", pending.Id);
        if (Authenticated) wire.Set("authToken", Platform!.AuthToken);
        _transport?.Send(wire.JSON, OnAnswer);
    }

    /// <summary>Durable requests still without an answer go out again, in the order they were made.</summary>
    private static void ResendDurable()
    {
        foreach (var p in PendingRequests.Values.Where(p => p.Durable != null).OrderBy(p => long.Parse(p.Id, System.Globalization.CultureInfo.InvariantCulture)).ToList())
            Transmit(p, p.Durable!);
    }

    internal static void Pump(GSPlatform platform)
    {
        if (!ReferenceEquals(platform, _platform)) return;
        _transport?.Update();
        ExpireRequests();
        if (AfterPump.Count == 0) return;
        var done = AfterPump.ToArray();
        AfterPump.Clear();
        foreach (var a in done) Guard(a);
    }

    private static void ExpireRequests()
    {
        if (PendingRequests.Count == 0) return;
        var now = Engine.Engine.Clock.TickCountMs;
        var expired = PendingRequests.Values.Where(p => p.Durable == null && p.DeadlineMs <= now).OrderBy(p => p.DeadlineMs).ToList();
        foreach (var p in expired)
        {
            PendingRequests.Remove(p.Id);
            var answer = new GSData()
                .Set("requestId", p.Id)
                .Set("error", new GSData().Set("error", "timeout"));
            Guard(() => p.OnAnswer(answer));
        }
    }

    private static void OnAnswer(string json)
    {
        if (!GSData.TryFromJson(json, out var answer) || answer == null)
        {
            Log.Error("The backend sent an answer that is not a JSON object; the request will time out");
            return;
        }
        var id = answer.GetString("requestId");
        // An answer after its time-out, or to a request the SDK forgot, is dropped: each request gets one answer.
        if (id == null || !PendingRequests.Remove(id, out var pending)) return;
        if (answer.GetString("@class") == AuthenticationResponseClass && !answer.ContainsKey("error")) KeepSession(answer);
        Guard(() => pending.OnAnswer(answer));
    }

    private static void KeepSession(GSData answer)
    {
        var token = answer.GetString("authToken");
        var userId = answer.GetString("userId");
        if (string.IsNullOrEmpty(token) || string.IsNullOrEmpty(userId)) return;
        var platform = EnsurePlatform();
        platform.AuthToken = token;
        platform.UserId = userId;
        Prefs.SetString(AuthTokenPrefKey, token);
        Prefs.SetString(UserIdPrefKey, userId);
        Prefs.Save();
        var handlers = GameSparksAuthenticated;
        if (handlers != null) Guard(() => handlers(userId));
    }

    private static void OnConnectionChanged(bool connected)
    {
        Available = connected;
        var handlers = GameSparksAvailable;
        if (handlers != null)
            foreach (var h in handlers.GetInvocationList().Cast<Action<bool>>()) Guard(() => h(connected));
        if (connected && Authenticated)
        {
            // Its answer only matters to the server side of the connection; a stale session surfaces on the next request.
            var handshake = new GSData().Set("@class", SessionConnectRequestClass)
                .Set("requestId", "session-" + (++_requestCounter).ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Set("authToken", Platform!.AuthToken);
            _transport?.Send(handshake.JSON, _ => { });
        }
        if (connected) ResendDurable();
        if (connected && Authenticated && GameSparksAuthenticated is { } auth)
        {
            var userId = Platform!.UserId;
            Guard(() => auth(userId));
        }
    }

    private static void OnMessage(string json)
    {
        if (!GSData.TryFromJson(json, out var record) || record == null)
        {
            Log.Error("The backend pushed a message that is not a JSON object; ignored");
            return;
        }
        var message = new GSMessage(record);
        if (!Listeners.TryGetValue(message.MessageType, out var list) || list.Count == 0) return;
        foreach (var listener in list.ToArray()) Guard(() => listener(message));
    }

    private static GSPlatform EnsurePlatform()
    {
        if (Platform is { } existing) return existing;
        var go = new GameObject("GameSparks");
        go.DontDestroyOnLoad();
        var p = go.AddComponent<GSPlatform>();
        p.DeviceId = Settings.DeviceId;
        p.DeviceOS = Settings.DeviceOS;
        p.AuthToken = Prefs.GetString(AuthTokenPrefKey);
        p.UserId = Prefs.GetString(UserIdPrefKey);
        // kept once, beside the session: a later start with another device id is what the game reports as a change
        if (p.DeviceId.Length > 0 && Prefs.GetString(DeviceIdPrefKey).Length == 0)
        {
            Prefs.SetString(DeviceIdPrefKey, p.DeviceId);
            Prefs.Save();
        }
        _platform = p;
        return p;
    }

    private static void Guard(Action action)
    {
        try { action(); }
        catch (Exception e)
        {
            if (Platform is { } p) p.Report(e);
            else Log.Exception("Backend SDK callback failed", e);
        }
    }

    /// <summary>A request waiting for its answer; a durable one keeps its record to be sent again.</summary>
    private sealed record Pending(string Id, long DeadlineMs, Action<GSData> OnAnswer, GSData? Durable);
}
