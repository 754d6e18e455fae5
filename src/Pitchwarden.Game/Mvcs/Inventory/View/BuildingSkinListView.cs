using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The stadium tab's list of building skins. The skins come with the buildings (see
/// <see cref="InventoryWaitingInputs"/>); until then the tab shows a note that says so.
/// </summary>
public class BuildingSkinListView : Behaviour
{
    public GameObject? waitingNote;

    public void FilterList(InventoryItemFilter filter)
    {
        var stadium = filter == InventoryItemFilter.vanityStadium;
        GameObject.SetActive(stadium);
        waitingNote?.SetActive(stadium);
    }
}
