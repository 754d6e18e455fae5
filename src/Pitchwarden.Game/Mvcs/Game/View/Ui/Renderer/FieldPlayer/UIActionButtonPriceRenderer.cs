/*
 * Swaps a button between its coin price and its standard label. Awake shows or hides the price
 * object by the preset price, and SetPrice later decides again for each new price.
 */
using System.Globalization;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The coin price on an action button, or its standard label when the action is free.</summary>
public class UIActionButtonPriceRenderer : Behaviour
{
    public UiLabel? priceLabel;
    public UiLabel? StandardLabel;
    public GameObject? priceLabelObject;
    public int price;

    protected override void Awake() => priceLabelObject?.SetActive(price != 0);

    public void SetPrice(int coinPrice)
    {
        price = coinPrice;
        var both = priceLabel != null && StandardLabel != null;
        // Anything below 1, negatives included, counts as free; the old price text stays in the
        // hidden label.
        if (coinPrice < 1)
        {
            if (both)
            {
                StandardLabel!.GameObject.SetActive(true);
                priceLabelObject?.SetActive(false);
            }
            return;
        }
        if (priceLabel == null) return;
        // Without a standard label to swap with, only the text is written and visibility stays as
        // it is.
        if (both)
        {
            priceLabelObject?.SetActive(true);
            StandardLabel!.GameObject.SetActive(false);
        }
        priceLabel.Text = coinPrice.ToString(CultureInfo.InvariantCulture);
    }
}
