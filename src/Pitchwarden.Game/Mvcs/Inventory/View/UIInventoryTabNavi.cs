using System.Numerics;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The bar of category tabs: one tab per category but the player cards, in the configured order (unlisted ones
/// last), side by side across the bar. A tab switched on filters the item list and the skin list.
/// </summary>
public class UIInventoryTabNavi : Behaviour
{
    /// <summary>Makes one tab of the given width under the bar.</summary>
    public Func<GameObject, float, GameObject>? tabPrefab;
    public InventoryItemListView? itemListView;
    public BuildingSkinListView? buildingSkinListView;
    public List<InventoryItemFilterSorting> categorySortOrderList = new();
    public float width = 1168;
    public float gap = 6;
    public readonly List<GameObject> instances = new();

    protected override void Awake() => Build();

    /// <summary>The categories with a tab, in tab order: the smallest configured value of each first, unlisted last.</summary>
    public static List<InventoryItemFilter> Categories(IReadOnlyList<InventoryItemFilterSorting>? order)
    {
        var categories = Enum.GetValues<InventoryItemFilter>().Where(f => f != InventoryItemFilter.fieldPlayer).ToList();
        if (order == null) return categories;
        var sort = new Dictionary<InventoryItemFilter, int>();
        foreach (var entry in order)
            sort[entry.inventoryItemType] = sort.TryGetValue(entry.inventoryItemType, out var held) ? Math.Min(held, entry.sorting) : entry.sorting;
        // stable, so categories of equal standing keep their enum order
        return categories.OrderBy(c => sort.TryGetValue(c, out var v) ? 0 : 1).ThenBy(c => sort.TryGetValue(c, out var v) ? v : 0).ToList();
    }

    private void Build()
    {
        if (tabPrefab == null) return;
        foreach (var old in instances) GameObject.Destroy(old);
        instances.Clear();
        var categories = Categories(categorySortOrderList);
        var tabWidth = (width - gap * (categories.Count - 1)) / Math.Max(1, categories.Count);
        for (var i = 0; i < categories.Count; i++)
        {
            var filter = categories[i];
            var tab = tabPrefab(GameObject, tabWidth);
            tab.Name = filter.ToString();
            UiTransform.Of(tab).LocalPosition = new Vector2(-width / 2 + tabWidth / 2 + i * (tabWidth + gap), 0);
            var toggle = tab.GetComponent<UIInventoryItemTypeToggle>()!;
            toggle.filter = filter;
            toggle.onChange.Add(on => { if (on) itemListView?.FilterList(filter); });
            toggle.onChange.Add(on => { if (on) buildingSkinListView?.FilterList(filter); });
            instances.Add(tab);
        }
    }
}
