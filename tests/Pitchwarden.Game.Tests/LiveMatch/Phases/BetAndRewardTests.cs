/*
 * Drives the tip panel and the reward panel of a live match through small object trees built in
 * code, without a scene. Tip puts a LiveMatchBetView and its LiveMatchBetMediator on one object,
 * over the fixture's snapshot and the bet model and update signal held by the test class, and
 * registers the mediator; tips and analytics paths it sends land in _set and _tracked. Reward
 * builds a MatchRewardView alone and hands it a reward. Tests that depend on the kick-off time set
 * it on the fixture before calling Tip, so that registration already works with it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Tests.LiveMatch.Running;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>Changing the own tip, the tip texts and their draws, the analytics event, and the reward panel's states.</summary>
public sealed class BetAndRewardTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly List<BetVO> _set = new();
    private readonly List<string> _tracked = new();
    /// <summary>
    /// Shared by the panels one test builds, as is the update signal below, so an own and an
    /// opponent's panel work on the same tips.
    /// </summary>
    private readonly BetModel _bets = new();
    private readonly BetUpdatedSignal _betUpdated = new();

    /// <summary>
    /// The tip tests need a match that has not kicked off. xUnit creates a new instance for each
    /// test case, so this flag and the recording lists start afresh every time.
    /// </summary>
    public BetAndRewardTests() => _f.Match.isStarted = false;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The arrays differ in length and each key spells out its outcome and range, so a drawn key
    /// shows where it came from. A goal difference of 0 or 1 falls into the first entry, 2 or more
    /// into the second.
    /// </summary>
    private static readonly List<LiveMatchBetView.BetTexts> Texts =
    [
        new() { rangeStart = 0, keysWinner = ["w0a", "w0b"], keysLooser = ["l0a", "l0b", "l0c"] },
        new() { rangeStart = 2, keysWinner = ["w2a", "w2b", "w2c"], keysLooser = ["l2a", "l2b", "l2c", "l2d"] },
    ];

    /// <summary>
    /// The home club is set as MyClub, so HomeClub yields the own panel and GuestClub the
    /// opponent's. OnRegister runs last because the mediator needs its view, models and signals
    /// filled in by then.
    /// </summary>
    private (LiveMatchBetMediator Mediator, LiveMatchBetView View) Tip(MatchRole side)
    {
        var go = new GameObject("Tip");
        go.AddComponent(new UiClubSelector { role = side });
        UiLabel Label(string name) => new GameObject(name, go).AddComponent(new UiLabel());
        UiButton Button(string name)
        {
            var b = new GameObject(name, go);
            b.AddComponent(new UiCollider());
            return b.AddComponent(new UiButton());
        }
        var view = go.AddComponent(new LiveMatchBetView
        {
            homeResult = Label("Home"), guestResult = Label("Guest"), messageLabel = Label("Message"), managerName = Label("Manager"),
            tipHeaderLabel = Label("Heading"), homeIncrease = Button("HI"), homeDecrease = Button("HD"), guestIncrease = Button("GI"),
            guestDecrease = Button("GD"), betTexts = Texts,
        });
        var setBet = new SetBetSignal();
        // The list keeps references to the sent tips, not snapshots of them, so only the count and
        // the latest entry are dependable if one object is sent repeatedly.
        setBet.AddListener(_set.Add);
        var track = new TrackDesignEventSignal();
        track.AddListener((path, _) => _tracked.Add(path));
        var mediator = go.AddComponent(new LiveMatchBetMediator
        {
            view = view, betModel = _bets, liveMatchModel = new LiveMatchModel { snapShot = _f.Snapshot },
            snapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), setBetSignal = setBet, betUpdatedSignal = _betUpdated,
            clubModel = new ClubModel { MyClub = _f.Home }, designEventSignal = track,
        });
        mediator.OnRegister();
        return (mediator, view);
    }

    /// <summary>
    /// A step on one side also turns a null on the other into 0: from null:null, home +1 gives 1:0.
    /// Going down from 0 stays at 0, and with NONE neither side is touched, so 3:null remains
    /// 3:null.
    /// </summary>
    [Theory]
    [InlineData(null, null, MatchRole.HomeClub, 1, 1, 0)]
    [InlineData(null, null, MatchRole.GuestClub, -1, 0, 0)]
    [InlineData(0, 2, MatchRole.HomeClub, -1, 0, 2)]
    [InlineData(3, 2, MatchRole.GuestClub, 1, 3, 3)]
    [InlineData(3, null, MatchRole.NONE, 1, 3, null)]
    public void SetScoreFloorsAtZeroAndTurnsAnUnsetSideIntoZero(int? home, int? guest, MatchRole role, int inc, int? homeAfter, int? guestAfter)
    {
        var (_, view) = Tip(MatchRole.HomeClub);
        view.Data = new BetVO { homeResult = home, guestResult = guest };
        view.SetScore(role, inc);
        Assert.Equal((homeAfter, guestAfter), (view.Data!.homeResult, view.Data.guestResult));
    }

    [Fact]
    public void TheOwnPanelHasButtonsTheOpponentsNoneAndClicksSendTheTipWithOneAnalyticsEvent()
    {
        // before the pre-match pages, while tips are open
        _f.Match.startTime = GameTimer.Now + 10 * 60_000;
        var (_, own) = Tip(MatchRole.HomeClub);
        var (_, other) = Tip(MatchRole.GuestClub);
        Assert.True(own.homeIncrease!.GameObject.ActiveSelf);
        Assert.False(other.homeIncrease!.GameObject.ActiveSelf);
        // The three clicks lead from an unset tip to 1:0, then 2:0, then 2:0 again because the
        // guest side is already at its floor. The last click still sends a tip, hence three
        // entries.
        own.homeIncrease.Click();
        own.homeIncrease.Click();
        own.guestDecrease!.Click();
        Assert.Equal(3, _set.Count);
        Assert.Equal((2, 0), (_set[^1].homeResult, _set[^1].guestResult));
        // The tip carries the very match instance of the snapshot, not an equal copy.
        Assert.Same(_f.Match, _set[^1].match);
        // One entry after three clicks: the analytics event is raised for the first change only,
        // and its path ends in the match type.
        Assert.Equal(["behaviour:match:setBet:" + _f.Match.type], _tracked);
        Assert.Equal(("2", "0"), (own.homeResult!.Text, own.guestResult!.Text));
    }

    /// <summary>
    /// The first row sits exactly on the limit, where tips must already be closed; should the clock
    /// move on during the test, the remaining time only gets shorter. The second row is one
    /// millisecond before kick-off.
    /// </summary>
    [Theory]
    [InlineData(LiveMatchBetView.TipsCloseBeforeStart)]
    [InlineData(1)]
    public void OnThePreMatchPagesTheOwnButtonsDrawDisabledWithTheReasonAndSendNothing(long ahead)
    {
        _f.Match.startTime = GameTimer.Now + ahead;
        var (_, own) = Tip(MatchRole.HomeClub);
        var buttons = new[] { own.homeIncrease!, own.homeDecrease!, own.guestIncrease!, own.guestDecrease! };
        Assert.All(buttons, b => Assert.True(b.GameObject.ActiveSelf && !b.Enabled));
        // A disabled button has to explain itself, so the tooltip must be enabled and hold some
        // text; the wording is left open.
        Assert.All(buttons, b => Assert.True(b.GameObject.GetComponent<UiTooltip>() is { Enabled: true, Text.Length: > 0 }));
        own.homeIncrease!.Click();
        // Calling the view's method directly goes past the disabled button, which shows that the
        // refusal does not rest on the button alone.
        own.IncreaseGuest();
        Assert.Empty(_set);
        // A refused step must not even turn the unset sides into zeros.
        Assert.Equal((null, null), (own.Data!.homeResult, own.Data.guestResult));
    }

    /// <summary>
    /// Seen from the guest side, 3:1 is a defeat by two goals, so the text comes from keysLooser of
    /// the entry starting at 2. A draw uses the winner keys: 1:1 has difference 0 and gives "w0".
    /// </summary>
    [Theory]
    // side, home, guest → the key array the text comes from
    [InlineData(MatchRole.GuestClub, 3, 1, "l2")]
    [InlineData(MatchRole.HomeClub, 3, 1, "w2")]
    [InlineData(MatchRole.HomeClub, 1, 1, "w0")]
    [InlineData(MatchRole.GuestClub, 1, 2, "w0")]
    [InlineData(MatchRole.HomeClub, 1, 2, "l0")]
    public void TheTipTextComesFromTheWidestRangeAndTheSidesOutcome(MatchRole side, int home, int guest, string keys)
    {
        var (_, view) = Tip(side);
        view.random = new RandomWrapper(5);
        Assert.StartsWith(keys, view.GetBetText(_f.Match, _f.Home, home, guest));
    }

    [Fact]
    public void EveryKeyCanBeDrawnTheLastOneToo()
    {
        // A 1:2 tip is a home defeat by one goal, so the draw is among the three "l0" keys. Were
        // the upper bound one too low, "l0c" would never appear; with even draws, the chance that
        // a given key misses all sixty is about 3 in 100 billion. Sorting makes the set's own
        // order irrelevant.
        var (_, view) = Tip(MatchRole.HomeClub);
        view.random = new RandomWrapper(1);
        var drawn = Enumerable.Range(0, 60).Select(_ => view.GetBetText(_f.Match, _f.Home, 1, 2)).ToHashSet();
        Assert.Equal(["l0a", "l0b", "l0c"], drawn.Order());
    }

    [Fact]
    public void TheSameMatchGivesBothManagersTheSameTextsInTheSameOrder()
    {
        // Within this test the local function hides the static Texts field, which Tip still reads.
        // Each call builds a new panel for the same match and joins its message before and after a
        // 4:0 tip, so equal strings mean that an earlier panel's draws do not influence a later
        // one.
        string Texts()
        {
            var (mediator, view) = Tip(MatchRole.HomeClub);
            var first = view.messageLabel!.Text;
            _betUpdated.Dispatch(new BetVO { match = _f.Match, club = _f.Home, homeResult = 4, guestResult = 0 });
            mediator.snapshotUpdatedSignal.Dispatch(_f.Snapshot);
            return first + "|" + view.messageLabel.Text;
        }
        Assert.Equal(Texts(), Texts());
    }

    [Fact]
    public void TheBestPlayerIsTheStrongestRealOneTheEarlierOnATie()
    {
        FieldPlayerVO Player(string id, float strength, bool anonymous = false) => new() { id = id, strength = strength, isAnonymous = anonymous };
        // The empty slot is skipped, the anonymous player loses despite a strength of 90, and of
        // the two with 60 the one in the earlier slot wins.
        var lineup = new Pitchwarden.Game.Mvcs.Lineup.Model.Vo.LineupVO
        {
            slots = [new() { fieldPlayer = Player("a", 60) }, null, new() { fieldPlayer = Player("filler", 90, true) }, new() { fieldPlayer = Player("b", 60) }],
        };
        Assert.Equal("a", LiveMatchBetView.BestPlayer(lineup)!.id!.ToString());
        Assert.Null(LiveMatchBetView.BestPlayer(null));
    }

    /// <summary>
    /// The view works without a mediator here. The reward is set only after the labels and buttons
    /// exist, since it is written straight into them; null stands for no reward.
    /// </summary>
    private MatchRewardView Reward(MatchRewardVO? reward)
    {
        var go = new GameObject("Reward");
        UiLabel Label(string name) => new GameObject(name, go).AddComponent(new UiLabel());
        var collect = new GameObject("Collect", go);
        collect.AddComponent(new UiCollider());
        var view = go.AddComponent(new MatchRewardView
        {
            cashReward = Label("Cash"), coinReward = Label("Coins"), betLabel = Label("Tip"), collectButton = collect.AddComponent(new UiButton()),
            closeDialogButton = new GameObject("Close", go), cashSymbol = new GameObject("Symbol", go).AddComponent(new UiSprite()),
        });
        view.SetMatchRewards(reward);
        return view;
    }

    /// <summary>
    /// Collect and close exclude each other: collecting is offered when cash or coins are above
    /// zero and not yet collected, otherwise closing is. The cash symbol follows the cash alone.
    /// </summary>
    [Theory]
    [InlineData(0L, 5L, false, true, false, false)]
    [InlineData(1200L, 0L, false, true, false, true)]
    [InlineData(1200L, 5L, true, false, true, true)]
    [InlineData(0L, 0L, false, false, true, false)]
    public void TheRewardPanelOffersCollectingOnlyWhatThereIsAndNotTwice(long cash, long coins, bool collected, bool collectShown, bool closeShown, bool symbol)
    {
        var view = Reward(new MatchRewardVO { ticketRewards = cash, betRewards = coins, isCollected = collected, match = _f.Match });
        Assert.Equal(collectShown, view.collectButton!.GameObject.ActiveSelf);
        Assert.Equal(closeShown, view.closeDialogButton!.ActiveSelf);
        // The symbol is compared only where a reward is on offer or was taken, so the row with
        // nothing at all leaves it open.
        if (collectShown || collected) Assert.Equal(symbol, view.cashSymbol!.Enabled);
        // Without cash a sentence replaces the amount. The expectation falls back to the key
        // itself, so it holds with or without loaded translations.
        if (cash <= 0) Assert.Equal(Pitchwarden.Game.Util.Localization.Get("screen_livematch_no_ticket_revenue") ?? "screen_livematch_no_ticket_revenue", view.cashReward!.Text);
    }

    [Fact]
    public void CollectingHidesTheButtonAndRaisesTheCollectOnce()
    {
        var view = Reward(new MatchRewardVO { ticketRewards = 10, betRewards = 2, match = _f.Match });
        var raised = 0;
        view.collectRewardSignal.AddListener(() => raised++);
        // Calls the click handler directly; the view must swap the buttons by itself, as no
        // mediator is listening.
        view.OnCollectRewardClick();
        Assert.Equal(1, raised);
        Assert.False(view.collectButton!.GameObject.ActiveSelf);
        Assert.True(view.closeDialogButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 1, "2 : 1")]
    [InlineData(null, 1, "- : 1")]
    public void TheOwnTipShowsADashForAnUnsetSide(int? home, int? guest, string shown)
    {
        var view = Reward(null);
        view.RenderBet(new BetVO { homeResult = home, guestResult = guest });
        Assert.Equal(shown, view.betLabel!.Text);
        // Clearing the tip after a shown one must overwrite the old score, not leave it standing.
        view.RenderBet(null);
        Assert.Equal("- : -", view.betLabel.Text);
    }
}
