namespace Pitchwarden.Game.Util.Text;

/// <summary>The style a 3D text mesh draws its font in.</summary>
public enum TextFontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}
