using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The own club's current preparation, or none.</summary>
public delegate ClubPreparationInstanceVO? GetClubPreparationInstance();
