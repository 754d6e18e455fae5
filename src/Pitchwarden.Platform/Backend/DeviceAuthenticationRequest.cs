/*
 * Builds a sign-in request prefilled with device fields from GS.Settings, which are read once at
 * construction, so settings replaced later do not reach an existing request. GS stores the token
 * and user id from a successful authentication answer as the session.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Signs in with a guest account bound to the device id.</summary>
public sealed class DeviceAuthenticationRequest : GSTypedRequest<DeviceAuthenticationRequest, AuthenticationResponse>
{
    public DeviceAuthenticationRequest() : base(".DeviceAuthenticationRequest", d => new AuthenticationResponse(d))
    {
        // The device fields default to this desktop; callers may override them.
        var s = GS.Settings;
        // The platform object's id wins over the settings; before GS.Initialise there may be no
        // platform, and the settings value is used.
        Put("deviceId", GS.Platform?.DeviceId ?? s.DeviceId);
        Put("deviceOS", s.DeviceOS);
        Put("deviceModel", s.DeviceModel);
        Put("deviceName", s.DeviceName);
        Put("deviceType", s.DeviceType);
        Put("operatingSystem", s.OperatingSystem);
    }

    public DeviceAuthenticationRequest SetDeviceId(string deviceId) => Put("deviceId", deviceId);
    public DeviceAuthenticationRequest SetDeviceOS(string deviceOS) => Put("deviceOS", deviceOS);
    public DeviceAuthenticationRequest SetDeviceModel(string model) => Put("deviceModel", model);
    public DeviceAuthenticationRequest SetDeviceName(string name) => Put("deviceName", name);
    public DeviceAuthenticationRequest SetDeviceType(string type) => Put("deviceType", type);
    public DeviceAuthenticationRequest SetOperatingSystem(string os) => Put("operatingSystem", os);
    /// <summary>
    /// The display name has no default and is absent unless set here.
    /// </summary>
    public DeviceAuthenticationRequest SetDisplayName(string displayName) => Put("displayName", displayName);
}
