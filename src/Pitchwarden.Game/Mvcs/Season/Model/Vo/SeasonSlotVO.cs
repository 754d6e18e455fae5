using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>A time slot of a season (a transfer window, an advert slot), in game-clock ms.</summary>
public class SeasonSlotVO : BaseVO
{
    public long startTime;
    public long endTime;
}
