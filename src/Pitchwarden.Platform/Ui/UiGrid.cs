using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Lays its children out in cells of a fixed size, row by row (or column by column), going right and down from
/// the grid's position. The order is the hierarchy order unless a sorting is chosen; a custom comparer orders the
/// children by whatever a screen needs (a table column, for example).
/// </summary>
public sealed class UiGrid : UiLayoutGroup
{
    public enum Arrangement { Horizontal, Vertical }
    public enum Sorting { None, Alphabetic, Horizontal, Vertical, Custom }

    private IComparer<GameObject>? _customSort;

    public Arrangement Arrange { get; set; } = Arrangement.Horizontal;
    public float CellWidth { get; set; } = 200;
    public float CellHeight { get; set; } = 200;
    /// <summary>Cells per row (horizontal) or column (vertical); 0 puts everything on one line.</summary>
    public int MaxPerLine { get; set; }
    /// <summary>Which corner of the laid-out block sits at the grid's position.</summary>
    public UiPivot Pivot { get; set; } = UiPivot.TopLeft;
    public Sorting SortingMode { get; set; }

    /// <summary>The custom order; setting one switches the sorting to custom, clearing it back to none.</summary>
    public IComparer<GameObject>? CustomSort
    {
        get => _customSort;
        set
        {
            _customSort = value;
            SortingMode = value != null ? Sorting.Custom : SortingMode == Sorting.Custom ? Sorting.None : SortingMode;
        }
    }

    /// <summary>The children that take cells, in layout order.</summary>
    public override List<GameObject> GetChildList()
    {
        var list = Children();
        return SortingMode switch
        {
            Sorting.Alphabetic => StableSort(list, Comparer<GameObject>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))),
            Sorting.Horizontal => StableSort(list, Comparer<GameObject>.Create((a, b) => UiTransform.Of(a).LocalPosition.X.CompareTo(UiTransform.Of(b).LocalPosition.X))),
            Sorting.Vertical => StableSort(list, Comparer<GameObject>.Create((a, b) => UiTransform.Of(b).LocalPosition.Y.CompareTo(UiTransform.Of(a).LocalPosition.Y))),
            Sorting.Custom when _customSort != null => StableSort(list, _customSort),
            _ => list,
        };
    }

    protected override void Place(List<GameObject> list)
    {
        int x = 0, y = 0, maxX = 0, maxY = 0;
        var positions = new List<Vector2>(list.Count);
        foreach (var _ in list)
        {
            positions.Add(new Vector2(CellWidth * x, -CellHeight * y));
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            if (Arrange == Arrangement.Horizontal)
            {
                if (++x >= MaxPerLine && MaxPerLine > 0) { x = 0; ++y; }
            }
            else if (++y >= MaxPerLine && MaxPerLine > 0) { y = 0; ++x; }
        }
        var po = UiWidget.PivotOffset(Pivot);
        var fx = maxX * CellWidth * po.X;
        var fy = -maxY * CellHeight * (1 - po.Y);
        for (var i = 0; i < list.Count; i++)
        {
            var t = UiTransform.Of(list[i]);
            t.LocalPosition = positions[i] - new Vector2(fx, fy);
        }
    }
}
