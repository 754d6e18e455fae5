/*
 * Reads an account record into a PlayerVO in three steps: find the id, choose the target instance,
 * then copy the fields over it. Because the target is normally the player model's shared instance,
 * what happens to an absent field matters: most keep their old value, but the external ids, the
 * last friendly match and the consent time stamp are reset. Nested records for location, external
 * ids and script data are read only when present. Writing throws.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The account record (account details, a friend of the friends list, a "playerUpdated" push, a stored copy):
/// updates the shared account of its id in place, or fills a detached one for a snapshot.
/// </summary>
public class PlayerDeserializer : BaseDeserializer, IDeserializer<GSData, PlayerVO>
{
    private readonly IPlayerModel playerModel;

    public PlayerDeserializer(IPlayerModel playerModel)
    {
        this.playerModel = playerModel;
    }

    public PlayerVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // When "userId" is present it is used even if empty, and the check below then gives up
        // without trying "id".
        var id = data.ContainsKey("userId") ? data.GetString("userId") : data.GetString("id");
        if (string.IsNullOrEmpty(id)) return null;
        // The stored copies are marked "isSnapshot"; both spellings detach, so a read-back never overwrites the
        // shared instance with an older state.
        var snapshot = data.GetBoolean("isSnapShot") == true || data.GetBoolean("isSnapshot") == true;
        // A snapshot gets a fresh object holding only the id, so fields its record lacks stay at
        // their initial values; otherwise the model's instance is changed in place.
        var player = snapshot ? new PlayerVO { id = id } : playerModel.GetById(id)!;

        // A record with its own stamp keeps that age, so a stored copy does not look freshly
        // loaded; one without a stamp counts as updated now.
        player.updateTimeStamp = data.ContainsKey("updateTimeStamp") ? data.GetFloat("updateTimeStamp") : GameTimer.Now;
        if (data.ContainsKey("achievements")) player.achievements = data.GetString("achievements");
        DeserializeValue(data.GetLong("currency1"), ref player.currency1);
        DeserializeValue(data.GetLong("currency2"), ref player.currency2);
        DeserializeValue(data.GetLong("currency3"), ref player.currency3);
        DeserializeValue(data.GetLong("currency4"), ref player.currency4);
        DeserializeValue(data.GetLong("currency5"), ref player.currency5);
        DeserializeValue(data.GetLong("currency6"), ref player.currency6);
        if (data.GetString("displayName") is { } displayName) player.displayName = displayName;

        // Cleared before the check, so a record without "externalIds" leaves the map empty, and
        // links removed on the backend disappear here too.
        player.externalIds.Clear();
        if (data.GetGSData("externalIds") is { } externalIds)
        {
            // The "FB" id is stored twice: here and, through the loop below, in the map. Clearing
            // the map does not clear this copy, so it outlives a record that no longer has the
            // key.
            if (externalIds.GetString("FB") is { } facebookId) player.facebookData.id = facebookId;
            foreach (var key in externalIds.Keys)
                if (externalIds.GetString(key) is { } value) player.externalIds[key] = value;
        }

        if (data.GetGSData("location") is { } location)
        {
            // The location is replaced as a whole: a record with only "city" leaves country and
            // both coordinates null, whatever was known before.
            player.location = new Location
            {
                city = location.GetString("city"),
                country = location.GetString("country"),
                latitide = location.GetFloat("latitide"),
                longditute = location.GetFloat("longditute"),
            };
        }

        if (data.GetGSData("scriptData") is { } scriptData)
        {
            DeserializeValue(scriptData.GetBoolean("hasConversionData"), ref player.hasConversionData);
            // Kept when absent, in contrast to lastFriendlyMatch below, which is assigned directly
            // and becomes null when script data comes without it.
            if (scriptData.GetLong("lastTrainingsCamp") is { } camp) player.lastTrainingsCamp = camp;
            DeserializeValue(scriptData.GetLong("created"), ref player.creationTimeInMilliseconds);
            DeserializeValue(scriptData.GetFloat("revenue"), ref player.revenue);
            DeserializeValue(scriptData.GetBoolean("showAppRating"), ref player.showAppRating);
            player.lastFriendlyMatch = scriptData.GetLong("lastFriendlyMatch");
            // the push registration the backend holds; push off tells the backend to drop it
            DeserializeValue(scriptData.GetString("currentRegistrationId"), ref player.currentRegistrationId);
            if (scriptData.GetGSData("dsgvoState") is { } dsgvo)
            {
                DeserializeValue(dsgvo.GetBoolean("accepted"), ref player.dsgvoState.accepted);
                // Assigned even when missing, so the time stamp always belongs to the consent
                // record just read.
                player.dsgvoState.timeStamp = dsgvo.GetLong("timeStamp");
            }
        }
        return player;
    }

    public GSData? Serialize(PlayerVO? obj) => throw ReadOnlyFormat();
}
