/*
 * Defines the columns of a cup group table and the configuration that orders them. The column
 * objects are built by the league tables' Text and BuildLogo, with renderers for cup rows as type
 * arguments, so caption style, fonts and crest follow the league tables.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;

/// <summary>The columns of a cup group table, in the league tables' look.</summary>
public static class TournamentStatisticColumnTemplates
{
    /// <summary>
    /// The type argument decides which row type the column can show, so a league renderer can't be
    /// swapped in here although name and caption are the same.
    /// </summary>
    private static readonly SceneTemplate Rank = LeagueStatisticColumnTemplates.Text<TournamentStatisticRankRenderer>("Rank", "#", UiLabel.HAlign.Center, bold: true);
    private static readonly SceneTemplate Logo = new("Logo", p => LeagueStatisticColumnTemplates.BuildLogo<TournamentStatisticClubLogoRenderer>(p));
    private static readonly SceneTemplate ClubName = LeagueStatisticColumnTemplates.Text<TournamentStatisticClubNameRenderer>("ClubName", "Club", UiLabel.HAlign.Left, bold: true);
    private static readonly SceneTemplate Matches = LeagueStatisticColumnTemplates.Text<TournamentStatisticMatchesRenderer>("Matches", "P", UiLabel.HAlign.Center, muted: true);
    private static readonly SceneTemplate Won = LeagueStatisticColumnTemplates.Text<TournamentStatisticWonRenderer>("Won", "W", UiLabel.HAlign.Center);
    private static readonly SceneTemplate Draws = LeagueStatisticColumnTemplates.Text<TournamentStatisticDrawsRenderer>("Draws", "D", UiLabel.HAlign.Center);
    private static readonly SceneTemplate Lost = LeagueStatisticColumnTemplates.Text<TournamentStatisticLostRenderer>("Lost", "L", UiLabel.HAlign.Center);
    private static readonly SceneTemplate GoalDifference = LeagueStatisticColumnTemplates.Text<TournamentStatisticGoalDifferenceRenderer>("GoalDifference", "+/-", UiLabel.HAlign.Center);
    private static readonly SceneTemplate Points = LeagueStatisticColumnTemplates.Text<TournamentStatisticPointsRenderer>("Points", "Pts", UiLabel.HAlign.Center, bold: true);

    public static List<ListViewConfigutation> Group() =>
    [
        new()
        {
            // Renderers, widths and flags are matched by position, nine of each. Goals for and
            // against are left out compared with the full league table, and the club name is wider
            // instead: 4.2 of 10.2 in all.
            name = "group",
            propertyRenderer = [Rank, Logo, ClubName, Matches, Won, Draws, Lost, GoalDifference, Points],
            sizes = [0.7f, 0.7f, 4.2f, 0.7f, 0.7f, 0.7f, 0.7f, 0.9f, 0.9f],
            sortableFlags = Enumerable.Repeat(false, 9).ToList(),
        },
    ];
}
