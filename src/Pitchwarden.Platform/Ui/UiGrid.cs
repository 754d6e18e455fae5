using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Lays its children out in cells of a fixed size, row by row (or column by column), going right and down from
/// the grid's position. The order is the hierarchy order unless a sorting is chosen; a custom comparer orders the
/// children by whatever a screen needs (a table column, for example).
/// </summary>
public sealed class UiGrid : Behaviour
{
    public enum Arrangement { Horizontal, Vertical }
    public enum Sorting { None, Alphabetic, Horizontal, Vertical, Custom }

    private IComparer<GameObject>? _customSort;
    private bool _repositionNext;

    public Arrangement Arrange { get; set; } = Arrangement.Horizontal;
    public float CellWidth { get; set; } = 200;
    public float CellHeight { get; set; } = 200;
    /// <summary>Cells per row (horizontal) or column (vertical); 0 puts everything on one line.</summary>
    public int MaxPerLine { get; set; }
    public bool HideInactive { get; set; } = true;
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

    /// <summary>Raised after each reposition.</summary>
    public event Action? OnReposition;

    /// <summary>Ask for a reposition on the grid's next update.</summary>
    public bool RepositionNext
    {
        get => _repositionNext;
        set => _repositionNext = value;
    }

    protected override void Start() => Reposition();

    protected override void Update()
    {
        if (_repositionNext) Reposition();
    }

    /// <summary>The children that take cells, in layout order.</summary>
    public List<GameObject> GetChildList()
    {
        var list = new List<GameObject>();
        foreach (var c in GameObject.Children)
            if (!c.IsDestroyed && (!HideInactive || c.ActiveSelf)) list.Add(c);
        switch (SortingMode)
        {
            case Sorting.Alphabetic:
                Stable(list, Comparer<GameObject>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)));
                break;
            case Sorting.Horizontal:
                Stable(list, Comparer<GameObject>.Create((a, b) => UiTransform.Of(a).LocalPosition.X.CompareTo(UiTransform.Of(b).LocalPosition.X)));
                break;
            case Sorting.Vertical:
                Stable(list, Comparer<GameObject>.Create((a, b) => UiTransform.Of(b).LocalPosition.Y.CompareTo(UiTransform.Of(a).LocalPosition.Y)));
                break;
            case Sorting.Custom when _customSort != null:
                Stable(list, _customSort);
                break;
        }
        return list;
    }

    // Ties keep the hierarchy order.
    private static void Stable(List<GameObject> list, IComparer<GameObject> cmp)
    {
        var sorted = list.Select((g, i) => (g, i)).ToList();
        sorted.Sort((a, b) => { var c = cmp.Compare(a.g, b.g); return c != 0 ? c : a.i.CompareTo(b.i); });
        for (var i = 0; i < list.Count; i++) list[i] = sorted[i].g;
    }

    /// <summary>Places every child now.</summary>
    public void Reposition()
    {
        _repositionNext = false;
        var list = GetChildList();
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
        try { OnReposition?.Invoke(); }
        catch (Exception e) { Log.Exception($"Reposition handler of grid '{GameObject.Name}' failed", e); }
    }
}
