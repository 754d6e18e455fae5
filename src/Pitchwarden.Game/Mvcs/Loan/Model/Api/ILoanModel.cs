using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Api;

/// <summary>The loans known to the client.</summary>
public interface ILoanModel : IModel<LoanVO>
{
    /// <summary>The accepted loans of the club in the season, in the order they were added.</summary>
    List<LoanVO> GetAccptedLoansByClubAndSeason(ClubVO club, SeasonVO season);
}
