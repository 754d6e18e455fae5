using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Util;

/// <summary>Whether the build talks to the backend's preview environment.</summary>
public static class BackendSettings
{
    public static bool isPreviewBuild;

    public static void SetPreviewBuild() => isPreviewBuild = GS.Settings.PreviewBuild;

    /// <summary>Re-read from the backend SDK's settings on every read.</summary>
    public static bool IsPreviewBuild
    {
        get
        {
            SetPreviewBuild();
            return isPreviewBuild;
        }
    }
}
