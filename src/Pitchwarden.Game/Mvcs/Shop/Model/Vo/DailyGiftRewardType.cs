namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

public enum DailyGiftRewardType
{
    nothing = 0,
    /// <summary>Premium coins (currency 2).</summary>
    coins = 1,
    /// <summary>Club money (currency 1).</summary>
    budget = 2,
}
