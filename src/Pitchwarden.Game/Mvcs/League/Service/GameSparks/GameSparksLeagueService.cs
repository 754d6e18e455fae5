/*
 * Reads leagues and seasons from backend data for the rest of the game. Init hooks four handlers
 * to the message names and Dispose unhooks them; in between, a pushed message goes through Read
 * and, if it gives an object, on to the signal of its kind. The league and season loads each send
 * one log event and pass the deserialized answer to the success callback or the response errors to
 * the error callback, while the configuration load goes through GameSparksService. Both paths use
 * the injected deserializer, so injection has to be complete before Init or a load is called.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Service.GameSparks;

/// <summary>
/// Leagues and seasons on the backend, and the four pushed league and season messages: each is read into its
/// shared instance first, then announced, so listeners see the new state.
/// </summary>
public class GameSparksLeagueService : ILeagueService, IDisposable
{
    /// <summary>
    /// The four names serve as keys for adding and for removing the listeners, and they have to
    /// equal the names under which the messages arrive.
    /// </summary>
    public const string LeagueStartedMessage = "leagueStarted";
    public const string LeagueUpdatedMessage = "leagueUpdated";
    public const string LeagueFinishedMessage = "leagueFinished";
    public const string SeasonUpdatedMessage = "seasonUpdated";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public StartLeagueSignal startLeagueSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueFinishedSignal leagueFinishedSignal { get; set; } = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// True from Init until the next Dispose; it keeps either of them from taking effect twice in a
    /// row.
    /// </summary>
    private bool subscribed;

    /// <summary>
    /// A repeated call without a Dispose in between returns at once, so the handlers are not added
    /// a second time by this service.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(LeagueStartedMessage, OnLeagueStarted);
        GS.AddMessageListener(LeagueUpdatedMessage, OnLeagueUpdated);
        GS.AddMessageListener(LeagueFinishedMessage, OnLeagueFinished);
        GS.AddMessageListener(SeasonUpdatedMessage, OnSeasonUpdated);
        subscribed = true;
    }

    /// <summary>
    /// The removal passes the same methods on the same instance as Init did, which makes the
    /// delegates equal to the added ones. With the flag cleared, a later Init can subscribe again.
    /// </summary>
    public void Dispose()
    {
        if (subscribed)
        {
            GS.RemoveMessageListener(LeagueStartedMessage, OnLeagueStarted);
            GS.RemoveMessageListener(LeagueUpdatedMessage, OnLeagueUpdated);
            GS.RemoveMessageListener(LeagueFinishedMessage, OnLeagueFinished);
            GS.RemoveMessageListener(SeasonUpdatedMessage, OnSeasonUpdated);
            subscribed = false;
        }
        GC.SuppressFinalize(this);
    }

    public void OnLeagueStarted(GSMessage message) => Announce(Read<LeagueVO>(message), startLeagueSignal);

    public void OnLeagueUpdated(GSMessage message) => Announce(Read<LeagueVO>(message), leagueUpdatedSignal);

    public void OnLeagueFinished(GSMessage message) => Announce(Read<LeagueVO>(message), leagueFinishedSignal);

    /// <summary>
    /// The null check does for seasons what Announce does for leagues: a message that gave no
    /// season raises no signal.
    /// </summary>
    public void OnSeasonUpdated(GSMessage message)
    {
        if (Read<SeasonVO>(message) is { } season) seasonUpdatedSignal.Dispatch(season);
    }

    // a message that does not read is dropped without a signal
    private T? Read<T>(GSMessage message) where T : class
    {
        // A message without data gives null with no log entry. The four exception types listed are
        // logged and also end as null; an exception of another type leaves the handler.
        try { return message.Data != null ? deserializer.Deserialize<GSData, T>(message.Data) : null; }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or NullReferenceException)
        {
            Log.Exception("Cannot read pushed " + typeof(T).Name, e);
            return null;
        }
    }

    private static void Announce<T>(T? value, Signal<T> signal) where T : class
    {
        if (value != null) signal.Dispatch(value);
    }

    /// <summary>
    /// A missing script data object or a missing "league" entry reaches the deserializer as null.
    /// When the response carries no errors object, the error callback gets an empty GSData instead
    /// of null.
    /// </summary>
    public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getCurrentLeague"),
            response => success(deserializer.Deserialize<GSData, LeagueVO>(response.ScriptData?.GetGSData("league"))),
            response => error(response.Errors ?? new GSData()));

    public void LoadLeaguesByIds(List<ObjectId>? ids, Action<List<LeagueVO>> success, Action<GSData> error)
    {
        if (ids == null || ids.Count == 0)
        {
            // The callback runs inside this call, so a caller has to have its own state ready
            // before it asks.
            success(new List<LeagueVO>());
            return;
        }
        // The ids travel as one attribute: a GSData object whose "leagueIds" entry is the list.
        // Two ids give one wrapper with a list of two serialized ids.
        var wrapper = new GSData().Set("leagueIds", deserializer.Serialize<List<ObjectId>, List<GSData>>(ids)?.Cast<object?>().ToList());
        // OfType drops entries that gave no league, so the result can be shorter than the ids:
        // three ids with one null entry in the answer give two leagues. Match results by league
        // id, not by position.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getLeaguesByIds").SetEventAttribute("listWrapper", wrapper),
            response => success(deserializer.DeserializeList<GSData, LeagueVO>(response.ScriptData?.GetGSDataList("leagues")).OfType<LeagueVO>().ToList()),
            response => error(response.Errors ?? new GSData()));
    }

    /// <summary>
    /// The id is sent in its serialized GSData form, as the list elements in LoadLeaguesByIds are,
    /// and not as plain text.
    /// </summary>
    public void LoadSeasonById(ObjectId id, Action<SeasonVO?> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getSeasonById").SetEventAttribute("seasonId", deserializer.Serialize<ObjectId, GSData>(id)),
            response => success(deserializer.Deserialize<GSData, SeasonVO>(response.ScriptData?.GetGSData("season"))),
            response => error(response.Errors ?? new GSData()));

    public void LoadLeagueConfiguration(Action<List<LeagueStepPropertyVO>> success, Action<GSData> error) =>
        GameSparksService.LoadConfiguration("League", deserializer.GetDeserializer<GSData, List<LeagueStepPropertyVO>>().Deserialize, success, error);
}
