namespace Pitchwarden.Platform.Services;

/// <summary>
/// The install-attribution service. Nothing leaves the machine on the desktop: calls are recorded, here and one line
/// each in "analytics.log" (<see cref="AnalyticsLog"/>). A desktop install has no campaign behind it, so its
/// conversion data is an organic install unless a test sets other data or an error.
/// Keys are never written to the record, only whether one was given.
/// </summary>
public static class AppsFlyer
{
    /// <summary>How many of the latest in-app events are kept; a long session would otherwise hold them all.</summary>
    public const int RecentWindow = 1000;

    private static readonly List<AttributionEvent> Events = new();

    public static string? CustomerUserId { get; private set; }
    public static string? AppId { get; private set; }
    public static bool HasDeveloperKey { get; private set; }
    public static bool UninstallTrackingEnabled { get; private set; }
    public static bool Initialized { get; private set; }
    /// <summary>The scene object the SDK's callbacks go to.</summary>
    public static string? CallbackObjectName { get; private set; }

    public static IReadOnlyList<AttributionEvent> InAppEvents => Events;

    /// <summary>What the next conversion-data request delivers; tests set other data (null delivers none).</summary>
    public static IDictionary<string, object?>? ConversionData { get; set; } = OrganicInstall();

    /// <summary>When set, conversion-data requests fail with this text.</summary>
    public static string? ConversionDataError { get; set; }

    /// <summary>Tests: makes every call throw, as a broken attribution SDK would.</summary>
    public static bool FailCalls { get; set; }

    public static Dictionary<string, object?> OrganicInstall() => new() { ["af_status"] = "Organic" };

    public static void SetDeveloperKey(string developerKey)
    {
        Check();
        HasDeveloperKey = !string.IsNullOrEmpty(developerKey);
        Write("setup", "developerKey", HasDeveloperKey ? "\"set\"" : "\"empty\"");
    }

    public static void SetAppId(string appId)
    {
        Check();
        AppId = appId;
        Write("setup", "appId", AnalyticsLog.Json(appId));
    }

    public static void EnableUninstallTracking(string senderId)
    {
        Check();
        UninstallTrackingEnabled = !string.IsNullOrEmpty(senderId);
        Write("setup", "uninstallSenderId", UninstallTrackingEnabled ? "\"set\"" : "\"empty\"");
    }

    /// <summary>The push token that lets the service tell an uninstall; only whether one was given is recorded.</summary>
    public static void UpdateServerUninstallToken(string token)
    {
        Check();
        HasUninstallToken = !string.IsNullOrEmpty(token);
        Write("setup", "uninstallToken", HasUninstallToken ? "\"set\"" : "\"empty\"");
    }

    public static bool HasUninstallToken { get; private set; }

    public static void Init(string developerKey, string callbackObjectName)
    {
        Check();
        HasDeveloperKey = !string.IsNullOrEmpty(developerKey);
        CallbackObjectName = callbackObjectName;
        Initialized = true;
        Write("setup", "init", AnalyticsLog.Json(callbackObjectName));
    }

    public static void SetCustomerUserId(string userId)
    {
        Check();
        CustomerUserId = userId;
        Write("user", "customerUserId", AnalyticsLog.Json(userId));
    }

    /// <summary>An in-app event; the map is copied as it is now.</summary>
    public static void SendEvent(string eventName, IDictionary<string, string> values)
    {
        Check();
        var copy = new Dictionary<string, string>(values);
        Events.Add(new AttributionEvent(eventName, copy));
        if (Events.Count > RecentWindow) Events.RemoveRange(0, Events.Count - RecentWindow);
        Write("event", eventName, AnalyticsLog.Json(copy));
    }

    /// <summary>Delivers the install's conversion data, or the error text, at once on the caller's thread.</summary>
    public static void GetConversionData(Action<IDictionary<string, object?>?> onData, Action<string> onError)
    {
        Check();
        if (ConversionDataError is { } error)
        {
            Write("conversionData", "error", AnalyticsLog.Json(error));
            onError(error);
            return;
        }
        var data = ConversionData == null ? null : new Dictionary<string, object?>(ConversionData);
        Write("conversionData", "delivered", data == null ? "null" : AnalyticsLog.Json(data));
        onData(data);
    }

    public static void Reset()
    {
        Events.Clear();
        CustomerUserId = null;
        AppId = null;
        HasDeveloperKey = false;
        UninstallTrackingEnabled = false;
        HasUninstallToken = false;
        Initialized = false;
        CallbackObjectName = null;
        ConversionData = OrganicInstall();
        ConversionDataError = null;
        FailCalls = false;
    }

    private static void Write(string kind, string name, string json) => AnalyticsLog.Write(AnalyticsLog.AttributionChannel, kind, name, json);

    private static void Check()
    {
        if (FailCalls) throw new InvalidOperationException("The attribution service is not reachable");
    }
}
