/*
 * Setters pass values to Put under fixed keys and return a request, so calls chain.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Registers this device's push id with the backend.</summary>
public sealed class PushRegistrationRequest : GSTypedRequest<PushRegistrationRequest, PushRegistrationResponse>
{
    /// <summary>
    /// The delegate gives the generic base a way to build the typed response.
    /// </summary>
    public PushRegistrationRequest() : base(".PushRegistrationRequest", d => new PushRegistrationResponse(d)) { }

    public PushRegistrationRequest SetDeviceOS(string deviceOS) => Put("deviceOS", deviceOS);
    public PushRegistrationRequest SetPushId(string pushId) => Put("pushId", pushId);
}
