namespace Pitchwarden.Platform.Services;

/// <summary>
/// The Facebook SDK. There is no Facebook on the desktop: the SDK initialises, but every login, token refresh,
/// graph query and invitation ends at once with an error result, so callers take their error road instead of
/// waiting for a dialog that never comes. Tests replace the answers.
/// </summary>
public static class FacebookSdk
{
    public const string NotAvailableError = "Facebook is not available on this device";

    public static bool IsInitialized { get; private set; }
    public static bool IsLoggedIn => CurrentAccessToken != null;

    /// <summary>The token of the logged-in user; none on the desktop unless a test gives one.</summary>
    public static FacebookAccessToken? CurrentAccessToken { get; set; }

    /// <summary>The game runs on a phone (permission checks then refresh the token once); never on the desktop.</summary>
    public static bool IsMobilePlatform { get; set; }

    /// <summary>Whether the initialisation succeeds; tests make it fail.</summary>
    public static bool InitSucceeds { get; set; } = true;

    public static Func<IReadOnlyList<string>, FacebookLoginResult> LoginAnswer { get; set; } = DefaultLogin;
    public static Func<FacebookResult> RefreshAnswer { get; set; } = DefaultResult;
    public static Func<string, FacebookResult> GraphAnswer { get; set; } = _ => DefaultResult();
    public static Func<Uri, FacebookResult?> InviteAnswer { get; set; } = _ => DefaultResult();

    /// <summary>Calls made so far (tests).</summary>
    public static int LoginAttempts { get; private set; }
    public static int Activations { get; private set; }
    public static int Refreshes { get; private set; }
    public static List<string> GraphQueries { get; } = new();
    public static List<Uri> Invitations { get; } = new();
    public static IReadOnlyList<string> LastPermissions { get; private set; } = [];

    /// <summary>Starts the SDK; the completion handler runs when it is done, whether or not it worked.</summary>
    public static void Init(Action? onInitComplete = null, Action<bool>? onHideUnity = null)
    {
        IsInitialized = InitSucceeds;
        onInitComplete?.Invoke();
    }

    /// <summary>Tells Facebook the app was opened.</summary>
    public static void ActivateApp() => Activations++;

    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<FacebookLoginResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        LoginAttempts++;
        LastPermissions = permissions.ToList();
        var result = LoginAnswer(LastPermissions);
        if (result.AccessToken != null) CurrentAccessToken = result.AccessToken;
        callback(result);
    }

    public static void RefreshCurrentAccessToken(Action<FacebookResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Refreshes++;
        var result = RefreshAnswer();
        if (result.AccessToken != null) CurrentAccessToken = result.AccessToken;
        callback(result);
    }

    /// <summary>A graph query such as "/me?fields=email".</summary>
    public static void Api(string query, string method, Action<FacebookResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        GraphQueries.Add(method + " " + query);
        callback(GraphAnswer(query));
    }

    /// <summary>Opens the app-invite dialog; the callback may get no result at all.</summary>
    public static void AppInvite(Uri appLink, Uri? previewImage, Action<FacebookResult?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Invitations.Add(appLink);
        callback(InviteAnswer(appLink));
    }

    public static void LogOut() => CurrentAccessToken = null;

    public static void Reset()
    {
        IsInitialized = false;
        CurrentAccessToken = null;
        IsMobilePlatform = false;
        InitSucceeds = true;
        LoginAnswer = DefaultLogin;
        RefreshAnswer = DefaultResult;
        GraphAnswer = _ => DefaultResult();
        InviteAnswer = _ => DefaultResult();
        LoginAttempts = 0;
        Activations = 0;
        Refreshes = 0;
        GraphQueries.Clear();
        Invitations.Clear();
        LastPermissions = [];
    }

    private static FacebookLoginResult DefaultLogin(IReadOnlyList<string> _) => new(null, NotAvailableError, false);

    private static FacebookResult DefaultResult() => FacebookResult.Failed(NotAvailableError);
}
