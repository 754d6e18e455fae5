using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Util.GameSparks;

/// <summary>
/// The one road to the backend: every request gets a 30 s response time, re-bases the game clock on the server's
/// time, turns an expired session into a logout, offers a retry on a time-out, repeats the caller's expected error
/// codes, and hands any other failure to the caller; the time-out texts are shown for time-outs only. Property
/// answers are cached by the backend's caching level.
/// </summary>
public static class GSRequestUtil
{
    public const long DEFAULT_TIMEOUT = 30000;
    public const string CACHE_KEY_PREFIX = "GSREQUEST_";
    private const long RetryDelayMs = 500;
    private const int MaxDebugLogLength = 1500;

    /// <summary>The caching level from the account details; 0 switches the answer cache off.</summary>
    public static int serverCacheLevel;

    /// <summary>The time-out information dialog is on screen.</summary>
    public static bool errorDialogueOpen;

    /// <summary>The session's logout signal, handed over by every scene context launch.</summary>
    public static LogoutSignal? logoutSignal;

    public static void Send<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request, Action<TResponse> responseHandler,
        Action<TResponse>? errorHandler = null, int retryCount = 3, int[]? expectedErrorCodes = null)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse
    {
        ArgumentNullException.ThrowIfNull(request);
        request.SetMaxResponseTimeInMillis(DEFAULT_TIMEOUT);
        Send<TResponse>(answer => request.Send(answer), responseHandler, errorHandler, retryCount, expectedErrorCodes);
    }

    /// <summary>Sends through <paramref name="send"/>, which sends the request once with the answer callback it is given.</summary>
    public static void Send<TResponse>(Action<Action<TResponse>> send, Action<TResponse> responseHandler,
        Action<TResponse>? errorHandler = null, int retryCount = 3, int[]? expectedErrorCodes = null)
        where TResponse : GSTypedResponse
    {
        ArgumentNullException.ThrowIfNull(send);
        ArgumentNullException.ThrowIfNull(responseHandler);
        var record = new SendRecord<TResponse>(send, responseHandler, errorHandler, retryCount, expectedErrorCodes);
        send(record.internalResponseHandler);
    }

    /// <summary>Cached load; <paramref name="successResponse"/> gives the expiry (Unix ms, game clock) or none for no expiry.</summary>
    public static void LoadCachedRequest<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request, Func<GSData, TResponse> responseProvider,
        Func<TResponse, long?> successResponse, Action<TResponse>? errorResponse, int retryCount = 3, int[]? expectedErrorCodes = null)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(responseProvider);
        ArgumentNullException.ThrowIfNull(successResponse);
        var json = request.JSONString;
        var key = CACHE_KEY_PREFIX + json;
        if (serverCacheLevel > 0 && PlayerPrefCache.TryGet(key, serverCacheLevel, out var cached) && cached != null)
        {
            DebugLog("Found in cache: " + json + " => " + cached);
            if (GSData.TryFromJson(cached, out var data) && data != null)
            {
                successResponse(responseProvider(data));
                return;
            }
            // an entry that no longer reads is dropped and the request goes out as a miss
            Log.Error("Cached answer of " + json + " is unreadable; loading it again");
            PlayerPrefCache.Remove(key);
        }

        Send(request, response =>
        {
            var expiry = successResponse(response);
            var level = serverCacheLevel;
            if (level >= 1) PlayerPrefCache.Set(key, response.JSONString, level, expiry);
        }, errorResponse, retryCount, expectedErrorCodes);
    }

    /// <summary>Cached load until <paramref name="expiresAt"/> (Unix ms, game clock).</summary>
    public static void LoadCachedRequest<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request, Func<GSData, TResponse> responseProvider,
        Action<TResponse> successResponse, long expiresAt, Action<TResponse>? errorResponse, int retryCount = 3, int[]? expectedErrorCodes = null)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse
    {
        ArgumentNullException.ThrowIfNull(successResponse);
        LoadCachedRequest(request, responseProvider, r =>
        {
            successResponse(r);
            return (long?)expiresAt;
        }, errorResponse, retryCount, expectedErrorCodes);
    }

    /// <summary>Cached load without expiry: the entry lives until the caching level changes or it is invalidated.</summary>
    public static void LoadCachedRequest<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request, Func<GSData, TResponse> responseProvider,
        Action<TResponse> successResponse, Action<TResponse>? errorResponse, int retryCount = 3, int[]? expectedErrorCodes = null)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse
    {
        ArgumentNullException.ThrowIfNull(successResponse);
        LoadCachedRequest(request, responseProvider, r =>
        {
            successResponse(r);
            return (long?)null;
        }, errorResponse, retryCount, expectedErrorCodes);
    }

    public static void LoadProperty(string shortCode, Action<GetPropertyResponse> successResponse, Action<GetPropertyResponse>? errorResponse,
        int retryCount = 3, int[]? expectedErrorCodes = null) =>
        LoadCachedRequest(new GetPropertyRequest().SetPropertyShortCode(shortCode), d => new GetPropertyResponse(d),
            successResponse, errorResponse, retryCount, expectedErrorCodes);

    public static void LoadPropertySet(string shortCode, Action<GetPropertySetResponse> successResponse, Action<GetPropertySetResponse>? errorResponse,
        int retryCount = 3, int[]? expectedErrorCodes = null) =>
        LoadCachedRequest(new GetPropertySetRequest().SetPropertySetShortCode(shortCode), d => new GetPropertySetResponse(d),
            successResponse, errorResponse, retryCount, expectedErrorCodes);

    public static void InvalidateCache<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse =>
        PlayerPrefCache.Remove(CACHE_KEY_PREFIX + request.JSONString);

    private static void RetryRequest<TResponse>(Action<Action<TResponse>> requestAction, Action<TResponse> responseAction) =>
        GameTimer.AddTimer(GameTimer.Now + RetryDelayMs, () => requestAction(responseAction));

    /// <summary>The backend's last answer said its disk is full; the next answer that is not so clears it.</summary>
    public static bool diskFull { get; private set; }

    public const string DiskFullBodyKey = "dialog_body_disk_full";
    // the backend's error record for a store that cannot write
    private const string StorageErrorKey = "storage";
    private const string StorageFull = "full";

    private static void ShowTimeOutErrorMessage()
    {
        if (ConnectionObserverView.BadConnectionMessageVisible) return;
        errorDialogueOpen = true;
        var shown = UiMessageFactory.ShowDefaultInfoMessage(Text(diskFull ? DiskFullBodyKey : "dialog_message_request_timeout_info"), Text("dialog_header_request_timeout"),
            () => errorDialogueOpen = false);
        // no dialog came up, or it went unanswered, so nothing would ever close it: later failures must still get theirs
        if (shown == null) errorDialogueOpen = false;
        else shown.dismissCallback = () => errorDialogueOpen = false;
    }

    private static void SendDesignEvent(string eventName)
    {
        try { GameAnalytics.NewDesignEvent(eventName, 1); }
        catch (Exception e) { Log.Warning("Analytics event " + eventName + " not sent: " + e.Message); }
    }

    private static void DebugLog(string message)
    {
        if (!BuildInfo.IsDevelopmentBuild) return;
        if (message.Length > MaxDebugLogLength - 1) message = message[..MaxDebugLogLength] + "...";
        Log.Info(message);
    }

    private static string Text(string key) => Localization.Get(key) ?? key;

    /// <summary>The error record of a request that got no answer in time (its dialog is the sender's).</summary>
    public static bool IsTimeout(GSData? errors) => errors?.GetString("error") == "timeout";

    /// <summary>One call of Send, shared by all its attempts.</summary>
    private sealed class SendRecord<TResponse> where TResponse : GSTypedResponse
    {
        private Action<TResponse>? responseHandler;
        private Action<TResponse>? errorHandler;
        private int retryCount;
        private readonly Action<Action<TResponse>> send;
        private readonly int[]? expectedErrorCodes;
        public readonly Action<TResponse> internalResponseHandler;

        public SendRecord(Action<Action<TResponse>> send, Action<TResponse> responseHandler, Action<TResponse>? errorHandler,
            int retryCount, int[]? expectedErrorCodes)
        {
            this.send = send;
            this.responseHandler = responseHandler;
            this.errorHandler = errorHandler;
            this.retryCount = retryCount;
            this.expectedErrorCodes = expectedErrorCodes;
            internalResponseHandler = OnResponse;
        }

        private void OnResponse(TResponse response)
        {
            if (response.ScriptData?.GetLong("serverTime") is { } serverTime) GameTimer.ServerTime = serverTime;
            var full = response.Errors?.GetString(StorageErrorKey) == StorageFull;
            if (full && !diskFull) Log.Error("The backend cannot store anything: the disk is full");
            diskFull = full;
            if (response.HasErrors) OnError(response);
            else responseHandler?.Invoke(response);
        }

        private void OnError(TResponse response)
        {
            var errors = response.Errors;
            var logout = logoutSignal;
            if (errors?.GetString("authentication") == "NOTAUTHORIZED" && logout != null)
            {
                responseHandler = null;
                errorHandler = null;
                var shown = UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_body_session_expired"), Text("dialog_headline_session_expired"),
                    logout.Dispatch, false);
                // without the dialog (or once it went unanswered) the user could never reach the logout: log out now
                // instead of leaving the session dead
                if (shown == null) logout.Dispatch();
                else shown.dismissCallback = logout.Dispatch;
                return;
            }

            if (retryCount < 1)
            {
                // the time-out text says the action may be lost, which is true only of a time-out (or a full disk);
                // a refusal goes to the caller, which knows what it means
                if (!errorDialogueOpen && (IsTimeout(errors) || diskFull)) ShowTimeOutErrorMessage();
                errorHandler?.Invoke(response);
                return;
            }

            if (IsTimeout(errors))
            {
                SendDesignEvent("connection:timeout");
                if (retryCount >= 3 && !ConnectionObserverView.BadConnectionMessageVisible)
                {
                    var shown = UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_message_request_timeout_retry"), Text("dialog_header_request_timeout"),
                        () =>
                        {
                            retryCount--;
                            RetryRequest(send, internalResponseHandler);
                        }, false);
                    // a request whose dialog could not be shown, or went without a press, would wait forever: it
                    // fails instead
                    if (shown == null) errorHandler?.Invoke(response);
                    else shown.dismissCallback = () => errorHandler?.Invoke(response);
                    return;
                }
                errorHandler?.Invoke(response);
                return;
            }

            if (expectedErrorCodes != null && errors?.GetInt("ErrorCode") is { } code && expectedErrorCodes.Contains(code))
            {
                retryCount--;
                RetryRequest(send, internalResponseHandler);
                return;
            }

            SendDesignEvent("connection:unknownErrorResponse");
            errorHandler?.Invoke(response);
        }
    }
}
