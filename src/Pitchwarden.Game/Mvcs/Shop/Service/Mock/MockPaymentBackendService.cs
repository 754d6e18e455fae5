/*
 * Answers the shop's backend calls from fixed data, with no request sent. The loading methods for
 * products, packs, triggers and purchases call success before they return, so callers must be
 * ready for a callback inside their own call. The error callbacks are not used. Buying a pack,
 * loading an offer picture and verifying a receipt throw NotImplementedException.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Shop.Service.Mock;

/// <summary>A session without the backend: four test products, four exchange packs, no triggers, no purchases, no store.</summary>
public class MockPaymentBackendService : IPaymentBackendService
{
    public void LoadProducts(Action<List<ProductVO?>> success, Action<GSData> error) =>
        success(new List<ProductVO?>
        {
            Test("test_cash_001", 2000000), Test("test_cash_002", 5000000), Test("test_manager_points_001", 1000), Test("test_manager_points_002", 3000),
        });

    public void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error) =>
        success(new List<ProductVO>
        {
            Test("test_currency_exchange_001", 1, 10), Test("test_currency_exchange_002", 10, 110),
            Test("test_currency_exchange_003", 100, 1200), Test("test_currency_exchange_004", 1000, 14000),
        });

    /// <summary>
    /// The short code doubles as name, description and store ids, and its setter also fills id and
    /// the social store id. Test("test_currency_exchange_002", 10, 110) gives a pack with
    /// currency2Cost 10 and currency1Cost 110; without the third argument currency1Cost stays null.
    /// </summary>
    private static ProductVO Test(string code, long coins, long? money = null) => new()
    {
        shortCode = code, name = code, description = code, googlePlayProductId = code, iosAppStoreProductId = code,
        type = ProductType.CURRENCY, currency2Cost = coins, currency1Cost = money,
    };

    public void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error) => throw new NotImplementedException();
    public void LoadSpecialOfferImage(string shortCode, Action success, Action<string> error) => throw new NotImplementedException();
    /// <summary>
    /// An empty list rather than null, so callers can loop over it without a check.
    /// </summary>
    public void LoadSpecialOfferTriggers(Action<List<SpecialOfferTriggerVO?>> success, Action<GSData> error) => success(new List<SpecialOfferTriggerVO?>());
    public void LoadVerifiedPurchases(Action<List<VerifiedPurchaseVO?>> success, Action<GSData> error) => success(new List<VerifiedPurchaseVO?>());
    public void VerifyPurchase(string receipt, Action<string?, bool> success, Action<GSData> error) => throw new NotImplementedException();
}
