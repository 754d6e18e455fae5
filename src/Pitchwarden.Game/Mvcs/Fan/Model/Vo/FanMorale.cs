namespace Pitchwarden.Game.Mvcs.Fan.Model.Vo;

/// <summary>The fans' mood with its bonus fraction, the reported rank and the placement goal the fans set.</summary>
public class FanMorale
{
    public FanMoraleLevel morale = FanMoraleLevel.OK;
    /// <summary>The fan panel's bar spans −0.02 to +0.02.</summary>
    public float bonus;
    public int currentRank = 14;
    public int placementGoal = 14;
}
