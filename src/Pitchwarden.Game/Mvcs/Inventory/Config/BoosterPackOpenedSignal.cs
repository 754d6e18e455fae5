using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>A pack was opened: its kept drops and its refunded duplicates.</summary>
public class BoosterPackOpenedSignal : Signal<BoosterPackInstanceVO, List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>> { }
