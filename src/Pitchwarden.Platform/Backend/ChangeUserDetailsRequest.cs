/*
 * Builds the request from chained setters, each storing one field; the constructor sets neither,
 * so a caller can change the name or language alone.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Changes the signed-in account's display name and/or language.</summary>
public sealed class ChangeUserDetailsRequest : GSTypedRequest<ChangeUserDetailsRequest, ChangeUserDetailsResponse>
{
    public ChangeUserDetailsRequest() : base(".ChangeUserDetailsRequest", d => new ChangeUserDetailsResponse(d)) { }

    public ChangeUserDetailsRequest SetDisplayName(string displayName) => Put("displayName", displayName);
    public ChangeUserDetailsRequest SetLanguage(string language) => Put("language", language);
}
