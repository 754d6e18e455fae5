namespace Pitchwarden.Platform.Backend;

/// <summary>Asks where a downloadable file can be fetched, and when it last changed.</summary>
public sealed class GetDownloadableRequest : GSTypedRequest<GetDownloadableRequest, GetDownloadableResponse>
{
    public GetDownloadableRequest() : base(".GetDownloadableRequest", d => new GetDownloadableResponse(d)) { }

    public GetDownloadableRequest SetShortCode(string shortCode) => Put("shortCode", shortCode);
}
