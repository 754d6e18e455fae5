using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>A card's start button was pressed.</summary>
public class ClubPreparationSelectedSignal : Signal<ClubPreparationVO>;
