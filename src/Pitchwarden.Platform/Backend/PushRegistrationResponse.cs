namespace Pitchwarden.Platform.Backend;

public sealed class PushRegistrationResponse(GSData data) : GSTypedResponse(data)
{
    /// <summary>The id the backend keeps for this registration.</summary>
    public string? RegistrationId => BaseData.GetString("registrationId");
}
