using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Season.Config;

/// <summary>Load the season of this league.</summary>
public class LoadSeasonSignal : Signal<LeagueVO>;
