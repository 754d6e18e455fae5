using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The pages of player reviews, or a note that the club had no players this season.</summary>
public class FPSummaryListView : Platform.Mvcs.View
{
    public GameObject? container;
    public GameObject? noPlayersScreen;
    public UIFPSummaryList? list;
    private List<FPSummaryVO>? _data;

    public List<FPSummaryVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            var any = value is { Count: > 0 };
            container?.SetActive(any);
            noPlayersScreen?.SetActive(!any);
            if (list != null) list.Data = value ?? new List<FPSummaryVO>();
        }
    }
}
