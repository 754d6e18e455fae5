using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The screen's frame: without full screen it is pinned to the top and has no back button of its own.</summary>
public class MatchFullScreenView : Platform.Mvcs.View
{
    public GameObject? backButton;

    public void SetFullScreen(bool fs)
    {
        if (fs) return;
        if (GetComponent<UiRect>() is { } rect)
        {
            rect.TopAnchor.Absolute = 0;
            rect.UpdateAnchors();
        }
        backButton?.SetActive(false);
    }
}
