/*
 * Builds a Facebook sign-in from chained setters, with no field filled in by default. Its answer
 * is an AuthenticationResponse, the kind from which GS takes a new session.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Signs in with (or links) a Facebook account by its access token.</summary>
public sealed class FacebookConnectRequest : GSTypedRequest<FacebookConnectRequest, AuthenticationResponse>
{
    public FacebookConnectRequest() : base(".FacebookConnectRequest", d => new AuthenticationResponse(d)) { }

    public FacebookConnectRequest SetAccessToken(string accessToken) => Put("accessToken", accessToken);
    /// <summary>
    /// Like the other flags, this is left out unless set, so passing false differs from not calling
    /// it.
    /// </summary>
    public FacebookConnectRequest SetDoNotLinkToCurrentPlayer(bool value) => Put("doNotLinkToCurrentPlayer", value);
    public FacebookConnectRequest SetErrorOnSwitch(bool value) => Put("errorOnSwitch", value);
    public FacebookConnectRequest SetSwitchIfPossible(bool value) => Put("switchIfPossible", value);
    public FacebookConnectRequest SetSyncDisplayName(bool value) => Put("syncDisplayName", value);
}
