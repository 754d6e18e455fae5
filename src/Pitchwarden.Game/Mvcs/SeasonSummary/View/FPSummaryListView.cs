using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The pages of player reviews, or a note: the club had no players this season, or there is no review yet.</summary>
public class FPSummaryListView : Platform.Mvcs.View
{
    public GameObject? container;
    public GameObject? noPlayersScreen;
    public UIFPSummaryList? list;
    public Platform.Ui.UiLabel? noPlayersText;
    public const string NoPlayersKey = "season_summary_no_players";
    public const string NotReadyKey = "season_summary_not_ready";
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
            if (noPlayersText != null) noPlayersText.Text = Util.Localization.Get(value == null ? NotReadyKey : NoPlayersKey) ?? "";
            if (list != null) list.Data = value ?? new List<FPSummaryVO>();
        }
    }
}
