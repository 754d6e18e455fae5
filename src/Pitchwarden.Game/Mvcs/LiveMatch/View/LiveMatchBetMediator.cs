/*
 * Links one tip panel to the models: snapshot and tip signals flow into the view, and the view's
 * change signal flows out as a SetBetSignal. A snapshot sets up the whole panel, while a tip
 * update refreshes only the sender's name, the tip and its text. The panel's side comes from its
 * UiClubSelector and is the home side without one. Matches and clubs are compared by reference, so
 * tips must carry the same objects as the snapshot.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>Keeps one side's tip panel on the tips of the shown match and sends the own tip when it changes.</summary>
public class LiveMatchBetMediator : Mediator
{
    [Inject] public LiveMatchBetView view { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public ILiveMatchModel liveMatchModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal snapshotUpdatedSignal { get; set; } = null!;
    [Inject] public SetBetSignal setBetSignal { get; set; } = null!;
    [Inject] public BetUpdatedSignal betUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public TrackDesignEventSignal designEventSignal { get; set; } = null!;

    public RandomWrapper? random;
    /// <summary>
    /// True once an own tip is known or has been sent; it keeps the tracking event to the first
    /// tip.
    /// </summary>
    public bool sendBetYet;

    private Club.Model.Vo.ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    public override void OnRegister()
    {
        // Comes before any match reaches the view, which decides only once, when it first has a
        // match, whether to offer the own side's buttons.
        view.SetMyClub(MyClub);
        // A snapshot that arrived before this mediator listened is not signalled again, so it is
        // applied here.
        if (liveMatchModel.snapShot != null) OnMatchDetailUpdated(liveMatchModel.snapShot);
        betUpdatedSignal.AddListener(OnBetUpdated);
        view.betChangedSignal.AddListener(OnBetChanged);
        snapshotUpdatedSignal.AddListener(OnMatchDetailUpdated);
    }

    public override void OnRemove()
    {
        betUpdatedSignal.RemoveListener(OnBetUpdated);
        view.betChangedSignal.RemoveListener(OnBetChanged);
        snapshotUpdatedSignal.RemoveListener(OnMatchDetailUpdated);
    }

    private void OnMatchDetailUpdated(MatchSnapshotVO snapshot)
    {
        // A snapshot whose id is not that of the model's current one is ignored.
        if (snapshot == null || liveMatchModel.snapShot == null || !Equals(snapshot.id, liveMatchModel.snapShot.id) || snapshot.match is not { } match) return;
        OnMatchUpdated(match);
        // Looked up on the opponent's panel too: OnBetUpdated does not show the tip there, but
        // still notes that an own tip exists.
        if (betModel.GetByMatchAndClub(match, MyClub) is { } own) OnBetUpdated(own);
        // The same kick-off gives the same sequence, and each snapshot starts it over. The view
        // needs the generator before SetDefaultBetTexts, which fills the message only once and
        // keeps the old text without one.
        random = new RandomWrapper(MatchStartSeed.Of(match.startTime));
        view.random = random;
        view.SetQuoteSenderNameMatch(match, MyClub);
        view.SetDefaultBetTexts(match, MyClub, 0, 0);
        var side = (UiClubSelector.Of(view.GameObject)?.IsHome ?? true) ? snapshot.clubHome : snapshot.clubGuest;
        // A lineup that names no club counts as this side's; one of another club is not shown.
        if (side?.lineup is { } lineup && ReferenceEquals(lineup.club ?? side.club, side.club)) view.SetLineup(lineup);
    }

    private void OnMatchUpdated(MatchVO match)
    {
        if (!ReferenceEquals(match, liveMatchModel.snapShot?.match)) return;
        var bets = betModel.GetByMatchId(match.id);
        view.SetQuoteSenderNameMatch(match, MyClub);
        var side = UiClubSelector.Of(view.GameObject)?.GetClubByMatch(match) ?? match.clubHome;
        var tip = bets.FirstOrDefault(b => ReferenceEquals(b.match, match) && ReferenceEquals(b.club, side));
        // Without a tip for this side the view keeps what it shows.
        if (tip == null) return;
        view.Data = tip;
        view.SetBetTexts(match, MyClub);
    }

    private void OnBetUpdated(BetVO bet)
    {
        if (liveMatchModel.snapShot?.match is not { } match || !ReferenceEquals(match, bet.match)) return;
        view.SetQuoteSenderNameMatch(match, MyClub);
        var side = UiClubSelector.Of(view.GameObject)?.GetClubByMatch(match) ?? match.clubHome;
        if (ReferenceEquals(bet.club, side))
        {
            view.Data = bet;
            view.SetBetTexts(match, MyClub);
        }
        if (ReferenceEquals(bet.club, MyClub)) sendBetYet = true;
    }

    private void OnBetChanged(BetVO bet)
    {
        // A tip newly made in the view has no match yet, so it gets the shown one before it is
        // sent.
        bet.match = liveMatchModel.snapShot?.match;
        if (!sendBetYet && bet.match != null)
        {
            // For a friendly the event is "behaviour:match:setBet:friendly".
            designEventSignal.Dispatch("behaviour:match:setBet:" + bet.match.type, 1.0f);
            sendBetYet = true;
        }
        // Sent on every change, unlike the event above.
        setBetSignal.Dispatch(bet);
    }
}
