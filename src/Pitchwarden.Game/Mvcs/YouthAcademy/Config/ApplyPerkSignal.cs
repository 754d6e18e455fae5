using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Bind a perk to a youth player.</summary>
public class ApplyPerkSignal : Signal<ClubVO, YouthPlayerVO, AcademyPerkVO>;
