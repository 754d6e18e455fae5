using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The inventory screen's tabbed lists: a tab choice raises the filter's name for the mediator.</summary>
public abstract class AbstractInventoryItemListView<T> : ListView<T>
{
    public InventoryItemFilter itemFilter { get; private set; }

    public readonly Signal<string> setFilterSignal = new();
    public readonly Signal checkNaviTabsStatus = new();

    public virtual void FilterList(InventoryItemFilter filter)
    {
        itemFilter = filter;
        setFilterSignal.Dispatch(filter.ToString());
    }
}
