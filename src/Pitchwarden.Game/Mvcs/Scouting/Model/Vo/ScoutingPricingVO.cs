using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

/// <summary>One signing price of the scouting list.</summary>
public class ScoutingPricingVO
{
    public int amount;
    public Currency currency;
}
