namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>The club money a club gets for ending the cup on this rank of this phase.</summary>
public class TournamentPrizeMoneyVO
{
    public int rank;
    public TournamentPhase phase;
    public int amount;
}
