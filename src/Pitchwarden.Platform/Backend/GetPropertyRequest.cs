namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for one backend property (a content or configuration record) by short code.</summary>
public sealed class GetPropertyRequest : GSTypedRequest<GetPropertyRequest, GetPropertyResponse>
{
    public GetPropertyRequest() : base(".GetPropertyRequest", d => new GetPropertyResponse(d)) { }

    public GetPropertyRequest SetPropertyShortCode(string shortCode) => Put("propertyShortCode", shortCode);
}
