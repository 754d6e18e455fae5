using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Config;

/// <summary>Asks to collect a summary's club rewards.</summary>
public class CollectSeasonSummaryRewardsSignal : Signal<SeasonSummaryVO>;
