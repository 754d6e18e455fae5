/*
 * Asks the backend to unlock the premium perk and changes the local perk only once it has agreed,
 * so a refusal needs no reload. Either outcome dispatches PerkPurchaseFinishedSignal before the
 * command ends with Release or Fail.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>Unlocks the set's premium perk until its end; the roll control hears the end of the purchase either way.</summary>
public class BuyPremiumPerkCommand : AbstractAcademyCommand
{
    public const string PaidPref = "PREMIUM_PERK_PAID";

    [Inject] public int useCoins { get; set; }
    [Inject] public AcademyPerkVO perk { get; set; } = null!;
    [Inject] public PerkPurchaseFinishedSignal perkPurchaseFinishedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        youthAcademyService.BuyPremiumPerk(clubModel.MyClub, useCoins, perk, () =>
        {
            // An unlock with useCoins at 0 is not counted as a purchase in the analytics.
            if (useCoins != 0) analyticsService.SendDesignEvent("academy:buyPremiumPerk", 1);
            // The stored text is the perk's end time, written in the invariant culture so that it
            // does not vary with the device's locale.
            Prefs.SetString(PaidPref, perk.endTimeStamp.ToString(CultureInfo.InvariantCulture));
            perk.unlockedUntil = perk.endTimeStamp;
            perkPurchaseFinishedSignal.Dispatch();
            Release();
        }, error =>
        {
            // The two credit codes get handlers of their own, which open the shop on the missing
            // currency's page.
            new ErrorHandler(error, () => UiMessageFactory.ShowDefaultInfoMessage("We couldn't execute your purchase! Try again!", "Something wend wrong", null),
                    "Cannot buy premium perk")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => AcademyCurrency.Missing(openShopSignal, Currency.currency1))
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => AcademyCurrency.Missing(openShopSignal, Currency.currency2))
                .Handle();
            perkPurchaseFinishedSignal.Dispatch();
            Fail();
        });
    }
}
