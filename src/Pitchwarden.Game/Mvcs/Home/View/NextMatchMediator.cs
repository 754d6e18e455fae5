/*
 * Keeps the tile on the earliest unfinished match of the player's club, as HomeMatchQueries picks
 * it. Registration gives the view the club, subscribes to four signals and makes a first pick;
 * removal drops the same four listeners. nextMatch holds the last pick, and the handlers compare
 * incoming objects with it by reference to choose between a new pick, a plain redraw and no
 * action.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Keeps a match tile on the club's next unfinished match of any kind (friendlies too, the first one on equal starts).</summary>
public class NextMatchMediator : Mediator
{
    [Inject] public IMatchView view = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IMatchModel matchModel = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinsiehdMatchesUpdatedSignal = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal = null!;
    public MatchVO? nextMatch;

    /// <summary>
    /// HasMyClub is asked before MyClub is read; without a club the result is null.
    /// </summary>
    private ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    public override void OnRegister()
    {
        // The club goes in before the first pick, because the renderer draws a match only when it
        // knows the club too.
        view.MyClub = MyClub;
        unfinsiehdMatchesUpdatedSignal.AddListener(UpdateNextMatch);
        matchFinishedSignal.AddListener(OnMatchFinished);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        matchUpdatedSignal.AddListener(OnMatchUpdated);
        UpdateNextMatch();
    }

    public override void OnRemove()
    {
        unfinsiehdMatchesUpdatedSignal.RemoveListener(UpdateNextMatch);
        matchFinishedSignal.RemoveListener(OnMatchFinished);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
        matchUpdatedSignal.RemoveListener(OnMatchUpdated);
    }

    private void UpdateNextMatch(List<MatchVO> _) => UpdateNextMatch();

    public void UpdateNextMatch()
    {
        nextMatch = HomeMatchQueries.Earliest(HomeMatchQueries.GetUnfinishedMatches(matchModel, MyClub));
        view.match = nextMatch;
    }

    private void OnMatchFinished(MatchVO? m)
    {
        // The end of some other match cannot change the pick, so only the match on the tile counts
        // here.
        if (m != null && ReferenceEquals(m, nextMatch)) UpdateNextMatch();
    }

    /// <summary>A pushed match of the club (one the season's end settled, or a new one) may move the tile on.</summary>
    public void OnMatchUpdated(MatchVO? m)
    {
        if (m == null) return;
        if (ReferenceEquals(m, nextMatch) || (MyClub is { } club && (ReferenceEquals(m.clubHome, club) || ReferenceEquals(m.clubGuest, club)))) UpdateNextMatch();
    }

    private void OnClubUpdated(ClubVO? club)
    {
        // Assigning the same match again is not a no-op: the setter in NextMatchView redraws, so
        // changed club data appears without a new pick.
        if (nextMatch != null && club != null && (ReferenceEquals(club, nextMatch.clubHome) || ReferenceEquals(club, nextMatch.clubGuest)))
            view.match = nextMatch;
    }
}
