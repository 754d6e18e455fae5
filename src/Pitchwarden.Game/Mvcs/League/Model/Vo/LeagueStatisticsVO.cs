using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.League.Model.Vo;

/// <summary>One row of a league table as the backend computed it; rank 0 means no rank yet.</summary>
public class LeagueStatisticsVO : AbstractMatchStatisticsVO
{
    public LeagueVO? league;
    public int initialClubValue;
    public int initialTeamValue;
    public float initialAvarageFieldPlayerStrength;
    public int initialFieldPlayerCount;
}
