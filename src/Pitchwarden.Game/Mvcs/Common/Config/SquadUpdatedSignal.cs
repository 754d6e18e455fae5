using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A squad's player list changed.</summary>
public class SquadUpdatedSignal : Signal<SquadVO>;
