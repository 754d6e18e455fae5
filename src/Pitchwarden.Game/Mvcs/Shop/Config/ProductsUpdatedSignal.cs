using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The products changed; carries all of them.</summary>
public class ProductsUpdatedSignal : Signal<List<ProductVO>>;
