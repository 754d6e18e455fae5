using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Text standing in the 3D scene (signs, cards), centred on its object in the local x-y plane. Its size in world
/// units is the measured text in pixels times <see cref="characterSize"/> / 10; tabs become <see cref="tabSize"/>
/// spaces.
/// </summary>
public sealed class TextMesh3D : Behaviour
{
    private static readonly List<TextMesh3D> Live = new();

    public string text = "";
    public int fontSize = 32;
    public FontStyle3D fontStyle = FontStyle3D.Bold;
    public float characterSize = 1;
    public int tabSize = 4;
    public Rgba color = Rgba.White;

    internal static IReadOnlyList<TextMesh3D> All => Live;

    /// <summary>The text as drawn, tabs expanded.</summary>
    public string DisplayText => text.Contains('\t') ? text.Replace("\t", new string(' ', Math.Max(0, tabSize))) : text;

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Bounds => text.Length == 0 ? Vector2.Zero : Measure(DisplayText);

    private Vector2 Measure(string shown) =>
        Engine.Engine.Renderer.MeasureText(shown, fontSize, fontStyle == FontStyle3D.Bold) * characterSize / 10f;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    internal void Collect(List<DrawItem> into)
    {
        if (text.Length == 0 || color.A == 0) return;
        // Expanded once: each expansion is a new string.
        var shown = DisplayText;
        into.Add(DrawItem.OfText(shown, fontSize, fontStyle == FontStyle3D.Bold, color, Transform3D.Of(GameObject).WorldMatrix, Measure(shown)));
    }
}
