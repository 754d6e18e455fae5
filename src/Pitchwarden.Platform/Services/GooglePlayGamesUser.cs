namespace Pitchwarden.Platform.Services;

/// <summary>The games service's local user.</summary>
public sealed class GooglePlayGamesUser
{
    public string userName { get; set; } = "";
    public bool authenticated { get; set; }
}
