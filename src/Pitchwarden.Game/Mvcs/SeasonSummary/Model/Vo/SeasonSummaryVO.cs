using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>One club's review of one finished season: a card per player and the club's rewards.</summary>
public class SeasonSummaryVO : BaseVO
{
    public ClubVO? club;
    public SeasonVO? season;
    public long timestamp;
    public List<FPSummaryVO> playerSummaries = new();
    public ClubSummaryVO clubSummary = new();
}
