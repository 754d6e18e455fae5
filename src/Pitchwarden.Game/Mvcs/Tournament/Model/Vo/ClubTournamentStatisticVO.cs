using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>One club's result in one season's cup: the phase it reached and its rank there.</summary>
public class ClubTournamentStatisticVO : BaseVO
{
    public SeasonVO? season;
    public ClubVO? club;
    public TournamentVO? tournament;
    public TournamentType tournamentType;
    public TournamentPhase phase;
    public int rank;
    public long startTime;
    public bool isFinished;
}
