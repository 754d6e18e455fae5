namespace Pitchwarden.Platform.Services;

/// <summary>A Facebook access token. The token text is a secret: never log or show it.</summary>
public sealed record FacebookAccessToken(string TokenString, string UserId, DateTime ExpirationTimeUtc);
