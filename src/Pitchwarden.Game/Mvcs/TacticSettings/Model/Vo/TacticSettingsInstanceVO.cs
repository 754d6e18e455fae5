using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

/// <summary>A club's tactic choices for a match; its fields arrive with the tactics feature.</summary>
public class TacticSettingsInstanceVO : BaseVO
{
}
