using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The catalogue asks the store for its entries.</summary>
public class LoadStoreProductsSignal : Signal;
