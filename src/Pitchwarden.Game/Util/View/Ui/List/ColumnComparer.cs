/*
 * Orders row objects by finding the T cell in each and multiplying that cell's own comparison by
 * the current direction, which can be flipped or reset.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Compares two rows by the cell of type T each of them carries.</summary>
public class ColumnComparer<T> : IColumnComparer where T : class, ISortableColumn<T>
{
    public const int SORT_ASC = 1;
    public const int SORT_DESC = -1;

    public int direction;
    public int initialDirection;

    public ColumnComparer() : this(SORT_ASC) { }

    public ColumnComparer(int direction) => SetDirection(direction);

    public void SetDirection(int d)
    {
        if (d != SORT_ASC && d != SORT_DESC) throw new ArgumentOutOfRangeException(nameof(d), "Invalid direction: " + d);
        direction = d;
        // Zero means not set yet, so the constructor's direction is kept here and later calls
        // change only the current one.
        if (initialDirection == 0) initialDirection = d;
    }

    public void SwapDirection() => direction = -direction;

    public void ResetDirection() => direction = initialDirection;

    public int CurrentDirection => direction;

    public int Compare(GameObject? x, GameObject? y)
    {
        var a = x?.GetComponentInChildren<T>(true);
        if (y == null) return 0;
        var b = y.GetComponentInChildren<T>(true);
        if (a == null || b == null) return 0;
        // The sign flip reverses the order: with SORT_DESC a result of 5 becomes -5, so the larger
        // cell comes first.
        return a.CompareTo(b) * direction;
    }
}
