/*
 * Builds the sponsor list screen, the template of its rows and the content of the home tile.
 * Screen registers BuildScreen under ScreenPath, Request wraps that prefab for a change of
 * content, and FillTile links the tile to it. BuildScreen gives Row to the list view as its
 * element template. Row and FillTile create their renderer or view first, fill its fields with the
 * widgets they make and attach it last. The list's position and size follow from the shared
 * constants, so the card, scroll bar and rows move with them.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>The sponsor list's template (a row per deal, each with its sign button) and the home tile's content.</summary>
public static class SponsoringScreens
{
    public const string ScreenName = "sponsoring";
    public const string ScreenPath = "Prefabs/Menus/SponsoringContext";
    /// <summary>
    /// Half of ListWidth to the left of the centre, so the list spans -584 to 584; change the two
    /// together.
    /// </summary>
    private const float Left = -584;
    private const float Top = 300;
    private const float ListWidth = 1168;
    private const float ListHeight = 470;
    private const float RowHeight = 96;
    private const int ListDepth = 14;

    /// <summary>
    /// BuildScreen is passed as a function, not called here, so GetOrRegister decides when the page
    /// is built.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject BuildScreen()
    {
        var page = new GameObject("SponsoringContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new SponsoringBootstrap());
        UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(page);
        var title = UiFactory.Label(page, "Title", Localization.Get("sponsoring_headline") ?? "", Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        UiFactory.PlaceTopLeft(title, Left, -(Top - 16));
        var subtitle = UiFactory.Label(page, "Subtitle", Localization.Get("sponsoring_subtitle") ?? "", Theme.FontBody, Theme.TextMuted);
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 62));

        var cardTop = Top - 100;
        // The card is wider than the list by one Theme.Spacing on each side: the width grows by
        // two of them and the left edge moves out by one.
        var card = UiFactory.Card(page, "ListCard", ListWidth + 2 * Theme.Spacing, ListHeight + 2 * Theme.Spacing, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, Left - Theme.Spacing, -cardTop + Theme.Spacing);
        var listObject = UiFactory.Group(page, "SponsoringList");
        listObject.AddComponent(new SponsoringListView { listElementTemplate = Row });
        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Vertical, ListDepth);
        // Works out at (0, -35): -584 + 1168 / 2 across and 200 - 470 / 2 up.
        var centre = new Vector2(Left + ListWidth / 2, cardTop - ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area sits beside the scroll view, not under it, so it does not move along and
        // has to be given the same centre.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var bar = UiFactory.ScrollBar(listObject, "ScrollBar", ListHeight - 8, true);
        // Places the bar 4 units beyond the list's right edge, at x 588, level with the list's
        // centre.
        UiTransform.Of(bar.GameObject).LocalPosition = centre + new Vector2(ListWidth / 2 + 4, 0);
        scroll.VerticalScrollBar = bar;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // The grid is a child of the scroll view, so its start is given from that centre: (-584,
        // 235) is the top left corner.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListWidth / 2, ListHeight / 2);
        grid.GameObject.AddComponent(new UiSponsoringList());
        return page;
    }

    /// <summary>A deal's row: a sponsor badge, name and long description, contract days, amount and the sign button.</summary>
    public static readonly SceneTemplate Row = new("SponsorshipRow", parent =>
    {
        var row = new GameObject("SponsorshipRow", parent);
        UiTransform.Of(row);
        // The row is lower than its grid cell by Theme.Spacing, which leaves the gap between two
        // rows.
        var h = RowHeight - Theme.Spacing;
        // The background hangs down from its top left pivot, so the middle of the row has a
        // negative y.
        var middle = -h / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth - 16, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var r = new SponsorListElementRenderer();
        var badge = UiFactory.Sprite(row, "Badge", "circle", 56, 56, Theme.Secondary, 2);
        // Half of the 56 wide badge plus a margin of 16 gives x 44; the badge ends at 72 and the
        // texts start at 88.
        badge.Transform.LocalPosition = new Vector2(16 + 28, middle);
        UiFactory.Sprite(badge.GameObject, "Star", "star", 28, 28, Theme.Highlight, 3);
        r.sponsorshipName = Label(row, "Name", Theme.FontHeading, Theme.Text, true, 88, middle + 16, 560);
        r.description = Label(row, "Description", Theme.FontSmall, Theme.TextMuted, false, 88, middle - 16, 600);
        UiFactory.Sprite(row, "DurationIcon", "clock", 20, 20, Theme.TextMuted, 2).Transform.LocalPosition = new Vector2(730, middle);
        r.duration = Label(row, "Duration", Theme.FontBody, Theme.Text, true, 748, middle, 120);
        r.c1 = UiFactory.Sprite(row, "C1", CurrencyIcons.Money, 26, 26, CurrencyIcons.Colour(Currency.currency1), 2);
        r.c1.Transform.LocalPosition = new Vector2(888, middle);
        // Both currency icons share one spot, because the renderer shows only one of them for a
        // deal.
        r.c2 = UiFactory.Sprite(row, "C2", CurrencyIcons.Coins, 26, 26, CurrencyIcons.Colour(Currency.currency2), 2);
        r.c2.Transform.LocalPosition = new Vector2(888, middle);
        r.amount = Label(row, "Amount", Theme.FontHeading, Theme.Text, true, 910, middle, 110);
        var choose = UiFactory.Button(row, "ChooseButton", Localization.Get("sponsoring_choose") ?? "", 112, Theme.ControlHeight);
        // Centre of the 112 wide button: 1168 - 16 - 16 - 56 = 1080. It ends at 1136, 16 short of
        // the background's right edge at 1152.
        choose.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(ListWidth - 16 - 16 - 56, middle);
        r.chooseButton = choose;
        // Attached only now that chooseButton is set: Awake wires the click and gives up when the
        // button is null.
        row.AddComponent(r);
        return row;
    });

    /// <summary>
    /// Makes an empty label for rows and tile, to be filled later. The left pivot makes x the point
    /// where the text starts, whatever the width.
    /// </summary>
    private static UiLabel Label(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, 0, 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    /// <summary>The home tile's content: the running contract, or the empty state leading to the list.</summary>
    public static void FillTile(GameObject card, float width, float height)
    {
        // The content keeps 16 free on both sides: a width of 300 gives x = -134 and w = 268.
        var x = -width / 2 + 16;
        var w = width - 32;
        var on = UiFactory.Group(card, "On");
        var view = new SponsoringPreviewView { on = on };
        view.title = Label(on, "Title", Theme.FontHeading, Theme.Text, true, x, 30, w);
        view.description = Label(on, "Description", Theme.FontSmall, Theme.TextMuted, false, x, 4, w);
        view.c1 = UiFactory.Sprite(on, "C1", CurrencyIcons.Money, 22, 22, CurrencyIcons.Colour(Currency.currency1), 9);
        view.c1.Transform.LocalPosition = new Vector2(x + 11, -30);
        view.c2 = UiFactory.Sprite(on, "C2", CurrencyIcons.Coins, 22, 22, CurrencyIcons.Colour(Currency.currency2), 9);
        view.c2.Transform.LocalPosition = new Vector2(x + 11, -30);
        view.amount = Label(on, "Amount", Theme.FontBody, Theme.Text, true, x + 30, -30, w / 2);
        UiFactory.Sprite(on, "Clock", "clock", 18, 18, Theme.Highlight, 9).Transform.LocalPosition = new Vector2(x + 9, -62);
        view.duration = Label(on, "Duration", Theme.FontBody, Theme.Highlight, true, x + 26, -62, w - 26);
        // Lifts the labels made so far to the depth of the tile's icons; those under Off are made
        // afterwards and set theirs one by one.
        foreach (var label in on.GetComponentsInChildren<UiLabel>(true)) label.Depth = 9;
        var off = UiFactory.Group(card, "Off");
        var empty = Label(off, "Empty", Theme.FontHeading, Theme.Text, true, x, 12, w);
        empty.Text = Localization.Get("sponsoring_tile_empty") ?? "";
        empty.Depth = 9;
        var hint = Label(off, "Hint", Theme.FontSmall, Theme.TextMuted, false, x, -24, w);
        hint.Text = Localization.Get("sponsoring_tile_empty_hint") ?? "";
        hint.MaxLines = 2;
        hint.Depth = 9;
        view.off = off;
        // The tile starts in its empty state, with Off left active, until a contract is set on the
        // view.
        on.SetActive(false);
        card.AddComponent(new MenuLinkView { target = Screen() });
        // The Data setter works on the view's GameObject, so the view must be on the card before
        // it is given a contract.
        card.AddComponent(view);
    }
}
