using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Config;

/// <summary>Load one reward by id.</summary>
public class LoadRewardSignal : Signal<ObjectId>;
