using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>The perk set changed.</summary>
public class PerksUpdatedSignal : Signal<List<AcademyPerkVO>>;
