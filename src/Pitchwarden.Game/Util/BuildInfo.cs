namespace Pitchwarden.Game.Util;

/// <summary>Whether this is a development build (handled backend errors are then logged too).</summary>
public static class BuildInfo
{
#if DEBUG
    public static bool IsDevelopmentBuild { get; set; } = true;
#else
    public static bool IsDevelopmentBuild { get; set; }
#endif
}
