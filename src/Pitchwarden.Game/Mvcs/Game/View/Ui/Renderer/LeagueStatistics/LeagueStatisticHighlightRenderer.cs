using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>
/// The league table's row marks from the row's league. The own club comes from <see cref="MyClub"/> until the
/// league table view is there to give it.
/// </summary>
public class LeagueStatisticHighlightRenderer : AbstractMatchStatisticHighlightRenderer<LeagueStatisticsVO>
{
    private LeagueVO? _league;

    public static Func<ClubVO?> MyClub { get; set; } = () => null;

    protected override int promotions => _league?.promotions ?? 0;
    protected override int relegations => _league?.relegations ?? 0;
    protected override int totalClubs => _league?.clubs?.Count ?? 0;
    protected override ClubVO? myClub => MyClub();

    protected override void Remember(LeagueStatisticsVO row) => _league = row.league;
}
