using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Unlock the set's premium perk for the given coins.</summary>
public class BuyPremiumPerkSignal : Signal<ClubVO, int, AcademyPerkVO>;
