using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.League.View;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The league-finished screen's "Season review": opens the summary with the league that screen was handed.</summary>
public class SeasonReviewLinkView : MenuLinkView
{
    public override void ShowContent()
    {
        var request = BuildRequest(SeasonSummaryScreens.Screen(), null);
        var root = GameObject.GetComponentInParent<LeagueFinishedBootstrap>()?.GameObject;
        request.contextData = root != null ? LeagueScreens.Receiver(root).data : null;
        ShowCustomContent(request);
    }
}
