/*
 * Tests the match calculation from its smallest rules up to whole matches: player strength over
 * time, club bonuses, the sort, the timeline and substitutions. The small tests compare with
 * numbers worked out by hand, some of them to the last float bit. The whole-match tests run the
 * fixture at each listed level from one fixed seed and compare the complete event lines and random
 * numbers, so a change in the order of draws or float steps shows up there. Clock and server time
 * are static and are set again before each test case.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using MatchModel = Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl.MatchModel;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>Expected values are worked out by hand from the rules, not taken from running the calculation.</summary>
public class MatchCalculationTests
{
    public MatchCalculationTests()
    {
        // below level 22 the endurance is read at the clock: the golden matches were worked out long after kick-off
        Pitchwarden.Platform.Engine.Engine.Reset(new Pitchwarden.Platform.Engine.FakeDeviceClock());
        // A fixed value, so that whatever reads the server time gets the same answer on each run.
        GameTimer.ServerTime = 1_700_000_000_000;
    }

    /// <summary>
    /// A striker of strength 80. The introduced value is the minute he came on, with 0 for a player
    /// who starts the match.
    /// </summary>
    private static MatchStateFieldPlayerVO Starter(float form, float introduced = 0)
    {
        var club = new ClubVO { id = "c" };
        var player = MatchFixture.Player("p", club, 80, form);
        return new MatchStateFieldPlayerVO(player, FieldPlayerPosition.striker, 1000, null, introduced);
    }

    private static ClubPreparationInstanceVO Endurance(float value)
    {
        var instance = new ClubPreparationInstanceVO { fallOffInterval = 1 };
        instance.effects[ClubPreparationOption.endurance] = new ClubPreparationOptionVO { value = value, min = 0, updateTimestamp = 1000 };
        return instance;
    }

    [Theory]
    [InlineData(9f, 100f, 42.0, 80.0)]
    [InlineData(0f, 0f, 5.0, 80.0)]
    [InlineData(0f, 0f, 42.0, 75.2)]
    [InlineData(0f, 0f, 90.0, 68.0)]
    public void StrengthDriftsAfterTenMinutes(float form, float endurance, double minute, double expected)
    {
        Assert.Equal(expected, FieldPlayerStrengthUtil.CalculateCurrentStrength(Starter(form), Endurance(endurance), minute, 22), 6);
        // The float overload is checked beside the double one, to four places because float
        // carries fewer digits.
        Assert.Equal((float)expected, FieldPlayerStrengthUtil.CalculateCurrentStrength(Starter(form), Endurance(endurance), (float)minute, 22), 4);
    }

    [Fact]
    public void SubstituteTiresFromTenMinutesAfterComingOn()
    {
        // c = (90 - 60 - 10) / 80 = 0.25: 80 * 0.85 * 0.25 + 80 * 0.75 = 77
        Assert.Equal(77.0, FieldPlayerStrengthUtil.CalculateCurrentStrength(Starter(0, 60), Endurance(0), 90.0, 22), 6);
        // Minute 70 is exactly ten minutes after coming on, so the share is still 0 and nothing is
        // lost.
        Assert.Equal(80.0, FieldPlayerStrengthUtil.CalculateCurrentStrength(Starter(0, 60), Endurance(0), 70.0, 22), 6);
    }

    [Fact]
    public void RedOrYellowRedCardCountsNothing()
    {
        var player = Starter(9);
        player.cards = [new MatchStateCardVO { cardType = CardTypes.yellow }];
        // One yellow card alone leaves the full 80.
        Assert.Equal(80.0, FieldPlayerStrengthUtil.CalculateCurrentStrength(player, Endurance(100), 30.0, 22), 6);
        player.cards.Add(new MatchStateCardVO { cardType = CardTypes.yellowRed });
        Assert.Equal(0.0, FieldPlayerStrengthUtil.CalculateCurrentStrength(player, Endurance(100), 30.0, 22));
    }

    [Fact]
    public void SixteenBitSumTruncatesEachPlayer()
    {
        var snapshot = MatchFixture.Snapshot(21);
        var lineup = new MatchStateLineupVO(snapshot.clubHome!.lineup!, 0);
        // Only the first two players stay, so the sum can be followed by hand.
        lineup.participants.RemoveRange(2, lineup.participants.Count - 2);
        lineup.participants[0].fieldPlayer!.isAnonymous = true;
        lineup.participants[0].fieldPlayer!.strength = 80.9f;
        lineup.participants[1].fieldPlayer!.isAnonymous = true;
        lineup.participants[1].fieldPlayer!.strength = 79.6f;
        // Each strength is cut before adding: 80 + 79 = 159. Cutting only the sum of 160.5 would
        // give 160.
        Assert.Equal(159, ClubStrengthUtil.CalculateLineupStrengthTruncated(lineup, snapshot.clubHome.preparation, 0f, 21));
    }

    [Theory]
    [InlineData(5f, 0.05f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(1f, 1f)]
    public void HomeBonusTakesPercentOrShare(float homeBoost, float expected) =>
        Assert.Equal(expected, ClubStrengthUtil.CalculateHomeBonus(homeBoost));

    [Fact]
    public void PreparationBonusOfOneDeviation()
    {
        var snapshot = MatchFixture.Snapshot(24);
        var tactics = new TacticSettingsInstanceVO();
        tactics.settings["side"] = new TacticOptionVO { locaKey = "side_left" };
        tactics.settings["commitment"] = new TacticOptionVO { locaKey = "hard" };
        tactics.settings["passing"] = new TacticOptionVO { locaKey = "pass_short" };
        tactics.settings["gameplayoffense"] = new TacticOptionVO { locaKey = "offense_default" };
        // (0.16 + 0.08 + 0.09 + 0.35) * 0.06 step by step in float
        float expected = ((1 * 0.16f + 0.08f) + 0.09f + 0.35f) * 0.06f;
        // Compared without tolerance, so the terms must be added in this order in float;
        // regrouping them can change the last bit.
        Assert.Equal(expected, ClubStrengthUtil.CalculatePreparationBonus(tactics, snapshot.clubHome!.lineup));
        Assert.Equal(0.0408f, expected, 6);
    }

    [Fact]
    public void SquadDynamicBonusAndItsEmptyCase()
    {
        var squad = new SquadDynamicVO();
        squad.properties.Add(new SquadDynamicPropertyVO { key = "age", value = 100, influence = 3 });
        squad.properties.Add(new SquadDynamicPropertyVO { key = "morale", value = -100, influence = 1 });
        squad.properties.Add(new SquadDynamicPropertyVO { key = "unknown", value = 100, influence = 50 });
        // Age counts fully with influence 3. Morale at -100 adds nothing to the sum, but its
        // influence stays in the divisor: 3 / (3 + 1) * 0.1 = 0.075. The unknown key enters
        // neither sum, or its influence of 50 would dominate.
        Assert.Equal(3f / 4f * 0.1f, ClubStrengthUtil.CalculateSquadDynamicBonus(squad));
        // no renderable property: 0, not NaN running into both strengths
        Assert.Equal(0f, ClubStrengthUtil.CalculateSquadDynamicBonus(new SquadDynamicVO()));
    }

    [Fact]
    public void SortOfTwoWithTiesSwapsAfterTwoCalls()
    {
        var calls = new List<(string, string)>();
        var list = new List<string> { "a", "b" };
        ComparisonSort.Sort(list, (x, y) => { calls.Add((x, y)); return 0; });
        // Both the calls and their order are part of the expected behaviour, including the
        // comparison of the first element with itself. The sort is not stable: a tie swaps the
        // two.
        Assert.Equal(new[] { ("a", "a"), ("a", "b") }, calls);
        Assert.Equal(new[] { "b", "a" }, list);
        var single = new List<string> { "a" };
        // The comparer would throw, so this passes only if a list of one is never compared.
        ComparisonSort.Sort(single, (_, _) => throw new InvalidOperationException());
    }

    [Fact]
    public void SortFailureIsReportedAsInvalidOperation()
    {
        // The comparer's own FormatException must not reach the caller; it is replaced by an
        // InvalidOperationException with a fixed message.
        var e = Assert.Throws<InvalidOperationException>(() =>
            ComparisonSort.Sort(new List<int> { 1, 2, 3 }, (_, _) => throw new FormatException("x")));
        Assert.Equal("Comparison threw an exception.", e.Message);
    }

    [Fact]
    public void TimelineSpreadsEventsOverRealTime()
    {
        var club = new ClubVO { id = "c" };
        var snapshot = MatchFixture.Snapshot(24);
        var timeline = new TimeLine();
        var sequence = new SequenceTimelineEvent(new LiveMatchSequenceInstanceVO { sequence = new LiveMatchSequenceVO
            { suitingEventType = MatchEventType.misskick, sequenceDuration = 5.5f } }, new RandomWrapper(1), snapshot.calculationProperties!,
            snapshot.match!.clubHome, 30);
        timeline.Insert(new ChanceTimelineEvent(30, snapshot.match.clubHome, MatchEventType.chance));
        timeline.Insert(sequence);
        timeline.Insert(new AssistTimelineEvent(sequence, snapshot.match.clubHome, 30));
        timeline.Insert(new GoalTimelineEvent(sequence, new RandomWrapper(1), snapshot.match.clubHome, 30));
        timeline.InsertAtTheEnd(new EndMatchTimelineEvent(90, snapshot.match.clubHome));
        // 180000 ms for 90 minutes make 2000 ms per minute, so the first event at minute 30 falls
        // on 60000.
        var result = timeline.Process(new MatchStateVO(snapshot), 180000);
        // Five entries were inserted but four events come out. Those at minute 30 are shown one
        // after another, and the time they take pushes the end event from 180000 to 194500.
        Assert.Equal(new long[] { 60000, 64000, 70000, 194500 }, result.events!.Select(e => e.realTime));
        // The replay runs on for 3000 ms after the last event.
        Assert.Equal(197500, result.realtimeDuration);
        Assert.Equal(1, result.homeGoals);
        _ = club;
    }

    [Fact]
    public void InsertKeepsEqualMinutesInOrder()
    {
        var club = new ClubVO { id = "c" };
        var timeline = new TimeLine();
        var a = new MisskickTimeLineEvent(10, club);
        var b = new MisskickTimeLineEvent(20, club);
        var c = new MisskickTimeLineEvent(10, club);
        timeline.Insert(a);
        timeline.Insert(b);
        // The returned index is the place of insertion: behind a, which has the same minute, and
        // before b at minute 20.
        Assert.Equal(1, timeline.Insert(c));
        Assert.Equal(new AbstractTimelineEvent[] { a, c, b }, timeline.list);
    }

    /// <summary>
    /// Shared by both whole-match theories. A level added here also needs its golden-level file, or
    /// the comparison with the separate reading cannot open it.
    /// </summary>
    public static TheoryData<int> Levels => new() { 18, 19, 20, 21, 22, 23, 24 };

    /// <summary>
    /// Takes a new model and a new random source with the same seed on each call, so equal output
    /// means that nothing carried over from the run before.
    /// </summary>
    private static (string random, string record) Run(int level)
    {
        var snapshot = MatchFixture.Snapshot(level);
        var model = new TimelineMatchCalculationModel { sequences = MatchFixture.Templates(), useGameTimer = false };
        var rnd = new RandomWrapper(50000123);
        var result = model.CalculateMatch(snapshot, rnd);
        model.AddMatchStrengthDataToResult(result, snapshot);
        model.AddRawDataToResult(result, snapshot, rnd);
        // The strength is written with the invariant culture and "R", so this helper adds no
        // decimal comma of its own. A difference between cultures then comes from the
        // calculation's own text.
        var text = string.Join("\n", result.completeEvents!) + "|" + result.homeGoals + ":" + result.guestGoals + "|" + result.realtimeDuration
            + "|" + result.additionalDebugData + "|" + result.homeStrength.matchStrength.ToString("R", CultureInfo.InvariantCulture);
        return (rnd.getRandomNumbers(), text);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void WholeMatchIsTheSameOnEveryRunAndCulture(int level)
    {
        var first = Run(level);
        Assert.StartsWith("50000123,", first.random);
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, and Turkish changes the case of the letter i
            // differently, which exposes both number formatting and case conversion that depend on
            // the culture.
            foreach (var culture in new[] { "de-DE", "tr-TR" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                Assert.Equal(first, Run(level));
            }
        }
        finally
        {
            // Restored even after a failed assertion, since the culture belongs to the running
            // thread and later tests could inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void SubstitutionRedrawsTheRestAndAddsItsPause()
    {
        var snapshot = MatchFixture.Snapshot(24);
        var matchModel = new MatchModel();
        matchModel.Add(snapshot.match);
        // The match model hands out its own snapshot instance, and the substitution carries only
        // the match. The fixture's data is therefore copied into the held instance, and the
        // calculation runs on that one.
        var held = matchModel.GetSnapshotByMatch(snapshot.match!);
        held.match = snapshot.match; held.clubHome = snapshot.clubHome; held.clubGuest = snapshot.clubGuest;
        held.calculationProperties = snapshot.calculationProperties; held.matchPredefinedResultProperties = snapshot.matchPredefinedResultProperties;
        held.updateTimeStamp = 1;
        var model = new TimelineMatchCalculationModel { sequences = MatchFixture.Templates(), matchModel = matchModel, useGameTimer = false };
        var rnd = new RandomWrapper(50000123);
        // The result has to be on the match before a substitution, as that is the result whose
        // remainder is redrawn.
        snapshot.match!.result = model.CalculateMatch(held, rnd);
        var before = snapshot.match.result.realtimeDuration;
        var substitution = new LiveMatchSubstitutionVO { match = snapshot.match, ingameTime = 60,
            fpIn = held.clubHome!.lineup!.bench![0], fpOut = held.clubHome.lineup.slots![9]!.fieldPlayer };
        Assert.True(model.TryApplySubstitution(substitution));
        // The substitution lengthens the replay by exactly its pause of 3000 ms.
        Assert.Equal(before + 3000, snapshot.match.result.realtimeDuration);
        // The same exchange a moment later is refused, as these two players have already been
        // swapped.
        Assert.False(model.TryApplySubstitution(new LiveMatchSubstitutionVO { match = snapshot.match, ingameTime = 60.00001f,
            fpIn = substitution.fpIn, fpOut = substitution.fpOut }));
        // Uses a pair that has not been swapped yet, so the refusal rests on minute 90.5, which
        // lies after the 90 minutes.
        Assert.False(model.TryApplySubstitution(new LiveMatchSubstitutionVO { match = snapshot.match, ingameTime = 90.5f,
            fpIn = held.clubHome.lineup.bench[1], fpOut = held.clubHome.lineup.slots[8]!.fieldPlayer }));
    }

    /// <summary>
    /// Whole matches of the fixture at every level boundary: score, replay length, every event line and the complete
    /// "randomNumbers" text, as worked out by a separate reading of the rules written outside this code base.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void WholeMatchEqualsTheSeparateReading(int level)
    {
        var snapshot = MatchFixture.Snapshot(level);
        var model = new TimelineMatchCalculationModel { sequences = MatchFixture.Templates(), useGameTimer = false };
        var rnd = new RandomWrapper(50000123);
        var result = model.CalculateMatch(snapshot, rnd);
        model.AddRawDataToResult(result, snapshot, rnd);
        // The lines follow the layout of the golden file: the score line, then the events, then
        // the random numbers as the last line.
        var lines = new List<string> { "score " + result.homeGoals + " " + result.guestGoals + " duration " + result.realtimeDuration };
        lines.AddRange(result.completeEvents!);
        lines.Add(rnd.getRandomNumbers());
        // Read from the output directory, so the fixture files must be copied there by the build.
        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Match", "golden-level" + level + ".txt"));
        // Only line feeds are trimmed and split on. A file saved with carriage returns would keep
        // one at the end of its lines and fail the comparison.
        Assert.Equal(expected.TrimEnd('\n').Split('\n'), lines);
    }
}
