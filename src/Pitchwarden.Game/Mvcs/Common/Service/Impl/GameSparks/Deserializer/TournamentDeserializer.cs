/*
 * Fills a tournament object obtained from the model by id, linking it to its season and clubs
 * through their own models. The club list is rebuilt only when the record carries one, and the
 * same pass sorts the clubs into groups by slot index. The plain values follow and are overwritten
 * only where the record has them, so a partial record can update a cup already held.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The tournament record, read into the shared cup of its id. "clubs" replaces the clubs and all eight group slots;
/// without it both stay. The read does not stamp the cup.
/// </summary>
public class TournamentDeserializer : BaseDeserializer, IDeserializer<GSData, TournamentVO>
{
    private readonly IModel<TournamentVO> tournamentModel;
    private readonly IClubModel clubModel;
    private readonly IModel<SeasonVO> seasonModel;

    public TournamentDeserializer(IModel<TournamentVO> tournamentModel, IClubModel clubModel, IModel<SeasonVO> seasonModel)
    {
        this.tournamentModel = tournamentModel;
        this.clubModel = clubModel;
        this.seasonModel = seasonModel;
    }

    public TournamentVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // The fallback covers a lookup that yields nothing; that new object is returned to the
        // caller but is not registered in the model here.
        var tournament = tournamentModel.GetById(DeserializeId(data, "_id")) ?? new TournamentVO();
        // Written on every read, unlike the values further down: the result of the lookup replaces
        // the held season.
        tournament.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        if (data.GetGSDataList("clubs") is { } clubs)
        {
            tournament.clubs ??= new();
            tournament.clubs.Clear();
            // A fresh array empties the slots, so a club that changed group does not linger in its
            // former one. Slots no club names stay null.
            tournament.groups = new TournamentGroupVO?[TournamentVO.GroupSlots];
            foreach (var entry in clubs)
            {
                if (DeserializeId(entry, "id") is not { } clubId) continue;
                var club = clubModel.GetById(clubId);
                // Added before the group is examined, so a club without a group number, or with
                // one out of range, still counts as a participant.
                tournament.clubs.Add(club);
                // Group numbers start at 0 and are used directly as array index: with eight slots,
                // 7 is the last valid number and 8 is logged below.
                if (entry.GetInt("group") is not { } index) continue;
                // a number outside the slots would overrun them: such a club is a participant in no group
                if (index < 0 || index >= TournamentVO.GroupSlots)
                {
                    Log.Error($"Tournament {tournament.id}: club {clubId} names the group {index}, outside 0 to {TournamentVO.GroupSlots - 1}; it is in no group");
                    continue;
                }
                (tournament.groups[index] ??= new TournamentGroupVO { index = index }).clubs.Add(club);
            }
        }
        DeserializeValue(data.GetInt("humanClubs"), ref tournament.humanClubs);
        DeserializeValue(data.GetInt("npcClubs"), ref tournament.npcClubs);
        DeserializeValue(data.GetBoolean("isFinished"), ref tournament.isFinished);
        DeserializeValue(data.GetBoolean("isStarted"), ref tournament.isStarted);
        DeserializeValue(data.GetLong("startTime"), ref tournament.startTime);
        DeserializeValue(data.GetInt("expectedMatches"), ref tournament.expectedMatches);
        DeserializeEnum(data, "type", ref tournament.type);
        return tournament;
    }

    public GSData? Serialize(TournamentVO? obj) => throw ReadOnlyFormat();
}
