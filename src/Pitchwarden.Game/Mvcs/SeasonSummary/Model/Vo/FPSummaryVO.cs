using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>One player's season: his rating, its level for the texts, his telling statistics and his reward.</summary>
public class FPSummaryVO
{
    public FieldPlayerVO? fieldPlayer;
    public int overallRating;
    public int ratingLevel;
    public FPSummaryRewardVO? reward;
    public List<FPSummaryStatisticVO> significantStats = new();
}
