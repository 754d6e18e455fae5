using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The inventory's item list under its category tabs: one row per item, in the order of the item ids; a note
/// while a category holds nothing.
/// </summary>
public class InventoryItemListView : AbstractInventoryItemListView<List<InventoryItemInstanceVO>>
{
    public GameObject? noEntriesObject;
    public UIInventoryItemTypeToggle[] naviTabs = [];

    private Signal<InventoryItemInstanceVO>? _sellSignal;

    public Signal<InventoryItemInstanceVO> SellItemSignal =>
        _sellSignal ??= list?.GetSignal<InventoryListElementRenderer.SellInventoryItemSignal, InventoryItemInstanceVO>() ?? new Signal<InventoryItemInstanceVO>();

    protected override void Start()
    {
        base.Start();
        CollectTabs();
        checkNaviTabsStatus.Dispatch();
        // no tab is on at the start: the first enabled one is shown
        setFilterSignal.Dispatch("");
    }

    /// <summary>The tabs are the toggles beside the list, under its parent.</summary>
    public void CollectTabs() =>
        naviTabs = GameObject.Parent?.GetComponentsInChildren<UIInventoryItemTypeToggle>(true).ToArray() ?? [];

    public override void FilterList(InventoryItemFilter filter)
    {
        if (filter == InventoryItemFilter.vanityStadium)
        {
            ListObject.SetActive(false);
            noEntriesObject?.SetActive(false);
            return;
        }
        ListObject.SetActive(true);
        base.FilterList(filter);
    }

    // the rows' own object; the view itself stays active to hear the tabs
    private GameObject ListObject => (_list ?? GameObject.GetComponentInChildren<UIInventoryItemList>(true))?.GameObject ?? GameObject;

    public void Show(List<List<InventoryItemInstanceVO>>? groups)
    {
        noEntriesObject?.SetActive(groups == null || groups.Count == 0);
        if (groups != null) Sort(groups);
        Data = groups;
    }

    /// <summary>Groups without pieces last, the others by their item ids as text in the player's culture.</summary>
    public static void Sort(List<List<InventoryItemInstanceVO>> groups) =>
        groups.Sort((a, b) =>
        {
            if (a.Count == 0 || b.Count == 0) return (a.Count == 0 ? 1 : 0) - (b.Count == 0 ? 1 : 0);
            return string.Compare(a[0].item?.id?.ToString(), b[0].item?.id?.ToString(), StringComparison.CurrentCulture);
        });

    public void SetTabEnabled(InventoryItemFilter filter, bool enabled)
    {
        if (filter == InventoryItemFilter.vanityStadium || naviTabs.Length == 0) return;
        var tab = naviTabs.FirstOrDefault(t => t.GameObject.Name == filter.ToString());
        if (tab?.button == null) return;
        tab.button.IsEnabled = enabled;
        if (tab.GameObject.GetComponent<Platform.Ui.UiWidget>() is { } widget) widget.Alpha = enabled ? 1 : 0.45f;
    }

    public bool IsTabEnabled(string filter) => naviTabs.FirstOrDefault(t => t.GameObject.Name == filter)?.button?.IsEnabled ?? false;

    public string? GetOneEnabledTab() => naviTabs.FirstOrDefault(t => t.button?.IsEnabled == true)?.GameObject.Name;

    public void SetToggleActive(InventoryItemFilter filter)
    {
        foreach (var tab in naviTabs)
            if (tab.GameObject.Name == filter.ToString()) tab.Set(true);
    }
}
