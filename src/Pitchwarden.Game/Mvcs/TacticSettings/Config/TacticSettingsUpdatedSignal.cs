using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Config;

/// <summary>A club's tactic choices for a match changed or were loaded.</summary>
public class TacticSettingsUpdatedSignal : Signal<TacticSettingsInstanceVO>;
