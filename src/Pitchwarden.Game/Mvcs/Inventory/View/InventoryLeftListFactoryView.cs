/*
 * Creates a list under its own object through the prefab delegate and passes the request on;
 * without a delegate nothing opens.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Makes a new side inventory list for each opening.</summary>
public class InventoryLeftListFactoryView : Platform.Mvcs.View
{
    public Func<GameObject, InventoryLeftListView>? prefab;

    public void SpanInventory(List<InventoryItemType> filters, FieldPlayerPosition position, FieldPlayerSkill skill)
    {
        if (prefab == null) return;
        // The new list may not have started yet; it then holds the request until its Start.
        prefab(GameObject).SetFiltersAndOpen(filters, position, skill);
    }
}
