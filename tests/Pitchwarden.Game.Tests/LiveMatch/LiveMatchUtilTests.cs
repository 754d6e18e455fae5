/*
 * Checks the helpers that convert between real time and match minutes, read a side's tactics,
 * build the lineup state and look for a sending-off. The time tests share one started match, and
 * the others begin with a fixture snapshot and change only the entries they are about.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class LiveMatchUtilTests
{
    /// <summary>
    /// 180000 ms stand for 90 minutes, so one match minute lasts 2000 ms. With a start time of
    /// zero, real time equals elapsed time.
    /// </summary>
    private static MatchVO Started() => new() { type = MatchType.friendly, isStarted = true, startTime = 0, _endTime = 180000, durationInIngameMinutes = 90 };

    [Theory]
    [InlineData(90000, 45f)]
    [InlineData(180000, 90f)]
    [InlineData(200000, 90f)]
    [InlineData(-18000, -9f)]
    public void RealTimeToIngameTime(long real, float minute) => Assert.Equal(minute, LiveMatchUtil.RealTimeToIngameTime(Started(), real));

    [Fact]
    public void ConversionsOfAnUnstartedMatchAreZero()
    {
        // The started match comes first as a contrast: 45 * 2000 = 90000. Clearing isStarted alone
        // then turns both directions to zero.
        Assert.Equal(90000, LiveMatchUtil.IngameTimeToRealTime(Started(), 45));
        var waiting = Started();
        waiting.isStarted = false;
        Assert.Equal(0, LiveMatchUtil.RealTimeToIngameTime(waiting, 90000));
        Assert.Equal(0, LiveMatchUtil.IngameTimeToRealTime(waiting, 45));
        Assert.Equal(100000, LiveMatchUtil.OverallPreMatchTime);
    }

    [Fact]
    public void OffensiveSettingFillsTheDefenceFieldAndViceVersa()
    {
        var side = MatchFixture.Snapshot(24).clubHome!;
        side.tacticSettings!.settings["gameplayoffense"] = new Mvcs.TacticSettings.Model.Vo.TacticOptionVO { name = ClubTacticOptionName.OffenseTactics_PowerPlay };
        side.tacticSettings.settings["gameplaydefensive"] = new Mvcs.TacticSettings.Model.Vo.TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_Pressing };
        var tactics = LiveMatchUtil.GetClubTactics(side);
        // The fields are crossed on purpose in the expectation: the offensive setting is read from
        // defenseTactic and the defensive one from offenseTactic.
        Assert.Equal(ClubTacticOptionName.OffenseTactics_PowerPlay, tactics.defenseTactic);
        Assert.Equal(ClubTacticOptionName.DefenseTactics_Pressing, tactics.offenseTactic);
    }

    [Fact]
    public void LineupStateSkipsEmptySlotsAndTakesTheLaterRole()
    {
        var lineup = MatchFixture.Snapshot(24).clubHome!.lineup!;
        // One slot without a player and one null slot leave 9 participants of 11, while
        // lineupPositions keeps its full length of 11.
        lineup.slots![3]!.fieldPlayer = null;
        lineup.slots[5] = null;
        lineup.roles![FieldPlayerRole.CornerKick] = lineup.slots[6]!.fieldPlayer; // also the play maker, listed earlier
        var state = new MatchStateLineupVO(lineup, 1515150000123);
        Assert.Equal(9, state.participants.Count);
        Assert.Equal(11, state.lineupPositions.Length);
        Assert.Equal(FieldPlayerRole.CornerKick, state.participants.Single(p => ReferenceEquals(p.fieldPlayer, lineup.slots[6]!.fieldPlayer)).role);
        var player = state.participants[0];
        Assert.False(LiveMatchFieldPlayerUtil.CheckForRedOrYellowRedCard(player));
        // A single yellow card does not count as a sending-off; the yellowRed card added next
        // does.
        player.cards = [new MatchStateCardVO { cardType = CardTypes.yellow }];
        Assert.False(LiveMatchFieldPlayerUtil.CheckForRedOrYellowRedCard(player));
        player.cards.Add(new MatchStateCardVO { cardType = CardTypes.yellowRed });
        Assert.True(LiveMatchFieldPlayerUtil.CheckForRedOrYellowRedCard(player));
    }
}
