using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>A time slot of a season (a transfer window, an advert slot), in game-clock ms.</summary>
public class SeasonSlotVO : BaseVO
{
    public long startTime;
    public long endTime;

    /// <summary>Half-open: open from its start, closed at its end.</summary>
    public bool IsOpen() => IsOpen(GameTimer.Now);

    public bool IsOpen(long now) => startTime <= now && now < endTime;
}
