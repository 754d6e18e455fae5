/*
 * Fills in a gift's currency symbol and amount when Data is set. It does not hide itself for a
 * gift that can't be collected: the view that owns the tile switches the surrounding objects on
 * and off.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The gift tile's content: club money in millions or coins as a number; nothing for none or a collected gift.</summary>
public class DailyGiftShopRenderer : Behaviour, IRenderer<DailyGiftVO>
{
    private CurrencyFormatter? formatter;
    public GameObject? budgetSymbol, coinsSymbol;
    public UiLabel? amountLabel;
    private DailyGiftVO? gift;

    public DailyGiftVO? Data
    {
        get => gift;
        set
        {
            gift = value;
            // Leaves the symbols and the text as they were, so the owner must hide them.
            if (value == null || value.collected || value.rewardType == DailyGiftRewardType.nothing) return;
            var budget = value.rewardType == DailyGiftRewardType.budget;
            budgetSymbol?.SetActive(budget);
            coinsSymbol?.SetActive(!budget);
            // The formatter is made at the first gift shown and kept for later ones.
            if (amountLabel != null) amountLabel.Text = AmountText(value, formatter ??= new CurrencyFormatter());
        }
    }

    public static string AmountText(DailyGiftVO gift, CurrencyFormatter formatter) =>
        gift.rewardType == DailyGiftRewardType.budget ? formatter.Format(gift.rewardAmount) : gift.rewardAmount.ToString();
}
