/*
 * Runs the exchange and camp booking commands against fake services that refuse, and checks which
 * dialogs and signals follow. The fakes call the error callback at once, so every effect has
 * happened by the time Execute returns. The error record alone decides the outcome: a code or a
 * message leads to an explanation for the manager, while the text "timeout" leads to no dialog
 * from the command. Dialogs are collected by the recorder that LoginDialogs registers, and signals
 * are counted through listeners added before the command runs.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>What a refused exchange or camp booking tells the manager: what it was, never a time-out it was not.</summary>
public sealed class RefusalTextTests
{
    /// <summary>
    /// A null code leaves ErrorCode out of the record altogether instead of storing 0, so a command
    /// has only the error text to go by.
    /// </summary>
    private static GSData Refusal(int? code, string error) =>
        code is { } c ? new GSData().Set("ErrorCode", c).Set("error", error) : new GSData().Set("error", error);

    /// <summary>
    /// Only BuyCurrencyPack matters to the test, and it always refuses with the given record. The
    /// other methods answer with empty successes to satisfy the interface.
    /// </summary>
    private sealed class Payments(GSData error) : IPaymentBackendService
    {
        public void LoadProducts(Action<List<ProductVO?>> success, Action<GSData> e) => success([]);
        public void LoadCurrencyPacks(Action<List<ProductVO>> success, Action<GSData> e) => success([]);
        public void BuyCurrencyPack(ProductVO product, Action<ProductVO> success, Action<GSData> e) => e(error);
        public void LoadSpecialOfferImage(string shortCode, Action success, Action<string> e) => success();
        public void LoadSpecialOfferTriggers(Action<List<SpecialOfferTriggerVO?>> success, Action<GSData> e) => success([]);
        public void LoadVerifiedPurchases(Action<List<VerifiedPurchaseVO?>> success, Action<GSData> e) => success([]);
        public void VerifyPurchase(string receipt, Action<string?, bool> success, Action<GSData> e) => success(null, false);
    }

    /// <summary>
    /// Three outcomes: code 9002 leads to the coin shop, an uncoded refusal gives the general
    /// failure text, and an uncoded "timeout" gives nothing. The last two differ only in the error
    /// text, so that text must be compared before the general failure is shown.
    /// </summary>
    [Theory]
    [InlineData(9002, "Not enough coins", "coins")]
    [InlineData(null, "Unknown currency pack 'x'", "failed")]
    [InlineData(null, "timeout", "none")]
    public void A_refused_exchange_says_what_it_was(int? code, string error, string expected)
    {
        // Registered before the command runs, because the refusal is answered inside Execute and
        // its dialog would otherwise go unrecorded.
        var dialogs = LoginDialogs.Register();
        var shops = new List<Currency>();
        var openShop = new OpenShopSignal();
        openShop.AddListener(shops.Add);
        var reloads = 0;
        var reload = new LoadPlayerSignal();
        reload.AddListener(() => reloads++);
        new PurchaseExchangeProductCommand
        {
            product = new ProductVO { shortCode = "currency_pack_1", currency1Cost = 500000, currency2Cost = 10 },
            paymentBackendService = new Payments(Refusal(code, error)), analyticsService = new RecordingAnalyticsService(),
            loadPlayerSignal = reload, openShopSignal = openShop,
        }.Execute();

        // A refused purchase changed nothing on the account, so the player must not be loaded
        // again in any of the three cases.
        Assert.Equal(0, reloads);
        // Checked for all cases before the switch: a refusal with a known reason must not be
        // passed off as a time-out.
        var timeoutText = Pitchwarden.Game.Util.Localization.Get("dialog_message_request_timeout_info");
        Assert.DoesNotContain(dialogs.Dialogs, d => d.Message == timeoutText);
        switch (expected)
        {
            case "coins":
                // The product costs 10 of currency2, and that is the shop opened. The dialog
                // carries the missing-currency headline text as its message.
                Assert.Equal([Currency.currency2], shops);
                Assert.Equal(DialogTexts.Get("dialog_headline_currency2_missing"), Assert.Single(dialogs.Dialogs).Message);
                break;
            case "failed":
                Assert.Empty(shops);
                Assert.Equal(Pitchwarden.Game.Util.Localization.Get("shop_currencypacks_purchase_fail"), Assert.Single(dialogs.Dialogs).Message);
                break;
            default:
                // the sender shows the time-out's own dialog; the command adds none
                Assert.Empty(shops);
                Assert.Empty(dialogs.Dialogs);
                break;
        }
        // Takes the recorder's game object away again once the checks are done.
        GameObject.Destroy(dialogs.GameObject);
    }

    /// <summary>
    /// ApplyTrainingsCamp always refuses; the two loading methods succeed with empty data and play
    /// no part in the outcome.
    /// </summary>
    private sealed class Camps(GSData error) : ITrainingsCampService
    {
        public void LoadTrainingsCamps(Action<List<TrainingsCampVO>> callback, Action<GSData> errorCallback) => callback([]);
        public void ApplyTrainingsCamp(ClubVO club, TrainingsCampVO trainingsCamp, Action callback, Action<GSData> errorCallback) => errorCallback(error);
        public void LoadTimeSlots(Action<TrainingsCampTimeSlotsVO> callback, Action<GSData> errorCallback) => callback(new TrainingsCampTimeSlotsVO());
    }

    /// <summary>
    /// Neither refusal carries a code, so the pair shows that the error text separates a real
    /// refusal from a time-out.
    /// </summary>
    [Theory]
    [InlineData("No trainings camp can be booked now", true)]
    [InlineData("timeout", false)]
    public void A_second_camp_in_one_window_is_told_to_the_manager(string error, bool told)
    {
        var dialogs = LoginDialogs.Register();
        var hidden = 0;
        var hide = new HideTrainingsCampPrefabSignal();
        hide.AddListener(() => hidden++);
        // The player must exist beforehand, since the test reads lastTrainingsCamp from it to see
        // whether the refused booking left a trace.
        var players = new PlayerModel { MyPlayer = new PlayerVO { id = ObjectId.FromString("p") } };
        new BuyTrainingsCampCommand
        {
            trainingsCamp = new TrainingsCampVO { trainingsCampId = "camp_forest_lodge", form = 1 },
            service = new Camps(Refusal(null, error)),
            clubModel = new ClubModel { MyClub = new ClubVO { id = ObjectId.FromString("club") } }, squadModel = new SquadModel(), playerModel = players,
            timeSlotsModel = new BaseModel<TrainingsCampTimeSlotsVO>(), timeSlotsLoadedSignal = new TrainingsCampTimeSlotsLoadedSignal(),
            hideSignal = hide, openShopSignal = new OpenShopSignal(), analyticsService = new RecordingAnalyticsService(),
        }.Execute();

        // A refusal must not record a camp on the player, whether or not the manager is told about
        // it.
        Assert.Null(players.MyPlayer!.lastTrainingsCamp);
        if (told)
        {
            var dialog = Assert.Single(dialogs.Dialogs);
            Assert.Equal((DialogTexts.Get("dialog_message_trainings_camp_refused"), DialogTexts.Get("dialog_headline_trainings_camp_refused")),
                (dialog.Message, dialog.Headline));
            // A real refusal also closes the camp window, exactly once. After a time-out it stays
            // open, as the zero in the other branch shows.
            Assert.Equal(1, hidden);
        }
        else
        {
            Assert.Empty(dialogs.Dialogs);
            Assert.Equal(0, hidden);
        }
        GameObject.Destroy(dialogs.GameObject);
    }
}
