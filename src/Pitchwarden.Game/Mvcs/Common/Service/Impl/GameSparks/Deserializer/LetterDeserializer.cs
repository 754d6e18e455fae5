/*
 * Turns a letter record into the letter model's object for its id, resolving the sender and named
 * entities to objects of the other models. Deserialize reads the id, then the sender and kind, and
 * only then the content. ReadEntity serves both the sender and the entities, choosing the model by
 * entity type. Format faults raised on the way are caught in Deserialize, so one bad letter gives
 * null and does not stop a caller reading many.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The letter record, read into the letter model's shared instance. A letter read again keeps its first sender; no
/// "entities" keeps the ones read before, no "keyValuePairs" gives none. A letter of no known kind, or one that cannot
/// be read, is logged and reads as nothing. Letters are never written.
/// </summary>
public class LetterDeserializer : BaseDeserializer, IDeserializer<GSData, LetterVO>
{
    private readonly ILetterModel letterModel;
    private readonly IPlayerModel playerModel;
    private readonly IFieldPlayerModel fieldPlayerModel;
    private readonly IClubModel clubModel;
    private readonly INegotiationModel negotiationModel;
    private readonly ILeagueModel leagueModel;
    /// <summary>
    /// Optional: without it a reward entity is still read, with its type and name, but its entity
    /// stays null.
    /// </summary>
    private readonly IModel<Reward.Model.Vo.LetterRewardVO>? rewardModel;

    public LetterDeserializer(ILetterModel letterModel, IPlayerModel playerModel, IFieldPlayerModel fieldPlayerModel, IClubModel clubModel,
        INegotiationModel negotiationModel, ILeagueModel leagueModel, IModel<Reward.Model.Vo.LetterRewardVO>? rewardModel = null)
    {
        this.rewardModel = rewardModel;
        this.letterModel = letterModel;
        this.playerModel = playerModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.clubModel = clubModel;
        this.negotiationModel = negotiationModel;
        this.leagueModel = leagueModel;
    }

    public LetterVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        try
        {
            // Thrown inside the try on purpose: the catch below logs it with the record's JSON and
            // returns null, so callers do not see the exception.
            var id = DeserializeId(data, "_id") ?? throw new FormatException("The letter has no \"_id\"");
            var letter = letterModel.GetById(id)!;
            // The sender is required only while the letter has none. A later record for the same
            // letter may leave it out, and one that does carry it is ignored.
            if (letter.sender == null)
                letter.sender = ReadEntity(data.GetGSData("sender") ?? throw new FormatException("The letter " + id.oid + " has no \"sender\""));
            DeserializeEnum(data, "letterType", ref letter.letterType);
            // The kind is checked before dates, entities and texts are read, so an unknown kind
            // stops here; the raw value is logged because the enum no longer shows what was sent.
            if (letter.letterType == LetterType.Unknown)
            {
                Log.Error("Cannot handle letter: " + (data.TryGetValue("letterType", out var raw) ? raw?.ToString() : null));
                return null;
            }
            DeserializeValue(data.GetLong("sendDate"), ref letter.sendDate);
            DeserializeValue(data.GetBoolean("read"), ref letter.read);
            if (data.GetGSData("entities") is { } entities)
            {
                // Entities are gathered in a local dictionary and assigned only once all have been
                // read, so a faulty one leaves the letter's earlier entities in place.
                var read = new Dictionary<string, LetterEntityVO?>();
                foreach (var key in entities.Keys)
                    read[key] = ReadEntity(entities.GetGSData(key) ?? throw new FormatException("The letter entity \"" + key + "\" is no record"));
                letter.entities = read;
            }
            // Values are taken over as they come, without conversion, so users of the pairs must
            // check their types.
            letter.keyValuePairs = data.GetGSData("keyValuePairs") is { } pairs
                ? pairs.Keys.ToDictionary(k => k, k => pairs[k])
                : new Dictionary<string, object?>();
            // Both custom texts are assigned directly, so a text from an earlier read does not
            // linger when the record has none.
            letter.customBody = data.GetString("customBody");
            letter.customHeadline = data.GetString("customHeadline");
            return letter;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or KeyNotFoundException)
        {
            // Only the exception types listed in the filter end up here; others pass on to the
            // caller.
            Log.Exception("Cannot read letter " + data.JSON, e);
            return null;
        }
    }

    public GSData? Serialize(LetterVO? obj) => throw new NotImplementedException("Letters are never written");

    /// <summary>
    /// Always returns an object, even if the thing it refers to cannot be found; users must check
    /// entity for null before using it.
    /// </summary>
    private LetterEntityVO ReadEntity(GSData record)
    {
        var entity = new LetterEntityVO { entityName = record.GetString("entityName") };
        // The type must be read before the switch below, which uses it to pick the model and the
        // form in which "entityId" is read. A type without a case keeps its name and type but gets
        // a null entity.
        DeserializeEnum(record, "entityType", ref entity.entityType);
        DeserializeEnum(record, "entitySubType", ref entity.entitySubType);
        entity.entity = entity.entityType switch
        {
            // a manager's id is a plain string on the wire
            EntityType.Player => playerModel.GetById(record.GetString("entityId")),
            EntityType.FieldPlayer => fieldPlayerModel.GetById(DeserializeId(record, "entityId")),
            EntityType.Club => clubModel.GetById(DeserializeId(record, "entityId")),
            EntityType.Negotiation => negotiationModel.GetById(DeserializeId(record, "entityId")),
            EntityType.League => leagueModel.GetById(DeserializeId(record, "entityId")),
            // the shared reward, a placeholder (counting as consumed) until the letter's selection loads it
            EntityType.Reward => rewardModel?.GetById(DeserializeId(record, "entityId")),
            _ => (BaseVO?)null,
        };
        return entity;
    }
}
