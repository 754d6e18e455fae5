using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The offer's history goes to the backend.</summary>
public class UpdatePlayerOfferHistoryForProductSignal : Signal<ProductVO>;
