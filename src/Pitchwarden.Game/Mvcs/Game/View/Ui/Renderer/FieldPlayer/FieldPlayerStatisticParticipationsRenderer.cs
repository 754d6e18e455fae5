/*
 * Fills a list cell with the player's participation count and compares two such cells for sorting.
 * An empty cell stands for no player, while a player without a current league statistic reads "0".
 */
using System.Globalization;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Participations of the current league statistic; players with statistics sort above those without.</summary>
public class FieldPlayerStatisticParticipationsRenderer : FieldPlayerSortableRenderer<FieldPlayerStatisticParticipationsRenderer>
{
    protected override int InitialDirection => -1;

    protected override void Render()
    {
        if (_data == null) { SetText(""); return; }
        var s = _data.currentLeagueStatistic;
        SetText(s == null ? "0" : s.participations.ToString(CultureInfo.CurrentCulture));
    }

    protected override int CompareValues(FieldPlayerVO mine, FieldPlayerVO theirs, FieldPlayerStatisticParticipationsRenderer other)
    {
        var a = mine.currentLeagueStatistic;
        var b = theirs.currentLeagueStatistic;
        // False compares below true, so a missing statistic ranks under a real count of 0 although
        // both cells read "0"; two missing ones are equal.
        if (a == null || b == null) return (a != null).CompareTo(b != null);
        return a.participations.CompareTo(b.participations);
    }
}
