namespace Pitchwarden.Platform.Services;

/// <summary>How a Facebook login ended: a token, an error text, or a cancellation.</summary>
public sealed record FacebookLoginResult(FacebookAccessToken? AccessToken, string? Error, bool Cancelled);
