/*
 * Defines the columns of league tables as templates and bundles them into a full and a short table
 * configuration. Text and BuildLogo both start from Column, which makes the column object with its
 * header factory, and then add the cell's visuals and the row renderer given as type argument. The
 * template fields are shared by the configurations, while the objects themselves come from the
 * build functions the templates hold. The cup group tables use Text and BuildLogo too, so a change
 * to either shows in both kinds of table.
 */
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>The column templates of league tables: each column carries its cell and its header caption; no column sorts.</summary>
public static class LeagueStatisticColumnTemplates
{
    public static readonly SceneTemplate Rank = Text<LeagueStatisticRankRenderer>("Rank", "#", UiLabel.HAlign.Center, bold: true);
    /// <summary>
    /// BuildLogo returns a built object and not a template, unlike Text, so it is wrapped here in a
    /// build function. The short table uses this same template, as the crest has no font size to
    /// vary.
    /// </summary>
    public static readonly SceneTemplate Logo = new("Logo", p => BuildLogo<LeagueStatisticClubLogoRenderer>(p));
    public static readonly SceneTemplate ClubName = Text<LeagueStatisticClubNameRenderer>("ClubName", "Club", UiLabel.HAlign.Left, bold: true);
    public static readonly SceneTemplate Matches = Text<LeagueStatisticMatchesRenderer>("Matches", "P", UiLabel.HAlign.Center, muted: true);
    public static readonly SceneTemplate Won = Text<LeagueStatisticWonRenderer>("Won", "W", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Draws = Text<LeagueStatisticDrawsRenderer>("Draws", "D", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Lost = Text<LeagueStatisticLostRenderer>("Lost", "L", UiLabel.HAlign.Center);
    public static readonly SceneTemplate GoalsShot = Text<LeagueStatisticGoalsShotRenderer>("GoalsShot", "GF", UiLabel.HAlign.Center, muted: true);
    public static readonly SceneTemplate GoalsRecieved = Text<LeagueStatisticGoalsRecievedRenderer>("GoalsRecieved", "GA", UiLabel.HAlign.Center, muted: true);
    public static readonly SceneTemplate GoalDifference = Text<LeagueStatisticsGoalDifferenceRenderer>("GoalDifference", "+/-", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Points = Text<LeagueStatisticPointsRenderer>("Points", "Pts", UiLabel.HAlign.Center, bold: true);

    // the tile's short table in the small font
    private static readonly SceneTemplate RankSmall = Text<LeagueStatisticRankRenderer>("Rank", "#", UiLabel.HAlign.Center, bold: true, size: Theme.FontSmall);
    /// <summary>
    /// The small variants keep the object names and captions of the full ones and differ in the
    /// font size; the goal difference is also muted here.
    /// </summary>
    private static readonly SceneTemplate ClubNameSmall = Text<LeagueStatisticClubNameRenderer>("ClubName", "Club", UiLabel.HAlign.Left, bold: true, size: Theme.FontSmall);
    private static readonly SceneTemplate GoalDifferenceSmall = Text<LeagueStatisticsGoalDifferenceRenderer>("GoalDifference", "+/-", UiLabel.HAlign.Center, muted: true, size: Theme.FontSmall);
    private static readonly SceneTemplate PointsSmall = Text<LeagueStatisticPointsRenderer>("Points", "Pts", UiLabel.HAlign.Center, bold: true, size: Theme.FontSmall);

    /// <summary>The full table's columns and their relative widths.</summary>
    public static List<ListViewConfigutation> Full() =>
    [
        new()
        {
            // The three lists are matched by position and must stay equally long: 11 renderers, 11
            // widths, 11 flags. A new column needs an entry at the same place in each, and the
            // repeat count raised. The widths add up to 10.9, so the club name's 3.6 is about a
            // third of the table.
            name = "table",
            propertyRenderer = [Rank, Logo, ClubName, Matches, Won, Draws, Lost, GoalsShot, GoalsRecieved, GoalDifference, Points],
            sizes = [0.7f, 0.7f, 3.6f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.8f, 0.9f],
            sortableFlags = Enumerable.Repeat(false, 11).ToList(),
        },
    ];

    /// <summary>The short table of a tile: place, crest, club and points.</summary>
    public static List<ListViewConfigutation> Short() =>
    [
        new()
        {
            // Five entries in each list, the goal difference standing between club and points. The
            // widths add up to 6.2, which gives the club name's 3.4 more than half of the tile.
            name = "short",
            propertyRenderer = [RankSmall, Logo, ClubNameSmall, GoalDifferenceSmall, PointsSmall],
            sizes = [0.6f, 0.6f, 3.4f, 0.8f, 0.8f],
            sortableFlags = Enumerable.Repeat(false, 5).ToList(),
        },
    ];

    /// <summary>A column object with its header caption.</summary>
    public static GameObject Column(GameObject parent, string name, string header, UiLabel.HAlign align)
    {
        var go = new GameObject(name, parent);
        UiTransform.Of(go);
        go.AddComponent(new UiWidget { AnchorUpdate = UiAnchorUpdate.OnEnable, Width = 60, Height = 36 });
        // Only a left-aligned column gets the left header cell; any other alignment, right
        // included, falls to the common one. The caption thus lines up with the cell text for left
        // and centred columns.
        go.AddComponent(new UiListHeaderColumFactory
        {
            template = align == UiLabel.HAlign.Left ? FieldPlayerColumnTemplates.HeaderCellLeft : FieldPlayerColumnTemplates.HeaderCell,
            label = header,
        });
        return go;
    }

    /// <summary>A text column: its caption and a label cell carrying the renderer C.</summary>
    public static SceneTemplate Text<C>(string name, string header, UiLabel.HAlign align, bool bold = false, bool muted = false, int size = 0)
        where C : Component, new() =>
        new(name, parent =>
        {
            var go = Column(parent, name, header, align);
            // A size of 0, the default, means Theme.FontBody; the small templates pass
            // Theme.FontSmall instead. The label starts without a value, which the renderer
            // supplies once a row is set.
            var label = UiFactory.Label(go, "Label", "", size > 0 ? size : Theme.FontBody, muted ? Theme.TextMuted : Theme.Text, bold, align, 60, 28, 5);
            label.AnchorUpdate = UiAnchorUpdate.OnEnable;
            label.SetAnchor(go, Theme.Spacing / 2, 0, -Theme.Spacing / 2, 0);
            // The renderer sits on the column object itself with the label as its child, and is
            // added when that label already exists.
            go.AddComponent(new C());
            return go;
        });

    /// <summary>A crest column whose cell carries the renderer C.</summary>
    public static GameObject BuildLogo<C>(GameObject parent) where C : Component, new()
    {
        // the crests a club may carry: the set-up's emblems and the generated ones of computer clubs
        Pitchwarden.Game.Mvcs.Club.View.ClubSetupIcons.Register();
        Pitchwarden.Game.Mvcs.Squad.View.SquadIcons.Register();
        var go = Column(parent, "Logo", "", UiLabel.HAlign.Center);
        var crest = UiFactory.Group(go, "Crest");
        // Shield and emblem are both made with starting sprite names; ClubLogoRenderer receives
        // the two sprites below and is the one that knows the club.
        var shield = UiFactory.Sprite(crest, "Background", "ClubCrestShield", 22, 26, Theme.Secondary, 5);
        shield.Type = UiSprite.Kind.Simple;
        var emblem = UiFactory.Sprite(crest, "Logo", "ClubLogo1", 22, 26, Theme.Text, 6);
        emblem.Type = UiSprite.Kind.Simple;
        crest.AddComponent(new ClubLogoRenderer { logo = emblem, background = shield });
        // The row's renderer goes on the column while ClubLogoRenderer sits on the crest group
        // below it. A cell such as LeaderBoardClubLogoRenderer relies on this layout, as it looks
        // for the crest renderer among its children.
        go.AddComponent(new C());
        ForeignSquadLinkView.AddTo(go);
        return go;
    }
}
