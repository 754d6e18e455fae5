using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>The device's vibration: a desktop has none, so each call is one line in the log.</summary>
public static class Handheld
{
    public static int VibrateCount { get; private set; }

    public static void Vibrate()
    {
        VibrateCount++;
        Log.Info("Handheld: vibrate");
    }
}
