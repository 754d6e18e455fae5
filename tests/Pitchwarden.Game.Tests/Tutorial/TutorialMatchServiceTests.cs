/*
 * Runs the scripted tutorial match through a real service, real club, league and match models and
 * a fake device clock. The constructor pins the server time and connects the created signal to the
 * match model, which is how a scheduled match becomes visible to lookups. The tests fill the
 * league table through League, schedule a match, and then advance the clock and load the match
 * again to see its state change.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The tutorial's scripted match: who plays it, its 25 seconds and its 2 to 1, and a new round after a reset.</summary>
public sealed class TutorialMatchServiceTests
{
    private const long Now = 1_800_000_000_000;
    private readonly ClubModel _clubs = new() { MyClub = new ClubVO { id = "5a0000000000000000000001", name = "Harbour Lions" } };
    private readonly LeagueModel _leagues = new();
    private readonly MatchModel _matches = new();
    private readonly MatchCreatedSignal _created = new();
    private readonly TutorialMatchService _service;
    private readonly FakeDeviceClock _clock = new();

    public TutorialMatchServiceTests()
    {
        Engine.Reset(_clock);
        GameTimer.ServerTime = Now;
        _created.AddListener(_matches.Add);
        _service = new TutorialMatchService { matchCreatedSignal = _created, clubModel = _clubs, leagueModel = _leagues, matchModel = _matches };
    }

    /// <summary>
    /// Rows get ids ending in 10, 11, 12 and so on, so no row shares the own club's id, which ends
    /// in 01.
    /// </summary>
    private void League(int rows)
    {
        var league = new LeagueVO { id = "5a0000000000000000000002" };
        for (var i = 0; i < rows; i++) league.statistics.Add(new LeagueStatisticsVO { club = new ClubVO { id = $"5a00000000000000000000{10 + i}" } });
        _leagues.Current = league;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Under_three_rows_nothing_is_scheduled(int rows)
    {
        // For 0 rows League is not called at all, so that case covers a missing league, while 2
        // covers a table one row short.
        if (rows > 0) League(rows);
        Assert.Null(_service.ScheduleTutorialMatch());
        Assert.Empty(_matches.GetAll());
    }

    [Fact]
    public void The_match_is_the_own_club_against_the_third_row_and_plays_25_seconds_to_a_2_to_1()
    {
        League(5);
        var match = _service.ScheduleTutorialMatch()!;
        // Index 2 is the third row. The 95 minutes hold until kick-off; the load at the start time
        // turns them into 90.
        Assert.Equal((_clubs.MyClub, _leagues.Current!.statistics[2]!.club, 23, 1, 95f), (match.clubHome, match.clubGuest, match.matchDay, match.leg, match.durationInIngameMinutes));
        Assert.Equal(GameTimer.Now + 20000, match.startTime);
        // stamped, so the stadium's and the tiles' queries find it
        Assert.Same(match, _matches.GetNextMatch(_clubs.MyClub));
        Assert.Same(match, HomeMatchQueries.GetNextMatch(_matches, _clubs.MyClub));

        // Returns the callback's match directly, so it relies on the service answering before
        // LoadMatchById returns.
        MatchVO? Load()
        {
            MatchVO? loaded = null;
            _service.LoadMatchById(match.id!, m => loaded = m, _ => Assert.Fail("refused"));
            return loaded;
        }
        Assert.False(Load()!.isStarted);
        _clock.Advance(TimeSpan.FromMilliseconds(20000));
        Assert.Equal((true, false, 90f), (Load()!.isStarted, match.isFinished, match.durationInIngameMinutes));
        // 20000 + 24999 puts the clock one millisecond short of the 25 seconds after kick-off, so
        // the next step of 1 ms pins the exact end.
        _clock.Advance(TimeSpan.FromMilliseconds(24999));
        Assert.False(Load()!.isFinished);
        _clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal((true, 2, 1), (Load()!.isFinished, match.goalsHome, match.goalsGuest));

        MatchRewardVO? reward = null;
        _service.LoadMatchRewards(new MatchVO(), r => reward = r, _ => { });
        Assert.Equal((10000000L, 50L), (reward!.ticketRewards, reward.betRewards));
        Assert.Throws<NotImplementedException>(() => _service.CancelMatch(match, () => { }, _ => { }));
    }

    [Fact]
    public void A_new_round_replaces_the_old_match_the_identity_map_would_keep()
    {
        League(3);
        var first = _service.ScheduleTutorialMatch()!;
        // Both rounds use the fixed MatchId, so a kept first match would show up here as already
        // finished.
        first.isFinished = true;
        var second = _service.ScheduleTutorialMatch()!;
        Assert.NotSame(first, second);
        Assert.Same(second, _matches.GetById(TutorialMatchService.MatchId));
        Assert.Same(second, _matches.GetSnapshotByMatch(second).match);
    }
}
