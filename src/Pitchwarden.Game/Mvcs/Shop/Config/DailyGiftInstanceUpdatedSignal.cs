using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>Today's gift was loaded, collected, or its collection undone.</summary>
public class DailyGiftInstanceUpdatedSignal : Signal<DailyGiftVO>;
