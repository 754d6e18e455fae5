namespace Pitchwarden.Platform.Services;

/// <summary>A Facebook access token. The token text is a secret: never log or show it.</summary>
public sealed record FacebookAccessToken(string TokenString, string UserId, DateTime ExpirationTimeUtc)
{
    /// <summary>The permissions the user granted with this token.</summary>
    public IReadOnlyList<string> Permissions { get; init; } = [];
}
