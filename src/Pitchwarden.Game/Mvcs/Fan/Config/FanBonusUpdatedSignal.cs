using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Config;

/// <summary>The fan bonus was loaded.</summary>
public class FanBonusUpdatedSignal : Signal<FanBonusVO>;
