using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>An exchange pack's button was pressed: coins for club money.</summary>
public class PurchaseExchangeProductSignal : Signal<ProductVO>;
