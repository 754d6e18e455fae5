using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>One row of a cup group's table, computed on the client.</summary>
public class TournamentStatisticsVO : AbstractMatchStatisticsVO
{
    public TournamentVO? tournament;
}
