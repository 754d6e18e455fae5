/*
 * Holds a club's standing as plain stored values, with only the number of games computed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One club's row in a table.</summary>
public class AbstractMatchStatisticsVO
{
    public ClubVO? club;
    public int rank;
    public int rankBefore;
    public int points;
    public int goalsShot;
    public int goalsShotHome;
    public int goalsShotAway;
    public int goalsReceived;
    public int goalDiff;
    public int wins;
    public int loses;
    public int draws;

    /// <summary>
    /// Three wins, one loss and two draws give 6.
    /// </summary>
    public int games => wins + loses + draws;
}
