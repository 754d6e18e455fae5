/*
 * Passes the club and season injected from the signal to the inherited LoadLoans, which does the
 * loading, the null check and the ending of the command.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Loan.Controller;

/// <summary>The accepted loans of the signal's club and season.</summary>
public class LoadLoansByClubAndSeasonCommand : AbstractLoadLoansCommand
{
    [Inject] public ClubVO club { get; set; } = null!;
    [Inject] public SeasonVO season { get; set; } = null!;

    public override void Execute() => LoadLoans(club, season);
}
