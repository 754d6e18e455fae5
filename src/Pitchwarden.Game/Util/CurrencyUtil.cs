using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class CurrencyUtil
{
    /// <summary>
    /// Whether the manager can pay the amount; when not and <paramref name="showMessage"/> is set, the
    /// currency-missing dialog opens. Changes no balance.
    /// </summary>
    public static bool CheckCurrency(PlayerVO player, Currency currency, long amount, bool showMessage)
    {
        var balance = currency switch
        {
            Currency.currency2 => player.currency2,
            Currency.currency1 => player.currency1,
            _ => 0L,
        };
        if (balance >= amount) return true;
        if (!showMessage) return false;

        // every currency-missing dialog shows the headline key's text as its message and the message key's as headline
        var message = Localization.Get(string.Format("dialog_headline_{0}_missing", currency), true) ?? "";
        var headline = Localization.Get(string.Format("dialog_message_{0}_missing", currency), true);
        if (UiMessageFactory.instance == null) Log.Warning("No message factory to show the missing " + currency + " dialog");
        else UiMessageFactory.ShowDefaultInfoMessage(message, headline, null);
        return false;
    }

    /// <summary>Rounds to the money step (500000, or 1000000 above 20 million), halves to the even step.</summary>
    public static int RoundCurrencyValue(double value)
    {
        var step = value > 20000000 ? 1000000.0 : 500000.0;
        return (int)(Math.Round(value / step, MidpointRounding.ToEven) * step);
    }

    public static int RoundCurrencyValue(int value) => RoundCurrencyValue((double)value);

    public static int RoundCurrencyValue(float value) => RoundCurrencyValue((double)value);
}
