using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>The first perk of the set has ended: load the next set.</summary>
public class ReloadPerksSignal : Signal<List<AcademyPerkVO>>;
