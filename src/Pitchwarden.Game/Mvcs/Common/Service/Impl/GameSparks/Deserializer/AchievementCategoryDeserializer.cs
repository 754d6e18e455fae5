/*
 * Reads the achievements answer in two passes over shared objects. The first pass writes state and
 * texts onto achievements found by short code; the second walks the ladders, adds reward and limit
 * to the same achievements and collects them under their category. The returned list holds the
 * categories in ladder order, and codes or keys that the models do not resolve are skipped.
 */
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The achievements list answer: every rung's state from "achievements", then the ladders of
/// "achievementProperties" in their order, each category's list rebuilt on its shared instance.
/// </summary>
public class AchievementCategoryDeserializer(IModel<AchievementVO> achievementModel, IAchievementCategoryModel categoryModel)
    : BaseDeserializer, IDeserializer<GSData, List<AchievementCategoryVO>>
{
    public List<AchievementCategoryVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        foreach (var record in data.GetGSDataList("achievements") ?? new List<GSData>())
        {
            if (achievementModel.GetById(record.GetString("shortCode")) is not { } achievement) continue;
            if (record.GetBoolean("earned") is { } earned) achievement.earned = earned;
            // Name and description are overwritten even when the record lacks them, whereas an
            // absent "earned" keeps the old state.
            achievement.name = record.GetString("name");
            achievement.description = record.GetString("description");
        }
        var result = new List<AchievementCategoryVO>();
        var ladders = data.GetGSData("scriptData")?.GetGSData("achievementProperties");
        // Without ladders the result is empty, but the achievement states above have already been
        // applied.
        if (ladders == null) return result;
        foreach (var key in ladders.Keys)
        {
            if (categoryModel.GetById(key) is not { } category) continue;
            category.updateTimeStamp = GameTimer.Now;
            category.achievmentList ??= new List<AchievementVO>();
            // The list object is kept and refilled, so a repeated read does not append the rungs
            // twice. A key whose value yields no rungs leaves its category empty, yet still in the
            // result.
            category.achievmentList.Clear();
            foreach (var rung in ladders.GetGSDataList(key) ?? new List<GSData>())
            {
                if (achievementModel.GetById(rung.GetString("achievement")) is not { } achievement) continue;
                // A new reward replaces the old one, with a missing currency counted as 0; a
                // missing limit keeps its earlier value.
                achievement.reward = new RewardVO { currency1 = rung.GetInt("currency1") ?? 0, currency2 = rung.GetInt("currency2") ?? 0 };
                if (rung.GetInt("limit") is { } limit) achievement.limit = limit;
                category.achievmentList.Add(achievement);
            }
            result.Add(category);
        }
        return result;
    }

    public GSData? Serialize(List<AchievementCategoryVO>? obj) => throw ReadOnlyFormat();
}
