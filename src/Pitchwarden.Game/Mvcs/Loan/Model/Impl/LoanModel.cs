using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Impl;

/// <summary>
/// Loans by id, and the accepted ones under their lending club and season. The index only grows: a loan stays
/// listed even when a later read marks it expired.
/// </summary>
public class LoanModel : BaseModel<LoanVO>, ILoanModel
{
    private readonly Dictionary<ObjectId, List<LoanVO>> _acceptedClubAndSeasonDict = new();

    public override void Add(LoanVO? vo)
    {
        base.Add(vo);
        if (vo is not { accepted: true } || Key(vo.ownerClub, vo.season) is not { } key) return;
        if (!_acceptedClubAndSeasonDict.TryGetValue(key, out var list)) _acceptedClubAndSeasonDict[key] = list = new List<LoanVO>();
        if (!list.Any(l => ReferenceEquals(l, vo))) list.Add(vo);
    }

    public List<LoanVO> GetAccptedLoansByClubAndSeason(ClubVO? club, SeasonVO? season) =>
        Key(club, season) is { } key && _acceptedClubAndSeasonDict.TryGetValue(key, out var list) ? list : new List<LoanVO>();

    public List<TransferOverviewEntryVO> GetAccptedLoansAsTransferOverviewEntries(ClubVO? club, SeasonVO? season) =>
        GetAccptedLoansByClubAndSeason(club, season)
            .Select(loan => new TransferOverviewEntryVO { entryType = TransferOverviewEntryType.loan, loan = loan }).ToList();

    private static ObjectId? Key(ClubVO? club, SeasonVO? season) =>
        club?.id is { } clubId && season?.id is { } seasonId ? clubId + seasonId : null;
}
