/*
 * Fills the request record key by key through chained setters; Send then hands it to the SDK and
 * wraps the answer, success or error, as an AuthenticationResponse.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Signs in with (or links) a Google Play Games account by its server auth code.</summary>
public sealed class GooglePlayConnectRequest : GSTypedRequest<GooglePlayConnectRequest, AuthenticationResponse>
{
    public GooglePlayConnectRequest() : base(".GooglePlayConnectRequest", d => new AuthenticationResponse(d)) { }

    public GooglePlayConnectRequest SetCode(string code) => Put("code", code);
    public GooglePlayConnectRequest SetRedirectUri(string redirectUri) => Put("redirectUri", redirectUri);
    public GooglePlayConnectRequest SetDisplayName(string displayName) => Put("displayName", displayName);
    /// <summary>
    /// This flag and the two below go out only when set: passing false stores an explicit false, an
    /// uncalled setter leaves no key.
    /// </summary>
    public GooglePlayConnectRequest SetDoNotLinkToCurrentPlayer(bool value) => Put("doNotLinkToCurrentPlayer", value);
    public GooglePlayConnectRequest SetErrorOnSwitch(bool value) => Put("errorOnSwitch", value);
    public GooglePlayConnectRequest SetSwitchIfPossible(bool value) => Put("switchIfPossible", value);
}
