/*
 * Plays the field-player backend for command tests, inside the calling thread. Each load picks a
 * label and a value and passes both to Answer, which notes the label and runs a callback before
 * the load returns, so a command under test has its answer by then. Players and Statistics feed
 * the loads that share them; the other loads echo their argument or give a fresh or null result. A
 * test fills the fields first, runs the command and then reads Calls.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.FieldPlayer;

/// <summary>Answers the loads at once with what a test put in, or with the error record when one is set.</summary>
internal sealed class FakeFieldPlayerService : IFieldPlayerService
{
    public List<FieldPlayerVO> Players = new();
    public List<FieldPlayerStatisticVO> Statistics = new();
    public GSData? Error;
    public readonly List<string> Calls = new();

    private void Answer<T>(string call, T value, Action<T> success, Action<GSData>? error)
    {
        // Noted before the branch, so a load that ends in an error is listed too.
        Calls.Add(call);
        // With an error set but no error callback given, neither callback runs.
        if (Error != null) error?.Invoke(Error);
        else success(value);
    }

    public void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> successCallback, Action<GSData>? errorCallback) =>
        Answer("balancing", new FieldPlayerBalancingVO(), successCallback, errorCallback);

    /// <summary>
    /// Hands over the Players list itself, not a copy, so a test can check by reference where it
    /// ended up.
    /// </summary>
    public void LoadFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        Answer($"players {club?.id}", Players, successCallback, errorCallback);

    public void LoadFieldPlayersByIds(List<ObjectId>? ids, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        Answer("byIds", Players, successCallback, errorCallback);

    public void SeachForFieldPlayers(ObjectId realmId, FieldPlayerQueryVO query, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        Answer("search", Players, successCallback, errorCallback);

    public void MarkFPToLoan(FieldPlayerVO fp, Action<FieldPlayerVO?> successCallback, Action<GSData>? errorCallback) =>
        Answer("loan", (FieldPlayerVO?)fp, successCallback, errorCallback);

    public void AcceptFPLoanOffer(LetterVO letter, Action<LetterVO?> successCallback, Action<GSData>? errorCallback) =>
        Answer("accept", (LetterVO?)letter, successCallback, errorCallback);

    public void LoadLoansByClubAndSeason(ClubVO club, SeasonVO season, Action<List<LoanVO>> successCallback, Action<GSData>? errorCallback) =>
        Answer("loans", new List<LoanVO>(), successCallback, errorCallback);

    /// <summary>
    /// Answers with null, not an empty list, which the callback type allows.
    /// </summary>
    public void LoadFormerFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>?> successCallback, Action<GSData>? errorCallback) =>
        Answer($"former {club?.id}", (List<FieldPlayerVO>?)null, successCallback, errorCallback);

    /// <summary>
    /// The ids go into the label joined by commas, as in "statistics a,idle"; a null list counts as
    /// an empty one.
    /// </summary>
    public void LoadFieldPlayerStatistics(List<ObjectId>? ids, Action<List<FieldPlayerStatisticVO>> successCallback, Action<GSData>? errorCallback) =>
        Answer("statistics " + string.Join(",", ids ?? new List<ObjectId>()), Statistics, successCallback, errorCallback);
}
