using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Season.Model.Impl;

/// <summary>Which slot of a season runs now and which comes next.</summary>
public static class SeasonUtil
{
    /// <summary>The first slot in list order with start &lt; now &lt; end; none outside every slot.</summary>
    public static T? GetCurrentSlot<T>(IEnumerable<T?>? slots) where T : SeasonSlotVO => GetCurrentSlot(slots, GameTimer.Now);

    public static T? GetCurrentSlot<T>(IEnumerable<T?>? slots, long now) where T : SeasonSlotVO
    {
        if (slots == null) return null;
        foreach (var s in slots)
            if (s != null && s.startTime < now && now < s.endTime) return s;
        return null;
    }

    /// <summary>Of the slots starting after now, the earliest; the first in list order on ties.</summary>
    public static T? GetNextSlot<T>(IEnumerable<T?>? slots) where T : SeasonSlotVO => GetNextSlot(slots, GameTimer.Now);

    public static T? GetNextSlot<T>(IEnumerable<T?>? slots, long now) where T : SeasonSlotVO
    {
        if (slots == null) return null;
        T? next = null;
        foreach (var s in slots)
            if (s != null && s.startTime > now && (next == null || s.startTime < next.startTime)) next = s;
        return next;
    }
}
