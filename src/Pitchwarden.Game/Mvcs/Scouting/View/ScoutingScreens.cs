/*
 * Builds the scouting screen in code, as one prefab plus templates for its rows and cells. Screen
 * hands Build to the prefab registry; Build creates the page with its ScoutingBootstrap, then
 * BuildHeader adds the renewal countdown and BuildList the table. The list view receives Row as
 * its element template and ColumnSets as its columns, whose templates each create one cell under a
 * given parent. Cells that depend on scouting pass a required level to their renderers, which
 * decide what is shown. Components that need references are filled in before they are attached.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>
/// The scouting screen: the countdown to the list's renewal, and the listed players whose cells show more the
/// more the scouts know, with the scout and sign buttons of each row.
/// </summary>
public static class ScoutingScreens
{
    public const string ScreenName = "scouting";
    public const string Name = "Scouting";
    /// <summary>
    /// Serves as the registry key for the prefab and ends in Name, so renaming the page object also
    /// changes the key.
    /// </summary>
    public const string Path = "Prefabs/Menus/" + Name;

    public const float ListWidth = 1184;
    /// <summary>
    /// Holds exactly eight rows, as 448 / 56 = 8; changing either height alone leaves a partly cut
    /// row at the bottom edge.
    /// </summary>
    public const float ListHeight = 448;
    public const float RowHeight = 56;

    /// <summary>The scouting level from which each cell shows the player; the strength narrows at three levels.</summary>
    public const int PositionLevel = 0, ValueLevel = 2, PotentialLevel = 4, TraitLevel = 6;
    /// <summary>
    /// Fills the odd levels between the even ones above, so each level from 0 to 6 reveals
    /// something: position, strength, value, strength, potential, strength, trait.
    /// </summary>
    public const int Strength30Level = 1, Strength20Level = 3, Strength10Level = 5;

    /// <summary>
    /// Positions count from the page centre with y upwards. The list runs from -592 to -592 + 1184
    /// = 592, which leaves 48 on either side of the 1280 wide backdrop. PlaceTopLeft is given y
    /// negated, whereas LocalPosition takes it as it is, so the two kinds of call carry opposite
    /// signs for the same height.
    /// </summary>
    private const float Left = -592;
    private const float Top = 272;
    /// <summary>
    /// Anchors the whole table, top to bottom: the card spans 196 to 196 - 536 = -340, the header
    /// bar 188 to 148, the rule 146 to 144, the rows 140 to -308, and the footer is centred at
    /// -322. A change to the row area must keep these from overlapping.
    /// </summary>
    private const float ContentTop = 196;
    private const float CardHeight = 536;
    private const int ListDepth = 12;

    /// <summary>
    /// Passes Build as a delegate instead of calling it, so the registry under Path decides when
    /// the page is built.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Has to stay a method, or move below the templates: static fields are initialised in textual
    /// order, so a static field at this place would capture the column templates while they are
    /// still null. Each call returns a new list.
    /// </summary>
    public static List<ListViewConfigutation> ColumnSets() =>
    [
        new()
        {
            // The three lists are parallel: entry i of sizes and sortableFlags belongs to column
            // i, eleven entries each. Adding, removing or moving a column means changing all three
            // at the same index.
            name = "scouting",
            propertyRenderer = [NameColumn, AgeColumn, PositionColumn, LevelColumn, InterestColumn, StrengthColumn, PotentialColumn, ValueColumn, TraitColumn,
                ScoutColumn, SignColumn],
            sizes = [2.0f, 0.6f, 0.8f, 0.8f, 1.0f, 1.3f, 1.3f, 1.0f, 1.3f, 2.3f, 2.1f],
            sortableFlags = [false, false, false, false, false, false, false, false, false, false, false],
        },
    ];

    /// <summary>
    /// Falls back to the key itself when the text is null or empty, so a missing "scouting_footer"
    /// appears on screen as "scouting_footer" instead of leaving a blank.
    /// </summary>
    private static string L(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Build()
    {
        FieldPlayerIcons.Register();
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new ScoutingBootstrap());
        // Depth -2 puts the backdrop behind the table card at depth 0 and everything drawn above
        // that.
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);

        var title = UiFactory.Label(page, "Title", L("scouting_headline"), Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        // Runs after UpperCase is set and before the title is placed, so the placement works with
        // the label as processed in capitals.
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, -(Top + 12));
        var subtitle = UiFactory.Label(page, "Subtitle", L("scouting_subtitle"), Theme.FontBody, Theme.TextMuted);
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 34));

        BuildHeader(page);
        BuildList(page);
        return page;
    }

    // ---- the header: the list's renewal ---------------------------------------------------------------------

    private static void BuildHeader(GameObject page)
    {
        const float width = 340;
        // The right edge is -592 + 1184 = 592. The countdown is pivoted there and grows leftwards;
        // the bar is positioned by its centre, hence 592 - 340 / 2 = 422; the spinner sits 28 left
        // of both, at 224.
        var right = Left + ListWidth;
        var header = UiFactory.Group(page, "Renewal");
        var view = new ScoutingView();
        var label = UiFactory.Label(header, "Countdown", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, width, 0, 3);
        label.Pivot = UiPivot.Right;
        label.Transform.LocalPosition = new Vector2(right, Top - 8);
        view.nextUpdateLabel = label;
        var bar = UiFactory.ProgressBar(header, "CountdownBar", width, 6, 0, Theme.Highlight);
        bar.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(right - width / 2, Top - 34);
        view.nextUpdateProgressBar = bar;
        var spinner = UiFactory.Group(header, "Loading", right - width - 28, Top - 18);
        view.loadingEffect = spinner.AddComponent(new SpinnerFeature());

        var empty = UiFactory.Label(header, "ListEmpty", L("scouting_list_empty"), Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center,
            ListWidth - 200, 60, 14);
        empty.MaxLines = 2;
        empty.Transform.LocalPosition = new Vector2(Left + ListWidth / 2, ContentTop - 58 - ListHeight / 2);
        // Stays hidden until ScoutingView.Data receives null or a list without players, so the
        // notice does not flash up while the first list is still loading.
        empty.GameObject.SetActive(false);
        view.listEmpty = empty;
        // Attached last because ScoutingView.Awake starts the spinner through loadingEffect; were
        // the view attached before that field is set, the null check there would silently skip the
        // start.
        header.AddComponent(view);
    }

    // ---- the list -----------------------------------------------------------------------------------------------

    private static void BuildList(GameObject page)
    {
        var listObject = UiFactory.Group(page, "ScoutingList");
        var card = UiFactory.Card(listObject, "TableCard", ListWidth + 16, CardHeight, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, Left - 8, -ContentTop);
        // Carries the row template and the columns from the start, while the scroll view is
        // assigned further down and the component is attached only at the end, when its references
        // are complete.
        var view = new FieldPlayerScoutingListView { listElementTemplate = Row, configurations = ColumnSets() };
        var headerBar = UiFactory.Widget(listObject, "Header", ListWidth, 40);
        headerBar.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(headerBar, Left, -(ContentTop - 8));
        headerBar.GameObject.AddComponent(new UIListHeader());
        var rule = UiFactory.Sprite(listObject, "HeaderRule", "white", ListWidth, 2, Theme.Divider, 1);
        UiFactory.PlaceTopLeft(rule, Left, -(ContentTop - 50));

        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Vertical, ListDepth);
        // The scroll view is positioned by its centre: x is -592 + 592 = 0 and y is 196 - 56 - 224
        // = -84, which puts its upper edge at 140, just under the header rule.
        var centre = new Vector2(Left + ListWidth / 2, ContentTop - 56 - ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is looked up under the scroll view's parent, so it does not follow when
        // the scroll view moves and needs the same centre. Renaming that object makes Find miss it
        // and this line fail.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        view.myScrollView = scroll;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Relative to the scroll view's centre this is its top left corner, (-592, 224). The rows
        // have a top left pivot, so the first one starts flush with the visible area.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListWidth / 2, ListHeight / 2);
        grid.GameObject.AddComponent(new UiFieldPlayerScoutingList());

        var hint = UiFactory.Label(listObject, "Footer", L("scouting_footer"), Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, ListWidth, 0, 3);
        hint.Pivot = UiPivot.Left;
        hint.Transform.LocalPosition = new Vector2(Left, ContentTop - CardHeight + 18);
        listObject.AddComponent(view);
    }

    /// <summary>A scouting row: its panel; the columns come from the column set.</summary>
    public static readonly SceneTemplate Row = new("ScoutingRow", parent =>
    {
        var row = new GameObject("ScoutingRow", parent);
        UiTransform.Of(row);
        // Six units lower than the grid's row height of 56, so the 50 high panel leaves a gap
        // between neighbouring rows; the cells use the same RowHeight - 6.
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth, Height = RowHeight - 6, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        row.AddComponent(new UIListElement());
        return row;
    });

    /// <summary>A player cell shown from a scouting level on, with "?" before.</summary>
    private static SceneTemplate Revealed<C>(string name, string header, int level, UiLabel.HAlign align = UiLabel.HAlign.Center, bool bold = false)
        where C : Component, new() => new(name, parent =>
    {
        // Puts two renderers on one cell: C for the player's value and FieldPlayerScoutingRenderer
        // for the level gate. Just the gate is handed the label and the required level; C is
        // created with its parameterless constructor and knows nothing of the level from here. The
        // header argument is a localisation key, not the text.
        var go = ListColumns.Column(parent, name, header, RowHeight - 6, align);
        var label = ListColumns.CellLabel(go, align, bold, Theme.Text);
        go.AddComponent(new C());
        go.AddComponent(new FieldPlayerScoutingRenderer { requiredScoutingLevel = level, label = label, highlightColor = Theme.Highlight });
        return go;
    });

    public static readonly SceneTemplate NameColumn = Revealed<FieldPlayerNameRenderer>("Name", "scouting_column_name", 0, UiLabel.HAlign.Left, true);
    public static readonly SceneTemplate AgeColumn = Revealed<FieldPlayerAgeRenderer>("Age", "scouting_column_age", 0);
    public static readonly SceneTemplate PositionColumn = Revealed<FieldPlayerBestPositionRenderer>("Position", "scouting_column_position", PositionLevel);
    public static readonly SceneTemplate ValueColumn = Revealed<FieldPlayerMarketValueRenderer>("Value", "scouting_column_value", ValueLevel);

    public static readonly SceneTemplate LevelColumn = new("Level", parent =>
    {
        // Passes no required level, unlike the gated cells, since the scouting level itself is
        // what this cell shows.
        var go = ListColumns.Column(parent, "Level", "scouting_column_level", RowHeight - 6);
        ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.Info);
        go.AddComponent(new FieldPlayerScoutingLevelRenderer());
        return go;
    });

    public static readonly SceneTemplate InterestColumn = new("Interest", parent =>
    {
        var go = ListColumns.Column(parent, "Interest", "scouting_column_interest", RowHeight - 6);
        ListColumns.CellLabel(go, UiLabel.HAlign.Center, false, Theme.TextMuted);
        go.AddComponent(new FieldPlayerScoutingPopularityRenderer());
        return go;
    });

    public static readonly SceneTemplate StrengthColumn = new("Strength", parent =>
    {
        var go = ListColumns.Column(parent, "Strength", "scouting_column_strength", RowHeight - 6);
        var label = ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.Text);
        // Takes three thresholds in one renderer instead of a separate gate. From level 1 the 20
        // interval applies, from level 3 the 10 interval and from level 5 the actual strength, so
        // the constants must stay in ascending order.
        go.AddComponent(new FieldPlayerStrengthScoutingRangeRenderer
        {
            label = label, highlightColor = Theme.Highlight, requiredScoutingLevel20Intervals = Strength30Level,
            requiredScoutingLevel10Intervals = Strength20Level, requiredScoutingLevelActualStrength = Strength10Level,
        });
        return go;
    });

    public static readonly SceneTemplate PotentialColumn = new("Potential", parent =>
    {
        var go = ListColumns.Column(parent, "Potential", "scouting_column_potential", RowHeight - 6);
        var stars = UiFactory.Sprite(go, "Stars", "ClubStar0", 80, 16, Theme.Highlight, 3);
        stars.Type = UiSprite.Kind.Simple;
        // Shares the cell with the stars sprite: the gate below gets this label and level 4, while
        // FieldPlayerPotentialRenderer is attached for the potential itself.
        var cover = ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.Text);
        go.AddComponent(new FieldPlayerPotentialRenderer());
        go.AddComponent(new FieldPlayerScoutingRenderer { requiredScoutingLevel = PotentialLevel, label = cover, highlightColor = Theme.Highlight });
        return go;
    });

    public static readonly SceneTemplate TraitColumn = new("Trait", parent =>
    {
        var go = ListColumns.Column(parent, "Trait", "scouting_column_trait", RowHeight - 6);
        var label = ListColumns.CellLabel(go, UiLabel.HAlign.Center, false, Theme.Text);
        // Receives the label and level 6 directly, so this cell has no additional
        // FieldPlayerScoutingRenderer.
        go.AddComponent(new FieldPlayerTraitRenderer { label = label, requiredScoutingLevel = TraitLevel, highlightColor = Theme.Highlight });
        return go;
    });

    public static readonly SceneTemplate ScoutColumn = new("Scout", parent =>
    {
        var go = ListColumns.Column(parent, "Scout", "scouting_column_scout", RowHeight - 6);
        // Created before the buttons because their click handlers bind to its methods, but
        // attached only after its fields are filled. Each call of the template makes its own
        // renderer, so a click reaches the renderer of that row.
        var r = new FieldPlayerScoutingScoutButtonRenderer();
        var scout = UiFactory.IconButton(go, "ScoutButton", "search", 40, Theme.Info, Theme.Text);
        scout.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-60, 0);
        scout.AddOnClick(r.OnScout);
        r.tooltip = scout.GameObject.AddComponent(new UiTooltip { Text = L("scouting_scout") });
        r.scoutButton = scout;
        var label = UiFactory.Label(go, "State", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Left, 110, 0, 3);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(-32, 13);
        // Label and finish button both start hidden, which leaves the scout button as the cell's
        // initial state until the renderer changes it.
        label.GameObject.SetActive(false);
        r.label = label;
        var finish = UiFactory.Button(go, "FinishButton", "", 104, 28, UiFactory.ButtonStyle.Secondary);
        // Centred at 20 with a width of 104, the button spans -32 to 72, so its left edge lines up
        // with the state label above it, which starts at -32.
        finish.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(20, -11);
        // Looked up before the price label is added under the same button, so the search cannot
        // return the price instead of the caption.
        var caption = finish.GameObject.GetComponentInChildren<UiLabel>(true)!;
        caption.Text = L("scouting_finish");
        caption.FontSize = Theme.FontSmall;
        caption.Alignment = UiLabel.HAlign.Left;
        caption.Width = 60;
        caption.Transform.LocalPosition = new Vector2(-14, 1);
        var coin = UiFactory.Sprite(finish.GameObject, "Coin", CurrencyIcons.Coins, 16, 16, CurrencyIcons.Colour(Currency.currency2), 3);
        coin.Transform.LocalPosition = new Vector2(22, 0);
        var price = UiFactory.Label(finish.GameObject, "Price", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Left, 30, 0, 3);
        price.Pivot = UiPivot.Left;
        price.Transform.LocalPosition = new Vector2(32, 1);
        finish.AddOnClick(r.OnFinish);
        finish.GameObject.SetActive(false);
        r.finishButton = finish;
        r.finishPrice = price;
        go.AddComponent(r);
        return go;
    });

    public static readonly SceneTemplate SignColumn = new("Sign", parent =>
    {
        var go = ListColumns.Column(parent, "Sign", "scouting_column_sign", RowHeight - 6);
        var r = new FieldPlayerScoutingSignButtonRenderer();
        var money = UiFactory.Sprite(go, "Money", CurrencyIcons.Money, 22, 22, CurrencyIcons.Colour(Currency.currency1), 3);
        money.Transform.LocalPosition = new Vector2(-72, 0);
        var coins = UiFactory.Sprite(go, "Coins", CurrencyIcons.Coins, 22, 22, CurrencyIcons.Colour(Currency.currency2), 3);
        // Occupies the same spot as the money icon. The renderer is given both sprites, and they
        // overlap unless one of them is hidden.
        coins.Transform.LocalPosition = new Vector2(-72, 0);
        var price = UiFactory.Label(go, "Price", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 56, 0, 3);
        price.Pivot = UiPivot.Left;
        price.Transform.LocalPosition = new Vector2(-56, 1);
        var sign = UiFactory.Button(go, "SignButton", L("scouting_sign"), 72, 36);
        sign.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(44, 0);
        sign.AddOnClick(r.OnBuyFieldPlayer);
        r.price = price;
        r.c1 = money;
        r.c2 = coins;
        go.AddComponent(r);
        return go;
    });
}
