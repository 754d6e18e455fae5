using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>Start the preparation of this id for the club.</summary>
public class StartClubPreparationInstanceSignal : Signal<ClubVO, string>;
