namespace Pitchwarden.Platform.Backend;

/// <summary>The answer of every sign-in request. The SDK keeps its token and user id as the session.</summary>
public sealed class AuthenticationResponse(GSData data) : GSTypedResponse(data)
{
    /// <summary>A secret: never log or show it.</summary>
    public string? AuthToken => BaseData.GetString("authToken");
    public string? UserId => BaseData.GetString("userId");
    public string? DisplayName => BaseData.GetString("displayName");
    public bool? NewPlayer => BaseData.GetBoolean("newPlayer");
}
