using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Controller;

/// <summary>
/// Hires a catalogue entry: premium coins are checked first, then club money, each opening the shop of its
/// currency when short. The balances change through the backend's manager update, not here.
/// </summary>
public class BuyEmployerCommand : AbstractEmployerInstanceCommand
{
    [Inject] public EmployerVO employer { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        if (player == null)
        {
            Log.Error("Cannot buy employer " + employer.shortCode + ": the manager's account is not loaded");
            Fail();
            return;
        }
        if (!CurrencyUtil.CheckCurrency(player, Currency.currency2, employer.currency2Cost, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            return;
        }
        if (!CurrencyUtil.CheckCurrency(player, Currency.currency1, employer.currency1Cost, true))
        {
            openShopSignal.Dispatch(Currency.currency1);
            return;
        }
        Retain();
        staffService.BuyEmployer(employer, OnInstanceLoaded, OnError);
    }

    public override void OnInstanceLoaded(EmployerInstanceVO instance)
    {
        // back first: the hire may end a tutorial step whose next one opens a screen at once (the scouting after the
        // scout), and a back asked for during that change would be dropped, leaving the emptied shop under it
        switchMenuBackSignal.Dispatch(false);
        OnInstanceLoaded(instance, false);
        // the new staff member counts in the own squad dynamic at once
        if (clubModel.HasMyClub) squadDynamicModel.Invalidate(clubModel.MyClub);
        var eventName = "employer:buy:" + employer.shortCode;
        analyticsService.SendDesignEvent(eventName, 1);
        if (employer.currency2Cost > 0) analyticsService.SendCurrencyEvent(Currency.currency2, employer.currency2Cost, eventName);
        if (employer.currency1Cost > 0) analyticsService.SendCurrencyEvent(Currency.currency1, employer.currency1Cost, eventName);
        Release();
    }

    private void OnError(GSData error)
    {
        new ErrorHandler(error, "Cannot buy employer")
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => Missing(Currency.currency1))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => Missing(Currency.currency2))
            .OnError(ErrorCodes.TOO_MANY_INSTANCES, () => UiMessageFactory.ShowDefaultErrorMessage(
                Localization.Get("dialog_headline_too_many_instances") ?? "", Localization.Get("dialog_message_too_many_instances"), null, false))
            .Always(Fail)
            .Handle();
    }

    // the message shows the headline key's text and the headline the message key's, as in every currency dialog
    private void Missing(Currency currency)
    {
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_headline_" + currency + "_missing") ?? "",
            Localization.Get("dialog_message_" + currency + "_missing"), null, false);
        openShopSignal.Dispatch(currency);
    }
}
