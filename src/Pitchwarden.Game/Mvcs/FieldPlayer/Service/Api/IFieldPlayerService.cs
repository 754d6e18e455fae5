using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;

/// <summary>The backend road for field players: balancing, players of a club, by id, search, loans, former players, statistics.</summary>
public interface IFieldPlayerService
{
    void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> successCallback, Action<GSData>? errorCallback);

    /// <summary>A club's players; the own club's load also has the backend recount its squad value.</summary>
    void LoadFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback);

    void LoadFieldPlayersByIds(List<ObjectId>? ids, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback);

    void SeachForFieldPlayers(ObjectId realmId, FieldPlayerQueryVO query, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback);

    void MarkFPToLoan(FieldPlayerVO fp, Action<FieldPlayerVO?> successCallback, Action<GSData>? errorCallback);

    void AcceptFPLoanOffer(LetterVO letter, Action<LetterVO?> successCallback, Action<GSData>? errorCallback);

    void LoadLoansByClubAndSeason(ClubVO club, SeasonVO season, Action<List<LoanVO>> successCallback, Action<GSData>? errorCallback);

    /// <summary>No club answers at once with no list.</summary>
    void LoadFormerFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>?> successCallback, Action<GSData>? errorCallback);

    void LoadFieldPlayerStatistics(List<ObjectId>? ids, Action<List<FieldPlayerStatisticVO>> successCallback, Action<GSData>? errorCallback);
}
