using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A header button hidden while a screen with the given tag is opened, shown for every other screen.</summary>
public class ToggleHeaderLinkView : Platform.Mvcs.View
{
    public string tag = "";
    public GameObject? onButton;
    public GameObject? offButton;
}
