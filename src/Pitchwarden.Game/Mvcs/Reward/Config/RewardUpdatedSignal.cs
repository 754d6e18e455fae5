using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Config;

/// <summary>A reward was read or collected.</summary>
public class RewardUpdatedSignal : Signal<LetterRewardVO?>;
