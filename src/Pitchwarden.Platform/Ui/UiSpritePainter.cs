using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>Draws a procedural sprite into a screen rectangle; <paramref name="scale"/> is screen pixels per unit.</summary>
public delegate void UiSpritePainter(IRenderer renderer, RectF dest, Rgba tint, float scale);
