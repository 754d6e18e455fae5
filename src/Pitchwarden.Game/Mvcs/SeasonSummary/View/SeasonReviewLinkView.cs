using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.League.View;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The league-finished screen's "Season review": opens the summary with the league that screen was handed.</summary>
public class SeasonReviewLinkView : MenuLinkView
{
    public override void ShowContent()
    {
        var request = BuildRequest(SeasonSummaryScreens.Screen(), null);
        // the screen's input is handed over once; its table keeps the league it shows
        request.contextData = GameObject.GetComponentInParent<LeagueFinishedBootstrap>()?.GameObject.GetComponentInChildren<LeagueTableView>()?.data;
        ShowCustomContent(request);
    }
}
