using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// One symbol per currency wherever an amount shows (header, prices, rewards, dialogs), matching what the texts call
/// it: the club's money as cash, the premium coins as a coin.
/// </summary>
public static class CurrencyIcons
{
    public const string Money = "cash";
    public const string Coins = "coin";

    public static string Sprite(Currency currency) => currency == Currency.currency1 ? Money : Coins;

    public static Rgba Colour(Currency currency) => currency == Currency.currency1 ? Theme.Primary : Theme.Highlight;
}
