using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>One season: its planned and its computed start and end, its match slots, windows and advert slots.</summary>
public class SeasonVO : BaseVO
{
    /// <summary>The record does not carry it; it stays none.</summary>
    public SeasonVO? previousSeason;
    /// <summary>Unix ms whose universal reading is the planned local start.</summary>
    public long UTCStartTime;
    public long UTCEndTime;
    /// <summary>Server-clock Unix ms.</summary>
    public long startTime;
    public long endTime;
    public bool isStarted;
    public bool isFinished;
    /// <summary>A fraction: 0.25 is 25 %.</summary>
    public float taxes;
    public List<SeasonSlotVO?>? transferWindows = new();
    public List<AddSlotVo?>? adSlots = new();
    /// <summary>Unix ms of the match-day slots, ascending.</summary>
    public List<long>? matchSlots;
    /// <summary>The standard zone name the season was planned for ("CET").</summary>
    public string? timeZoneId;
}
