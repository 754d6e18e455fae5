using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Reroll the perk set for the given coins.</summary>
public class RollPerksSignal : Signal<ClubVO, int>;
