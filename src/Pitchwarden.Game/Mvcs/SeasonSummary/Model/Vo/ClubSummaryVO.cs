using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>The club's part of a season summary; without a record nothing is left to collect.</summary>
public class ClubSummaryVO
{
    public BoosterPackVO? boosterPack;
    public float rankingPoints;
    public bool rewardsCollected = true;
}
