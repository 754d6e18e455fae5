/*
 * Chooses the match for the last-match tile and handles the ad started from it. Refresh queries
 * the model and passes the result to the tile, which hides itself on null; registration, enabling,
 * a new result and a change to the shown match all lead there. A club update redraws only if that
 * club played in the match. For the ad, attribution data is set first, then the callbacks either
 * track the showing or make the tile tappable again.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Feeds the last-match tile with the latest finished match, passing over friendlies whose reward is collected.</summary>
public class MatchResultMediator : MenuLinkMediator
{
    public const AdType LastMatchVideoAd = (AdType)4;

    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal = null!;
    [Inject] public IMatchModel matchModel = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal = null!;
    [Inject] public IInAppAdAttributionModel inAppAdAttributionModel = null!;
    /// <summary>
    /// Guards OnEnable, which can run before registration, when the injected models may still be
    /// null.
    /// </summary>
    public bool registered;

    private MatchResultView Tile => (MatchResultView)view;
    private ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    public override void OnRegister()
    {
        matchResultAvailableSignal.AddListener(Refresh);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        matchUpdatedSignal.AddListener(OnMatchUpdated);
        Tile.myClub = MyClub;
        registered = true;
        Refresh();
        base.OnRegister();
    }

    public override void OnRemove()
    {
        matchResultAvailableSignal.RemoveListener(Refresh);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
        matchUpdatedSignal.RemoveListener(OnMatchUpdated);
        base.OnRemove();
    }

    protected override void OnEnable()
    {
        if (registered) Refresh();
    }

    /// <summary>
    /// The announced match is ignored, because the query decides which match is shown and may pick
    /// another.
    /// </summary>
    private void Refresh(MatchVO _) => Refresh();

    public void Refresh() => Tile.SetMatch(GetLastFinishedMatch(), MyClub);

    public MatchVO? GetLastFinishedMatch() =>
        HomeMatchQueries.GetLastShownMatch(HomeMatchQueries.GetFinishedMatches(matchModel, MyClub), MyClub);

    private void OnClubUpdated(ClubVO? club)
    {
        var last = GetLastFinishedMatch();
        // A new name or crest matters only when the club is one of the two drawn.
        if (last != null && club != null && (ReferenceEquals(club, last.clubHome) || ReferenceEquals(club, last.clubGuest))) Tile.SetMatch(last, MyClub);
    }

    private void OnMatchUpdated(MatchVO? match)
    {
        // The null test keeps an empty tile from matching a null update. The query runs again
        // instead of redrawing this match, since a friendly whose reward was just collected has to
        // give way to another.
        if (match != null && ReferenceEquals(match, Tile.match)) Refresh();
    }

    public override void OnShowAdSignal()
    {
        // Set before the dispatch, so the data is in place when the success callback tracks the
        // ad.
        inAppAdAttributionModel.SetInAppAdData(LastMatchVideoAd, Currency.none);
        // The tap that led here switched the tile's collider off, so a failed ad must switch it on
        // again.
        showAdSignal.Dispatch(new ShowAdSignalCallbacks { OnSuccessCallback = OnShowAdSucceeded, OnFailedCallback = () => Tile.SwitchCollider(true) });
    }

    public override void OnShowAdSucceeded()
    {
        inAppAdAttributionModel.TrackAdShown();
        base.OnShowAdSucceeded();
    }
}
