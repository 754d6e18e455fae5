/*
 * Holds the scene's light and fog as process-wide static values, which keep whatever was last set
 * until Reset restores the defaults.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>The scene's light: one sun, an ambient light between sky and ground colour, and distance fog.</summary>
public static class RenderSettings3D
{
    /// <summary>
    /// The default is scaled from length 1.118 to about (-0.36, -0.89, 0.27); the setter stores a
    /// vector as given, without normalising.
    /// </summary>
    public static Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
    public static Rgba SunColour { get; set; } = new(255, 244, 224);
    public static Rgba SkyAmbient { get; set; } = new(150, 170, 200);
    public static Rgba GroundAmbient { get; set; } = new(90, 80, 70);
    public static Rgba FogColour { get; set; } = new(190, 215, 235);
    public static float FogStart { get; set; } = 200;
    public static float FogEnd { get; set; } = 900;

    /// <summary>
    /// Repeats the initialisers above, so a default must be changed in both places or a reset gives
    /// different light from a fresh start.
    /// </summary>
    public static void Reset()
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
        SunColour = new Rgba(255, 244, 224);
        SkyAmbient = new Rgba(150, 170, 200);
        GroundAmbient = new Rgba(90, 80, 70);
        FogColour = new Rgba(190, 215, 235);
        FogStart = 200;
        FogEnd = 900;
    }
}
