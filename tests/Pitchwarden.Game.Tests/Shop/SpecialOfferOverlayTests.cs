/*
 * Drives the special offer mediator and its view through signals and checks when the overlay
 * opens, waits or closes. A fake catalogue supplies the offer and says whether its picture exists.
 * Screen changes and explicit requests go in through signals, and listeners on the open and close
 * signals record what comes out. The engine and the static wasShownYet flag are shared state, so
 * both are reset around every test.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>The overlay shows itself only on the listed screens; a request elsewhere leaves nothing behind.</summary>
public sealed class SpecialOfferOverlayTests : IDisposable
{
    private readonly ProductVO _offer = new() { shortCode = "starter_pack", isSpecialOffer = true };
    private readonly Catalogue _catalogue;
    private readonly SpecialOfferView _view;
    private readonly SpecialOfferMediator _mediator;
    private readonly MenuChangeStartedSignal _menuChange = new();
    private readonly List<IOverlay> _opened = new();

    /// <summary>
    /// HasPicture and Available are the two switches a test can turn; the other members return
    /// neutral answers.
    /// </summary>
    private sealed class Catalogue(ProductVO offer) : IProductModel
    {
        public bool HasPicture = true;
        public ProductVO? Available = offer;
        public ProductVO? GetProductByShortCode(string? shortCode) => null;
        public List<ProductVO> GetAllProducts() => [];
        public void Add(ProductVO? product) { }
        public void Add(List<ProductVO?>? products) { }
        /// <summary>
        /// The picture object only has to be non-null for the mediator to go ahead; the file it
        /// names is not expected to exist.
        /// </summary>
        public SpecialOfferImage? GetSpecialOfferImage(ProductVO? product, SpecialOfferImageIndex index) =>
            HasPicture ? new SpecialOfferImage("none.png", 2, 2, DateTime.UnixEpoch) : null;
        public string GetSpecialOfferImagePath(ProductVO? product, SpecialOfferImageIndex index) => "";
        public List<ProductVO> GetAllSpecialOfferProducts() => [];
        public ProductVO? GetSpecialOfferIfAvailable() => Available;
        public void SetFirstSeenAt(ProductVO product) { }
        public bool IsSpecialOfferValid(ProductVO product) => true;
    }

    public SpecialOfferOverlayTests()
    {
        // The engine must be reset before the first game object is created, and the static flag
        // cleared before the view is used, so that a test does not start with another one's state.
        Engine.Reset(new FakeDeviceClock());
        SpecialOfferView.wasShownYet = false;
        _catalogue = new Catalogue(_offer);
        // Content is built by this factory on demand. That makes view.content a measure of whether
        // the overlay was really prepared: it stays null for a dropped request.
        var template = new Prefab("OverlayTestContent", () =>
        {
            var content = new GameObject("Content");
            content.AddComponent(new SpecialOfferRenderer());
            return content;
        });
        _view = new GameObject("SpecialOffer").AddComponent(new SpecialOfferView { contentTemplate = template, contextNamesToEnable = { "HomeContext", "ShopContext" } });
        var open = new OpenOverlaySignal();
        open.AddListener(_opened.Add);
        _mediator = new SpecialOfferMediator
        {
            productModel = _catalogue, view = _view, productsUpdatedSignal = new ProductsUpdatedSignal(), productUpdatedSignal = new ProductUpdatedSignal(),
            menuChangeStartedSignal = _menuChange, openOverlaySignal = open, closeOverlaySignal = new CloseOverlaySignal(),
            requireSignal = new RequireSpecialOfferOverlaySignal(), reconnectSignal = new ReconnectSignal(),
            loadProductImagesSignal = new LoadProductImagesSignal(), buyProductSignal = new BuyProductSignal(),
        };
        // Comes last, because registration needs the view and the signals assigned above.
        _mediator.OnRegister();
    }

    /// <summary>
    /// xUnit calls this after each test, also a failed one.
    /// </summary>
    public void Dispose()
    {
        SpecialOfferView.wasShownYet = false;
        Engine.Shutdown();
    }

    /// <summary>
    /// The mediator recognises a screen by the name of its game object, which is compared with
    /// contextNamesToEnable.
    /// </summary>
    private void Show(string screen) => _menuChange.Dispatch(new ContentChangedData { menuObject = new GameObject(screen) });

    [Fact]
    public void A_request_off_the_listed_screens_is_dropped_so_a_later_one_opens()
    {
        Show("SquadContext");
        // The request must leave neither content nor the shown flag behind; either could make the
        // later opening look like a second dialog.
        _mediator.requireSignal.Dispatch(_offer);
        Assert.Empty(_opened);
        Assert.Null(_view.content);
        Assert.False(SpecialOfferView.wasShownYet);

        // No new request is sent here: entering a listed screen is enough, as the catalogue still
        // has an offer available.
        Show("HomeContext");
        Assert.Same(_view, Assert.Single(_opened));
        Assert.NotNull(_view.content);
        // one dialog at a time
        _mediator.requireSignal.Dispatch(_offer);
        Assert.Single(_opened);
    }

    /// <summary>
    /// The missing picture postpones the opening. Once it is there, the product update for the same
    /// offer opens the overlay without another screen change.
    /// </summary>
    [Fact]
    public void Without_its_picture_the_overlay_asks_for_it_and_opens_when_it_arrives()
    {
        var asked = 0;
        _mediator.loadProductImagesSignal.AddListener(_ => asked++);
        _catalogue.HasPicture = false;
        Show("ShopContext");
        Assert.Equal(1, asked);
        Assert.Empty(_opened);
        _catalogue.HasPicture = true;
        _mediator.productUpdatedSignal.Dispatch(_offer);
        Assert.Single(_opened);
        // The recorded signal does not open the view, so the test does that itself. Closing then
        // has to drop the content and clear the flag, leaving the view ready for another offer.
        _view.Open();
        _view.Close();
        Assert.False(SpecialOfferView.wasShownYet);
        Assert.Null(_view.content);
    }

    [Fact]
    public void An_offer_open_when_an_unlisted_screen_opens_closes_with_it()
    {
        var closed = new List<IOverlay>();
        _mediator.closeOverlaySignal.AddListener(closed.Add);
        Show("HomeContext");
        Assert.Single(_opened);
        // Leaving the listed screens closes the overlay through the signal, and the listener must
        // receive the same view that was opened.
        Show("developer");
        Assert.Same(_view, Assert.Single(closed));
        // closed once: the next unlisted screen has nothing more to close
        Show("SquadContext");
        Assert.Single(closed);
    }
}
