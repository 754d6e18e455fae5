namespace Pitchwarden.Platform.Services;

/// <summary>
/// The answer of a Facebook call other than the login (token refresh, graph query, app invitation): an error text,
/// a cancelled flag, the answer's entries and, for a refresh, the new token.
/// </summary>
public sealed record FacebookResult(string? Error, bool Cancelled, IReadOnlyDictionary<string, object?>? ResultDictionary,
    FacebookAccessToken? AccessToken = null)
{
    public static FacebookResult Failed(string error) => new(error, false, null);
}
