using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Short of club money: the club-money screen opens. The coin shop for the premium currency comes with the shop
/// (its OpenShopCommand then takes this row).
/// </summary>
public class OpenClubMoneyShopCommand : Command
{
    [Inject] public Currency currency { get; set; }
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;

    public override void Execute()
    {
        if (currency == Currency.currency1) switchMenuSignal.Dispatch(ClubMoneyScreens.Request());
        else Log.Info("The coin shop comes with the shop");
    }
}
