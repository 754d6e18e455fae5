using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>One season; the rest of its fields arrive with the season feature.</summary>
public class SeasonVO : BaseVO
{
    /// <summary>Server-clock Unix ms.</summary>
    public long startTime;
    public long endTime;
    public List<SeasonSlotVO?>? transferWindows;
    public List<AddSlotVo?>? adSlots;
}
