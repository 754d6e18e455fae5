using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Impl;

/// <summary>
/// Windows are [start, end): counted from the event when both relative bounds are set, else between two match
/// slots of the current season; an event counts only when its kind matches and its data carries the condition.
/// </summary>
public class SpecialOfferTriggerModel : BaseModel<SpecialOfferTriggerVO>, ISpecialOfferTriggerModel
{
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;

    public bool AreTriggersValid(List<SpecialOfferTriggerConfiguration> configurations)
    {
        var events = GetAll();
        foreach (var configuration in configurations)
        {
            var now = GameTimer.Now;
            if (!events.Any(e => IsValidEvent(configuration, e, now))) return false;
        }
        return true;
    }

    public bool IsValidEvent(SpecialOfferTriggerConfiguration c, SpecialOfferTriggerVO e, long now)
    {
        if (e.trigger != c.type || !ConditionHolds(c.condition, e.data)) return false;
        long start, end;
        if (c.visibleAfterMin is { } min && c.visibleAfterMax is { } max)
        {
            start = e.when + min;
            end = e.when + max;
        }
        else if (c.visibleFromSeasonSlot is { } from && c.visibleMaxToSeasonSlot is { } to && seasonModel.Current is { } season)
        {
            var slots = season.matchSlots ?? new List<long>();
            if (from < 0 || from >= slots.Count || to < 0 || to >= slots.Count)
            {
                Log.Warning("Special offer configuration is invalid (season slots)");
                return false;
            }
            start = slots[from];
            end = slots[to];
        }
        else return false;
        return now >= start && now < end;
    }

    /// <summary>Every key of the condition is in the data with an equal value of the same kind.</summary>
    public static bool ConditionHolds(Dictionary<string, object?>? condition, Dictionary<string, object?>? data)
    {
        if (condition == null || condition.Count == 0) return true;
        if (data == null) return false;
        foreach (var (key, wanted) in condition)
            if (!data.TryGetValue(key, out var value) || !SameValue(wanted, value)) return false;
        return true;
    }

    private static bool SameValue(object? a, object? b) =>
        a == null ? b == null : b != null && a.GetType() == b.GetType() && a.Equals(b);
}
