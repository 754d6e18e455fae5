using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Impl;

public class ProductModel : IProductModel
{
    private readonly List<ProductVO> _products = new();

    public List<ProductVO> GetAllProducts() => new(_products);

    public void AddProducts(IEnumerable<ProductVO> products)
    {
        foreach (var product in products)
            if (product.shortCode != null && _products.All(p => p.shortCode != product.shortCode)) _products.Add(product);
    }
}
