using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Impl;

public class LoanModel : BaseModel<LoanVO>, ILoanModel
{
    public List<LoanVO> GetAccptedLoansByClubAndSeason(ClubVO club, SeasonVO season) =>
        GetAll().Where(l => l.clubId != null && l.clubId == club.id && l.seasonId != null && l.seasonId == season.id).ToList();
}
