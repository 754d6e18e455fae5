using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A lineup changed; the lineup screens redraw from it.</summary>
public class LineupUpdatedSignal : Signal<LineupVO>;
