/*
 * Maps a currency to the screen that sells it, reports the visit as a design event and then
 * switches to that screen.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>Short of a currency: its shop opens (club money: the exchange screen; coins: the coin shop).</summary>
public class OpenShopCommand : Command
{
    /// <summary>
    /// Holds functions, not prefabs, so a screen's template is only made when its shop is opened.
    /// </summary>
    public static readonly IReadOnlyDictionary<Currency, Func<Prefab>> Templates = new Dictionary<Currency, Func<Prefab>>
    {
        [Currency.currency1] = ClubMoneyScreens.Screen,
        [Currency.currency2] = CoinShopScreens.Screen,
    };

    [Inject] public Currency currency { get; set; }
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    public override void Execute()
    {
        // A currency without a template opens nothing and is not tracked.
        if (!Templates.TryGetValue(currency, out var template)) return;
        // For currency1 this gives "behaviour:openBudgetShop:missing:currency1"; a further
        // currency added to Templates would be tracked as openCoinShop unless this choice is
        // extended.
        trackDesignEventSignal.Dispatch("behaviour:" + (currency == Currency.currency1 ? "openBudgetShop" : "openCoinShop") + ":missing:" + currency, 1f);
        switchMenuSignal.Dispatch(new ContentChangeData { template = template() });
    }
}
