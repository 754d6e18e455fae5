/*
 * Buys a scouted player for the own club. Execute works out the need with Needed, checks it
 * against the manager's balance, and opens the shop and stops at the first shortage. Only then
 * does it ask the service, with Retain holding the command until one of the two callbacks ends it
 * by Release or Fail. Success reports the price and shows a message; a refusal separates lack of
 * money from other reasons.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>
/// Signs a listed player: his price and the rest of the season's salary must be there, coins checked before club
/// money. A refusal for another reason than money says that he is gone; every refusal loads the list again.
/// </summary>
public class BuyScoutingFieldPlayerCommand : Command
{
    [Inject] public IScoutingService scoutingService { get; set; } = null!;
    /// <summary>
    /// The payload of the BuyScoutingFieldPlayerSignal that started this run.
    /// </summary>
    [Inject] public FieldPlayerScoutingVO fscouting { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public ReloadScoutingSignal reloadScouting { get; set; } = null!;

    /// <summary>The club money and coins a signing needs: the price in its currency, and the salary to the season's end.</summary>
    public static (long Money, long Coins) Needed(ScoutingPricingVO? price, int partialSalary) => price?.currency switch
    {
        Currency.currency1 => (partialSalary + (long)price.amount, 0),
        Currency.currency2 => (partialSalary, price.amount),
        _ => (partialSalary, 0),
    };

    public override void Execute()
    {
        var price = fscouting.Price;
        var player = fscouting.fieldPlayer;
        // A missing player counts as salary 0, so the need can be computed before the null check
        // further down.
        var partialSalary = FieldPlayerUtil.CalculateParitalSalary(seasonModel.Current, player?.salary ?? 0);
        // A price of 5000 in currency1 with 1200 of salary left gives (6200, 0); the same price in
        // currency2 gives (1200, 5000). Without a price only the salary remains.
        var (money, coins) = Needed(price, partialSalary);
        var manager = playerModel.MyPlayer ?? new PlayerVO();
        // A manager short of both is sent to the shop for coins only; the club money is looked at
        // on the next attempt.
        if (!CurrencyUtil.CheckCurrency(manager, Currency.currency2, coins, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            return;
        }
        if (!CurrencyUtil.CheckCurrency(manager, Currency.currency1, money, true))
        {
            openShopSignal.Dispatch(Currency.currency1);
            return;
        }
        // Must stay before Retain: a return after it would leave the command held with no callback
        // to end it.
        if (player == null) return;
        Retain();
        scoutingService.BuyScoutingFieldPlayer(clubModel.MyClub.realmId, player, _ =>
        {
            // Only the price is reported, without the salary share; an entry without a price sends
            // no event.
            if (price != null) analyticsService.SendCurrencyEvent(price.currency, price.amount, "scouting:buy");
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("command_scouting_fieldplayer_bought"), null, null);
            Release();
        }, error =>
        {
            // Set by the two money handlers while Handle runs, so it can be read only after that
            // call.
            var forMoney = false;
            new ErrorHandler(error, "Cannot buy scouting")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => { forMoney = true; Missing(Currency.currency1); })
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => { forMoney = true; Missing(Currency.currency2); })
                .Handle();
            // the player is gone only when money was not the reason
            if (!forMoney)
                UiMessageFactory.ShowDefaultErrorMessage(Localization.Format("dialog_body_fieldplayer_sold", player.name) ?? "",
                    DialogTexts.Get("dialog_headline_fieldplayer_sold"), null, false);
            // Reached for money refusals too. The list is the payload of the reload signal, so an
            // entry that belongs to none triggers no reload.
            if (fscouting.scouting != null) reloadScouting.Dispatch(fscouting.scouting);
            Fail();
        });
    }

    /// <summary>
    /// Opens the shop and says what is lacking. The enum's name becomes part of the text keys:
    /// currency1 reads dialog_headline_currency1_missing.
    /// </summary>
    private void Missing(Currency currency)
    {
        openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_" + currency + "_missing"), DialogTexts.Get("dialog_message_" + currency + "_missing"), null);
    }
}
