namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A sortable cell that compares itself with the same cell of another row.</summary>
public interface ISortableColumn<in T> : ISortableColumn
{
    int CompareTo(T? other);
}
