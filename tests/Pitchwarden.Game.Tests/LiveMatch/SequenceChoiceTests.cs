/*
 * Pins down how SequenceInstanceFactory turns random draws into a chosen sequence template. A
 * scripted generator replaces the real one, so a test fixes the numbers the factory receives and
 * can read back which draws it asked for and in what order. One test follows the tactic-matching
 * path of open play, the other the first draw, which picks the kind of sequence. The script has to
 * follow the factory's draw order, so an added or reordered draw in the factory shifts the later
 * numbers.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class SequenceChoiceTests
{
    /// <summary>Hands out the numbers a test scripts, in order, and remembers the calls.</summary>
    private sealed class ScriptedRandom(params double[] values) : GameRandom(1)
    {
        /// <summary>
        /// Values are taken from the front; a draw after the last one throws
        /// InvalidOperationException, while leftovers go unnoticed.
        /// </summary>
        private readonly Queue<double> script = new(values);
        public readonly List<string> calls = new();

        public override int Next(int maxValue)
        {
            calls.Add("Next(" + maxValue + ")");
            // A range with at most one possible result answers 0 and leaves the script untouched,
            // so Next(0) needs no scripted number although it is still recorded.
            return maxValue <= 1 ? 0 : (int)script.Dequeue();
        }

        public override int Next(int minValue, int maxValue)
        {
            calls.Add("Next(" + minValue + "," + maxValue + ")");
            return maxValue - minValue <= 1 ? minValue : (int)script.Dequeue();
        }

        public override double NextDouble()
        {
            calls.Add("NextDouble");
            return script.Dequeue();
        }
    }

    private static LiveMatchSequenceVO Open(string id, ClubTacticOptionName side, ClubTacticOptionName pass, ClubTacticOptionName offense) =>
        new() { id = id, suitingEventType = MatchEventType.goal, sideTactic = side, passingTactic = pass, offenseTactic = offense };

    [Fact]
    public void TwentyPercentBranchWithoutPartialMatchTakesTheLastCandidate()
    {
        // the fixture's home side plays Center / ShortPass and, crosswise, DefaultOffense in the offence field
        var snapshot = MatchFixture.Snapshot(24);
        // a and b carry identical tactics, so only their list order can tell which one was picked.
        var a = Open("a", ClubTacticOptionName.SideTactics_Center, ClubTacticOptionName.PassingTactics_ShortPass, ClubTacticOptionName.OffenseTactics_DefaultOffense);
        var b = Open("b", ClubTacticOptionName.SideTactics_Center, ClubTacticOptionName.PassingTactics_ShortPass, ClubTacticOptionName.OffenseTactics_DefaultOffense);
        var c = Open("c", ClubTacticOptionName.SideTactics_Left, ClubTacticOptionName.PassingTactics_LongPass, ClubTacticOptionName.OffenseTactics_PowerPlay);
        // kind 0 (open play), d = 0.6, three sort comparisons answering 0, e = 0.9; Next(0) draws nothing scripted
        var rnd = new ScriptedRandom(0, 0.6, 0, 0, 0, 0, 0.9);
        // With the three weights at zero the kind draw spans just 100, as the Next(100) check
        // below shows.
        var factory = new SequenceInstanceFactory([a, b, c], rnd, 0, 0, 0);
        var instance = factory.CreatePredefinedSequence(snapshot, snapshot.clubHome!, snapshot.clubGuest, true, true);
        // k = 0 + Next(0) - 1 = -1: the last of the two exact candidates, in their list order
        Assert.Same(b, instance.sequence);
        Assert.Equal("Next(100)", rnd.calls[0]);
        Assert.Equal("NextDouble", rnd.calls[1]);
        Assert.Equal("Next(0)", rnd.calls[^1]);
    }

    /// <summary>
    /// The weights 0.05, 0.02 and 0.1 add 5, 2 and 10 to the base of 100, giving the draw range
    /// 117. Upper bounds are inclusive: 100 is still open play, 101 to 110 is a corner, 111 to 115
    /// a free kick, and 116 the penalty.
    /// </summary>
    [Theory]
    [InlineData(100, "open")]
    [InlineData(101, "corner")]
    [InlineData(110, "corner")]
    [InlineData(111, "freekick")]
    [InlineData(115, "freekick")]
    [InlineData(116, "penalty")]
    public void KindTableOf117(int drawn, string expected)
    {
        var snapshot = MatchFixture.Snapshot(24);
        var templates = new List<LiveMatchSequenceVO>
        {
            Open("open", ClubTacticOptionName.SideTactics_Left, ClubTacticOptionName.PassingTactics_LongPass, ClubTacticOptionName.OffenseTactics_PowerPlay),
            new() { id = "corner", suitingEventType = MatchEventType.corner },
            new() { id = "freekick", suitingEventType = MatchEventType.directFreeKick },
            new() { id = "penalty", suitingEventType = MatchEventType.penalty },
        };
        // open play: d = 0.1 (no tactic candidates), then the plain index draw
        var rnd = new ScriptedRandom(drawn, 0.1, 0, 0);
        var factory = new SequenceInstanceFactory(templates, rnd, 0.05f, 0.02f, 0.1f);
        var instance = factory.CreatePredefinedSequence(snapshot, snapshot.clubHome!, snapshot.clubGuest, true, true);
        Assert.Equal("Next(117)", rnd.calls[0]);
        Assert.Equal(expected, instance.sequence!.id!.ToString());
    }
}
