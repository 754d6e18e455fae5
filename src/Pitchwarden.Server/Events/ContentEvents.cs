/*
 * Answers the look-ups of content by short code: a property, a property set or a downloadable.
 * Register binds them as whole requests, named with a leading dot, and the handlers write to
 * ctx.Body, where the event handlers of other features write to ctx.ScriptData. Each handler reads
 * the code, asks server.Content and turns a null result into a BackendException, so nothing is
 * kept between calls. Only the property look-up has a second source: in developer mode it can
 * answer the system message from a built-in sample.
 */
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
        // With a SystemMessageSample of some other text the sample is null, so even in developer
        // mode the look-up goes on to the content below.
        if (code == SystemMessageProperty && server.Options.DeveloperMode && SampleSystemMessage(server.Options.SystemMessageSample) is { } sample)
        {
            ctx.Body.Set("property", sample);
            return;
        }
        // the SDK's answer for a short code it does not know, which callers take as "nothing to load"
        ctx.Body.Set("property", server.Content.Property(code)
            ?? throw new BackendException(new GSData().Set("ErrorCode", BackendException.Unknown).Set("error", $"Unknown property '{code}'").Set("propertyShortCode", "NOT_FOUND")));
    }

    public const string SystemMessageProperty = "SystemMessage";

    /// <summary>A sample system message of a kind ("blocking", "notice", "update"), or none for another text.</summary>
    public static GSData? SampleSystemMessage(string? kind)
    {
        if (kind is not ("blocking" or "notice" or "update")) return null;
        // The guard above leaves three kinds, so the default arm stands for "notice" alone, here
        // and in the id below. A kind added to the guard only would get the notice's texts and id.
        var (en, de, enBody, deBody) = kind switch
        {
            "blocking" => ("Maintenance", "Wartung", "The game is being serviced. Please come back in a few minutes.",
                "Das Spiel wird gewartet. Bitte schau in ein paar Minuten wieder vorbei."),
            "update" => ("New version", "Neue Version", "A new version of the game is available. Please update to keep playing.",
                "Eine neue Version des Spiels ist verfügbar. Bitte aktualisiere, um weiterzuspielen."),
            _ => ("Welcome back", "Willkommen zurück", "This weekend every friendly match brings double ticket money.",
                "Dieses Wochenende bringt jedes Freundschaftsspiel doppelte Ticketeinnahmen."),
        };
        // The id is fixed per kind: repeated requests give the same message id, another kind gives
        // another. A notice has both flags false.
        return new GSData()
            .Set("_id", new GSData().Set("$oid", kind switch { "blocking" => "5a0000000000000000000001", "update" => "5a0000000000000000000002", _ => "5a0000000000000000000003" }))
            .Set("header", new GSData().Set("English", en).Set("German", de))
            .Set("body", new GSData().Set("English", enBody).Set("German", deBody))
            .Set("isBlocking", kind == "blocking")
            .Set("isUpdate", kind == "update");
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
