using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>The replay of the shown match reached this event.</summary>
public class MatchEventSignal : Signal<MatchEventVO>;
