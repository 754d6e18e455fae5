using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Config;

/// <summary>Collect a letter's reward by id; the backend credits it.</summary>
public class ApplyRewardSignal : Signal<ObjectId>;
