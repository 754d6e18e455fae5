/*
 * Builds the inventory page in code and registers it as a prefab, which Request wraps for a screen
 * change. Build sets up the item list, the building skin list and the tab bar that is given both.
 * Rows, tabs and skin rows are templates passed to those components, which fill them with data
 * later. The main layout counts from the page's middle, item rows from their top left corner and
 * skin rows from their centre.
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
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The inventory screen's template: category tabs, the item rows with their sell buttons, the stadium tab's note.</summary>
public static class InventoryScreens
{
    public const string ScreenName = "inventory";
    /// <summary>
    /// The key under which Screen registers the prefab and finds it again.
    /// </summary>
    public const string ScreenPath = "Prefabs/Menus/InventoryContext";
    public const float ListWidth = 1168;
    public const float ListHeight = 424;
    /// <summary>
    /// The distance from one row to the next; the visible row is lower by Theme.Spacing, which
    /// makes the gap.
    /// </summary>
    public const float RowHeight = 92;
    /// <summary>
    /// Half of ListWidth to the left of the middle (1168 / 2 = 584), so change both together.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    /// <summary>
    /// Base depth; the card lies below it at 10, the row backgrounds at 13 and their contents
    /// above.
    /// </summary>
    private const int Depth = 12;

    /// <summary>The configured tab order: boosts and skills first, the looks, the club's looks, the stadium last.</summary>
    public static readonly InventoryItemFilterSorting[] TabOrder =
    [
        new() { inventoryItemType = InventoryItemFilter.boost, sorting = 0 },
        new() { inventoryItemType = InventoryItemFilter.skill, sorting = 1 },
        new() { inventoryItemType = InventoryItemFilter.vanityHair, sorting = 2 },
        new() { inventoryItemType = InventoryItemFilter.vanityBeard, sorting = 3 },
        new() { inventoryItemType = InventoryItemFilter.vanityTattoo, sorting = 4 },
        new() { inventoryItemType = InventoryItemFilter.vanityClubLogo, sorting = 5 },
        new() { inventoryItemType = InventoryItemFilter.vanityClubColor, sorting = 6 },
        new() { inventoryItemType = InventoryItemFilter.vanityJersey, sorting = 7 },
        new() { inventoryItemType = InventoryItemFilter.vanityStadium, sorting = 8 },
    ];

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, Build);

    /// <summary>
    /// Makes a new data object for each call, while the template comes from the registry.
    /// </summary>
    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        // Done before any part of the page is built, so the icons are registered by the time a
        // widget names one.
        FieldPlayerIcons.Register();
        var page = BudgetScreens.Page("InventoryContext", new InventoryBootstrap(), "inventory_headline");
        var packs = UiFactory.Button(page, "BoosterPacksButton", Localization.Get("inventory_open_packs") ?? "", 260, 40, UiFactory.ButtonStyle.Highlight);
        BudgetScreens.Raise(packs.GameObject);
        // 584 - 130 = 454 is the button's centre; with half its width of 260 added, its right edge
        // meets the list's at 584.
        packs.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-Left - 130, Top - 30);
        packs.GameObject.AddComponent(new MenuLinkView { target = BoosterPackScreens.OpeningScreen() });

        var content = UiFactory.Group(page, "Content");
        // The list's upper edge, 288 - 104 = 184, below the button and the tab bar.
        var cardTop = Top - 104;
        var card = UiFactory.Card(content, "ListCard", ListWidth + 2 * Theme.Spacing, ListHeight + 2 * Theme.Spacing, Theme.Panel.WithAlpha(0.55f), Depth - 2);
        UiFactory.PlaceTopLeft(card, Left - Theme.Spacing, -cardTop + Theme.Spacing);

        var listObject = UiFactory.Group(content, "ItemList");
        // Created early because the tab bar needs the reference, but attached last, once the list,
        // the note and the tabs are there.
        var view = new InventoryItemListView { listElementTemplate = Row };
        // Returns the point on which both empty notes are centred.
        var centre = ScrollList.Build(listObject, Left, cardTop, ListWidth, ListHeight, RowHeight, Depth, new UIInventoryItemList());
        view.noEntriesObject = Note(content, "NoEntries", "inventory_no_items", centre, "bag");
        var skins = UiFactory.Group(content, "BuildingSkinList");
        // x comes to 0, the middle. A skin row is 116 high and centred on its position, so at y
        // 114 the first reaches up to 172, just under the list's upper edge.
        var skinRows = UiFactory.Group(skins, "Rows", Left + ListWidth / 2, cardTop - 70);
        var skinList = skins.AddComponent(new BuildingSkinListView
        {
            rowsRoot = skinRows, rowTemplate = SkinRow, noSkinsNote = Note(skins, "NoSkins", "inventory_stadium_no_skins", centre, "stadium"),
        });
        // The page starts with the item list; the skin list stays hidden until it is switched on.
        skins.SetActive(false);

        var tabs = UiFactory.Group(content, "Tabs", 0, Top - 70);
        // The tabs must stay under Content: the item list view looks for its toggles below its own
        // parent, which is that group. ToList gives the bar its own list, so reordering it leaves
        // TabOrder as it is.
        tabs.AddComponent(new UIInventoryTabNavi
        {
            tabPrefab = Tab, itemListView = view, buildingSkinListView = skinList, categorySortOrderList = TabOrder.ToList(), width = ListWidth,
        });
        // Added last because the view's Start collects the tabs and asks for a first category;
        // both need the finished tree.
        listObject.AddComponent(view);
        return page;
    }

    private static GameObject Tab(GameObject parent, float width)
    {
        // The caption stays empty here, and the label is handed to the toggle as nameLabel.
        var button = UiFactory.Button(parent, "Tab", "", width, 40, UiFactory.ButtonStyle.Secondary);
        BudgetScreens.Raise(button.GameObject);
        // A scale of 1 keeps the tab at its size while pressed.
        button.PressedScale = 1;
        var label = button.GameObject.Find("Label")!.GetComponent<UiLabel>()!;
        label.FontSize = Theme.FontSmall;
        label.UpperCase = true;
        // Added after Raise, so it keeps the depth given here, 12 + 6 = 18. It is 16 narrower than
        // the tab, 8 on each side, and starts hidden.
        var underline = UiFactory.Sprite(button.GameObject, "Underline", "white", width - 16, 3, Theme.Highlight, Depth + 6);
        // The tab is 40 high with its lower edge at -20; a 3 high line centred at -17 stays just
        // inside it.
        underline.Transform.LocalPosition = new Vector2(0, -17);
        underline.GameObject.SetActive(false);
        button.GameObject.AddComponent(new UIInventoryItemTypeToggle { nameLabel = label, button = button, underline = underline });
        return button.GameObject;
    }

    private static GameObject Note(GameObject parent, string name, string key, Vector2 at, string icon)
    {
        var note = UiFactory.Widget(parent, name, ListWidth, 160);
        UiTransform.Of(note.GameObject).LocalPosition = at;
        // Only "stadium" selects the stadium picture; any other value gives the hair picture. If
        // the icon has no sprite, a plain circle is used.
        UiFactory.Sprite(note.GameObject, "Icon", ItemIcons.Sprite(icon == "stadium" ? "Vanity/StadiumSkinPart1" : "Vanity/vanity_hair_1") ?? "circle", 72, 72, Theme.Text, Depth + 3)
            .Transform.LocalPosition = new Vector2(0, 36);
        // A missing translation shows the key itself, so the note is not blank.
        var text = UiFactory.Label(note.GameObject, "Text", Localization.Get(key) ?? key, Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, ListWidth - 200, 56, Depth + 3);
        text.MaxLines = 2;
        text.Transform.LocalPosition = new Vector2(0, -30);
        // Starts hidden; the view that receives the note decides when it shows.
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    /// <summary>One row: icon with stars, name and description, pieces, the sell button with the price.</summary>
    public static readonly SceneTemplate Row = new("InventoryRow", parent =>
    {
        var row = new GameObject("InventoryRow", parent);
        UiTransform.Of(row);
        var h = RowHeight - Theme.Spacing;
        // The background's pivot is the top left corner and y grows upwards, so the middle of the
        // row is negative.
        var middle = -h / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth - 16, Height = h, Depth = Depth + 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // Filled step by step below and attached only at the end.
        var r = new InventoryListElementRenderer();

        var iconSprite = UiFactory.Sprite(row, "Icon", "circle", 64, 64, Theme.Text, Depth + 2);
        // A margin of 16 plus half the icon's width of 64 puts the centre at x 48.
        iconSprite.Transform.LocalPosition = new Vector2(16 + 32, middle);
        var position = UiFactory.Label(iconSprite.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 60, 0, Depth + 4);
        position.EffectStyle = UiLabel.Effect.Outline;
        position.Transform.LocalPosition = new Vector2(0, -24);
        r.icon = iconSprite.GameObject.AddComponent(new InventoryItemIconRenderer { texture = iconSprite, label = position });
        var stars = UiFactory.Sprite(row, "Stars", "ClubStar1", 80, 16, Theme.Highlight, Depth + 3);
        // 96 + 40 is the badge's centre; its left edge is then at 96, in line with the name above.
        stars.Transform.LocalPosition = new Vector2(96 + 40, middle - 24);
        // The row's renderer holds no reference to this one; it finds it among its children by
        // interface and passes it the item.
        stars.GameObject.AddComponent(new InventoryItemStarsRenderer { sprite = stars });

        r.itemName = TopLeftLabel(row, "Name", Theme.FontHeading, Theme.Text, true, 96, middle + 18, 520);
        // Starts at 240 to clear the badge, which ends at 176, and ends at 800, before the amount
        // at 820.
        r.itemDescription = TopLeftLabel(row, "Description", Theme.FontSmall, Theme.TextMuted, false, 240, middle - 22, 560);
        r.amount = TopLeftLabel(row, "Amount", Theme.FontHeading, Theme.Highlight, true, 820, middle, 100);

        var sell = UiFactory.Button(row, "SellButton", "", 150, 44, UiFactory.ButtonStyle.Secondary);
        BudgetScreens.Raise(sell.GameObject);
        // The row is 1152 wide. The centre at 1061 plus half the button's 150 puts the right edge
        // at 1136, 16 inside the row.
        sell.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(ListWidth - 16 - 16 - 75, middle);
        var sellText = sell.GameObject.Find("Label")!.GetComponent<UiLabel>()!;
        // The button's own label holds the fixed word; the price is a separate label, which the
        // renderer rewrites for each item.
        sellText.Text = Localization.Get("inventory_sell") ?? "";
        sellText.Transform.LocalPosition = new Vector2(-22, 1.5f);
        UiFactory.Sprite(sell.GameObject, "Coin", CurrencyIcons.Coins, 18, 18, CurrencyIcons.Colour(Currency.currency2), Depth + 6).Transform.LocalPosition = new Vector2(30, 0);
        r.sellLabel = UiFactory.Label(sell.GameObject, "Price", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 40, 0, Depth + 6);
        r.sellLabel.Pivot = UiPivot.Left;
        r.sellLabel.Transform.LocalPosition = new Vector2(42, 0);
        r.sellButton = sell;
        // Must come after sellButton is set: the renderer connects its click handler in Awake, and
        // a null button would leave the row without a working sale.
        row.AddComponent(r);
        return row;
    });

    /// <summary>One building skin: picture, name, what is missing, the items it needs with their locks, the apply button.</summary>
    private static BuildingSkinListElementRenderer SkinRow(GameObject parent)
    {
        // The same 1152 as an item row, but the parts below are placed from the row's centre, so
        // its edges are at ±576.
        var width = ListWidth - 16;
        var row = UiFactory.Sprite(parent, "SkinRow", "panel", width, 116, Theme.Panel, Depth + 1);
        var picture = UiFactory.Sprite(row.GameObject, "Picture", "circle", 88, 88, Theme.Text, Depth + 2);
        picture.Transform.LocalPosition = new Vector2(-width / 2 + 60, 0);
        var name = UiFactory.Label(row.GameObject, "Name", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 360, 0, Depth + 2);
        name.Pivot = UiPivot.Left;
        name.UpperCase = true;
        name.Transform.LocalPosition = new Vector2(-width / 2 + 120, 22);
        var description = UiFactory.Label(row.GameObject, "Description", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 360, 40, Depth + 2);
        description.Pivot = UiPivot.Left;
        description.MaxLines = 2;
        description.Transform.LocalPosition = new Vector2(-width / 2 + 120, -16);
        var cells = new List<BuildingSkinInventoryItemRenderer>();
        // Three cells for each row, centred at x 60, 144 and 228. Each is 72 wide with a step of
        // 84, which leaves 12 between them.
        for (var i = 0; i < 3; i++)
        {
            var cell = UiFactory.Sprite(row.GameObject, "Item" + i, "panel_small", 72, 72, Theme.PanelRaised, Depth + 2);
            cell.Transform.LocalPosition = new Vector2(60 + i * 84, 0);
            var icon = UiFactory.Sprite(cell.GameObject, "Icon", "circle", 60, 60, Theme.Text, Depth + 3);
            var position = UiFactory.Label(icon.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 60, 0, Depth + 4);
            // The icon renderer is still given this label, but its object is off, so no position
            // text shows in these cells.
            position.GameObject.SetActive(false);
            var lockIcon = UiFactory.Sprite(cell.GameObject, "Locked", "lock", 28, 28, Theme.Text, Depth + 5);
            // Off the centre to the lower right, and at the cell's highest depth, so the lock lies
            // over the icon.
            lockIcon.Transform.LocalPosition = new Vector2(20, -20);
            // Both renderers sit on the cell's object. The inner one is added first, while the
            // arguments of the outer are evaluated.
            cells.Add(cell.GameObject.AddComponent(new BuildingSkinInventoryItemRenderer
            {
                iconRenderer = cell.GameObject.AddComponent(new InventoryItemIconRenderer { texture = icon, label = position }), lockedObject = lockIcon.GameObject,
            }));
        }
        var apply = UiFactory.Button(row.GameObject, "ApplyButton", "", 180, 44, UiFactory.ButtonStyle.Primary);
        BudgetScreens.Raise(apply.GameObject);
        // 576 - 110 = 466 is the centre; half the button's width of 180 puts its right edge at
        // 556, 20 inside the row.
        apply.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(width / 2 - 110, 0);
        return row.GameObject.AddComponent(new BuildingSkinListElementRenderer
        {
            buildingTexture = picture, nameLabel = name, descriptionLabel = description, itemSlots = cells, useAssetBtn = apply,
            btnLabel = apply.GameObject.Find("Label")!.GetComponent<UiLabel>(),
        });
    }

    /// <summary>
    /// Despite its name the pivot is the middle of the left edge: x is where the text starts and y
    /// is its vertical centre. A label placed at the row's middle is therefore centred in height,
    /// as the amount is.
    /// </summary>
    private static UiLabel TopLeftLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, 0, Depth + 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }
}
