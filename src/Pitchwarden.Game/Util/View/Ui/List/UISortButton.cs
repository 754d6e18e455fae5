using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>
/// The sort control of a header cell: the first press orders the list's grid by its column in the column's own
/// direction, each further press reverses it; another column's press starts that column afresh.
/// </summary>
public class UISortButton : Behaviour
{
    public IUIList? uiList;
    public IColumnComparer? comparer;

    /// <summary>Raised after every sort (the header shows the direction with it).</summary>
    public event Action<UISortButton>? Sorted;

    public bool IsActiveSort => comparer != null && uiList?.grid?.CustomSort == comparer;

    public void Sort() => SortList(true, true);

    public void SortList(bool swapDirection, bool resetDirection)
    {
        var grid = uiList?.grid;
        if (comparer == null || grid == null) return;
        if (!ReferenceEquals(grid.CustomSort, comparer))
        {
            if (resetDirection) comparer.ResetDirection();
            grid.CustomSort = comparer;
        }
        else if (swapDirection) comparer.SwapDirection();
        grid.Reposition();
        Sorted?.Invoke(this);
    }

    public void SortList(IUIList list)
    {
        uiList = list;
        SortList(false, false);
    }

    public void SetComparer(IUIList list, IColumnComparer columnComparer)
    {
        uiList = list;
        comparer = columnComparer;
    }

    /// <summary>Hands the label's text to the squad list as the last sort column, when there is one.</summary>
    public void SetLastUsedColumnName(UiLabel label) => LastUsedColumnName?.Invoke(label.Text);

    /// <summary>Where the squad list takes the last sort column name; set by that list while it is shown.</summary>
    public static Action<string>? LastUsedColumnName;
}
