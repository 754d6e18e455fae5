/*
 * Builds the object trees of the league screens and of the tables in them. The screen methods
 * register a builder under a path, and the builders compose shared pieces such as Root, Title,
 * BuildTable and Legend at computed positions. A table is made of TableFrame for the card and
 * scroll area and of Row for the row template, which is kept in NamedRows. Data takes a separate
 * way: OpenWithCurrentLeague sends a league along with the screen request, and ReceiveLeague takes
 * it from the screen's receiver. Local positions count y upwards, while PlaceTopLeft is given the
 * same height with its sign turned.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>
/// The league screens' templates: the league screen (table and fixtures pages), the league-started and the
/// league-finished screens, and the league table itself, which the home screen's tile uses in its short form.
/// </summary>
public static class LeagueScreens
{
    public const string LeagueScreenName = "league";
    public const string LeagueStartedScreenName = "league-started";
    public const string LeagueFinishedScreenName = "league-finished";
    public const string LeaguePath = "Prefabs/Menus/LeagueContext";
    public const string LeagueStartedPath = "Prefabs/Menus/LeagueStartedContext";
    public const string LeagueFinishedPath = "Prefabs/Menus/LeagueFinishedContext";

    /// <summary>
    /// The league screen uses this height for its rows and for placing the legend below them; the
    /// season screens pass their own 38.
    /// </summary>
    public const float RowHeight = 40;
    /// <summary>
    /// Left and Width belong together: -584 + 1168 = 584, so the content is centred on x = 0.
    /// Changing only one of them shifts the screens off centre.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const float Width = 1168;
    /// <summary>
    /// Both tabs of the league screen carry this number, which makes them alternatives of one
    /// another.
    /// </summary>
    private const int TabGroup = 4701;
    /// <summary>
    /// The lowest depth a table's scroll panel gets; TableFrame goes higher when the table sits
    /// inside a deeper panel.
    /// </summary>
    private const int ListDepth = 12;

    /// <summary>
    /// The path is the key of the registration, so each screen needs its own. The two season
    /// screens share one builder and differ only in the flag passed to it.
    /// </summary>
    public static Prefab LeagueScreen() => Prefabs.GetOrRegister(LeaguePath, BuildLeagueScreen);
    public static Prefab LeagueStartedScreen() => Prefabs.GetOrRegister(LeagueStartedPath, () => BuildSeasonScreen(true));
    public static Prefab LeagueFinishedScreen() => Prefabs.GetOrRegister(LeagueFinishedPath, () => BuildSeasonScreen(false));

    public static ContentChangeData LeagueRequest() => new() { template = LeagueScreen(), name = MenuLinkView.RequestName };

    /// <summary>Opens a league screen with the current league as its data, queued as a tap would.</summary>
    public static void OpenWithCurrentLeague(InjectionBinder binder, Prefab template) =>
        CurrentLeagueFallback.WithCurrentLeague(binder, league => binder.GetInstance<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            template = template, contextData = LeagueSample.Shown(league, MyClub(binder)), name = MenuLinkView.RequestName, addToQueue = true,
        }));

    /// <summary>
    /// Null when there is no club model or the manager has no club; LeagueSample then finds no own
    /// row and leaves the table's order alone.
    /// </summary>
    private static Club.Model.Vo.ClubVO? MyClub(InjectionBinder binder) =>
        binder.GetInstance<Club.Model.Api.IClubModel>() is { HasMyClub: true } clubs ? clubs.MyClub : null;

    /// <summary>The screen's one-shot data hand-over.</summary>
    public static ContextDataReciever Receiver(GameObject root) =>
        root.GetComponent<ContextDataReciever>() ?? root.AddComponent(new ContextDataReciever());

    /// <summary>
    /// Takes a season screen's league when it is handed over: a league with its season goes to the screen, anything
    /// else says the league is too old and goes back.
    /// </summary>
    public static void ReceiveLeague(GameObject root, InjectionBinder binder, Action<Model.Vo.LeagueVO> show) =>
        Receiver(root).SetDataCallback(data =>
        {
            // One pattern refuses null, data of another type and a league without a season, so
            // show can rely on the season being set.
            if (data is Model.Vo.LeagueVO { season: not null } league)
            {
                show(league);
                return;
            }
            // Going back is left to the message's callback, so the reason is on screen before the
            // player leaves.
            var back = binder.GetInstance<SwitchMenuBackSignal>();
            UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_body_league_too_old") ?? "",
                Localization.Get("dialog_headline_league_too_old"), () => back.Dispatch(true), false);
        });

    private static string L(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Root(string name)
    {
        // The page has no parent yet. Its widget gives later parts something to anchor to, such as
        // the backdrop of the season screens.
        var page = new GameObject(name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        return page;
    }

    private static UiLabel Title(GameObject page, string key, float top)
    {
        // The label starts empty, as the captions in this class do; UIExtendedLocalize supplies
        // the text from the key, here in upper case.
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 760, 44);
        title.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = true });
        title.EffectStyle = UiLabel.Effect.Shadow;
        UiFactory.PlaceTopLeft(title, Left, -(top - 12));
        return title;
    }

    // ---- the league screen -------------------------------------------------------------------------------------

    private static GameObject BuildLeagueScreen()
    {
        var page = Root("LeagueContext");
        page.AddComponent(new LeagueBootstrap());
        Receiver(page);
        Title(page, "league_headline", Top);

        var tablePage = UiFactory.Group(page, "TablePage");
        var fixturesPage = UiFactory.Group(page, "FixturesPage");
        // The table's top is 288 - 78 = 210. Ten rows of 40 with the 44 header and 16 of padding
        // make a card 460 high, so it ends at -250.
        var table = BuildTable(tablePage, "LeagueTable", Left, Top - 78, Width, 10, LeagueTableViewType.normal, LeagueStatisticColumnTemplates.Full(), RowHeight);
        // Asks for the headline on start. The tab handler below looks for this component on its
        // page, so it has to stay on tablePage itself.
        tablePage.AddComponent(new DynamicHeadlineChangedNotifier { notifyOnStart = true, view = table });
        // The 60 is the card's header and padding, 44 + 16. This gives 210 - 60 - 400 - 24 = -274
        // as the centre of a strip 32 high, which leaves 8 below the card. A different row count
        // has to be changed here and in the table call.
        Legend(tablePage, Left, Top - 78 - 60 - 10 * RowHeight - 24, Width);
        MatchScheduleScreen.BuildList(fixturesPage);
        // Hidden to agree with StartsActive below, which turns on the first tab only.
        fixturesPage.SetActive(false);

        var pages = new[] { ("league_tab_table", tablePage), ("league_tab_fixtures", fixturesPage) };
        for (var i = 0; i < pages.Length; i++)
        {
            var (key, target) = pages[i];
            var tab = UiFactory.Button(page, "Tab" + i, "", 150, 40, UiFactory.ButtonStyle.Secondary);
            tab.GameObject.GetComponentInChildren<UiLabel>()!.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            var face = tab.GameObject.GetComponent<UiSprite>()!;
            // Tabs are counted from the right edge in steps of 158, the width of 150 and a gap of
            // 8. With two tabs they start at 276 and 434, and the second ends at 584, flush with
            // the table.
            UiFactory.PlaceTopLeft(face, Left + Width - (pages.Length - i) * 158 + 8, -(Top - 12));
            var underline = UiFactory.Sprite(tab.GameObject, "Underline", "pill", 120, 4, Theme.Highlight, 4);
            underline.Transform.LocalPosition = new Vector2(0, -24);
            var toggle = tab.GameObject.AddComponent(new UiToggle { Group = TabGroup, ActiveSprite = underline, StartsActive = i == 0 });
            var label = tab.GameObject.GetComponentInChildren<UiLabel>()!;
            // Sets the colour for the starting state directly, by the same condition as
            // StartsActive, so it does not depend on a change event.
            label.Color = i == 0 ? Theme.Text : Theme.TextMuted;
            // Runs for the tab that goes off as well as for the one that comes on, so each hides
            // or shows its own page. The variables used in it are declared inside the loop, which
            // gives every handler its own tab.
            toggle.OnChange.Add(() =>
            {
                label.Color = toggle.Value ? Theme.Text : Theme.TextMuted;
                target.SetActive(toggle.Value);
                // Coming back to a page with a notifier asks for the headline again; a page
                // without one leaves the headline as it is.
                if (toggle.Value && target.GetComponent<DynamicHeadlineChangedNotifier>() is { } notifier) notifier.OnNotify();
            });
            // Drops the click actions the button already has. The new one only ever sets the
            // toggle to true, so a tap on the open tab does not close it.
            tab.ClearOnClick();
            tab.AddOnClick(() => toggle.Value = true);
        }
        return page;
    }

    // The marks of the table explained: promotion, relegation, the own club.
    private static void Legend(GameObject parent, float left, float y, float width)
    {
        // The strip is only the background: dots and labels are its siblings under the parent, so
        // their positions are counted from the parent too.
        var strip = UiFactory.Card(parent, "Legend", width, 32, Theme.Panel.WithAlpha(0.85f), 0);
        strip.Transform.LocalPosition = new Vector2(left + width / 2, y);
        var items = new[] { ("league_legend_promotion", Theme.Primary), ("league_legend_relegation", Theme.Error), ("league_legend_my_club", Theme.Highlight) };
        var x = left + 16;
        foreach (var (key, colour) in items)
        {
            var dot = UiFactory.Sprite(parent, "Legend_" + key, "pill", 6, 20, colour, 3);
            dot.Transform.LocalPosition = new Vector2(x + 3, y);
            var label = UiFactory.Label(parent, "LegendLabel_" + key, "", Theme.FontSmall, Theme.Text, false, UiLabel.HAlign.Left, 200, 22, 3);
            label.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            label.Transform.LocalPosition = new Vector2(x + 16 + 100, y);
            // A label is 200 wide and starts 16 after x, so it ends at x + 216 and leaves 14
            // before the next dot. The third label ends 692 from the left, which still fits the
            // 720 wide table of the season screens.
            x += 230;
        }
    }

    // ---- the started and finished screens ----------------------------------------------------------------------

    private static GameObject BuildSeasonScreen(bool started)
    {
        var page = Root(started ? "LeagueStartedContext" : "LeagueFinishedContext");
        // The bootstrap decides which context drives the page; the rest of this method varies
        // texts and side cards by the same flag.
        if (started) page.AddComponent(new LeagueStartedBootstrap());
        else page.AddComponent(new LeagueFinishedBootstrap());
        Receiver(page);
        // the season's turn is a moment of its own: the city steps back behind it
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background.WithAlpha(0.82f), -2);
        backdrop.SetAnchor(page);
        Title(page, started ? "league_started_headline" : "league_finished_headline", Top);
        var subtitle = UiFactory.Label(page, "Subtitle", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, 760, 26);
        subtitle.EffectStyle = UiLabel.Effect.Shadow;
        subtitle.GameObject.AddComponent(new UIExtendedLocalize { key = started ? "league_started_body" : "league_finished_body" });
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 56));

        const float tableWidth = 720;
        // The top is 288 - 96 = 192 and ten rows of 38 make a card 440 high, ending at -248. The
        // legend below repeats the 10 and the 38, so both calls have to change together.
        BuildTable(page, "LeagueTable", Left, Top - 96, tableWidth, 10, LeagueTableViewType.normal, LeagueStatisticColumnTemplates.Full(), 38);
        Legend(page, Left, Top - 96 - 60 - 10 * 38 - 24, tableWidth);

        // The side column takes what the table leaves: it starts at -584 + 720 + 24 = 160, is 1168
        // - 720 - 24 = 424 wide and has its centre at 372, so it ends at 584 like the league
        // screen's content.
        var sideLeft = Left + tableWidth + 24;
        var sideWidth = Width - tableWidth - 24;
        var cx = sideLeft + sideWidth / 2;
        // The plate is 88 high and placed by its centre, so 44 below the table's top lines up
        // their upper edges. It ends at 104, and the budget card starts 12 lower at 92.
        BuildState(page, cx, Top - 96 - 44, sideWidth, started);
        if (started) BuildStartBudget(page, cx, Top - 96 - 100, sideWidth);
        else BuildEndBudget(page, cx, Top - 96 - 100, sideWidth);
        // The 184 equals EndBudgetHeight. The card runs from 92 to -92 and the button's centre
        // lies 48 below that, at -140; a new card height has to be entered here too.
        if (!started) BuildReviewButton(page, cx, Top - 96 - 100 - 184 - 48, sideWidth);
        return page;
    }

    private static void BuildState(GameObject page, float cx, float cy, float width, bool started)
    {
        var plate = UiFactory.Card(page, "LeagueState", width, 88, Theme.Secondary, 2);
        plate.Transform.LocalPosition = new Vector2(cx, cy);
        var label = UiFactory.Label(plate.GameObject, "StateLabel", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, width - 32, 64, 4);
        label.MaxLines = 2;
        label.EffectStyle = UiLabel.Effect.Shadow;
        // The three outcomes get the same sprite name, so from here they differ by text only. The
        // flag selects between the wording for a season that begins and one that has ended.
        plate.GameObject.AddComponent(new LeagueStateView
        {
            stateLabel = label, backgroundSprite = plate,
            locaKeyPromote = started ? "league_state_started_promote" : "league_state_promote",
            locaKeyDemote = started ? "league_state_started_demote" : "league_state_demote",
            locaKeyLeagueStay = started ? "league_state_started_stay" : "league_state_stay",
            spriteNamePromote = "panel", spriteNameDemote = "panel", spriteNameLeagueStay = "panel",
        });
    }

    private static UiSprite SideCard(GameObject page, string name, float cx, float top, float width, float height, string titleKey)
    {
        var card = UiFactory.Card(page, name, width, height, Theme.Panel, 1);
        // Callers give the upper edge, but the card is placed by its centre. The end budget card
        // with top 92 and height 184 therefore sits at y = 0, with its title 24 below the edge at
        // 68.
        card.Transform.LocalPosition = new Vector2(cx, top - height / 2);
        var title = UiFactory.Label(card.GameObject, "Title", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, width - 32, 22, 3);
        title.GameObject.AddComponent(new UIExtendedLocalize { key = titleKey, useUpperCase = true });
        title.Transform.LocalPosition = new Vector2(0, height / 2 - 24);
        return card;
    }

    private static UiLabel Waiting(GameObject parent, float width)
    {
        // Stands in the middle of the card, where the figures are too; the budget view receives it
        // so that one can be shown in place of the other.
        var note = UiFactory.Label(parent, "WaitingNote", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, width - 48, 72, 3);
        note.MaxLines = 3;
        note.GameObject.AddComponent(new UIExtendedLocalize { key = "league_budget_waiting" });
        return note;
    }

    private static void BuildStartBudget(GameObject page, float cx, float top, float width)
    {
        // Field is both the label's object name and its key in the amounts dictionary. The lookups
        // further down use the same strings, and a name missing here would throw there.
        var lines = new (string Key, string Field)[]
        {
            ("league_budget_remaining", "RemainingBudgetAmount"), ("league_budget_prize_money", "PrizeMoneyAmount"),
            ("league_budget_tickets", "TicketsAmount"), ("league_budget_sponsoring", "SponsoringAmount"),
            ("league_budget_transfer_revenues", "TransferRevenueAmount"), ("league_budget_salaries", "FieldPlayerSalariesAmount"),
            ("league_budget_maintenance", "MaintenanceAmount"),
        };
        const float line = 34;
        // Seven lines of 34 with 56 above for the title and 56 below for the total give 350. A
        // further line makes the card grow downwards, because its top is fixed.
        var height = 56 + lines.Length * line + 56;
        var card = SideCard(page, "StartBudget", cx, top, width, height, "league_budget_start_headline");
        var figures = UiFactory.Group(card.GameObject, "Figures");
        // The captions and amounts hang under one group, so the view can switch them as a whole
        // through a single widget.
        var view = new LeagueStartBudgetView { waitingNote = Waiting(card.GameObject, width), figures = figures.AddComponent(new UiWidget()) };
        var y = height / 2 - 60;
        var amounts = new Dictionary<string, UiLabel>();
        var captionWidth = width - 180;
        // Turns a left margin into a centre: with a width of 424 the caption is 244 wide and
        // centred at -74, so it starts at -196, which is 16 inside the card.
        var captionX = -width / 2 + 16 + captionWidth / 2;
        foreach (var (key, field) in lines)
        {
            var caption = UiFactory.Label(figures, "Caption_" + field, "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, captionWidth, 28, 3);
            caption.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            caption.Transform.LocalPosition = new Vector2(captionX, y);
            // The two cost lines are picked out by key for the error colour. The column is 120
            // wide and ends 16 before the card's right edge.
            var amount = UiFactory.Label(figures, field, "", Theme.FontBody, key == "league_budget_salaries" || key == "league_budget_maintenance" ? Theme.Error : Theme.Text,
                true, UiLabel.HAlign.Right, 120, 28, 3);
            amount.Transform.LocalPosition = new Vector2(width / 2 - 16 - 60, y);
            amounts[field] = amount;
            y -= line;
        }
        var rule = UiFactory.Sprite(figures, "Rule", "white", width - 32, 2, Theme.Divider, 3);
        // After the loop y is one line below the last row: 115 - 7 * 34 = -123. The rule lands at
        // -108, between the last row at -89 and the total at -131.
        rule.Transform.LocalPosition = new Vector2(0, y + line / 2 - 2);
        var totalCaption = UiFactory.Label(figures, "Caption_NextSeasonAmount", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, captionWidth, 28, 3);
        totalCaption.GameObject.AddComponent(new UIExtendedLocalize { key = "league_budget_next_season" });
        totalCaption.Transform.LocalPosition = new Vector2(captionX, y - 8);
        var total = UiFactory.Label(figures, "NextSeasonAmount", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Right, 140, 32, 3);
        total.Transform.LocalPosition = new Vector2(width / 2 - 16 - 70, y - 8);
        view.RemainingBudgetAmount = amounts["RemainingBudgetAmount"];
        view.PrizeMoneyAmount = amounts["PrizeMoneyAmount"];
        view.TicketsAmount = amounts["TicketsAmount"];
        view.SponsoringAmount = amounts["SponsoringAmount"];
        view.TransferRevenueAmount = amounts["TransferRevenueAmount"];
        view.FieldPlayerSalariesAmount = amounts["FieldPlayerSalariesAmount"];
        view.MaintenanceAmount = amounts["MaintenanceAmount"];
        view.NextSeasonAmount = total;
        // Added only after its label fields are set, so the view finds them from the moment it
        // joins the object.
        card.GameObject.AddComponent(view);
    }

    // the way on to the season's review
    private static void BuildReviewButton(GameObject page, float cx, float cy, float width)
    {
        // No click action is set here; leading on to the review is left to the link view added
        // below.
        var button = UiFactory.Button(page, "SeasonReview", "", width, Theme.ControlHeight + 4, UiFactory.ButtonStyle.Primary);
        button.GameObject.GetComponentInChildren<UiLabel>()!.GameObject.AddComponent(new UIExtendedLocalize { key = "league_finished_season_review" });
        UiFactory.Place(button, cx, cy);
        button.GameObject.AddComponent(new SeasonSummary.View.SeasonReviewLinkView());
    }

    /// <summary>
    /// The height of the card's frame; the line positions in BuildEndBudget are fixed numbers and
    /// do not follow a change of it.
    /// </summary>
    internal const float EndBudgetHeight = 184;

    internal static void BuildEndBudget(GameObject page, float cx, float top, float width)
    {
        const float height = EndBudgetHeight;
        var card = SideCard(page, "EndBudget", cx, top, width, height, "league_budget_end_headline");
        // Positions count from the card's centre and a line is 34 high. The first two at 28 and -6
        // touch without a gap, and the result after taxes at -50 stands 10 apart from them.
        UiLabel Line(string name, float y, int size, Rgba colour, bool bold)
        {
            var l = UiFactory.Label(card.GameObject, name, "", size, colour, bold, UiLabel.HAlign.Left, width - 40, 34, 3);
            l.Transform.LocalPosition = new Vector2(0, y);
            return l;
        }
        card.GameObject.AddComponent(new LeagueEndBudgetView
        {
            budgetLabel = Line("BudgetLabel", 28, Theme.FontBody, Theme.Text, false),
            taxes = Line("Taxes", -6, Theme.FontBody, Theme.TextMuted, false),
            remainingBudget = Line("RemainingBudget", -50, Theme.FontHeading, Theme.Highlight, true),
            budgetLabelKey = "league_budget_result_before_taxes", taxesKey = "league_budget_taxes", remainingBudgetKey = "league_budget_after_taxes",
            waitingNote = Waiting(card.GameObject, width),
        });
    }

    // ---- the table -------------------------------------------------------------------------------------------

    /// <summary>A league table in a card: the column captions, the rows in a scroll view, and a note while it is empty.</summary>
    public static LeagueTableView BuildTable(GameObject parent, string name, float left, float top, float width, int visibleRows,
        LeagueTableViewType type, List<ListViewConfigutation> columns, float rowHeight, bool withHeader = true)
    {
        // The rows use the frame's inner width, 16 less than the card: 1168 gives 1152. The view
        // is added to the returned list object, with its header and note already at hand.
        var (listObject, header, note, inner) = TableFrame(parent, name, left, top, width, visibleRows, rowHeight, withHeader, new UILeagueStatisticList(), "league_table_empty");
        var view = listObject.AddComponent(new LeagueTableView
        {
            listElementTemplate = Row(inner, rowHeight), configurations = columns, tableType = type, header = header, emptyNote = note,
        });
        return view;
    }

    /// <summary>
    /// A table's frame in a card: the column captions, the rows' scroll view and grid carrying the row list, and a note
    /// for while it is empty. The caller adds its list view to the returned object.
    /// </summary>
    public static (GameObject List, UIListHeader? Header, UiLabel Note, float Inner) TableFrame(GameObject parent, string name, float left, float top,
        float width, int visibleRows, float rowHeight, bool withHeader, Component rowList, string emptyKey)
    {
        var listObject = UiFactory.Group(parent, name);
        var headerHeight = withHeader ? 44f : 0f;
        var listHeight = visibleRows * rowHeight;
        // The 16 is 8 of padding above and 8 below the rows. Without a header, three rows of 40
        // give 0 + 120 + 16 = 136.
        var cardHeight = headerHeight + listHeight + 16;
        var card = UiFactory.Card(listObject, "TableCard", width, cardHeight, Theme.Panel.WithAlpha(0.55f), 0);
        card.Transform.LocalPosition = new Vector2(left + width / 2, top - cardHeight / 2);
        var inner = width - 16;
        UIListHeader? header = null;
        if (withHeader)
        {
            var headerBar = UiFactory.Widget(listObject, "Header", inner, 36);
            headerBar.Pivot = UiPivot.TopLeft;
            // The bar starts 6 below the card's top and is 36 high, so it ends at 42, where the
            // rule is centred.
            UiFactory.PlaceTopLeft(headerBar, left + 8, -(top - 6));
            header = headerBar.GameObject.AddComponent(new UIListHeader());
            var rule = UiFactory.Sprite(listObject, "HeaderRule", "white", inner, 2, Theme.Divider, 1);
            rule.Transform.LocalPosition = new Vector2(left + width / 2, top - headerHeight + 2);
        }
        // The middle of the row area, shared by the scroll view, its drag area and the empty note.
        // For the league screen it is 210 - 44 - 8 - 200 = -42.
        var centre = new Vector2(left + width / 2, top - headerHeight - 8 - listHeight / 2);
        // panels draw by depth: inside another panel (the home screen's row of tiles) the rows go above it
        var depth = Math.Max(ListDepth, (parent.GetComponentInParent<UiPanel>()?.Depth ?? 0) + 1);
        var scroll = UiFactory.ScrollView(listObject, "Scroll", inner, listHeight, UiScrollView.Movement.Vertical, depth);
        // A table with few rows stays put instead of being pulled about inside its card.
        scroll.DisableDragIfFits = true;
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is a sibling of the scroll view and not its child, so it has to be moved
        // separately. It is found by name, which ties this line to the name "Scroll" given above.
        var dragArea = scroll.GameObject.Parent!.Find("ScrollDragArea")!;
        UiTransform.Of(dragArea).LocalPosition = centre;
        // a short table fits its card: a press on it is its tile's, not a drag
        if (!withHeader) dragArea.SetActive(false);
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", inner, rowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Puts the grid's origin in the upper left corner of the scroll area, because the rows'
        // background has its pivot there and extends right and down from it.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-inner / 2, listHeight / 2);
        // The component becomes part of this grid, so a caller passes a new one for every table.
        grid.GameObject.AddComponent(rowList);

        var note = UiFactory.Label(listObject, "EmptyNote", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, inner - 32, 32, 3);
        note.GameObject.AddComponent(new UIExtendedLocalize { key = emptyKey });
        note.Transform.LocalPosition = centre;
        return (listObject, header, note, inner);
    }

    /// <summary>A table row: its panel, the promotion or relegation edge and the own club's outline.</summary>
    public static SceneTemplate Row(float width, float height) => Row("LeagueRow", width, height, (promotion, relegation, mine) => new LeagueStatisticHighlightRenderer
    {
        promotionHighLight = promotion, relegationHighLight = relegation, myClubHighLight = mine,
    });

    /// <summary>
    /// Holds a template per name and size for as long as the program runs. The marks function is
    /// not part of the key, so a name has to stand for one kind of marks: a second caller with the
    /// same name and size gets the first one's template.
    /// </summary>
    private static readonly Dictionary<(string, float, float), SceneTemplate> NamedRows = new();

    /// <summary>A table row of its own name whose marks (going up, going down, the own club) the given renderer sets.</summary>
    public static SceneTemplate Row(string name, float width, float height, Func<GameObject, GameObject, GameObject, Component?> marks)
    {
        if (NamedRows.TryGetValue((name, width, height), out var known)) return known;
        // The function runs for each row made from the template, so marks is called per row and
        // has to return a new component every time.
        var template = new SceneTemplate(name, parent =>
        {
            var row = new GameObject(name, parent);
            UiTransform.Of(row);
            // The row is drawn 4 lower than its grid cell, which leaves a gap between neighbours:
            // 36 in a cell of 40.
            var h = height - 4;
            var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = width, Height = h, Depth = 1 });
            bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
            var promotion = Edge(row, "PromotionHighlight", Theme.Primary, width, h);
            var relegation = Edge(row, "RelegationHighlight", Theme.Error, width, h);
            // The outline's depth of 3 lies above the tints at 2 and the background at 1, so the
            // own club's row can show its outline and a promotion or relegation mark together.
            var mine = UiFactory.Sprite(row, "MyClubHighlight", "outline", width, h, Theme.Highlight, 3);
            mine.Transform.LocalPosition = new Vector2(width / 2, -h / 2);
            mine.GameObject.SetActive(false);
            // The three marks exist and are hidden at this point; the renderer receives them to
            // switch on. A null result leaves the row without a renderer and its marks hidden.
            if (marks(promotion, relegation, mine.GameObject) is { } marker) row.AddComponent(marker);
            row.AddComponent(new UIListElement());
            return row;
        });
        NamedRows[(name, width, height)] = template;
        return template;
    }

    /// <summary>
    /// The bar is a child of the tint, so switching the returned object shows or hides both. It is
    /// centred 6 from the row's left edge and is 10 shorter than the row, and the mark starts
    /// hidden.
    /// </summary>
    private static GameObject Edge(GameObject row, string name, Rgba colour, float width, float h)
    {
        var tint = UiFactory.Sprite(row, name, "panel_small", width, h, colour.WithAlpha(0.16f), 2);
        tint.Transform.LocalPosition = new Vector2(width / 2, -h / 2);
        UiFactory.Sprite(tint.GameObject, "Edge", "pill", 5, h - 10, colour, 3).Transform.LocalPosition = new Vector2(-width / 2 + 6, 0);
        tint.GameObject.SetActive(false);
        return tint.GameObject;
    }
}
