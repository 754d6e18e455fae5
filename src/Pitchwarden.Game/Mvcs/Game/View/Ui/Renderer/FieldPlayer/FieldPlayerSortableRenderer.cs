using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// Shape of the sortable field-player text cells: a cell without a player sorts after, an absent cell or one without
/// a player before; otherwise the sort values compare, times the comparer's direction.
/// </summary>
public abstract class FieldPlayerSortableRenderer<C> : LabelRenderer, IRenderer<FieldPlayerVO>, ISortableColumn<C>
    where C : FieldPlayerSortableRenderer<C>
{
    protected FieldPlayerVO? _data;

    public virtual FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    /// <summary>1: smallest first, -1: largest first.</summary>
    protected abstract int InitialDirection { get; }

    protected abstract void Render();

    /// <summary>Compares the sort values of two cells that both have a player.</summary>
    protected abstract int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, C other);

    public IColumnComparer GetComparer() => new ColumnComparer<C>(InitialDirection);

    public virtual int CompareTo(C? other)
    {
        if (_data == null) return 1;
        if (other?._data == null) return -1;
        return CompareValues(_data, other._data, other);
    }
}
