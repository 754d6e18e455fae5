using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>The products by short code, one shared product each.</summary>
public interface IProductModel
{
    List<ProductVO> GetAllProducts();
    /// <summary>Adds the products whose short code is not known yet.</summary>
    void AddProducts(IEnumerable<ProductVO> products);
}
