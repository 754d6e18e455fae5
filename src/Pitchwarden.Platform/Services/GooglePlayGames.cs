namespace Pitchwarden.Platform.Services;

/// <summary>
/// The Google Play Games service. It does not exist on the desktop: authentication fails at once, with a reason,
/// and no server auth code is ever handed out.
/// </summary>
public static class GooglePlayGames
{
    public const string NotAvailableError = "Google Play Games is not available on this device";

    /// <summary>The signed-in local user; on the desktop a user without a name who is never authenticated.</summary>
    public static GooglePlayGamesUser LocalUser { get; } = new();

    public static void Authenticate(Action<bool, string?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(false, NotAvailableError);
    }

    public static string? GetServerAuthCode() => null;
}
