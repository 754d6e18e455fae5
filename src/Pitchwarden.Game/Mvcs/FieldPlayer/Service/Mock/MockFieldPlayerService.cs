/*
 * Stands in for the backend service by answering each call before it returns, without any request.
 * Balancing, loans and the two loan actions succeed with local values, while loads that would need
 * real players or statistics report an error. Where the error callback is null, such a refused
 * call ends silently and neither callback runs.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Service.Mock;

/// <summary>The field players of a session without backend: a star table, and no players.</summary>
public class MockFieldPlayerService : IFieldPlayerService
{
    /// <summary>
    /// Since 55 appears twice, reaching it gives two stars at once; a potential of 72 reaches 55,
    /// 55, 60, 65 and 70, which makes five stars.
    /// </summary>
    public static readonly int[] Thresholds = [55, 55, 60, 65, 70, 75, 80, 85, 90, 95];
    public const string Refusal = "Dont do this!!";

    /// <summary>
    /// ToList gives each caller a list of its own, so changing it leaves the shared table as it is.
    /// </summary>
    public void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> successCallback, Action<GSData>? errorCallback) =>
        successCallback(new FieldPlayerBalancingVO { potential = Thresholds.ToList() });

    public void LoadFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(Error(Refusal));

    public void LoadFieldPlayersByIds(List<ObjectId>? ids, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback)
    {
        // Asking for no players succeeds, as it does with the backend service; only real ids are
        // refused.
        if (ids == null || ids.Count == 0) successCallback(new List<FieldPlayerVO>());
        else errorCallback?.Invoke(Error(Refusal));
    }

    public void SeachForFieldPlayers(ObjectId realmId, FieldPlayerQueryVO query, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(Error(Refusal));

    /// <summary>
    /// Hands back the same object unchanged, with no loan mark set.
    /// </summary>
    public void MarkFPToLoan(FieldPlayerVO fp, Action<FieldPlayerVO?> successCallback, Action<GSData>? errorCallback) => successCallback(fp);

    public void AcceptFPLoanOffer(LetterVO letter, Action<LetterVO?> successCallback, Action<GSData>? errorCallback) => successCallback(letter);

    public void LoadLoansByClubAndSeason(ClubVO club, SeasonVO season, Action<List<LoanVO>> successCallback, Action<GSData>? errorCallback) =>
        successCallback(new List<LoanVO>());

    public void LoadFormerFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>?> successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(Error("Not implemented"));

    public void LoadFieldPlayerStatistics(List<ObjectId>? ids, Action<List<FieldPlayerStatisticVO>> successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(Error("Not implemented"));

    private static GSData Error(string text) => new GSData().Set("error", text);
}
