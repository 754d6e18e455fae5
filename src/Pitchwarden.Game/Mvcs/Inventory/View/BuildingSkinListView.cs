/*
 * Builds the rows of building skins and reports which skin the user picks. FilterList shows the
 * view only for the stadium filter and announces it, while Show replaces the old rows with new
 * ones made by rowTemplate. A row comes back to this view for buildingInstances and HasItem while
 * it draws, and to SetNewSkin when its button is pressed.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The stadium tab's list of building skins: each with the items it needs (a lock on each one the manager lacks),
/// what is still missing, and a button that puts the skin on the building.
/// </summary>
public class BuildingSkinListView : Platform.Mvcs.View
{
    public delegate bool HasItemDelegate(InventoryItemVO item);

    /// <summary>
    /// Until SetHasItemDelegate is called, every item counts as missing.
    /// </summary>
    public HasItemDelegate HasItem = _ => false;
    public List<BuildingInstanceVO> buildingInstances = new();
    public readonly Signal<BuildingInstanceVO, string> setNewBuildingSkinSignal = new();
    public readonly Signal<string> setFilterSignal = new();
    public GameObject? rowsRoot;
    public GameObject? noSkinsNote;
    public Func<GameObject, BuildingSkinListElementRenderer>? rowTemplate;
    public float rowHeight = 128;
    public InventoryItemFilter itemFilter { get; private set; }

    public void SetHasItemDelegate(Func<InventoryItemVO, bool> callback) => HasItem = item => callback(item);

    public void FilterList(InventoryItemFilter filter)
    {
        var stadium = filter == InventoryItemFilter.vanityStadium;
        GameObject.SetActive(stadium);
        if (!stadium) return;
        itemFilter = filter;
        setFilterSignal.Dispatch(filter.ToString());
    }

    public void Show(List<BuildingSkinVO> skins)
    {
        // Walks a copy of the children, because destroying a row may change the collection.
        if (rowsRoot != null)
            foreach (var row in rowsRoot.Children.ToArray()) GameObject.Destroy(row);
        noSkinsNote?.SetActive(skins.Count == 0);
        if (rowTemplate == null || rowsRoot == null) return;
        for (var i = 0; i < skins.Count; i++)
        {
            var row = rowTemplate(rowsRoot);
            // Rows stack downwards: at the default height of 128, index 2 sits at y = -256.
            UiTransform.Of(row.GameObject).LocalPosition = new Vector2(0, -i * rowHeight);
            // Setting Data draws the row at once, so listView has to come before it.
            row.listView = this;
            row.Data = skins[i];
        }
    }

    public void SetNewSkin(BuildingInstanceVO? instance, BuildingSkinVO skin)
    {
        if (instance != null && skin.id != null) setNewBuildingSkinSignal.Dispatch(instance, skin.id.oid);
    }
}
