using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Load the season data and the budget of a league; bound by the league screens' own contexts.</summary>
public class BootstrapLoadSeasonAndBudgetSignal : Signal<LeagueVO>;
