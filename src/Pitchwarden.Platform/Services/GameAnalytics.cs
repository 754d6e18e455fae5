namespace Pitchwarden.Platform.Services;

/// <summary>
/// The product-analytics service. Nothing leaves the machine on the desktop: calls are recorded, here for tests and
/// the debug overlay and one line each in "analytics.log" (<see cref="AnalyticsLog"/>), so a person can see what
/// would have been reported.
/// </summary>
public static class GameAnalytics
{
    /// <summary>How many of the latest events of each kind are kept; a long session would otherwise hold them all.</summary>
    public const int RecentWindow = 1000;

    private static readonly List<AnalyticsDesignEvent> Events = new();
    private static readonly List<AnalyticsProgressionEvent> Progressions = new();
    private static readonly List<AnalyticsResourceEvent> Resources = new();

    public static bool Initialized { get; private set; }
    public static string? CustomUserId { get; private set; }
    public static string? FacebookId { get; private set; }
    public static string? CustomDimension01 { get; private set; }
    public static string? CustomDimension02 { get; private set; }

    /// <summary>The latest design events sent since start (or <see cref="Reset"/>), at most <see cref="RecentWindow"/>.</summary>
    public static IReadOnlyList<AnalyticsDesignEvent> DesignEvents => Events;

    public static IReadOnlyList<AnalyticsProgressionEvent> ProgressionEvents => Progressions;

    public static IReadOnlyList<AnalyticsResourceEvent> ResourceEvents => Resources;

    /// <summary>Tests: makes every call throw, as a broken analytics service would.</summary>
    public static bool FailCalls { get; set; }

    public static void SetCustomId(string userId)
    {
        Check();
        CustomUserId = userId;
        Write("user", "customId", AnalyticsLog.Json(userId));
    }

    public static void Initialize()
    {
        Check();
        Initialized = true;
        Write("init", "sdk", "true");
    }

    public static void SetFacebookId(string facebookId)
    {
        Check();
        FacebookId = facebookId;
        Write("user", "facebookId", AnalyticsLog.Json(facebookId));
    }

    public static void SetCustomDimension01(string value)
    {
        Check();
        CustomDimension01 = value;
        Write("dimension", "01", AnalyticsLog.Json(value));
    }

    public static void SetCustomDimension02(string value)
    {
        Check();
        CustomDimension02 = value;
        Write("dimension", "02", AnalyticsLog.Json(value));
    }

    public static void NewDesignEvent(string eventName, float value)
    {
        Check();
        Keep(Events, new AnalyticsDesignEvent(eventName, value));
        Write("design", eventName, AnalyticsLog.Json(value));
    }

    public static void NewProgressionEvent(AnalyticsProgressionStatus status, string progression)
    {
        Check();
        Keep(Progressions, new AnalyticsProgressionEvent(status, progression));
        Write("progression", progression, AnalyticsLog.Json(status.ToString().ToLowerInvariant()));
    }

    public static void NewResourceEvent(AnalyticsResourceFlow flow, string currency, float amount, string itemType, string itemId)
    {
        Check();
        Keep(Resources, new AnalyticsResourceEvent(flow, currency, amount, itemType, itemId));
        Write("resource", currency, AnalyticsLog.Json(new Dictionary<string, object?>
        {
            ["flow"] = flow.ToString().ToLowerInvariant(),
            ["amount"] = float.IsFinite(amount) ? amount : null,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        }));
    }

    public static void Reset()
    {
        Events.Clear();
        Progressions.Clear();
        Resources.Clear();
        Initialized = false;
        CustomUserId = null;
        FacebookId = null;
        CustomDimension01 = null;
        CustomDimension02 = null;
        FailCalls = false;
    }

    private static void Keep<T>(List<T> list, T item)
    {
        list.Add(item);
        if (list.Count > RecentWindow) list.RemoveRange(0, list.Count - RecentWindow);
    }

    private static void Write(string kind, string name, string json) => AnalyticsLog.Write(AnalyticsLog.ProductChannel, kind, name, json);

    private static void Check()
    {
        if (FailCalls) throw new InvalidOperationException("The analytics service is not reachable");
    }
}
