using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Engine;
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

    /// <summary>
    /// The coin on a yellow (highlight) button: the yellow coin on a dark disc, since a coin in the button's text
    /// colour reads as a black disc and a yellow one vanishes. The returned sprite is the disc; place it.
    /// </summary>
    public static UiSprite CoinOnHighlight(GameObject parent, string name, float size, int depth)
    {
        var ground = UiFactory.Sprite(parent, name, "circle", size + 6, size + 6, Theme.TextOnHighlight, depth);
        UiFactory.Sprite(ground.GameObject, "Glyph", Coins, size - 2, size - 2, Colour(Currency.currency2), depth + 1);
        return ground;
    }
}
