/*
 * Turns one backend record into a field player, either a detached snapshot or the shared player
 * the model holds for that id. Shared players are changed in place, so their state is captured
 * first and put back if the read throws. Read does the work in a fixed order: strength and
 * position values come first, skill slots then adjust the position values, and the level-up check
 * and the model's calculations follow on the finished figures. Some absent keys leave the earlier
 * value alone, while others reset it, so check each one before changing it.
 */
using System.Reflection;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The field-player record. Besides copying values it derives strength and position values, applies side-position
/// skills, raises the level-up signal and computes market value, potential stars and age through the model.
/// A shared player whose record fails to read is left exactly as it was before.
/// </summary>
public class FieldPlayerDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerVO>
{
    protected readonly IFieldPlayerModel fieldPlayerModel;
    protected readonly IClubModel clubModel;
    protected readonly IPlayerModel playerModel;
    protected readonly IMatchModel matchModel;
    /// <summary>
    /// Null when the constructor gets no card deserializer; Read then leaves receivedCards
    /// untouched.
    /// </summary>
    protected readonly ListDeserializer<GSData, CardVO>? cardDeserializer;
    protected readonly FieldPlayerLevelUpSignal? levelupSignal;
    protected readonly IModel<InventoryItemVO> itemModel;

    public FieldPlayerDeserializer(IFieldPlayerModel fieldPlayerModel, IClubModel clubModel, IPlayerModel playerModel,
        IMatchModel matchModel, IDeserializer<GSData, CardVO>? cardDeserializer, FieldPlayerLevelUpSignal? levelupSignal,
        IModel<InventoryItemVO> itemModel)
    {
        this.fieldPlayerModel = fieldPlayerModel;
        this.clubModel = clubModel;
        this.playerModel = playerModel;
        this.matchModel = matchModel;
        if (cardDeserializer != null) this.cardDeserializer = new ListDeserializer<GSData, CardVO>(cardDeserializer, true);
        this.levelupSignal = levelupSignal;
        this.itemModel = itemModel;
    }

