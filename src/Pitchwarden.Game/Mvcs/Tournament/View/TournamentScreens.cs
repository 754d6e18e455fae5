/*
 * Builds the cup screen's object tree in code. Build makes the page, its title and a sideways
 * pager with one sub-view per SubViews entry, fills the views by index, and last adds the tabs,
 * whose clicks centre the pager on the view of the same index. The other builders lay out widgets
 * and hand them to view and renderer components, which show the match data later; day rows,
 * pairings and the final therefore start hidden. Positions inside a sub-view count from its
 * centre, with y upwards.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>
/// The cup screen's template: tabs over a sideways pager of sub-views (the own group's table and schedule, a view
/// per knock-out phase, the final and the winner's prize); a tab and its sub-view share their object name.
/// </summary>
public static class TournamentScreens
{
    public const string ScreenName = "tournament";
    public const string TemplatePath = "Prefabs/Menus/TournamentContext";

    /// <summary>
    /// Left is minus half of Width (1168 / 2 = 584), which centres the content on the page; change
    /// the two together.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const float Width = 1168;
    private const float PageHeight = 500;
    private const int TabGroup = 4801;
    private const int PagerDepth = 12;

    /// <summary>The sub-views in tab order: object name and the tab's text key.</summary>
    public static readonly (string Name, string Key)[] SubViews =
    [
        ("GroupTable", "tournament_tab_table"), ("Schedule", "tournament_tab_schedule"), ("Final16", "tournament_tab_final16"),
        ("Final8", "tournament_tab_final8"), ("Final4", "tournament_tab_final4"), ("Final2", "tournament_tab_final2"), ("Prize", "tournament_tab_prize"),
    ];

    /// <summary>
    /// Build is passed on as a delegate under the template's path, and Request fetches its template
    /// through here as well.
    /// </summary>
    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        // Comes before the sub-views are built, because BuildPrize uses a HomeIcons name for its
        // trophy sprite.
        HomeIcons.Register();
        var page = new GameObject("TournamentContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new TournamentBootstrap());

        // The label starts empty; its text comes from the localize component's key.
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 760, 44);
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.GameObject.AddComponent(new UIExtendedLocalize { key = "headline_screen_tournament", useUpperCase = true });
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));
        title.GameObject.AddComponent(new TournamentHeadlineView { label = title });

        // The tabs' top edge is at 288 - 56 = 232 and they are 40 high, so they end at 192. The
        // pager's centre at 288 - 96 - 250 = -58 puts its top edge at 192 too, directly below
        // them.
        var scroll = UiFactory.ScrollView(UiFactory.Group(page, "Pager", 0, Top - 96 - PageHeight / 2), "SubViews", Width, PageHeight,
            UiScrollView.Movement.Horizontal, PagerDepth);
        scroll.DisableDragIfFits = true;
        var pages = UiFactory.Group(scroll.GameObject, "Pages");
        var centre = pages.AddComponent(new UiCenterOnChild());
        // Holds the pager's centring component, so that a tab click can move the pager; its
        // toggles are only known at the end of Build.
        var selector = pages.AddComponent(new SelectTournamentSubViewOnToggle { centerOnChild = centre });

        var views = new List<GameObject>();
        for (var i = 0; i < SubViews.Length; i++)
        {
            var view = UiFactory.Widget(pages, SubViews[i].Name, Width, PageHeight);
            // Each view lies one full pager width right of the one before: 0, 1168, 2336 and so on
            // up to 7008 for the prize.
            UiFactory.Place(view, i * Width, 0);
            views.Add(view.GameObject);
        }
        // The indices from here on are positions in SubViews. Reordering or inserting an entry
        // there means changing these calls and the backdrop loop's range of 2 to 5, or the tabs
        // will open the wrong content.
        BuildGroupTable(views[0]);
        BuildSchedule(views[1]);
        // the rounds and the final on a quiet ground, as the table and the schedule sit on their cards
        for (var i = 2; i < 6; i++) UiFactory.Card(views[i], "Backdrop", Width, PageHeight, Theme.Panel.WithAlpha(0.8f), 0);
        BuildKnockout(views[2], TournamentPhase.final16, 8);
        BuildKnockout(views[3], TournamentPhase.final8, 4);
        BuildKnockout(views[4], TournamentPhase.final4, 2);
        BuildFinal(views[5]);
        BuildPrize(views[6]);

        var toggles = new List<UiToggle>();
        // Seven tabs at 160 take 1120 of the 1168 available; an eighth would need 1280 and run
        // past the right edge.
        const float tabWidth = 160;
        for (var i = 0; i < SubViews.Length; i++)
        {
            // A fresh local for each pass, because the click handler runs after the loop, when i
            // has already reached SubViews.Length.
            var target = views[i];
            var tab = UiFactory.Button(page, SubViews[i].Name, "", tabWidth - 6, 40, UiFactory.ButtonStyle.Secondary);
            var label = tab.GameObject.GetComponentInChildren<UiLabel>()!;
            label.GameObject.AddComponent(new UIExtendedLocalize { key = SubViews[i].Key });
            // The y is negated because PlaceTopLeft is given distances downwards, as for the title
            // above.
            UiFactory.PlaceTopLeft(tab.GameObject.GetComponent<UiSprite>()!, Left + i * tabWidth, -(Top - 56));
            var underline = UiFactory.Sprite(tab.GameObject, "Underline", "pill", tabWidth - 40, 4, Theme.Highlight, 4);
            // Half the tab's height is 20, so at -24 the 4 high line sits just below the button's
            // lower edge.
            underline.Transform.LocalPosition = new Vector2(0, -24);
            // The toggles share one group number, and only the first starts active, matching the
            // pager's first view at offset 0.
            var toggle = tab.GameObject.AddComponent(new UiToggle { Group = TabGroup, ActiveSprite = underline, StartsActive = i == 0 });
            // The starting colour is set by hand, since the handler added next recolours the label
            // only when the toggle reports a change.
            label.Color = i == 0 ? Theme.Text : Theme.TextMuted;
            toggle.OnChange.Add(() => label.Color = toggle.Value ? Theme.Text : Theme.TextMuted);
            // Removes the click handlers the button came with, so that centring the pager is the
            // one thing added here.
            tab.ClearOnClick();
            tab.AddOnClick(() => selector.CenterOnView(target));
            toggles.Add(toggle);
        }
        // Handed over once all tabs exist, in SubViews order, so a toggle's index is also the
        // index of its view.
        selector.toggles = toggles.ToArray();
        return page;
    }

    /// <summary>
    /// Makes a label whose text comes from a key instead of being passed in. A size of 0 or less
    /// means Theme.FontBody and a null colour means Theme.TextMuted. The x and y place the label's
    /// centre, so a left-aligned text starts at x - width / 2.
    /// </summary>
    private static UiLabel Caption(GameObject parent, string name, string key, float x, float y, float width, UiLabel.HAlign align = UiLabel.HAlign.Left,
        int size = 0, Rgba? colour = null)
    {
        var label = UiFactory.Label(parent, name, "", size > 0 ? size : Theme.FontBody, colour ?? Theme.TextMuted, false, align, width, 28, 4);
        label.GameObject.AddComponent(new UIExtendedLocalize { key = key });
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    /// <summary>
    /// Returns the game object and not the label, as the callers store it in a view's emptyNote.
    /// </summary>
    private static GameObject Note(GameObject parent, string key, float y)
    {
        var note = Caption(parent, "EmptyNote", key, 0, y, 640, UiLabel.HAlign.Center);
        return note.GameObject;
    }

    // ---- the group ----------------------------------------------------------------------------------------------

    private static void BuildGroupTable(GameObject page)
    {
        const float width = 820, rowHeight = 52;
        var left = -Width / 2;
        var top = PageHeight / 2 - 8;
        // Frame and rows come from the league screen's builders. The inner value returned by
        // TableFrame has to go into Row below, so that the rows are built to this frame. Of the
        // three marks Row offers, the middle one isn't used here.
        var (list, header, note, inner) = LeagueScreens.TableFrame(page, "GroupRankingList", left, top, width, 4, rowHeight, true,
            new UITournamentStatisticList(), "tournament_table_empty");
        list.AddComponent(new GroupRankingListView
        {
            listElementTemplate = LeagueScreens.Row("TournamentRow", inner, rowHeight, (through, _, mine) => new TournamentStatisticHighlightRenderer
            {
                promotionHighLight = through, myClubHighLight = mine,
            }),
            configurations = TournamentStatisticColumnTemplates.Group(), header = header, emptyNote = note,
        });

        // beside the table: what its marks mean
        var sideLeft = left + width + 24;
        // With these numbers the legend is 1168 - 820 - 24 = 324 wide and runs from x 260 to 584,
        // flush with the sub-view's right edge.
        var sideWidth = Width - width - 24;
        var card = UiFactory.Card(page, "Legend", sideWidth, 150, Theme.Panel.WithAlpha(0.85f), 1);
        // Cards are placed by their centre: 75 is half the height of 150, which lines the legend's
        // top up with the table's.
        card.Transform.LocalPosition = new Vector2(sideLeft + sideWidth / 2, top - 75);
        var dot = UiFactory.Sprite(card.GameObject, "ThroughMark", "pill", 6, 22, Theme.Primary, 3);
        dot.Transform.LocalPosition = new Vector2(-sideWidth / 2 + 22, 36);
        Caption(card.GameObject, "Through", "tournament_legend_through", 14, 36, sideWidth - 60, size: Theme.FontSmall + 2, colour: Theme.Text);
        var mine = UiFactory.Sprite(card.GameObject, "MyClubMark", "pill", 6, 22, Theme.Highlight, 3);
        mine.Transform.LocalPosition = new Vector2(-sideWidth / 2 + 22, 0);
        Caption(card.GameObject, "Mine", "league_legend_my_club", 14, 0, sideWidth - 60, size: Theme.FontSmall + 2, colour: Theme.Text);
        var rules = Caption(card.GameObject, "Rules", "tournament_legend_rules", 0, -42, sideWidth - 28, size: Theme.FontSmall);
        // Caption makes labels 28 high, so the two-line rules text gets more room: centred at -42
        // and 40 high it ends at -62, inside the card's lower edge at -75.
        rules.MaxLines = 2;
        rules.Height = 40;
    }

    private static void BuildSchedule(GameObject page)
    {
        const float rowHeight = 76, dayWidth = 110;
        // The 32 covers the margins and gaps: (1168 - 110 - 32) / 2 = 513 for each match, of which
        // the cell itself uses 505.
        var cellWidth = (Width - dayWidth - 32) / 2;
        var view = new GroupMatchesListView();
        for (var d = 0; d < 6; d++)
        {
            // Row centres go down in steps of 82, from 204 for day 0 to -206 for day 5. The last
            // row ends at -244, just inside the view's edge at -250, so a seventh would not fit.
            var y = PageHeight / 2 - 8 - rowHeight / 2 - d * (rowHeight + 6);
            var row = UiFactory.Group(page, "Day" + d, 0, y);
            var bg = UiFactory.Card(row, "Background", Width, rowHeight, Theme.Panel.WithAlpha(0.7f), 1);
            bg.Transform.LocalPosition = Vector2.Zero;
            var day = UiFactory.Label(row, "Date", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Center, dayWidth, 32, 4);
            day.Transform.LocalPosition = new Vector2(-Width / 2 + 8 + dayWidth / 2, 0);
            var first = MatchCell(row, "Match1", -Width / 2 + dayWidth + 16 + cellWidth / 2, 0, cellWidth - 8, rowHeight - 12);
            var second = MatchCell(row, "Match2", Width / 2 - 8 - cellWidth / 2, 0, cellWidth - 8, rowHeight - 12);
            // Rows are added in day order, and a row's index in the list is its day.
            view.rows.Add(row.AddComponent(new TournamentScheduleListElementRenderer { match1 = first, match2 = second, day = day }));
            row.SetActive(false);
        }
        view.emptyNote = Note(page, "tournament_schedule_empty", 0);
        // Attached last, so the component already has its rows and its note when it joins the
        // page.
        page.AddComponent(view);
    }

    // ---- the knock-out phases -----------------------------------------------------------------------------------

    private static void BuildKnockout(GameObject page, TournamentPhase phase, int pairings)
    {
        // Four or more pairings go into two columns, fewer into one wider column: 8 gives 2 by 4,
        // 4 gives 2 by 2, and 2 gives 1 by 2.
        var columns = pairings >= 4 ? 2 : 1;
        // Integer division rounded up, so an odd number of pairings would still get a row for the
        // last one.
        var rows = (pairings + columns - 1) / columns;
        var cellWidth = columns == 2 ? Width / 2 - 12 : 720;
        // Cells share the height left after 64 for caption and margins and 14 between rows. Four
        // rows get (500 - 64 - 42) / 4 = 98.5 each; two rows would get 211 and are capped at 100.
        var cellHeight = Math.Min(100, (PageHeight - 64 - (rows - 1) * 14) / rows);
        var top = PageHeight / 2 - 52;
        Caption(page, "Legs", "tournament_legs_caption", 0, PageHeight / 2 - 26, Width - 32, UiLabel.HAlign.Center, Theme.FontSmall);
        var cells = new TournamentLegElementRenderer?[pairings];
        for (var p = 0; p < pairings; p++)
        {
            var column = p % columns;
            var row = p / columns;
            // Two columns are centred on the quarters, at -292 and 292; with cells 572 wide that
            // leaves 12 between them.
            var x = columns == 2 ? (column == 0 ? -Width / 4 : Width / 4) : 0;
            var y = top - cellHeight / 2 - row * (cellHeight + 14);
            cells[p] = LegCell(page, "Pairing" + p, x, y, cellWidth, cellHeight);
            // Hidden until there is a pairing to show, so a phase that isn't drawn shows its note
            // on an empty ground.
            cells[p]!.GameObject.SetActive(false);
        }
        page.AddComponent(new KoMatchesView { phase = phase, groups = cells, emptyNote = Note(page, "tournament_phase_not_drawn", 0) });
    }

    private static void BuildFinal(GameObject page)
    {
        var final = MatchCell(page, "FinalMatch", 0, 40, 900, 140, large: true);
        final.GameObject.SetActive(false);
        // The same view component as for the other knock-out phases, but given one single-match
        // cell in final where those fill groups with two-leg cells. The note at -120 lies below
        // the caption at -80, so the two don't overlap.
        var view = new KoMatchesView { phase = TournamentPhase.final2, final = final, emptyNote = Note(page, "tournament_phase_not_drawn", -120) };
        page.AddComponent(view);
        Caption(page, "FinalNote", "tournament_final_caption", 0, -80, 720, UiLabel.HAlign.Center, Theme.FontSmall);
    }

    private static void BuildPrize(GameObject page)
    {
        var card = UiFactory.Card(page, "PrizeCard", 560, 400, Theme.Panel.WithAlpha(0.95f), 1);
        card.Transform.LocalPosition = Vector2.Zero;
        // The Euro Cup trophy is only the starting sprite; TournamentPrizeView replaces it
        // according to the cup's type and also fills the headline and amount, which start empty.
        var trophy = UiFactory.Sprite(card.GameObject, "Trophy", HomeIcons.EuroCupTrophy, 160, 160, Theme.Highlight, 3);
        trophy.Type = UiSprite.Kind.Simple;
        trophy.Transform.LocalPosition = new Vector2(0, 80);
        var headline = UiFactory.Label(card.GameObject, "Headline", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, 500, 44, 4);
        headline.Transform.LocalPosition = new Vector2(0, -30);
        Caption(card.GameObject, "PrizeCaption", "tournament_prize_caption", 0, -76, 500, UiLabel.HAlign.Center);
        var amount = UiFactory.Label(card.GameObject, "PrizeAmount", "", Theme.FontTitle, Theme.Highlight, true, UiLabel.HAlign.Center, 500, 48, 4);
        amount.Transform.LocalPosition = new Vector2(0, -124);
        page.AddComponent(new TournamentPrizeView { trophySprite = trophy, prizeAmountText = amount, headline = headline });
    }

    // ---- cells --------------------------------------------------------------------------------------------------

    private static ClubLogoRenderer Crest(GameObject parent, string name, float x, float size)
    {
        // Both calls run for every crest, so twice per cell, and registering must therefore stand
        // being repeated.
        Club.View.ClubSetupIcons.Register();
        Squad.View.SquadIcons.Register();
        var crest = UiFactory.Group(parent, name, x, 0);
        var shield = UiFactory.Sprite(crest, "Background", "ClubCrestShield", size, size * 1.18f, Theme.Secondary, 5);
        shield.Type = UiSprite.Kind.Simple;
        // One depth above the shield and of the same size, so the emblem is drawn over it. Both
        // are 1.18 times as high as wide, about 35 for a crest of 30.
        var emblem = UiFactory.Sprite(crest, "Logo", "ClubLogo1", size, size * 1.18f, Theme.Text, 6);
        emblem.Type = UiSprite.Kind.Simple;
        return crest.AddComponent(new ClubLogoRenderer { logo = emblem, background = shield });
    }

    private static GameObject WinMark(GameObject parent, string name, float x)
    {
        var mark = UiFactory.Sprite(parent, name, "check", 22, 22, Theme.Primary, 7);
        mark.Transform.LocalPosition = new Vector2(x, 0);
        // Starts hidden, so a cell without a result marks no winner; the renderer gets the object
        // to switch it.
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    private static TournamentMatchElementRenderer MatchCell(GameObject parent, string name, float x, float y, float width, float height, bool large = false)
    {
        var cell = UiFactory.Group(parent, name, x, y);
        var bg = UiFactory.Card(cell, "Background", width, height, large ? Theme.Secondary : Theme.Panel, 2);
        bg.Transform.LocalPosition = Vector2.Zero;
        var crest = large ? 56f : 30f;
        var scoreWidth = large ? 150f : 70f;
        // What remains of half the cell beside score and crest; the 28 is 12 at the edge, 8
        // between crest and name and 8 before the score. A schedule cell of 505 gives 252.5 - 35 -
        // 30 - 28 = 159.5, the final's 900 gives 291.
        var nameWidth = width / 2 - scoreWidth / 2 - crest - 28;
        var font = large ? Theme.FontHeading : Theme.FontBody;
        var leftLogo = Crest(cell, "LeftLogo", -width / 2 + 12 + crest / 2, crest);
        var leftName = UiFactory.Label(cell, "LeftName", "", font, Theme.Text, true, UiLabel.HAlign.Left, nameWidth, 30, 4);
        leftName.Transform.LocalPosition = new Vector2(-width / 2 + 20 + crest + nameWidth / 2, 0);
        var rightLogo = Crest(cell, "RightLogo", width / 2 - 12 - crest / 2, crest);
        var rightName = UiFactory.Label(cell, "RightName", "", font, Theme.Text, true, UiLabel.HAlign.Right, nameWidth, 30, 4);
        rightName.Transform.LocalPosition = new Vector2(width / 2 - 20 - crest - nameWidth / 2, 0);
        // Shows the renderer's own NoResult text from the start, so the cell has a placeholder
        // before it gets data.
        var result = UiFactory.Label(cell, "Result", TournamentMatchElementRenderer.NoResult, large ? Theme.FontTitle + 8 : Theme.FontHeading, Theme.Highlight, true,
            UiLabel.HAlign.Center, scoreWidth, 40, 4);
        result.Transform.LocalPosition = Vector2.Zero;
        return cell.AddComponent(new TournamentMatchElementRenderer
        {
            leftTeamName = leftName, rightTeamName = rightName, leftTeamLogo = leftLogo, rightTeamLogo = rightLogo, result = result,
            winLeft = WinMark(cell, "WinLeft", -scoreWidth / 2 - 14), winRight = WinMark(cell, "WinRight", scoreWidth / 2 + 14),
        });
    }

    private static TournamentLegElementRenderer LegCell(GameObject parent, string name, float x, float y, float width, float height)
    {
        var cell = UiFactory.Group(parent, name, x, y);
        var bg = UiFactory.Card(cell, "Background", width, height, Theme.Panel, 2);
        bg.Transform.LocalPosition = Vector2.Zero;
        const float crest = 28, legsWidth = 190;
        // Like MatchCell's width, but with 40 for the gaps, which leaves room for the winner mark
        // between name and legs. A cell of 572 gives 286 - 95 - 28 - 40 = 123, one of 720 gives
        // 197.
        var nameWidth = width / 2 - legsWidth / 2 - crest - 40;
        var leftLogo = Crest(cell, "LeftLogo", -width / 2 + 12 + crest / 2, crest);
        var leftName = UiFactory.Label(cell, "LeftName", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, nameWidth, 28, 4);
        leftName.Transform.LocalPosition = new Vector2(-width / 2 + 20 + crest + nameWidth / 2, 0);
        var rightLogo = Crest(cell, "RightLogo", width / 2 - 12 - crest / 2, crest);
        var rightName = UiFactory.Label(cell, "RightName", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Right, nameWidth, 28, 4);
        rightName.Transform.LocalPosition = new Vector2(width / 2 - 20 - crest - nameWidth / 2, 0);
        // Builds one line of the pairing, with the caption left of the middle and the score right
        // of it. Only the score label is returned, as the caption's text is settled by its key.
        UiLabel Leg(string legName, float ly, string key)
        {
            var caption = UiFactory.Label(cell, legName + "Caption", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Right, 70, 20, 4);
            caption.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            caption.Transform.LocalPosition = new Vector2(-46, ly);
            var label = UiFactory.Label(cell, legName, TournamentMatchElementRenderer.NoResult, Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Left, 70, 28, 4);
            label.Transform.LocalPosition = new Vector2(46, ly);
            return label;
        }
        // The first leg sits this far above the middle and the return leg as far below. At the
        // heights used here, 98.5 and 100, it is 16; only cells lower than 64 would pull the lines
        // closer together.
        var spread = Math.Min(16, height / 4);
        return cell.AddComponent(new TournamentLegElementRenderer
        {
            leftTeamName = leftName, rightTeamName = rightName, leftLogo = leftLogo, rightLogo = rightLogo,
            firstLeg = Leg("FirstLeg", spread, "tournament_first_leg"), returnLeg = Leg("ReturnLeg", -spread, "tournament_return_leg"),
            winnerLeft = WinMark(cell, "WinnerLeft", -width / 2 + 20 + crest + nameWidth + 12),
            winnerRight = WinMark(cell, "WinnerRight", width / 2 - 20 - crest - nameWidth - 12),
        });
    }
}
