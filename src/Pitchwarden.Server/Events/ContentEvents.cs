using System.Globalization;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>Properties, property sets and downloadables from the content library.</summary>
public sealed class ContentEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Request(".GetPropertyRequest", GetProperty);
        registry.Request(".GetPropertySetRequest", GetPropertySet);
        registry.Request(".GetDownloadableRequest", GetDownloadable);
    }

    private void GetProperty(RequestContext ctx)
    {
        var code = ctx.String("propertyShortCode", 128);
        // the SDK's answer for a short code it does not know, which callers take as "nothing to load"
        ctx.Body.Set("property", server.Content.Property(code)
            ?? throw new BackendException(new GSData().Set("ErrorCode", BackendException.Unknown).Set("error", $"Unknown property '{code}'").Set("propertyShortCode", "NOT_FOUND")));
    }

    private void GetPropertySet(RequestContext ctx)
    {
        var code = ctx.String("propertySetShortCode", 128);
        ctx.Body.Set("propertySet", server.Content.PropertySet(code) ?? throw BackendException.Error($"Unknown property set '{code}'"));
    }

    private void GetDownloadable(RequestContext ctx)
    {
        var code = ctx.String("shortCode", 128);
        var (url, modified, size) = server.Content.Downloadable(code) ?? throw BackendException.Error($"Unknown downloadable '{code}'");
        ctx.Body
            .Set("shortCode", code)
            .Set("url", url)
            .Set("lastModified", modified.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture))
            .Set("size", size);
    }
}
