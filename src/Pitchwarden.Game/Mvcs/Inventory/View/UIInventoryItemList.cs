using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The row list of the inventory screen: one row per owned item.</summary>
public class UIInventoryItemList : UIList<List<InventoryItemInstanceVO>>;
