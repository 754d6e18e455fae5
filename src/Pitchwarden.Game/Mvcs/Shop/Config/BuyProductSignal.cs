using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>Buy this product through the store.</summary>
public class BuyProductSignal : Signal<ProductVO>;