    /// <summary>
    /// A null record gives null. A snapshot is filled into its own new object, so the shared player
    /// of the same id does not change, and a failed snapshot needs no undo because nobody else
    /// holds it.
    /// </summary>
    public FieldPlayerVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        if (data.GetBoolean("isSnapshot") == true)
        {
            var snapshot = new FieldPlayerVO { id = DeserializeId(data, "_id") };
            Read(data, snapshot, true);
            return snapshot;
        }
        var player = fieldPlayerModel.GetById(DeserializeId(data, "_id"))
            ?? throw new ArgumentException("A field-player record needs an \"_id\"");
        // Must be taken before Read, which overwrites the player field by field.
        var saved = new SavedState(player);
        try
        {
            Read(data, player, false);
        }
        catch
        {
            // Runs for any exception, and the bare throw passes it on with its stack trace, so the
            // caller still learns that the record failed.
            saved.Restore(player);
            throw;
        }
        return player;
    }

    public GSData Serialize(FieldPlayerVO? obj) => throw ReadOnlyFormat();

    /// <summary>
    /// Fills either kind of player; fresh is true for a snapshot and only switches off the level-up
    /// check. Calls must keep their order: isMigrated is set before ReadMarketValue tests it, and
    /// strength before the slots that scale it.
    /// </summary>
    private void Read(GSData data, FieldPlayerVO player, bool fresh)
    {
        player.updateTimeStamp = GameTimer.Now;

        player.club = clubModel.GetById(DeserializeId(data, "clubId"));
        player.player = playerModel.GetById(data.GetString("playerId"));
        player.youthPlayerClubId = DeserializeId(data, "youthPlayerClubId");
        player.countryId = DeserializeId(data, "countryId");
        player.realmId = DeserializeId(data, "realmId");

        DeserializeValue(data, "firstName", ref player.firstName);
        DeserializeValue(data, "lastName", ref player.lastName);
        DeserializeValue(data, "countryCode", ref player.countryCode);
        DeserializeValue(data, "trait", ref player.trait);
        DeserializeValue(data.GetInt("age"), ref player.age);
        DeserializeValue(data.GetInt("maxAge"), ref player.maxAge);
        DeserializeValue(data.GetLong("salary"), ref player.salary);
        DeserializeValue(data.GetFloat("freshnes"), ref player.freshnes);
        DeserializeValue(data.GetFloat("form"), ref player.form);
        DeserializeValue(data.GetInt("formBoost"), ref player.formBoost);
        DeserializeValue(data.GetFloat("moral"), ref player.moral);
        DeserializeValue(data.GetFloat("potential"), ref player.potential);
        DeserializeValue(data.GetInt("transferLockdown"), ref player.transferLockdown);
        DeserializeValue(data.GetBoolean("isSellable"), ref player.isSellable);
        DeserializeValue(data.GetBoolean("isSold"), ref player.isSold);
        DeserializeValue(data.GetInt("experiencePoints"), ref player.experiencePoints);
        DeserializeValue(data.GetInt("randomSeed"), ref player.randomSeed);
        DeserializeValue(data.GetLong("birthTime"), ref player.birthTime);
        DeserializeValue(data.GetBoolean("providedToLoan"), ref player.providedToLoan);
        DeserializeValue(data.GetBoolean("inLoanProcess"), ref player.inLoanProcess);
        DeserializeValue(data.GetBoolean("wasLoaned"), ref player.wasLoaned);

        // assigned on every read; an end the record leaves out stays unknown rather than made up
        player.onTransferListTimeStamp = data.GetLong("onTransferListTimeStamp");
        player.onTransferListEndTimeStamp = data.GetLong("onTransferListEndTimeStamp");
        player.onTransferListCooldownTimeStamp = data.GetLong("onTransferListCooldownTimeStamp");
        player.claimedMarketValue = data.GetLong("claimedMarketValue");

        // Has to be taken before the next line replaces the strength. Zero means there is nothing
        // to compare with: a snapshot, or a player whose strength was below 1 until now.
        var previousStrength = !fresh && player.strength > 0 ? (int)player.strength : 0;
        ReadStrengthAndPositions(data, player);
        // Both keys are needed, since the active count is capped by the number of slots; with one
        // missing, the earlier slots and count stay.
        if (data.ContainsKey("skillSlots") && data.ContainsKey("activeSkillSlots")) DeserializeSkillSlots(data, player);
        DeserializeValue(data.GetBoolean("isMigrated"), ref player.isMigrated);

        player.haircut = new FieldPlayerVanityVo { item = itemModel.GetById(data.GetString("haircutItemId")) };
        player.beard = new FieldPlayerVanityVo { item = itemModel.GetById(data.GetString("facialHairItemId")) };
        player.tattoo = new FieldPlayerVanityVo { item = itemModel.GetById(data.GetString("tattooItemId")) };

        DeserializeValue(data.GetBoolean("wontExtendCurrentContract"), ref player.wontExtendCurrentContract);
        DeserializeValue(data.GetBoolean("isInContractExtensionConsidaration"), ref player.isInContractExtensionConsidaration);

        if (cardDeserializer != null) player.receivedCards = cardDeserializer.Deserialize(data.GetGSDataList("receivedCards"));
        // Assigned on every read, so a record without an injury clears an earlier one.
        player.injury = DeserializeInjury(data.GetGSData("injury"));

        // The two durations change together or not at all; a present key without a number throws
        // and so undoes the whole read.
        if (data.ContainsKey("contractDuration") && data.ContainsKey("contractRemainingDuration"))
        {
            player.contractDuration = data.GetInt("contractDuration") ?? throw new FormatException("\"contractDuration\" is not a number");
            player.contractRemainingDuration = data.GetInt("contractRemainingDuration") ?? throw new FormatException("\"contractRemainingDuration\" is not a number");
        }

        // Whole numbers are compared: 54.9 to 55.1 raises the signal with 54, while 54.1 to 54.9
        // raises none. It is dispatched before market value, potential stars and age are computed.
        if (previousStrength != 0 && (int)player.strength > previousStrength)
            levelupSignal?.Dispatch(player, (byte)previousStrength);

        ReadMarketValue(data, player);
        player.potentialStars = fieldPlayerModel.CalculatePotentialStars(player);
        // The model's result replaces the "age" taken from the record further up.
        player.age = fieldPlayerModel.CalculateAge(player);

        if (data.GetGSData("strengthBoost") is { } strengthBoost) player.strengthBoost = ReadBoost(strengthBoost);
        if (data.GetGSData("experienceBoost") is { } experienceBoost) player.experienceBoost = ReadBoost(experienceBoost);

        // Emptied and refilled in place, which is why SavedState copies the contents and not just
        // the reference. A record without "clubHistory" leaves the history empty.
        player.clubHistory.Clear();
        foreach (var record in data.GetGSDataList("clubHistory") ?? [])
        {
            if (objectIdSerializer.Deserialize(record) is { } clubId) player.clubHistory.Add(clubId);
            else Log.Warning($"A club-history entry of field player {player.id?.oid} is no id; left out");
        }

        player.formerPlayerId = DeserializeId(data, "formerPlayerId");
        player.formerClubId = DeserializeId(data, "formerClubId");
        // An absent key resets the reason, so a value from an earlier read does not linger.
        if (data.ContainsKey("reasonToLeave")) DeserializeEnum(data, "reasonToLeave", ref player.reasonToLeave);
        else player.reasonToLeave = ReasonToLeave.unknown;
        DeserializeValue(data.GetLong("leftTimestamp"), ref player.leftTimestamp);
        DeserializeValue(data.GetLong("joinedClubAsYouthPlayer"), ref player.joinedClubAsYouthPlayerTimestamp);

        // Without an "originData" record the earlier origin stays; with one, a new object replaces
        // it, so nothing carries over from the old.
        if (data.GetGSData("originData") is { } origin)
        {
            player.originData = new FieldPlayerOriginDataVO { clubId = DeserializeId(origin, "clubId") };
            DeserializeEnum(origin, "origin", ref player.originData.origin);
            DeserializeValue(origin.GetLong("timestamp"), ref player.originData.timestamp);
        }
    }

    /// <summary>
    /// Kept once for the class because GetValues builds a new array at each call.
    /// </summary>
    private static readonly FieldPlayerPosition[] Positions = Enum.GetValues<FieldPlayerPosition>();

    /// <summary>
    /// Two record forms are understood. With "positionValues" the map is taken over and the best
    /// position's entry becomes the strength; with only "strength" the map is made up from that one
    /// number. With neither, the earlier map stays. The best position must be read before both, as
    /// each form looks it up.
    /// </summary>
    private void ReadStrengthAndPositions(GSData data, FieldPlayerVO player)
    {
        // This first value lasts only when the record has neither "positionValues" nor "strength",
        // since the branches below set the strength again.
        DeserializeValue(data.GetFloat(data.ContainsKey("bestPositionValue") ? "bestPositionValue" : "strength"), ref player.strength);
        DeserializeEnum(data, "bestPosition", ref player.bestPosition);
        if (data.ContainsKey("positionValues"))
        {
            Dictionary<FieldPlayerPosition, byte> values = null!;
            DeserializeEnums(data, "positionValues", ref values, true, player.lastName);
            // the best position's entry decides the strength
            player.strength = values.TryGetValue(player.bestPosition, out var best)
                ? best
                : throw new ArgumentException("\"positionValues\" has no entry for the best position " + player.bestPosition);
            // Assigned only after the best position was found, so the player never holds a map
            // that lacks it.
            player.positionValues = values;
        }
        else if (data.ContainsKey("strength"))
        {
            DeserializeValue(data.GetFloat("strength"), ref player.strength);
            // An existing map is reused and changed in place, so holders of it see the new values,
            // and a restore has to refill it.
            player.positionValues ??= new Dictionary<FieldPlayerPosition, byte>(Positions.Length);
            foreach (var position in Positions)
            {
                if (position == FieldPlayerPosition.none) continue;
                // The best position gets the full strength and the others a tenth, both cut to
                // whole numbers: 63.7 gives 63 and 6. The byte cast keeps the low eight bits, so
                // 300 would become 44.
                player.positionValues[position] = position == player.bestPosition
                    ? unchecked((byte)(int)player.strength)
                    : unchecked((byte)(int)(0.1f * player.strength));
            }
        }
    }

    /// <summary>
    /// Rebuilds the slot list from the record and gives active side-position skills their share of
    /// the strength. Needs player.strength and positionValues from ReadStrengthAndPositions, whose
    /// entries it overwrites.
    /// </summary>
    private void DeserializeSkillSlots(GSData data, FieldPlayerVO player)
    {
        DeserializeValue(data.GetInt("activeSkillSlots"), ref player.activeSkillSlots);
        var records = data.GetGSDataList("skillSlots") ?? [];
        player.skillSlots = new List<FieldPlayerSkillVo>(records.Count);
        var count = records.Count;
        // Capped so that the active count never exceeds the list: 5 active with 3 records gives 3.
        player.activeSkillSlots = Math.Min(player.activeSkillSlots, count);
        // Null while the model has no balancing; the slots are then read without a required
        // experience and without an error in the log.
        var requirements = fieldPlayerModel.balancing?.skillExperienceRequirements;
        for (var i = 0; i < count; i++)
        {
            var record = records[i];
            var slot = new FieldPlayerSkillVo { index = i, item = itemModel.GetById(record.GetString("itemId")) };
            if (requirements != null)
            {
                // The row depends on how many slots the player has, the column on the slot: the
                // second of three slots takes requirements[2][1]. Both bounds are checked because
                // the table comes from the backend and may be short; a gap is logged and the slot
                // kept.
                if (count - 1 < requirements.Length && i < requirements[count - 1].Length) slot.requiredExperience = requirements[count - 1][i];
                else Log.Error("No skill experience requirement for slot " + i + " of " + count + " slots");
            }
            DeserializeEnum(record, "type", ref slot.type);
            DeserializeEnum(record, "position", ref slot.position);
            // Only the first activeSkillSlots entries affect the position values; later slots are
            // listed but have no effect on them.
            if (i < player.activeSkillSlots)
            {
                // Zero marks the skills that give no side position, and the test below skips them.
                var factor = slot.type switch
                {
                    FieldPlayerSkill.sidePosition1 => 0.9f,
                    FieldPlayerSkill.sidePosition2 => 0.8f,
                    _ => 0f,
                };
                if (factor > 0)
                {
                    if (slot.position == FieldPlayerPosition.none)
                        Log.Warning($"Side-position skill {i} of field player {player.id?.oid} names no position");
                    player.positionValues ??= new Dictionary<FieldPlayerPosition, byte>();
                    // Replaces the earlier entry without comparing: at strength 66 the first side
                    // position gets 59 (59.4 cut) and the second 52 (52.8 cut). If two active
                    // slots name the same position, the later one wins.
                    player.positionValues[slot.position] = unchecked((byte)(int)(factor * player.strength));
                }
            }
            player.skillSlots.Add(slot);
        }
    }

    /// <summary>
    /// A value sent by the backend wins; it is computed only when the key is absent and the player
    /// is migrated. In all other cases the earlier value stays.
    /// </summary>
    private void ReadMarketValue(GSData data, FieldPlayerVO player)
    {
        if (data.ContainsKey("marketValue"))
        {
            // 64-bit on the wire too, so large values do not wrap
            DeserializeValue(data.GetLong("marketValue"), ref player.marketValue);
        }
        else if (player.isMigrated)
        {
            try
            {
                player.marketValue = fieldPlayerModel.CalculateMarketValue(player);
            }
            catch (Exception e) when (e is NullReferenceException or FormulaException)
            {
                // Formula errors are tolerated, for instance a parameter that
                // FieldPlayerBalancingDeserializer dropped, and the earlier market value stays.
                // Other exceptions leave Read and trigger the restore.
                Log.Warning("Unable to Calculate market value of fieldplayer " + player.id?.oid + ": " + e.Message);
            }
        }
    }

    /// <summary>
    /// Makes a new boost each time instead of changing the old one, because SavedState keeps only
    /// the reference to the old boost.
    /// </summary>
    private FieldPlayerBoostVO ReadBoost(GSData data)
    {
        var boost = new FieldPlayerBoostVO { item = itemModel.GetById(data.GetString("itemId")) };
        DeserializeValue(data.GetLong("expires"), ref boost.expireTimestamp);
        DeserializeValue(data.GetLong("starts"), ref boost.startTimestamp);
        return boost;
    }

    private InjuryVO? DeserializeInjury(GSData? injuryData)
    {
        if (injuryData == null || matchModel == null) return null;
        var injury = new InjuryVO();
        DeserializeValue(injuryData.GetLong("endTime"), ref injury.endTime);
        DeserializeValue(injuryData.GetLong("duration"), ref injury.duration);
        DeserializeValue(injuryData.GetInt("freshnesDrain"), ref injury.freshnesDrain);
        // Without a "matchId" record the injury is still returned, just with no match set.
        if (injuryData.GetGSData("matchId") is { } match) injury.match = matchModel.GetById(objectIdSerializer.Deserialize(match));
        return injury;
    }

    /// <summary>A record of enum names to numbers; each number truncated to an integer and kept in its low byte.</summary>
    private void DeserializeEnums<E>(GSData data, string key, ref Dictionary<E, byte> target, bool showUpdateInfo, string? fpName)
        where E : struct, Enum
    {
        // No record under the key gives an empty map rather than null; ReadStrengthAndPositions
        // then finds no best position in it and throws.
        if (data.GetGSData(key) is not { } record)
        {
            target = new Dictionary<E, byte>();
            return;
        }
        // sized for the record at once: growing it on the way would make and drop three smaller tables
        target = new Dictionary<E, byte>(record.Count);
        var names = record.Keys;
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i];
            // Only long and double count as numbers here; null, text or a nested record throws,
            // which fails the whole player.
            var number = record[name] switch
            {
                long l => (float)l,
                double d => (float)d,
                _ => throw new FormatException("\"" + key + "\" of " + fpName + " holds a value that is not a number under " + name),
            };
            // The name must match an enum member in exact case or Parse throws. The fraction is
            // cut, so 77.9 gives 77, and only the low byte stays, so 260 gives 4.
            target[Enum.Parse<E>(name, false)] = unchecked((byte)(int)number);
        }
    }

    // What a failed read must put back on a shared player: every field, and the contents of the collections
    // the reader changes in place.
    private sealed class SavedState
    {
        /// <summary>
        /// Looked up by reflection once for the class. Its order also ties each entry of _values to
        /// its field, so saving and restoring must use this same array.
        /// </summary>
        private static readonly FieldInfo[] Fields = AllFields(typeof(FieldPlayerVO));
        /// <summary>
        /// A shallow copy: value types are boxed copies, but objects are kept by reference, so a
        /// change inside one is not undone unless it has its own copy below.
        /// </summary>
        private readonly object?[] _values;
        private readonly Dictionary<FieldPlayerPosition, byte>? _positionValues;
        private readonly List<ObjectId> _clubHistory;

        public SavedState(FieldPlayerVO player)
        {
            _values = Array.ConvertAll(Fields, f => f.GetValue(player));
            // Null records that the player had no map; restoring the field then brings back null
            // and there is nothing to refill.
            _positionValues = player.positionValues == null ? null : new Dictionary<FieldPlayerPosition, byte>(player.positionValues);
            _clubHistory = new List<ObjectId>(player.clubHistory);
        }

        /// <summary>
        /// The fields go first, so that positionValues and clubHistory point to their former
        /// collections again; only then are the contents refilled. The other way round, a map that
        /// Read had put in would get the old entries and the former one would keep its changes.
        /// </summary>
        public void Restore(FieldPlayerVO player)
        {
            for (var i = 0; i < Fields.Length; i++) Fields[i].SetValue(player, _values[i]);
            if (player.positionValues != null && _positionValues != null)
            {
                player.positionValues.Clear();
                foreach (var (position, value) in _positionValues) player.positionValues[position] = value;
            }
            player.clubHistory.Clear();
            player.clubHistory.AddRange(_clubHistory);
        }

        /// <summary>
        /// Climbs the base types because GetFields on a derived type does not return private fields
        /// of its bases; DeclaredOnly keeps inherited fields from being listed twice. Readonly
        /// fields are left out, since they are not meant to be set after construction.
        /// </summary>
        private static FieldInfo[] AllFields(Type type)
        {
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            return fields.Where(f => !f.IsInitOnly).ToArray();
        }
    }
}
