/*
 * Reads a match record into the match that matchModel holds under its id, and links clubs and
 * tournament through their own models. The order of steps in Deserialize matters: the required
 * keys come before the match is fetched, isFinished before isStarted is derived from it, and
 * leagueId and tournament before the type is worked out from them. Nested qualification records go
 * through DeserializeQualification. A null record gives null.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The match record, read into the shared match of its id.</summary>
public class MatchDeserializer : BaseDeserializer, IDeserializer<GSData, MatchVO>
{
    private readonly IMatchModel matchModel;
    private readonly IClubModel clubModel;
    private readonly IModel<TournamentVO> tournamentModel;

    public MatchDeserializer(IMatchModel matchModel, IClubModel clubModel, IModel<TournamentVO> tournamentModel)
    {
        this.matchModel = matchModel;
        this.clubModel = clubModel;
        this.tournamentModel = tournamentModel;
    }

    public MatchVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Both required keys are checked first so a bad record leaves the shared match untouched.
        var id = DeserializeId(data, "_id") ?? throw new FormatException("Match record without \"_id\"");
        var startTime = data.GetLong("startTime") ?? throw new FormatException("Match record " + id.ToString() + " without \"startTime\"");

        var match = matchModel.GetById(id)!;
        match.updateTimeStamp = GameTimer.Now;

        match.clubHome = clubModel.GetById(DeserializeId(data, "clubHome"));
        match.clubGuest = clubModel.GetById(DeserializeId(data, "clubGuest"));
        // Goals change only when their key is present, so a partial record keeps the score: a
        // match at 2:1 stays 2:1 if neither key is there. A present key without a number sets 0.
        if (data.ContainsKey("goalsGuest")) match.goalsGuest = data.GetInt("goalsGuest") ?? 0;
        if (data.ContainsKey("goalsHome")) match.goalsHome = data.GetInt("goalsHome") ?? 0;
        DeserializeValue(data.GetInt("matchDay"), ref match.matchDay);
        DeserializeValue(data.GetInt("leg"), ref match.leg);
        DeserializeValue(data.GetBoolean("isFinished"), ref match.isFinished);
        DeserializeValue(data.GetInt("matchSlot"), ref match.matchSlot);

        // Assigned outright, so a record without leagueId clears an earlier one, which also
        // affects the choice of type below.
        match.leagueId = DeserializeId(data, "leagueId");
        match.tournament = tournamentModel.GetById(DeserializeId(data, "tournamentId"));
        // The flag is only raised here, never lowered; an unfinished match keeps the isStarted it
        // already had.
        if (match.isFinished) match.isStarted = true;

        match.startTime = startTime;
        // No fallback applies to the end time and the duration: a record that lacks them sets both
        // to null, even if an earlier record had filled them.
        match.endTime = data.GetLong("endTime");
        match.durationInIngameMinutes = data.GetFloat("durationInIngameMinutes");
        match.updateTimeStamp = GameTimer.Now;

        DeserializeValue(data.GetLong("ticketBonus"), ref match.ticketBonus);
        DeserializeValue(data.GetInt("version"), ref match.version);
        DeserializeValue(data.GetInt("matchSlot"), ref match.matchSlot);
        // Cleared first, so an exclusion from an earlier record does not outlive it. If the lookup
        // throws, the field stays null and the rest of the match is still read.
        match.excludeFromCalculation = null;
        if (data.ContainsKey("excludeFromCalculation"))
        {
            try
            {
                match.excludeFromCalculation = clubModel.GetById(DeserializeId(data, "excludeFromCalculation"));
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        // A type in the record wins. Otherwise a league id outranks a tournament, so a record with
        // both counts as a league match, and one with neither is a friendly.
        if (data.ContainsKey("type")) DeserializeEnum(data, "type", ref match.type);
        else if (match.leagueId is not null) match.type = MatchType.league;
        else if (match.tournament != null) match.type = MatchType.tournament;
        else match.type = MatchType.friendly;

        DeserializeEnum(data, "phase", ref match.tournamentPhase);
        DeserializeValue(data.GetInt("group"), ref match.tournamentGroup);

        // Each qualification is replaced only when the record carries it; otherwise the match
        // keeps the earlier object.
        if (data.GetGSData("homeQualification") is { } home) match.homeQualification = DeserializeQualification(home);
        if (data.GetGSData("guestQualification") is { } guest) match.guestQualification = DeserializeQualification(guest);

        // The list is replaced, not extended, so reading the same record twice does not double the
        // rewards.
        if (data.GetGSDataList("collectedRewards") is { } rewards)
            match.collectedRewards = rewards.Select(objectIdSerializer.Deserialize).ToList();
        return match;
    }

    /// <summary>
    /// Starts from a new object, so a key missing here falls back to the initial value of the class
    /// and not to the match's previous qualification.
    /// </summary>
    private TournamentMatchQualificationVO DeserializeQualification(GSData data)
    {
        var qualification = new TournamentMatchQualificationVO();
        DeserializeValue(data.GetInt("group"), ref qualification.group);
        DeserializeValue(data.GetInt("rank"), ref qualification.rank);
        DeserializeEnum(data, "phase", ref qualification.phase);
        return qualification;
    }

    public GSData? Serialize(MatchVO? obj) => throw ReadOnlyFormat();
}
