using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A league has started for the club.</summary>
public class StartLeagueSignal : Signal<LeagueVO>;
