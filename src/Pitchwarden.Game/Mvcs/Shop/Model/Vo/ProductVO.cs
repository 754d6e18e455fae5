using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>A product of the shop, as far as the offer history and the club-money exchange need it.</summary>
public class ProductVO : BaseVO
{
    public string? shortCode;
    /// <summary>The localization key of its name.</summary>
    public string? name;
    /// <summary>Club money: what a club-money pack holds.</summary>
    public long? currency1Cost;
    /// <summary>Coins: an exchange pack's price.</summary>
    public long? currency2Cost;
    public SpecialOfferMetaData specialOfferMeta = new();
}
