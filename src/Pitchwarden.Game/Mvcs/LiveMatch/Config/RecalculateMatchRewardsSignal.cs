using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>The finished match's reward is computed again (a building changed before it was collected).</summary>
public class RecalculateMatchRewardsSignal : Signal<MatchVO>;
