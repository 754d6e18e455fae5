namespace Pitchwarden.Game.Mvcs.Staff.Model.Vo;

/// <summary>What a staff member does. The client reads only the scouting and analyst levels; the rest is carried as received.</summary>
public class EmployerPropertyVO
{
    public float freshnesGain;
    public float freshnesDrain;
    public float moralGain;
    public float moralDrain;
    public float formGain;
    public float formDrain;
    public float injuryFactor;
    public float redCardFactor;
    public float guestMatchBoost;
    public float strongerOpponentBoost;
    public int scoutingLevel;
    public int analystLevel;
}
