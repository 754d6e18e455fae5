/*
 * Translates the shop's calls into backend requests and their answers into value objects. Most
 * methods go through GSRequestUtil with a retry count of 3, pass the answer through the injected
 * deserializer and report failures by way of Errors. Offer pictures differ: they first ask for a
 * download address and then leave the transfer to WWWUtil. The class keeps no state between calls
 * beyond its two injected helpers.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Shop.Service.GameSparks;

/// <summary>
/// The virtual goods (cached), the property "currencyPacks", "buyCurrencyPack", offer pictures as downloadables,
/// "loadSpecialOfferTriggers", "getVerifiedPurchases" and store receipts.
/// </summary>
public class GameSparksPaymentBackendService : IPaymentBackendService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public WWWUtil wwwutil { get; set; } = null!;

    /// <summary>
    /// Replaces missing errors with an empty GSData, so error callbacks need no null check.
    /// </summary>
    private static GSData Errors(GSTypedResponse response) => response.Errors ?? new GSData();

    /// <summary>
    /// Disabled goods are left out of the request. The list may hold null entries, as its type
    /// says; the exclamation mark only quiets the compiler and filters nothing.
    /// </summary>
    public void LoadProducts(Action<List<ProductVO?>> success, Action<GSData> error) =>
        GSRequestUtil.LoadCachedRequest(new ListVirtualGoodsRequest().SetIncludeDisabled(false), d => new ListVirtualGoodsResponse(d),
            response => success(deserializer.DeserializeList<VirtualGood, ProductVO>(response.VirtualGoods)!),
            response => error(Errors(response)), 3);

    /// <summary>
    /// Reads the packs from the property's "products" list. OfType drops entries that came out
    /// null, which is why this callback alone among the list loaders promises non-null items.
    /// </summary>
    public void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty("currencyPacks", response =>
            success(deserializer.DeserializeList<GSData, ProductVO>(response.Property?.GetGSDataList("products")).OfType<ProductVO>().ToList()),
            response => error(Errors(response)), 3);

    // no retry: a purchase is never sent twice on its own; a time-out ends it as an error
    public void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("buyCurrencyPack").SetEventAttribute("shortCode", product.shortCode),
            _ => success(product), response => error(Errors(response)), 0);

    public void LoadSpecialOfferImage(string shortCode, Action success, Action<string> error) =>
        new GetDownloadableRequest().SetShortCode(shortCode).Send(response =>
        {
            // An answer without a URL counts as a failure even when it reports no errors, since
            // there is nothing to download.
            if (response.HasErrors || response.Url == null)
            {
                error(ErrorHandler.GetErrorString(Errors(response), "Cannot load downloadable " + shortCode));
                return;
            }
            // The last argument checks the downloaded bytes: null accepts them, a text rejects
            // them with that reason. Only a readable PNG header passes. Success carries no data,
            // so the caller learns just that the load worked.
            wwwutil.LoadBytes(shortCode, response.Url, response.LastModified, _ => success(), error,
                bytes => PngHeader.TryRead(bytes, out _, out _) ? null : "the file is no picture");
        });

    public void LoadSpecialOfferTriggers(Action<List<SpecialOfferTriggerVO?>> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("loadSpecialOfferTriggers"),
            response => success(deserializer.DeserializeList<GSData, SpecialOfferTriggerVO>(response.ScriptData?.GetGSDataList("triggers"))!),
            response => error(Errors(response)), 3);

    public void LoadVerifiedPurchases(Action<List<VerifiedPurchaseVO?>> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getVerifiedPurchases"),
            response => success(deserializer.DeserializeList<GSData, VerifiedPurchaseVO>(response.ScriptData?.GetGSDataList("purchases"))!),
            response => error(Errors(response)), 3);

    /// <summary>
    /// Success alone does not mean a credit: the caller must also read the flag, which is passed on
    /// as the backend gave it.
    /// </summary>
    public void VerifyPurchase(string receipt, Action<string?, bool> success, Action<GSData> error) =>
        GSRequestUtil.Send(new StoreBuyGoodsRequest().SetReceipt(receipt), response => success(response.ShortCode, response.Credited),
            response => error(Errors(response)), 3);
}
