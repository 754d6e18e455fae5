using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.League.Model.Vo;

/// <summary>One division of a season with its clubs and its table.</summary>
public class LeagueVO : BaseVO
{
    /// <summary>Server-clock Unix ms.</summary>
    public long startTime;
    public bool isStarted;
    public bool isFinished;
    public List<ClubVO?>? clubs;
    /// <summary>The table, one row per club in the backend's order; never absent.</summary>
    public List<LeagueStatisticsVO?> statistics = new();
    public int matchCount;
    public long budget;
    public int step;
    public int? previousStep;
    public int promotions;
    public int relegations;
    public SeasonVO? season;
    public float avgLeagueStrength;
    public float rankingPointsBonus;
    public string? bonusTierName;
}
