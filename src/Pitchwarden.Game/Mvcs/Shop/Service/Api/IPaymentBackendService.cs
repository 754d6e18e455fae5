using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Shop.Service.Api;

/// <summary>The shop's backend: the exchange packs (the catalogue and store purchases come with the shop).</summary>
public interface IPaymentBackendService
{
    void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error);
    void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error);
}
