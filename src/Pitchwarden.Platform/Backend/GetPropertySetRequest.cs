namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for a backend property set: a record of properties keyed by name.</summary>
public sealed class GetPropertySetRequest : GSTypedRequest<GetPropertySetRequest, GetPropertySetResponse>
{
    public GetPropertySetRequest() : base(".GetPropertySetRequest", d => new GetPropertySetResponse(d)) { }

    public GetPropertySetRequest SetPropertySetShortCode(string shortCode) => Put("propertySetShortCode", shortCode);
}
