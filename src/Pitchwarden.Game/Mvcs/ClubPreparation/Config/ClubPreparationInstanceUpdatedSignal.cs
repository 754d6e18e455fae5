using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>A club's preparation instance was loaded, started or finished.</summary>
public class ClubPreparationInstanceUpdatedSignal : Signal<ClubPreparationInstanceVO>;
