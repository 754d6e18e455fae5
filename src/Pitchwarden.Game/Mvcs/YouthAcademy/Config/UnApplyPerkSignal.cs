using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>A bound perk has ended.</summary>
public class UnApplyPerkSignal : Signal<AcademyPerkVO>;
