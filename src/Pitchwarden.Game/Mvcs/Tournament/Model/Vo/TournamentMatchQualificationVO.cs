namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>How a side qualified for a cup match.</summary>
public class TournamentMatchQualificationVO
{
    public TournamentPhase phase;
    public int group;
    public int rank;
}
