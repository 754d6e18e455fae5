namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>A club ending the season on this rank of a league of this step qualifies for the configuration's cup.</summary>
public class TournamentQualificationVO
{
    public int leagueStep;
    public int rank;
}
