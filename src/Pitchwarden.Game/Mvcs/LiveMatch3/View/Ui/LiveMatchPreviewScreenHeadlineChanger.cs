using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>
/// On one page of the match preview's carousel: whenever the carousel centres on this page, the shared headline
/// shows this page's headline in upper case.
/// </summary>
public class LiveMatchPreviewScreenHeadlineChanger : Behaviour
{
    public UiCenterOnChild? onCenterNotifier;
    public UiLabel? headline;
    public string headlineLocaKey = "";

    protected override void Start()
    {
        if (onCenterNotifier == null) return;
        onCenterNotifier.OnCenter += OnCenter;
        // the carousel may have settled on this page before this page started listening
        if (onCenterNotifier.CenteredObject == GameObject) OnCenter(GameObject);
    }

    protected override void OnDestroy()
    {
        if (onCenterNotifier != null) onCenterNotifier.OnCenter -= OnCenter;
    }

    public void OnCenter(GameObject centred)
    {
        if (centred != GameObject || headline == null) return;
        headline.Text = (Localization.Get(headlineLocaKey) ?? headlineLocaKey).ToUpperInvariant();
    }
}
