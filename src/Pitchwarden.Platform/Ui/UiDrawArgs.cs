using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>What a widget needs to draw itself: the screen rectangle, the alpha inherited from above and pixels per unit.</summary>
public readonly record struct UiDrawArgs(IRenderer Renderer, RectF Rect, float InheritedAlpha, float Scale);
