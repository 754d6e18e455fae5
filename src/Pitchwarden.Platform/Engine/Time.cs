namespace Pitchwarden.Platform.Engine;

/// <summary>Frame time, set by the engine at the start of each frame.</summary>
public static class Time
{
    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled game time since the engine started, in seconds.</summary>
    public static float TimeSinceStart => (float)TimeSinceStartPrecise;
    // Summed in double so waits of whole seconds land on the frame they are due, not one late.
    internal static double TimeSinceStartPrecise { get; set; }
    // unscaled frame time summed, the clock of the animation steps
    internal static double UnscaledSinceStartPrecise { get; set; }

    /// <summary>
    /// The step of a clock ticking <paramref name="perSecond"/> times a second that this frame falls in. Animations
    /// that change only when it moves on change in the same frames, so the window paints them together.
    /// </summary>
    public static long StepAt(float perSecond) => perSecond > 0 ? (long)Math.Floor(UnscaledSinceStartPrecise * perSecond) : FrameCount;
    public static float RealTimeSinceStartup => (float)RealTimePrecise;
    internal static double RealTimePrecise => (Engine.Clock.TickCountMs - Engine.StartTickMs) / 1000.0;
    public static int FrameCount { get; internal set; }
    public static float TimeScale { get; set; } = 1f;
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        DeltaTime = 0; UnscaledDeltaTime = 0; TimeSinceStartPrecise = 0; UnscaledSinceStartPrecise = 0; FrameCount = 0; TimeScale = 1f; TargetFrameRate = 60;
    }
}
