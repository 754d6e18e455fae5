namespace Pitchwarden.Platform.Ui;

/// <summary>The point of a widget that its position refers to.</summary>
public enum UiPivot
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
