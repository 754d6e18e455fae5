/*
 * Checks the mock match service, which makes up matches and rewards around the player's club and
 * lets them run by the game clock. The service works on the same ClubModel and MatchModel the
 * tests hold, so its changes can be seen there. Its callbacks must run before the call returns, as
 * the tests read the result straight away.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch;

public sealed class MockMatchServiceTests : IDisposable
{
    private readonly ClubModel _clubs = new();
    private readonly MatchModel _matches = new();
    private readonly MockMatchService _service;

    /// <summary>
    /// The engine gets its fake clock first, then the server time is set to 1000000, the moment the
    /// start times below are measured against.
    /// </summary>
    public MockMatchServiceTests()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = 1_000_000;
        _clubs.MyClub = new ClubVO { id = "mine", updateTimeStamp = 1 };
        _service = new MockMatchService { clubModel = _clubs, matchModel = _matches };
    }

    /// <summary>
    /// GameTimer is static, so the clock is reset to keep this time out of other tests.
    /// </summary>
    public void Dispose() => GameTimer.ResetClock();

    [Fact]
    public void Five_unplayed_home_matches_are_offered()
    {
        List<MatchVO>? matches = null;
        _service.LoadMyUnfinishedMatches(m => matches = m, _ => Assert.Fail("error"));
        var list = matches!;
        Assert.Equal(["3210", "3211", "3212", "3213", "3214"], list.Select(m => m.id!.oid));
        Assert.All(list, m => Assert.Same(_clubs.MyClub, m.clubHome));
        Assert.Equal([20000000L, 20150000, 20300000, 20450000, 20600000], list.Select(m => m.startTime));
        Assert.All(list, m => Assert.False(m.isStarted || m.isFinished));
    }

    /// <summary>
    /// A match starting exactly now has started; one that began 100000 earlier is over and has its
    /// home goals.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, false, false)]
    [InlineData(1_000_000, true, false)]
    [InlineData(900_000, true, true)]
    public void A_match_plays_out_by_the_game_clock(long startTime, bool started, bool finished)
    {
        // The entry is created in the model first; the service must fill in this object and return
        // it, not a new one.
        var held = _matches.GetById("m")!;
        held.startTime = startTime;
        MatchVO? match = null;
        _service.LoadMatchById("m", m => match = m, _ => Assert.Fail("error"));
        Assert.Same(held, match);
        Assert.Same(_clubs.MyClub, match!.clubGuest);
        Assert.NotNull(match.clubHome);
        Assert.Equal((started, finished, finished ? 2 : 0, 2, "000000"), (match.isStarted, match.isFinished, match.goalsHome, match.leg, match.leagueId!.oid));
        var reward = (MatchRewardVO?)null;
        _service.CollectRewards(match, _clubs.MyClub, new MatchRewardVO(), r => reward = r, _ => { });
        Assert.Equal((10000000L, 50L), (reward!.ticketRewards, reward.betRewards));
    }
}
