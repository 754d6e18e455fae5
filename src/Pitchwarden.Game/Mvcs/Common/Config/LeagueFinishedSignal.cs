using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A league has finished.</summary>
public class LeagueFinishedSignal : Signal<LeagueVO>;
