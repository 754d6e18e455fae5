using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Loan.Controller;

/// <summary>
/// The accepted loans of the own club in the current season. Nothing runs it yet: those loans arrive through
/// LoadLoansByClubAndSeasonSignal when the season loads and again after an accepted offer.
/// </summary>
public class LoadCurrentLoansCommand : AbstractLoadLoansCommand
{
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;

    public override void Execute() => LoadLoans(clubModel.HasMyClub ? clubModel.MyClub : null, seasonModel.Current);
}
