using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Lays children out in columns whose widths and rows whose heights follow the children's own widget bounds
/// (unlike a grid's fixed cells), with padding around each cell.
/// </summary>
public sealed class UiTable : UiLayoutGroup
{
    /// <summary>Cells per row; 0 puts everything in one row.</summary>
    public int Columns { get; set; }
    public Vector2 Padding { get; set; } = new(Theme.Spacing / 2f, Theme.Spacing / 2f);
    public IComparer<GameObject>? CustomSort { get; set; }

    public override List<GameObject> GetChildList()
    {
        var list = Children();
        return CustomSort != null ? StableSort(list, CustomSort) : list;
    }

    protected override void Place(List<GameObject> list)
    {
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
    }
}
