using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// Reads and writes the lineup record. A lineup for the club store is the shared instance updated in place; a
/// snapshot lineup (or one read without a lineup store) is a fresh object whose players come from a given list.
/// </summary>
public class LineupDeserializer : BaseDeserializer, IDeserializer<GSData, LineupVO>
{
    private const string DefaultFormationId = "formationId_442";
    private const float DefaultSynergy = 100.0f;

    private readonly ILineupModel? lineupModel;
    private readonly IClubModel? clubModel;
    private readonly IFieldPlayerModel? fieldPlayerModel;
    private readonly IModel<FormationVO>? formationModel;
    private readonly IModel<TeamSkillVO>? teamSkillModel;

    public LineupDeserializer(
        ILineupModel? lineupModel,
        IClubModel? clubModel,
        IFieldPlayerModel? fieldPlayerModel,
        IModel<FormationVO>? formationModel,
        IModel<TeamSkillVO>? teamSkillModel)
    {
        this.lineupModel = lineupModel;
        this.clubModel = clubModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.formationModel = formationModel;
        this.teamSkillModel = teamSkillModel;
    }

    public LineupVO? Deserialize(GSData? data) => Deserialize(data, null);

    /// <summary>Reads a lineup; the players of a fresh lineup are looked up in <paramref name="fieldPlayers"/> when given.</summary>
    public LineupVO? Deserialize(GSData? data, List<FieldPlayerVO>? fieldPlayers)
    {
        if (data == null) return null;

        // Check what can fail before touching the shared lineup, so a bad record leaves it as it was.
        var slotEntries = GetUnfilteredGSDataList(data, "slots");
        var formation = ResolveFormation(data.GetString("formationId"));
        if (formation?.positions == null)
            throw new FormatException("Lineup record names no known formation: " + data.GetString("formationId"));
        for (int i = 0; i < Math.Min(slotEntries.Count, LineupVO.MAX_FIELDPLAYER_COUNT); i++)
            if (i >= formation.positions.Length || formation.positions[i] == null)
                throw new FormatException("Formation " + formation.id?.ToString() + " has no position " + i);

        var id = DeserializeId(data, "_id");
        var fresh = id is null || data.GetBoolean("isSnapshot") == true || lineupModel == null;
        var lineup = fresh ? new LineupVO { id = id } : lineupModel!.GetById(id)!;
        lineup.isSnapshot = fresh;
        lineup.updateTimeStamp = GameTimer.Now;

        lineup.playerId = data.GetString("playerId");
        lineup.club = clubModel?.GetById(DeserializeId(data, "clubId"));
        DeserializeValue(data.GetLong("lockInterval"), ref lineup.lockInterval);

        if (teamSkillModel != null)
        {
            var teamSkillId = data.GetString("teamSkillId");
            lineup.teamSkill = string.IsNullOrEmpty(teamSkillId) ? null : teamSkillModel.GetById(teamSkillId);
        }
        else
        {
            Log.Error("teamSkillModel is null");
        }

        lineup.formation = formation;
        DeserializeSlots(lineup, formation, slotEntries, fieldPlayers);
        DeserializeBench(lineup, data.GetGSDataList("bench"), fieldPlayers);
        DeserializeSynergyValues(lineup, data.GetGSData("formationSynergyValues"));
        DeserializeRoles(lineup, data.GetGSData("roles"), fieldPlayers);
        return lineup;
    }

    private FormationVO? ResolveFormation(string? formationId)
    {
        if (formationModel == null) return null;
        if (!string.IsNullOrEmpty(formationId)) return formationModel.GetById(formationId);
        var all = formationModel.GetAll();
        return all.Count > 0 ? all[0] : null;
    }

    // Empty entries keep their places, also without a "formationId": dropping them would move every later
    // player into the wrong slot.
    private void DeserializeSlots(LineupVO lineup, FormationVO formation, List<GSData> entries, List<FieldPlayerVO>? fieldPlayers)
    {
        lineup.slots ??= new LineupSlotVO?[LineupVO.MAX_FIELDPLAYER_COUNT];
        for (int i = 0; i < lineup.slots.Length; i++)
        {
            var slot = lineup.slots[i] ??= new LineupSlotVO();
            if (i >= entries.Count || i >= formation.positions.Length) continue;
            slot.formationSlot = formation.positions[i];
            var entry = entries[i];
            if (entry == null)
            {
                slot.fieldPlayer = null;
                continue;
            }
            slot.fieldPlayer = GetFieldPlayerById(lineup, objectIdSerializer.Deserialize(entry), fieldPlayers);
            if (slot.fieldPlayer != null) slot.fieldPlayer.position = slot.formationSlot!.fieldPlayerPosition;
        }
    }

