using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The drop zone on a player's figure: a look of an accepted kind dropped here is handed on to be tried on;
/// anything else is refused with a toast. The dragged copy goes either way.
/// </summary>
public class HairBeardTattooDropHandler : Behaviour, IDropListener<InventoryItemInstanceVO>
{
    public List<InventoryItemType> acceptedItemTypes = [InventoryItemType.vanityHair, InventoryItemType.vanityBeard, InventoryItemType.vanityTattoo];
    public readonly Signal<InventoryItemInstanceVO> consumeItemSignal = new();

    public void OnDropElement(InventoryItemInstanceVO vo, GameObject go, GameObject? target)
    {
        if (vo.item != null && acceptedItemTypes.Contains(vo.item.type)) consumeItemSignal.Dispatch(vo);
        else UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_item_cannot_be_dropped_here") ?? "", null, null);
        if (!go.IsDestroyed) GameObject.Destroy(go);
    }
}
