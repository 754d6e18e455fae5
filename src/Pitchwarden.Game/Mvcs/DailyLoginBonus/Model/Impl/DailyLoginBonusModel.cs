using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Impl;

/// <summary>
/// The daily login bonus for the session. The draw walks the pots as the property lists them (they are not
/// sorted here) and the contents by their running share; the backend's own draw, when sent, takes its place.
/// </summary>
public class DailyLoginBonusModel : BaseModel<DailyLoginBonusVO>, IDailyLoginBonusModel
{
    private List<DailyLoginBonusVO> _bonuses = new();
    private readonly Dictionary<string, DailyLoginItemRewardsVO> possibleItemRewardsDict = new(StringComparer.Ordinal);
    private Random? rnd;

    public DailyLoginBonusInstanceVO? CurrentInstance { get; set; }

    public DailyLoginBonusPropertiesVO? Properties { get; set; }

    public void AddAll(List<DailyLoginBonusVO> bonuses)
    {
        _bonuses = bonuses.OrderBy(b => b.minDays).ToList();
        foreach (var bonus in _bonuses) Add(bonus);
    }

    public override List<DailyLoginBonusVO> GetAll() => _bonuses;

    public DailyLoginItemRewardsVO? GetPossibleItemRewardsById(string? id) =>
        id != null && possibleItemRewardsDict.TryGetValue(id, out var list) ? list : null;

    public void AddPossibleItemRewards(List<DailyLoginItemRewardsVO>? rewards)
    {
        foreach (var list in rewards ?? new List<DailyLoginItemRewardsVO>())
            if (list.id != null) possibleItemRewardsDict.TryAdd(list.id, list);
    }

    public DailyLoginBonusRewardVO? CalculateReward(DailyLoginBonusInstanceVO instance)
    {
        var pot = ChoosePot(Properties, instance.streak);
        if (pot == null || pot.potContent.Count == 0)
        {
            Log.Error("Chosen Reward is null");
            return null;
        }
        rnd ??= new Random(Environment.TickCount);
        var content = ChooseContent(pot.potContent, rnd.Next(0, 1000000));
        return GetRewardByChosenPot(content);
    }

    /// <summary>The last pot, in stored order, whose days the streak has reached; the first one when none has.</summary>
    public static DailyLoginBonusPropertyPotVO? ChoosePot(DailyLoginBonusPropertiesVO? properties, int streak)
    {
        if (properties == null || properties.loginPots.Count == 0) return null;
        var chosen = 0;
        for (var i = 0; i < properties.loginPots.Count; i++)
        {
            if (properties.loginPots[i].minDays > streak) break;
            chosen = i;
        }
        return properties.loginPots[chosen];
    }

    /// <summary>x = n / 1000000 and the running sum in single precision; the first content with x below the sum, else the last.</summary>
    public static DailyLoginBonusPropertyPotContentVO ChooseContent(List<DailyLoginBonusPropertyPotContentVO> contents, int n)
    {
        var x = n / 1000000f;
        var sum = 0f;
        foreach (var content in contents)
        {
            sum += content.probability;
            if (x < sum) return content;
        }
        return contents[^1];
    }

    private DailyLoginBonusRewardVO? GetRewardByChosenPot(DailyLoginBonusPropertyPotContentVO content)
    {
        if (string.IsNullOrEmpty(content.itemsRewardsId)) return new DailyLoginBonusRewardVO { amount = content.amount };
        var list = GetPossibleItemRewardsById(content.itemsRewardsId);
        if (list == null || list.items.Count == 0)
        {
            Log.Error("Unknown daily login item list " + content.itemsRewardsId);
            return null;
        }
        var pick = new Random(Environment.TickCount).Next(0, list.items.Count);
        return new DailyLoginBonusRewardVO { amount = 0, item = list.items[pick] };
    }
}
