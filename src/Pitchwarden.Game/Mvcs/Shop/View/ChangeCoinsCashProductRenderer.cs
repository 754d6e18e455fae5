using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>One exchange pack: the club money it pays, its name and its price in coins.</summary>
public class ChangeCoinsCashProductRenderer : ProductRenderer
{
    private readonly CurrencyFormatter currencyFormatter = new();

    public UiSprite? getCurrencyIcon;
    public UiLabel? title;

    public override ProductVO? Data
    {
        get => product;
        set
        {
            product = value;
            getCurrencyIcon?.GameObject.SetActive(value != null);
            if (amount != null) amount.Text = value == null ? "" : AmountText(value, currencyFormatter);
            if (title != null) title.Text = value == null ? "" : Localization.Get(value.name) ?? "";
            if (price != null) price.Text = value?.currency2Cost?.ToString() ?? "";
            buyButton?.GameObject.SetActive(value != null);
        }
    }

    /// <summary>"+2.75 M": the club money the pack pays, by the amount rule.</summary>
    public static string AmountText(ProductVO p, CurrencyFormatter formatter) =>
        string.Format(Localization.Get("shop_currencypack_amount") ?? "{0}", formatter.Format(p.currency1Cost ?? 0));
}
