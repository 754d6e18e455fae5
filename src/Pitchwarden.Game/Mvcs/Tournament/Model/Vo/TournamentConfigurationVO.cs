namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>A cup kind's prize money and the league places that qualify for it.</summary>
public class TournamentConfigurationVO
{
    public TournamentType type;
    public List<TournamentPrizeMoneyVO> prizeMoney = new();
    public List<TournamentQualificationVO> qualifications = new();
}
