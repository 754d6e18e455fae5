/*
 * Builds the season-summary screen in code. Screen hands Build to the prefab registry; Build lays
 * out backdrop, title and four tabs and gives each page to its own builder, while Card makes one
 * player's page as an element for the list. The builders create the widgets first and then the
 * view or renderer that holds references to them, so a widget must exist before it is wired.
 * Positions are offsets from the parent's centre with y growing upwards. Open picks the league to
 * show and requests the menu change.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>
/// The season-summary screen's template: tabs for the overview (club rewards, league outcome, cup), the final
/// table, the money and the player reviews, paged one card at a time.
/// </summary>
public static class SeasonSummaryScreens
{
    public const string ScreenName = "season-summary";
    public const string Path = "Prefabs/Menus/SeasonSummaryContext";
    /// <summary>
    /// Statistic rows on a player's card. They start at y 10 and go down in steps of 52, so the
    /// fourth is centred at -146 and its 46 high plate ends at -169. A fifth would end at -221,
    /// just past the card's lower edge at -220.
    /// </summary>
    public const int StatisticSlots = 4;

    /// <summary>
    /// The frame reaches from -584 to 584, which leaves 56 on either side of a page 1280 wide. Left
    /// is minus half of Width, so the two have to change together.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const float Width = 1168;
    /// <summary>
    /// Upper edge of the content on the pages: 228, with the 60 above it left for the title and the
    /// tabs.
    /// </summary>
    private const float PageTop = Top - 60;
    /// <summary>
    /// Size of the scroll area and of one grid cell alike, so one card fills the view. The card's
    /// visible face is 96 narrower.
    /// </summary>
    private const float CardWidth = 1100;
    private const float CardHeight = 440;

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    /// <summary>The screen's one-shot data hand-over.</summary>
    public static ContextDataReciever Receiver(GameObject root) => LeagueScreens.Receiver(root);

    /// <summary>Opens the screen with the newest finished league the league model holds; without one the screen says it is too old.</summary>
    public static void Open(InjectionBinder binder)
    {
        // A running league is passed over even if it started last: with one finished and one newer
        // still open, the finished one is taken. If none qualifies the result is null and is sent
        // along as the context data.
        var league = binder.GetInstance<ILeagueModel>().GetAll()
            .Where(l => l.isFinished && l.season != null).OrderByDescending(l => l.startTime).FirstOrDefault();
        binder.GetInstance<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            template = Screen(), contextData = league, name = MenuLinkView.RequestName, addToQueue = true,
        });
    }

    /// <summary>
    /// Creates the label empty and lets a localizing component fill it from the key. With an empty
    /// key no such component is added, and the text is left to the view or renderer that receives
    /// the label. The upper flag works through that component, so it has an effect only together
    /// with a key.
    /// </summary>
    private static UiLabel Text(GameObject parent, string name, string key, int size, Rgba colour, bool bold, float width, float height,
        UiLabel.HAlign align = UiLabel.HAlign.Center, bool upper = false)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, align, width, height, 4);
        if (key.Length > 0) label.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = upper });
        return label;
    }

    private static GameObject Build()
    {
        // The builders below name their sprites as strings, so the icon sets are registered before
        // anything refers to them.
        SeasonSummaryIcons.Register();
        FieldPlayerIcons.Register();
        var page = new GameObject("SeasonSummaryContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new SeasonSummaryBootstrap());
        Receiver(page);
        // Anchored to the page, so that it covers the page, and at depth -2, which keeps it behind
        // the panels at depth 1.
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background.WithAlpha(0.9f), -2);
        backdrop.SetAnchor(page);
        var title = Text(page, "Title", "season_summary_headline", Theme.FontTitle, Theme.Text, true, 600, 44, UiLabel.HAlign.Left, true);
        title.EffectStyle = UiLabel.Effect.Shadow;
        // The y is handed over negated, unlike the LocalPosition values in this class, where up is
        // positive.
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));

        // The order here is the order of the pages: the builders below take pages[0] to pages[3]
        // in the same sequence. A further tab needs a key here, a builder call there and a new
        // divisor in the tab positions, which count on four.
        var titles = new[] { "season_summary_tab_overview", "season_summary_tab_table", "season_summary_tab_finances", "season_summary_tab_players" };
        // The strip ends at the frame's right edge. Four tabs with three gaps of 4 are (600 - 12)
        // / 4 = 147 wide each, so they are placed at -16, 135, 286 and 437, and 437 + 147 gives
        // 584.
        const float tabsWidth = 600;
        var tabs = UiFactory.Tabs(page, "Tabs", tabsWidth, titles.Select(_ => "").ToList(), 36);
        // The captions were created empty and are reached through the child names Tab0 to Tab3; a
        // child that is not found ends the build with a null reference exception.
        for (var i = 0; i < titles.Length; i++)
            tabs.GameObject.Find("Tab" + i)!.GetComponentInChildren<UiLabel>()!.GameObject.AddComponent(new UIExtendedLocalize { key = titles[i] });
        var pages = Enumerable.Range(0, titles.Length).Select(i => tabs.GameObject.Find("Page" + i)!).ToArray();
        // Centres the pages on the screen, so that Left, PageTop and Width mean the same inside a
        // page as outside.
        foreach (var p in pages) UiTransform.Of(p).LocalPosition = Vector2.Zero;
        // the tabs sit right of the title; the pages keep the screen's frame
        foreach (var i in Enumerable.Range(0, titles.Length))
            UiTransform.Of(tabs.GameObject.Find("Tab" + i)!).LocalPosition = new Vector2(Left + Width - tabsWidth + i * ((tabsWidth - 12) / 4 + 4), Top - 16);
        tabs.Select(0, false);

        BuildOverview(pages[0]);
        LeagueScreens.BuildTable(pages[1], "LeagueTable", Left, PageTop, Width, 10, LeagueTableViewType.normal, LeagueStatisticColumnTemplates.Full(), 40);
        BuildFinances(pages[2]);
        BuildPlayers(pages[3]);
        return page;
    }

    /// <summary>
    /// Takes the centre for x but the upper edge for y, and moves the card down by half its height:
    /// top 228 with height 420 puts the centre at 18 and the lower edge at -192. Children are then
    /// placed from the card's centre, as the caption is, 24 below the upper edge.
    /// </summary>
    private static UiSprite Panel(GameObject parent, string name, float cx, float top, float width, float height, string titleKey)
    {
        var card = UiFactory.Card(parent, name, width, height, Theme.Panel, 1);
        card.Transform.LocalPosition = new Vector2(cx, top - height / 2);
        var caption = Text(card.GameObject, "Caption", titleKey, Theme.FontSmall, Theme.TextMuted, true, width - 32, 22, UiLabel.HAlign.Left, true);
        caption.Transform.LocalPosition = new Vector2(0, height / 2 - 24);
        return card;
    }

    // ---- overview ------------------------------------------------------------------------------------------------

    private static void BuildOverview(GameObject page)
    {
        const float gap = 24;
        // Three equal columns with two gaps: (1168 - 48) / 3 is about 373.3, and Cx puts their
        // centres near -397.3, 0 and 397.3.
        var width = (Width - 2 * gap) / 3;
        const float height = 420;
        float Cx(int i) => Left + width / 2 + i * (width + gap);

        var rewards = Panel(page, "ClubRewards", Cx(0), PageTop, width, height, "season_summary_rewards_headline");
        var pack = UiFactory.Sprite(rewards.GameObject, "BoosterPack", "BoosterPackSilverDiffuse", 120, 150, Theme.Text, 3);
        pack.Type = UiSprite.Kind.Simple;
        pack.Transform.LocalPosition = new Vector2(0, 70);
        var points = Text(rewards.GameObject, "RankingPoints", "", Theme.FontTitle + 8, Theme.Highlight, true, width - 32, 48);
        points.Transform.LocalPosition = new Vector2(0, -48);
        var pointsCaption = Text(rewards.GameObject, "RankingPointsCaption", "season_summary_ranking_points", Theme.FontSmall, Theme.TextMuted, false, width - 32, 22);
        pointsCaption.Transform.LocalPosition = new Vector2(0, -82);
        // Created before the button because the button calls its PressCollectButton. The fields
        // for widgets made later are filled in below, and the view is added to the panel only once
        // it is complete.
        var view = new SeasonSummaryView { rankingPointsLabel = points, boosterPackSprite = pack };
        var collect = UiFactory.Button(rewards.GameObject, "Collect", "", width - 64, Theme.ControlHeight + 4, UiFactory.ButtonStyle.Primary, view.PressCollectButton);
        collect.GameObject.GetComponentInChildren<UiLabel>()!.GameObject.AddComponent(new UIExtendedLocalize { key = "season_summary_collect" });
        UiFactory.Place(collect, 0, -height / 2 + 48);
        // Lies on the same spot as the button, 48 above the panel's lower edge, so the two have to
        // be moved together.
        var collected = Text(rewards.GameObject, "CollectedNote", "season_summary_collected", Theme.FontBody, Theme.TextMuted, false, width - 48, 28);
        collected.Transform.LocalPosition = new Vector2(0, -height / 2 + 48);
        collected.Depth = 2;
        view.collectButton = collect;
        view.collectedNote = collected.GameObject;
        // Uses the text key of the player list, so both pages give the same message. The note lies
        // over the area of the pack.
        var notReady = Text(rewards.GameObject, "NotReadyNote", FPSummaryListView.NotReadyKey, Theme.FontBody, Theme.TextMuted, false, width - 48, 72);
        notReady.MaxLines = 3;
        notReady.Transform.LocalPosition = new Vector2(0, 40);
        view.notReadyNote = notReady.GameObject;
        view.rankingPointsCaption = pointsCaption.GameObject;
        rewards.GameObject.AddComponent(view);

        var state = Panel(page, "LeagueState", Cx(1), PageTop, width, height, "season_summary_league_headline");
        // This label and the next two have no key: SeasonSummaryLeagueStateView writes them when
        // it is given a league.
        var headline = Text(state.GameObject, "Headline", "", Theme.FontHeading, Theme.Text, true, width - 32, 32);
        headline.Transform.LocalPosition = new Vector2(0, 120);
        var rank = Text(state.GameObject, "LeagueStat", "", Theme.FontTitle + 8, Theme.Highlight, true, width - 32, 56);
        rank.Transform.LocalPosition = new Vector2(0, 40);
        var congrats = Text(state.GameObject, "Congrats", "", Theme.FontBody, Theme.Text, false, width - 48, 96);
        congrats.MaxLines = 4;
        congrats.Transform.LocalPosition = new Vector2(0, -70);
        state.GameObject.AddComponent(new SeasonSummaryLeagueStateView { headline = headline, congratsText = congrats, leagueStatText = rank });

        var cup = Panel(page, "Qualification", Cx(2), PageTop, width, height, "season_summary_cup_headline");
        // The sprite name is a start value; the qualification view hides the trophy or sets the
        // one for the cup reached.
        var trophy = UiFactory.Sprite(cup.GameObject, "Trophy", "Trophy_002_Large_Gold", 140, 140, Theme.Text, 3);
        trophy.Type = UiSprite.Kind.Simple;
        trophy.Transform.LocalPosition = new Vector2(0, 60);
        var cupName = Text(cup.GameObject, "TournamentType", "", Theme.FontHeading, Theme.Text, true, width - 40, 72);
        cupName.MaxLines = 3;
        cupName.Transform.LocalPosition = new Vector2(0, -80);
        cup.GameObject.AddComponent(new SeasonSummaryQualificationView { trophy = trophy, tournamentType = cupName });
    }

    // ---- finances ------------------------------------------------------------------------------------------------

    private static void BuildFinances(GameObject page)
    {
        const float width = 560;
        var phrase = Panel(page, "ClosingPhrase", Left + width / 2, PageTop, width, 300, "season_summary_finance_headline");
        var headline = Text(phrase.GameObject, "Headline", "", Theme.FontHeading, Theme.Text, true, width - 40, 32);
        headline.Transform.LocalPosition = new Vector2(0, 80);
        var text = Text(phrase.GameObject, "ClosingPhraseText", "", Theme.FontBody + 2, Theme.Text, false, width - 56, 150);
        text.MaxLines = 6;
        text.Transform.LocalPosition = new Vector2(0, -30);
        phrase.GameObject.AddComponent(new SeasonSummaryFinanceSummaryView { headline = headline, closingPhraseText = text });
        // The right column takes what the left panel and a gap of 24 leave: 1168 - 560 - 24 = 584
        // wide, centred at 292, so it reaches from 0 to the frame's right edge.
        var sideX = Left + width + 24 + (Width - width - 24) / 2;
        const float sideWidth = Width - width - 24;
        LeagueScreens.BuildEndBudget(page, sideX, PageTop, sideWidth);
        // the season's own accounts below its result
        const float accountsHeight = 200;
        // Starts 16 below the end budget. The height comes from LeagueScreens, so a change there
        // moves this panel along.
        var accounts = Panel(page, "SeasonAccounts", sideX, PageTop - LeagueScreens.EndBudgetHeight - 16, sideWidth, accountsHeight, "season_summary_finance_accounts");
        Budget.View.BudgetScreens.FillSeasonAccounts(accounts.GameObject, sideWidth, accountsHeight);
    }

    // ---- players -------------------------------------------------------------------------------------------------

    private static void BuildPlayers(GameObject page)
    {
        var root = UiFactory.Group(page, "Players");
        var container = UiFactory.Group(root, "Container");
        var centreY = PageTop - CardHeight / 2;
        var scroll = UiFactory.ScrollView(container, "Pages", CardWidth, CardHeight, UiScrollView.Movement.Horizontal, 14);
        UiTransform.Of(scroll.GameObject).LocalPosition = new Vector2(0, centreY);
        // The drag area is a sibling of the scroll view and does not move with it, so it gets the
        // same offset; otherwise dragging would not line up with the cards.
        var dragArea = scroll.GameObject.Parent!.Find("ScrollDragArea");
        if (dragArea != null) UiTransform.Of(dragArea).LocalPosition = new Vector2(0, centreY);
        var grid = UiFactory.Grid(scroll.GameObject, "Cards", CardWidth, CardHeight);
        grid.Arrange = UiGrid.Arrangement.Horizontal;
        // The notifier and the mover below share this one centring component, so paging by the
        // buttons and centring act on the same object.
        var centre = grid.GameObject.AddComponent(new UiCenterOnChild());
        grid.GameObject.AddComponent(new OnCenterNotifier { centerOnChild = centre });
        var mover = grid.GameObject.AddComponent(new SelectListElementOnClick { centerOnChild = centre });
        // Card is passed as a factory, so each element the list creates gets widgets and renderers
        // of its own.
        var list = grid.GameObject.AddComponent(new UIFPSummaryList { createListElement = () => Card() });
        // Runs after the list has rendered. The mover has to collect the new elements first, since
        // the page count and the page to centre on are read from it.
        list.renderSignal.AddListener(_ =>
        {
            mover.InitListElements();
            // a page is centred from the start, so that its card takes the portrait
            var pages = mover.languageListElements;
            // An empty list has nothing to centre on, and Math.Clamp would throw with an upper
            // bound of -1.
            if (pages.Count == 0) return;
            // Lays the cards out before centring, so that the centring aims at their new
            // positions.
            grid.Reposition();
            // The selected index may lie past the end of a shorter list: 5 with three pages
            // becomes 2.
            centre.CenterOn(pages[Math.Clamp(mover.currentSelected, 0, pages.Count - 1)]);
        });
        // The buttons are centred at -576 and 576, outside the scroll area, which ends at -550 and
        // 550.
        UiFactory.Place(UiFactory.IconButton(container, "Previous", "chevron_left", 48, Theme.Secondary, null, mover.MoveToPrevious), Left + 8, centreY);
        UiFactory.Place(UiFactory.IconButton(container, "Next", "chevron_right", 48, Theme.Secondary, null, mover.MoveToNext), -Left - 8, centreY);

        var none = UiFactory.Group(root, "NoPlayers");
        var note = UiFactory.Card(none, "Card", 640, 160, Theme.Panel, 1);
        note.Transform.LocalPosition = new Vector2(0, centreY);
        var noteText = Text(note.GameObject, "Text", "season_summary_no_players", Theme.FontBody, Theme.TextMuted, false, 560, 90);
        noteText.MaxLines = 3;
        // Sits on the parent of both groups, so that switching either group off leaves the view
        // itself active.
        root.AddComponent(new FPSummaryListView { container = container, noPlayersScreen = none, list = list, noPlayersText = noteText });
        none.SetActive(false);
    }

    /// <summary>One player's review page.</summary>
    public static GameObject Card()
    {
        var go = new GameObject("FPSummary");
        var face = UiFactory.Card(go, "Face", CardWidth - 96, CardHeight, Theme.Panel, 1);
        // The face is 1004 wide and its left edge x0 is -502; the horizontal layout of both halves
        // is worked out from these two.
        var inner = CardWidth - 96;
        var x0 = -inner / 2;

        // the profile on the left
        const float profileWidth = 360;
        // Centred at -502 + 180 + 12 = -310, which leaves 12 between the face's left edge and the
        // profile's plates.
        var profile = UiFactory.Group(go, "Profile", x0 + profileWidth / 2 + 12, 0);
        // The three backgrounds share one place, size and depth and go to the profile renderer as
        // normal, gold and black; a change of size has to be made to all three.
        var highlightNormal = UiFactory.Card(profile, "HighlightNormal", profileWidth, CardHeight - 24, Theme.PanelRaised, 2).GameObject;
        var highlightGold = UiFactory.Card(profile, "HighlightGold", profileWidth, CardHeight - 24, new Rgba(0x5A, 0x47, 0x12), 2).GameObject;
        var highlightBlack = UiFactory.Card(profile, "HighlightBlack", profileWidth, CardHeight - 24, new Rgba(0x10, 0x12, 0x16), 2).GameObject;
        var portrait = UiFactory.Group(profile, "Portrait", -80, 98);
        var texture = portrait.AddComponent(new UiTexture { Width = 170, Height = 190, Depth = 4 });
        // Has the portrait's centre but is its sibling, not its child, so hiding or fading the
        // portrait leaves the spinner alone.
        var spinnerObject = UiFactory.Group(profile, "Spinner", -80, 98);
        UiFactory.Sprite(spinnerObject, "Wheel", "pill", 40, 40, Theme.TextMuted, 4);
        var spinner = spinnerObject.AddComponent(new SpinnerFeature());
        // Makes a profile label without a key, to be filled by the profile renderer. The x is the
        // label's centre whatever its alignment: x 80 with width 160 covers 0 to 160.
        UiLabel Line(string name, float x, float y, int size, Rgba colour, bool bold, float width, UiLabel.HAlign align = UiLabel.HAlign.Left)
        {
            var l = UiFactory.Label(profile, name, "", size, colour, bold, align, width, size + 10, 4);
            l.Transform.LocalPosition = new Vector2(x, y);
            return l;
        }
        var first = Line("FirstName", 80, 176, Theme.FontSmall, Theme.TextMuted, false, 160);
        var last = Line("LastName", 80, 152, Theme.FontHeading, Theme.Text, true, 160);
        var position = Line("BestPosition", 40, 118, Theme.FontBody, Theme.Highlight, true, 80);
        var strength = Line("Strength", 120, 118, Theme.FontTitle, Theme.Text, true, 80, UiLabel.HAlign.Right);
        var club = Line("ClubName", 96, 80, Theme.FontSmall, Theme.Text, true, 128);
        var crest = UiFactory.Group(profile, "Crest", 16, 80);
        var shield = UiFactory.Sprite(crest, "Shield", "pill", 26, 26, Theme.Secondary, 4);
        var emblem = UiFactory.Sprite(crest, "Emblem", "pill", 16, 16, Theme.Text, 5);
        var logo = crest.AddComponent(new ClubLogoRenderer { logo = emblem, background = shield });
        // Caption key and object name of each row. The order decides which label becomes values[0]
        // to values[4] in the renderer below, so reordering the rows means changing those indices
        // too.
        var rows = new[]
        {
            ("squad_card_age", "Age"), ("squad_card_experience", "Experience"), ("season_summary_market_value", "MarketValue"), ("season_summary_salary", "Salary"),
            ("season_summary_trait", "Trait"),
        };
        var values = new List<UiLabel>();
        // The five rows run from y -12 down to -120 in steps of 27, which keeps them above the
        // status line at -150.
        for (var i = 0; i < rows.Length; i++)
        {
            // below the portrait
            var y = -12 - i * 27f;
            var caption = Text(profile, "Caption_" + rows[i].Item2, rows[i].Item1, Theme.FontSmall, Theme.TextMuted, false, 160, 24, UiLabel.HAlign.Left);
            caption.Transform.LocalPosition = new Vector2(-80, y);
            values.Add(Line(rows[i].Item2, 80, y, Theme.FontBody, Theme.Text, true, 160, UiLabel.HAlign.Right));
        }
        var statusIcon = UiFactory.Sprite(profile, "StatusIcon", "TickIcon", 22, 22, Theme.Text, 4);
        statusIcon.Type = UiSprite.Kind.Simple;
        statusIcon.Transform.LocalPosition = new Vector2(-profileWidth / 2 + 28, -150);
        // The label covers -126 to 154 and so begins 15 to the right of the status icon, whose
        // right edge is at -141.
        var status = Line("Status", 14, -150, Theme.FontSmall, Theme.Text, true, profileWidth - 80);
        // The handlers get an object of their own. Three of them have the same type and differ
        // only in cardType, so they are wired by reference; a lookup by type could not tell them
        // apart.
        var handlers = UiFactory.Group(profile, "States");
        var profileRenderer = profile.AddComponent(new FPSummaryProfileRenderer
        {
            firstName = first, lastName = last, bestposition = position, strength = strength, clubName = club,
            age = values[0], baseBestPosition = values[1], marketValue = values[2], salary = values[3], characterType = values[4], status = status, statusIcon = statusIcon,
            renderTarget = texture, clubLogoRenderer = logo, spinner = spinner, alphaTween = portrait.AddComponent(new TweenAlpha { From = 0, To = 1, Duration = 0.25f }),
            backgroundHighlightNormal = highlightNormal, backgroundHighlightGold = highlightGold, backgroundHighlightBlack = highlightBlack,
            hasRedCard = handlers.AddComponent(new HasCardStateHandler { cardType = CardTypes.red }),
            hasYellowCard = handlers.AddComponent(new HasCardStateHandler { cardType = CardTypes.yellow }),
            hasYellowRedCard = handlers.AddComponent(new HasCardStateHandler { cardType = CardTypes.yellowRed }),
            isInjured = handlers.AddComponent(new IsInjuredStateHandler()),
            isNotSellable = handlers.AddComponent(new IsNotSellableHandler()),
            contractExpires = handlers.AddComponent(new ContractExpiresHandler()),
            noContractExtension = handlers.AddComponent(new NoContractExtensionHandler()),
        });
        // the boosts and skills, to look at only (the squad's card is where they change)
        const float slotSize = 30;
        // The row's first slot is centred at -180 + 28 - 11 + 15 = -148 and the next ones follow
        // every 38, up to 80 for the seventh. Its left edge, -163, is that of the status icon.
        var slotRow = UiFactory.Group(profile, "Slots", 0, -186);
        var slotRenderers = new List<FieldPlayerSlotRenderer>();
        // The index is the slot number ItemSlots gets, the column the place in the row. Numbers 2
        // to 4 are not shown here, so slot 5 stands in column 2, directly after the boosts.
        foreach (var (index, column) in new[] { 0, 1, 5, 6, 7, 8, 9 }.Select((index, column) => (index, column)))
        {
            var plate = UiFactory.Sprite(slotRow, "Slot" + index, "panel_small", slotSize, slotSize, index < 2 ? Theme.Secondary : Theme.Track, 4);
            // in a row from the status icon's edge, as the hidden skill slots leave gaps at the end only
            plate.Transform.LocalPosition = new Vector2(-profileWidth / 2 + 28 - 11 + slotSize / 2 + column * (slotSize + 8), 0);
            var slot = ItemSlots.Build(plate, index, slotSize);
            // Lifts the slot's own widgets by the same amount, inactive ones included, so that
            // they come above the plate at depth 4 and keep their order among themselves. The
            // plate is left out, or it would rise with them.
            foreach (var w in plate.GameObject.GetComponentsInChildren<UiWidget>(true)) if (w != plate) w.Depth += 3;
            slotRenderers.Add(slot);
        }
        // The list is indexed by column, not by slot number: 0 and 1 are the boosts, 2 to 6 the
        // skill slots 5 to 9.
        profileRenderer.strengthBoostRenderer = slotRenderers[0];
        profileRenderer.experienceBoostRenderer = slotRenderers[1];
        (profileRenderer.skillRenderer0, profileRenderer.skillRenderer1, profileRenderer.skillRenderer2, profileRenderer.skillRenderer3, profileRenderer.skillRenderer4) =
            (slotRenderers[2], slotRenderers[3], slotRenderers[4], slotRenderers[5], slotRenderers[6]);

        // the season on the right
        var rightX = x0 + profileWidth + 36;
        // 1004 - 360 - 60 = 584. The season part then covers -106 to 478, with 24 free towards the
        // profile and 24 towards the face's right edge.
        var rightWidth = inner - profileWidth - 60;
        var season = UiFactory.Group(go, "Season", rightX + rightWidth / 2, 0);
        season.AddComponent(new UiWidget { Width = rightWidth, Height = CardHeight });
        var arrow = UiFactory.Sprite(season, "Evaluation", "ArrowGreen", 40, 40, Theme.Text, 4);
        arrow.Type = UiSprite.Kind.Simple;
        arrow.Transform.LocalPosition = new Vector2(-rightWidth / 2 + 20, 180);
        var evaluation = Text(season, "EvaluationText", "", Theme.FontHeading, Theme.Text, true, rightWidth - 60, 34, UiLabel.HAlign.Left);
        evaluation.Transform.LocalPosition = new Vector2(24, 180);
        var feedback = Text(season, "TrainerFeedback", "", Theme.FontBody, Theme.TextMuted, false, rightWidth, 52, UiLabel.HAlign.Left);
        feedback.MaxLines = 2;
        feedback.Transform.LocalPosition = new Vector2(0, 134);

        var strengthCaption = Text(season, "StrengthCaption", "season_summary_strength", Theme.FontSmall, Theme.TextMuted, true, 200, 22, UiLabel.HAlign.Left, true);
        strengthCaption.Transform.LocalPosition = new Vector2(-rightWidth / 2 + 100, 88);
        var bar = UiFactory.ProgressBar(season, "StrengthBar", 300, 14, 0, Theme.Primary);
        UiFactory.Place(bar, -rightWidth / 2 + 150 + 40, 62);
        var barLabel = Text(season, "StrengthValue", "", Theme.FontHeading, Theme.Text, true, 60, 30, UiLabel.HAlign.Left);
        barLabel.Transform.LocalPosition = new Vector2(-rightWidth / 2 + 30, 62);
        // The bar shows the fraction and the label the whole number: a strength of 7.25 reads 7
        // with the bar a quarter full.
        var strengthBar = season.AddComponent(new FPSummaryStrenghtRenderer { slider = bar, label = barLabel });

        var starsCaption = Text(season, "PotentialCaption", "season_summary_potential", Theme.FontSmall, Theme.TextMuted, true, 200, 22, UiLabel.HAlign.Left, true);
        starsCaption.Transform.LocalPosition = new Vector2(rightWidth / 2 - 130, 88);
        var stars = UiFactory.Group(season, "Stars", rightWidth / 2 - 130, 62);
        var newStars = UiFactory.Sprite(stars, "NewStars", "ClubStar0", 150, 30, Theme.Highlight, 4);
        newStars.Type = UiSprite.Kind.Simple;
        // Lies exactly over the new stars, one depth higher. Fading it from 1 to 0 uncovers them;
        // as the sprite and its tween both start disabled, only the new stars show at first.
        var oldStars = UiFactory.Sprite(stars, "InitialStars", "ClubStar0", 150, 30, Theme.Highlight, 5);
        oldStars.Type = UiSprite.Kind.Simple;
        oldStars.Enabled = false;
        var fade = oldStars.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0, Duration = 0.4f });
        fade.Enabled = false;
        var potential = season.AddComponent(new FPSummaryPotentialRenderer { newStarsSprite = newStars, initialStarsSprite = oldStars, tween = fade });

        var slots = new FPSummaryStatisticRenderer[StatisticSlots];
        for (var i = 0; i < StatisticSlots; i++)
        {
            var y = 10 - i * 52f;
            var slot = UiFactory.Group(season, "Statistic" + i, 0, y);
            UiFactory.Card(slot, "Plate", rightWidth, 46, Theme.PanelRaised, 2);
            // The icon and arrow names are start values, which the statistic renderer replaces
            // when its Data is set.
            var icon = UiFactory.Sprite(slot, "Icon", "SeasonParticipation", 28, 28, Theme.Text, 4);
            icon.Type = UiSprite.Kind.Simple;
            icon.Transform.LocalPosition = new Vector2(-rightWidth / 2 + 24, 0);
            var indicator = UiFactory.Sprite(slot, "Indicator", "ArrowGreen", 22, 22, Theme.Text, 4);
            indicator.Type = UiSprite.Kind.Simple;
            indicator.Transform.LocalPosition = new Vector2(-rightWidth / 2 + 56, 0);
            var description = Text(slot, "Description", "", Theme.FontSmall + 1, Theme.Text, false, rightWidth - 90, 40, UiLabel.HAlign.Left);
            description.MaxLines = 2;
            description.Transform.LocalPosition = new Vector2(36, 0);
            slots[i] = slot.AddComponent(new FPSummaryStatisticRenderer { icon = icon, indicator = indicator, description = description });
        }
        // Created after both halves, because it takes the statistic slots and the profile,
        // strength and potential renderers as references.
        var performance = go.AddComponent(new FPSummaryPerformanceRenderer
        {
            performaceStats = slots, evaluationText = evaluation, trainerFeedbackText = feedback, evaluationIndicator = arrow,
            profileRenderer = profileRenderer, strengthBar = strengthBar, potentialRenderer = potential,
        });
        var appear = season.AddComponent(new TweenAlpha { From = 0.2f, To = 1, Duration = 0.25f });
        // Disabled here, so that creating the card does not start the fade; FPSummaryAppearance
        // gets the tween instead.
        appear.Enabled = false;
        // The performance renderer is told when the fade has ended, so what it does then comes
        // after the season part has reached full opacity.
        appear.AddOnFinished(performance.OnPropertyTweensFinished, true);
        go.AddComponent(new FPSummaryAppearance { tween = appear });
        _ = face;
        return go;
    }
}
