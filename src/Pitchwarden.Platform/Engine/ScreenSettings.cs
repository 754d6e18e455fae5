namespace Pitchwarden.Platform.Engine;

/// <summary>Screen settings a game may ask of the device. A desktop keeps its own power settings and ignores them.</summary>
public static class ScreenSettings
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    /// <summary>Seconds without input before the screen may dim, or one of the constants.</summary>
    public static int SleepTimeout { get; set; } = SystemSetting;
}
