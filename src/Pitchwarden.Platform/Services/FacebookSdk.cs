namespace Pitchwarden.Platform.Services;

/// <summary>
/// The Facebook SDK. There is no Facebook on the desktop: the SDK initialises, but every login ends at once with
/// an error result, so callers take their error road instead of waiting for a login screen that never comes.
/// </summary>
public static class FacebookSdk
{
    public const string NotAvailableError = "Facebook is not available on this device";

    public static bool IsInitialized { get; private set; }
    public static bool IsLoggedIn => CurrentAccessToken != null;

    /// <summary>The token of the logged-in user; none on the desktop.</summary>
    public static FacebookAccessToken? CurrentAccessToken { get; private set; }

    /// <summary>How many logins were asked for (tests).</summary>
    public static int LoginAttempts { get; private set; }

    public static void Init(Action? onInitComplete = null)
    {
        IsInitialized = true;
        onInitComplete?.Invoke();
    }

    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<FacebookLoginResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        LoginAttempts++;
        callback(new FacebookLoginResult(null, NotAvailableError, false));
    }

    public static void LogOut() => CurrentAccessToken = null;

    public static void Reset()
    {
        IsInitialized = false;
        CurrentAccessToken = null;
        LoginAttempts = 0;
    }
}
