/*
 * Connects the game to the backend SDK: it tracks availability, loads configuration properties,
 * runs the periodic backend tasks and reports device id changes. Init subscribes to the SDK's
 * events, and callers that need the connection queue up through WhenAvailable until it is there.
 * After the first availability, later changes are passed on as signals. The configuration loaders
 * share LoadConfiguration, which turns a raw property into a typed object or an error. Dispose
 * removes the subscriptions, which would otherwise keep this object reachable from the static GS
 * events.
 */
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;

/// <summary>The backend connection on the backend SDK.</summary>
public class GameSparksService : IBackendService, IDisposable
{
    public const long RunTasksResponseTimeMs = 1000;
    public const long DefaultTaskInterval = 10000;

    [Inject] public ReconnectSignal reconnectSignal { get; set; } = null!;
    [Inject] public ConnectionStatusChangedSignal connectionStatusChangedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    /// <summary>
    /// Callbacks waiting for the connection, run in the order added and emptied in one go by
    /// OnAvailableChange.
    /// </summary>
    private readonly List<Action?> availableCallbacks;
    /// <summary>
    /// True while OnAvailableChange is subscribed; it keeps several waiting callers from
    /// subscribing it more than once.
    /// </summary>
    private bool listeningForAvailability;
    /// <summary>
    /// True once OnConnectionChanged is subscribed, so Dispose knows whether to remove it.
    /// </summary>
    private bool listeningForChanges;

    public GameSparksService()
    {
        availableCallbacks = new List<Action?>();
    }

    /// <summary>
    /// The handlers use injected services and signals, which are not yet set while the constructor
    /// runs.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        GS.GameSparksAuthenticated += OnAuthenticated;
        WhenAvailable(OnFirstAvailable);
    }

    public bool Available => GS.Available;

    /// <summary>
    /// Runs the callback before returning when the backend is already available, otherwise later
    /// from the SDK's event; callers must cope with both.
    /// </summary>
    public void WhenAvailable(Action callback)
    {
        if (GS.Available)
        {
            callback();
            return;
        }
        availableCallbacks.Add(callback);
        if (listeningForAvailability) return;
        listeningForAvailability = true;
        GS.GameSparksAvailable += OnAvailableChange;
    }

    public void Reconnect() => GS.Reconnect();

    /// <summary>
    /// The deserializer's Deserialize method is passed as the reader, so parsing happens inside
    /// LoadConfiguration, where its exceptions are caught.
    /// </summary>
    public void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        LoadConfiguration("game", new GameConfigurationDeserializer().Deserialize, successCallback, errorCallback);

    public void LoadFPLoanConfiguration(Action<FPLoanConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        LoadConfiguration("FPLoanProperties", new FPLoanConfigurationDeserializer().Deserialize, successCallback, errorCallback);

    public void LoadAnalyticsConfiguration(Action<AnalyticsConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        LoadConfiguration("analyticsConfiguration", new AnalyticsConfigurationDeserializer(analyticsService).Deserialize, successCallback, errorCallback);

    public void RunTasks(Action<long> callBack, Action<GSData> errorCallback)
    {
        // Straight to the SDK: the loop repeats on its own, so no retry dialogs and no clock re-base here.
        new LogEventRequest().SetEventKey("runTasks").SetMaxResponseTimeInMillis(RunTasksResponseTimeMs).Send(response =>
        {
            // An answer without an interval falls back to 10000, so the callback receives a number
            // even when the script data is missing.
            if (response.HasErrors) errorCallback(response.Errors ?? new GSData());
            else callBack(response.ScriptData?.GetLong("interval") ?? DefaultTaskInterval);
        });
    }

    public void TrackDeviceIdChange(string lastStoredDevideId, string UDID)
    {
        var data = new GSData()
            .Set("oldDeviceId", lastStoredDevideId)
            .Set("currentDeviceId", UDID)
            .Set("os", DeviceInfo.OperatingSystem)
            .Set("appVersion", DeviceInfo.AppVersion);
        // The caller gets no callback, so a failed report leaves only a log entry.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("logDeviceIdChange").SetEventAttribute("data", data),
            _ => { }, _ => Log.Error("Could not track device ID change"));
    }

    public void Dispose()
    {
        GS.GameSparksAuthenticated -= OnAuthenticated;
        if (listeningForAvailability) GS.GameSparksAvailable -= OnAvailableChange;
        if (listeningForChanges) GS.GameSparksAvailable -= OnConnectionChanged;
        listeningForAvailability = listeningForChanges = false;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Loads a backend property through the answer cache and reads it; a record that does not read is logged and
    /// reaches the error callback as "The property … is malformed".
    /// </summary>
    internal static void LoadConfiguration<T>(string shortCode, Func<GSData?, T?> read, Action<T> successCallback, Action<GSData> errorCallback)
        where T : class
    {
        GSRequestUtil.LoadProperty(shortCode, response =>
        {
            T? value;
            // Only exceptions typical of bad data are turned into the malformed error; others pass
            // through. A reader that returns null, for instance for an absent property, ends in
            // the same error without a log entry.
            try { value = read(response.Property); }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Exception("The property \"" + shortCode + "\" is malformed", e);
                value = null;
            }
            // Kept outside the try so that an exception thrown by the success callback is not
            // mistaken for a malformed property.
            if (value != null) successCallback(value);
            else errorCallback(new GSData().Set("error", "The property \"" + shortCode + "\" is malformed"));
        }, response => errorCallback(response.Errors ?? new GSData()));
    }

    /// <summary>
    /// Subscribes to changes only now, so events before the first availability trigger neither the
    /// status signal nor a reconnect.
    /// </summary>
    private void OnFirstAvailable()
    {
        SetExceptionReporter();
        listeningForChanges = true;
        GS.GameSparksAvailable += OnConnectionChanged;
    }

    /// <summary>
    /// A failure to attach the reporter is logged and goes no further, so the connection's start-up
    /// continues.
    /// </summary>
    private static void SetExceptionReporter()
    {
        try
        {
            if (GS.Platform is { } platform) platform.ExceptionReporter += e => Log.Exception(e);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>
    /// Listeners hear of the status first; a loss stops there, while a return also dispatches the
    /// reconnect signal.
    /// </summary>
    private void OnConnectionChanged(bool available)
    {
        connectionStatusChangedSignal.Dispatch(available);
        if (available) reconnectSignal.Dispatch();
    }

    private void OnAvailableChange(bool isAvailable)
    {
        // A report of unavailability keeps the callbacks queued and the subscription in place.
        if (!isAvailable) return;
        GS.GameSparksAvailable -= OnAvailableChange;
        listeningForAvailability = false;
        // The list is copied and cleared before the callbacks run because one of them may call
        // WhenAvailable again. Adding to the list during the loop would throw, and with the flag
        // already reset a new waiter subscribes afresh. With two callbacks waiting, both run once
        // from the copy, and one added meanwhile waits for the next event.
        var waiting = availableCallbacks.ToArray();
        availableCallbacks.Clear();
        foreach (var callback in waiting) callback?.Invoke();
    }

    private void OnAuthenticated(string userId) => analyticsService.SetUserId(userId);
}
