/*
 * Decides when the special-offer dialog appears and carries signals between its view, the product
 * model and the game's overlay queue. Menu changes and direct requests are heard from OnRegister
 * to OnRemove; the other listeners are attached by OnMenuChange only while a screen named in the
 * view's contextNamesToEnable shows. Each path to an offer ends in ShowProduct, which needs a
 * special offer and its loaded picture before the view builds a dialog. The view's own signals
 * then come back here to open, close, stamp or buy.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// Shows the available offer when a listed screen (home, shop) first shows, and again on a reconnection or a
/// product update there; any screen may ask for it. Its intents reach the overlay queue only while a listed screen
/// shows, so a dialog built elsewhere is dropped at once instead of blocking every later one.
/// </summary>
public class SpecialOfferMediator : Mediator
{
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public SpecialOfferView view { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangeStartedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal openOverlaySignal { get; set; } = null!;
    [Inject] public CloseOverlaySignal closeOverlaySignal { get; set; } = null!;
    [Inject] public RequireSpecialOfferOverlaySignal requireSignal { get; set; } = null!;
    [Inject] public ReconnectSignal reconnectSignal { get; set; } = null!;
    [Inject] public LoadProductImagesSignal loadProductImagesSignal { get; set; } = null!;
    [Inject] public BuyProductSignal buyProductSignal { get; set; } = null!;

    /// <summary>
    /// Turns true on the first listed screen and stays true, even if that attempt found no offer;
    /// after that, showing one is left to the signals.
    /// </summary>
    public bool viewInitialized;
    /// <summary>
    /// Guards both adding and removing, so going from home to shop does not attach the listeners
    /// twice. ShowProduct also reads it to learn whether the view's open signal was forwarded.
    /// </summary>
    public bool listenersRegistered;

    public override void OnRegister()
    {
        menuChangeStartedSignal.AddListener(OnMenuChange);
        requireSignal.AddListener(ShowProduct);
    }

    public override void OnRemove()
    {
        menuChangeStartedSignal.RemoveListener(OnMenuChange);
        requireSignal.RemoveListener(ShowProduct);
        RemoveScreenListeners();
    }

    public void OnMenuChange(ContentChangedData data)
    {
        var name = data.menuObject?.Name ?? "";
        if (name.Length == 0 || !view.contextNamesToEnable.Contains(name))
        {
            // an offer still open would stay on the next screen with nothing left to close it
            if (listenersRegistered && view.content != null) closeOverlaySignal.Dispatch(view);
            RemoveScreenListeners();
            return;
        }
        // Must come before UpdateView: ShowProduct drops the dialog it has just built when the
        // listeners are not attached.
        AddScreenListeners();
        if (viewInitialized) return;
        UpdateView();
        viewInitialized = true;
    }

    private void AddScreenListeners()
    {
        if (listenersRegistered) return;
        listenersRegistered = true;
        reconnectSignal.AddListener(UpdateView);
        productsUpdatedSignal.AddListener(OnProductsUpdated);
        productUpdatedSignal.AddListener(OnProductUpdated);
        view.openOverlaySignal.AddListener(OnOpen);
        view.closeOverlaySignal.AddListener(OnClose);
        view.specialOfferDisplayedSignal.AddListener(productModel.SetFirstSeenAt);
        view.buySignal.AddListener(OnBuy);
    }

    private void RemoveScreenListeners()
    {
        if (!listenersRegistered) return;
        listenersRegistered = false;
        reconnectSignal.RemoveListener(UpdateView);
        productsUpdatedSignal.RemoveListener(OnProductsUpdated);
        productUpdatedSignal.RemoveListener(OnProductUpdated);
        view.openOverlaySignal.RemoveListener(OnOpen);
        view.closeOverlaySignal.RemoveListener(OnClose);
        view.specialOfferDisplayedSignal.RemoveListener(productModel.SetFirstSeenAt);
        view.buySignal.RemoveListener(OnBuy);
    }

    private void OnProductsUpdated(List<ProductVO> _) => UpdateView();
    /// <summary>
    /// An update that arrives while a dialog is up builds no second one, because ShowDialog returns
    /// early while wasShownYet is set.
    /// </summary>
    private void OnProductUpdated(ProductVO _) => UpdateView();
    private void OnOpen() => openOverlaySignal.Dispatch(view);
    private void OnClose() => closeOverlaySignal.Dispatch(view);

    // the store's sheet takes over from the offer
    private void OnBuy(ProductVO offer)
    {
        closeOverlaySignal.Dispatch(view);
        buyProductSignal.Dispatch(offer);
    }

    public void UpdateView() => ShowProduct(productModel.GetSpecialOfferIfAvailable());

    public void ShowProduct(ProductVO? product)
    {
        if (product is not { isSpecialOffer: true }) return;
        var picture = productModel.GetSpecialOfferImage(product, SpecialOfferImageIndex.overlay);
        if (picture == null)
        {
            // Nothing is built without a picture; the offer appears only when a later trigger
            // reaches ShowProduct and finds the picture there.
            loadProductImagesSignal.Dispatch(product);
            return;
        }
        view.ShowDialog(product, picture);
        // ShowDialog has already dispatched the view's open signal, which OnOpen forwards only
        // while attached. Otherwise the content is destroyed and wasShownYet cleared here; a view
        // that is already active is left alone.
        if (!listenersRegistered) view.DropDialog();
    }
}
