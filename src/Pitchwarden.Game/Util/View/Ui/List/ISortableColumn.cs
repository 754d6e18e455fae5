namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A cell the header can sort by: it hands out a comparer of rows.</summary>
public interface ISortableColumn
{
    IColumnComparer GetComparer();
}
