using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>One product changed (its history, its pictures, its store entry).</summary>
public class ProductUpdatedSignal : Signal<ProductVO>;