    private void DeserializeBench(LineupVO lineup, List<GSData>? entries, List<FieldPlayerVO>? fieldPlayers)
    {
        lineup.bench ??= new List<FieldPlayerVO?>(LineupVO.MAX_BENCH_COUNT);
        lineup.bench.Clear();
        for (int i = 0; i < LineupVO.MAX_BENCH_COUNT; i++)
        {
            FieldPlayerVO? player = null;
            if (entries != null && i < entries.Count)
                player = GetFieldPlayerById(lineup, objectIdSerializer.Deserialize(entries[i]), fieldPlayers);
            if (player != null) player.position = FieldPlayerPosition.bench;
            lineup.bench.Add(player);
        }
    }

    /// <summary>
    /// Takes the synergies the server weighed for the eleven it stored into the lineup held here, and drops the
    /// strength kept for the old ones; a record without synergies changes nothing.
    /// </summary>
    public void ReadSynergies(LineupVO lineup, GSData? stored)
    {
        if (stored?.GetGSData("formationSynergyValues") is not { } values) return;
        DeserializeSynergyValues(lineup, values);
        lineup.strength = null;
        lineup.legendFactor = null;
    }

    // The catalogue's shared synergyValue is what the own lineup screen shows, so only the own club's live
    // lineup writes it; opponents and snapshots keep theirs in formationSynergies alone.
    private void DeserializeSynergyValues(LineupVO lineup, GSData? values)
    {
        lineup.formationSynergies ??= new Dictionary<FormationVO, float>();
        lineup.formationSynergies.Clear();
        if (formationModel == null) return;
        var writeCatalogue = !lineup.isSnapshot && IsOwnClub(lineup.club);
        foreach (var formation in formationModel.GetAll())
        {
            var value = DefaultSynergy;
            if (values != null && formation.id is not null) DeserializeValue(values.GetFloat(formation.id.ToString()), ref value);
            if (writeCatalogue) formation.synergyValue = value;
            lineup.formationSynergies[formation] = value;
        }
    }

    private bool IsOwnClub(ClubVO? club)
    {
        if (club == null || clubModel == null) return false;
        try
        {
            return ReferenceEquals(club, clubModel.MyClub);
        }
        catch (InvalidOperationException)
        {
            return false; // own club not known yet
        }
    }

    private void DeserializeRoles(LineupVO lineup, GSData? roles, List<FieldPlayerVO>? fieldPlayers)
    {
        lineup.roles ??= new Dictionary<FieldPlayerRole, FieldPlayerVO?>();
        foreach (var role in Enum.GetValues<FieldPlayerRole>())
        {
            lineup.roles[role] = null;
            var holderId = objectIdSerializer.Deserialize(roles?.GetGSData(role.ToString()));
            if (holderId is null || holderId.IsNullOrEmpty()) continue;
            var player = GetFieldPlayerById(lineup, holderId, fieldPlayers);
            if (player == null || player.position == FieldPlayerPosition.none) continue;
            player.role = role;
            lineup.roles[role] = player;
        }
    }

    /// <summary>
    /// A shared lineup resolves through the field-player store; a fresh one only through the given list (none
    /// without one), so it never moves or re-roles the session's own players.
    /// </summary>
    private FieldPlayerVO? GetFieldPlayerById(LineupVO lineup, ObjectId? id, List<FieldPlayerVO>? fieldPlayers)
    {
        if (id is null) return null;
        if (lineup.isSnapshot)
        {
            if (fieldPlayers == null) return null;
            foreach (var player in fieldPlayers)
                if (player != null && id.Equals(player.id)) return player;
            return null;
        }
        return fieldPlayerModel?.GetById(id);
    }

    public GSData? Serialize(LineupVO? obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return new GSData()
            .Set("clubId", objectIdSerializer.Serialize(obj.club?.id))
            .Set("formationId", obj.formation != null ? obj.formation.id?.ToString() : DefaultFormationId)
            .Set("slots", SerializeSlots(obj))
            .Set("bench", SerializeBench(obj))
            .Set("roles", SerializeRoles(obj))
            .Set("playerId", obj.playerId)
            .Set("teamSkillId", obj.teamSkill?.id?.ToString());
    }

    private List<object?> SerializeSlots(LineupVO lineup)
    {
        if (lineup.slots == null) return Enumerable.Repeat<object?>(null, LineupVO.MAX_FIELDPLAYER_COUNT).ToList();
        return lineup.slots.Select(slot => (object?)objectIdSerializer.Serialize(slot?.fieldPlayer?.id)).ToList();
    }

    private List<object?> SerializeBench(LineupVO lineup)
    {
        if (lineup.bench == null) return Enumerable.Repeat<object?>(null, LineupVO.MAX_BENCH_COUNT).ToList();
        return lineup.bench.Select(player => (object?)objectIdSerializer.Serialize(player?.id)).ToList();
    }

    private GSData SerializeRoles(LineupVO lineup)
    {
        var roles = new GSData();
        foreach (var role in Enum.GetValues<FieldPlayerRole>())
        {
            FieldPlayerVO? holder = null;
            lineup.roles?.TryGetValue(role, out holder);
            roles.Set(role.ToString(), objectIdSerializer.Serialize(holder?.id));
        }
        return roles;
    }
}
