using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>The settings and the catalogue were loaded.</summary>
public class ClubPreparationConfigurationUpdatedSignal : Signal<ClubPreparationConfigurationVO, List<ClubPreparationVO>>;
