using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The web-link tile: opens the address a localization key holds, only if it is an absolute http(s) one.</summary>
public class OpenURLView : Behaviour
{
    public UIExtendedLocalize? urlKey;
    public string urlKeyName = "";

    /// <summary>Where an address goes; the platform's browser by default.</summary>
    public Action<string> openUrl = url => StorePage.Open(url);

    protected override void Awake() => GetComponent<UiButton>()?.AddOnClick(OnClick);

    public void OnClick()
    {
        var key = !string.IsNullOrEmpty(urlKey?.key) ? urlKey!.key! : urlKeyName;
        if (string.IsNullOrEmpty(key)) return;
        var url = Localization.Get(key, true);
        if (WebAddress(url) is { } address) OpenURL(address);
        else Log.Warning("Not a web address for " + key + ": " + url);
    }

    public void OpenURL(string url) => openUrl(url);

    public static string? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri.AbsoluteUri : null;
}
