using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Exchanges coins for club money on the backend; nothing changes locally, the reloaded account brings both balances.
/// </summary>
public class PurchaseExchangeProductCommand : Command
{
    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoadPlayerSignal loadPlayerSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        paymentBackendService.BuyCurrencyPack(product, bought =>
        {
            analyticsService.SendCurrencyEvent(Currency.currency2, (int)(bought.currency2Cost ?? 0), "changeCoinsCash:" + bought.name);
            var name = Localization.Get(bought.name) ?? bought.name ?? "";
            UiMessageFactory.ShowDefaultInfoMessage(string.Format(Localization.Get("shop_currencypacks_purchase_success") ?? "{0}", name), null, null);
            loadPlayerSignal.Dispatch();
            Release();
        }, _ =>
        {
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("shop_currencypacks_purchase_fail") ?? "", null, null);
            Fail();
        });
    }
}
