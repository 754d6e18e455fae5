/*
 * Turns game happenings into colon-separated event names and sends them to product analytics,
 * install attribution or both. Most of the Send overloads only fill in defaults and end in
 * SendDesignEvent, which picks the channels. The product events share the flag
 * isGameAnalyticsInitialized, which SetUserId raises, so that call has to come first.
 * LoadConversionData takes a separate path: its answer reaches OnAppsFlyerConversionDataLoaded,
 * which reports the install source, forwards the raw data to the backend and may dispatch
 * registerFanSignal. SendLocalizationUsage talks to the backend only and answers through its
 * callbacks.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.View;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Impl;

/// <summary>
/// The session's analytics: product analytics (started by the first user id; earlier events are dropped), install
/// attribution, the install's conversion data with the fan invitation check, and the two backend events of its own.
/// Neither outside service can fail a caller: their exceptions are logged.
/// </summary>
public class AnalyticsService : IAnalyticsService
{
    /// <summary>
    /// A value, not a key: SetFacebookId writes it into the first custom dimension to mark the
    /// player.
    /// </summary>
    public const string CUSTOM_DIMENSION1 = "FaceBookUser";
    public const string AF_TRACKING_STATUS = "af_status";
    public const string AF_FACEBOOK_SOURCE = "is_fb";
    public const string AF_CAMPAIGN = "campaign";
    public const string AF_CLICK_ID = "clickid";
    /// <summary>
    /// Key of the value in outgoing attribution events; the four keys above are read from the
    /// incoming conversion data.
    /// </summary>
    public const string AF_QUANTITY = "af_quantity";
    public const string AF_AD_WATCHED = "af_ad_watched";
    /// <summary>
    /// Serves both as the status text InstallSource compares with, case-sensitively, and as the
    /// source it returns. The capital letter must stay for the comparison; reporting lowers it
    /// afterwards.
    /// </summary>
    public const string SOURCE_ORGANIC = "Organic";
    public const string SOURCE_FACEBOOK = "facebook";
    public const string SOURCE_OTHER = "other";
    public const string SOURCE_FANS = "fan";
    /// <summary>The campaign the fan screen writes into its invitation links.</summary>
    public const string FAN_LINK_CAMPAIGN = "season18_fan_link_campaignid";
    public const string GameAnalyticsObjectName = "GameAnalytics";

    [Inject] public RegisterFanSignal registerFanSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    /// <summary>
    /// False until the product analytics have started without an exception, then true for the life
    /// of this service.
    /// </summary>
    private bool isGameAnalyticsInitialized;

    [PostConstruct]
    public void Init()
    {
        // The object outlives scene loads, so looking it up by name keeps a further Init from
        // making a second one.
        if (GameObject.FindByPath(GameAnalyticsObjectName) != null) return;
        new GameObject(GameAnalyticsObjectName).DontDestroyOnLoad();
    }

    /// <summary>
    /// Does not wait for SetUserId, because the flag guards product analytics only.
    /// </summary>
    public void SendAdWatchedEvent() => SendDesignEventToAppsFlyer(AF_AD_WATCHED, 1);

    public void SendRessourceEvent(ResourceFlowType resourceFlowType, string currency, float amount, string itemType, string itemId)
    {
        if (!isGameAnalyticsInitialized) return;
        // Two-way choice: whatever is not Sink is reported as Source.
        var flow = resourceFlowType == ResourceFlowType.Sink ? AnalyticsResourceFlow.Sink : AnalyticsResourceFlow.Source;
        Product(() => GameAnalytics.NewResourceEvent(flow, currency, amount, itemType, itemId));
    }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression)
    {
        if (!isGameAnalyticsInitialized) return;
        // Start is also the fallback for a value outside the enum.
        var status = progressionStatus switch
        {
            ProgressionStatus.Complete => AnalyticsProgressionStatus.Complete,
            ProgressionStatus.Fail => AnalyticsProgressionStatus.Fail,
            _ => AnalyticsProgressionStatus.Start,
        };
        Product(() => GameAnalytics.NewProgressionEvent(status, progression));
    }

    /// <summary>
    /// The channels are independent: both flags send the event twice, once to each service, and no
    /// flag sends nothing.
    /// </summary>
    public void SendDesignEvent(string eventName, float eventValue, bool useGameAnalytics, bool useAppsFlyer)
    {
        if (useGameAnalytics) SendDesignEventToGameAnalytics(eventName, eventValue);
        if (useAppsFlyer) SendDesignEventToAppsFlyer(eventName, eventValue);
    }

    public void SendDesignEvent(string eventName, float eventValue) => SendDesignEventToGameAnalytics(eventName, eventValue);

    /// <summary>
    /// Context "league" with level 5 gives "progression:league:5".
    /// </summary>
    public void SendGameProgressionEvent(string context, int level, float eventValue, bool useGameAnalytics, bool useAppsFlyer) =>
        SendDesignEvent(Path("progression:{0}:{1}", context, level), eventValue, useGameAnalytics, useAppsFlyer);

    public void SendGameProgressionEvent(string context, int level, bool useGameAnalytics, bool useAppsFlyer) =>
        SendGameProgressionEvent(context, level, 1, useGameAnalytics, useAppsFlyer);

    public void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue, bool useGameAnalytics, bool useAppsFlyer) =>
        SendDesignEvent(Path("progression:{0}:{1}:{2}", context, levelUnits, level), eventValue, useGameAnalytics, useAppsFlyer);

    /// <summary>
    /// A null id leaves its segment empty but keeps the colons: "start", null, "intro" gives
    /// "tutorial:start::intro".
    /// </summary>
    public void SendTutorialEvent(string action, string? tutorialId, string? stepId, bool useGameAnalytics, bool useAppsFlyer) =>
        SendDesignEvent(Path("tutorial:{0}:{1}:{2}", action, tutorialId, stepId), 1, useGameAnalytics, useAppsFlyer);

    public void SendTutorialEvent(string action, string? tutorialId, bool useGameAnalytics, bool useAppsFlyer) =>
        SendDesignEvent(Path("tutorial:{0}:{1}", action, tutorialId), 1, useGameAnalytics, useAppsFlyer);

    public void SendTutorialEvent(string action, bool useGameAnalytics, bool useAppsFlyer) =>
        SendDesignEvent(Path("tutorial:{0}", action), 1, useGameAnalytics, useAppsFlyer);

    public void SendGameProgressionEvent(string context, int level) => SendGameProgressionEvent(context, level, true, false);

    public void SendTutorialEvent(string action, string? tutorialId, string? stepId) =>
        SendTutorialEvent(action, tutorialId, stepId, true, NeedToTrackTutorialEventWithAppsFlyer(action, tutorialId, stepId));

    /// <summary>
    /// The rules are probed with a null step, so a rule matches here only if its stepId is "*" or
    /// null.
    /// </summary>
    public void SendTutorialEvent(string action, string? tutorialId) =>
        SendTutorialEvent(action, tutorialId, true, NeedToTrackTutorialEventWithAppsFlyer(action, tutorialId, null));

    public void SendTutorialEvent(string action) =>
        SendTutorialEvent(action, true, NeedToTrackTutorialEventWithAppsFlyer(action, null, null));

    public void SendCurrencyEvent(Currency currency, int amount, string eventName) =>
        SendDesignEventToGameAnalytics("currencySpent:" + currency + ":" + eventName, amount);

    /// <summary>
    /// Not held back by the flag. Both calls share one guard, so if the first throws, the dimension
    /// is not set.
    /// </summary>
    public void SetFacebookId(string facebookId) => Product(() =>
    {
        GameAnalytics.SetFacebookId(facebookId);
        GameAnalytics.SetCustomDimension01(CUSTOM_DIMENSION1);
    });

    public void SetUserId(string userId)
    {
        if (!isGameAnalyticsInitialized)
        {
            // the custom id must be known before the service starts
            Product(() =>
            {
                GameAnalytics.SetCustomId(userId);
                GameAnalytics.Initialize();
                // Raised last, so an exception from either call above leaves it false and the next
                // SetUserId tries again.
                isGameAnalyticsInitialized = true;
            });
        }
        // Runs on every call, even when the product analytics are already running, so a later user
        // id still reaches the attribution service.
        Attribution(() => AppsFlyerSetup.SetUserId(userId));
    }

    /// <summary>
    /// The guard covers only the making of the request. A callback that comes later runs outside
    /// it, which is why OnAppsFlyerConversionDataLoaded protects its own steps.
    /// </summary>
    public void LoadConversionData() => Attribution(() => AppsFlyer.GetConversionData(OnAppsFlyerConversionDataLoaded,
        error => Log.Error("Cannot load conversion data: " + error)));

    /// <summary>
    /// The most text of keys one upload carries: the backend refuses requests over 64 KB, and every key of the table
    /// counted at once is more. The backend adds the counts up, so the parts sum to the whole.
    /// </summary>
    public const int MaxLocalizationUsageKeyChars = 32 * 1024;

    public void SendLocalizationUsage(Dictionary<string, int> usedKeys, Action successCallback, Action<GSData> errorCallback)
    {
        // Starting with one empty part means an empty dictionary still sends one request, so the
        // caller gets an answer.
        var parts = new List<GSData> { new() };
        var chars = 0;
        foreach (var (key, count) in usedKeys)
        {
            // With 32,760 characters collected, a key of 10 would make 32,770, over the limit of
            // 32,768, so it opens a new part. The check for chars > 0 keeps a single over-long key
            // from leaving an empty part before it.
            if (chars > 0 && chars + key.Length > MaxLocalizationUsageKeyChars)
            {
                parts.Add(new GSData());
                chars = 0;
            }
            parts[^1].Set(key, (long)count);
            // Only the keys' characters are counted; the numbers and the punctuation around them
            // have to fit into the room left below the backend's limit.
            chars += key.Length;
        }
        SendLocalizationUsagePart(parts, 0, successCallback, errorCallback);
    }

    // one part after the other; the first refusal ends the upload
    private static void SendLocalizationUsagePart(List<GSData> parts, int index, Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("updateLocalizationUsageStatistics").SetEventAttribute("stats", parts[index]), _ =>
        {
            // With three parts, success is reported after index 2. Parts accepted before a refusal
            // are not taken back.
            if (index + 1 < parts.Count) SendLocalizationUsagePart(parts, index + 1, successCallback, errorCallback);
            else successCallback();
        }, response => errorCallback(response.Errors ?? new GSData()), 3);

    /// <summary>The three handlers of the install's conversion data, each protected so that the next still runs.</summary>
    public void OnAppsFlyerConversionDataLoaded(IDictionary<string, object?>? data)
    {
        // Data may be null: this step then reports an organic install, while the two below do
        // nothing.
        Protected("report the install source", () => TrackAppsFlyerConversionDataToGameAnalytics(data));
        Protected("send the conversion data", () => TrackAppsFlyerConversionDataToGameSparks(data));
        Protected("check the fan invitation", () => CheckFanRegistration(data));
    }

    /// <summary>The install source: organic, facebook, fan or other.</summary>
    public static string InstallSource(IDictionary<string, object?>? data)
    {
        // No data, no status and the status "Organic" all count as organic, whatever else the map
        // holds.
        if (data == null || !data.TryGetValue(AF_TRACKING_STATUS, out var status) || Text(status) == SOURCE_ORGANIC) return SOURCE_ORGANIC;
        // Checked before the campaign, so a fan link install that also carries a true is_fb is
        // reported as facebook. A null flag reads as false; text that is not a boolean throws,
        // which ends only the reporting step when called from the conversion handler.
        if (data.TryGetValue(AF_FACEBOOK_SOURCE, out var isFb) && Convert.ToBoolean(isFb, CultureInfo.InvariantCulture)) return SOURCE_FACEBOOK;
        if (data.TryGetValue(AF_CAMPAIGN, out var campaign) && Text(campaign) == FAN_LINK_CAMPAIGN) return SOURCE_FANS;
        return SOURCE_OTHER;
    }

    private void TrackAppsFlyerConversionDataToGameAnalytics(IDictionary<string, object?>? data)
    {
        // Lowered without regard to the device's language, so "Organic" is reported as "organic"
        // everywhere.
        var source = InstallSource(data).ToLowerInvariant();
        GameAnalytics.SetCustomDimension02(source);
    }

    // Straight to the SDK: no retry, no dialog, and the answer is not looked at.
    private static void TrackAppsFlyerConversionDataToGameSparks(IDictionary<string, object?>? data)
    {
        if (data == null) return;
        new LogEventRequest().SetEventKey("trackConversionData").SetEventAttribute("conversionData", ToRecord(data)).Send(_ => { });
    }

    // The install status is not looked at: the backend checks the registration itself.
    private void CheckFanRegistration(IDictionary<string, object?>? data)
    {
        // The click id is the inviter's id. Text turns a number such as 42 into "42"; a missing,
        // null or empty id ends the check.
        if (data == null || !data.TryGetValue(AF_CLICK_ID, out var click) || Text(click) is not { Length: > 0 } clickId) return;
        if (!data.TryGetValue(AF_CAMPAIGN, out var campaign) || Text(campaign) != FAN_LINK_CAMPAIGN) return;
        // Without an own id a self-invitation could not be recognised, so the step stops here;
        // Protected logs the exception and nothing is dispatched.
        var ownId = playerModel.MyPlayer?.id?.ToString() ?? throw new InvalidOperationException("no own manager to compare the inviter with");
        // Players who installed through their own link do not become their own fan.
        if (clickId == ownId) return;
        registerFanSignal.Dispatch(clickId);
    }

    private bool NeedToTrackTutorialEventWithAppsFlyer(string action, string? tutorialId, string? stepId)
    {
        // Without a configuration or a rule list, no tutorial event goes to attribution by
        // default.
        var rules = configurationModel.AnalyticsConfiguration?.tutorialAnalyticsConfiguration;
        if (rules == null) return false;
        var probe = new TutorialAnalyticsConfigurationVO { action = action, tutorialId = tutorialId, stepId = stepId };
        // The rule must be the side whose Equals is called, since only its "*" counts. A rule of
        // "complete", "*" and a null step matches "complete" with "intro" and no step, but not
        // with step "3".
        foreach (var rule in rules)
            if (rule != null && rule.Equals(probe)) return true;
        return false;
    }

    private void SendDesignEventToGameAnalytics(string eventName, float eventValue)
    {
        // Events before the start are dropped, not queued.
        if (!isGameAnalyticsInitialized) return;
        Product(() => GameAnalytics.NewDesignEvent(eventName, eventValue));
    }

    /// <summary>
    /// The value is sent as text with a point as decimal mark, so 1.5 is "1.5" on any device.
    /// </summary>
    private static void SendDesignEventToAppsFlyer(string eventName, float eventValue) => Attribution(() =>
        AppsFlyer.SendEvent(eventName, new Dictionary<string, string> { [AF_QUANTITY] = eventValue.ToString(CultureInfo.InvariantCulture) }));

    /// <summary>A path format filled with the arguments' texts: whole numbers as digits, enum members by name, null as empty text.</summary>
    public static string Path(string format, params object?[] arguments) => string.Format(CultureInfo.InvariantCulture, format, arguments);

    /// <summary>
    /// Null stays null rather than becoming empty text, so callers can tell a missing value from an
    /// empty one.
    /// </summary>
    private static string? Text(object? value) => value == null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Calls itself through ToValue for nested maps, so the record keeps the nesting; lists are
    /// passed on as they are.
    /// </summary>
    private static GSData ToRecord(IDictionary<string, object?> map)
    {
        var record = new GSData();
        foreach (var (key, value) in map) record.Set(key, ToValue(value));
        return record;
    }

    /// <summary>
    /// Widens int to long and float to double before storing, as the localization counts are also
    /// stored as long; other types pass unchanged.
    /// </summary>
    private static object? ToValue(object? value) => value switch
    {
        IDictionary<string, object?> map => ToRecord(map),
        int i => (long)i,
        float f => (double)f,
        _ => value,
    };

    private static void Product(Action call) => Guarded("The product analytics refused a call", call);

    private static void Attribution(Action call) => Guarded("The install attribution refused a call", call);

    private static void Protected(string what, Action step) => Guarded("Cannot " + what + " of the install", step);

    /// <summary>
    /// Runs the call at once and logs any exception instead of passing it on. The rest of a failing
    /// call is skipped and the caller is not told, so state that depends on success must be set
    /// inside the call.
    /// </summary>
    private static void Guarded(string context, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(context, e); }
    }
}
