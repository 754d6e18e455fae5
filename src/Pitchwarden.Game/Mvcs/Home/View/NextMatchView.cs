using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The next-match tile's body; with no match left it shows that the season has finished.</summary>
public class NextMatchView : Platform.Mvcs.View, IMatchView
{
    public NextMatchRenderer? nextMatchRenderer;
    private MatchVO? _match;

    public MatchVO? match
    {
        get => _match;
        set
        {
            _match = value;
            if (nextMatchRenderer == null) return;
            // No match left: no stale drawing, the season-finished state.
            if (value == null)
            {
                nextMatchRenderer.match = null;
                nextMatchRenderer.UpdateMatch();
                return;
            }
            nextMatchRenderer.ShowThatSeasonHasNotStarted(false);
            nextMatchRenderer.match = value;
            nextMatchRenderer.UpdateMatch();
            GameObject.SetActive(true);
        }
    }

    public ClubVO? MyClub
    {
        set
        {
            if (nextMatchRenderer != null) nextMatchRenderer.MyClub = value;
        }
    }

    protected override void Update()
    {
        if (_match != null) nextMatchRenderer?.ShowLiveMatchStartTime(_match, GameTimer.Now);
    }
}
