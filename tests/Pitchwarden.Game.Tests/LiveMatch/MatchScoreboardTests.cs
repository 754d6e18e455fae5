/*
 * Tests the two calculations behind the scoreboard, PhaseOf and ScoreAt, without building a view.
 * PhaseOf takes a match and an absolute time, while ScoreAt takes the time elapsed since kick-off.
 * Both work on the same sample match from the Match helper.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Mvcs.LiveMatch.View.MatchScoreboardMediator;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>What the live-match screen's scoreboard shows of a match at a moment.</summary>
public class MatchScoreboardTests
{
    private static readonly ClubVO Home = new() { id = "home" };
    private static readonly ClubVO Guest = new() { id = "guest" };

    /// <summary>
    /// Kick-off at 10000 plus a duration of 90000 puts the end at 100000. The first goal carries a
    /// new ClubVO with the id home, so goals must be assigned by club id and not by object
    /// reference.
    /// </summary>
    private static MatchVO Match(bool finished = false, bool calculated = true) => new()
    {
        id = "m", startTime = 10_000, isFinished = finished, clubHome = Home, clubGuest = Guest,
        result = calculated
            ? new MatchResultVO
            {
                realtimeDuration = 90_000, homeGoals = 2, guestGoals = 1,
                events =
                [
                    new MatchEventVO { eventType = MatchEventType.goal, realTime = 5_000, club = new ClubVO { id = "home" } },
                    new MatchEventVO { eventType = MatchEventType.chance, realTime = 6_000, club = Guest },
                    new MatchEventVO { eventType = MatchEventType.goal, realTime = 30_000, club = Guest },
                    new MatchEventVO { eventType = MatchEventType.goal, realTime = 80_000, club = Home },
                ],
            }
            : null,
    };

    /// <summary>
    /// The end time itself already counts as full time, and a finished match shows full time even
    /// at 50000, before that end. After kick-off without a result the board waits.
    /// </summary>
    [Theory]
    [InlineData(false, true, 9_999, Phase.BeforeKickOff)]
    [InlineData(false, false, 10_500, Phase.Waiting)]
    [InlineData(false, true, 10_500, Phase.Live)]
    [InlineData(false, true, 100_000, Phase.FullTime)]
    [InlineData(true, true, 50_000, Phase.FullTime)]
    public void ThePhaseFollowsKickOffTheCalculationAndTheEndTime(bool finished, bool calculated, long now, Phase expected) =>
        Assert.Equal(expected, PhaseOf(Match(finished, calculated), now));

    /// <summary>
    /// A goal counts from its exact time: 0:0 at 4999, 1:0 at 5000. The chance at 6000 adds
    /// nothing, and the final 2:1 of the result must not show early.
    /// </summary>
    [Theory]
    [InlineData(4_999, 0, 0)]
    [InlineData(5_000, 1, 0)]
    [InlineData(30_000, 1, 1)]
    [InlineData(90_000, 2, 1)]
    public void TheScoreCountsTheGoalsTheReplayHasShownBySide(long elapsed, int home, int guest) =>
        Assert.Equal((home, guest), ScoreAt(Match(), elapsed));

    [Fact]
    public void NoMatchIsWaiting() => Assert.Equal(Phase.Waiting, PhaseOf(null, 0));
}
