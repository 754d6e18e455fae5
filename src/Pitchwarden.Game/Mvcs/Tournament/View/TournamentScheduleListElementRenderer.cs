/*
 * Shows one match day by passing the first two matches of a list to two cell renderers and dating
 * the row by the first one's start. Assigning Data is what draws the row.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>One match day of the group: its two matches and its date.</summary>
public class TournamentScheduleListElementRenderer : Behaviour, IRenderer<List<MatchVO>>
{
    public TournamentMatchElementRenderer? match1;
    public TournamentMatchElementRenderer? match2;
    public UiLabel? day;
    private List<MatchVO>? _data;

    public List<MatchVO>? Data
    {
        get => _data;
        set
        {
            // A null or short list leaves the row and _data untouched, so the getter still returns
            // the last accepted list.
            if (value == null || value.Count < 2)
            {
                Log.Warning("cannot renderer data, because there are no matches at all or there are no 2 or more matches");
                return;
            }
            _data = value;
            if (match1 != null) match1.Data = value[0];
            if (match2 != null) match2.Data = value[1];
            if (day != null) day.Text = DurationFormatter.FormatDate(value[0].startTime, "d.M.");
        }
    }
}
