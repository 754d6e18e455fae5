/*
 * Sends the game's field-player requests to the backend and turns the answers into typed objects.
 * Each load method builds a keyed event request and passes it to Send, directly or through
 * SendForList, which reads a list of players from the answer under a given key; the balancing goes
 * through the configuration loader instead. Pushed messages take a second path: Subscribe
 * registers three handlers, and each lets Read deserialize the player and dispatch it on its own
 * signal. Injection has to be complete before either path is used, and Dispose ends the pushes.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Service.GameSparks;

/// <summary>
/// Field players on the backend. Also turns the three pushed messages about players into signals, from the moment
/// it is built until it is disposed.
/// </summary>
public class FieldPlayerService : IFieldPlayerService, IDisposable
{
    public const string FieldPlayerUpdatedMessage = "fieldPlayerUpdated";
    public const string FieldPlayerRemovedFromClubMessage = "fieldPlayerRemovedFromClub";
    public const string FieldPlayerBoughtMessage = "fieldPlayerBought";
    /// <summary>
    /// Passed to GSRequestUtil with every request that goes through Send; the balancing load does
    /// not use it.
    /// </summary>
    private const int RetryCount = 3;

    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public FieldPlayerRemovedFromClubSignal fieldPlayerRemovedFromClubSignal { get; set; } = null!;
    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public FieldPlayerJoinedSignal fieldPlayerJoinedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    /// <summary>
    /// True while the three listeners are registered; it keeps Subscribe from adding them twice and
    /// Dispose from removing what was not added.
    /// </summary>
    private bool _subscribed;

    /// <summary>
    /// The handlers rely on the injected signals and deserializer, so these must be set before the
    /// first message arrives.
    /// </summary>
    [PostConstruct]
    public void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        GS.AddMessageListener(FieldPlayerUpdatedMessage, OnFieldPlayerUpdated);
        GS.AddMessageListener(FieldPlayerRemovedFromClubMessage, OnFieldPlayerRemovedFromClub);
        GS.AddMessageListener(FieldPlayerBoughtMessage, OnFieldPlayerBought);
    }

    public void Dispose()
    {
        // Delegates made from the same method on the same instance compare equal, so naming the
        // methods again identifies the listeners added in Subscribe. Resetting the flag makes a
        // second Dispose harmless to the listeners and lets Subscribe register them anew.
        if (_subscribed)
        {
            GS.RemoveMessageListener(FieldPlayerUpdatedMessage, OnFieldPlayerUpdated);
            GS.RemoveMessageListener(FieldPlayerRemovedFromClubMessage, OnFieldPlayerRemovedFromClub);
            GS.RemoveMessageListener(FieldPlayerBoughtMessage, OnFieldPlayerBought);
            _subscribed = false;
        }
        GC.SuppressFinalize(this);
    }

    private void OnFieldPlayerUpdated(GSMessage message) => Read(message, fieldPlayerUpdateSignal.Dispatch);

    private void OnFieldPlayerRemovedFromClub(GSMessage message) => Read(message, fieldPlayerRemovedFromClubSignal.Dispatch);

    private void OnFieldPlayerBought(GSMessage message) => Read(message, fieldPlayerJoinedSignal.Dispatch);

    /// <summary>
    /// Shared by the three handlers, which differ only in the signal they pass in. A message that
    /// yields no player is logged and dropped, so signal listeners never receive null from here.
    /// </summary>
    private void Read(GSMessage message, Action<FieldPlayerVO> dispatch)
    {
        FieldPlayerVO? player;
        // Only the exception types listed below count as unreadable data; others pass on to
        // whoever delivered the message.
        try { player = deserializer.Deserialize<GSData, FieldPlayerVO>(message.Data); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or InvalidOperationException)
        {
            Log.Exception("The pushed message \"" + message.MessageType + "\" holds no readable field player", e);
            return;
        }
        if (player == null)
        {
            Log.Error("The pushed message \"" + message.MessageType + "\" holds no field player");
            return;
        }
        // Stays outside the try block, so that an exception thrown by a signal listener is not
        // logged as an unreadable message.
        dispatch(player);
    }

    public void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> successCallback, Action<GSData>? errorCallback) =>
        GameSparksService.LoadConfiguration("fieldPlayerSkillBalance", record => deserializer.Deserialize<GSData, FieldPlayerBalancingVO>(record),
            successCallback, errors => errorCallback?.Invoke(errors));

    public void LoadFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback)
    {
        // Without a club there is nothing to ask for, so the callback gets an empty list before
        // this method returns and no request is sent.
        if (club == null)
        {
            successCallback(new List<FieldPlayerVO>());
            return;
        }
        // The recalculateSquadValue flag travels as a number: 1 for the manager's own club, 0 for
        // any other.
        var request = new LogEventRequest().SetEventKey("getFieldPlayersByClub")
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("recalculateSquadValue", IsMyClub(club) ? 1L : 0L);
        SendForList(request, "fieldPlayers", successCallback, errorCallback);
    }

    public void LoadFieldPlayersByIds(List<ObjectId>? ids, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback)
    {
        // Null and empty ids both succeed at once with an empty list, so the callback can run
        // before the caller's next statement.
        if (ids == null || ids.Count == 0)
        {
            successCallback(new List<FieldPlayerVO>());
            return;
        }
        SendForList(new LogEventRequest().SetEventKey("getFieldPlayersByIds").SetEventAttribute("listWrapper", ListWrapper(ids)),
            "fieldPlayers", successCallback, errorCallback);
    }

    public void SeachForFieldPlayers(ObjectId realmId, FieldPlayerQueryVO query, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback)
    {
        Log.Info("Searching field players: " + query);
        var request = new LogEventRequest().SetEventKey("searchFieldPlayers")
            .SetEventAttribute("realmId", Id(realmId))
            .SetEventAttribute("query", deserializer.Serialize<FieldPlayerQueryVO, GSData>(query));
        // The search answer keeps its players under "result", not under "fieldPlayers" as the club
        // and id loads do.
        SendForList(request, "result", successCallback, errorCallback);
    }

    public void MarkFPToLoan(FieldPlayerVO fp, Action<FieldPlayerVO?> successCallback, Action<GSData>? errorCallback) =>
        Send(new LogEventRequest().SetEventKey("markFPToLoan").SetEventAttribute("fieldPlayerId", Id(fp.id)),
            data => successCallback(deserializer.Deserialize<GSData, FieldPlayerVO>(data?.GetGSData("fieldPlayer"))), errorCallback);

    /// <summary>
    /// Missing pairs, a missing loanOfferId and a value that is not a GSData all end in the error
    /// branch, with no request sent. When the answer yields no letter, the success callback
    /// receives the letter that was passed in.
    /// </summary>
    public void AcceptFPLoanOffer(LetterVO letter, Action<LetterVO?> successCallback, Action<GSData>? errorCallback)
    {
        // without the offer's id the backend could not tell which offer is meant
        if (letter.keyValuePairs?.GetValueOrDefault("loanOfferId") is not GSData offerId)
        {
            Log.Error($"Cannot accept the loan offer of letter {letter.id}: it names no loan offer");
            // Built locally in the shape of a backend error, so callers handle it through the same
            // callback.
            errorCallback?.Invoke(new GSData().Set("loanOfferId", "MISSING"));
            return;
        }
        var request = new LogEventRequest().SetEventKey("acceptFPLoanOffer")
            .SetEventAttribute("letterId", Id(letter.id))
            .SetEventAttribute("loanOfferId", offerId);
        // the answer's letter refreshes the shared one in place
        Send(request, data => successCallback(deserializer.Deserialize<GSData, LetterVO>(data?.GetGSData("offerLetter")) ?? letter), errorCallback);
    }

    public void LoadLoansByClubAndSeason(ClubVO club, SeasonVO season, Action<List<LoanVO>> successCallback, Action<GSData>? errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("loadAcceptedLoans")
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("seasonId", Id(season.id));
        Send(request, data => successCallback(deserializer.DeserializeList<GSData, LoanVO>(data?.GetGSDataList("loans"))), errorCallback);
    }

    public void LoadFormerFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>?> successCallback, Action<GSData>? errorCallback)
    {
        // Answers null here, where LoadFieldPlayers answers an empty list, so callers can tell "no
        // club" from "no former players".
        if (club == null)
        {
            successCallback(null);
            return;
        }
        SendForList(new LogEventRequest().SetEventKey("getFormerFieldPlayersForClub").SetEventAttribute("clubId", Id(club.id)),
            "formerFieldPlayers", list => successCallback(list), errorCallback);
    }

    public void LoadFieldPlayerStatistics(List<ObjectId>? ids, Action<List<FieldPlayerStatisticVO>> successCallback, Action<GSData>? errorCallback)
    {
        if (ids == null || ids.Count == 0)
        {
            successCallback(new List<FieldPlayerStatisticVO>());
            return;
        }
        Send(new LogEventRequest().SetEventKey("getFieldPlayersStatistics").SetEventAttribute("listWrapper", ListWrapper(ids)),
            data => successCallback(deserializer.DeserializeList<GSData, FieldPlayerStatisticVO>(data?.GetGSDataList("statistics"))), errorCallback);
    }

    /// <summary>
    /// Compares by reference: a second object for the same club counts as foreign. HasMyClub is
    /// checked first, so MyClub is read only when there is one.
    /// </summary>
    private bool IsMyClub(ClubVO club) => clubModel.HasMyClub && ReferenceEquals(club, clubModel.MyClub);

    /// <summary>
    /// Turns an id into the object form used in event attributes.
    /// </summary>
    private static GSData? Id(ObjectId? id) => new ObjectIdDeserializer().Serialize(id);

    /// <summary>
    /// The ids are sent as a list inside an object, under the key fieldPlayerIds, and each one is
    /// serialized by Id first.
    /// </summary>
    private static GSData ListWrapper(List<ObjectId> ids) =>
        new GSData().Set("fieldPlayerIds", ids.Select(i => (object?)Id(i)).ToList());

    /// <summary>
    /// The key names the field of the answer that holds the players, since it differs from event to
    /// event.
    /// </summary>
    private void SendForList(LogEventRequest request, string key, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
        Send(request, data => successCallback(deserializer.DeserializeList<GSData, FieldPlayerVO>(data?.GetGSDataList(key))), errorCallback);

    /// <summary>
    /// The read callback gets the script data as it comes, possibly null, which is why the callers
    /// use data?. when they reach into it. On failure, missing error details become an empty
    /// GSData, so an error callback never has to handle null.
    /// </summary>
    private static void Send(LogEventRequest request, Action<GSData?> read, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(request, response => read(response.ScriptData), response =>
        {
            // without an error callback the caller does not want to hear of it
            errorCallback?.Invoke(response.Errors ?? new GSData());
        }, RetryCount);
}
