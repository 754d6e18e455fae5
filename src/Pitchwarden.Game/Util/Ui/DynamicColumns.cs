/*
 * Turns the column weights into relative anchors at Start and again on each Apply call, so weights
 * changed later need a new call.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Divides a row's width among its columns by weight, through the columns' left and right anchors.</summary>
public sealed class DynamicColumns : Behaviour
{
    public Columns[]? columns;

    protected override void Start() => Apply();

    public void Apply()
    {
        if (columns == null || columns.Length == 0) return;
        var sum = columns.Sum(c => c.size);
        if (sum <= 0) return;
        var position = 0f;
        foreach (var column in columns)
        {
            if (column.rect == null) continue;
            var row = column.rect.GameObject.Parent;
            column.rect.LeftAnchor.Set(column.rect.LeftAnchor.Target ?? row, position, 0);
            // Weights 1, 1 and 2 give the edges 0, 0.25, 0.5 and 1: one column's right edge is the
            // next one's left.
            position += column.size / sum;
            column.rect.RightAnchor.Set(column.rect.RightAnchor.Target ?? row, position, 0);
            column.rect.UpdateAnchors();
        }
    }
}
