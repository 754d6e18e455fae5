/*
 * Each Update divides the panel's view width by the scale and lays the grid out again only when
 * the cell width has to change.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Keeps a grid's cell width equal to the panel's width divided by <see cref="scale"/>.</summary>
public class GridResize : Behaviour
{
    public UiGrid? grid;
    public int scale;
    public UiPanel? parentPanel;

    protected override void Start()
    {
        grid = GameObject.GetComponent<UiGrid>();
        parentPanel ??= GameObject.GetComponentInParent<UiPanel>();
        // Left at 0, the division in Update would not give a finite cell width.
        if (scale == 0) scale = 1;
    }

    protected override void Update()
    {
        if (grid == null || parentPanel == null) return;
        var w = parentPanel.ViewSize.X / scale;
        // Differences under 0.01 are ignored, which spares a full layout for rounding noise.
        if (MathF.Abs(w - grid.CellWidth) < 0.01f) return;
        grid.CellWidth = w;
        grid.Reposition();
        foreach (var child in grid.GameObject.Children) UiRect.UpdateAnchorsRecursive(child);
    }
}
