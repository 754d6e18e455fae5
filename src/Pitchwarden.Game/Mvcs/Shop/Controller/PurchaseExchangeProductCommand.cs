using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Exchanges coins for club money on the backend; nothing changes locally, the reloaded account brings both balances.
/// Too few coins says so and opens the coin shop; a time-out has the sender's dialog; any other refusal says the
/// exchange did not go through.
/// </summary>
public class PurchaseExchangeProductCommand : Command
{
    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoadPlayerSignal loadPlayerSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;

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
        }, errors =>
        {
            if (!GSRequestUtil.IsTimeout(errors))
                new ErrorHandler(errors, "Cannot exchange coins for club money")
                    .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, CoinsMissing)
                    .OnUnhandledError(() => UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("shop_currencypacks_purchase_fail") ?? "", null, null))
                    .Handle();
            Fail();
        });
    }

    private void CoinsMissing()
    {
        openShopSignal.Dispatch(Currency.currency2);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_currency2_missing"), DialogTexts.Get("dialog_message_currency2_missing"), null);
    }
}
