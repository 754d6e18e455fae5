/*
 * Looks up the statistic by its id and writes the record's figures into that shared object, so
 * whoever holds it sees the new numbers. Season, league, tournament and player are not read from
 * nested data: the record carries ids, and the matching model turns each into an object. The
 * caller gets the same object the model returned.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One player's figures in one season and competition; updates the shared statistic of its id.</summary>
public class FieldPlayerStatisticDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerStatisticVO>
{
    /// <summary>
    /// Supplies the object that is updated; the other four models only resolve the ids a record
    /// refers to.
    /// </summary>
    protected readonly IModel<FieldPlayerStatisticVO> statisticModel;
    protected readonly IModel<FieldPlayerVO> fieldPlayerModel;
    protected readonly IModel<SeasonVO> seasonModel;
    protected readonly IModel<LeagueVO> leagueModel;
    protected readonly IModel<TournamentVO> tournamentModel;

    public FieldPlayerStatisticDeserializer(IModel<FieldPlayerStatisticVO> statisticModel, IModel<FieldPlayerVO> fieldPlayerModel,
        IModel<SeasonVO> seasonModel, IModel<LeagueVO> leagueModel, IModel<TournamentVO> tournamentModel)
    {
        this.statisticModel = statisticModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.seasonModel = seasonModel;
        this.leagueModel = leagueModel;
        this.tournamentModel = tournamentModel;
    }

    public FieldPlayerStatisticVO Deserialize(GSData? data)
    {
        // A null record throws here, whereas FieldPlayerDeserializer answers it with null.
        ArgumentNullException.ThrowIfNull(data);
        var statistic = statisticModel.GetById(DeserializeId(data, "_id"))
            ?? throw new ArgumentException("A statistic record needs an \"_id\"");
        // Stamps the time of this read from the game's own timer, not a time from the record.
        statistic.updateTimeStamp = GameTimer.Now;

        // a record naming only a league keeps an earlier tournament, and the other way round
        if (data.ContainsKey("seasonId")) statistic.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        if (data.ContainsKey("leagueId")) statistic.league = leagueModel.GetById(DeserializeId(data, "leagueId"));
        if (data.ContainsKey("tournamentId")) statistic.tournament = tournamentModel.GetById(DeserializeId(data, "tournamentId"));
        // Unlike season, league and tournament, the player is assigned on every read, without a
        // test for the key.
        statistic.fieldPlayer = fieldPlayerModel.GetById(DeserializeId(data, "fieldPlayerId"));

        // The figures are passed by ref, so these members must stay fields; C# does not let a
        // property be passed that way.
        DeserializeValue(data.GetBoolean("isFinished"), ref statistic.isFinished);
        DeserializeValue(data.GetInt("assists"), ref statistic.assists);
        DeserializeValue(data.GetInt("goals"), ref statistic.goals);
        DeserializeValue(data.GetFloat("rating"), ref statistic.rating);
        DeserializeValue(data.GetInt("participations"), ref statistic.participations);
        DeserializeValue(data.GetInt("moralSum"), ref statistic.moralSum);
        DeserializeValue(data.GetInt("matchSum"), ref statistic.matchSum);
        DeserializeValue(data.GetFloat("ratingSum"), ref statistic.ratingSum);
        DeserializeValue(data.GetFloat("injuryDuration"), ref statistic.injuryDuration);
        DeserializeValue(data.GetInt("redCard"), ref statistic.redCard);
        DeserializeValue(data.GetInt("goalFreeMatches"), ref statistic.goalFreeMatches);
        return statistic;
    }

    /// <summary>
    /// ReadOnlyFormat supplies the exception to throw, so the method ends here for null as well.
    /// </summary>
    public GSData Serialize(FieldPlayerStatisticVO? obj) => throw ReadOnlyFormat();
}
