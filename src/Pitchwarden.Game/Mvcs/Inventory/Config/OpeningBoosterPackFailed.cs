using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The backend refused an opening; the pack is back in the inventory.</summary>
public class OpeningBoosterPackFailed : Signal<BoosterPackInstanceVO> { }
