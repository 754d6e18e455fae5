using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>A screen has shown the offer: stamp its first sight once.</summary>
public class SetProductFirstSeenSignal : Signal<ProductVO>;
