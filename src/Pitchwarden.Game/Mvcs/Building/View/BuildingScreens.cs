/*
 * Builds the building screen's page and its row template in code, and can open the screen by
 * simulating a tap. Template registers Build under TemplatePath; Build lays out the card, the
 * header and a scrolling list whose view receives Row as its element template. Row and Build
 * create the widgets, hand them to the header view or renderers through fields, and leave most
 * texts empty for those to fill. Open takes another path: it shows the city, then a routine waits
 * until the stadium can be tapped. The layout constants are shared by page and rows, so changing
 * one moves several parts.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// The building screen: a panel on the right beside the building the camera flew to, with the building's header
/// and the list of its levels.
/// </summary>
public static class BuildingScreens
{
    public const string ScreenName = "building";
    public const string TemplateName = "BuildingContext";
    public const string TemplatePath = "Prefabs/Menus/" + TemplateName;

    public const float PanelLeft = 24;
    public const float PanelWidth = 592;
    /// <summary>
    /// Top and Bottom are heights with y pointing up, so the panel is 288 - (-344) = 632 high.
    /// </summary>
    public const float Top = 288;
    public const float Bottom = -344;
    public const float HeaderHeight = 150;
    /// <summary>
    /// 592 - 28 = 564; the 28 left over holds the side margins and the scroll bar.
    /// </summary>
    public const float RowWidth = PanelWidth - 28;
    public const float RowHeight = 122;
    public const string RowCentreName = "Centre";
    private const int ListDepth = 12;

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    /// <summary>The start option: the city opens, then the stadium is tapped, as a player does.</summary>
    public static void Open(InjectionBinder binder)
    {
        binder.GetInstance<ShowCitySignal>().Dispatch();
        // The city cannot be tapped in the same call, as its camera may still be flying, so the
        // tap is left to a routine.
        Engine.StartRoutine(TapWhenIdle(BuildingType.STADIUM));
    }

    private static System.Collections.IEnumerator TapWhenIdle(BuildingType slot)
    {
        // Counts unscaled seconds, so a paused or slowed game clock does not stretch the 20-second
        // limit.
        var waited = 0f;
        while (waited < 20)
        {
            var city = CityView.Instance;
            // Looked up again on each pass, because the city and its buildings may not exist yet
            // when the waiting starts.
            var building = GameObject.FindObjectsOfType<BuildingView>().FirstOrDefault(b => b.buildingSlot == slot);
            // All must hold in the same frame: the city is active, its camera rests, it accepts
            // input, and the building exists.
            if (city is { cameraFlightActive: false, city.ActiveInHierarchy: true } && building != null && city.interactionEnabeld)
            {
                building.OnPointerClick3D();
                yield break;
            }
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
        // Reached only on timeout; the screen then stays closed and nothing is retried.
        Log.Warning("The city did not come up to tap the " + slot);
    }

    private static GameObject Build()
    {
        var page = new GameObject(TemplateName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new ContextDataReciever());
        page.AddComponent(new BuildingBootstrap());

        var height = Top - Bottom;
        var card = UiFactory.Card(page, "Panel", PanelWidth, height, Theme.Panel.WithAlpha(0.94f), 0);
        UiFactory.PlaceTopLeft(card, PanelLeft, -Top);
        // the panel takes the taps that land on it, so none reaches the city behind
        card.GameObject.AddComponent(new UiCollider());

        // Header and list hang under the page, not under the card, so their positions add
        // PanelLeft and Top themselves. Moving the card alone would leave them behind.
        var left = PanelLeft + 2 * Theme.Spacing;
        var headerObject = UiFactory.Group(page, "Header");
        var content = UiFactory.Group(headerObject, "Content");
        var header = new BuildingInstanceHeaderView { content = content };
        header.nameLabel = TopLeft(content, "Name", Theme.FontTitle, Theme.Text, true, left, Top - 30, PanelWidth - 120, 40);
        header.level = TopLeft(content, "Level", Theme.FontHeading, Theme.Highlight, true, left, Top - 70, 300, 30);
        header.descriptionLabel = TopLeft(content, "Description", Theme.FontBody, Theme.TextMuted, false, left, Top - 112, PanelWidth - 4 * Theme.Spacing, 48);
        header.descriptionLabel.MaxLines = 2;
        var skin = UiFactory.Button(content, "SkinButton", Localization.Get("building_change_skin") ?? "", 150, 40, UiFactory.ButtonStyle.Secondary);
        // 75 is half the button's width of 150, which puts its right edge two spacings inside the
        // panel. Change both numbers together.
        UiTransform.Of(skin.GameObject).LocalPosition = new Vector2(PanelLeft + PanelWidth - 2 * Theme.Spacing - 75, Top - 32);
        header.changeSkinAssetBtn = skin;
        var divider = UiFactory.Sprite(page, "Divider", "white", PanelWidth - 4 * Theme.Spacing, 2, Theme.Divider, 1);
        UiTransform.Of(divider.GameObject).LocalPosition = new Vector2(PanelLeft + PanelWidth / 2, Top - HeaderHeight + 4);
        // Added only once its fields are filled, so the component never sits on the object without
        // its labels and button.
        headerObject.AddComponent(header);

        var listObject = UiFactory.Group(page, "BuildingList");
        // What remains below the header: 632 - 150 = 482, less one spacing at the bottom.
        var listHeight = height - HeaderHeight - Theme.Spacing;
        var view = listObject.AddComponent(new BuildingListView { listElementTemplate = Row });
        var scroll = UiFactory.ScrollView(listObject, "Scroll", RowWidth, listHeight, UiScrollView.Movement.Vertical, ListDepth);
        // The scroll view is placed by its centre: half a list height below the header's lower
        // edge at y 288 - 150 = 138.
        var centre = new Vector2(PanelLeft + Theme.Spacing + RowWidth / 2 + 4, Top - HeaderHeight - listHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is a sibling of the scroll object, not its child, so it does not follow
        // and must be moved to the same centre.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var bar = UiFactory.ScrollBar(listObject, "ScrollBar", listHeight - 8, true);
        UiTransform.Of(bar.GameObject).LocalPosition = centre + new Vector2(RowWidth / 2 + 6, 0);
        scroll.VerticalScrollBar = bar;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", RowWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Relative to the scroll view's centre this is its top left corner, x -282, from where the
        // rows run downwards.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-RowWidth / 2, listHeight / 2);
        grid.GameObject.AddComponent(new UIBuildingList());
        grid.GameObject.AddComponent(new UiCenterOnChild());
        _ = view;
        return page;
    }

    /// <summary>A level's row: badge, name and description, upkeep, duration, and the reached mark or the buttons.</summary>
    public static readonly SceneTemplate Row = new("BuildingRow", parent =>
    {
        var row = new GameObject("BuildingRow", parent);
        UiTransform.Of(row);
        // The grid steps by RowHeight while the background is one spacing shorter, which leaves
        // the gap between rows.
        var h = RowHeight - Theme.Spacing;
        // The row's origin is its top left corner and y points up, so everything inside the row
        // has a negative y around this middle line.
        var middle = -h / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.PanelRaised, Pivot = UiPivot.TopLeft, Width = RowWidth, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var r = new BuildingListElementRenderer();
        // An empty marker at the row's centre, needed because the row's own origin is a corner;
        // its name is public so that other code can find it.
        UiFactory.Group(row, RowCentreName, RowWidth / 2, middle);

        // Both badges take the same spot at x 36; the upgradeType given to each renderer tells
        // them apart.
        Badge(row, BuildingLevelRenderer.UpgradeType.Major, 46, middle);
        Badge(row, BuildingLevelRenderer.UpgradeType.Minor, 34, middle);

        r.nameLabel = TopLeft(row, "Name", Theme.FontHeading, Theme.Text, true, 76, middle + 36, 300, 30);
        r.description = TopLeft(row, "Description", Theme.FontSmall, Theme.TextMuted, false, 76, middle + 6, 290, 36);
        r.description.MaxLines = 2;
        r.upKeepCosts = TopLeft(row, "Upkeep", Theme.FontSmall, Theme.TextMuted, false, 76, middle - 34, 290, 20);
        r.upKeepCostsLabel = TopLeft(row, "UpkeepCaption", Theme.FontSmall, Theme.TextMuted, false, 76, middle - 52, 10, 4);

        // The common right edge, 564 - 12 = 552. The duration is 552 - 376 = 176 wide and
        // right-aligned, so its text ends there too.
        var right = RowWidth - 12;
        r.duration = TopLeft(row, "Duration", Theme.FontSmall, Theme.Highlight, true, 376, middle + 36, right - 376, 20);
        r.duration.Alignment = UiLabel.HAlign.Right;
        r.duration.MaxLines = 2;

        // The reached mark, the upgrade button and the instant button occupy the same area on the
        // right, each in its own group with its own renderer.
        var bought = UiFactory.Group(row, "Bought");
        bought.AddComponent(new BuildingBoughtRenderer());
        var check = UiFactory.Sprite(bought, "Check", "check", 28, 28, Theme.Primary, 3);
        check.Transform.LocalPosition = new Vector2(right - 100, middle - 14);
        var builtLabel = TopLeft(bought, "Label", Theme.FontBody, Theme.Primary, true, right - 82, middle - 14, 82, 24);
        builtLabel.Text = Localization.Get("building_level_reached") ?? "";

        var upgrade = UiFactory.Group(row, "Upgrade");
        var upgradeRenderer = upgrade.AddComponent(new BuildingUpgradeRenderer());
        var upgradeButton = UiFactory.Button(upgrade, "UpgradeButton", "", 168, 44);
        // 84 is half the button's width of 168, so the button ends exactly at the right edge.
        UiTransform.Of(upgradeButton.GameObject).LocalPosition = new Vector2(right - 84, middle - 16);
        // The button's own centred label gives way to an icon and a price. The lookup relies on
        // the factory naming that child "Label".
        upgradeButton.GameObject.Find("Label")!.SetActive(false);
        UiFactory.Sprite(upgradeButton.GameObject, "Icon", CurrencyIcons.Money, 22, 22, Theme.TextOnPrimary, 4).Transform.LocalPosition = new Vector2(-58, 1);
        upgradeRenderer.price = UiFactory.Label(upgradeButton.GameObject, "Price", "", Theme.FontBody, Theme.TextOnPrimary, true, UiLabel.HAlign.Left, 110, 30, 4);
        // With a left pivot the price starts at x -40 whatever its length, 7 units after the icon,
        // which is 22 wide around -58.
        upgradeRenderer.price.Pivot = UiPivot.Left;
        upgradeRenderer.price.Transform.LocalPosition = new Vector2(-40, 1);
        r.upgradeButton = upgradeButton;

        var instant = UiFactory.Group(row, "InstantBuy");
        var instantRenderer = instant.AddComponent(new BuildingInstantBuyRenderer());
        var instantButton = UiFactory.Button(instant, "InstantButton", "", 168, 44, UiFactory.ButtonStyle.Highlight);
        UiTransform.Of(instantButton.GameObject).LocalPosition = new Vector2(right - 84, middle - 16);
        instantButton.GameObject.Find("Label")!.SetActive(false);
        CurrencyIcons.CoinOnHighlight(instantButton.GameObject, "Icon", 22, 4).Transform.LocalPosition = new Vector2(-58, 1);
        instantRenderer.price = UiFactory.Label(instantButton.GameObject, "Price", "", Theme.FontBody, Theme.TextOnHighlight, true, UiLabel.HAlign.Left, 110, 30, 4);
        instantRenderer.price.Pivot = UiPivot.Left;
        instantRenderer.price.Transform.LocalPosition = new Vector2(-40, 1);
        r.instantButton = instantButton;

        // The renderer joins the row last, when all its labels and buttons are set.
        row.AddComponent(r);
        return row;
    });

    private static void Badge(GameObject row, BuildingLevelRenderer.UpgradeType type, float size, float middle)
    {
        var major = type == BuildingLevelRenderer.UpgradeType.Major;
        var badge = UiFactory.Group(row, major ? "MajorLevel" : "MinorLevel");
        var disc = UiFactory.Sprite(badge, "Disc", "circle", size, size, major ? Theme.Highlight : Theme.Secondary, 2);
        disc.Transform.LocalPosition = new Vector2(36, middle);
        var label = UiFactory.Label(badge, "Level", "", major ? Theme.FontHeading : Theme.FontBody, major ? Theme.TextOnHighlight : Theme.Text, true,
            UiLabel.HAlign.Center, size, size, 3);
        label.Transform.LocalPosition = new Vector2(36, middle + 1);
        badge.AddComponent(new BuildingLevelRenderer { upgradeType = type, level = label });
    }

    private static UiLabel TopLeft(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width, float height)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, height, 3);
        // Despite the method's name the pivot is the middle of the left edge: x is where the text
        // starts and y its vertical centre. The title at y 258 with height 40 thus spans 238 to
        // 278.
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }
}
