using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Config;

/// <summary>A season summary was loaded or refreshed.</summary>
public class SeasonSummaryLoadedSignal : Signal<SeasonSummaryVO>;
