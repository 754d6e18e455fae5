/*
 * Builds the squad page in code: a title, column-set tabs over a scrolling player list, and the
 * player card beside it. Screen registers Build under Path, and Request wraps that prefab for a
 * content change. Build lays out the page and calls BuildList, which can also be called for
 * another page and then needs its own toggle group. BuildList creates the tabs, header, scroll
 * area and grid, and links them through one FieldPlayerListView, whose rows come from the RowOf
 * template. A tab group number also claims the next number, which the rows use for their
 * selection.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using T = Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerColumnTemplates;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>The squad screen's template: column-set tabs, the sortable squad list and the player card with its actions.</summary>
public static class SquadScreens
{
    public const string Name = "Squad";
    public const string Path = "Prefabs/Menus/" + Name;
    public const float ListWidth = 736;
    public const float ListHeight = 424;
    public const float CardWidth = 424;
    public const float CardHeight = 560;
    /// <summary>
    /// Group of the tabs; the rows use TabGroup + 1, here 3602. A list with another group therefore
    /// has to keep two consecutive numbers free.
    /// </summary>
    public const int TabGroup = 3601;

    /// <summary>
    /// Left and Top count from the page centre, with y growing downwards. The backdrop is 1280
    /// wide, so -600 leaves a margin of 40; the player card starts at -600 + 736 + 40 = 176 and
    /// ends at 600, which gives the same margin on the right.
    /// </summary>
    private const float Left = -600;
    private const float Top = -284;
    private const int ListDepth = 12;

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Columns and sizes are matched by position, so a column added to one list needs its size in
    /// the other. The set name is also the tab's object name and, in lower case, part of its text
    /// key: Overview looks up squad_tab_overview.
    /// </summary>
    public static List<ListViewConfigutation> ColumnSets() =>
    [
        Set("Overview", [T.Position, T.Name, T.Age, T.Strength, T.Potential, T.MarketValue, T.Status], [0.8f, 2.6f, 0.8f, 1.3f, 1.7f, 1.2f, 1.4f]),
        Set("Condition", [T.Position, T.Name, T.Strength, T.Form, T.Moral, T.Freshnes, T.Status], [0.8f, 2.6f, 1.3f, 1f, 1f, 1f, 1.4f]),
        Set("Contract", [T.Position, T.Name, T.Age, T.Contract, T.Salary, T.MarketValue], [0.8f, 2.6f, 0.8f, 1.1f, 1.2f, 1.2f]),
        Set("Statistics", [T.Position, T.Name, T.Matches, T.Goals, T.Assists, T.Rating], [0.8f, 2.6f, 1f, 1f, 1f, 1f]),
    ];

    private static ListViewConfigutation Set(string name, List<SceneTemplate?> columns, List<float> sizes) =>
        new() { name = name, propertyRenderer = columns, sizes = sizes, sortableFlags = [false, false] };

    /// <summary>
    /// Falls back to the key itself when the text is null or empty, so a missing translation shows
    /// up on screen as its key instead of a blank.
    /// </summary>
    private static string L(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Build()
    {
        // The sprites used by the page are looked up by name, so the painters are registered
        // before anything is built.
        SquadIcons.Register();
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new SquadBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);

        var title = UiFactory.Label(page, "Title", L("squad_headline"), Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, Top);
        BuildList(page);
        var card = SquadCardTemplate.Build(page, new Vector2(Left + ListWidth + 40, Top + 4), CardWidth, CardHeight + 36);
        card.fieldPlayerDetailTemplate = Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.FieldPlayerDetailScreens.Screen();
        var sideList = new GameObject("InventoryLeftListFactory", page);
        sideList.AddComponent(new UiWidget { Width = 1, Height = 1 });
        sideList.AddComponent(new Inventory.View.InventoryLeftListFactoryView { prefab = Inventory.View.InventoryLeftListTemplate.Build });
        return page;
    }

    /// <summary>
    /// The tabs and the squad list with its header, under the page. Another screen's list takes toggle groups of
    /// its own, so that its selected row and tab do not take those of a parked squad screen.
    /// </summary>
    public static FieldPlayerListView BuildList(GameObject page, int tabGroup = TabGroup)
    {
        // Repeated here because this method can be called without Build; a second call adds no
        // squad icons.
        SquadIcons.Register();
        var listObject = UiFactory.Group(page, "SquadList");
        var sets = ColumnSets();
        // The default group shares the static Row template, while another group gets a template of
        // its own with selection group tabGroup + 1. The disabled component is one that RowOf puts
        // on the row.
        var view = new FieldPlayerListView
        {
            listElementTemplate = tabGroup == TabGroup ? Row : RowOf(tabGroup + 1),
            configurations = sets,
            disabledComponents = [typeof(IsNotFreshStateHandler).FullName!],
            defaultSortheaderText = "Strength",
        };
        // tabs: each toggle is named like its column set, under the navigation the tutorial looks for
        var tabNavi = UiFactory.Group(listObject, "FieldPlayerTabNavi");
        for (var i = 0; i < sets.Count; i++)
        {
            var tab = UiFactory.Button(tabNavi, sets[i].name, L("squad_tab_" + sets[i].name.ToLowerInvariant()), 150, 40, UiFactory.ButtonStyle.Secondary);
            var face = tab.GameObject.GetComponent<UiSprite>()!;
            // Tabs are 150 wide and 158 apart, so the four of them run from -600 to 24 with gaps
            // of 8.
            UiFactory.PlaceTopLeft(face, Left + i * 158, Top + 52);
            var underline = UiFactory.Sprite(tab.GameObject, "Underline", "pill", 120, 4, Theme.Highlight, 4);
            underline.Transform.LocalPosition = new Vector2(0, -24);
            var toggle = tab.GameObject.AddComponent(new UiToggle { Group = tabGroup, ActiveSprite = underline, StartsActive = i == 0 });
            var label = tab.GameObject.GetComponentInChildren<UiLabel>()!;
            toggle.OnChange.Add(() => label.Color = toggle.Value ? Theme.Text : Theme.TextMuted);
            // The listener above runs on a change, so the starting colour is set by hand. Its
            // condition has to agree with StartsActive, or the wrong tab looks chosen at first.
            label.Color = i == 0 ? Theme.Text : Theme.TextMuted;
            // Clears the button's click handlers before adding this one; the other way round would
            // drop it too. Clicking sets the value to true and does not flip it, so a second click
            // leaves the open tab open.
            tab.ClearOnClick();
            tab.AddOnClick(() => toggle.Value = true);
            // Added in the order of the sets, so that tab i belongs to configuration i.
            view.tabs.Add(toggle);
            if (sets[i].name == "Contract") Tutorial.View.TutorialPointerRing.Add(tab.GameObject, "Contract");
        }

        // Works out at -180, 12 below the tabs, which end at -192. The table card is 496 high and
        // ends at 316, level with the bottom of the player card.
        var cardTop = Top + 104;
        var card = UiFactory.Card(listObject, "TableCard", ListWidth + 24, ListHeight + 72, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, Left - 12, cardTop);
        var headerBar = UiFactory.Widget(listObject, "Header", ListWidth, 40);
        headerBar.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(headerBar, Left, cardTop + 8);
        var header = headerBar.GameObject.AddComponent(new UIListHeader());
        // Header and sort-order restore are made before the list exists; the list is filled in
        // further down, once the grid is there.
        header.sortOrderRestore = headerBar.GameObject.AddComponent(new UIListSortOrderRestore());
        var rule = UiFactory.Sprite(listObject, "HeaderRule", "white", ListWidth, 2, Theme.Divider, 1);
        UiFactory.PlaceTopLeft(rule, Left, cardTop + 50);

        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Vertical, ListDepth);
        // LocalPosition has y growing upwards, unlike the offsets given to PlaceTopLeft, hence the
        // minus sign. The list's top edge is -180 + 56 = -124, so the centre is at x = -232 and y
        // = 124 - 212 = -88.
        var centre = new Vector2(Left + ListWidth / 2, -(cardTop + 56) - ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is a sibling of the scroll view and does not move with it, so it is placed
        // separately. It is found by name.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var bar = UiFactory.ScrollBar(listObject, "ScrollBar", ListHeight - 8, true);
        UiTransform.Of(bar.GameObject).LocalPosition = centre + new Vector2(ListWidth / 2 + 6, 0);
        scroll.VerticalScrollBar = bar;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, Theme.RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Moves the grid's origin from the middle of the scroll view to its top left corner, where
        // the first row begins.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListWidth / 2, ListHeight / 2);
        var list = grid.GameObject.AddComponent(new UIFieldPlayerList());
        header.sortOrderRestore.list = list;
        view.listSelector = grid.GameObject.AddComponent(new UIListSelector());
        // Attached last, when the tabs, the selector and the list objects are in place; keep new
        // links above this line.
        listObject.AddComponent(view);
        return view;
    }

    /// <summary>A squad row: panel, selection toggle and outline, the line-up marker and its handlers.</summary>
    public static readonly SceneTemplate Row = RowOf(TabGroup + 1);

    /// <summary>A squad row whose selection toggle is in the given group.</summary>
    public static SceneTemplate RowOf(int selectionGroup) => new(selectionGroup == TabGroup + 1 ? "SquadRow" : "SquadRow" + selectionGroup, parent =>
    {
        var row = new GameObject("SquadRow", parent);
        UiTransform.Of(row);
        // The panel is 4 lower than the grid's row step, which leaves a gap between rows. Outline
        // and marker heights are derived from the same value.
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth, Height = Theme.RowHeight - 4, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        row.AddComponent(new UiCollider());
        var outline = UiFactory.Sprite(row, "Selected", "outline", ListWidth, Theme.RowHeight - 4, Theme.Primary, 2);
        outline.AnchorUpdate = UiAnchorUpdate.OnEnable;
        outline.SetAnchor(row);
        // Starts invisible; the toggle below gets this sprite as its ActiveSprite.
        outline.Alpha = 0;
        var marker = UiFactory.Sprite(row, "Marker", "pill", 5, Theme.RowHeight - 16, Theme.Primary, 4);
        // The row's origin is its top left corner and y grows upwards, so half the panel height is
        // negative here to centre the marker.
        marker.Transform.LocalPosition = new Vector2(6, -(Theme.RowHeight - 4) / 2f);
        var toggle = row.AddComponent(new UiToggle { Group = selectionGroup, ActiveSprite = outline });
        var selector = row.AddComponent(new UIListElementSelector { announceRepeatedPress = true });
        // Passes the toggle's changes on to the selector, so a selection made through the toggle
        // group reaches the list.
        toggle.OnChange.Add(selector.SetSelected);
        row.AddComponent(new IsInLineupStateHandler());
        row.AddComponent(new IsNotFreshStateHandler());
        row.AddComponent(new FieldPlayerListStateRenderer { inLineupIndicator = marker.GameObject });
        row.AddComponent(new UIListElement());
        return row;
    });
}
