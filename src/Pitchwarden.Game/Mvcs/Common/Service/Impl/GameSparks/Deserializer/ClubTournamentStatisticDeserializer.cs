/*
 * Reads a club's result in one tournament, such as phase, rank and start time, into the statistic
 * the model holds for its id, or into a new one if there is none. Season, club and tournament are
 * looked up by id in their models, so the statistic points at the objects those models return. The
 * format is read-only.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A club's cup result, read into its shared instance and stamped with the game clock.</summary>
public class ClubTournamentStatisticDeserializer : BaseDeserializer, IDeserializer<GSData, ClubTournamentStatisticVO>
{
    private readonly IClubTournamentStatisticModel statisticModel;
    private readonly IModel<SeasonVO> seasonModel;
    private readonly IModel<TournamentVO> tournamentModel;
    private readonly IClubModel clubModel;

    public ClubTournamentStatisticDeserializer(IClubTournamentStatisticModel statisticModel, IModel<SeasonVO> seasonModel,
        IModel<TournamentVO> tournamentModel, IClubModel clubModel)
    {
        this.statisticModel = statisticModel;
        this.seasonModel = seasonModel;
        this.tournamentModel = tournamentModel;
        this.clubModel = clubModel;
    }

    public ClubTournamentStatisticVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // An object created here is only returned; this method does not put it into the model.
        var statistic = statisticModel.GetById(DeserializeId(data, "_id")) ?? new ClubTournamentStatisticVO();
        statistic.updateTimeStamp = GameTimer.Now;
        // The three links are set on every read, so for a held statistic the result of these
        // lookups replaces the earlier link even when the record lacks the key.
        statistic.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        statistic.club = clubModel.GetById(DeserializeId(data, "clubId"));
        statistic.tournament = tournamentModel.GetById(DeserializeId(data, "tournamentId"));
        DeserializeEnum(data, "phase", ref statistic.phase);
        DeserializeEnum(data, "tournamentType", ref statistic.tournamentType);
        DeserializeValue(data.GetInt("rank"), ref statistic.rank);
        DeserializeValue(data.GetLong("startTime"), ref statistic.startTime);
        DeserializeValue(data.GetBoolean("isFinished"), ref statistic.isFinished);
        return statistic;
    }

    public GSData? Serialize(ClubTournamentStatisticVO? obj) => throw ReadOnlyFormat();
}
