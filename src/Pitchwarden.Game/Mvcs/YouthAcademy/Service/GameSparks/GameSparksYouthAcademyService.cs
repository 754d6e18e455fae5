/*
 * Turns each academy action into a named backend event with its attributes and hands the answer to
 * the caller's callbacks. Requests leave through Send, which splits success from failure. An
 * answer with a list then goes through ReadList, an answer with one record through Single and
 * ReadSingle, and an answer without content just triggers success. The class keeps no state
 * between calls; it needs only the injected deserializeService, which serves both the outgoing ids
 * and the incoming records.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Service.GameSparks;

/// <summary>
/// The academy's events. A success answer that lacks its single record, or holds one that cannot be read, goes to
/// the error callback, so the waiting command ends instead of staying retained.
/// </summary>
public class GameSparksYouthAcademyService : IYouthAcademyService
{
    private const int Retries = 3;

    [Inject] public DeserializeService deserializeService { get; set; } = null!;

    public void LoadYouthPlayers(ClubVO club, Action<List<YouthPlayerVO>> success, Action<GSData>? error) =>
        Send(Event("loadYouthPlayersByClubId").SetEventAttribute("clubId", Id(club.id)),
            data => success(ReadList<YouthPlayerVO>(data, "players")), error);

    public void buyYouthPlayer(ClubVO club, YouthPlayerVO youthPlayer, Action<FieldPlayerVO> success, Action<GSData>? error) =>
        Send(Event("buyYouthPlayerById").SetEventAttribute("youthPlayerId", Id(youthPlayer.id)).SetEventAttribute("clubId", Id(club.id)),
            data => Single<FieldPlayerVO>(data, "fieldPlayer", success, error), error);

    public void dismissYouthPlayer(YouthPlayerVO youthPlayer, Action success, Action<GSData>? error) =>
        Send(Event("dismissYouthPlayerById").SetEventAttribute("youthPlayerId", Id(youthPlayer.id)), _ => success(), error);

    /// <summary>
    /// The new player is read from the key "yp", while ApplyPerk reads its player from
    /// "youthPlayer"; the keys must match the answer of their own event.
    /// </summary>
    public void createYouthPlayer(ClubVO club, LetterVO letter, Action<YouthPlayerVO> success, Action<GSData>? error) =>
        Send(Event("generateYouthPlayer").SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("letterId", Id(letter.id)),
            data => Single<YouthPlayerVO>(data, "yp", success, error), error);

    public void LoadPerks(ClubVO club, Action<List<AcademyPerkVO>> success, Action<GSData>? error) =>
        Send(Event("loadPerks").SetEventAttribute("clubId", Id(club.id)), data => success(ReadList<AcademyPerkVO>(data, "perks")), error);

    public void RollPerks(ClubVO club, int useCoins, Action<List<AcademyPerkVO>> success, Action<GSData>? error) =>
        Send(Event("rollPerks").SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("useCoins", (long)useCoins),
            data => success(ReadList<AcademyPerkVO>(data, "perks")), error);

    public void ApplyPerk(ClubVO club, YouthPlayerVO youthPlayer, AcademyPerkVO perk, Action<YouthPlayerVO> success, Action<GSData>? error) =>
        Send(Event("applyPerk").SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("youthPlayerId", Id(youthPlayer.id))
            .SetEventAttribute("perkId", Id(perk.id)), data => Single<YouthPlayerVO>(data, "youthPlayer", success, error), error);

    public void BuyPremiumPerk(ClubVO club, int useCoins, AcademyPerkVO perk, Action success, Action<GSData>? error) =>
        Send(Event("buyPremiumPerk").SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("useCoins", (long)useCoins)
            .SetEventAttribute("perkId", Id(perk.id)), _ => success(), error);

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    /// <summary>
    /// Ids travel as serialized GSData objects, not as plain strings, so every event here must get
    /// its ids through this method.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializeService.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// The success callback can receive null, because ScriptData is passed on as it comes. A
    /// failure without Errors becomes an empty GSData, so the error callback can read it without a
    /// null check.
    /// </summary>
    private static void Send(LogEventRequest request, Action<GSData?> success, Action<GSData>? error) =>
        GSRequestUtil.Send(request, response => success(response.ScriptData),
            response => error?.Invoke(response.Errors ?? new GSData()), Retries);

    private void Single<T>(GSData? data, string key, Action<T> success, Action<GSData>? error) where T : class =>
        ReadSingle(deserializeService, data, key, success, error);

    /// <summary>The answer's one record under the key to the success callback; none, or one that cannot be read, is an error.</summary>
    public static void ReadSingle<T>(DeserializeService readers, GSData? data, string key, Action<T> success, Action<GSData>? error) where T : class
    {
        // Stays null when reading throws, so an unreadable record and a missing one take the same
        // path below.
        T? value = null;
        // Without data the reader is given null. Only the three exception types in the filter
        // count as an unreadable record; others pass through to the caller.
        try { value = readers.Deserialize<GSData, T>(data?.GetGSData(key)); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("The academy's record \"" + key + "\" cannot be read", e);
        }
        if (value != null)
        {
            // Called outside the try, so an exception thrown by the callback itself is not
            // mistaken for a bad record and does not trigger the error callback as well.
            success(value);
            return;
        }
        Log.Error("The academy's answer holds no readable \"" + key + "\"");
        // The backend reported no error here, so one is built in its place: for buyYouthPlayer it
        // is "error" with the text "The answer holds no fieldPlayer".
        error?.Invoke(new GSData().Set("error", "The answer holds no " + key));
    }

    private List<T> ReadList<T>(GSData? data, string key) where T : class => RecordLists.Read<T>(deserializeService, data, key, "n academy");
}
