using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Shop.Service.Api;

/// <summary>The shop's backend: the catalogue, the exchange packs, offer pictures, trigger events, purchases and receipts.</summary>
public interface IPaymentBackendService
{
    void LoadProducts(Action<List<ProductVO?>> success, Action<GSData> error);
    void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error);
    void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error);
    void LoadSpecialOfferImage(string shortCode, Action success, Action<string> error);
    void LoadSpecialOfferTriggers(Action<List<SpecialOfferTriggerVO?>> success, Action<GSData> error);
    void LoadVerifiedPurchases(Action<List<VerifiedPurchaseVO?>> success, Action<GSData> error);
    /// <summary>Hands a store receipt to the backend; success tells the product's short code and whether it was credited now.</summary>
    void VerifyPurchase(string receipt, Action<string?, bool> success, Action<GSData> error);
}
