using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.Config;

/// <summary>A rumour entered the model or was confirmed in it.</summary>
public class RumorsUpdatedSignal : Signal<RumorVO>;
