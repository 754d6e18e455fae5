using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The screen a change started or finished with, carried by the menu-change signals.</summary>
public class ContentChangedData
{
    public GameObject? menuObject;
    public bool isStartMenu;
    public string? subScreen;
}
