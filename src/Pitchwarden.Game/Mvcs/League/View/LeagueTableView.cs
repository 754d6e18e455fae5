using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>
/// A league table: the backend's rows in the backend's order, never sorted here; a top-five table shows the first
/// rows only. The row marks come from the row ranks, the league's promotion and relegation places and the own club.
/// </summary>
public class LeagueTableView : ListView<LeagueStatisticsVO>, ILeagueView
{
    public ClubVO? myClub;
    public LeagueTableViewType tableType;
    private UiGrid? _listGrid;
    public LeagueVO? data;
    public readonly Signal onChangeHeadline = new();

    /// <summary>Shown while the league has no rows.</summary>
    public UiWidget? emptyNote;

    public ClubVO? MyClub
    {
        get => myClub;
        set
        {
            myClub = value;
            // the row marks read the own club from here
            LeagueStatisticHighlightRenderer.MyClub = () => myClub;
        }
    }

    public Signal OnChange => onChangeHeadline;

    private UiGrid? listGrid => _listGrid ??= GameObject.GetComponentInChildren<UiGrid>(true);

    /// <summary>The rows a table of the type shows for the league's rows; none keeps what it shows.</summary>
    public static List<LeagueStatisticsVO>? ShownRows(LeagueTableViewType type, List<LeagueStatisticsVO?> rows)
    {
        var all = rows.OfType<LeagueStatisticsVO>().ToList();
        if (type == LeagueTableViewType.normal) return all;
        var n = rows.Count;
        return n - 1 > 0 ? all.Take(Math.Min(5, n - 1)).ToList() : null;
    }

    LeagueVO? IRenderer<LeagueVO>.Data
    {
        get => data;
        set => SetLeague(value);
    }

    public void SetLeague(LeagueVO? league)
    {
        if (league != null && ShownRows(tableType, league.statistics) is { } rows) Data = rows;
        data = league;
        if (emptyNote != null) emptyNote.GameObject.SetActive(league == null || league.statistics.Count == 0);
        if (GameObject.ActiveInHierarchy) StartRoutine(Relayout());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameObject.ActiveInHierarchy) StartRoutine(Relayout());
    }

    // the grid settles once the rows exist: centred first, then from the top
    private IEnumerator Relayout()
    {
        yield return new Platform.Engine.WaitForEndOfFrame();
        if (listGrid is { } grid) grid.Reposition();
        yield return null;
        if (listGrid is { } again) again.Reposition();
    }
}
