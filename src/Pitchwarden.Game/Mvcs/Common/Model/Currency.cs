namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>The account's money kinds; the player record counts them as currency1, currency2 ...</summary>
public enum Currency
{
    none = 0,
    /// <summary>Club money.</summary>
    currency1 = 1,
    /// <summary>Premium coins.</summary>
    currency2 = 2,
}
