using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Opens the web address that a localization key holds.</summary>
public sealed class OpenExternalLink : Behaviour
{
    public string urlKey = "";

    protected override void Awake() => GetComponent<UiButton>()?.AddOnClick(OnClick);

    public void OnClick()
    {
        if (string.IsNullOrEmpty(urlKey)) return;
        var url = Localization.Get(urlKey, true);
        // Only web addresses leave the game: a table entry must not make the system open a file or a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning("Not a web address for " + urlKey + ": " + url);
            return;
        }
        StorePage.Open(uri.AbsoluteUri);
    }
}
