using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>Finish the instance, paying this much premium currency (0 at or after its end).</summary>
public class FinishClubPreparationInstanceSignal : Signal<ClubPreparationInstanceVO, int>;
