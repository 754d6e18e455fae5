using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>The one place for the game's look: colours, font sizes, spacing, radii and animation times.</summary>
public static class Theme
{
    // Backgrounds, from the deepest to the most raised.
    public static Rgba Background { get; set; } = Rgba.Hex("0E1A2B");
    public static Rgba Panel { get; set; } = Rgba.Hex("16263D");
    public static Rgba PanelRaised { get; set; } = Rgba.Hex("1E3350");
    public static Rgba PanelHover { get; set; } = Rgba.Hex("25405F");
    public static Rgba Track { get; set; } = Rgba.Hex("0A1422");
    public static Rgba Divider { get; set; } = Rgba.Hex("2A4262");
    public static Rgba Shadow { get; set; } = new(0, 0, 0, 90);
    public static Rgba Overlay { get; set; } = new(5, 10, 18, 190);

    // Actions and accents.
    public static Rgba Primary { get; set; } = Rgba.Hex("2FA84F");
    public static Rgba PrimaryHover { get; set; } = Rgba.Hex("3BC15E");
    public static Rgba PrimaryPressed { get; set; } = Rgba.Hex("248A40");
    public static Rgba Secondary { get; set; } = Rgba.Hex("2B4A70");
    public static Rgba SecondaryHover { get; set; } = Rgba.Hex("35598A");
    public static Rgba SecondaryPressed { get; set; } = Rgba.Hex("223D5C");
    public static Rgba Highlight { get; set; } = Rgba.Hex("EAED08");
    public static Rgba Error { get; set; } = Rgba.Hex("E5484D");
    public static Rgba Info { get; set; } = Rgba.Hex("3D9BE9");
    public static Rgba Disabled { get; set; } = Rgba.Hex("3A4A5E");

    // The drawn pitch.
    public static Rgba PitchGrass { get; set; } = Rgba.Hex("2E7D3A");
    public static Rgba PitchGrassStripe { get; set; } = Rgba.Hex("358C43");
    public static Rgba PitchLine { get; set; } = Rgba.Hex("FFFFFF");

    // Text.
    public static Rgba Text { get; set; } = Rgba.Hex("FFFFFF");
    public static Rgba TextMuted { get; set; } = Rgba.Hex("A9B7C9");
    public static Rgba TextDisabled { get; set; } = Rgba.Hex("6B7A8D");
    public static Rgba TextOnPrimary { get; set; } = Rgba.Hex("FFFFFF");
    public static Rgba TextOnHighlight { get; set; } = Rgba.Hex("0E1A2B");

    // Type scale (virtual units).
    public static int FontTitle { get; set; } = 32;
    public static int FontHeading { get; set; } = 24;
    public static int FontBody { get; set; } = 18;
    public static int FontSmall { get; set; } = 14;

    // Spacing grid, radii and control sizes.
    public static int Spacing { get; set; } = 8;
    public static int Radius { get; set; } = 8;
    public static int ControlHeight { get; set; } = 48;
    public static int RowHeight { get; set; } = 48;

    /// <summary>Length of the short appear and change animations, in seconds.</summary>
    public static float AnimSeconds { get; set; } = 0.2f;

    /// <summary>Name of the default sprite atlas.</summary>
    public static string AtlasName { get; set; } = "ui";
}
