namespace Pitchwarden.Game.Util.Ui;

/// <summary>The edge the page dots start from.</summary>
public enum ScrollViewPositionAlignment
{
    left = 0,
    right = 1,
}
