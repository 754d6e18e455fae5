using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A league record changed; its matches are loaded next.</summary>
public class LeagueUpdatedSignal : Signal<LeagueVO>;
