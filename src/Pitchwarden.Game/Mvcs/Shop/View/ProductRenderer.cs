using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// One product tile of a shop page: its name in upper case, its amount (the largest of its first five currencies,
/// at least 0), and the store's price; a tile without a product shows nothing and cannot be pressed.
/// </summary>
public class ProductRenderer : Behaviour, IRenderer<ProductVO>
{
    public UiLabel? headline, amount, price;
    public UiSprite? icon, background;
    public UiButton? buyButton;
    /// <summary>The localization key of the amount's text, with the amount as its parameter.</summary>
    public string amountKey = "shop_coins_amount";
    public readonly Signal<ProductVO> buySignal = new();
    protected ProductVO? product;

    public virtual ProductVO? Data
    {
        get => product;
        set
        {
            product = value;
            if (headline == null || amount == null || icon == null || buyButton == null || background == null || price == null) return;
            var shown = value != null;
            foreach (var w in new UiWidget[] { headline, amount, icon, background, price }) w.GameObject.SetActive(shown);
            buyButton.GameObject.SetActive(shown);
            buyButton.Enabled = shown;
            if (value == null) return;
            headline.Text = (Localization.Get(value.name, true) ?? value.name ?? "").ToUpperInvariant();
            try { amount.Text = string.Format(Localization.Get(amountKey) ?? "{0}", AmountOf(value).ToString(System.Globalization.CultureInfo.InvariantCulture)); }
            catch (FormatException e) { Log.Warning("Error while Localizing: " + e); }
            // the price as the offers write it, so one product never reads "0.99 €" here and "0.99 EUR" there
            if (value.platformProduct is { } entry) price.Text = OfferTexts.Price(entry);
        }
    }

    public static long AmountOf(ProductVO p) =>
        new[] { p.currency1Cost, p.currency2Cost, p.currency3Cost, p.currency4Cost, p.currency5Cost }.Aggregate(0L, (m, v) => v is { } x && x > m ? x : m);

    public void OnBuy()
    {
        if (product != null) buySignal.Dispatch(product);
    }
}
