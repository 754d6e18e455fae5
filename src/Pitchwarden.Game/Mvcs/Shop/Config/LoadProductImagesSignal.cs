using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>An offer's pictures are wanted (each requested at most once at a time).</summary>
public class LoadProductImagesSignal : Signal<ProductVO>;
