/*
 * Shows an entry's signing price with the sprite of its currency and passes the sign press on with
 * that entry. Setting Data fills the cell, and the list view collects the press through GetSignal.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>A row's signing price, in whole millions of club money or in coins, and its sign button.</summary>
public class FieldPlayerScoutingSignButtonRenderer : Behaviour, IRenderer<FieldPlayerScoutingVO>,
    ISignalProvider<BuyScoutingListFieldPlayerSignal, FieldPlayerScoutingVO>
{
    public UiLabel? price;
    public UiSprite? c1;
    public UiSprite? c2;
    private readonly BuyScoutingListFieldPlayerSignal _buySignal = new();
    private readonly CurrencyFormatter cf = new();
    private FieldPlayerScoutingVO? _scouting;

    public BuyScoutingListFieldPlayerSignal GetSignal(BuyScoutingListFieldPlayerSignal? sample) => _buySignal;

    public FieldPlayerScoutingVO? Data
    {
        get => _scouting;
        set
        {
            // Stored before the null check, so clearing the cell also stops OnBuyFieldPlayer from
            // sending the former entry, while the last price stays drawn.
            _scouting = value;
            if (value == null) return;
            var (text, money) = PriceText(value.Price, cf);
            if (price != null) price.Text = text;
            // Exactly one of the two sprites is active after each filled draw.
            c1?.GameObject.SetActive(money);
            c2?.GameObject.SetActive(!money);
        }
    }

    /// <summary>The price as the cell shows it, and whether it is club money.</summary>
    public static (string Text, bool Money) PriceText(ScoutingPricingVO? p, CurrencyFormatter cf)
    {
        // No price gives an empty text and counts as not club money, so the second sprite is
        // shown.
        if (p == null) return ("", false);
        // Only club money goes through the formatter; 3000 coins stay "3000".
        return p.currency == Currency.currency1 ? (cf.Format(p.amount), true) : (p.amount.ToString(CultureInfo.CurrentCulture), false);
    }

    public void OnBuyFieldPlayer()
    {
        if (_scouting != null) _buySignal.Dispatch(_scouting);
    }
}
