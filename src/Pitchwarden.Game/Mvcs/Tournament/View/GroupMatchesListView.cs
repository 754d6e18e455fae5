/*
 * Shows match days in a fixed set of row renderers, day i in row i. Setting Data redraws at once,
 * with null treated as no days; days beyond the last row are only reported in the log.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The own group's schedule: one row per match day, in match-day order.</summary>
public class GroupMatchesListView : Platform.Mvcs.View, IRenderer<List<List<MatchVO>>>
{
    public List<TournamentScheduleListElementRenderer> rows = new();
    /// <summary>Shown while there is no day to show.</summary>
    public GameObject? emptyNote;
    private List<List<MatchVO>>? _data;

    public List<List<MatchVO>>? Data
    {
        get => _data;
        set
        {
            _data = value;
            var days = value ?? new List<List<MatchVO>>();
            for (var i = 0; i < rows.Count; i++)
            {
                // A day with fewer than two matches hides its row. With three days and four rows,
                // row 3 is hidden and keeps its old data.
                rows[i].GameObject.SetActive(i < days.Count && days[i].Count >= 2);
                if (i < days.Count) rows[i].Data = days[i];
            }
            if (days.Count > rows.Count) Log.Warning($"The schedule shows {rows.Count} of {days.Count} match days");
            emptyNote?.SetActive(days.Count == 0);
        }
    }
}
