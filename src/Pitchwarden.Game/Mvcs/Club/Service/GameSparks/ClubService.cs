/*
 * Turns backend records into ClubVO objects through the deserializer and hands them to callbacks
 * or, for pushed changes, to ClubUpdatedSignal. LoadClubsByIds answers from the cache first and
 * requests only the ids left over. LoadClub and the push handler both pass through CacheClubData,
 * which stores the raw record of the signed-in manager's club; GetCachedClubs later reads those
 * copies back. Init must have run for pushes to arrive, and Dispose ends them.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.Service.GameSparks;

/// <summary>
/// Clubs on the backend SDK. Computer clubs are kept 7 days in the expiring cache; the own club's last record is
/// kept as a stored copy; the pushed "clubUpdated" becomes <see cref="ClubUpdatedSignal"/>.
/// </summary>
public class ClubService : IClubService, IDisposable
{
    /// <summary>
    /// Records below this key are filed by manager id, although GetCachedClubs returns them by club
    /// id.
    /// </summary>
    public const string PLAYER_PREF_KEY_MY_CLUBS = "GSCache:myClubs:byPlayerId";
    public const string CLUB_CACHE_KEY = "ClubById:{0}";
    public const string ClubUpdatedMessage = "clubUpdated";
    /// <summary>
    /// Added to GameTimer.Now to form the expiry time, so both must be in milliseconds: 7 x 24 x
    /// 3,600 x 1,000 = 604,800,000.
    /// </summary>
    public const long CacheDurationMs = 604_800_000;

    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    /// <summary>
    /// Runs after injection, so the injected members are set before a push can reach OnClubUpdated.
    /// </summary>
    [PostConstruct]
    public void Init() => GS.AddMessageListener(ClubUpdatedMessage, OnClubUpdated);

    public void Dispose() => GS.RemoveMessageListener(ClubUpdatedMessage, OnClubUpdated);

    public void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback)
    {
        // A null manager throws straight to the caller and does not go through errorCallback.
        ArgumentNullException.ThrowIfNull(player);
        var request = new LogEventRequest().SetEventKey("getClubByUser").SetEventAttribute("userId", player.id?.ToString());
        GSRequestUtil.Send(request, response =>
        {
            // a club is always expected; an answer without one is an error, never a missing own club
            if (response.ScriptData?.GetGSData("club") is not { } record)
            {
                errorCallback(new GSData().Set("error", "The answer carries no club"));
                return;
            }
            ClubVO? club;
            // An ArgumentException from the deserializer becomes an error answer, so the waiting
            // caller still hears back and can end its command.
            try { club = deserializer.Deserialize<GSData, ClubVO>(record); }
            catch (ArgumentException e)
            {
                errorCallback(new GSData().Set("error", e.Message));
                return;
            }
            if (club == null)
            {
                errorCallback(new GSData().Set("error", "The club record does not read"));
                return;
            }
            // Takes the raw record along with the club, since the stored copy is the record and is
            // deserialized again when read.
            CacheClubData(club, record);
            successCallback(club);
        }, response => errorCallback(response.Errors ?? new GSData()));
    }

    public void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback)
    {
        // Nothing to ask for: answers at once with an empty list and sends no request.
        if (clubIds == null || clubIds.Count == 0)
        {
            successCallback(new List<ClubVO>());
            return;
        }
        var cached = new List<ClubVO>();
        // Runs backwards so that RemoveAt does not shift ids still to be visited. For ids A, B, C
        // with A and C cached, cached becomes C, A and clubIds keeps only B; the final answer is
        // C, A, B. The caller's own list is changed.
        for (var i = clubIds.Count - 1; i >= 0; i--)
        {
            if (ReadCachedClub(clubIds[i]) is not { } club) continue;
            cached.Add(club);
            clubIds.RemoveAt(i);
        }
        if (clubIds.Count == 0)
        {
            successCallback(cached);
            return;
        }

        // Each id travels as an object with a "$oid" field, and the whole list sits under
        // "clubIds" inside the "listWrapper" attribute.
        var ids = clubIds.Select(id => new GSData().Set("$oid", id.ToString())).ToList();
        var request = new LogEventRequest().SetEventKey("getClubsByIds")
            .SetEventAttribute("listWrapper", new GSData().Set("clubIds", ids.Cast<object?>().ToList()));
        GSRequestUtil.Send(request, response =>
        {
            var result = new List<ClubVO>(cached);
            try
            {
                // An answer without a "clubs" list counts as empty, so the cached clubs are still
                // delivered.
                foreach (var record in response.ScriptData?.GetGSDataList("clubs") ?? new List<GSData>())
                {
                    // A record that reads as null is skipped, while one that throws
                    // ArgumentException ends the whole call with an error, cached clubs included.
                    if (deserializer.Deserialize<GSData, ClubVO>(record) is not { } club) continue;
                    // Only computer clubs are written to the cache, so managers' clubs are
                    // requested on each call.
                    if (club.isNpc) WriteCachedClub(club, record);
                    result.Add(club);
                }
            }
            catch (ArgumentException e)
            {
                errorCallback?.Invoke(new GSData().Set("error", e.Message));
                return;
            }
            successCallback(result);
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()));
    }

    public void SetupClub(string clubName, string logoName, string cityName, Rgba? primaryLogoColor, Rgba? secondaryLogoColor,
        Rgba? tertiaryLogoColor, string jerseyName, Action<string, string> successCallback, Action<GSData> errorCallback)
    {
        // Colours are sent as ColorText writes them: red 255, green 128, blue 0, alpha 255 becomes
        // "FF8000FF", and a missing colour is passed as null.
        var request = new LogEventRequest().SetEventKey("setupUser")
            .SetEventAttribute("clubName", clubName)
            .SetEventAttribute("newLogoName", logoName)
            .SetEventAttribute("cityName", cityName)
            .SetEventAttribute("primaryColor", ColorText(primaryLogoColor))
            .SetEventAttribute("secondaryColor", ColorText(secondaryLogoColor))
            .SetEventAttribute("tertiaryColor", ColorText(tertiaryLogoColor))
            .SetEventAttribute("jerseyName", jerseyName);
        // The answer's content is not read on success; a failure without error data still passes
        // an empty GSData, so the callback need not expect null.
        GSRequestUtil.Send(request, _ => successCallback(clubName, logoName), response => errorCallback(response.Errors ?? new GSData()));
    }

    /// <summary>Eight hex digits, red, green, blue and alpha, without "#"; none for no colour.</summary>
    public static string? ColorText(Rgba? colour) => colour is { } c
        ? string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}")
        : null;

    public Dictionary<string, ClubVO> GetCachedClubs()
    {
        var clubs = new Dictionary<string, ClubVO>();
        try
        {
            var players = playerService.GetCachedPlayers();
            foreach (var (managerId, record) in StoredRecordCopies.Entries(PLAYER_PREF_KEY_MY_CLUBS))
            {
                // Records that do not read, or whose club has no id, are left out because the id
                // is the dictionary key.
                if (deserializer.Deserialize<GSData, ClubVO>(record) is not { id: { } id } club) continue;
                // Puts the separately cached manager in place of the one from the club record;
                // without a cached one the club keeps what it has.
                if (players.TryGetValue(managerId, out var player)) club.player = player;
                clubs[id.ToString()] = club;
            }
        }
        catch (Exception e)
        {
            // Clubs read before the exception stay in the result, so callers get a partial or
            // empty dictionary and no exception.
            Log.Error("Cannot read the stored clubs: " + e.GetType().Name);
        }
        return clubs;
    }

    private void CacheClubData(ClubVO club, GSData record)
    {
        // Compares by reference: only a club holding the very PlayerVO instance in
        // playerModel.MyPlayer is stored. Other clubs loaded or pushed here pass through without
        // leaving a copy.
        if (club.player == null || !ReferenceEquals(club.player, playerModel.MyPlayer) || club.player.id is not { } managerId) return;
        StoredRecordCopies.Store(PLAYER_PREF_KEY_MY_CLUBS, managerId.ToString(), record);
    }

    private static string CacheKey(ObjectId id) => string.Format(CultureInfo.InvariantCulture, CLUB_CACHE_KEY, id);

    private ClubVO? ReadCachedClub(ObjectId? id)
    {
        // Null means a miss, and LoadClubsByIds then leaves the id in the list for the backend.
        if (id is null || !PlayerPrefCache.TryGet(CacheKey(id), configurationModel.ServerCacheLevel, out var json) || json == null) return null;
        try
        {
            // Text that is not valid JSON counts as a miss without a log line; a record the
            // deserializer rejects is logged and also counts as a miss.
            return GSData.TryFromJson(json, out var record) ? deserializer.Deserialize<GSData, ClubVO>(record) : null;
        }
        catch (ArgumentException e)
        {
            Log.Error($"The cached club {id} does not read: {e.Message}");
            return null;
        }
    }

    private void WriteCachedClub(ClubVO club, GSData record)
    {
        if (club.id is not { } id) return;
        // Stores the raw JSON with an absolute expiry time, not a duration.
        PlayerPrefCache.Set(CacheKey(id), record.JSON, configurationModel.ServerCacheLevel, GameTimer.Now + CacheDurationMs);
    }

    private void OnClubUpdated(GSMessage message)
    {
        ClubVO? club;
        // Catches every exception so that an unreadable push is logged and dropped here and does
        // not reach the SDK's message handling.
        try { club = deserializer.Deserialize<GSData, ClubVO>(message.Data); }
        catch (Exception e)
        {
            Log.Error("Cannot read the pushed club: " + e.Message);
            return;
        }
        if (club == null) return;
        // Refreshes the stored copy before listeners run; a club of another manager is only
        // announced.
        CacheClubData(club, message.Data);
        clubUpdatedSignal.Dispatch(club);
    }
}
