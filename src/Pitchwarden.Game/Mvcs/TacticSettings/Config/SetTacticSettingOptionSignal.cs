using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Config;

/// <summary>The manager picked an option of a tactic setting for the next match.</summary>
public class SetTacticSettingOptionSignal : Signal<TacticSettingVO, TacticOptionVO>;
