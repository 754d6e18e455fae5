/*
 * Turns a table record into a new LeagueStatisticsVO: the club comes from the club model by
 * "clubId", the figures from the record. The row's league is not set here; LeagueDeserializer adds
 * that link after reading the table.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One league-table row, read into a fresh object.</summary>
public class LeagueStatisticDeserializer : BaseDeserializer, IDeserializer<GSData, LeagueStatisticsVO>
{
    private readonly IClubModel clubModel;

    public LeagueStatisticDeserializer(IClubModel clubModel)
    {
        this.clubModel = clubModel;
    }

    /// <summary>
    /// Null in gives null out, so a caller that keeps rows in a list has to allow for gaps.
    /// </summary>
    public LeagueStatisticsVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // The row object is new on each call, but its club is the model's object, so changes to
        // that club show through the row.
        var row = new LeagueStatisticsVO { club = clubModel.GetById(DeserializeId(data, "clubId")) };
        DeserializeValue(data.GetInt("draws"), ref row.draws);
        DeserializeValue(data.GetInt("wins"), ref row.wins);
        DeserializeValue(data.GetInt("loses"), ref row.loses);
        DeserializeValue(data.GetInt("goalsShot"), ref row.goalsShot);
        DeserializeValue(data.GetInt("goalsReceived"), ref row.goalsReceived);
        DeserializeValue(data.GetInt("goalDiff"), ref row.goalDiff);
        DeserializeValue(data.GetInt("points"), ref row.points);
        DeserializeValue(data.GetInt("rank"), ref row.rank);
        DeserializeValue(data.GetInt("rankBefore"), ref row.rankBefore);
        DeserializeValue(data.GetInt("initialClubValue"), ref row.initialClubValue);
        DeserializeValue(data.GetInt("initialTeamValue"), ref row.initialTeamValue);
        // Written only when the record has the value; otherwise the field keeps what a new row
        // starts with.
        if (data.GetInt("initialAvarageFieldPlayerStrength") is { } strength) row.initialAvarageFieldPlayerStrength = strength;
        DeserializeValue(data.GetInt("initialFieldPlayerCount"), ref row.initialFieldPlayerCount);
        return row;
    }

    public GSData? Serialize(LeagueStatisticsVO? obj) => throw ReadOnlyFormat();
}
