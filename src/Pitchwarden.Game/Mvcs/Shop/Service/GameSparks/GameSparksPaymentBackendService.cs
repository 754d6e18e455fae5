using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Shop.Service.GameSparks;

/// <summary>The property "currencyPacks" (list "products") and the event "buyCurrencyPack".</summary>
public class GameSparksPaymentBackendService : IPaymentBackendService
{
    public void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty("currencyPacks", response =>
            success((response.Property?.GetGSDataList("products") ?? new List<GSData>()).Select(Read).ToList()),
            response => error(response.Errors ?? new GSData()), 3);

    public void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("buyCurrencyPack").SetEventAttribute("shortCode", product.shortCode),
            response => success(response.ScriptData?.GetGSData("product") is { } bought ? Read(bought) : product),
            response => error(response.Errors ?? new GSData()), 3);

    public static ProductVO Read(GSData data) => new()
    {
        shortCode = data.GetString("shortCode"),
        name = data.GetString("name"),
        currency1Cost = data.GetLong("currency1Cost"),
        currency2Cost = data.GetLong("currency2Cost"),
    };
}
