/*
 * Fills a season summary from its record, linking club, season and booster pack through their
 * models and building the player and club parts itself. Deserialize looks up the summary, then
 * calls ReadPlayer for each player record, which calls ReadReward when a reward is present.
 * Reading therefore has effects beyond the returned object: a potential reward changes the player
 * it belongs to. Null data returns null before any model is touched.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The season summary record, read into the shared summary of its id; its player and club parts are new on every
/// read. The player records update the shared players, and a potential reward is added to the potential just read.
/// </summary>
public class SeasonSummaryDeserializer : BaseDeserializer, IDeserializer<GSData, SeasonSummaryVO>
{
    private readonly IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer;
    private readonly ISeasonSummaryModel summaryModel;
    private readonly IClubModel clubModel;
    private readonly ISeasonModel seasonModel;
    private readonly IFieldPlayerModel fieldPlayerModel;
    private readonly IModel<BoosterPackVO> boosterPackModel;

    public SeasonSummaryDeserializer(IDeserializer<GSData, FieldPlayerVO> fieldPlayerDeserializer, ISeasonSummaryModel summaryModel,
        IClubModel clubModel, ISeasonModel seasonModel, IFieldPlayerModel fieldPlayerModel, IModel<BoosterPackVO> boosterPackModel)
    {
        this.fieldPlayerDeserializer = fieldPlayerDeserializer;
        this.summaryModel = summaryModel;
        this.clubModel = clubModel;
        this.seasonModel = seasonModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.boosterPackModel = boosterPackModel;
    }

    public SeasonSummaryVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Filling the held summary lets code that already refers to it see the new values. When
        // the model returns none for the id, a fresh object is filled instead.
        var summary = summaryModel.GetById(DeserializeId(data, "_id")) ?? new SeasonSummaryVO();
        summary.club = clubModel.GetById(DeserializeId(data, "clubId"));
        summary.season = seasonModel.GetById(DeserializeId(data, "seasonId"));
        DeserializeValue(data.GetLong("timestamp"), ref summary.timestamp);

        // a summary without players reads as one with none
        summary.playerSummaries = new List<FPSummaryVO>();
        foreach (var record in data.GetGSDataList("playersSummary") ?? new List<GSData>())
            summary.playerSummaries.Add(ReadPlayer(record));

        // Replaced before the record is examined, so a record without "clubSummary" ends with a
        // default club part, not the one from an earlier read.
        summary.clubSummary = new ClubSummaryVO();
        if (data.GetGSData("clubSummary") is { } club)
        {
            // An empty pack id is treated like a missing one: the model is not asked and the new
            // club part keeps its initial booster pack.
            if (club.GetString("boosterPackId") is { Length: > 0 } packId) summary.clubSummary.boosterPack = boosterPackModel.GetById(packId);
            DeserializeValue(club.GetBoolean("rewardsCollected"), ref summary.clubSummary.rewardsCollected);
            DeserializeValue(club.GetFloat("rankingPoints"), ref summary.clubSummary.rankingPoints);
        }
        return summary;
    }

    private FPSummaryVO ReadPlayer(GSData record)
    {
        // The player has to be read before the reward, because ReadReward adds to this player's
        // potential and computes the stars from the sum.
        var entry = new FPSummaryVO { fieldPlayer = fieldPlayerDeserializer.Deserialize(record.GetGSData("fieldPlayer")) };
        DeserializeValue(record.GetInt("overallRating"), ref entry.overallRating);
        DeserializeValue(record.GetInt("ratingLevel"), ref entry.ratingLevel);
        if (record.GetGSData("reward") is { } reward) entry.reward = ReadReward(reward, entry.fieldPlayer);
        foreach (var stat in record.GetGSDataList("evaluatedStats") ?? new List<GSData>())
        {
            var vo = new FPSummaryStatisticVO();
            DeserializeValue(stat.GetInt("rating"), ref vo.rating);
            DeserializeValue(stat.GetFloat("amount"), ref vo.amount);
            DeserializeEnum(stat, "type", ref vo.type);
            entry.significantStats.Add(vo);
        }
        return entry;
    }

    // one key, named by the type; a key that names no type is logged and gives no reward
    private FPSummaryRewardVO? ReadReward(GSData reward, FieldPlayerVO? player)
    {
        // Only the first key counts, and further keys are ignored. An empty record gives a null
        // key and takes the error path below.
        var key = reward.Keys.FirstOrDefault();
        // Enum parsing would accept a key such as "0" as a number, and IsDefined would let it
        // through if a member had that value, so the digit test insists on a name. An empty key
        // already fails to parse, which keeps key[0] within range.
        if (key == null || !Enum.TryParse<FPSummaryRewardType>(key, false, out var type) || !Enum.IsDefined(type) || char.IsDigit(key[0]))
        {
            Log.Error("Faild to Parse Enum " + typeof(FPSummaryRewardType).FullName + " value: " + key);
            return null;
        }
        var vo = new FPSummaryRewardVO { rewardType = type, amount = reward.GetFloat(key) ?? 0 };
        // For potential, the amount changes meaning from the points added to the stars computed
        // afterwards. With a potential of 3 and a reward of 0.5, the player goes to 3.5 and the
        // amount becomes the star value calculated for 3.5. The addition must come first, or the
        // stars would ignore the reward. Other types, and a potential reward without a player,
        // keep the number from the record.
        if (type == FPSummaryRewardType.potential && player != null)
        {
            player.potential += vo.amount;
            vo.amount = fieldPlayerModel.CalculatePotentialStars(player);
        }
        return vo;
    }

    public GSData? Serialize(SeasonSummaryVO? obj) => throw ReadOnlyFormat();
}
