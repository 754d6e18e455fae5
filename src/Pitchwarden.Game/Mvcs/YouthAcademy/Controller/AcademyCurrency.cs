using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>What the academy's purchases do when a currency is short: the shop on its page, then the notice.</summary>
public static class AcademyCurrency
{
    // the message shows the headline key's text and the headline the message key's, as in every currency notice
    public static void Missing(OpenShopSignal openShop, Currency currency)
    {
        openShop.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_" + currency + "_missing"),
            DialogTexts.Get("dialog_message_" + currency + "_missing"), null);
    }
}
