using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The shop's offer tile: picture, headline, prices, discount and a countdown that steps down a second per engine
/// second from the time left when it started; at zero the tile gives way to the normal layout.
/// </summary>
public class ShopSpecialOfferRenderer : Behaviour
{
    public UiTexture? offerTexture;
    public UiLabel? headline, timeRemaining, price, originalPrice, discount;
    public GameObject? originalPriceLine;
    public ShopControlView? controllView;
    public ProductVO? specialOffer;
    public SpecialOfferImage? offerTextureLocal;
    public Routine? timerRoutine;

    public void SetData(ShopControlView view, ProductVO offer, SpecialOfferImage picture)
    {
        controllView = view;
        specialOffer = offer;
        offerTextureLocal = picture;
        Render();
    }

    public void Render()
    {
        if (specialOffer?.platformProduct is not { } entry || controllView == null || offerTextureLocal == null) return;
        var meta = specialOffer.specialOfferMeta;
        if (discount != null) discount.Text = OfferTexts.Discount(meta.discount);
        if (price != null) price.Text = OfferTexts.Price(entry);
        var original = OfferTexts.OriginalPrice(entry, meta.discount);
        if (originalPrice != null) originalPrice.Text = original ?? "";
        OfferTexts.FitStrike(originalPrice);
        (originalPriceLine ?? originalPrice?.GameObject)?.SetActive(original != null);
        Util.Ui.NGUIUtils.LocalizeLabel(headline, OfferTexts.HeadlineKey(specialOffer));
        if (offerTexture != null) offerTexture.Texture = offerTextureLocal.Texture();
        // stamping the first sight updates the product, which lays the shop out (and renders this) again
        controllView.specialOfferDisplayedSignal.Dispatch(specialOffer);
        StopTimer();
        timerRoutine = StartRoutine(Countdown(meta.firstSeenAt.GetValueOrDefault() + meta.validDuration - GameTimer.Now));
    }

    private System.Collections.IEnumerator Countdown(long remaining)
    {
        while (remaining > 0)
        {
            if (timeRemaining != null) timeRemaining.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(remaining);
            remaining -= 1000;
            yield return new WaitForSeconds(1);
        }
        controllView?.HideSpecialOffer();
    }

    private void StopTimer()
    {
        timerRoutine?.Stop();
        timerRoutine = null;
    }

    public void OnBuyClick() => controllView?.specialOfferClickedSignal.Dispatch();

    protected override void OnDisable() => StopTimer();
}
