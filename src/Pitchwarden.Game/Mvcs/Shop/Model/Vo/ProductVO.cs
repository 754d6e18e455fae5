using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>
/// A product of the shop, one shared instance per short code. Its id and its social store id follow the short
/// code. The amounts are as the catalogue gives them (club money, coins and four more currencies).
/// </summary>
public class ProductVO : BaseVO
{
    private string? _shortCode;
    private SpecialOfferMetaData? _specialOfferMeta;

    public string? shortCode
    {
        get => _shortCode;
        set
        {
            _shortCode = value;
            id = ObjectId.FromString(value);
            facebookStoreProductId = value;
        }
    }

    public string[]? tags;
    public string? iosAppStoreProductId;
    public string? googlePlayProductId;
    public string? wp8StoreProductId;
    public string? w8StoreProductId;
    public string? amazonStoreProductId;
    public string? facebookStoreProductId;
    public long? currency1Cost;
    public long? currency2Cost;
    public long? currency3Cost;
    public long? currency4Cost;
    public long? currency5Cost;
    public long? currency6Cost;
    public long? maxQuantity;
    public string? description;
    /// <summary>The localization key of its name.</summary>
    public string? name;
    public ProductType type;
    public List<ProductVO>? bundledProducts;
    /// <summary>The in-app store's entry; none until the store has answered for it.</summary>
    public StoreProduct? platformProduct;
    public bool isSpecialOffer;

    public SpecialOfferMetaData specialOfferMeta
    {
        get => _specialOfferMeta ??= new SpecialOfferMetaData();
        set => _specialOfferMeta = value;
    }

    /// <summary>The store has an entry for it and sells it now.</summary>
    public bool isForSale => platformProduct is { AvailableToPurchase: true };
}
