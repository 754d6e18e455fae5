/*
 * Builds the shop page in code and hands it out as a prefab under ScreenPath. BuildScreen creates
 * the tiles of both layouts at once, some of them in the same places, stores them in a
 * ShopControlView and hides the offer, gift and narrow coin tiles. LinkTile puts links to another
 * screen on top of the plain Tile; GiftBudgetTile extends a link tile with the gift and its
 * collect button, while OfferTile is built separately. Presses on the gift and the offer call the
 * view, which signals its mediator.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The shop's template: tiles for the coin shop, the club-money shop and the booster-pack shop; the special offer
/// beside a narrow coin tile when one is available; the club-money tile with today's gift while it can be collected.
/// </summary>
public static class ShopScreens
{
    public const string ScreenName = "shop";
    public const string ScreenPath = "Prefabs/Menus/ShopContext";
    public const string CoinTileEvent = "behaviour:openCoinShop:shopTile";
    public const string BudgetTileEvent = "behaviour:openBudgetShop:shopTile";
    public const string PackTileEvent = "behaviour:openPackShop:shopTile";
    private const float Left = -584;
    private const float TileTop = 186;
    private const float TileHeight = 420;
    private const float NormalWidth = 376;
    /// <summary>
    /// The offer and the narrow coin tile together fill the room of the normal coin and pack tiles:
    /// 500 + 20 + 252 equals 376 + 20 + 376. A change to one of these widths has to be balanced in
    /// the others.
    /// </summary>
    private const float OfferWidth = 500;
    private const float NarrowWidth = 252;
    private const int Depth = 12;

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Turns a distance from the page's left edge into a tile's centre: Centre(396, 376) is -584 +
    /// 396 + 188 = 0, the middle of the page.
    /// </summary>
    private static float Centre(float left, float width) => Left + left + width / 2;

    private static GameObject BuildScreen()
    {
        // Comes before the tiles, which use the booster and gift icons of HeaderIcons.
        HeaderIcons.Register();
        var page = BudgetScreens.Page("ShopContext", new ShopBootstrap(), "shop_headline");
        ClubMoneyScreens.Subtitle(page, "shop_subtitle");
        var view = new ShopControlView();
        // Comes to -24, so the tiles reach from 186 down to -234.
        var y = TileTop - TileHeight / 2;
        view.coinTileNormal = LinkTile(page, "CoinTile", Centre(0, NormalWidth), y, NormalWidth, CurrencyIcons.Coins, CurrencyIcons.Colour(Currency.currency2),
            "shop_tile_coins", "shop_tile_coins_body", CoinShopScreens.Screen(), CoinTileEvent);
        // Centred on 62, it reaches from -64 to 188. That leaves a gap of 20 to the offer on its
        // left and to the club-money tile on its right, which starts at 208.
        view.coinTileExtended = LinkTile(page, "CoinTileNarrow", Centre(OfferWidth + 20, NarrowWidth), y, NarrowWidth, CurrencyIcons.Coins,
            CurrencyIcons.Colour(Currency.currency2), "shop_tile_coins", "shop_tile_coins_body", CoinShopScreens.Screen(), CoinTileEvent);
        view.packTileNormal = LinkTile(page, "PackTile", Centre(NormalWidth + 20, NormalWidth), y, NormalWidth, HeaderIcons.Booster, Theme.Info,
            "shop_tile_packs", "shop_tile_packs_body", Inventory.View.BoosterPackScreens.ShopScreen(), PackTileEvent);
        // The third column, centred on 396; the plain club-money tile and the gift tile share it,
        // and the view shows one or the other.
        var budgetX = Centre(2 * (NormalWidth + 20), NormalWidth);
        view.budgetShopNormal = LinkTile(page, "BudgetTile", budgetX, y, NormalWidth, CurrencyIcons.Money, CurrencyIcons.Colour(Currency.currency1),
            "shop_tile_budget", "shop_tile_budget_body", ClubMoneyScreens.Screen(), BudgetTileEvent);
        view.budgetTileExtended = GiftBudgetTile(page, view, budgetX, y);
        // Centred on -334, it covers the normal coin tile and part of the pack tile.
        view.specialOfferTile = OfferTile(page, view, Centre(0, OfferWidth), y);
        // the tiles start hidden; the mediator, registered as the view is added, lays them out
        view.coinTileExtended.SetActive(false);
        view.budgetTileExtended.SetActive(false);
        view.specialOfferTile.SetActive(false);
        // Added last, when the view's tile and renderer fields are set, because its mediator
        // starts to use them on registering.
        page.AddComponent(view);
        return page;
    }

    /// <summary>A tile with a big icon, its title and a line below; pressing it does what its button does.</summary>
    private static GameObject Tile(GameObject page, string name, float x, float y, float width, string icon, Rgba colour, string titleKey, string bodyKey)
    {
        var card = UiFactory.Card(page, name, width, TileHeight, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(x, y);
        var go = card.GameObject;
        // The collider and button make the whole card pressable, with the card as the target of
        // the hover colour.
        go.AddComponent(new UiCollider());
        go.AddComponent(new UiButton { Target = card, HoverColor = Theme.PanelHover });
        var glow = UiFactory.Sprite(go, "Glow", "circle", 150, 150, colour.WithAlpha(0.16f), Depth + 1);
        glow.Transform.LocalPosition = new Vector2(0, 86);
        UiFactory.Sprite(go, "Icon", icon, 92, 92, colour, Depth + 2).Transform.LocalPosition = new Vector2(0, 86);
        // The text widths here and below follow the tile's width, so the same code serves the 376
        // tiles and the 252 one.
        var title = UiFactory.Label(go, "Title", Localization.Get(titleKey) ?? "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, width - 32, 0, Depth + 3);
        title.UpperCase = true;
        title.Transform.LocalPosition = new Vector2(0, -26);
        var body = UiFactory.Label(go, "Body", Localization.Get(bodyKey) ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, width - 40, 54, Depth + 3);
        body.MaxLines = 2;
        body.Transform.LocalPosition = new Vector2(0, -74);
        return go;
    }

    /// <summary>
    /// Makes a tile that opens another screen. The target and event name go to two link components,
    /// one on the card and one on its button, so both must be changed together.
    /// </summary>
    private static GameObject LinkTile(GameObject page, string name, float x, float y, float width, string icon, Rgba colour, string titleKey, string bodyKey,
        Prefab target, string eventName)
    {
        var go = Tile(page, name, x, y, width, icon, colour, titleKey, bodyKey);
        go.AddComponent(new ShopMenuLinkView { target = target, eventName = eventName });
        // 220 wide on a normal tile; the narrow one gets 252 - 48 = 204, which keeps a margin of
        // 24 on both sides.
        var open = UiFactory.Button(go, "OpenButton", Localization.Get("shop_tile_open") ?? "", Math.Min(220, width - 48), 44, UiFactory.ButtonStyle.Secondary);
        BudgetScreens.Raise(open.GameObject);
        // At -170 the button's centre lies 40 above the tile's lower edge.
        open.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -TileHeight / 2 + 40);
        // the button opens the same screen as the tile
        open.GameObject.AddComponent(new ShopMenuLinkView { target = target, eventName = eventName });
        return go;
    }

    /// <summary>The club-money tile with today's gift and its collect button.</summary>
    private static GameObject GiftBudgetTile(GameObject page, ShopControlView view, float x, float y)
    {
        // Starts as an ordinary club-money tile, with the gift's headline in place of the body
        // text.
        var go = LinkTile(page, "BudgetGiftTile", x, y, NormalWidth, CurrencyIcons.Money, CurrencyIcons.Colour(Currency.currency1),
            "shop_tile_budget", "shop_daily_gift_headline", ClubMoneyScreens.Screen(), BudgetTileEvent);
        // The collect button takes this button's place. The card keeps its own link to the
        // club-money screen.
        go.Find("OpenButton")!.SetActive(false);
        var gift = UiFactory.Sprite(go, "GiftIcon", HeaderIcons.Gift, 36, 36, Theme.Highlight, Depth + 4);
        gift.Transform.LocalPosition = new Vector2(NormalWidth / 2 - 36, TileHeight / 2 - 36);
        // Both symbols are made at the same spot in this group; the renderer turns on the one that
        // fits the gift's currency and turns off the other.
        var content = UiFactory.Group(go, "GiftContent", -44, -116);
        var budgetSymbol = UiFactory.Sprite(content, "BudgetSymbol", CurrencyIcons.Money, 30, 30, CurrencyIcons.Colour(Currency.currency1), Depth + 4);
        var coinsSymbol = UiFactory.Sprite(content, "CoinsSymbol", CurrencyIcons.Coins, 30, 30, CurrencyIcons.Colour(Currency.currency2), Depth + 4);
        var amount = SpecialOfferScreens.LeftLabel(content, "Amount", Theme.FontHeading, Theme.Text, true, 200, Depth + 4, 24, 0);
        // The view passes the gift to this renderer in ShowDailyGift.
        view.giftRenderer = go.AddComponent(new DailyGiftShopRenderer { budgetSymbol = budgetSymbol.GameObject, coinsSymbol = coinsSymbol.GameObject, amountLabel = amount });
        // Calls the view's method and not the signal directly, so that the gift tile is hidden
        // before the collection is requested.
        var collect = UiFactory.Button(go, "CollectButton", Localization.Get("shop_daily_gift_collect") ?? "", 220, 44, UiFactory.ButtonStyle.Highlight, view.OnDailyGiftClick);
        BudgetScreens.Raise(collect.GameObject);
        collect.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -TileHeight / 2 + 40);
        return go;
    }

    /// <summary>The offer: its picture, headline, discount badge, countdown, both prices and a buy button.</summary>
    private static GameObject OfferTile(GameObject page, ShopControlView view, float x, float y)
    {
        var card = UiFactory.Card(page, "SpecialOfferTile", OfferWidth, TileHeight, Theme.PanelRaised, Depth);
        card.Transform.LocalPosition = new Vector2(x, y);
        var go = card.GameObject;
        go.AddComponent(new UiCollider());
        // A press on the card asks for the full-screen offer through the view, while the buy
        // button below calls the renderer.
        go.AddComponent(new UiButton { Target = card, HoverColor = Theme.PanelHover }).AddOnClick(view.OnSpecialOfferClick);
        var r = go.AddComponent(new ShopSpecialOfferRenderer());
        var picture = UiFactory.Group(go, "Picture", 0, 62).AddComponent(new UiTexture { Depth = Depth + 1, Color = Theme.Text });
        // 476 by 272 around a centre of 62, so the picture reaches from 198 down to -74.
        picture.Size = new Vector2(OfferWidth - 24, 272);
        r.offerTexture = picture;
        // A dark band from -7 to -71, over the bottom of the picture, that keeps the headline and
        // the countdown at -52 readable.
        var shade = UiFactory.Sprite(go, "HeadlineShade", "white", OfferWidth - 24, 64, new Rgba(0, 0, 0, 140), Depth + 2);
        shade.Transform.LocalPosition = new Vector2(0, -39);
        r.headline = SpecialOfferScreens.LeftLabel(go, "Headline", Theme.FontHeading, Theme.Text, true, OfferWidth - 180, Depth + 3, -OfferWidth / 2 + 28, -52);
        r.headline.EffectStyle = UiLabel.Effect.Shadow;
        var badge = UiFactory.Sprite(go, "DiscountBadge", "circle", 86, 86, Theme.Error, Depth + 3);
        badge.Transform.LocalPosition = new Vector2(OfferWidth / 2 - 60, TileHeight / 2 - 56);
        // A child of the badge, so it moves along with it.
        r.discount = UiFactory.Label(badge.GameObject, "Discount", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 80, 0, Depth + 4);
        var clock = UiFactory.Sprite(go, "Clock", "clock", 20, 20, Theme.Highlight, Depth + 3);
        clock.Transform.LocalPosition = new Vector2(OfferWidth / 2 - 150, -52);
        // Starts at 116, just right of the clock, whose centre is at 100.
        r.timeRemaining = SpecialOfferScreens.LeftLabel(go, "TimeRemaining", Theme.FontBody, Theme.Highlight, true, 120, Depth + 3, OfferWidth / 2 - 134, -52);
        r.originalPrice = SpecialOfferScreens.LeftLabel(go, "OriginalPrice", Theme.FontBody, Theme.TextMuted, false, 160, Depth + 3, -OfferWidth / 2 + 28, -110);
        // OfferTexts.FitStrike looks this sprite up by the name Strike under the label and fits it
        // to the printed text, so the size and place given here are starting values. Under another
        // name it would not be found and would keep them.
        UiFactory.Sprite(r.originalPrice.GameObject, "Strike", "white", 110, 2, Theme.Error, Depth + 4).Transform.LocalPosition = new Vector2(50, 0);
        r.price = SpecialOfferScreens.LeftLabel(go, "Price", Theme.FontTitle, Theme.Text, true, 200, Depth + 3, -OfferWidth / 2 + 28, -150);
        var buy = UiFactory.Button(go, "BuyButton", Localization.Get("special_offer_buy") ?? "", 190, 48, UiFactory.ButtonStyle.Primary, r.OnBuyClick);
        BudgetScreens.Raise(buy.GameObject);
        // Reaches from 36 to 226, to the right of the price, which starts at -222 on the same
        // height.
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(OfferWidth / 2 - 119, -150);
        // Without this the view's ShowSpecialOffer would show the tile but have no renderer to
        // fill it.
        view.specialOfferRenderer = r;
        return go;
    }
}
