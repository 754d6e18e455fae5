using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Util.Text;

/// <summary>What decides a character's width on a 3D text mesh; one width table is kept per setting.</summary>
public sealed class TextSettings
{
    public readonly string? font;
    public readonly int fontSize;
    public readonly TextFontStyle fontStyle;
    public readonly float characterSize;
    public readonly float tabSize;

    public TextSettings(string? font, int fontSize, TextFontStyle fontStyle, float characterSize, float tabSize)
    {
        this.font = font;
        this.fontSize = fontSize;
        this.fontStyle = fontStyle;
        this.characterSize = characterSize;
        this.tabSize = tabSize;
    }

    /// <summary>Copies the settings of a mesh; our meshes draw in the one game font, so the font stays unnamed.</summary>
    public TextSettings(TextMesh3D mesh)
        : this(null, mesh.fontSize, mesh.fontStyle == FontStyle3D.Bold ? TextFontStyle.Bold : TextFontStyle.Normal, mesh.characterSize, mesh.tabSize)
    {
    }

    public override bool Equals(object? obj) =>
        obj is TextSettings o && font == o.font && FloatUtil.Approximately(fontSize, o.fontSize) && fontStyle == o.fontStyle
        && FloatUtil.Approximately(tabSize, o.tabSize) && FloatUtil.Approximately(characterSize, o.characterSize);

    // The character size is left out, so approximately equal settings share a hash.
    public override int GetHashCode() => HashCode.Combine(font, fontSize, fontStyle, tabSize);
}
