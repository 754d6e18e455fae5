namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>How the screen is held; on the desktop it follows the window's shape.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
