using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>A product of the shop, as far as the offer history needs it.</summary>
public class ProductVO : BaseVO
{
    public string? shortCode;
    public SpecialOfferMetaData specialOfferMeta = new();
}
