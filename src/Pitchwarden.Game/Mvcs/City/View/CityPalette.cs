/*
 * Holds the city's colours in one place as static fields: single named colours for surfaces, and
 * arrays of alternatives for things that vary from one to the next. Several singles are tuned as
 * pairs, so changing one usually means checking its partner. The arrays are shared, and readonly
 * protects only the reference, so code that writes to an element changes it for every user.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>The city's colours: bright, warm and a little toy-like, so the club's colours stand out on the stadium.</summary>
public static class CityPalette
{
    public static readonly Rgba Grass = new(112, 184, 80);
    /// <summary>
    /// About 20 below Grass in red and green and 12 in blue, so the two read as shades of one
    /// green.
    /// </summary>
    public static readonly Rgba GrassDark = new(92, 162, 68);
    public static readonly Rgba Meadow = new(134, 196, 92);
    public static readonly Rgba Paving = new(214, 206, 188);
    public static readonly Rgba PlotStone = new(196, 188, 172);
    public static readonly Rgba Asphalt = new(72, 78, 90);
    public static readonly Rgba RoadLine = new(245, 240, 220);
    public static readonly Rgba Kerb = new(200, 198, 192);
    public static readonly Rgba Water = new(64, 160, 214);
    public static readonly Rgba Bank = new(196, 176, 130);
    public static readonly Rgba Bridge = new(220, 214, 200);
    public static readonly Rgba BridgeRail = new(170, 80, 60);
    public static readonly Rgba Trunk = new(116, 84, 54);
    public static readonly Rgba Concrete = new(222, 222, 226);
    public static readonly Rgba Steel = new(150, 158, 172);
    public static readonly Rgba Glass = new(120, 190, 230);
    public static readonly Rgba GlassDark = new(70, 130, 180);
    public static readonly Rgba Pitch = new(72, 170, 72);
    /// <summary>
    /// Lighter than Pitch by 16, 18 and 12, enough for the stripes to show.
    /// </summary>
    public static readonly Rgba PitchStripe = new(88, 188, 84);
    public static readonly Rgba PitchLine = new(250, 250, 250);
    public static readonly Rgba Lamp = new(255, 244, 196);
    public static readonly Rgba Gold = new(236, 190, 60);
    public static readonly Rgba Brick = new(196, 104, 78);
    public static readonly Rgba SkyTop = new(58, 122, 212);
    public static readonly Rgba SkyHorizon = new(196, 226, 250);
    /// <summary>
    /// SkyHorizon less 10 in each channel, so the two stay close in hue.
    /// </summary>
    public static readonly Rgba Haze = new(186, 216, 240);

    /// <summary>
    /// Pale tones: no channel falls below 128.
    /// </summary>
    public static readonly Rgba[] Walls =
    [
        new(246, 222, 176), new(240, 184, 150), new(204, 224, 240), new(248, 244, 230), new(220, 204, 240),
        new(252, 226, 128), new(196, 232, 200), new(250, 200, 196),
    ];

    public static readonly Rgba[] Roofs = [new(196, 84, 62), new(156, 72, 60), new(92, 104, 128), new(64, 124, 156), new(120, 86, 140)];

    /// <summary>
    /// Four greens and, last, an orange one.
    /// </summary>
    public static readonly Rgba[] Leaves = [new(62, 146, 72), new(84, 170, 80), new(50, 124, 62), new(126, 186, 72), new(230, 160, 60)];

    /// <summary>
    /// Blue is the strongest channel in each, which sets these apart from the warmer walls.
    /// </summary>
    public static readonly Rgba[] Towers = [new(126, 150, 184), new(160, 180, 210), new(104, 126, 160), new(190, 200, 220), new(140, 196, 214)];

    public static readonly Rgba[] Cars = [new(220, 60, 60), new(250, 250, 250), new(40, 90, 180), new(250, 200, 40), new(60, 60, 70), new(80, 180, 120)];

    /// <summary>The club colours the city shows before the own club is known.</summary>
    public static readonly Rgba ClubPrimary = new(214, 40, 52);
    /// <summary>
    /// Equal to PitchLine but a separate field, so either can change alone.
    /// </summary>
    public static readonly Rgba ClubSecondary = new(250, 250, 250);
    public static readonly Rgba ClubTertiary = new(26, 44, 92);
}
