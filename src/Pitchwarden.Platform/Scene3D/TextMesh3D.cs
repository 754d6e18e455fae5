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
    public string DisplayText => text.Replace("\t", new string(' ', Math.Max(0, tabSize)));

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Bounds
    {
        get
        {
            if (text.Length == 0) return Vector2.Zero;
            var px = Engine.Engine.Renderer.MeasureText(DisplayText, fontSize, fontStyle == FontStyle3D.Bold);
            return px * characterSize / 10f;
        }
    }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    internal void Draw(IRenderer3D renderer)
    {
        if (text.Length == 0 || color.A == 0) return;
        renderer.DrawText3D(DisplayText, fontSize, fontStyle == FontStyle3D.Bold, color, Transform3D.Of(GameObject).WorldMatrix, Bounds);
    }
}
