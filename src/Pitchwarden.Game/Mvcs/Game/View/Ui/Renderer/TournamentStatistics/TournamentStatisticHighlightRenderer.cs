using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;

/// <summary>A cup group row's marks: the first two go through, and the own club's row.</summary>
public class TournamentStatisticHighlightRenderer : AbstractMatchStatisticHighlightRenderer<TournamentStatisticsVO>
{
    public const int ThroughPlaces = 2;

    public static Func<ClubVO?> MyClub { get; set; } = () => null;

    protected override int promotions => ThroughPlaces;
    protected override int relegations => 0;
    protected override int totalClubs => 4;
    protected override ClubVO? myClub => MyClub();
}
