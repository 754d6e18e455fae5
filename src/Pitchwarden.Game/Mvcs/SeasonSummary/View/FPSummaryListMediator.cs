using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>Writes the summary's player reviews into the list; without a summary the list stays as it is (at first: the note that none is there yet).</summary>
public class FPSummaryListMediator : AbstractSeasonSummaryMediator
{
    [Inject] public FPSummaryListView view { get; set; } = null!;

    public override void OnSummaryLoaded(SeasonSummaryVO? summary)
    {
        if (summary != null) view.Data = summary.playerSummaries;
        else if (view.Data == null) view.Data = null;
    }
}
