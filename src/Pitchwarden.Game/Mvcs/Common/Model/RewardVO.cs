namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>A reward in club money (currency1) and premium coins (currency2).</summary>
public class RewardVO
{
    public int currency1;
    public int currency2;
}
