/*
 * Reads a league and ties it to its season, clubs and table rows. The league, season and clubs
 * come from their models by id, so other holders of those objects see the same instances. The
 * table is left to an injected reader that takes the whole list; this code then points each row
 * back at its league.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The league record, read into the shared league of its id; its table is rebuilt on every read.</summary>
public class LeagueDeserializer : BaseDeserializer, IDeserializer<GSData, LeagueVO>
{
    private readonly ILeagueModel leagueModel;
    private readonly IClubModel clubModel;
    private readonly IModel<SeasonVO> seasonModel;
    private readonly IDeserializer<IEnumerable<GSData>, List<LeagueStatisticsVO>> statisitcDeserializer;

    public LeagueDeserializer(
        ILeagueModel leagueModel,
        IClubModel clubModel,
        IModel<SeasonVO> seasonModel,
        IDeserializer<IEnumerable<GSData>, List<LeagueStatisticsVO>> statisitcDeserializer)
    {
        this.leagueModel = leagueModel;
        this.clubModel = clubModel;
        this.seasonModel = seasonModel;
        this.statisitcDeserializer = statisitcDeserializer;
    }

    public LeagueVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = DeserializeId(data, "_id");
        // If the model gives no league for the id, a new one is filled and returned; it is not
        // added to the model here.
        var league = leagueModel.GetById(id) ?? new LeagueVO { id = id };
        league.updateTimeStamp = GameTimer.Now;

        league.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        DeserializeValue(data.GetBoolean("isFinished"), ref league.isFinished);
        DeserializeValue(data.GetBoolean("isStarted"), ref league.isStarted);
        DeserializeValue(data.GetInt("matchCount"), ref league.matchCount);
        DeserializeValue(data.GetLong("budget"), ref league.budget);
        DeserializeValue(data.GetLong("startTime"), ref league.startTime);
        DeserializeValue(data.GetInt("step"), ref league.step);
        DeserializeValue(data.GetInt("promotions"), ref league.promotions);
        DeserializeValue(data.GetInt("relegations"), ref league.relegations);
        DeserializeValue(data.GetFloat("avgLeagueStrength"), ref league.avgLeagueStrength);
        DeserializeValue(data.GetFloat("rankingPointsBonus"), ref league.rankingPointsBonus);
        DeserializeValue(data, "bonusTierName", ref league.bonusTierName);
        // Assigned directly, so a league without a previous step gets null instead of keeping the
        // one from an earlier read.
        league.previousStep = data.GetInt("previousStep");

        // A record without "clubIds" keeps the clubs already known. When the list is present, the
        // same list object is emptied and refilled in the record's order, so references to it stay
        // valid but must not be enumerated during a read.
        if (data.GetGSDataList("clubIds") is { } clubIds)
        {
            league.clubs ??= new();
            league.clubs.Clear();
            foreach (var clubId in clubIds) league.clubs.Add(clubModel.GetById(objectIdSerializer.Deserialize(clubId)));
        }

        // Unlike the clubs, the table is replaced outright: when the reader returns null, the
        // league gets an empty table, not the old one. Cast only changes the element's nullability
        // to suit the field.
        league.statistics = statisitcDeserializer.Deserialize(data.GetGSDataList("statistics"))?.Cast<LeagueStatisticsVO?>().ToList() ?? new();
        // The back link is set here because the league is not passed to the table reader.
        foreach (var row in league.statistics)
            if (row != null) row.league = league;
        return league;
    }

    public GSData? Serialize(LeagueVO? obj) => throw ReadOnlyFormat();
}
