/*
 * Keeps the manager's inventory grouped by category and drives the tabbed list from that copy. The
 * first read on registration and each later inventory signal go through OnInventoryUpdated, which
 * regroups, sets the tab states and then redraws the current category. A tab choice arrives from
 * the view as a name and ends in UpdateTab, which shows that category or falls back to an enabled
 * tab. The tab states live in the view, so they must be set before UpdateTab asks for them.
 */
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// Groups the manager's items by category and item, enables the tabs of the categories he owns something of,
/// shows the chosen category (or the first enabled one) and turns a row's sale into <see cref="SellItemSignal"/>.
/// </summary>
public class InventoryItemListMediator : Mediator
{
    [Inject] public InventoryItemListView view { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public SellItemSignal sellItemSignal { get; set; } = null!;

    /// <summary>
    /// Replaced as a whole on an accepted update. Group gives empty categories a key too, so the
    /// tab loop can also switch a tab off.
    /// </summary>
    public Dictionary<InventoryItemFilter, Dictionary<InventoryItemVO, List<InventoryItemInstanceVO>>> allItemsDict { get; private set; } = new();
    /// <summary>
    /// The name last asked for, which is not the category shown when UpdateTab had to fall back;
    /// empty until a named tab is handled.
    /// </summary>
    public string currentFilter { get; private set; } = "";

    public override void OnRegister()
    {
        inventoryUpdatedSignal.AddListener(OnInventoryUpdated);
        view.setFilterSignal.AddListener(OnCheckFilter);
        view.checkNaviTabsStatus.AddListener(OnCheckNaviTabs);
        view.SellItemSignal.AddListener(OnSell);
        // The signal only reports later changes, so the present inventory is fetched once by hand.
        OnInventoryUpdated(inventoryModel.GetByPlayerId(playerModel.MyPlayer?.id));
    }

    public override void OnRemove()
    {
        inventoryUpdatedSignal.RemoveListener(OnInventoryUpdated);
        view.setFilterSignal.RemoveListener(OnCheckFilter);
        view.checkNaviTabsStatus.RemoveListener(OnCheckNaviTabs);
        view.SellItemSignal.RemoveListener(OnSell);
    }

    private void OnSell(InventoryItemInstanceVO instance) => sellItemSignal.Dispatch(instance);

    public void OnInventoryUpdated(InventoryVO? inventory)
    {
        // Compared by reference: an inventory belonging to another player object leaves the groups
        // and tabs untouched.
        if (inventory == null || playerModel.MyPlayer == null || !ReferenceEquals(inventory.player, playerModel.MyPlayer)) return;
        allItemsDict = Group(inventory);
        OnCheckNaviTabs();
    }

    /// <summary>One item map per category; each instance in its item's list, in inventory order.</summary>
    public static Dictionary<InventoryItemFilter, Dictionary<InventoryItemVO, List<InventoryItemInstanceVO>>> Group(InventoryVO inventory)
    {
        var all = Enum.GetValues<InventoryItemFilter>().ToDictionary(f => f, _ => new Dictionary<InventoryItemVO, List<InventoryItemInstanceVO>>());
        foreach (var instance in inventory.items)
        {
            // Skips entries without an item and items whose filter is no defined category.
            if (instance?.item is not { } item || !all.TryGetValue(item.filter, out var items)) continue;
            if (!items.TryGetValue(item, out var list)) items[item] = list = new List<InventoryItemInstanceVO>();
            list.Add(instance);
        }
        return all;
    }

    private void OnCheckNaviTabs()
    {
        foreach (var (category, items) in allItemsDict) view.SetTabEnabled(category, items.Count >= 1);
        if (currentFilter.Length > 0) UpdateTab(currentFilter);
    }

    private void OnCheckFilter(string name) => UpdateTab(name);

    private void UpdateTab(string name)
    {
        // && binds before ||: an empty name falls back at once, a disabled tab does too, but
        // vanityStadium passes, as SetTabEnabled never touches its tab.
        if (name.Length == 0 || !view.IsTabEnabled(name) && name != nameof(InventoryItemFilter.vanityStadium))
        {
            // With no enabled tab, or a tab object not named after a category, the list and
            // currentFilter stay as they were.
            if (view.GetOneEnabledTab() is not { } first || !Enum.TryParse<InventoryItemFilter>(first, out var fallback)) return;
            if (fallback == InventoryItemFilter.vanityStadium) view.SetToggleActive(fallback);
            currentFilter = name;
            view.FilterList(fallback);
            return;
        }
        currentFilter = name;
        if (!Enum.TryParse<InventoryItemFilter>(name, out var filter)) return;
        var groups = allItemsDict.TryGetValue(filter, out var items) ? items.Values.ToList() : new List<List<InventoryItemInstanceVO>>();
        view.SetToggleActive(filter);
        // The stadium category has no rows in this list, so only its toggle is set.
        if (filter != InventoryItemFilter.vanityStadium) view.Show(groups);
    }
}
