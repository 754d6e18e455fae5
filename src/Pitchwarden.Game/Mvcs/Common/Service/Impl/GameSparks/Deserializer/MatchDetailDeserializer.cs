/*
 * Builds a match snapshot from one record: two sides with club, tactics, preparation, squad
 * dynamics and lineup, plus the substitutions between their players. Deserialize checks the
 * required keys, fetches the snapshot from matchModel, lets DeserializeClubData build the home and
 * then the guest side, and only then resolves the substitutions, because their player ids are
 * looked up in the finished lineups. The results are written into the model's snapshot last. Field
 * players are read from records marked isSnapshot, which keeps them apart from the live squads.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The match snapshot: the whole input of the deterministic match calculation. Every client must build the same
/// snapshot from the same record, so nothing here depends on who reads it.
/// </summary>
public class MatchDetailDeserializer : BaseDeserializer, IDeserializer<GSData, MatchSnapshotVO>
{
    /// <summary>
    /// Boost of a side whose record has onlineBoost true but no liveBoost key. A liveBoost in the
    /// record wins, even at 0: liveBoost 0 with onlineBoost true gives 0, onlineBoost alone gives
    /// 0.1, and neither gives 0. It feeds the calculation, so clients with different values would
    /// compute different matches.
    /// </summary>
    private const float OnlineLiveBoost = 0.1f;

    private readonly IMatchModel matchModel;
    private readonly IDeserializer<GSData, TacticSettingsInstanceVO> tacticSettingInstanceDeserializer;
    private readonly IDeserializer<GSData, ClubPreparationInstanceVO> clubPreparationInstanceDeserializer;
    private readonly IDeserializer<GSData, SquadDynamicVO> squadDynamicDeserializer;
    private readonly IClubModel clubModel;
    private readonly IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer;
    private readonly LineupDeserializer lineupDeserializer;

    public MatchDetailDeserializer(
        IMatchModel matchModel,
        IDeserializer<GSData, TacticSettingsInstanceVO> tacticSettingInstanceDeserializer,
        IDeserializer<GSData, ClubPreparationInstanceVO> clubPreparationInstanceDeserializer,
        IDeserializer<GSData, SquadDynamicVO> squadDynamicDeserializer,
        IClubModel clubModel,
        IPlayerModel playerModel,
        IModel<FormationVO> formationModel,
        IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer,
        IModel<TeamSkillVO> teamSkillModel)
    {
        this.matchModel = matchModel;
        this.tacticSettingInstanceDeserializer = tacticSettingInstanceDeserializer;
        this.clubPreparationInstanceDeserializer = clubPreparationInstanceDeserializer;
        this.squadDynamicDeserializer = squadDynamicDeserializer;
        this.clubModel = clubModel;
        this.fieldPlayerDeserializer = fieldPlayerDeserializer;
        // No lineup store and no field-player store: snapshot lineups are always fresh and never touch live players.
        lineupDeserializer = new LineupDeserializer(null, clubModel, null, formationModel, teamSkillModel);
    }

    public MatchSnapshotVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var matchId = DeserializeId(data, "matchId") ?? throw new FormatException("Snapshot record without \"matchId\"");
        var homeRecord = data.GetGSData("clubHome") ?? throw new FormatException("Snapshot record without \"clubHome\"");
        var guestRecord = data.GetGSData("clubGuest") ?? throw new FormatException("Snapshot record without \"clubGuest\"");

        // The snapshot belongs to the model and is filled in place, so code that already holds it
        // sees the new values.
        var snapshot = matchModel.GetSnapshotByMatch(matchModel.GetById(matchId)!);

        // Sides and substitutions are built first and stored together, so a failing record leaves the snapshot as it was.
        var clubHome = DeserializeClubData(homeRecord);
        var clubGuest = DeserializeClubData(guestRecord);
        // Both sides must be complete at this point, since the search runs through their lineups.
        // They are passed in because the snapshot itself does not hold them yet.
        var substitutions = DeserializeSubstitutions(data.GetGSDataList("substitutions"), snapshot.match, clubHome, clubGuest);

        snapshot.id = DeserializeId(data, "_id");
        DeserializeValue(data.GetBoolean("includeRawDataOnResultSend"), ref snapshot.includeRawDataOnResultSend);
        snapshot.updateTimeStamp = GameTimer.Now;
        snapshot.clubHome = clubHome;
        snapshot.clubGuest = clubGuest;
        DeserializeValue(data.GetBoolean("drawPossible"), ref snapshot.drawPossible);
        // A fresh object is filled, so a missing home or guest figure takes its initial value, not
        // one from an earlier read. Without excludeResult in the record the snapshot keeps the
        // object it had.
        if (data.GetGSData("excludeResult") is { } exclude)
        {
            var excludeResult = new TournamentExcludeResultVO();
            DeserializeValue(exclude.GetInt("home"), ref excludeResult.home);
            DeserializeValue(exclude.GetInt("guest"), ref excludeResult.guest);
            snapshot.excludeResult = excludeResult;
        }
        // Assigned even when null, so a record without substitutions removes those of an earlier
        // read.
        snapshot.substitutions = substitutions;
        return snapshot;
    }

    /// <summary>
    /// Builds a side from nothing and touches no snapshot, which is what lets the caller throw away
    /// a half-read record. A missing fieldPlayers list throws, while an empty one passes and leaves
    /// the lineup reader without players.
    /// </summary>
    public MatchSnapshotClubVO DeserializeClubData(GSData data)
    {
        var fieldPlayerRecords = data.GetGSDataList("fieldPlayers")
            ?? throw new FormatException("Club snapshot record without \"fieldPlayers\"");

        var side = new MatchSnapshotClubVO();
        side.club = clubModel.GetById(DeserializeId(data, "clubId"));
        side.tacticSettings = tacticSettingInstanceDeserializer.Deserialize(data.GetGSData("tacticSettings"));
        side.preparation = clubPreparationInstanceDeserializer.Deserialize(data.GetGSData("preparation"));
        side.squadDynamic = squadDynamicDeserializer.Deserialize(data.GetGSData("squadDynamic"));
        DeserializeValue(data.GetBoolean("isNpc"), ref side.isNpc);
        DeserializeValue(data.GetFloat("homeBoost"), ref side.homeBoost);

        // Decided by the record alone: asking "is this my club?" would give each client a different match.
        if (data.ContainsKey("liveBoost")) DeserializeValue(data.GetFloat("liveBoost"), ref side.liveBoost);
        else side.liveBoost = data.GetBoolean("onlineBoost") == true ? OnlineLiveBoost : 0.0f;

        var fieldPlayers = new List<FieldPlayerVO>(fieldPlayerRecords.Count);
        // A player record that reads as null is left out, and the lineup below is then built from
        // the remaining players. They must be read first because the lineup reader receives them
        // as its second argument.
        foreach (var record in fieldPlayerRecords)
            if (fieldPlayerDeserializer.Deserialize(AsSnapshotPlayer(record)) is { } player) fieldPlayers.Add(player);
        side.lineup = lineupDeserializer.Deserialize(data.GetGSData("lineup"), fieldPlayers);
        return side;
    }

    // A snapshot's players are its own: a record that does not say so would otherwise overwrite the live player of
    // that id. The record is copied, not marked, since the caller may still hold it.
    private static GSData AsSnapshotPlayer(GSData record)
    {
        // An already marked record can go on as it is, since nothing is written to it here.
        if (record.GetBoolean("isSnapshot") == true) return record;
        var copy = new GSData();
        // The mark is set after this loop, so that an isSnapshot false carried over from the
        // record does not win over it.
        foreach (var (key, value) in record.BaseData) copy.Set(key, value);
        return copy.Set("isSnapshot", true);
    }

    /// <summary>
    /// Keeps the record order. Null or no records give null, but a list whose entries were all
    /// dropped gives an empty list, so callers meet both forms of "no substitutions".
    /// </summary>
    public List<LiveMatchSubstitutionVO>? DeserializeSubstitutions(
        List<GSData>? records, MatchVO? match, MatchSnapshotClubVO home, MatchSnapshotClubVO guest)
    {
        if (records == null || records.Count == 0) return null;
        var substitutions = new List<LiveMatchSubstitutionVO>(records.Count);
        foreach (var record in records)
        {
            // The record counts in thousandths of the unit kept in the snapshot: 45500 becomes
            // 45.5. A missing time throws and fails the whole snapshot, whereas an unknown player
            // below costs only its own entry.
            var ingameTime = record.GetFloat("ingameTime") ?? throw new FormatException("Substitution without \"ingameTime\"");
            var substitution = new LiveMatchSubstitutionVO { match = match, ingameTime = ingameTime / 1000f };
            // Both lookups return the instances that sit in the lineups, not copies, so a
            // substitution and its lineup share one object per player.
            substitution.fpIn = FindFieldPlayer(DeserializeId(record, "inFieldPlayerId"), home, guest);
            substitution.fpOut = FindFieldPlayer(DeserializeId(record, "outFieldPlayerId"), home, guest);
            if (substitution.fpIn == null || substitution.fpOut == null)
            {
                // one unknown player must not cost the whole snapshot: every client drops the same substitution
                Log.Error("invaldi fieldplayer in substitution");
                continue;
            }
            substitutions.Add(substitution);
        }
        return substitutions;
    }

    /// <summary>The home side first, then the guest side; in a lineup the slots in order, then the bench.</summary>
    private static FieldPlayerVO? FindFieldPlayer(ObjectId? id, MatchSnapshotClubVO home, MatchSnapshotClubVO guest)
    {
        // A missing id ends like an unknown player: the caller logs it and drops the substitution.
        if (id is null) return null;
        // The guest lineup is searched only when the home side yields nothing, so a player id
        // found at home never reaches the guest side.
        return FindInLineup(id, home.lineup) ?? FindInLineup(id, guest.lineup);
    }

    private static FieldPlayerVO? FindInLineup(ObjectId id, LineupVO? lineup)
    {
        // A missing lineup is not treated as "player not found", which would silently thin out the
        // substitutions. The throw comes before the snapshot is written, so its earlier content
        // survives.
        if (lineup == null) throw new InvalidOperationException("Snapshot side without lineup in a substitution");
        // Slots, bench and single places in them may be null and are passed over. The ids are
        // compared by value with Equals, since the id from the substitution record is a different
        // object from the player's.
        if (lineup.slots != null)
            foreach (var slot in lineup.slots)
                if (slot?.fieldPlayer != null && id.Equals(slot.fieldPlayer.id)) return slot.fieldPlayer;
        if (lineup.bench != null)
            foreach (var player in lineup.bench)
                if (player != null && id.Equals(player.id)) return player;
        return null;
    }

    public GSData? Serialize(MatchSnapshotVO? obj) => throw ReadOnlyFormat();
}
