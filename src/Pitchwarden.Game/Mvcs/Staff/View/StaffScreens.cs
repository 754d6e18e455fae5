/*
 * Builds the staff shop page, its row template and the page of four staff tiles in code, placing
 * widgets by fixed offsets. Shop and Tiles hand their builder to the prefab registry under a path,
 * and the two request methods wrap those prefabs for opening. Both builders call RegisterIcons
 * first, because rows and tiles name the portrait sprite without registering it. BuildShop passes
 * Row on as the list's element template, while BuildTiles calls Tile once per category, and each
 * tile links back to the prefab from Shop. Renderers and views get their widget references before
 * they are added to their objects.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>The screen templates of the staff feature: the staff shop with its row, and the four staff tiles.</summary>
public static class StaffScreens
{
    public const string ShopName = "StaffShop";
    public const string ShopPath = "Prefabs/Menus/" + ShopName;
    public const string TilesName = "StaffTiles";
    public const string TilesPath = "Prefabs/Menus/" + TilesName;
    public const string PortraitSprite = "StaffPortrait";

    /// <summary>
    /// Left is half this width, so a change here needs one there to keep the list centred.
    /// </summary>
    public const float ListWidth = 1168;
    /// <summary>
    /// With rows 104 high, four whole rows (416) and 40 units of a fifth fit in the height.
    /// </summary>
    public const float ListHeight = 456;
    public const float RowHeight = 104;
    public const float TileWidth = 284;
    public const float TileHeight = 280;

    /// <summary>
    /// The order is the left-to-right order of the tiles, and the length decides how far left the
    /// first one starts.
    /// </summary>
    public static readonly EmployerCategory[] TileCategories =
        [EmployerCategory.coach, EmployerCategory.coCoach, EmployerCategory.scout, EmployerCategory.analyst];

    private const float Top = 288;
    // above the content layer's own panel, which the screens are drawn in, and below the header's
    private const int ListDepth = 12;
    /// <summary>
    /// Minus half of ListWidth (1168 / 2), which centres the list on x = 0; title and subtitle
    /// start on the same edge.
    /// </summary>
    private const float Left = -584;

    public static Prefab Shop() => Prefabs.GetOrRegister(ShopPath, BuildShop);

    public static Prefab Tiles() => Prefabs.GetOrRegister(TilesPath, BuildTiles);

    /// <summary>The open request of the staff shop: every free category.</summary>
    public static ContentChangeData ShopRequest() => new() { template = Shop(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Uses the same request name as the shop request; only the template differs.
    /// </summary>
    public static ContentChangeData TilesRequest() => new() { template = Tiles(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Called by both page builders, so it has to stand repeated calls: the portrait painter is
    /// added only while the atlas has no sprite of that name.
    /// </summary>
    public static void RegisterIcons()
    {
        FieldPlayerIcons.Register();
        var atlas = UiAtlas.Default;
        if (atlas.GetSprite(PortraitSprite) == null) atlas.AddPainter(PortraitSprite, Portrait, 64, 64);
    }

    // A head and shoulders in a disc, the placeholder of every staff portrait.
    private static void Portrait(IRenderer g, RectF d, Rgba c, float s)
    {
        // All sizes below are fractions of the disc radius. In a 64 by 64 area the radius is 32:
        // the head is a circle of radius 9.6 centred 7.04 above the middle, and the shoulders are
        // 35.2 wide, from 5.76 to 25.6 below it, which keeps them inside the disc.
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        // The shorter side sets the radius, so the disc also fits an area that is not square.
        var r = MathF.Min(d.Width, d.Height) / 2;
        // Only the alpha of the passed colour is used, scaled from 0-255 to 0-1; the hues come
        // from the theme, so a tint can fade the portrait but not recolour it.
        g.FillCircle(centre, r, Theme.PanelRaised.WithAlpha(c.A / 255f));
        var ink = Theme.TextMuted.WithAlpha(c.A / 255f);
        g.FillCircle(new Vector2(centre.X, centre.Y - r * 0.22f), r * 0.3f, ink);
        g.FillRoundedRect(new RectF(centre.X - r * 0.55f, centre.Y + r * 0.18f, r * 1.1f, r * 0.62f), r * 0.3f, ink);
    }

    private static GameObject BuildShop()
    {
        // Must come before any row is made, as Row uses the portrait sprite but does not register
        // it.
        RegisterIcons();
        var page = new GameObject(ShopName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        // Its Awake creates the StaffShopContext with this component as the root.
        page.AddComponent(new StaffShopBootstrap());
        page.AddComponent(new ContextDataReciever());

        Title(page, "staff_shop_headline");
        // A missing translation gives an empty label instead of a null text.
        var subtitle = UiFactory.Label(page, "Subtitle", Localization.Get("staff_shop_subtitle") ?? "", Theme.FontBody, Theme.TextMuted);
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 62));

        var cardTop = Top - 100;
        // One spacing wider than the list on each side: the width grows by two spacings and the
        // left edge moves out by one.
        var card = UiFactory.Card(page, "ListCard", ListWidth + 2 * Theme.Spacing, ListHeight + 2 * Theme.Spacing, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, Left - Theme.Spacing, -cardTop + Theme.Spacing);

        var listObject = UiFactory.Group(page, "EmployerList");
        // Row is handed over as a template, not called here; it builds a row object for the parent
        // it is given.
        var view = listObject.AddComponent(new EmployerListView { listElementTemplate = Row });
        // The returned centre of the list area is kept to place the empty note, which is a child
        // of the same list object.
        var centre = ScrollList.Build(listObject, Left, cardTop, ListWidth, ListHeight, RowHeight, ListDepth, new UIEmployerList());

        var note = UiFactory.Widget(listObject, "EmptyNote", ListWidth, 120);
        UiTransform.Of(note.GameObject).LocalPosition = centre;
        UiFactory.Sprite(note.GameObject, "Icon", "check", 40, 40, Theme.Primary, 3).Transform.LocalPosition = new Vector2(0, 28);
        var noteText = UiFactory.Label(note.GameObject, "Text", Localization.Get("staff_shop_empty") ?? "", Theme.FontBody, Theme.TextMuted,
            false, UiLabel.HAlign.Center, ListWidth - 64, 32, 3);
        noteText.Transform.LocalPosition = new Vector2(0, -18);
        // Starts hidden; the view gets the reference below and needs it to show the note.
        note.GameObject.SetActive(false);
        view.emptyNote = note;
        return page;
    }

    /// <summary>A shop row: portrait, name with kind and stars, bonus, contract days, price and the hire button.</summary>
    public static readonly SceneTemplate Row = new("EmployerRow", parent =>
    {
        var row = new GameObject("EmployerRow", parent);
        UiTransform.Of(row);
        // The list steps by RowHeight, so drawing the row one spacing lower in height leaves a gap
        // between neighbours.
        var h = RowHeight - Theme.Spacing;
        // The background hangs down from its top left corner, so y is negative inside the row and
        // this is its vertical middle.
        var middle = -h / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth - 16, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // wired to its widgets before it wakes
        var r = new EmployerListElementRenderer();

        r.characterPortrait = UiFactory.Sprite(row, "Portrait", PortraitSprite, 64, 64, Theme.Text, 2);
        // Sprites are placed by their centre: a left margin of 16 plus half of the 64 width gives
        // 48, so the portrait covers x 16 to 80 and the texts start at 96.
        r.characterPortrait.Transform.LocalPosition = new Vector2(16 + 32, middle);
        r.nameLabel = TopLeftLabel(row, "Name", Theme.FontHeading, Theme.Text, true, 96, middle + 24, 300);
        r.type = TopLeftLabel(row, "Type", Theme.FontSmall, Theme.TextMuted, true, 96, middle - 2, 300);
        r.type.UpperCase = true;
        r.stars = UiFactory.Sprite(row, "Stars", "ClubStar1", 100, 20, Theme.Highlight, 2);
        // Half the sprite's width of 100 is added to 96, which lines the stars up with the left
        // edge of name and type.
        r.stars.Transform.LocalPosition = new Vector2(96 + 50, middle - 26);

        r.bonusLabel = TopLeftLabel(row, "Bonus", Theme.FontBody, Theme.TextMuted, false, 420, middle, 340, 64);
        // The bonus text may wrap, hence the explicit height of 64 for its two lines.
        r.bonusLabel.MaxLines = 2;

        UiFactory.Sprite(row, "DurationIcon", "clock", 20, 20, Theme.TextMuted, 2).Transform.LocalPosition = new Vector2(792, middle);
        r.duration = TopLeftLabel(row, "Duration", Theme.FontBody, Theme.Text, false, 810, middle, 110);

        r.c1 = UiFactory.Sprite(row, "C1", CurrencyIcons.Money, 24, 24, CurrencyIcons.Colour(Currency.currency1), 2);
        r.c1.Transform.LocalPosition = new Vector2(936, middle);
        r.c2 = UiFactory.Sprite(row, "C2", CurrencyIcons.Coins, 24, 24, CurrencyIcons.Colour(Currency.currency2), 2);
        // Both currency icons occupy the same place in front of the price, so they cover each
        // other if both are active.
        r.c2.Transform.LocalPosition = new Vector2(936, middle);
        r.price = TopLeftLabel(row, "Price", Theme.FontHeading, Theme.Text, true, 956, middle, 100);

        var buy = UiFactory.Button(row, "BuyButton", Localization.Get("button_hire") ?? "", 96, Theme.ControlHeight);
        // The centre is 1088: the row is 1152 wide, and 16 of margin plus half of the 96 wide
        // button are taken off. The button therefore ends at 1136.
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(ListWidth - 16 - 16 - 48, middle);
        r.buyButton = buy;
        row.AddComponent(r);
        return row;
    });

    private static void Title(GameObject page, string key)
    {
        var title = UiFactory.Label(page, "Title", Localization.Get(key) ?? "", Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        // The text is processed after upper-casing and before placing, so that the placement works
        // with the label as it will be drawn.
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, -(Top - 16));
    }

    /// <summary>
    /// Despite the name, the pivot is the middle of the left edge: x is where the text starts and y
    /// is its vertical centre. That is why row labels can be given the row's middle directly. The
    /// position is set after the pivot, so it is the final one.
    /// </summary>
    private static UiLabel TopLeftLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width, float height = 0)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, height, 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    private static GameObject BuildTiles()
    {
        RegisterIcons();
        var page = new GameObject(TilesName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new StaffTilesBootstrap());
        // a screen of its own until the home screen holds the tiles: nothing of the scenes below shows through
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);
        Title(page, "staff_tiles_headline");
        var gap = 2 * Theme.Spacing;
        // Centre of the first tile, chosen so that the whole line is centred on 0. Four tiles take
        // 1136 plus three gaps, so the first centre is at -426 - 1.5 gaps and the last one ends up
        // at 426 + 1.5 gaps.
        var x = -(TileCategories.Length * TileWidth + (TileCategories.Length - 1) * gap) / 2 + TileWidth / 2;
        foreach (var category in TileCategories)
        {
            var tile = Tile(page, category);
            tile.Transform.LocalPosition = new Vector2(x, -20);
            x += TileWidth + gap;
        }
        return page;
    }

    /// <summary>One staff tile of a category; a tap on a free tile opens the shop for it.</summary>
    public static UiSprite Tile(GameObject parent, EmployerCategory category)
    {
        var card = UiFactory.Card(parent, "StaffTile_" + category, TileWidth, TileHeight, Theme.Panel, 1);
        // The collider and the button component both sit on the card, so the whole tile reacts to
        // a tap although only the hire sprite changes colour.
        card.GameObject.AddComponent(new UiCollider());
        // the tint is the hire button's; a filled tile keeps its card colour
        var tint = new UiButton { HoverColor = Theme.PrimaryHover };
        // The link holds the shop prefab itself, so building a tile also asks the registry for the
        // shop.
        var link = UiFactory.Group(card.GameObject, "Link").AddComponent(new MenuLinkView { target = Shop() });
        // wired to its widgets before it wakes
        var view = new EmployerPreviewView { category = category, linkView = link, buttonColor = tint };
        // The handler is bound to this view instance, so it may be attached before the view is
        // added to the card.
        tint.AddOnClick(view.OpenShop);

        // The free and the hired state are two groups laid over each other, with header and
        // portrait at the same offsets. Both are left active here; the view receives both
        // containers and has to show the one that applies.
        var free = UiFactory.Group(card.GameObject, "NoEmployer");
        view.noEmployerContainer = free;
        view.noEmployerHeader = CentredLabel(free, "Header", Theme.FontSmall, Theme.TextMuted, true, TileHeight / 2 - 28);
        view.noEmployerHeader.UpperCase = true;
        UiFactory.Sprite(free, "Portrait", PortraitSprite, 72, 72, Theme.Text.WithAlpha(0.5f), 2).Transform.LocalPosition = new Vector2(0, 50);
        view.noEmployerDescription = CentredLabel(free, "Description", Theme.FontSmall, Theme.TextMuted, false, -22, 68);
        view.noEmployerDescription.MaxLines = 3;
        var hire = UiFactory.Sprite(free, "Hire", "button", 160, 40, Theme.Primary, 2);
        // The card's bottom edge is at -140, so the 40 high button centred at -100 leaves 20 units
        // below it.
        hire.Transform.LocalPosition = new Vector2(0, -TileHeight / 2 + 40);
        // Redirects the colour change from the card to the hire sprite; this has to wait until
        // that sprite exists.
        tint.Target = hire;
        card.GameObject.AddComponent(tint);
        var hireLabel = UiFactory.Label(hire.GameObject, "Label", Localization.Get("staff_tile_hire") ?? "", Theme.FontBody, Theme.TextOnPrimary, true,
            UiLabel.HAlign.Center, 140, 32, 3);
        hireLabel.Transform.LocalPosition = new Vector2(0, 1.5f);

        var hired = UiFactory.Group(card.GameObject, "Employer");
        view.employerContainer = hired;
        view.employerHeader = CentredLabel(hired, "Header", Theme.FontSmall, Theme.TextMuted, true, TileHeight / 2 - 28);
        view.employerHeader.UpperCase = true;
        var portrait = UiFactory.Sprite(hired, "CharacterPortrait", PortraitSprite, 72, 72, Theme.Text, 2);
        portrait.Transform.LocalPosition = new Vector2(0, 50);
        view.characterPortrait = portrait;
        UiFactory.Sprite(hired, "Badge", PortraitSprite, 72, 72, Theme.Text, 2).Transform.LocalPosition = new Vector2(0, 50);
        view.nameLabel = CentredLabel(hired, "Name", Theme.FontHeading, Theme.Text, true, -6);
        view.stars = UiFactory.Sprite(hired, "Stars", "ClubStar1", 100, 20, Theme.Highlight, 2);
        view.stars.Transform.LocalPosition = new Vector2(0, -36);
        view.bonus = CentredLabel(hired, "Bonus", Theme.FontBody, Theme.Primary, true, -66);
        var clock = UiFactory.Sprite(hired, "Clock", "clock", 18, 18, Theme.Highlight, 2);
        clock.Transform.LocalPosition = new Vector2(-52, -TileHeight / 2 + 38);
        // Starts at x -36, just right of the clock, which is 18 wide around -52 and so ends at
        // -43.
        view.duration = TopLeftLabel(hired, "Duration", Theme.FontBody, Theme.Highlight, false, -36, -TileHeight / 2 + 38, 150);
        card.GameObject.AddComponent(view);
        return card;
    }

    /// <summary>
    /// The width of 252 leaves 16 free on each side of the tile. A height is passed only for text
    /// that wraps, such as the description.
    /// </summary>
    private static UiLabel CentredLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float y, float height = 0)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Center, TileWidth - 32, height, 3);
        label.Transform.LocalPosition = new Vector2(0, y);
        return label;
    }
}
