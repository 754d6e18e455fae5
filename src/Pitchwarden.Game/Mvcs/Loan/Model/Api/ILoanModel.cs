using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Api;

/// <summary>The loans known to the client; the accepted ones by lending club and season.</summary>
public interface ILoanModel : IModel<LoanVO>
{
    /// <summary>The accepted loans of the club in the season, in the order they were added.</summary>
    List<LoanVO> GetAccptedLoansByClubAndSeason(ClubVO? club, SeasonVO? season);

    /// <summary>The same loans as rows of the transfer overview.</summary>
    List<TransferOverviewEntryVO> GetAccptedLoansAsTransferOverviewEntries(ClubVO? club, SeasonVO? season);
}
