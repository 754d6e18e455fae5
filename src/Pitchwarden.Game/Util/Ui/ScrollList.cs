using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>The vertical row list of a screen: a clipped scroll view with its bar and a grid of rows carrying the row list.</summary>
public static class ScrollList
{
    /// <summary>Builds it under the list object with its top left corner at the point; returns the list's centre.</summary>
    public static Vector2 Build(GameObject listObject, float left, float top, float width, float height, float rowHeight, int depth, Component rowList)
    {
        var scroll = UiFactory.ScrollView(listObject, "Scroll", width, height, UiScrollView.Movement.Vertical, depth);
        var centre = new Vector2(left + width / 2, top - height / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var bar = UiFactory.ScrollBar(listObject, "ScrollBar", height - 8, true);
        UiTransform.Of(bar.GameObject).LocalPosition = centre + new Vector2(width / 2 + 4, 0);
        scroll.VerticalScrollBar = bar;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", width, rowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-width / 2, height / 2);
        grid.GameObject.AddComponent(rowList);
        return centre;
    }
}
