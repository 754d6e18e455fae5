/*
 * Checks that match commands change the client's models before the server answers and take the
 * change back when it refuses. A fake match service keeps the callbacks, so a test runs a command,
 * inspects the early state, and then plays the server's answer by calling Accept, Refuse or
 * RefuseCancel. Signals are recorded in lists to show what the views would have been told, and in
 * which order. The last test covers which match gets a reward computed at all.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>Rewards and cancellations change the client at once; a refused request is undone.</summary>
public class RefusedMatchRequestTests
{
    /// <summary>
    /// An empty body compiles because the interface leaves no member that an implementer must
    /// supply.
    /// </summary>
    private sealed class NoAnalytics : IAnalyticsService;

    /// <summary>
    /// Requests are recorded, not answered, so the moment between sending and reply can be
    /// inspected. LoadMatchById is the exception: it replies at once, within the call.
    /// </summary>
    private sealed class FakeMatches : IMatchService
    {
        /// <summary>
        /// Counts reward requests alone; the other methods leave it unchanged.
        /// </summary>
        public int Calls;
        public Action<MatchRewardVO>? Accept;
        public Action<GSData>? Refuse;
        public void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback)
        {
            Calls++;
            Accept = successCallback;
            Refuse = errorCallback;
        }
        public void LoadMyUnfinishedMatches(Action<List<MatchVO>> s, Action<GSData> e) { }
        /// <summary>
        /// What the server is said to hold, handed out by LoadMatchById whatever id is asked for.
        /// </summary>
        public MatchVO? Stored;
        public Action<GSData>? RefuseCancel;
        public void LoadMatchById(ObjectId id, Action<MatchVO?> s, Action<GSData> e) => s(Stored);
        public void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> s, Action<GSData> e) { }
        public void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> s, Action<GSData> e) { }
        public void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> s, Action<GSData> e) { }
        public void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> s, Action<GSData> e) { }
        /// <summary>
        /// The success callback is dropped, so a cancellation can only be refused here.
        /// </summary>
        public void CancelMatch(MatchVO match, Action s, Action<GSData> e) => RefuseCancel = e;
        public void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> s, Action<GSData> e) { }
        public void LoadMyFriendlyMatches(Action<List<MatchVO>> s, Action<GSData> e) { }
    }

    /// <summary>
    /// Builds a finished league match with an uncollected reward and a command wired to it. The
    /// player starts with 100 of currency1, which tickets add to, and 5 of currency2, which coins
    /// add to. The last item lists isCollected as it stood at each reward signal.
    /// </summary>
    private static (CollectRewardCommand, FakeMatches, PlayerVO, MatchVO, List<bool>) Setup(long tickets, long coins)
    {
        Engine.Reset(new FakeDeviceClock());
        var club = new ClubVO { id = "c" };
        var player = new PlayerVO { id = "p", currency1 = 100, currency2 = 5 };
        var match = new MatchVO { id = "m", type = Mvcs.LiveMatch.Model.Vo.MatchType.league, isFinished = true };
        match.myRewards = new MatchRewardVO { ticketRewards = tickets, betRewards = coins, match = match };
        var service = new FakeMatches();
        var shown = new List<bool>();
        var rewardUpdated = new MatchRewardUpdatedSignal();
        // The flag is copied at signal time, because the reward object is changed again later and
        // would show just its final state.
        rewardUpdated.AddListener(r => shown.Add(r.isCollected));
        var command = new CollectRewardCommand
        {
            matchService = service, match = match, clubModel = new ClubModel { MyClub = club },
            playerModel = new PlayerModel { MyPlayer = player }, PlayerUpdatedSignal = new PlayerUpdatedSignal(),
            analyticsService = new NoAnalytics(), matchRewardUpdatedSignal = rewardUpdated, matchUpdatedSignal = new MatchUpdatedSignal(),
        };
        return (command, service, player, match, shown);
    }

    [Fact]
    public void ARefusedCollectionRestoresTheCurrenciesAndTheCollectedMark()
    {
        var (command, service, player, match, shown) = Setup(40, 25);
        command.Run(null);
        // Paid before any answer: 100 + 40 tickets and 5 + 25 coins.
        Assert.Equal((140L, 30L), (player.currency1, player.currency2));
        Assert.Equal(["c"], match.collectedRewards!.Select(id => id!.oid));
        // The refusal must undo the balances, the collected flag and the club's entry in
        // collectedRewards, and signal once more so that views drop the collected mark.
        service.Refuse!(new GSData().Set("error", "refused"));
        Assert.Equal((100L, 5L), (player.currency1, player.currency2));
        Assert.False(match.myRewards!.isCollected);
        Assert.Empty(match.collectedRewards!);
        Assert.Equal([true, false], shown);
        Assert.True(command.IsFailed);
    }

    [Fact]
    public void AZeroRewardIsStillSentAndASecondCollectionDoesNothing()
    {
        var (command, service, player, match, _) = Setup(0, 0);
        command.Run(null);
        service.Accept!(match.myRewards!);
        Assert.True(match.myRewards!.isCollected);
        // A fresh command gets the same match and service, so what stops it must be stored on the
        // match. The count staying at 1 shows that the first, empty reward was sent and the second
        // attempt was not.
        var (again, _, _, _, _) = Setup(0, 0);
        again.match = match;
        again.matchService = service;
        again.Run(null);
        Assert.Equal(1, service.Calls);
        Assert.Equal((100L, 5L), (player.currency1, player.currency2));
    }

    [Fact]
    public void ARefusedCancellationReloadsTheMatch()
    {
        Engine.Reset(new FakeDeviceClock());
        var club = new ClubVO { id = "c" };
        var match = new MatchVO { id = "f", type = Mvcs.LiveMatch.Model.Vo.MatchType.friendly, clubHome = club, startTime = 5000 };
        var matches = new MatchModel();
        matches.Add(match);
        var service = new FakeMatches { Stored = match };
        var refiled = new List<MatchVO>();
        var created = new MatchCreatedSignal();
        created.AddListener(refiled.Add);
        var command = new CancelMatchCommand
        {
            match = match, matchService = service, matchModel = matches, clubModel = new ClubModel { MyClub = club },
            playerModel = new PlayerModel(), analyticsService = new NoAnalytics(),
            unfinsiehdMatchesUpdatedSignal = new UnfinishedMatchesUpdatedSignal(), matchCreatedSignal = created,
        };
        command.Run(null);
        // The match has left the unfinished list before the server has replied.
        Assert.Empty(matches.GetUnfinishedMatches(club));
        // The refusal loads the match again through LoadMatchById, which returns Stored at once,
        // and announces it with matchCreatedSignal.
        service.RefuseCancel!(new GSData().Set("error", "refused"));
        Assert.Equal([match], refiled);
        Assert.True(command.IsFailed);
    }

    /// <summary>
    /// Only the first row replaces the reward. The second fails because another match is on screen,
    /// the third because the club's id is already among the collected ones.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void OnlyTheShownFinishedUncollectedMatchGetsAReward(bool shown, bool collected, bool computed)
    {
        var club = new ClubVO { id = "c" };
        var match = new MatchVO { id = "m", isFinished = true, clubHome = club, collectedRewards = collected ? [club.id] : null };
        var before = match.myRewards = new MatchRewardVO();
        var command = new LoadMatchRewardsCommand
        {
            match = match, matchModel = new MatchModel(), matchRewardUpdatedSignal = new MatchRewardUpdatedSignal(),
            betModel = new BetModel(), clubModel = new ClubModel { MyClub = club },
            liveMatchModel = new LiveMatchModel { snapShot = new MatchSnapshotVO { match = shown ? match : new MatchVO { id = "m" } } },
        };
        command.Run(null);
        // A computed reward is a new object; the same reference means the command left the old one
        // alone.
        Assert.Equal(computed, !ReferenceEquals(before, match.myRewards));
    }
}
