/*
 * Carries the account requests to the backend through GSRequestUtil.Send and hands each answer to
 * the caller's callbacks. LoadPlayer does the most: it reads the account, stores its raw record,
 * checks the application version and only then fills in the e-mail and cache level and reports
 * success. GetCachedPlayers later reads those stored records back without a request. Apart from
 * requests, Init subscribes to the pushed account message, which OnPlayerUpdated turns into a
 * signal until Dispose unsubscribes. Init needs the injected services in place, since a push uses
 * both the deserialiser and the signal.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Player.Service.GameSparks;

/// <summary>
/// The manager account on the backend SDK: loads and checks the account, keeps its local copy, changes name and
/// e-mail, records the consent, lists friends, reads and updates the offer history, and turns the pushed
/// "playerUpdated" into <see cref="PlayerUpdatedSignal"/>.
/// </summary>
public class PlayerService : IPlayerService, IDisposable
{
    /// <summary>
    /// LoadPlayer writes under this key and GetCachedPlayers reads under it; changing it leaves the
    /// copies already stored on a device unread.
    /// </summary>
    public const string PLAYER_PREF_KEY_MY_PLAYERS = "GSCache:myPlayers:byPlayerId";
    public const string PlayerUpdatedMessage = "playerUpdated";

    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public ITimeZoneService timeZoneService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    /// <summary>
    /// Runs after injection, so a push cannot meet an unset deserialiser or signal. Dispose must
    /// name the same message and handler to undo it.
    /// </summary>
    [PostConstruct]
    public void Init() => GS.AddMessageListener(PlayerUpdatedMessage, OnPlayerUpdated);

    public void Dispose() => GS.RemoveMessageListener(PlayerUpdatedMessage, OnPlayerUpdated);

    /// <summary>
    /// Ends in exactly one of three ways: an account without an id goes to errorCallback, a failed
    /// version check to versionOutDated, the rest to successCallback.
    /// </summary>
    public void LoadPlayer(Action<PlayerVO> successCallback, Action<string, string?> versionOutDated, Action<GSData> errorCallback)
    {
        var request = new AccountDetailsRequest().SetScriptData(RequestScriptData());
        GSRequestUtil.Send(request, response =>
        {
            var player = deserializer.Deserialize<GSData, PlayerVO>(response.BaseData);
            // The pattern fails both for a null player and for a player whose id is null. The id
            // is needed below as the key of the stored copy.
            if (player?.id is not { } id)
            {
                errorCallback(new GSData().Set("error", "The account details carry no account id"));
                return;
            }
            // Stored before the version check, so an outdated client still gets its local copy.
            // What is stored is the record as received; the e-mail set further down comes from the
            // script data and is not added to it.
            StoredRecordCopies.Store(PLAYER_PREF_KEY_MY_PLAYERS, id.ToString(), response.BaseData);
            var scriptData = response.ScriptData ?? new GSData();
            // ValidateMinVersion has already called versionOutDated when it returns false, so
            // nothing more may be reported here.
            if (!ValidateMinVersion(DeviceInfo.AppVersion, scriptData.GetString("minANDROIDVersion"), versionOutDated)) return;
            player.email = scriptData.GetString("email");
            // Without a level in the answer both places keep their present value. With one, the
            // static request helper and the configuration model are set together and must stay
            // equal.
            if (scriptData.GetInt("propertyCachingLevel") is { } level)
            {
                GSRequestUtil.serverCacheLevel = level;
                configurationModel.ServerCacheLevel = level;
            }
            successCallback(player);
        }, response => errorCallback(Errors(response)));
    }

    public void AcceptDsgvo(Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("acceptDsgvo"), _ => successCallback(), response => errorCallback(Errors(response)));

    public void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new ListGameFriendsRequest(), response =>
        {
            var friends = new List<PlayerVO>();
            // A record that deserialises to null is skipped, so the list can be shorter than the
            // backend's.
            foreach (var record in response.Friends)
                if (deserializer.Deserialize<GSData, PlayerVO>(record) is { } friend) friends.Add(friend);
            successCallback(friends);
        }, response => errorCallback(Errors(response)));

    public void SetPlayerName(string playerName, Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new ChangeUserDetailsRequest().SetDisplayName(playerName), _ => successCallback(), response => errorCallback(Errors(response)));

    public void SetPlayerEmail(string email, Action? successCallback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setPlayerEmail").SetEventAttribute("email", email),
            _ => successCallback?.Invoke(), response => errorCallback?.Invoke(Errors(response)));

    public void LoadSpecialOfferHistory(Action<List<SpecialOfferEntryVO>> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getPlayerOfferHistory"), response =>
        {
            // Declared outside the try so that successCallback runs after it: a FormatException
            // thrown by the caller's own code is then not reported as an unreadable history. A
            // null result counts as an empty history.
            List<SpecialOfferEntryVO> history;
            try { history = deserializer.Deserialize<GSData, List<SpecialOfferEntryVO>>(response.ScriptData) ?? new List<SpecialOfferEntryVO>(); }
            catch (FormatException e)
            {
                errorCallback(new GSData().Set("error", e.Message));
                return;
            }
            successCallback(history);
        }, response => errorCallback(Errors(response)));

    public Dictionary<string, PlayerVO> GetCachedPlayers()
    {
        // Created outside the try, so accounts read before a failure are still returned. The first
        // record that throws ends the reading; one that deserialises to null is only skipped.
        var players = new Dictionary<string, PlayerVO>();
        try
        {
            foreach (var (id, record) in StoredRecordCopies.Entries(PLAYER_PREF_KEY_MY_PLAYERS))
                if (deserializer.Deserialize<GSData, PlayerVO>(record) is { } player) players[id] = player;
        }
        catch (Exception e)
        {
            Log.Error("Cannot read the stored accounts: " + e.GetType().Name);
        }
        return players;
    }

    public void UpdatePlayerOfferHistoryForProduct(ProductVO product, Action successCallback, Action<GSData> errorCallback)
    {
        // A null product throws to the caller at once; no request is sent and neither callback
        // runs.
        ArgumentNullException.ThrowIfNull(product);
        // A product without specialOfferMeta still gets an entry, with null for both times.
        var entry = new GSData()
            .Set("shortCode", product.shortCode)
            .Set("firstSeenAt", product.specialOfferMeta?.firstSeenAt)
            .Set("buyTime", product.specialOfferMeta?.buyTime);
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("updatePlayerOfferHistory").SetEventAttribute("entry", entry),
            _ => successCallback(), response => errorCallback(Errors(response)));
    }

    /// <summary>
    /// The application against the backend's minimum, part by part. Parts are whole numbers of any size; a part
    /// that is no number, or an application version with fewer parts than the minimum, reports a null minimum. A
    /// missing minimum passes.
    /// </summary>
    public static bool ValidateMinVersion(string appVersion, string? minVersion, Action<string, string?> versionOutDated)
    {
        // Parts are compared as numbers from the left, and the first difference decides. App
        // 1.10.0 against minimum 1.9.5: 1 equals 1, then 10 > 9 passes and the third part is not
        // looked at. App 1.2.3 against 1.2 passes, as the loop runs over the minimum's parts only.
        if (string.IsNullOrEmpty(minVersion)) return true;
        var app = appVersion.Split('.');
        var min = minVersion.Split('.');
        for (var i = 0; i < min.Length; i++)
        {
            // Reached only while all parts so far were equal: 1.2 against 1.2.0 runs out at the
            // third part and reports a null minimum, although the missing part would face a 0.
            if (i >= app.Length)
            {
                versionOutDated(appVersion, null);
                return false;
            }
            Log.Info("Compare Versions: " + app[i] + "/" + min[i]);
            // A part is checked only when the comparison gets to it: 2.x against 1.0 already
            // passes on 2 > 1, while 1.x against 1.0 is reported with a null minimum.
            if (!TryPart(app[i], out var a) || !TryPart(min[i], out var m))
            {
                versionOutDated(appVersion, null);
                return false;
            }
            if (a > m) return true;
            if (a < m)
            {
                versionOutDated(appVersion, minVersion);
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Accepts only the digits 0 to 9, so an empty part, a sign, a space or a suffix such as 3b
    /// fails. BigInteger keeps long build numbers from overflowing, and leading zeros do not count:
    /// 007 equals 7.
    /// </summary>
    private static bool TryPart(string part, out BigInteger value)
    {
        value = default;
        return part.Length > 0 && part.All(char.IsAsciiDigit) && BigInteger.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// Describes the device for the account request. Device id and OS come from the running
    /// platform and fall back to the settings when there is no platform or it gives null.
    /// </summary>
    private GSData RequestScriptData()
    {
        var platform = GS.Platform;
        var settings = GS.Settings;
        var data = new GSData()
            .Set("platform", MatchResultDeserializer.RunningPlatformName())
            .Set("version", DeviceInfo.AppVersion)
            .Set("deviceInfo", new GSData()
                .Set("deviceId", platform?.DeviceId ?? settings.DeviceId)
                .Set("deviceOS", platform?.DeviceOS ?? settings.DeviceOS)
                .Set("deviceType", settings.DeviceType)
                .Set("operatingSystem", settings.OperatingSystem));
        // The time zone is optional: a failure is logged and the request goes out without
        // timeZoneId, so it cannot block loading the account.
        try { data.Set("timeZoneId", timeZoneService.getCurrentTimeZoneId()); }
        catch (Exception e) { Log.Exception("Cannot get the time zone; the account details go without it", e); }
        return data;
    }

    /// <summary>
    /// Called by the SDK for each pushed account. A record that throws while being read is logged
    /// and dropped here, so the exception does not reach the SDK's dispatch; the signal is sent
    /// only for an account that was read.
    /// </summary>
    private void OnPlayerUpdated(GSMessage message)
    {
        PlayerVO? player;
        try { player = deserializer.Deserialize<GSData, PlayerVO>(message.Data); }
        catch (Exception e)
        {
            Log.Error("Cannot read the pushed account: " + e.Message);
            return;
        }
        if (player != null) playerUpdatedSignal.Dispatch(player);
    }

    /// <summary>
    /// Replaces a missing error record by an empty one, so callers can read the record without a
    /// null check.
    /// </summary>
    private static GSData Errors(GSTypedResponse response) => response.Errors ?? new GSData();
}
