/*
 * Turns backend answers and one pushed message into cup objects. The three loads each send a
 * request, read one named part of the answer and hand it to the success callback, or pass an error
 * record to the error callback. A push has no caller waiting, so its cup goes out on the injected
 * signal instead. Init attaches the push handler and Dispose detaches it, with the subscribed flag
 * keeping the two in pair.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Service.GameSparks;

/// <summary>
/// The cups on the backend and the pushed "tournamentUpdated": read into the cup's shared instance and announced;
/// the listeners decide whether it is the current cup.
/// </summary>
public class GSTournamentService : ITournamentService, IDisposable
{
    public const string TournamentUpdatedMessage = "tournamentUpdated";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // The flag keeps a repeated Init from registering the handler a second time.
        if (subscribed) return;
        GS.AddMessageListener(TournamentUpdatedMessage, OnTournamentUpdated);
        subscribed = true;
    }

    public void Dispose()
    {
        // Without an earlier Init there is nothing to remove; clearing the flag afterwards makes a
        // second Dispose do nothing and lets a later Init subscribe again.
        if (subscribed) GS.RemoveMessageListener(TournamentUpdatedMessage, OnTournamentUpdated);
        subscribed = false;
        GC.SuppressFinalize(this);
    }

    public void OnTournamentUpdated(GSMessage message)
    {
        if (message.Data == null) return;
        TournamentVO? tournament;
        // The listed exception types count as unreadable data: the push is logged and dropped, and
        // no listener hears of it. Other exceptions leave the handler.
        try { tournament = deserializer.Deserialize<GSData, TournamentVO>(message.Data); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or NullReferenceException)
        {
            Log.Exception("Cannot read pushed TournamentVO", e);
            return;
        }
        if (tournament != null) tournamentUpdatedSignal.Dispatch(tournament);
    }

    /// <summary>
    /// Absent script data reaches the deserializer as null instead of throwing here, and callers
    /// must be ready for a null cup in success.
    /// </summary>
    public void LoadCurrentTournament(ClubVO club, Action<TournamentVO?> success, Action<GSData> error) =>
        GSRequestUtil.Send(ClubEvent("getCurrentTournamentByClubId", club),
            response => success(deserializer.Deserialize<GSData, TournamentVO>(response.ScriptData?.GetGSData("tournament"))),
            response => error(response.Errors ?? new GSData()));

    /// <summary>
    /// A null result becomes an empty list, so success can count on a list, though not on each
    /// entry being present.
    /// </summary>
    public void LoadClubTournamentStatisticsByClub(ClubVO club, Action<List<ClubTournamentStatisticVO>> success, Action<GSData> error) =>
        GSRequestUtil.Send(ClubEvent("getClubTournamentStatisticsByClubId", club),
            // an entry that reads as nothing keeps its place
            response => success(deserializer.GetListDeserializer<GSData, ClubTournamentStatisticVO>(true).Deserialize(response.ScriptData?.GetGSDataList("statistics"))
                ?? new List<ClubTournamentStatisticVO>()),
            response => error(response.Errors ?? new GSData()));

    public void LoadTournamentConfiguration(Action<List<TournamentConfigurationVO>> success, Action<GSData> error) =>
        GameSparksService.LoadConfiguration("Tournament",
            property => deserializer.GetListDeserializer<GSData, TournamentConfigurationVO>(true).Deserialize(property?.GetGSDataList("tournaments"))
                ?? new List<TournamentConfigurationVO>(), success, error);

    /// <summary>
    /// The club id travels as the GSData the serializer makes of it, not as plain text.
    /// </summary>
    private LogEventRequest ClubEvent(string key, ClubVO club) =>
        new LogEventRequest().SetEventKey(key).SetEventAttribute("clubId", deserializer.Serialize<ObjectId, GSData>(club.id));
}
