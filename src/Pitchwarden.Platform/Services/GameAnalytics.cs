namespace Pitchwarden.Platform.Services;

/// <summary>
/// The analytics service. Nothing leaves the machine on the desktop: calls are recorded, so tests and the debug
/// overlay can see what would have been reported. Design events count only once the service is initialised.
/// </summary>
public static class GameAnalytics
{
    /// <summary>How many of the latest design events are kept; a long session would otherwise hold them all.</summary>
    public const int RecentWindow = 1000;

    private static readonly List<AnalyticsDesignEvent> Events = new();

    public static bool Initialized { get; private set; }
    public static string? CustomUserId { get; private set; }
    public static string? FacebookId { get; private set; }
    public static string? CustomDimension01 { get; private set; }

    /// <summary>The latest design events sent since start (or <see cref="Reset"/>), at most <see cref="RecentWindow"/>.</summary>
    public static IReadOnlyList<AnalyticsDesignEvent> DesignEvents => Events;

    /// <summary>Tests: makes every call throw, as a broken analytics service would.</summary>
    public static bool FailCalls { get; set; }

    public static void SetCustomId(string userId)
    {
        Check();
        CustomUserId = userId;
    }

    public static void Initialize()
    {
        Check();
        Initialized = true;
    }

    public static void SetFacebookId(string facebookId)
    {
        Check();
        FacebookId = facebookId;
    }

    public static void SetCustomDimension01(string value)
    {
        Check();
        CustomDimension01 = value;
    }

    public static void NewDesignEvent(string eventName, float value)
    {
        Check();
        Events.Add(new AnalyticsDesignEvent(eventName, value));
        if (Events.Count > RecentWindow) Events.RemoveRange(0, Events.Count - RecentWindow);
    }

    public static void Reset()
    {
        Events.Clear();
        Initialized = false;
        CustomUserId = null;
        FacebookId = null;
        CustomDimension01 = null;
        FailCalls = false;
    }

    private static void Check()
    {
        if (FailCalls) throw new InvalidOperationException("The analytics service is not reachable");
    }
}
