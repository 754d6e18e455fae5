namespace Pitchwarden.Platform.Rendering;

internal enum DrawKind : byte
{
    Clear, Rect, RoundedRect, StrokeRoundedRect, Gradient, Circle, Ring, Triangle, Line, Text, Texture, PushClip, PopClip,
}

/// <summary>
/// One drawing call of a frame as the window renderer keeps it, so two frames can be compared call by call. The
/// meaning of the fields depends on the kind (see the renderer's replay); equal commands draw equal pixels.
/// </summary>
internal readonly record struct DrawCommand(DrawKind Kind)
{
    public RectF Rect { get; init; }
    public RectF Source { get; init; }
    public float A { get; init; }
    public float B { get; init; }
    public Rgba Colour { get; init; }
    public Rgba Colour2 { get; init; }
    public string? Text { get; init; }
    public int Texture { get; init; }
    public bool Bold { get; init; }
}
