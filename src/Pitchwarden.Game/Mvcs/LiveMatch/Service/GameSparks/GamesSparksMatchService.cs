/*
 * Turns each match operation into a named backend event and its answer into match or reward
 * objects. The public methods only build the request; SendForList, SendForMatch and Send share the
 * unpacking, the error path and the replacing of missing data by empty data. Separately, a
 * listener set up in Init reads pushed matches and announces them through matchUpdatedSignal.
 * Records that cannot be read are logged and never reach the caller as half-filled matches.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>Matches on the backend; a pushed "matchUpdated" updates the shared match and is announced.</summary>
public class GamesSparksMatchService : IMatchService
{
    public const string MatchUpdatedMessage = "matchUpdated";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal { get; set; } = null!;

    private bool subscribed;

    /// <summary>
    /// The container calls this once the injected properties are set, so a push cannot meet a
    /// missing deserializer. The flag keeps a repeated call from registering the listener twice.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(MatchUpdatedMessage, OnMatchUpdated);
        subscribed = true;
    }

    ~GamesSparksMatchService()
    {
        if (subscribed) GS.RemoveMessageListener(MatchUpdatedMessage, OnMatchUpdated);
    }

    /// <summary>
    /// Reading the push is what updates the match; the signal only tells others about it. A push
    /// without data or one that fails to read sends no signal.
    /// </summary>
    public void OnMatchUpdated(GSMessage message)
    {
        MatchVO? match = null;
        try { if (message.Data != null) match = deserializer.Deserialize<GSData, MatchVO>(message.Data); }
        catch (Exception e) { Log.Exception("Cannot read pushed match", e); }
        // Dispatched outside the try, so an exception from a signal listener is not logged as an
        // unreadable match.
        if (match != null) matchUpdatedSignal.Dispatch(match);
    }

    public void LoadMyUnfinishedMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        SendForList(Event("getMyUnfinishedMatches"), successCallback, errorCallback);

    /// <summary>
    /// The callback gets null when the answer holds no "match" or one that does not read;
    /// errorCallback is for failed requests only.
    /// </summary>
    public void LoadMatchById(ObjectId id, Action<MatchVO?> successCallback, Action<GSData> errorCallback) =>
        SendForMatch(Event("getMatchById").SetEventAttribute("matchId", Id(id)), successCallback, errorCallback);

    public void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        SendForList(Event("getMyMatchesByLeagueId").SetEventAttribute("leagueId", Id(league.id)), successCallback, errorCallback);

    public void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> successCallback, Action<GSData> errorCallback) =>
        Send(Event("getMatchRewards").SetEventAttribute("matchId", Id(match.id)), data =>
        {
            // The reward record does not supply the match here, so the link back to the caller's
            // own match object is set by hand. A null reward is passed on as null.
            var reward = deserializer.Deserialize<GSData, MatchRewardVO>(data.GetGSData("rewards"));
            if (reward != null) reward.match = match;
            successCallback(reward);
        }, errorCallback);

    public void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback) =>
        Send(Event("collectMatchrewards")
            .SetEventAttribute("matchId", Id(match.id))
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("betRewards", reward.betRewards)
            .SetEventAttribute("ticketRevenue", reward.ticketRewards), _ =>
        {
            // Set only after the backend has accepted, so a failed request leaves the reward
            // marked as uncollected.
            reward.isCollected = true;
            successCallback(reward);
        }, errorCallback);

    public void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        SendForList(Event("getMatchesByLeague").SetEventAttribute("leagueId", Id(league.id)), successCallback, errorCallback);

    public void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> successCallback, Action<GSData> errorCallback)
    {
        var request = Event("createFriendlyMatch");
        // The attribute is left out altogether when there is no club id, rather than sent as null;
        // the manager's id then identifies the opponent alone.
        if (clubId != null) request.SetEventAttribute("opponentClubId", Id(clubId));
        request.SetEventAttribute("opponentPlayerId", playerId);
        SendForMatch(request, successCallback, errorCallback);
    }

    /// <summary>The developers' friendly that kicked off that long ago, answered like a new friendly.</summary>
    public void CreateFriendlyMatchAt(long secondsAfterKickOff, Action<MatchVO?> successCallback, Action<GSData> errorCallback)
    {
        // Reachable only through this class, as IMatchService does not declare it. The answer has
        // the same "match" form as createFriendlyMatch, so SendForMatch reads both.
        var request = Event("cheat");
        request.SetEventAttribute("cheatCode", "FriendlyAt");
        request.SetEventAttribute("secondsAfterKickOff", secondsAfterKickOff);
        SendForMatch(request, successCallback, errorCallback);
    }

    public void CancelMatch(MatchVO match, Action successCallback, Action<GSData> errorCallback) =>
        Send(Event("cancelMatch").SetEventAttribute("matchId", Id(match.id)), _ => successCallback(), errorCallback);

    public void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        SendForList(Event("getMatchesByTournamentId").SetEventAttribute("tournamentId", Id(tournament.id)), successCallback, errorCallback);

    public void LoadMyFriendlyMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        SendForList(Event("getMyFriendlyMatches"), successCallback, errorCallback);

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    /// <summary>
    /// Ids travel as serialized objects, not as plain strings, so each id attribute has to pass
    /// through here.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// Reads the records one by one, so one broken record costs only itself: of three records with
    /// the second unreadable, the callback gets the first and the third. A missing "matches" list
    /// gives an empty list.
    /// </summary>
    private void SendForList(LogEventRequest request, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback) =>
        Send(request, data =>
        {
            var matches = new List<MatchVO>();
            foreach (var record in data.GetGSDataList("matches") ?? new List<GSData>())
                if (Read(record) is { } match) matches.Add(match);
            successCallback(matches);
        }, errorCallback);

    /// <summary>
    /// An answer without "match" and a match that does not read both give null through the success
    /// callback, so callers must check for it.
    /// </summary>
    private void SendForMatch(LogEventRequest request, Action<MatchVO?> successCallback, Action<GSData> errorCallback) =>
        Send(request, data => successCallback(data.GetGSData("match") is { } record ? Read(record) : null), errorCallback);

    /// <summary>A match record that does not read is logged and left out (the reader changes nothing first).</summary>
    private MatchVO? Read(GSData record)
    {
        try
        {
            // Only a FormatException is handled here; any other exception from the reader goes on
            // to whoever handles the response.
            return deserializer.Deserialize<GSData, MatchVO>(record);
        }
        catch (FormatException e)
        {
            Log.Exception("Cannot read match record", e);
            return null;
        }
    }

    /// <summary>
    /// Null script data and null errors become empty GSData, so the lambdas above can read fields
    /// without a null check and errorCallback, declared non-null, gets an object.
    /// </summary>
    private static void Send(LogEventRequest request, Action<GSData> onData, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request, response => onData(response.ScriptData ?? new GSData()),
            response => errorCallback(response.Errors ?? new GSData()), 3);
}
