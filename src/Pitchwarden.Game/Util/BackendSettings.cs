namespace Pitchwarden.Game.Util;

/// <summary>Whether the build talks to the backend's preview environment.</summary>
public static class BackendSettings
{
    public static bool isPreviewBuild;

    /// <summary>Where the backend SDK's settings keep their preview flag; the SDK layer sets this up.</summary>
    public static Func<bool> PreviewBuildSource { get; set; } = () => false;

    public static void SetPreviewBuild() => isPreviewBuild = PreviewBuildSource();

    public static bool IsPreviewBuild
    {
        get
        {
            SetPreviewBuild();
            return isPreviewBuild;
        }
    }
}
