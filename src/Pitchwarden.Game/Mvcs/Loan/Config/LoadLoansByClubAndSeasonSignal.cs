using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Loan.Config;

/// <summary>Load the accepted loans the club gave in the season, with their players and taking clubs.</summary>
public class LoadLoansByClubAndSeasonSignal : Signal<ClubVO, SeasonVO>;
