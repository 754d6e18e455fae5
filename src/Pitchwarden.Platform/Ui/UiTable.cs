using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Lays children out in columns whose widths and rows whose heights follow the children's own widget bounds
/// (unlike a grid's fixed cells), with padding around each cell.
/// </summary>
public sealed class UiTable : Behaviour
{
    private bool _repositionNext;

    /// <summary>Cells per row; 0 puts everything in one row.</summary>
    public int Columns { get; set; }
    public Vector2 Padding { get; set; } = new(Theme.Spacing / 2f, Theme.Spacing / 2f);
    public bool HideInactive { get; set; } = true;
    public IComparer<GameObject>? CustomSort { get; set; }
    public event Action? OnReposition;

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

    public List<GameObject> GetChildList()
    {
        var list = GameObject.Children.Where(c => !c.IsDestroyed && (!HideInactive || c.ActiveSelf)).ToList();
        if (CustomSort != null)
        {
            var indexed = list.Select((g, i) => (g, i)).ToList();
            indexed.Sort((a, b) => { var c = CustomSort.Compare(a.g, b.g); return c != 0 ? c : a.i.CompareTo(b.i); });
            list = indexed.Select(p => p.g).ToList();
        }
        return list;
    }

    public void Reposition()
    {
        _repositionNext = false;
        var list = GetChildList();
        var cols = Columns > 0 ? Columns : Math.Max(1, list.Count);
        var rows = (list.Count + cols - 1) / cols;
        var bounds = new (Vector2 Min, Vector2 Max)[list.Count];
        var colW = new float[cols];
        var rowH = new float[rows];
        for (var i = 0; i < list.Count; i++)
        {
            var t = UiTransform.Of(list[i]);
            var b = UiBounds.Calculate(t, list[i]) ?? (Vector2.Zero, Vector2.Zero);
            var s = t.LocalScale;
            bounds[i] = (b.Min * s, b.Max * s);
            colW[i % cols] = MathF.Max(colW[i % cols], bounds[i].Max.X - bounds[i].Min.X);
            rowH[i / cols] = MathF.Max(rowH[i / cols], bounds[i].Max.Y - bounds[i].Min.Y);
        }
        var y = 0f;
        for (var r = 0; r < rows; r++)
        {
            var x = 0f;
            for (var c = 0; c < cols; c++)
            {
                var i = r * cols + c;
                if (i >= list.Count) break;
                // Put the cell's top-left corner at the cell's top-left, inside the padding.
                UiTransform.Of(list[i]).LocalPosition = new Vector2(x + Padding.X - bounds[i].Min.X, y - Padding.Y - bounds[i].Max.Y);
                x += colW[c] + 2 * Padding.X;
            }
            y -= rowH[r] + 2 * Padding.Y;
        }
        try { OnReposition?.Invoke(); }
        catch (Exception e) { Log.Exception($"Reposition handler of table '{GameObject.Name}' failed", e); }
    }
}
