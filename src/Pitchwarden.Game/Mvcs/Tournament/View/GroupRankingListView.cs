/*
 * Shows the group's table rows and tells the highlight renderer which club is the own one.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TournamentStatistics;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The own group's table, computed on the client; the first two places go through.</summary>
public class GroupRankingListView : ListView<TournamentStatisticsVO>
{
    public ClubVO? myClub;
    public UiWidget? emptyNote;

    public ClubVO? MyClub
    {
        get => myClub;
        set
        {
            myClub = value;
            // The hook is static, so the view that set it last supplies the club; the delegate
            // reads myClub when called, not a copy taken now.
            TournamentStatisticHighlightRenderer.MyClub = () => myClub;
        }
    }

    public void SetRows(List<TournamentStatisticsVO> rows)
    {
        Data = rows;
        emptyNote?.GameObject.SetActive(rows.Count == 0);
    }
}
