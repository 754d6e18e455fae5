using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>Show this offer in the full-screen overlay now.</summary>
public class RequireSpecialOfferOverlaySignal : Signal<ProductVO>;
