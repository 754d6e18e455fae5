using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A squad dynamic was computed, loaded or invalidated.</summary>
public class SquadDynamicsUpdatedSignal : Signal<SquadDynamicVO>;
