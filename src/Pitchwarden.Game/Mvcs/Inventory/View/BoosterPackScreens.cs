/*
 * Builds the pack-opening page and the pack shop page as prefabs and paints the pack and card-back
 * sprites. OpeningScreen and ShopScreen register BuildOpening and BuildShop under their paths;
 * each builder registers the sprites first, lays out its page and then attaches the view with
 * references to the widgets it has made. Stack, ItemCard, RejectedCard and Pack are handed to the
 * views as factories, so that packs and cards can be made later. The two pages link to each other
 * through the prefab getters.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The templates of the pack screens: the pack-opening screen (shelf, table, cards) and the pack shop (amount,
/// packs in a row, price). Packs and cards are drawn in code.
/// </summary>
public static class BoosterPackScreens
{
    public const string OpeningName = "booster-packs";
    public const string ShopName = "pack-shop";
    public const string OpeningPath = "Prefabs/Menus/PacksOpenContext";
    public const string ShopPath = "Prefabs/Menus/PacksShopContext";
    public const string PackSprite = "BoosterPack";
    public const string CardBackSprite = "ItemCardBack";
    /// <summary>
    /// The left edge of the content, measured from the page's centre; -Left is the right edge, so
    /// the content is 1168 wide, the same as the shop's panel.
    /// </summary>
    private const float Left = -584;
    /// <summary>
    /// The upper reference line, with y growing upwards. PlaceTopLeft is given y with the opposite
    /// sign, hence calls such as -(Top - 96), while LocalPosition takes Top - 96 as it is.
    /// </summary>
    private const float Top = 288;
    /// <summary>
    /// The base draw depth of both pages; panels go to Depth - 2, the shelf places and the table's
    /// line to Depth - 1, and packs, icons and their labels in front of them.
    /// </summary>
    private const int Depth = 12;
    private const float CardWidth = 176;
    private const float CardHeight = 248;

    /// <summary>
    /// Hands the builder over as a delegate instead of calling it. BuildOpening asks for ShopScreen
    /// and BuildShop for OpeningScreen, so building a page while registering it would go round in a
    /// circle.
    /// </summary>
    public static Prefab OpeningScreen() => Prefabs.GetOrRegister(OpeningPath, BuildOpening);

    public static Prefab ShopScreen() => Prefabs.GetOrRegister(ShopPath, BuildShop);

    public static ContentChangeData OpeningRequest() => new() { template = OpeningScreen(), name = MenuLinkView.RequestName };

    public static ContentChangeData ShopRequest() => new() { template = ShopScreen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Both builders call this first, so it has to bear being run twice: a painter is added only
    /// when the atlas has no sprite of that name.
    /// </summary>
    public static void RegisterSprites()
    {
        FieldPlayerIcons.Register();
        var atlas = UiAtlas.Default;
        if (atlas.GetSprite(PackSprite) == null) atlas.AddPainter(PackSprite, PaintPack, 96, 136);
        if (atlas.GetSprite(CardBackSprite) == null) atlas.AddPainter(CardBackSprite, PaintCardBack, 88, 124);
    }

    // a foil packet: crimped top and bottom, a band with a star; the tint is the foil
    private static void PaintPack(IRenderer g, RectF d, Rgba c, float s)
    {
        // Margins are shares of the target rectangle, so the drawing scales with it. At 96 by 136
        // the body starts at (5.76, 6.8) and measures 84.48 by 122.4.
        var body = new RectF(d.X + d.Width * 0.06f, d.Y + d.Height * 0.05f, d.Width * 0.88f, d.Height * 0.9f);
        g.FillRoundedRect(body, d.Width * 0.08f, c);
        // The overlays take their alpha from the tint, so a faded pack fades as a whole; at full
        // alpha the shine gets 255 * 0.25, cut to 63.
        var shine = new Rgba(255, 255, 255, (byte)(c.A * 0.25f));
        g.FillRect(new RectF(body.X + body.Width * 0.12f, body.Y, body.Width * 0.1f, body.Height), shine);
        var crimp = new Rgba(0, 0, 0, (byte)(c.A * 0.22f));
        // Eight teeth share the body's width, 10.56 each at a target width of 96, and point into
        // the body from its upper and lower edge.
        for (var i = 0; i < 8; i++)
        {
            var x = body.X + i * body.Width / 8;
            g.FillTriangle(new Vector2(x, body.Y), new Vector2(x + body.Width / 16, body.Y + d.Height * 0.05f), new Vector2(x + body.Width / 8, body.Y), crimp);
            g.FillTriangle(new Vector2(x, body.Y + body.Height), new Vector2(x + body.Width / 16, body.Y + body.Height - d.Height * 0.05f), new Vector2(x + body.Width / 8, body.Y + body.Height), crimp);
        }
        var band = new RectF(body.X, body.Y + body.Height * 0.38f, body.Width, body.Height * 0.24f);
        g.FillRect(band, new Rgba(14, 26, 43, (byte)(c.A * 0.85f)));
        var centre = new Vector2(band.X + band.Width / 2, band.Y + band.Height / 2);
        // Five tips and five notches, 36 degrees apart, starting at -90 degrees. Even points use
        // the outer radius and odd ones the inner: with a band 29.376 high that is about 11.75 and
        // 4.99.
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? band.Height * 0.4f : band.Height * 0.17f);
        }
        // Fills the star as a fan around the centre; the modulo joins point 9 back to point 0 and
        // closes the outline.
        for (var i = 0; i < 10; i++) g.FillTriangle(centre, points[i], points[(i + 1) % 10], new Rgba(234, 237, 8, c.A));
    }

    /// <summary>
    /// Only the alpha of the tint is used; the colours are fixed, so tinting a card back does no
    /// more than fade it.
    /// </summary>
    private static void PaintCardBack(IRenderer g, RectF d, Rgba c, float s)
    {
        g.FillRoundedRect(d, d.Width * 0.08f, new Rgba(22, 38, 61, c.A));
        var inner = new RectF(d.X + d.Width * 0.08f, d.Y + d.Height * 0.06f, d.Width * 0.84f, d.Height * 0.88f);
        g.FillRoundedRect(inner, d.Width * 0.06f, new Rgba(47, 168, 79, c.A));
        // Stripe i starts at (2i + 1) twelfths of the inner height and is half a twelfth thick, so
        // the last runs from 11/12 to 11.5/12 and stays inside.
        for (var i = 0; i < 6; i++)
            g.FillRect(new RectF(inner.X, inner.Y + (i * 2 + 1) * inner.Height / 12, inner.Width, inner.Height / 24), new Rgba(255, 255, 255, (byte)(c.A * 0.12f)));
        g.FillCircle(new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2), d.Width * 0.2f, new Rgba(14, 26, 43, c.A));
        g.FillRing(new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2), d.Width * 0.2f, d.Width * 0.26f, 0, 360, new Rgba(234, 237, 8, c.A));
    }

    /// <summary>
    /// Lays the page out as a shelf 300 wide and a table 848 wide with a gap of 20, 1168 in all.
    /// BoosterPackDropView is attached last, because it takes references to the table's cards
    /// group, button, cover and hint and to the colliders of the two link buttons.
    /// </summary>
    private static GameObject BuildOpening()
    {
        RegisterSprites();
        var page = BudgetScreens.Page("PacksOpenContext", new OpenBoosterPackBootstrap(), "booster_packs_headline");
        var subtitle = UiFactory.Label(page, "Subtitle", Localization.Get("booster_packs_subtitle") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 900, 26, Depth + 2);
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 56));

        // the shelf: a place per pack kind down the left side
        var shelfCard = UiFactory.Card(page, "Shelf", 300, 470, Theme.Panel.WithAlpha(0.7f), Depth - 2);
        UiFactory.PlaceTopLeft(shelfCard, Left, -(Top - 96));
        var shelf = UiFactory.Group(page, "PackShelf");
        var list = new BoosterPackListView { boosterPackPrefab = Stack };
        BoosterPackType[] kinds = [BoosterPackType.default_silver, BoosterPackType.default_gold, BoosterPackType.default_black];
        for (var i = 0; i < kinds.Length; i++)
        {
            // The place's centre is 150 in, half the shelf's width. The three centres lie at y
            // 112, -40 and -192; the step of 152 leaves 12 between places 140 high.
            var place = UiFactory.Group(shelf, "Slot_" + kinds[i], Left + 150, Top - 96 - 80 - i * 152);
            UiFactory.Sprite(place, "Place", "panel", 276, 140, Theme.PanelRaised.WithAlpha(0.6f), Depth - 1);
            list.packSlots.Add(new BoosterPackListView.BoosterPackSlot { type = kinds[i], slot = place });
        }
        var empty = UiFactory.Label(shelf, "NoPacks", Localization.Get("booster_packs_none") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, 240, 80, Depth);
        empty.MaxLines = 3;
        // Centres the note in the shelf card: the card's upper edge is at 192 and half its height
        // is 235, which gives -43.
        empty.Transform.LocalPosition = new Vector2(Left + 150, Top - 96 - 235);
        list.emptyNote = empty.GameObject;
        shelf.AddComponent(list);

        // the table: drop a pack, turn the cards, accept
        var tableCentre = new Vector2(Left + 320 + 424, Top - 96 - 235);
        var table = UiFactory.Card(page, "DropTable", 848, 470, new Rgba(20, 70, 40), Depth - 2);
        table.Transform.LocalPosition = tableCentre;
        UiFactory.Sprite(table.GameObject, "Line", "outline", 820, 440, new Rgba(255, 255, 255, 60), Depth - 1);
        var hint = UiFactory.Label(table.GameObject, "Hint", Localization.Get("booster_packs_drop_here") ?? "", Theme.FontHeading, new Rgba(255, 255, 255, 150), true, UiLabel.HAlign.Center, 600, 0, Depth);
        hint.UpperCase = true;
        table.GameObject.AddComponent(new UiCollider());
        table.GameObject.AddComponent(new UiDragDropContainer());
        var cards = UiFactory.Group(table.GameObject, "Cards", 0, 20);
        var cover = UiFactory.Sprite(table.GameObject, "Cover", "panel", 848, 470, new Rgba(0, 0, 0, 60), Depth + 1);
        cover.GameObject.SetActive(false);
        var accept = UiFactory.Button(table.GameObject, "AcceptButton", Localization.Get("booster_packs_accept") ?? "", 220, 48, UiFactory.ButtonStyle.Primary);
        BudgetScreens.Raise(accept.GameObject);
        accept.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -190);

        var shop = UiFactory.Button(page, "ShopButton", Localization.Get("booster_packs_shop") ?? "", 220, 44, UiFactory.ButtonStyle.Highlight);
        BudgetScreens.Raise(shop.GameObject);
        // 110 is half the button's width, so its right edge meets the content's at 584; the
        // inventory button goes 236 further left, one width of 220 plus a gap of 16.
        shop.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-Left - 110, Top - 34);
        shop.GameObject.AddComponent(new MenuLinkView { target = ShopScreen() });
        var inventory = UiFactory.Button(page, "InventoryButton", Localization.Get("booster_packs_inventory") ?? "", 220, 44, UiFactory.ButtonStyle.Secondary);
        BudgetScreens.Raise(inventory.GameObject);
        inventory.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-Left - 110 - 236, Top - 34);
        inventory.GameObject.AddComponent(new MenuLinkView { target = InventoryScreens.Screen() });

        // ItemCard and RejectedCard are passed as methods, so a card comes into being when one is
        // called, under the parent it is given.
        table.GameObject.AddComponent(new BoosterPackDropView
        {
            itemCardTemplate = ItemCard, rejectedItemCardTemplate = RejectedCard, acceptBoosterPackButton = accept, root = cards, cover = cover.GameObject, dropHint = hint.GameObject,
            shopButtonCollider = shop.GameObject.GetComponent<UiCollider>(), inventarCollider = inventory.GameObject.GetComponent<UiCollider>(),
        });
        return page;
    }

    /// <summary>A shelf stack: the pack with its count, and its name; the top pack can be dragged.</summary>
    private static BoosterPackListElementRenderer Stack(GameObject place)
    {
        var stack = UiFactory.Group(place, "Stack");
        // Two packs lie behind the top one, the farther made first: i = 2 stands at (-68, -8) and
        // i = 1 at (-74, -4), so the stack peeps out below and to the right of the top pack at
        // (-80, 0).
        for (var i = 2; i >= 1; i--)
        {
            var under = UiFactory.Sprite(stack, "Under" + i, PackSprite, 64, 90, Theme.Text, Depth + 1);
            under.Transform.LocalPosition = new Vector2(-80 + i * 6, -i * 4);
            under.GameObject.AddComponent(new BoosterPackRenderer { meshRenderer = under });
        }
        var top = Pack(stack, 64, 90);
        UiTransform.Of(top).LocalPosition = new Vector2(-80, 0);
        var name = UiFactory.Label(stack, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 150, 0, Depth + 2);
        name.Pivot = UiPivot.Left;
        name.UpperCase = true;
        name.Transform.LocalPosition = new Vector2(-28, 18);
        var amount = UiFactory.Label(stack, "Amount", "", Theme.FontTitle, Theme.Highlight, true, UiLabel.HAlign.Left, 100, 0, Depth + 2);
        amount.Pivot = UiPivot.Left;
        amount.Transform.LocalPosition = new Vector2(-28, -18);
        var renderer = stack.AddComponent(new BoosterPackListElementRenderer { packName = name, amount = amount });
        // Attached after the renderer, which it needs as its stack. copyFactory makes a further
        // pack of the same 64 by 90 size, so a copy matches the one on the shelf.
        top.AddComponent(new UIBoosterPackDragNDrop { stack = renderer, copyFactory = parent => Pack(parent, 64, 90) });
        return renderer;
    }

    /// <summary>One pack object: the drawn packet with an amount label, tinted by its kind.</summary>
    private static GameObject Pack(GameObject parent, float width, float height)
    {
        var sprite = UiFactory.Sprite(parent, "Pack", PackSprite, width, height, Theme.Text, Depth + 3);
        sprite.GameObject.AddComponent(new UiCollider());
        var label = UiFactory.Label(sprite.GameObject, "AmountLabel", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, width, 0, Depth + 4);
        // Puts the label below the packet, 10 past its lower edge: y is -55 for a height of 90 and
        // -69 for 118.
        label.Transform.LocalPosition = new Vector2(0, -height / 2 - 10);
        sprite.GameObject.AddComponent(new BoosterPackRenderer { meshRenderer = sprite, amountLabel = label.GameObject });
        return sprite.GameObject;
    }

    /// <summary>A drawn item's card, face down until tapped: icon, stars, name and description on its face.</summary>
    private static GameObject ItemCard(GameObject parent)
    {
        // The contents are hung on the face and not on the card, so they are hidden for as long as
        // the face is inactive.
        var (card, face) = Card(parent);
        var icon = UiFactory.Sprite(face, "Icon", "circle", 96, 96, Theme.Text, Depth + 6);
        icon.Transform.LocalPosition = new Vector2(0, 48);
        // A child of the icon, so its position counts from the icon's centre; Depth + 8 keeps it
        // in front of the icon at Depth + 6.
        var position = UiFactory.Label(icon.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 90, 0, Depth + 8);
        position.EffectStyle = UiLabel.Effect.Outline;
        position.Transform.LocalPosition = new Vector2(0, -36);
        icon.GameObject.AddComponent(new InventoryItemIconRenderer { texture = icon, label = position });
        var stars = UiFactory.Sprite(face, "Stars", "ClubStar1", 80, 16, Theme.Highlight, Depth + 6);
        stars.Transform.LocalPosition = new Vector2(0, -16);
        stars.GameObject.AddComponent(new InventoryItemStarsRenderer { sprite = stars });
        var name = UiFactory.Label(face, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, CardWidth - 20, 44, Depth + 6);
        name.MaxLines = 2;
        name.UpperCase = true;
        name.Transform.LocalPosition = new Vector2(0, -46);
        var description = UiFactory.Label(face, "Description", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, CardWidth - 20, 52, Depth + 6);
        description.MaxLines = 3;
        description.Transform.LocalPosition = new Vector2(0, -90);
        face.AddComponent(new InventoryItemCardRenderer { nameLabel = name, descriptionLabel = description });
        return card;
    }

    /// <summary>A refunded duplicate's card: the item, the coins it brought back and why.</summary>
    private static GameObject RejectedCard(GameObject parent)
    {
        var (card, face) = Card(parent);
        var icon = UiFactory.Sprite(face, "Icon", "circle", 72, 72, Theme.Text, Depth + 6);
        icon.Transform.LocalPosition = new Vector2(0, 62);
        // The same 0.6 goes to the icon's renderer below; change both together.
        icon.Alpha = 0.6f;
        var rejectedPosition = UiFactory.Label(icon.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 70, 0, Depth + 8);
        rejectedPosition.EffectStyle = UiLabel.Effect.Outline;
        rejectedPosition.Transform.LocalPosition = new Vector2(0, -26);
        var iconRenderer = icon.GameObject.AddComponent(new InventoryItemIconRenderer { texture = icon, label = rejectedPosition, alpha = 0.6f });
        var name = UiFactory.Label(face, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, CardWidth - 20, 44, Depth + 6);
        name.MaxLines = 2;
        name.UpperCase = true;
        name.Transform.LocalPosition = new Vector2(0, 6);
        var text1 = UiFactory.Label(face, "Rejected1", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, CardWidth - 20, 40, Depth + 6);
        text1.MaxLines = 2;
        text1.Transform.LocalPosition = new Vector2(0, -34);
        var text2 = UiFactory.Label(face, "Rejected2", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, CardWidth - 20, 0, Depth + 6);
        text2.Transform.LocalPosition = new Vector2(0, -66);
        // The coin is 22 wide and centred at -24, so it ends at -13; the amount starts at -8 and,
        // with its left pivot, grows away from the coin.
        UiFactory.Sprite(face, "Coin", CurrencyIcons.Coins, 22, 22, CurrencyIcons.Colour(Currency.currency2), Depth + 6).Transform.LocalPosition = new Vector2(-24, -96);
        var amount = UiFactory.Label(face, "Amount", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Left, 80, 0, Depth + 6);
        amount.Pivot = UiPivot.Left;
        amount.Transform.LocalPosition = new Vector2(-8, -96);
        face.AddComponent(new InventoryRejectedItemRenderer { nameMesh = name, amountMesh = amount, rejectedTextMesh1 = text1, rejectedTextMesh2 = text2, iconRenderer = iconRenderer });
        return card;
    }

    private static (GameObject Card, GameObject Face) Card(GameObject parent)
    {
        var card = UiFactory.Sprite(parent, "Card", "panel", CardWidth, CardHeight, Theme.PanelRaised, Depth + 4);
        card.GameObject.AddComponent(new UiCollider());
        card.GameObject.AddComponent(new UiButton { Target = card, PressedScale = 0.98f });
        // Taking 8 off each side length leaves a rim of 4 around the back, 168 by 240 on a card of
        // 176 by 248.
        var back = UiFactory.Sprite(card.GameObject, "Back", CardBackSprite, CardWidth - 8, CardHeight - 8, Theme.Text, Depth + 5);
        var face = UiFactory.Group(card.GameObject, "Face");
        // Cards start with the back visible and the face inactive; InventoryItemRotate gets both.
        face.SetActive(false);
        UiTransform.Of(card.GameObject).LocalScale = new Vector2(0.94f, 0.94f);
        card.GameObject.AddComponent(new InventoryItemRotate { back = back.GameObject, face = face });
        return (card.GameObject, face);
    }

    private static GameObject BuildShop()
    {
        RegisterSprites();
        // The page name matters: BoosterPackShopMediator looks for PacksShop in the menu object's
        // name before it shows the packs again after a menu change.
        var page = BudgetScreens.Page("PacksShopContext", new BoosterPackShopBootstrap(), "booster_pack_shop_headline");
        var panel = UiFactory.Card(page, "Offer", 1168, 470, Theme.Panel.WithAlpha(0.7f), Depth - 2);
        UiFactory.PlaceTopLeft(panel, Left, -(Top - 96));
        var name = UiFactory.Label(page, "PackName", "", Theme.FontTitle, Theme.Highlight, true, UiLabel.HAlign.Left, 700, 0, Depth + 2);
        name.UpperCase = true;
        UiFactory.PlaceTopLeft(name, Left + 24, -(Top - 112));
        var description = UiFactory.Label(page, "PackDescription", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 800, 26, Depth + 2);
        UiFactory.PlaceTopLeft(description, Left + 24, -(Top - 156));
        // The root of the row. Ten packs 104 apart have centres from -468 to 468; with half a pack
        // of 84 they reach 510 each way and stay within the panel's 584.
        var packs = UiFactory.Group(page, "Packs", 0, 40);

        var amount = UiFactory.Label(page, "AmountLabel", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 300, 0, Depth + 2);
        amount.Pivot = UiPivot.Left;
        amount.Transform.LocalPosition = new Vector2(Left + 24, -96);
        var slider = UiFactory.Slider(page, "AmountSlider", 560, 0.5f, 10);
        UiTransform.Of(slider.GameObject).LocalPosition = new Vector2(Left + 24 + 280 + 20, -136);
        BudgetScreens.Raise(slider.GameObject);
        // The end labels are written out and have to follow MIN_PACKS and MAX_PACKS in
        // BoosterPackShopView.
        var min = UiFactory.Label(page, "Min", "1", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, 30, 0, Depth + 2);
        min.Transform.LocalPosition = new Vector2(Left + 24 + 20, -164);
        var max = UiFactory.Label(page, "Max", "10", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, 30, 0, Depth + 2);
        max.Transform.LocalPosition = new Vector2(Left + 24 + 560 - 10, -164);

        UiFactory.Sprite(page, "PriceCoin", CurrencyIcons.Coins, 36, 36, CurrencyIcons.Colour(Currency.currency2), Depth + 2).Transform.LocalPosition = new Vector2(Left + 760, -130);
        var price = UiFactory.Label(page, "Price", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 160, 0, Depth + 2);
        price.Pivot = UiPivot.Left;
        price.Transform.LocalPosition = new Vector2(Left + 786, -130);
        var buy = UiFactory.Button(page, "BuyButton", Localization.Get("booster_pack_shop_buy") ?? "", 220, 52, UiFactory.ButtonStyle.Primary);
        BudgetScreens.Raise(buy.GameObject);
        // Leaves 24 between the button's right edge, at 560, and the panel's at 584.
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-Left - 24 - 110, -130);
        var open = UiFactory.Button(page, "OpenPacksButton", Localization.Get("booster_pack_shop_to_packs") ?? "", 220, 44, UiFactory.ButtonStyle.Secondary);
        BudgetScreens.Raise(open.GameObject);
        open.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-Left - 110, Top - 34);
        open.GameObject.AddComponent(new MenuLinkView { target = OpeningScreen() });

        // The initializer sets the fields before the view is attached, as the view's Awake reads
        // slider and buyButton. openContext is the screen the mediator switches to after a
        // purchase.
        page.AddComponent(new BoosterPackShopView
        {
            slider = slider, amountLabel = amount, priceLabel = price, packName = name, packDescription = description, buyButton = buy,
            boosterPackCreationRoot = packs, boosterPackPrefab = parent => Pack(parent, 84, 118), openContext = OpeningScreen(),
        });
        return page;
    }
}
