using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A progress record into the store's one progress object (created on the first read): the unlocked list and one
/// counter for every key but the record's own four.
/// </summary>
public class AchievementProgressDeserializer(IAchievementCategoryModel categoryModel) : BaseDeserializer, IDeserializer<GSData, AchievementProgressVO>
{
    private static readonly string[] OwnKeys = ["clubId", "playerId", "unlockedAchievements", "_id"];

    public AchievementProgressVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        categoryModel.progress ??= new AchievementProgressVO();
        var progress = categoryModel.progress;
        progress.unlockedAchievements = data.GetStringList("unlockedAchievements");
        progress.achievementsProgress = new Dictionary<string, int>();
        foreach (var key in data.Keys)
        {
            if (Array.IndexOf(OwnKeys, key) >= 0) continue;
            // a counter that is no number counts as not begun
            if (data.GetInt(key) is { } counter) progress.achievementsProgress[key] = counter;
            else Log.Warning($"The achievement counter '{key}' is no number; it counts as 0");
        }
        return progress;
    }

    public GSData? Serialize(AchievementProgressVO? obj) => throw ReadOnlyFormat();
}
