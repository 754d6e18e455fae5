/*
 * Builds the home screen's object tree in code: the page, the status panel, the tile rows and the
 * views that later fill them with data. Build works from top to bottom, and a row returns the top
 * of the next, so a changed height moves what follows. Row makes the sideways strip and calls a
 * fill method, which makes cards and attaches views holding references to their labels and
 * sprites. Positions are relative to the parent, with y upwards, and name a widget's centre unless
 * its pivot is changed. Label depths are regrouped at the end.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.IngameNews.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The home screen "HomeContext": the club status panel on top, then rows of tiles that scroll sideways inside a
/// page that scrolls up and down (its position shows as dots in the header).
/// </summary>
public static class HomeTemplate
{
    public const string TemplateName = "HomeContext";
    public const string Path = "Prefabs/Menus/" + TemplateName;
    public const string SubScreen = "home";

    /// <summary>
    /// Four tiles fill the page exactly between its margins: 4 * 296 + 3 * 16 = 1232 = 1280 - 2 *
    /// 24. A wider tile or gap pushes the fourth one partly out of view.
    /// </summary>
    public const float TileWidth = 296;
    public const float TileHeight = 200;
    private const float PageWidth = 1280;
    private const float PageHeight = 640;
    private const float Margin = 24;
    private const float Gap = 16;
    private const float StatusHeight = 148;
    private const float RowTitle = 28;
    // Panel depths count across the whole interface: the page and its rows must lie above the content layer (10),
    // whose own widgets include the page's drag area, and below the header (20), or the drag area takes every tap.
    private const int PageDepth = 12;
    /// <summary>
    /// One above the page, so the rows lie over it. The news list inside a tile takes RowDepth + 1,
    /// so raising this value moves that list along.
    /// </summary>
    private const int RowDepth = 13;

    /// <summary>
    /// The places of the tiles later features fill, by row; each is built inactive, and its feature puts its view
    /// on it and activates it:
    /// club preparation, fans, ratings.
    /// </summary>
    public static readonly (string row, string name)[] WaitingTiles =
    [
        ("RowMatches", "ClubPreparationTile"),
        ("RowClub", "FanTile"), ("RowClub", "RatingTile"),
    ];

    /// <summary>
    /// Build is handed over as the factory for this path, so callers ask for the prefab here and
    /// need not build the tree themselves.
    /// </summary>
    public static Prefab Prefab() => Prefabs.GetOrRegister(Path, Build);

    public static GameObject Build()
    {
        // The tiles below refer to these icons by name, so the names are put into the atlas first.
        HomeIcons.Register();
        var root = new GameObject(TemplateName);
        root.AddComponent(new UiWidget()).ResetAnchors();
        root.AddComponent(new HomeBootstrap());

        var page = UiFactory.ScrollView(root, "Page", PageWidth, PageHeight, UiScrollView.Movement.Vertical, PageDepth);
        // The scroll view and its drag area are separate children of the root. Both must be moved
        // by the same amount, or the area that takes drags no longer covers the visible page.
        UiTransform.Of(page.GameObject).LocalPosition = new Vector2(0, -36);
        UiTransform.Of(root.Find("PageDragArea")!).LocalPosition = new Vector2(0, -36);
        page.DisableDragIfFits = true;
        root.AddComponent(new InitializeHomeContextScrollIndicator { root = root, uiScrollView = page });
        root.AddComponent(new HomeShownNotifier());

        // The page runs from 320 to -320 around its centre, so the content starts at 312. The
        // status panel, 148 high, is placed by its centre at 238 and ends at 164.
        var top = PageHeight / 2 - 8;
        BuildStatus(page.GameObject, top - StatusHeight / 2);
        // above the grouped labels, so its mark keeps its own depth
        Help.View.HelpSpots.Add(page.GameObject, "HelpSpot", "help_home_header", "help_home_body", new Vector2(PageWidth / 2 - 84, top - 22), OverlayDepth);
        // The first row starts at 312 - 148 - 12 = 152. Each row of normal tiles takes 236 plus a
        // gap of 20, so the next tops are -104, -360 and -616; the later rows are reached by
        // scrolling.
        var y = top - StatusHeight - 12;
        y = Row(page.GameObject, "RowMatches", "home_row_matches", y, MatchTiles);
        y = Row(page.GameObject, "RowSquad", "home_row_squad", y, SquadTiles);
        y = Row(page.GameObject, "RowClub", "home_row_club", y, ClubTiles);
        // The staff feature builds its own cards, so their height is passed in place of the
        // default. It is the last row, and its returned position is not needed.
        Row(page.GameObject, "RowStaff", "home_row_staff", y, StaffTiles, StaffScreens.TileHeight);
        // Must come after everything is built, since it walks the finished tree; labels made
        // later, such as news entries, keep the depth their builder gives them.
        GroupLabelsBySize(root);
        return root;
    }

    /// <summary>
    /// The border for the regrouping below: a label at this depth or above keeps its own. Lock
    /// overlays and the help mark use it to stay above ordinary labels, whose depths end at 29.
    /// </summary>
    private const int OverlayDepth = 30;

    // Labels of one size share a depth above every sprite, so a frame draws each font and the atlas in few batches.
    private static void GroupLabelsBySize(GameObject root)
    {
        // Passing true includes inactive objects, so the texts of hidden tiles and groups are
        // regrouped as well.
        foreach (var label in root.GetComponentsInChildren<UiLabel>(true))
        {
            if (label.Depth >= OverlayDepth) continue;
            // Integer division puts neighbouring sizes together: 16 to 19 all give 24. The limit
            // of 9 keeps the result at 29 or less, so a size of 40, which would give 30, cannot
            // rise to the overlays.
            label.Depth = 20 + Math.Min(label.FontSize / 4, 9);
        }
    }

    // ---- club status panel ------------------------------------------------------------------------------------

    private static ClubStatusView BuildStatus(GameObject page, float y)
    {
        // The panel is 1280 - 48 = 1232 wide, so its edges line up with the first and fourth tile
        // of the rows below.
        const float w = PageWidth - 2 * Margin;
        var card = UiFactory.Widget(page, "ClubStatus", w, StatusHeight);
        card.Transform.LocalPosition = new Vector2(0, y);
        // A window onto the city: the city shows through a tinted pane.
        var pane = UiFactory.Sprite(card.GameObject, "Pane", "panel", w, StatusHeight, Theme.PanelRaised.WithAlpha(0.6f), 3);
        pane.Transform.LocalPosition = Vector2.Zero;
        var shade = UiFactory.Sprite(card.GameObject, "Shade", "fade_down", w, StatusHeight, Theme.Shadow, 6);
        shade.Transform.LocalPosition = Vector2.Zero;
        card.GameObject.AddComponent(new UiCollider());
        // The button tints the pane, not the whole card. DefaultColor repeats the pane's own
        // colour, so that the look does not jump when the button first applies its state, and a
        // PressedScale of 1 keeps the wide panel from shrinking under a tap.
        card.GameObject.AddComponent(new UiButton { Target = pane, DefaultColor = Theme.PanelRaised.WithAlpha(0.6f), HoverColor = Theme.PanelHover.WithAlpha(0.75f), PressedScale = 1f });
        // the way into the city, where the tutorial's building steps are played
        Tutorial.View.TutorialPointerRing.Add(card.GameObject, "HomeClubStatus", w, StatusHeight, 12);

        // With left = -616, the crest is centred at -536. The texts begin 150 from the edge, and
        // 190 is half their width of 380, which gives the centre -276; change the width and the
        // 190 must change too.
        var left = -w / 2;
        var badge = Badge(UiFactory.Group(card.GameObject, "ClubLogo", left + 80, 0), 100, 8);
        var name = UiFactory.Label(card.GameObject, "ClubName", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 380, 40, 9);
        name.Transform.LocalPosition = new Vector2(left + 150 + 190, 34);
        name.EffectStyle = UiLabel.Effect.Shadow;
        // Parameters such as [0] hold the place of the real values, so that a text with a gap for
        // a number can be formatted before ClubStatusView gets its data.
        var step = Localized(card.GameObject, "LeagueStep", "home_league_step", Theme.FontHeading, Theme.Highlight, left + 150 + 190, -2, 380, [0], true);
        var success = Localized(card.GameObject, "ClubSuccess", "home_club_success", Theme.FontSmall, Theme.TextMuted, left + 150 + 190, -36, 380, [0]);

        // League place and match day.
        var rank = Localized(card.GameObject, "Rank", "home_rank", Theme.FontHeading, Theme.Text, 110, 20, 220, [""], true);
        var day = Localized(card.GameObject, "MatchDay", "home_match_day", Theme.FontBody, Theme.TextMuted, 110, -16, 220, [""]);

        // Club and team value, on a darker plate.
        var plate = UiFactory.Sprite(card.GameObject, "ValuePlate", "panel", 330, StatusHeight - 24, Theme.Panel, 7);
        // The plate is 330 wide, so its centre lies 165 + 12 in from the right edge, at 439. Its
        // children are placed relative to the plate, not to the card.
        plate.Transform.LocalPosition = new Vector2(w / 2 - 12 - 165, 0);
        var coin = UiFactory.Sprite(plate.GameObject, "ValueIcon", CurrencyIcons.Money, 32, 32, CurrencyIcons.Colour(Currency.currency1), 8);
        coin.Transform.LocalPosition = new Vector2(-130, 20);
        var clubValue = Localized(plate.GameObject, "ClubValue", "home_club_value", Theme.FontHeading, Theme.Text, 20, 20, 240, [0], true);
        // The start value comes from the same formatter the view uses later, so the text keeps its
        // form when the squad arrives.
        var teamValue = Localized(plate.GameObject, "TeamValue", "home_team_value", Theme.FontBody, Theme.TextMuted, 20, -12, 240, [FormatZero()]);
        var city = UiFactory.Sprite(plate.GameObject, "CityHint", "pill", 96, 26, Theme.Secondary, 8);
        city.Transform.LocalPosition = new Vector2(105, -42);
        var cityIcon = UiFactory.Sprite(city.GameObject, "Icon", "home", 14, 14, Theme.Text, 9);
        cityIcon.Transform.LocalPosition = new Vector2(-30, 0);
        var cityText = Localized(city.GameObject, "Text", "home_city_button", Theme.FontSmall, Theme.Text, 10, 0, 60, null, true);
        cityText.useUpperCase = true;

        // The view sits on the same object as the collider and the button added above, because its
        // Awake looks for both there. That is why boxCollider is not set here.
        return card.GameObject.AddComponent(new ClubStatusView
        {
            ClubName = name, ClubValue = clubValue, TeamValue = teamValue, ClubLogo = badge, Rank = rank, MatchDay = day,
            LeagueStep = step, ClubSuccess = success,
        });
    }

    private static string FormatZero() => Util.FormatUtil.ToMillion(0);

    // the chosen crest, as the club set-up shows it; a little narrower than tall
    private static ClubCrest Badge(GameObject parent, float size, int depth) => ClubCrest.Build(parent, "Crest", size * 0.88f, depth);

    // ---- rows ---------------------------------------------------------------------------------------------------

    private static float Row(GameObject page, string name, string titleKey, float top, Action<GameObject, GameObject> fill, float tileHeight = TileHeight)
    {
        // A group is placed by its centre. A normal row is 28 + 200 + 8 = 236 high, so the row
        // with its top at 152 is centred at 34.
        var row = UiFactory.Group(page, name, 0, top - (RowTitle + tileHeight + 8) / 2);
        var rowHeight = RowTitle + tileHeight + 8;
        // The centre is -640 + 24 + 300 = -316; with a width of 600 the title starts at -616,
        // flush with the first tile.
        var title = Localized(row, "Title", titleKey, Theme.FontBody, Theme.Text, -PageWidth / 2 + Margin + 300, rowHeight / 2 - RowTitle / 2, 600, null, true);
        title.useUpperCase = true;
        var titleLabel = title.GameObject.GetComponent<UiLabel>()!;
        titleLabel.EffectStyle = UiLabel.Effect.Outline;
        titleLabel.EffectColor = Theme.Background;
        var view = UiFactory.ScrollView(row, "Tiles", PageWidth, tileHeight + 8, UiScrollView.Movement.Horizontal, RowDepth);
        view.DisableDragIfFits = true;
        // Title and strip share the row's height: the title takes the upper 28, and the strip
        // moves down by half of that, 14, to fill the rest.
        UiTransform.Of(view.GameObject).LocalPosition = new Vector2(0, -RowTitle / 2);
        // The drag area is a sibling of the strip, found by the strip's name plus "DragArea". It
        // needs the same shift, and renaming the strip would break this lookup.
        UiTransform.Of(row.Find("TilesDragArea")!).LocalPosition = new Vector2(0, -RowTitle / 2);
        var grid = UiFactory.Grid(view.GameObject, "Grid", TileWidth + Gap, tileHeight);
        grid.Pivot = UiPivot.Left;
        // A cell is 296 + 16 = 312 wide. The first tile's centre is at -640 + 24 + 148 = -468, so
        // its left edge is at -616, under the title's start.
        UiFactory.Place(grid, -PageWidth / 2 + Margin + TileWidth / 2, 0);
        // The fill method gets the grid as the parent for its tiles, and the strip so that drags
        // on the tiles can move it. The waiting tiles are added after its own.
        fill(grid.GameObject, view.GameObject);
        foreach (var (r, tile) in WaitingTiles)
            if (r == name) Tile(grid.GameObject, view, tile, "info", Theme.Divider, "").GameObject.SetActive(false);
        // tiles show and hide themselves as their data comes (the last match after the first one is played)
        grid.FollowChildren = true;
        // The tiles are laid out at once, and RepositionNext asks for another pass, so the grid
        // does not rest on this first layout alone.
        grid.Reposition();
        grid.RepositionNext = true;
        // The top of the next row, 20 below this one: 152 - 236 - 20 = -104.
        return top - rowHeight - 20;
    }

    /// <summary>
    /// Builds the common card: accent band, icon, optional title, chevron and input. An empty
    /// titleKey leaves the title out, for tiles that write their own headline. With button false
    /// the card gets no UiButton, so code that fetches one from it would find null. The card's
    /// sprites lie at depths 4 to 7, and callers put their content above them.
    /// </summary>
    private static UiSprite Tile(GameObject grid, UiScrollView? row, string name, string icon, Rgba accent, string titleKey, bool button = true)
    {
        var card = UiFactory.Sprite(grid, name, "panel", TileWidth, TileHeight, Theme.Panel, 4);
        var band = UiFactory.Sprite(card.GameObject, "Accent", "panel_small", TileWidth, 6, accent, 5);
        // The band is 6 high, so a centre 3 below the card's top edge, at y = 97, makes it flush.
        band.Transform.LocalPosition = new Vector2(0, TileHeight / 2 - 3);
        var disc = UiFactory.Sprite(card.GameObject, "IconDisc", "circle", 36, 36, accent, 6);
        disc.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 30, TileHeight / 2 - 34);
        UiFactory.Sprite(disc.GameObject, "Icon", icon, 20, 20, Theme.Text, 7);
        if (titleKey.Length > 0)
        {
            // At x = 22 with a width of 216 the title runs from -86 to 130, to the right of the
            // icon disc, which ends at -100. Tiles with their own headline use the same place.
            var title = Localized(card.GameObject, "Title", titleKey, Theme.FontSmall, Theme.TextMuted, 22, TileHeight / 2 - 34, TileWidth - 80, null, true);
            title.useUpperCase = true;
        }
        var more = UiFactory.Sprite(card.GameObject, "More", "chevron_right", 18, 18, Theme.TextDisabled, 7);
        more.Transform.LocalPosition = new Vector2(TileWidth / 2 - 20, TileHeight / 2 - 34);
        // The collider is added even without a button, so the card still receives input, and a
        // drag can reach the UiDragScrollView below.
        card.GameObject.AddComponent(new UiCollider());
        if (button) card.GameObject.AddComponent(new UiButton { Target = card, DefaultColor = Theme.Panel, HoverColor = Theme.PanelHover, PressedScale = 0.98f });
        // Without this the cards would cover the strip's drag area, and a drag that starts on a
        // tile would not scroll the row.
        if (row != null) card.GameObject.AddComponent(new UiDragScrollView { ScrollView = row });
        return card;
    }

    private static UIExtendedLocalize Localized(GameObject parent, string name, string key, int size, Rgba colour, float x, float y, float width,
        object?[]? parameters, bool bold = false, UiLabel.HAlign align = UiLabel.HAlign.Left)
    {
        // The label starts empty and gets its text from the localisation component. Since x is the
        // centre even for left-aligned text, callers add half the width to the left edge they
        // want.
        var label = UiFactory.Label(parent, name, "", size, colour, bold, align, width, 0, 9);
        label.Transform.LocalPosition = new Vector2(x, y);
        return label.GameObject.AddComponent(new UIExtendedLocalize { key = key, parameters = parameters });
    }

    private static UiLabel Big(GameObject parent, string name, float x, float y, float width, Rgba? colour = null, int size = 0)
    {
        // For texts that a view writes itself, so no localisation key is attached. A size of 0
        // stands for the heading font, and a null colour for the normal text colour.
        var l = UiFactory.Label(parent, name, "", size > 0 ? size : Theme.FontHeading, colour ?? Theme.Text, true, UiLabel.HAlign.Left, width, 0, 9);
        l.Transform.LocalPosition = new Vector2(x, y);
        return l;
    }

    // A lock over a tile while its feature is closed, with the reason below it.
    private static (GameObject overlay, UiLabel state) Lock(GameObject card)
    {
        // The dark sheet, the lock and the reason take depths 30, 31 and 32, above the tile's
        // content. The label is not regrouped, as it is not below OverlayDepth, or the sheet would
        // hide it.
        var overlay = UiFactory.Sprite(card, "LockedOverlay", "panel", TileWidth, TileHeight, Theme.Overlay, OverlayDepth);
        UiFactory.Place(UiFactory.Sprite(overlay.GameObject, "Lock", "lock", 36, 36, Theme.Text, OverlayDepth + 1), 0, 26);
        // The label is a child of the card and not of the overlay, so the two can be switched
        // separately: a tile may be locked without a text.
        var state = UiFactory.Label(card, "StateLabel", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, TileWidth - 24, 40, OverlayDepth + 2);
        state.Transform.LocalPosition = new Vector2(0, -30);
        state.MaxLines = 2;
        overlay.GameObject.SetActive(false);
        state.GameObject.SetActive(false);
        return (overlay.GameObject, state);
    }

    private static UiProgressBar Bar(GameObject card, float y, Rgba colour)
    {
        // The bar starts empty. Track and fill are put at 7 and 8, above the card's panel at 4,
        // and the fill must stay above the track to be seen.
        var bar = UiFactory.ProgressBar(card, "Bar", TileWidth - 32, 12, 0, colour);
        var track = bar.GameObject.GetComponent<UiSprite>()!;
        track.Depth = 7;
        ((UiWidget)bar.Foreground!).Depth = 8;
        track.Transform.LocalPosition = new Vector2(0, y);
        return bar;
    }

    // a pulsing ring around a tile, shown while a tutorial step points at it
    private static void TutorialPointer(GameObject tile, string id) => Tutorial.View.TutorialPointerRing.Add(tile, id, TileWidth, TileHeight, 12);

    /// <summary>
    /// The centre of a text as wide as the tile less 16 on each side: -148 + 16 + 132 = 0. Such a
    /// text starts at -132. With another width the value no longer gives that left edge, which is
    /// why some callers add an offset.
    /// </summary>
    private static float BodyX => -TileWidth / 2 + 16 + (TileWidth - 32) / 2;

    // ---- the matches row ------------------------------------------------------------------------------------

    private static void MatchTiles(GameObject grid, GameObject rowObject)
    {
        // The strip's object carries the scroll view. Should it be missing, row is null and Tile
        // leaves out the dragging.
        var row = rowObject.GetComponent<UiScrollView>();
        NextMatch(grid, row);
        LeagueTable(grid, row);
        LastMatch(grid, row);
        Lineup(grid, row);
        Preparation(grid, row);
        MatchPreparationTile.Build(grid, Tile(grid, row, "MatchPreparationTile", "search", Theme.Info, "match_preparation_headline"), TileWidth, TileHeight);
    }

    // the first five places of the current league; a tap opens the league screen
    private static void LeagueTable(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "LeagueTableTile", HomeIcons.Trophy, Theme.Highlight, "home_league_table_headline");
        // The table starts 56 below the card's top edge, under the icon and title, and leaves 8
        // free on both sides. The tile has its own title, so the table's header is left out.
        League.View.LeagueScreens.BuildTable(card.GameObject, "LeagueTable", -TileWidth / 2 + 8, TileHeight / 2 - 56, TileWidth - 16, 5,
            League.View.LeagueTableViewType.top5, Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics.LeagueStatisticColumnTemplates.Short(), 26,
            withHeader: false);
        card.GameObject.AddComponent(new MenuLinkView { target = League.View.LeagueScreens.LeagueScreen() });
    }

    private static void NextMatch(GameObject grid, UiScrollView? row)
    {
        // No title key, because the renderer writes a changing headline into the title's place.
        var card = Tile(grid, row, "NextMatchTile", HomeIcons.Ball, Theme.Primary, "");
        card.GameObject.AddComponent(new Tutorial.View.UITutorialIndicator { id = "HomeNextMatch" });
        // the tile leads to the schedule; while the match is live its own button leads to the stadium
        card.GameObject.AddComponent(new MenuLinkView { target = MatchScheduleScreen.Template() });
        // Two groups lie over each other on the same card, one for the coming match and one for
        // the live match. The switch view holds both; the live group is turned off at the end, so
        // the tile starts with the coming match.
        var sw = card.GameObject.AddComponent(new NextMatchLiveMatchSwitchView());
        var next = UiFactory.Group(card.GameObject, "NextMatch");
        var live = UiFactory.Group(card.GameObject, "LiveMatch");
        sw.nextMatch = next;
        sw.liveMatch = live;

        var headline = Big(next, "Headline", 22, TileHeight / 2 - 34, TileWidth - 80, Theme.TextMuted, Theme.FontSmall);
        headline.UpperCase = true;
        var logoRoot = UiFactory.Group(next, "GuestLogo", -TileWidth / 2 + 50, 2);
        var logo = Badge(logoRoot, 56, 8);
        var vsSprite = UiFactory.Sprite(next, "VsMark", "white", 2, 40, Theme.Divider, 8);
        vsSprite.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 90, 2);
        var opponent = Big(next, "OpponentName", 42, -6, TileWidth - 136, null, Theme.FontBody);
        var location = Big(next, "Location", 42, 18, TileWidth - 136, Theme.Highlight, Theme.FontSmall);
        // The clock is a child of this label, so hiding the label hides the clock too. It sits at
        // 14 - 108 - 22 = -116, almost where the spinner is, at -120, so the two would overlap if
        // shown together.
        var delay = Big(next, "Delay", 14, -TileHeight / 2 + 30, TileWidth - 80, Theme.Highlight, Theme.FontBody);
        var clock = UiFactory.Sprite(delay.GameObject, "Clock", "clock", 18, 18, Theme.Highlight, 9);
        clock.Transform.LocalPosition = new Vector2(-(TileWidth - 80) / 2 - 22, 0);
        var spinnerRoot = UiFactory.Group(next, "Spinner", -TileWidth / 2 + 28, -TileHeight / 2 + 30);
        var spinner = spinnerRoot.AddComponent(new SpinnerFeature());
        UiFactory.Sprite(spinnerRoot, "Wheel", "ring", 18, 18, Theme.Highlight, 9).GameObject.AddComponent(new UiSpinnerWheel());
        // Covers the case that no match is left; it stays hidden until the renderer needs it.
        var ended = Localized(next, "SeasonEnded", NextMatchRenderer.SeasonFinishedKey, Theme.FontBody, Theme.TextMuted, 0, -8, TileWidth - 40, null, true, UiLabel.HAlign.Center);
        ended.GameObject.SetActive(false);
        var renderer = next.AddComponent(new NextMatchRenderer
        {
            opponentName = opponent, delay = delay, location = location, headline = headline, vsSprite = vsSprite, guestLogo = logo,
            spinner = spinner, seasonEndedLocalize = ended,
        });
        // The view is given the renderer, so the renderer has to exist first. Both sit on the
        // group and not on the card, so they go inactive with it.
        next.AddComponent(new NextMatchView { nextMatchRenderer = renderer });

        var pill = UiFactory.Sprite(live, "LivePill", "pill", 104, 28, Theme.Error, 8);
        pill.Transform.LocalPosition = new Vector2(0, 40);
        var pillText = Localized(pill.GameObject, "Text", NextMatchLiveMatchSwitchView.LiveKey, Theme.FontSmall, Theme.Text, 0, 0, 96, null, true, UiLabel.HAlign.Center);
        pillText.useUpperCase = true;
        sw.livePill = pillText;
        // Runs forward and back between 100 % and 108 %, 0.6 seconds each way, so the pill pulses
        // for as long as it is shown.
        pill.GameObject.AddComponent(new TweenScale { From = Vector2.One, To = new Vector2(1.08f, 1.08f), Duration = 0.6f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut }).PlayForward();
        var watch = UiFactory.Button(live, "LiveMatchLink", "", TileWidth - 48, 44);
        // above the tile's own card, which would hide it and take its taps
        foreach (var w in watch.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 6;
        watch.GameObject.GetComponent<UiWidget>()!.Transform.LocalPosition = new Vector2(0, -40);
        // The button was made with an empty caption, so its inner label is looked up by name and
        // given a localisation key. Both lookups expect the object "Label" to exist.
        var watchLabel = watch.GameObject.Find("Label")!.GetComponent<UiLabel>()!;
        watchLabel.GameObject.AddComponent(new UIExtendedLocalize { key = "home_live_match_watch" });
        watch.GameObject.AddComponent(new LiveMatchLinkView());
        // the tile itself opens the schedule: the tutorial's first match points at the way into the stadium
        Tutorial.View.TutorialPointerRing.Add(watch.GameObject, "HomeLiveMatch", highlight: false);
        // Turned off only now, when its children and their components are complete.
        live.SetActive(false);
    }

    private static void LastMatch(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "LastMatchTile", HomeIcons.Pitch, Theme.Info, "");
        var headline = Big(card.GameObject, "Headline", 22, TileHeight / 2 - 34, TileWidth - 80, Theme.TextMuted, Theme.FontSmall);
        headline.UpperCase = true;
        var home = Badge(UiFactory.Group(card.GameObject, "HomeLogo", -88, 12), 52, 8);
        var guest = Badge(UiFactory.Group(card.GameObject, "GuestLogo", 88, 12), 52, 8);
        // Shown until the renderer writes a real result, so the tile never has an empty middle.
        var result = UiFactory.Label(card.GameObject, "Result", "-:-", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, 100, 0, 9);
        result.Transform.LocalPosition = new Vector2(0, 12);
        var homeName = UiFactory.Label(card.GameObject, "HomeName", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 128, 0, 9);
        // The two names are 128 wide with centres at -72 and 72, so they span -136 to -8 and 8 to
        // 136 and keep 16 between them.
        homeName.Transform.LocalPosition = new Vector2(-72, -44);
        var guestName = UiFactory.Label(card.GameObject, "GuestName", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 128, 0, 9);
        guestName.Transform.LocalPosition = new Vector2(72, -44);
        var replay = UiFactory.Sprite(card.GameObject, "Replay", "play", 18, 18, Theme.Info, 9);
        replay.Transform.LocalPosition = new Vector2(TileWidth / 2 - 24, -TileHeight / 2 + 22);
        // The renderer holds the labels and crests, and the view beside it on the card carries the
        // settings for opening the match.
        card.GameObject.AddComponent(new MatchResultRenderer { homeName = homeName, guestName = guestName, result = result, headline = headline, homeLogo = home, guestLogo = guest });
        card.GameObject.AddComponent(new MatchResultView { addToQueue = true, showAdToContinue = true });
        // the way back to the tutorial's finished match, left before its reward was collected
        TutorialPointer(card.GameObject, Tutorial.View.TutorialStepMediator.WayToFinishedMatch);
    }

    private static void Lineup(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "LineupTile", HomeIcons.Shirt, Theme.Primary, "home_lineup_title");
        var strength = Localized(card.GameObject, "Strength", "home_lineup_strength", Theme.FontHeading, Theme.Text, BodyX, 14, TileWidth - 32, [0f], true);
        var last = Localized(card.GameObject, "LastMatchStrength", "home_lineup_last_match", Theme.FontSmall, Theme.TextMuted, BodyX, -20, TileWidth - 32, [""]);
        // Icon and text share one group, so the warning is shown or hidden with a single switch;
        // it starts hidden.
        var warning = UiFactory.Group(card.GameObject, "LineupCountWarning", 0, -TileHeight / 2 + 28);
        UiFactory.Sprite(warning, "Icon", "warning", 18, 18, Theme.Highlight, 9).Transform.LocalPosition = new Vector2(-TileWidth / 2 + 28, 0);
        Localized(warning, "Text", "home_lineup_warning", Theme.FontSmall, Theme.Highlight, 12, 0, TileWidth - 80, null, true);
        warning.SetActive(false);
        var (overlay, state) = Lock(card.GameObject);
        // The link does not trigger on its own here. The preview view gets the button and the
        // link, so it can decide whether a tap opens the screen while the tile may be locked.
        card.GameObject.AddComponent(new MenuLinkView { autoTrigger = false, target = Pitchwarden.Game.Mvcs.Lineup.View.LineupScreens.Screen() });
        TutorialPointer(card.GameObject, "HomeLineup");
        // The button comes from Tile and the link from the lines above. Both must be on the card
        // before this point, or GetComponent returns null and the view has nothing to switch or
        // open.
        card.GameObject.AddComponent(new LineupPreviewView
        {
            label = strength, lastMatchStrenghtLabel = last, lineupCountWarning = warning, lockedOverlay = overlay, stateLabel = state,
            button = card.GameObject.GetComponent<UiButton>(), linkView = card.GameObject.GetComponent<MenuLinkView>(),
        });
    }

    private static void Preparation(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "PreparationTile", "gear", Theme.Highlight, "home_preparation_title");
        // Text and bar start in the look of no preparation: the same key and the same error colour
        // are given to the view below for that state.
        var grade = Localized(card.GameObject, "Grade", "home_preparation_none", Theme.FontBody, Theme.Text, BodyX, 10, TileWidth - 32, null, true);
        var bar = Bar(card.GameObject, -30, Theme.Error);
        card.GameObject.AddComponent(new MenuLinkView { target = ClubPreparationScreen.Screen() });
        TutorialPointer(card.GameObject, "HomePreparation");
        // The keys and colours belong together in pairs, from none through min and med to max; a
        // changed step needs both. The cast leaves progressbarForeground null if the bar's fill is
        // not a sprite.
        card.GameObject.AddComponent(new MatchPreperationStatePreviewView
        {
            label = grade, progressBar = bar, progressbarForeground = bar.Foreground as UiSprite,
            noPreperationLocaKey = "home_preparation_none", minThresholdLocaKey = "home_preparation_min",
            medThresholdLocaKey = "home_preparation_med", maxThresholdLocaKey = "home_preparation_max",
            noPreperationColor = Theme.Error, minThresholdColor = Theme.Highlight, medThresholdColor = Theme.Info, maxThresholdColor = Theme.Primary,
        });
    }

    // ---- the squad row --------------------------------------------------------------------------------------

    private static void SquadTiles(GameObject grid, GameObject rowObject)
    {
        var row = rowObject.GetComponent<UiScrollView>();
        // The fill methods of this row follow one pattern: card, labels with start values, link to
        // the screen, then the preview view that writes the labels.
        var squad = Tile(grid, row, "SquadTile", HomeIcons.People, Theme.Primary, "home_squad_title");
        var players = Localized(squad.GameObject, "Players", "home_squad_players", Theme.FontHeading, Theme.Text, BodyX, 14, TileWidth - 32, [0], true);
        // Moved right by 18 and narrowed to 228, so the text starts at -96 and clears the injury
        // icon, which ends at -113.
        var injured = Localized(squad.GameObject, "Injured", "home_squad_injured", Theme.FontBody, Theme.Error, BodyX + 18, -24, TileWidth - 68, [0]);
        UiFactory.Sprite(squad.GameObject, "InjuryIcon", "plus", 18, 18, Theme.Error, 9).Transform.LocalPosition = new Vector2(-TileWidth / 2 + 26, -24);
        squad.GameObject.AddComponent(new MenuLinkView { target = SquadScreens.Screen() });
        squad.GameObject.AddComponent(new SquadPreviewView { label = players, injuredLabel = injured });
        TutorialPointer(squad.GameObject, "HomeSquad");

        var dynamic = Tile(grid, row, "SquadDynamicTile", "heart", Theme.Error, "home_squad_dynamic_title");
        var amount = Big(dynamic.GameObject, "Amount", BodyX, 16, TileWidth - 32, null, Theme.FontTitle);
        // A dash shows that the value is not known yet; a 0 could be taken for a real one.
        amount.Text = "–";
        var dynBar = Bar(dynamic.GameObject, -22, Theme.Primary);
        Localized(dynamic.GameObject, "Body", "home_squad_dynamic_body", Theme.FontSmall, Theme.TextMuted, BodyX, -50, TileWidth - 32, null);
        dynamic.GameObject.AddComponent(new MenuLinkView { target = SquadDynamicScreen.Template() });
        dynamic.GameObject.AddComponent(new SquadDynamicPreviewView { amount = amount, progress = dynBar });

        TrainingTile(grid, row);

        var transfers = Tile(grid, row, "TransferTile", "search", Theme.Info, "home_transfers_title");
        var onOffer = Localized(transfers.GameObject, "Players", "home_transfers_players", Theme.FontHeading, Theme.Text, BodyX, 14, TileWidth - 32, [0], true);
        // Takes two values, both empty at first, and is hidden. The view gets the label and the
        // localisation component separately, as they are two components of one object.
        var pause = Localized(transfers.GameObject, "SaisonPause", "home_transfers_window", Theme.FontSmall, Theme.TextMuted, BodyX, -22, TileWidth - 32, ["", ""]);
        pause.GameObject.SetActive(false);
        var (tOverlay, tState) = Lock(transfers.GameObject);
        // As on the lineup tile, the link waits for the preview view, since this tile can be
        // locked.
        transfers.GameObject.AddComponent(new MenuLinkView { autoTrigger = false, target = Pitchwarden.Game.Mvcs.Transfer.View.TransfersScreens.Screen() });
        transfers.GameObject.AddComponent(new TransferPreviewView
        {
            label = onOffer, saisonPause = pause.GameObject.GetComponent<UiLabel>(), saisonPauseLoca = pause, lockedOverlay = tOverlay, stateLabel = tState,
            button = transfers.GameObject.GetComponent<UiButton>(), linkView = transfers.GameObject.GetComponent<MenuLinkView>(),
        });

        var academy = Tile(grid, row, "YouthAcademyTile", "star", Theme.Highlight, "home_academy_title");
        var talents = Localized(academy.GameObject, "Players", "home_academy_players", Theme.FontHeading, Theme.Text, BodyX, 14, TileWidth - 32, [0], true);
        academy.GameObject.AddComponent(new MenuLinkView { target = YouthAcademy.View.YouthAcademyScreens.Screen() });
        academy.GameObject.AddComponent(new YouthAcademyPreviewView { label = talents });

        var camp = Tile(grid, row, "TrainingsCampTile", "clock", Theme.Primary, "home_camp_title");
        Localized(camp.GameObject, "Body", "home_camp_body", Theme.FontBody, Theme.Text, BodyX, 4, TileWidth - 32, null);
        var campView = camp.GameObject.AddComponent(new TrainingsCampTileView());
        // This tile has no menu link; the view handles the tap itself. The lookup relies on Tile
        // having added a button, which it does by default.
        camp.GameObject.GetComponent<UiButton>()!.AddOnClick(campView.OnClick);
    }

    // four slots; closed shortly before the next competitive match
    private static void TrainingTile(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "PlayerTrainingTile", "arrow_up", Theme.Primary, "home_training_title");
        var body = Localized(card.GameObject, "CurrentTrainings", "home_training_body", Theme.FontBody, Theme.Text, BodyX, 10, TileWidth - 32, null);
        // The label is reached through the localisation component's object, because Localized
        // returns that component and not the label.
        body.GameObject.GetComponent<UiLabel>()!.MaxLines = 2;
        // The lock is built before the view, as the view needs its overlay and label as
        // references.
        var (overlay, state) = Lock(card.GameObject);
        card.GameObject.AddComponent(new MenuLinkView { autoTrigger = false, target = TrainingScreen.Screen() });
        TutorialPointer(card.GameObject, "HomeTraining");
        card.GameObject.AddComponent(new FieldPlayerTrainingPreviewView
        {
            currentTrainings = body.GameObject.GetComponent<UiLabel>(), lockedOverlay = overlay, stateLabel = state,
            button = card.GameObject.GetComponent<UiButton>(), linkView = card.GameObject.GetComponent<MenuLinkView>(),
        });
    }

    // ---- the club row ---------------------------------------------------------------------------------------

    private static void ClubTiles(GameObject grid, GameObject rowObject)
    {
        var row = rowObject.GetComponent<UiScrollView>();
        // The budget feature fills this card itself. It gets only the object and the tile's size,
        // so a change of the size reaches it from here; sponsoring below works the same way.
        Budget.View.BudgetScreens.FillTile(Tile(grid, row, "BudgetTile", CurrencyIcons.Money, CurrencyIcons.Colour(Currency.currency1), "home_budget_title").GameObject,
            TileWidth, TileHeight);

        var sponsoring = Tile(grid, row, "SponsoringTile", "star", Theme.Highlight, "home_sponsoring_title");
        Sponsoring.View.SponsoringScreens.FillTile(sponsoring.GameObject, TileWidth, TileHeight);
        TutorialPointer(sponsoring.GameObject, "HomeSponsoring");

        var inbox = Tile(grid, row, "InboxTile", HomeIcons.Mail, Theme.Info, "home_inbox_title");
        // Starts with 0 unread messages until the preview view sets the count.
        var unread = Localized(inbox.GameObject, "Unread", "home_inbox_unread", Theme.FontHeading, Theme.Text, BodyX, 10, TileWidth - 32, [0], true);
        inbox.GameObject.AddComponent(new InboxPreviewView { label = unread });
        inbox.GameObject.AddComponent(new MenuLinkView { target = Inbox.View.InboxScreen.Template() });

        IngameNewsTile(grid, row);
        RumorsNewsTile(grid, row);

        Trophies(grid, row);

        var cup = Tile(grid, row, "CupTile", HomeIcons.Trophy, Theme.Info, "");
        var cupHeadline = Big(cup.GameObject, "Headline", BodyX, 10, TileWidth - 32);
        var cupStatus = Big(cup.GameObject, "Status", BodyX, -24, TileWidth - 32, Theme.Highlight, Theme.FontBody);
        var blocked = UiFactory.Sprite(cup.GameObject, "Blocked", "lock", 18, 18, Theme.TextMuted, 9);
        // At x = 102 the small lock stands left of the chevron at 128, on the same height, so it
        // does not cover the link mark.
        blocked.Transform.LocalPosition = new Vector2(TileWidth / 2 - 46, TileHeight / 2 - 34);
        // The link does not trigger by itself, since the cup can be blocked.
        cup.GameObject.AddComponent(new MenuLinkView { autoTrigger = false, target = Tournament.View.TournamentScreens.Template() });
        cup.GameObject.AddComponent(new TournamentPreviewView { headline = cupHeadline, status = cupStatus, blocked = blocked.GameObject });

        var offer = Tile(grid, row, "OfferTile", "coin", Theme.Highlight, "");
        // Both currency pictures have the same place, size and depth, so with both active one
        // would lie exactly over the other.
        var c1 = UiFactory.Sprite(offer.GameObject, "C1Background", CurrencyIcons.Money, 64, 64, CurrencyIcons.Colour(Currency.currency1), 6);
        c1.Transform.LocalPosition = new Vector2(TileWidth / 2 - 56, -20);
        var c2 = UiFactory.Sprite(offer.GameObject, "C2Background", CurrencyIcons.Coins, 64, 64, CurrencyIcons.Colour(Currency.currency2), 6);
        c2.Transform.LocalPosition = new Vector2(TileWidth / 2 - 56, -20);
        // Centred at -30 with a width of 176, the headline ends at 58, just before the currency
        // pictures, which begin at 60.
        var big = Big(offer.GameObject, "HeadlineBig", -30, 0, TileWidth - 120);
        big.MaxLines = 2;
        // The picture lies at depth 5, above the card's panel and below the currency pictures at 6
        // and the texts. It is 8 smaller than the tile each way, so 4 of the card stay visible on
        // every side.
        var picture = UiFactory.Group(offer.GameObject, "SpecialOfferBackground").AddComponent(new UiTexture { Depth = 5, Color = Theme.Text });
        picture.Size = new Vector2(TileWidth - 8, TileHeight - 8);
        var headline = Big(offer.GameObject, "HeadlineNormal", BodyX, 18, TileWidth - 32);
        headline.EffectStyle = UiLabel.Effect.Shadow;
        var remaining = Big(offer.GameObject, "RemainingTime", BodyX, -18, TileWidth - 32, Theme.Highlight, Theme.FontBody);
        remaining.EffectStyle = UiLabel.Effect.Shadow;
        // No target is set here, as what the offer leads to is not known while the tree is built.
        offer.GameObject.AddComponent(new MenuLinkView { autoTrigger = false });
        offer.GameObject.AddComponent(new OfferAdView
        {
            c1Backgorund = c1, c2Background = c2, headlineBig = big, specialOfferBackground = picture, headlineNormal = headline, remainingTime = remaining,
        });

        var connect = Tile(grid, row, "SocialConnectTile", HomeIcons.People, Theme.Info, "home_social_connect_title");
        Localized(connect.GameObject, "Body", "home_social_connect_body", Theme.FontBody, Theme.Text, BodyX, 4, TileWidth - 32, null);
        // Built inactive; FacebookConnectView switches it on for a linked player.
        var connected = UiFactory.Group(connect.GameObject, "Connected", 0, -50);
        UiFactory.Sprite(connected, "Check", "check", 20, 20, Theme.Primary, 9).Transform.LocalPosition = new Vector2(-TileWidth / 2 + 28, 0);
        Localized(connected, "Text", "home_social_connected", Theme.FontBody, Theme.Primary, 14, 0, TileWidth - 80, null, true);
        connected.SetActive(false);
        // The tile is passed as its own parentScrollViewTile, so a linked player removes the whole
        // card from the row, the connected mark included, and the grid closes the gap.
        connect.GameObject.AddComponent(new FacebookConnectView { connectedGameObject = connected, parentScrollViewTile = connect.GameObject });

        var invite = Tile(grid, row, "InviteFriendsTile", "heart", Theme.Primary, "home_invite_title");
        Localized(invite.GameObject, "Body", "home_invite_body", Theme.FontBody, Theme.Text, BodyX, 4, TileWidth - 32, null);
        // Its Awake takes the button from the same object, the one Tile added, so this card must
        // keep its default button.
        invite.GameObject.AddComponent(new FacebookInviteFriendsView());

        var boards = Tile(grid, row, "LeaderBoardTile", HomeIcons.Trophy, Theme.Primary, "home_leaderboard_title");
        // the league's board: its first rows, the own club marked
        LeaderBoard.View.LeaderBoardScreens.BuildTileBoard(boards.GameObject, -TileWidth / 2 + 8, TileHeight / 2 - 56, TileWidth - 16, 5, 26);
        boards.GameObject.AddComponent(new MenuLinkView { target = LeaderBoard.View.LeaderBoardScreens.Template() });
        TutorialPointer(boards.GameObject, "HomeLeaderBoard");

        NpcOpponentTile(grid, row);

        var web = Tile(grid, row, "WebLinkTile", HomeIcons.Globe, Theme.Secondary, "home_weblink_title");
        Localized(web.GameObject, "Body", "home_weblink_body", Theme.FontBody, Theme.Text, BodyX, 4, TileWidth - 32, null);
        // The address is given as a text key and not written here, so it comes from the texts like
        // the labels do.
        web.GameObject.AddComponent(new OpenURLView { urlKeyName = "home_weblink_url" });
    }

    // A computer club to challenge: its crest, name and manager, its points and best eleven, and the start.
    private static void NpcOpponentTile(GameObject grid, UiScrollView? row)
    {
        // The card itself is no button: only the start button at the bottom begins a challenge,
        // and a tap elsewhere on the tile does nothing.
        var card = Tile(grid, row, "LeaderBoardNpcTile", HomeIcons.Ball, Theme.Highlight, "home_npc_opponent_title", button: false);
        var go = card.GameObject;
        // The icon sets of the club set-up and the squad are registered here too, because this
        // screen may be built before theirs.
        Club.View.ClubSetupIcons.Register();
        Squad.View.SquadIcons.Register();
        var crest = UiFactory.Group(go, "Crest", -TileWidth / 2 + 40, 22);
        var shield = UiFactory.Sprite(crest, "Background", "ClubCrestShield", 36, 42, Theme.Secondary, 8);
        shield.Type = UiSprite.Kind.Simple;
        var emblem = UiFactory.Sprite(crest, "Logo", "ClubLogo1", 36, 42, Theme.Text, 9);
        emblem.Type = UiSprite.Kind.Simple;
        var logo = crest.AddComponent(new Game.View.Ui.Renderer.Club.ClubLogoRenderer { logo = emblem, background = shield });
        var name = Big(go, "ClubName", 28, 32, TileWidth - 96, null, Theme.FontBody + 2);
        var manager = UiFactory.Label(go, "PlayerName", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, TileWidth - 96, 0, 9);
        manager.Transform.LocalPosition = new Vector2(28, 10);
        // The row below the names is set out by left edges plus half widths: -148 + 16 + 70 = -62
        // puts this caption's start at -132. The points begin at 2, the second caption at 40 and
        // its value at 92.
        Localized(go, "PointsCaption", "home_npc_opponent_points", Theme.FontSmall, Theme.TextMuted, -TileWidth / 2 + 16 + 70, -14, 140, null);
        var points = Big(go, "RankingPoints", -TileWidth / 2 + 160 + 20, -14, 60, Theme.Text, Theme.FontSmall + 2);
        Localized(go, "Top11Caption", "home_npc_opponent_top11", Theme.FontSmall, Theme.TextMuted, 40 + 50, -14, 100, null);
        var top11 = Big(go, "Top11", TileWidth / 2 - 16 - 20, -14, 40, Theme.Text, Theme.FontSmall + 2);
        var history = NpcHistory(go);
        var start = UiFactory.Button(go, "StartButton", "", TileWidth - 32, 36, UiFactory.ButtonStyle.Primary);
        start.GameObject.GetComponentInChildren<UiLabel>(true)!.GameObject.AddComponent(new UIExtendedLocalize { key = "home_npc_opponent_start" });
        UiTransform.Of(start.GameObject).LocalPosition = new Vector2(0, -TileHeight / 2 + 30);
        // Drops the click handlers the button came with, so that only those added afterwards,
        // through the startButton reference, will run.
        start.ClearOnClick();
        // above the tile's own panel
        foreach (var sprite in start.GameObject.GetComponentsInChildren<UiSprite>(true)) sprite.Depth += 8;
        // These label depths are set once more by GroupLabelsBySize if they are below 30; the
        // sprites above keep the added 8.
        foreach (var label in start.GameObject.GetComponentsInChildren<UiLabel>(true)) label.Depth += 8;
        go.AddComponent(new LeaderBoard.View.LeaderBoardNpcView
        {
            logo = logo, clubName = name, startButton = start, playerName = manager, rankingPoints = points, top11 = top11,
            rankingPointsHistory = history,
        });
    }

    // The opponent's points of its last five seasons, newest first, in one line.
    private static LeaderBoardRankingPointsHistoryRenderer NpcHistory(GameObject tile)
    {
        var go = UiFactory.Group(tile, "RankingPointsHistory");
        Localized(go, "Caption", "home_npc_opponent_history", Theme.FontSmall, Theme.TextMuted, -TileWidth / 2 + 16 + 70, -36, 140, null);
        // The cells are collected in the order they are made, so position 0 in the list is the
        // newest season.
        var cells = new List<IRenderer<LeaderBoard.Model.Vo.LeaderBoardEntryVO>>();
        // Each column has a renderer type of its own, which picks its season from the shared
        // entry. The type and the index must be kept in step, or a value appears in the wrong
        // column.
        Add<LeaderBoardT1RankingPointsHistoryRenderer>(0);
        Add<LeaderBoardT2RankingPointsHistoryRenderer>(1);
        Add<LeaderBoardT3RankingPointsHistoryRenderer>(2);
        Add<LeaderBoardT4RankingPointsHistoryRenderer>(3);
        Add<LeaderBoardT5RankingPointsHistoryRenderer>(4);
        return go.AddComponent(new LeaderBoardRankingPointsHistoryRenderer { childRenderer = cells });

        void Add<C>(int index) where C : Component, IRenderer<LeaderBoard.Model.Vo.LeaderBoardEntryVO>, new()
        {
            // The cells are 28 wide and stand 28 apart, at 8, 36, 64, 92 and 120, so the last one
            // ends at 134, inside the tile's edge at 148.
            var cell = UiFactory.Group(go, "T" + (index + 1), 8 + index * 28, -36);
            UiFactory.Label(cell, "Label", "", Theme.FontSmall, index == 0 ? Theme.Text : Theme.TextMuted, index == 0, UiLabel.HAlign.Center, 28, 0, 9);
            cells.Add(cell.AddComponent(new C()));
        }
    }

    // The news of the day: today's date under the title, the entries in a clipped list that scrolls.
    private static void IngameNewsTile(GameObject grid, UiScrollView? row)
    {
        // the news open nowhere: the tile is no button
        var tile = Tile(grid, row, "IngameNewsTile", "info", Theme.Secondary, "home_ingame_news_title", button: false);
        // The chevron promises a link, and this tile has none, so it is hidden.
        tile.GameObject.Find("More")?.SetActive(false);
        var date = UiFactory.Label(tile.GameObject, "TodayDate", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Right, 120, 0, 9);
        // Right-aligned and 120 wide around x = 72, the date ends at 132, in line with the body
        // text's right edge.
        date.Transform.LocalPosition = new Vector2(TileWidth / 2 - 76, TileHeight / 2 - 34);
        // The list is 200 - 68 = 132 high and centred at -26, so it runs from 40 to -92, below the
        // title and 8 above the tile's lower edge.
        const float listHeight = TileHeight - 68;
        // Panel depths count across the whole interface: the list's own panel must lie above the row's, or the
        // row draws the tile's card over the entries.
        var list = UiFactory.ScrollView(tile.GameObject, "News", TileWidth - 16, listHeight, UiScrollView.Movement.Vertical, RowDepth + 1);
        list.DisableDragIfFits = true;
        UiTransform.Of(list.GameObject).LocalPosition = new Vector2(0, -26);
        var dragArea = tile.GameObject.Find("NewsDragArea")!;
        UiTransform.Of(dragArea).LocalPosition = new Vector2(0, -26);
        // above the card, which drags the row sideways, so that a drag on the list scrolls the news
        dragArea.GetComponent<UiWidget>()!.Depth = 8;
        // The table is placed at the list's upper left corner, (-140, 66) from its centre. The
        // entries have a top left pivot, so they fill the list downwards from there.
        var table = UiFactory.Group(list.GameObject, "Table", -(TileWidth - 16) / 2, listHeight / 2).AddComponent(new UiTable { Columns = 1 });
        table.Padding = new Vector2(4, 3);
        var empty = Localized(tile.GameObject, "Empty", "home_ingame_news_empty", Theme.FontBody, Theme.TextMuted, BodyX, 4, TileWidth - 32, null);
        // NewsEntry is passed as a method, so the view can make an entry under the table whenever
        // it has news to show.
        tile.GameObject.AddComponent(new IngameNewsListView { todayDate = date, myTable = table, newsListElement = NewsEntry, empty = empty.GameObject });
    }

    // the realm's rumours: the newest two, the default news while there are fewer; the tile opens nothing
    private static void RumorsNewsTile(GameObject grid, UiScrollView? row)
    {
        // Comes first, because the card below already asks for one of these icons by name.
        Rumor.View.RumorIcons.Register();
        var tile = Tile(grid, row, "RumorsNewsTile", Rumor.View.RumorIcons.Paper, Theme.Highlight, "home_rumors_title", button: false);
        tile.GameObject.Find("More")?.SetActive(false);
        var view = tile.GameObject.AddComponent(new Rumor.View.RumorsNewsView());
        const float cellHeight = 62;
        for (var i = 0; i < 2; i++)
        {
            // The two cells are centred at 20 and -42. Each uses about 60 in height, from the
            // headline to the end of two text lines, so a smaller cellHeight would make them
            // overlap.
            var cell = UiFactory.Group(tile.GameObject, "Rumor" + i, 0, TileHeight / 2 - 80 - i * cellHeight);
            var icon = UiFactory.Sprite(cell, "Icon", Rumor.View.RumorIcons.Buildings, 22, 22, Theme.Highlight, 9);
            icon.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 28, 8);
            // Hidden until the renderer has a rumour to match an icon to.
            icon.GameObject.SetActive(false);
            var headline = UiFactory.Label(cell, "Headline", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Left, TileWidth - 72, 0, 9);
            // With a left pivot the x below is the line's left edge, so a headline that shrinks
            // stays flush with the text under it.
            headline.Pivot = UiPivot.Left;
            // a long place name shrinks the line rather than cutting the headline off before its end
            headline.OverflowMethod = UiLabel.Overflow.ShrinkContent;
            headline.MaxLines = 1;
            headline.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 48, 16);
            var text = UiFactory.Label(cell, "Text", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, TileWidth - 72, 36, 9);
            text.Pivot = UiPivot.TopLeft;
            text.OverflowMethod = UiLabel.Overflow.ClampContent;
            text.MaxLines = 2;
            text.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 48, 6);
            // Cells are added from top to bottom, so the first renderer in the list is the upper
            // place.
            view.rumorNewsRenderer.Add(cell.AddComponent(new Rumor.View.RumorsNewsRenderer { headline = headline, label = text, icon = icon }));
        }
    }

    private static IngameNewsListElementRenderer NewsEntry(GameObject table)
    {
        var entry = UiFactory.Group(table, "NewsEntry");
        // Gives the entry a fixed size of 264 by 66, whatever its texts contain, so the table can
        // stack the entries evenly.
        entry.AddComponent(new UiWidget { Size = new Vector2(TileWidth - 32, 66), Pivot = UiPivot.TopLeft });
        var headline = UiFactory.Label(entry, "Headline", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, TileWidth - 32, 0, 9);
        headline.Pivot = UiPivot.TopLeft;
        var body = UiFactory.Label(entry, "Body", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, TileWidth - 32, 40, 9);
        body.Pivot = UiPivot.TopLeft;
        body.OverflowMethod = UiLabel.Overflow.ClampContent;
        body.MaxLines = 2;
        // The body starts 24 below the headline's top and is 40 high, so it ends at 64, inside the
        // entry's 66.
        body.Transform.LocalPosition = new Vector2(0, -24);
        return entry.AddComponent(new IngameNewsListElementRenderer { headline = headline, body = body });
    }

    // ---- the staff row: the staff feature's own tiles ----------------------------------------------------------

    private static void StaffTiles(GameObject grid, GameObject rowObject)
    {
        // Done before the tiles are built, as they use the staff feature's own icons.
        StaffScreens.RegisterIcons();
        var row = rowObject.GetComponent<UiScrollView>();
        foreach (var category in StaffScreens.TileCategories)
        {
            var tile = StaffScreens.Tile(grid, category);
            // These cards do not come from Tile, so the link to the strip that lets a drag on a
            // card scroll the row is added here.
            if (row != null) tile.GameObject.AddComponent(new UiDragScrollView { ScrollView = row });
        }
    }

    private static void Trophies(GameObject grid, UiScrollView? row)
    {
        var card = Tile(grid, row, "TrophyTile", HomeIcons.Trophy, Theme.Highlight, "home_trophies_title");
        // Created before the lines so that their setters can write to it, and attached to the card
        // only after its sprites, labels and names are filled in.
        var view = new TrophyView();
        (string key, Rgba colour, Action<UiSprite, UiLabel> set)[] lines =
        [
            ("home_trophy_league", Theme.Highlight, (s, l) => { view.leagueTrophy = s; view.leagueLabel = l; }),
            ("home_trophy_euro", Theme.Info, (s, l) => { view.euroCupTrophy = s; view.euroCupLabel = l; }),
            ("home_trophy_champions", Theme.Primary, (s, l) => { view.championsCupTrophy = s; view.championsCupLabel = l; }),
        ];
        for (var i = 0; i < lines.Length; i++)
        {
            // The three lines stand 36 apart, at 18, -18 and -54. A fourth would fall to -90,
            // almost on the tile's lower edge at -100.
            var y = 18 - i * 36;
            var sprite = UiFactory.Sprite(card.GameObject, "Trophy" + i, HomeIcons.Trophy, 26, 26, lines[i].colour, 9);
            sprite.Transform.LocalPosition = new Vector2(-TileWidth / 2 + 30, y);
            Localized(card.GameObject, "Name" + i, lines[i].key, Theme.FontSmall, Theme.TextMuted, -TileWidth / 2 + 50 + 50, y, 100, null, true);
            var label = UiFactory.Label(card.GameObject, "Label" + i, "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Right, 140, 0, 9);
            label.Transform.LocalPosition = new Vector2(TileWidth / 2 - 16 - 70, y);
            // Stores this line's sprite and label in the view's matching pair of fields, so the
            // loop needs no case for each cup.
            lines[i].set(sprite, label);
        }
        // Pictures by success: none (dimmed), gold, silver, bronze, and two larger cups for five and ten titles.
        string[] names = ["trophy", "trophy", "trophy", "trophy", "trophy", HomeIcons.TrophyLarge];
        // All three cups share this one array object, so changing an entry through one field would
        // change the others as well.
        view.leagueTrophySpriteNames = names;
        view.euroCupTrophySpriteNames = names;
        view.championsCupTrophySpriteNames = names;
        card.GameObject.AddComponent(view);
        // the cabinet opens the achievements
        card.GameObject.AddComponent(new MenuLinkView { target = Achievements.View.AchievementScreens.Template() });
    }
}
