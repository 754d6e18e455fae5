/*
 * Fills the labels of the offer dialog from a product and passes its clicks on to the owning
 * SpecialOfferView. The view sets View first and Data second, and rendering then runs as a routine
 * once the object is active. The countdown is not kept here: the view computes the time left and
 * pushes it in through ShowTimeLeft.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The overlay's content: headline, discount, the store's price and the price before the discount; hidden and
/// unfilled while the store does not sell the offer. Showing it stamps the offer's first sight.
/// </summary>
public class SpecialOfferRenderer : Behaviour
{
    public UiLabel? headlineLabel, expirationTimeLabel, price, originalPrice, priceReductionLabel;
    public GameObject? originalPriceLine, body;
    public UiTexture? specialOfferVisual;
    public SpecialOfferView? View;
    private ProductVO? specialOfferProduct;
    private Routine? render;

    public ProductVO? Data
    {
        get => specialOfferProduct;
        set
        {
            specialOfferProduct = value;
            // Runs the same path as activation, so a new product on a visible dialog is drawn at
            // once.
            if (value != null) OnEnable();
        }
    }

    protected override void OnEnable()
    {
        // Data normally arrives while the overlay is still inactive; this call then does nothing,
        // and the engine's OnEnable does the rendering when the view opens.
        if (specialOfferProduct == null || !GameObject.ActiveInHierarchy) return;
        StopRoutines();
        render = StartRoutine(Render());
    }

    private System.Collections.IEnumerator Render()
    {
        var offer = specialOfferProduct!;
        if (offer.platformProduct is not { AvailableToPurchase: true } entry)
        {
            // Only the window is hidden. The shade and close button hang on the root, so the
            // dialog can still be closed.
            body?.SetActive(false);
            yield break;
        }
        var meta = offer.specialOfferMeta;
        if (priceReductionLabel != null) priceReductionLabel.Text = OfferTexts.Discount(meta.discount);
        if (price != null) price.Text = OfferTexts.Price(entry);
        var original = OfferTexts.OriginalPrice(entry, meta.discount);
        if (originalPrice != null) originalPrice.Text = original ?? "";
        OfferTexts.FitStrike(originalPrice);
        (originalPriceLine ?? originalPrice?.GameObject)?.SetActive(original != null);
        Util.Ui.NGUIUtils.LocalizeLabel(headlineLabel, OfferTexts.HeadlineKey(offer));
        // Reached only for a purchasable offer, so one that could not be drawn is not stamped as
        // seen.
        View?.specialOfferDisplayedSignal.Dispatch(offer);
        body?.SetActive(true);
    }

    public void ShowTimeLeft(long remaining)
    {
        if (expirationTimeLabel != null) expirationTimeLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(remaining);
    }

    private void StopRoutines()
    {
        render?.Stop();
        render = null;
    }

    public void OnCloseClick()
    {
        StopRoutines();
        View?.closeOverlaySignal.Dispatch();
    }

    public void OnBuyClick()
    {
        if (specialOfferProduct != null) View?.buySignal.Dispatch(specialOfferProduct);
    }
}
