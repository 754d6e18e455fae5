/*
 * Builds the leaderboard screen in code and registers it as a prefab. Build makes one board and
 * one tab per entry of Pages, and a toggle group keeps a single board visible. The private
 * BuildBoard assembles table, loading label, kind selector and view, and also serves the smaller
 * board of the home screen's tile. Cells come from the static column templates, which both layouts
 * share; the list configurations pair them with widths by position.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>
/// The leaderboard screen's template: a page per board (league, realm, world, country, friends) under the tabs of
/// "TabNavi"; each page asks for its board when it first shows, and every other manager's row offers a friendly.
/// </summary>
public static class LeaderBoardScreens
{
    public const string ScreenName = "leaderboard";
    public const string TemplatePath = "Prefabs/Menus/LeaderboardContext";

    /// <summary>
    /// Left is minus half of Width, so the table is centred: -584 + 1168 = 584.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const float Width = 1168;
    private const float RowHeight = 44;
    /// <summary>
    /// Toggles with the same group number exclude each other; another toggle group visible beside
    /// the tabs needs its own number.
    /// </summary>
    private const int TabGroup = 4901;
    public const string FriendlyButtonName = "StartButton";

    /// <summary>The pages in tab order: tab name, board kind and the tab's text key.</summary>
    public static readonly (string Name, LeaderBoardType Kind, string Key)[] Pages =
    [
        ("League", LeaderBoardType.LEAGUE, "leaderboard_tab_league"), ("Realm", LeaderBoardType.REALM, "leaderboard_tab_realm"),
        ("Global", LeaderBoardType.GLOBAL, "leaderboard_tab_global"), ("Country", LeaderBoardType.COUNTRY, "leaderboard_tab_country"),
        ("Friends", LeaderBoardType.FRIENDS, "leaderboard_tab_friends"),
    ];

    /// <summary>
    /// Build runs when the path is not registered yet; later calls get the registered prefab.
    /// </summary>
    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    /// <summary>
    /// The type argument names the renderer that fills the cell from the row's entry. Rank, Logo,
    /// ClubName and Points are used by the tile board too, so a change to them shows in both
    /// places.
    /// </summary>
    private static readonly SceneTemplate Rank = LeagueStatisticColumnTemplates.Text<LeaderBoardRankRenderer>("Rank", "#", UiLabel.HAlign.Center, bold: true);
    private static readonly SceneTemplate Logo = new("Logo", p => LeagueStatisticColumnTemplates.BuildLogo<LeaderBoardClubLogoRenderer>(p));
    private static readonly SceneTemplate ClubName = LeagueStatisticColumnTemplates.Text<LeaderBoardClubNameRenderer>("ClubName", "Club", UiLabel.HAlign.Left, bold: true);
    private static readonly SceneTemplate PlayerName = LeagueStatisticColumnTemplates.Text<LeaderBoardPlayerNameRenderer>("PlayerName", "Manager", UiLabel.HAlign.Left, muted: true);
    private static readonly SceneTemplate Points = LeagueStatisticColumnTemplates.Text<LeaderBoardPointsRenderer>("Points", "Pts", UiLabel.HAlign.Center, bold: true);
    private static readonly SceneTemplate Friendly = new("Friendly", BuildFriendlyButton);
    private static readonly SceneTemplate Level = new("Level", BuildLevel);
    private static readonly SceneTemplate RankBefore = LeagueStatisticColumnTemplates.Text<LeaderBoardRankBeforeRenderer>("RankBefore", "Prev", UiLabel.HAlign.Center, muted: true);
    // the last five seasons' ranking points, newest first
    private static readonly SceneTemplate[] History =
    [
        LeagueStatisticColumnTemplates.Text<LeaderBoardT1RankingPointsHistoryRenderer>("T1", "S-1", UiLabel.HAlign.Center, muted: true),
        LeagueStatisticColumnTemplates.Text<LeaderBoardT2RankingPointsHistoryRenderer>("T2", "S-2", UiLabel.HAlign.Center, muted: true),
        LeagueStatisticColumnTemplates.Text<LeaderBoardT3RankingPointsHistoryRenderer>("T3", "S-3", UiLabel.HAlign.Center, muted: true),
        LeagueStatisticColumnTemplates.Text<LeaderBoardT4RankingPointsHistoryRenderer>("T4", "S-4", UiLabel.HAlign.Center, muted: true),
        LeagueStatisticColumnTemplates.Text<LeaderBoardT5RankingPointsHistoryRenderer>("T5", "S-5", UiLabel.HAlign.Center, muted: true),
    ];

    private static List<ListViewConfigutation> Columns() =>
    [
        new()
        {
            // The three lists match by position and have 13 items each: six columns up to Level,
            // five of History, then Points and Friendly. A new column needs a renderer, a size and
            // a flag at the same place.
            name = "board",
            propertyRenderer = [Rank, RankBefore, Logo, ClubName, PlayerName, Level, .. History, Points, Friendly],
            sizes = [0.6f, 0.6f, 0.6f, 2.6f, 2f, 1.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.8f, 1.6f],
            sortableFlags = Enumerable.Repeat(false, 13).ToList(),
        },
    ];

    private static GameObject Build()
    {
        var page = new GameObject("LeaderboardContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new LeaderboardBootstrap());
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 600, 44);
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.GameObject.AddComponent(new UIExtendedLocalize { key = "leaderboard_headline", useUpperCase = true });
        // Heights here count upwards from the centre, while PlaceTopLeft gets them negated: -(288
        // - 12) = -276.
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));

        var tabs = UiFactory.Group(page, "TabNavi");
        const float tabWidth = 150;
        for (var i = 0; i < Pages.Length; i++)
        {
            var (name, kind, key) = Pages[i];
            var board = UiFactory.Group(page, name + "Board");
            BuildBoard(board, kind);
            // The first board starts visible, matching StartsActive of the first toggle below; the
            // two conditions must agree. The hidden boards do not request data until their tab
            // opens them.
            board.SetActive(i == 0);
            var tab = UiFactory.Button(tabs, name, "", tabWidth - 8, 40, UiFactory.ButtonStyle.Secondary);
            var label = tab.GameObject.GetComponentInChildren<UiLabel>()!;
            label.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            // Lines the tabs up with the table's right edge. With five tabs of 150, the first
            // starts at 584 - 750 + 8 = -158 and the last at 584 - 150 + 8 = 442; being 142 wide,
            // the last ends at 584.
            UiFactory.PlaceTopLeft(tab.GameObject.GetComponent<UiSprite>()!, Left + Width - (Pages.Length - i) * tabWidth + 8, -(Top - 12));
            var underline = UiFactory.Sprite(tab.GameObject, "Underline", "pill", tabWidth - 40, 4, Theme.Highlight, 4);
            underline.Transform.LocalPosition = new Vector2(0, -24);
            var toggle = tab.GameObject.AddComponent(new UiToggle { Group = TabGroup, ActiveSprite = underline, StartsActive = i == 0 });
            // Sets the starting colour directly, so the labels are right before a first change
            // event.
            label.Color = i == 0 ? Theme.Text : Theme.TextMuted;
            // Runs for the tab switched on and for the one the group switches off, so the old
            // board hides as the new one shows. The captured label, toggle and board are declared
            // inside the loop, which gives each tab its own.
            toggle.OnChange.Add(() =>
            {
                label.Color = toggle.Value ? Theme.Text : Theme.TextMuted;
                board.SetActive(toggle.Value);
            });
            // Leaves the toggle as the button's one click action.
            tab.ClearOnClick();
            // Sets true instead of flipping the value, so a click on the open tab does not close
            // its board.
            tab.AddOnClick(() => toggle.Value = true);
            Tutorial.View.TutorialPointerRing.Add(tab.GameObject, name);
        }
        // feedback, follow us and like, under the boards
        Fan.View.FanPanel.Ranking(page, new Vector2(0, -318));
        return page;
    }

    /// <summary>
    /// The tabs reach from 276 down to 236, so the board starts below them at 288 - 64 = 224. Ten
    /// rows of 44 take 440.
    /// </summary>
    private static LeaderBoardView BuildBoard(GameObject parent, LeaderBoardType kind) =>
        BuildBoard(parent, kind, Left, Top - 64, Width, 10, RowHeight, true, Columns());

    /// <summary>The league board of the home screen's tile: place, crest, club and points of its first rows.</summary>
    public static LeaderBoardView BuildTileBoard(GameObject parent, float left, float top, float width, int rows, float rowHeight) =>
        BuildBoard(parent, LeaderBoardType.LEAGUE, left, top, width, rows, rowHeight, false,
        [
            new()
            {
                // Four columns, again matched by position across the three lists. The tile has no
                // header and no friendly button.
                name = "tile",
                propertyRenderer = [Rank, Logo, ClubName, Points],
                sizes = [0.6f, 0.6f, 3.4f, 1f],
                sortableFlags = Enumerable.Repeat(false, 4).ToList(),
            },
        ]);

    /// <summary>
    /// Shared by the full pages and the tile. The caller's columns and withHeader make the
    /// difference; the kind decides which board the mediator requests.
    /// </summary>
    private static LeaderBoardView BuildBoard(GameObject parent, LeaderBoardType kind, float left, float top, float width, int rows, float rowHeight,
        bool withHeader, List<ListViewConfigutation> columns)
    {
        var (list, header, note, inner) = LeagueScreens.TableFrame(parent, "Board", left, top, width, rows, rowHeight, withHeader,
            new UILeaderBoardEntryList(), "leaderboard_empty");
        // The empty note and the loading label start hidden. The view receives them as
        // inviteFriends and spinner, so neither shows before a board is requested.
        note.GameObject.SetActive(false);
        // The label is at most 600 wide and leaves 16 free in a narrow table: a width of 300 gives
        // 284, the full page gives 600.
        var loading = UiFactory.Label(list, "Loading", "", withHeader ? Theme.FontBody : Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center,
            Math.Min(600, width - 16), 32, 14);
        loading.GameObject.AddComponent(new UIExtendedLocalize { key = "leaderboard_loading" });
        // Centres the label over the rows, below the header if there is one. For a full page that
        // is x = -584 + 584 = 0 and y = 224 - 44 - 8 - 220 = -48.
        loading.Transform.LocalPosition = new Vector2(left + width / 2, top - (withHeader ? 44 : 0) - 8 - rows * rowHeight / 2);
        loading.GameObject.SetActive(false);
        // Must sit on the same object as the view, because the mediator looks it up there when it
        // registers; without it the page has no kind and stays empty.
        list.AddComponent(new LeaderBoardTypeSelector { boardType = kind });
        // The row template passes its "mine" flag to the highlight renderer, which marks the
        // manager's own row.
        return list.AddComponent(new LeaderBoardView
        {
            listElementTemplate = LeagueScreens.Row("LeaderBoardRow", inner, rowHeight, (_, _, mine) => new LeaderBoardEntryHighlightRenderer { highLight = mine }),
            configurations = columns, header = header, inviteFriends = note, spinner = loading.GameObject,
        });
    }

    // the club-level stars of the row's ranking values
    private static GameObject BuildLevel(GameObject parent)
    {
        // Two renderers share this cell: ClubLevelRenderer sits on the group around the star
        // sprite, LeaderBoardLevelRenderer on the column object itself.
        var go = LeagueStatisticColumnTemplates.Column(parent, "Level", "Level", UiLabel.HAlign.Center);
        var stars = UiFactory.Group(go, "Stars");
        UiFactory.Sprite(stars, "Sprite", ClubLevelRenderer.SPRITE_BASE_NAME + 2, 100, 20, Theme.Highlight, 5);
        stars.AddComponent(new ClubLevelRenderer());
        go.AddComponent(new LeaderBoardLevelRenderer());
        return go;
    }

    private static GameObject BuildFriendlyButton(GameObject parent)
    {
        var go = LeagueStatisticColumnTemplates.Column(parent, "Friendly", "", UiLabel.HAlign.Center);
        // named as the tutorial's friendly step waits for it
        var button = UiFactory.Button(go, FriendlyButtonName, "", 150, 32, UiFactory.ButtonStyle.Secondary);
        // Passing true also searches inactive children. The button is made with an empty text
        // because the localisation key supplies it.
        button.GameObject.GetComponentInChildren<UiLabel>(true)!.GameObject.AddComponent(new UIExtendedLocalize { key = "leaderboard_challenge" });
        button.ClearOnClick();
        // The renderer sits on the column object and holds the button as a separate child, so it
        // can hide the button without switching itself off.
        go.AddComponent(new LoaderBoardFriendlyMatchButtonRenderer { button = button.GameObject });
        return go;
    }
}
