namespace Pitchwarden.Platform.Engine;

/// <summary>Frame time, set by the engine at the start of each frame.</summary>
public static class Time
{
    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled game time since the engine started, in seconds.</summary>
    public static float TimeSinceStart { get; internal set; }
    public static float RealTimeSinceStartup => (Engine.Clock.TickCountMs - Engine.StartTickMs) / 1000f;
    public static int FrameCount { get; internal set; }
    public static float TimeScale { get; set; } = 1f;
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        DeltaTime = 0; UnscaledDeltaTime = 0; TimeSinceStart = 0; FrameCount = 0; TimeScale = 1f; TargetFrameRate = 60;
    }
}
