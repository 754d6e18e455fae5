using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>The catalogue, one shared product per short code, and the one decision which special offer shows now.</summary>
public interface IProductModel
{
    ProductVO? GetProductByShortCode(string? shortCode);
    List<ProductVO> GetAllProducts();
    void Add(ProductVO? product);
    void Add(List<ProductVO?>? products);
    SpecialOfferImage? GetSpecialOfferImage(ProductVO? product, SpecialOfferImageIndex index);
    string GetSpecialOfferImagePath(ProductVO? product, SpecialOfferImageIndex index);
    List<ProductVO> GetAllSpecialOfferProducts();
    ProductVO? GetSpecialOfferIfAvailable();
    void SetFirstSeenAt(ProductVO product);
    bool IsSpecialOfferValid(ProductVO product);
}
