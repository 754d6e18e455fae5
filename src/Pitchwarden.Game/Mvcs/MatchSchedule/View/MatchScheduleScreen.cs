/*
 * Builds the schedule's object tree in code and registers it as a prefab, which Request wraps for
 * the menu. Build makes the page with its context components and title, then BuildList adds the
 * view, step buttons, tabs and scrolling rows and wires them to the MatchListView. Row is the
 * template the view's list uses for each match, and it fills a MatchListElementRenderer with its
 * labels and badges. Positions are worked out downwards from Top and rightwards from Left, so
 * moving one band moves those derived from it.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>
/// The match schedule's template: the match day's headline between the step buttons, one tab per match day, and the
/// rows of the day's matches.
/// </summary>
public static class MatchScheduleScreen
{
    public const string ScreenName = "schedule";
    public const string TemplateName = "MatchSchedule";
    public const string TemplatePath = "Prefabs/Menus/" + TemplateName;

    public const float ListWidth = 1168;
    public const float RowHeight = 40;
    /// <summary>Tabs built: the match days of the largest league (a double round robin of 19).</summary>
    public const int MaxMatchDays = 36;

    /// <summary>
    /// Half of ListWidth, negated, so the list is centred on x = 0. Change the two together.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const int ListDepth = 12;
    /// <summary>
    /// Shared by all the tabs' toggles, which puts them in one group.
    /// </summary>
    private const int TabGroup = 3901;

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        var page = new GameObject(TemplateName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new MatchScheduleBootstrap());
        // MatchScheduleContext.Launch looks for this component on the page to set its data
        // callback, and adds one only if it finds none.
        page.AddComponent(new ContextDataReciever());

        var title = UiFactory.Label(page, "Title", Localization.Get("matchschedule_headline") ?? "", Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, -(Top - 16));

        BuildList(page);
        return page;
    }

    /// <summary>The slot headline, the step buttons, the slot tabs and the rows, under the page; the league screen shows them too.</summary>
    public static void BuildList(GameObject page)
    {
        var listObject = UiFactory.Group(page, "MatchList");
        // MatchListView.ShowSlot divides tabStripWidth among the visible tabs, so it has to equal
        // the width the tabs are laid out over here.
        var view = listObject.AddComponent(new MatchListView { listElementTemplate = Row, tabStripWidth = ListWidth });
        var cx = Left + ListWidth / 2;

        // the headline between the step buttons
        var headlineY = Top - 78;
        var bar = UiFactory.Card(listObject, "HeadlineBar", ListWidth, 48, Theme.Panel, 1);
        bar.Transform.LocalPosition = new Vector2(cx, headlineY);
        view.matchDateLabel = UiFactory.Label(listObject, "MatchDate", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, ListWidth - 128, 32, 3);
        view.matchDateLabel.Transform.LocalPosition = new Vector2(cx, headlineY);
        // The step buttons only report a direction through the view's signal; the mediator picks
        // the day. Their centres lie 28 from the bar's ends, which leaves 8 beside a button 40
        // wide.
        var back = UiFactory.IconButton(listObject, "Backward", "chevron_left", 40, Theme.Secondary, Theme.Text, view.SwitchDayBackward);
        UiTransform.Of(back.GameObject).LocalPosition = new Vector2(Left + 28, headlineY);
        var forward = UiFactory.IconButton(listObject, "Forward", "chevron_right", 40, Theme.Secondary, Theme.Text, view.SwitchDayForward);
        UiTransform.Of(forward.GameObject).LocalPosition = new Vector2(Left + ListWidth - 28, headlineY);
        view.backwardButton = back;
        view.forwardButton = forward;

        // one tab per match day; the season's own count shows, the rest stay hidden
        var tabsY = headlineY - 44;
        // Starting width with all tabs in place: (1168 - 35 * 2) / 36 = 30.5. ShowSlot widens them
        // for shorter seasons, for example (1168 - 17 * 2) / 18 = 63 for 18 days, using the same
        // gap of 2.
        var tabWidth = (ListWidth - (MaxMatchDays - 1) * 2f) / MaxMatchDays;
        for (var k = 0; k < MaxMatchDays; k++)
        {
            var tab = Tab(listObject, k + 1, tabWidth, view);
            // The first tab's left edge must fall on Left, because ShowSlot takes the strip's
            // start from that tab's position and width.
            tab.Transform.LocalPosition = new Vector2(Left + tabWidth / 2 + k * (tabWidth + 2), tabsY);
        }

        var listTop = tabsY - 24;
        // Room for nine rows plus 8, so 368; further rows are reached by scrolling.
        var listHeight = 9 * RowHeight + 8;
        var card = UiFactory.Card(listObject, "ListCard", ListWidth, listHeight + 16, Theme.Panel.WithAlpha(0.55f), 0);
        card.Transform.LocalPosition = new Vector2(cx, listTop - (listHeight + 16) / 2);
        // Card and scroll area share this centre: with listTop at 142 both come to y = -50. The
        // card is 16 larger each way, which leaves a margin of 8 all round.
        var centre = new Vector2(cx, listTop - 8 - listHeight / 2);
        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth - 16, listHeight, UiScrollView.Movement.Vertical, ListDepth);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is found under the scroll's parent, not under the scroll itself, so it
        // does not move along and has to be placed separately.
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth - 16, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // The grid starts at the scroll area's top left corner, matching the rows, whose pivot is
        // their top left.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-(ListWidth - 16) / 2, listHeight / 2);
        grid.GameObject.AddComponent(new UIMatchList());

        var note = UiFactory.Label(listObject, "EmptyNote", Localization.Get("matchschedule_empty") ?? "", Theme.FontBody, Theme.TextMuted, false,
            UiLabel.HAlign.Center, ListWidth - 64, 32, 3);
        note.Transform.LocalPosition = centre;
        // ShowSlot turns the note on or off according to whether the view's Data holds any match.
        view.emptyNote = note;
    }

    /// <summary>
    /// Tabs count from 1 but the signal carries a day counted from 0: choosing tab 1 makes
    /// OnTabSelected dispatch 0.
    /// </summary>
    private static UiWidget Tab(GameObject parent, int matchDay, float width, MatchListView view)
    {
        var bg = UiFactory.Sprite(parent, "Tab" + matchDay, "button", width, 28, Theme.PanelRaised, 2);
        bg.GameObject.AddComponent(new UiCollider());
        // ShowSlot finds this label as a child of the tab and resizes it with the tab.
        var label = UiFactory.Label(bg.GameObject, "Label", matchDay.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.FontSmall,
            Theme.TextMuted, true, UiLabel.HAlign.Center, width, 24, 3);
        label.Transform.LocalPosition = new Vector2(0, 1);
        var toggle = bg.GameObject.AddComponent(new UiToggle { Group = TabGroup, Track = bg, TrackOff = Theme.PanelRaised, TrackOn = Theme.Primary });
        // Has to sit on the same object as the toggle, since the view reads the index from the
        // toggle's object and ActivateOnIndex sets the toggle found beside it.
        bg.GameObject.AddComponent(new ToggleSelfActivator { tabIndex = matchDay });
        toggle.OnChange.Add(() => view.OnTabSelected(toggle));
        return bg;
    }

    /// <summary>A schedule row: home club right-aligned, badges either side of the score, guest club left-aligned.</summary>
    public static readonly SceneTemplate Row = new("MatchRow", parent =>
    {
        var row = new GameObject("MatchRow", parent);
        UiTransform.Of(row);
        var w = ListWidth - 16;
        var h = RowHeight - 4;
        // Row coordinates start at the top left corner with y negative downwards, so the middle of
        // a 40 high row is -20.
        var middle = -RowHeight / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = w, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // Created early to collect its parts and attached last, so its fields are set by the time
        // it joins the row.
        var r = new MatchListElementRenderer();
        var lit = UiFactory.Sprite(row, "Highlight", "panel_small", w, h, Theme.Primary.WithAlpha(0.28f), 2);
        lit.Transform.LocalPosition = new Vector2(w / 2, -h / 2);
        UiFactory.Sprite(lit.GameObject, "Edge", "white", 4, h - 8, Theme.Highlight, 3).Transform.LocalPosition = new Vector2(-w / 2 + 6, 0);
        r.highlight = lit;

        // With w = 1152 the score is centred on 576 and spans 540 to 612, and the badges are
        // centred on 518 and 634. The left name spans 12 to 488 and the right one 664 to 1140, a
        // mirror image, so a new offset on one side needs its counterpart on the other.
        var half = w / 2;
        r.result = UiFactory.Label(row, "Result", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 72, 28, 4);
        r.result.Transform.LocalPosition = new Vector2(half, middle);
        r.leftLogo = Badge(row, new Vector2(half - 58, middle));
        r.rightLogo = Badge(row, new Vector2(half + 58, middle));
        r.leftTeam = UiFactory.Label(row, "LeftTeam", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Right, half - 100, 28, 4);
        r.leftTeam.Transform.LocalPosition = new Vector2((half - 84) / 2 + 4, middle);
        r.rightTeam = UiFactory.Label(row, "RightTeam", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, half - 100, 28, 4);
        r.rightTeam.Transform.LocalPosition = new Vector2(w - (half - 84) / 2 - 4, middle);
        row.AddComponent(r);
        return row;
    });

    private static ClubCrest Badge(GameObject row, Vector2 at)
    {
        var crest = ClubCrest.Build(row, "Badge", 26, 3);
        UiTransform.Of(crest.GameObject).LocalPosition = at;
        ForeignSquadLinkView.AddTo(crest.GameObject);
        return crest;
    }
}
