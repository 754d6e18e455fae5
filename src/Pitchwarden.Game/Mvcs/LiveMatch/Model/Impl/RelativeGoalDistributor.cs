/*
 * Turns two lineups into a score and a set of timed chances. Distribute picks the float or double
 * path by level; both sample strength twice a minute while applying the events already on the
 * timeline, so injuries and the like must be inserted beforehand. The averages choose the goals
 * and the number of failed sequences, and the samples choose the minutes. InsertSide then writes
 * the events. Sample arrays, weights and generator are instance state, so one instance must not
 * run two matches at once, and the order of random draws is part of the result.
 */
using System.Globalization;
using System.Text;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>
/// Decides the match: samples both sides' strength, draws the score from the result tiers and spreads the
/// sequences over the minutes where each side was relatively strong. Below level 22 in float, from 22 in double.
/// </summary>
public class RelativeGoalDistributor : AbstractMatchEventDistributor
{
    /// <summary>
    /// Two samples per minute over 90 minutes: sample i stands for minute i / 2.
    /// </summary>
    public const int NUM_SAMPLES = 180;
    public const float ingameSpaceBeteenEvents = 4.0f;
    private const float ApproximateZero = 8 * float.Epsilon;

    private readonly GameRandom rnd;
    private readonly SequenceInstanceFactory sequenceFactory;
    /// <summary>
    /// Both arrays are renewed for each run, and choosing minutes sets entries back to zero.
    /// </summary>
    private ushort[] homeSamples = new ushort[NUM_SAMPLES];
    private ushort[] guestSamples = new ushort[NUM_SAMPLES];
    /// <summary>
    /// Scratch space, rewritten in full for each batch of minutes.
    /// </summary>
    private readonly int[] weights = new int[NUM_SAMPLES];

    public RelativeGoalDistributor(GameRandom rnd, SequenceInstanceFactory sequenceFactory)
    {
        this.rnd = rnd;
        this.sequenceFactory = sequenceFactory;
    }

    public override void Distribute(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        homeSamples = new ushort[NUM_SAMPLES];
        guestSamples = new ushort[NUM_SAMPLES];
        // The debug text describes a single run, so earlier text goes first.
        timeline.debugDataToSaveInResult.Clear();
        if (snapshot.calculationProperties!.matchCalculationLevel < 22) DistributeOld(timeline, snapshot);
        else DistributeNew(timeline, snapshot);
    }

    /// <summary>
    /// The invariant culture keeps the debug text the same on every machine, whatever its decimal
    /// sign.
    /// </summary>
    private static string F(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string D(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static string I(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Float path for levels below 22. Strengths are summed as whole numbers, and each step mirrors
    /// DistributeNew in lower precision, so a change to a shared rule has to be considered in both.
    /// </summary>
    private void DistributeOld(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        var p = snapshot.calculationProperties!;
        var level = p.matchCalculationLevel;
        var h = snapshot.clubHome!;
        var g = snapshot.clubGuest!;
        var debug = timeline.debugDataToSaveInResult;

        int sumH = 0, sumG = 0;
        var state = new MatchStateVO(snapshot);
        // 2 * 4 * 0.5 gives 4 samples, or two minutes, on each side of an event.
        var window = (int)(180f / 90f * ingameSpaceBeteenEvents * 0.5f);
        var next = 0;
        for (var i = 0; i < NUM_SAMPLES; i++)
        {
            float progress = i / 180f * 90f;
            var applied = false;
            // Relies on the timeline being ordered by minute. Each event is applied once, and the
            // state carries its effect into all later samples.
            while (next < timeline.Count && timeline[next].GetIngameTime() <= progress)
            {
                timeline[next++].Apply(state);
                applied = true;
            }
            var hs = ClubStrengthUtil.CalculateLineupStrengthTruncated(state.homeLineup, h.preparation, progress, level);
            var gs = ClubStrengthUtil.CalculateLineupStrengthTruncated(state.guestLineup, g.preparation, progress, level);
            sumH += hs;
            sumG += gs;
            // The strengths are already in the sums, so an event does not lower the average
            // through clearing. Cleared samples after i are written again by the coming rounds
            // unless an event falls there too; those before i stay zero.
            if (applied) ClearSamples(i, window);
            else
            {
                homeSamples[i] = hs;
                guestSamples[i] = gs;
            }
        }

        float avgH = sumH / 180f;
        float avgG = sumG / 180f;
        debug.Append("avgStrHome: ").Append(F(avgH)).Append(", avgStrGuest: ").Append(F(avgG));
        // The own side goes first and the opponent second, hence the swapped arguments for the
        // guests.
        avgH = ClubStrengthUtil.ApplyMatchBoostsNew(p, h, g, avgH);
        avgG = ClubStrengthUtil.ApplyMatchBoostsNew(p, g, h, avgG);
        debug.Append(", avgStrHomeBoosted: ").Append(F(avgH)).Append(", avgStrGuestBoosted: ").Append(F(avgG));

        // The ratio of the stronger to the weaker side, so 120 against 100 gives 1.2. A side at
        // zero cannot be divided by, and the ratio is then set to 10.
        float delta = MathF.Abs(avgH) < ApproximateZero || MathF.Abs(avgG) < ApproximateZero ? 10f
            : avgH > avgG ? avgH / avgG : avgG / avgH;
        debug.Append(", usedDelta: ").Append(F(delta));
        // The higher threshold is tested first, so a ratio above both takes the full influence.
        float influence = delta >= p.lowStrengthDeltaTrashold ? p.strengthDeltaInfluence
            : delta >= p.balancedStrengthDeltaTrashold ? p.strengthDeltaInfluenceLow : p.strengthDeltaInfluenceBalanced;
        float hm, gm;
        // The stronger side is multiplied and the weaker divided: with influence 1.25, 120 and 100
        // become 150 and 80. Equal sides are both divided and stay equal.
        if (avgH > avgG) { hm = influence; gm = 1f / influence; }
        else if (avgH < avgG) { hm = 1f / influence; gm = influence; }
        else { hm = 1f / influence; gm = 1f / influence; }
        avgH *= hm;
        avgG *= gm;
        debug.Append(", avgStrHomeInf: ").Append(F(avgH)).Append(", avgStrGuestInf: ").Append(F(avgG));

        // The goals depend on the ratio from before the influence was applied; the influenced
        // averages decide who gets them and how the failed sequences are shared.
        GetGoalsForRelativeStrengthDelta(snapshot, delta, out var stronger, out var weaker);
        debug.Append(", weakerTeamGoals: ").Append(I(weaker)).Append(", strongerTeamGoals: ").Append(I(stronger));
        // On equal averages the home side takes the stronger side's goals.
        var homeSucc = avgH < avgG ? weaker : stronger;
        var guestSucc = avgH < avgG ? stronger : weaker;

        var s = stronger + weaker;
        // Leaves room for at least one failed sequence before the boosts, and keeps hi above lo.
        // Four goals with limits 10 and 15 give 10 and 15; twelve goals with limits 10 and 12 give
        // 13 and 14.
        var lo = p.minSequencesTotal > s ? p.minSequencesTotal : s + 1;
        var hi = lo < p.maxSequencesTotal ? p.maxSequencesTotal : lo + 1;
        var u = OffenseBoosts(snapshot);
        var total = rnd.Next(lo, hi) + u;
        var w = total - s;
        int homeMiss = 0, guestMiss = 0;
        if (avgH + avgG > 0)
        {
            // Both shares are rounded up, so together they can exceed w: five failures split
            // evenly become 3 and 3. The check above avoids dividing by zero.
            homeMiss = (int)MathF.Ceiling(avgH / (avgH + avgG) * w);
            guestMiss = (int)MathF.Ceiling(avgG / (avgH + avgG) * w);
        }

        List<LiveMatchSequenceInstanceVO> homeSequences, guestSequences;
        List<float> homeMinutes, guestMinutes;
        // From level 20 the sequences come first and their real count sets the number of minutes;
        // below it the minutes are drawn first for the count asked for. Keep both orders: moving
        // draws on a shared generator changes everything drawn after them.
        if (level >= 20)
        {
            homeSequences = sequenceFactory.CreatePredefinedSequences(snapshot, h, g, homeSucc, homeMiss, true, null);
            guestSequences = sequenceFactory.CreatePredefinedSequences(snapshot, g, h, guestSucc, guestMiss, false, null);
            // The home minutes are chosen first and clear samples in both arrays, which lowers the
            // guests' weights around those minutes.
            homeMinutes = DistributeSequencesOverIngameTime(homeSequences.Count, homeSamples, guestSamples, "HOME");
            guestMinutes = DistributeSequencesOverIngameTime(guestSequences.Count, guestSamples, homeSamples, "GUEST");
        }
        else
        {
            homeMinutes = DistributeSequencesOverIngameTime(homeSucc + homeMiss, homeSamples, guestSamples, "HOME");
            guestMinutes = DistributeSequencesOverIngameTime(guestSucc + guestMiss, guestSamples, homeSamples, "GUEST");
            homeSequences = sequenceFactory.CreatePredefinedSequences(snapshot, h, g, homeSucc, homeMiss, true, null);
            guestSequences = sequenceFactory.CreatePredefinedSequences(snapshot, g, h, guestSucc, guestMiss, false, null);
        }
        CheckIfStrongerTeamNeedsExtraGoals(snapshot, avgH, avgG, homeSequences, guestSequences, homeMinutes, guestMinutes);
        InsertTimelineEvents(timeline, snapshot, homeMinutes, homeSequences, guestMinutes, guestSequences);
    }

    /// <summary>
    /// Double path for levels from 22. Strengths keep their fractions in the sums, and just the
    /// stored samples are cut to whole numbers. It also records more debug values and passes the
    /// debug text on to the sequence factory.
    /// </summary>
    private void DistributeNew(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        var p = snapshot.calculationProperties!;
        var level = p.matchCalculationLevel;
        var h = snapshot.clubHome!;
        var g = snapshot.clubGuest!;
        var debug = timeline.debugDataToSaveInResult;

        double sumH = 0, sumG = 0;
        var state = new MatchStateVO(snapshot);
        var window = (int)(180.0 / 90.0 * ingameSpaceBeteenEvents * 0.5);
        var next = 0;
        for (var i = 0; i < NUM_SAMPLES; i++)
        {
            double progress = i / 180.0 * 90.0;
            var applied = false;
            while (next < timeline.Count && timeline[next].GetIngameTime() <= progress)
            {
                timeline[next++].Apply(state);
                applied = true;
            }
            var hs = ClubStrengthUtil.CalculateLineupStrength(state.homeLineup, h.preparation, progress, level);
            var gs = ClubStrengthUtil.CalculateLineupStrength(state.guestLineup, g.preparation, progress, level);
            sumH += hs;
            sumG += gs;
            if (applied) ClearSamples(i, window);
            else
            {
                // Drops the fraction and keeps the low 16 bits, so 70000 would be stored as 4464.
                // The sums above are not affected.
                homeSamples[i] = unchecked((ushort)(uint)hs);
                guestSamples[i] = unchecked((ushort)(uint)gs);
            }
        }
        debug.Append("homeStrengthSum: ").Append(D(sumH)).Append(", guestStrengthSum: ").Append(D(sumG));

        double avgH = sumH / 180.0;
        double avgG = sumG / 180.0;
        debug.Append(", avgStrHome: ").Append(D(avgH)).Append(", avgStrGuest: ").Append(D(avgG));
        avgH = ClubStrengthUtil.ApplyMatchBoostsNew(p, h, g, avgH);
        avgG = ClubStrengthUtil.ApplyMatchBoostsNew(p, g, h, avgG);
        debug.Append(", avgStrHomeBoosted: ").Append(D(avgH)).Append(", avgStrGuestBoosted: ").Append(D(avgG));

        // Here a negative average also leads to the fixed ratio of 10.
        double delta = avgH <= 0 || avgG <= 0 ? 10.0 : avgH > avgG ? avgH / avgG : avgG / avgH;
        debug.Append(", usedDelta: ").Append(D(delta));
        double influence = delta >= p.lowStrengthDeltaTrashold ? p.strengthDeltaInfluence
            : delta >= p.balancedStrengthDeltaTrashold ? p.strengthDeltaInfluenceLow : p.strengthDeltaInfluenceBalanced;
        debug.Append(", influence: ").Append(D(influence));
        double hm, gm;
        if (avgH > avgG) { hm = influence; gm = 1.0 / influence; }
        else if (avgH < avgG) { hm = 1.0 / influence; gm = influence; }
        else { hm = 1.0 / influence; gm = 1.0 / influence; }
        debug.Append(", homeStrengthModifier: ").Append(D(hm)).Append(", guestStrengthModifier: ").Append(D(gm));
        avgH *= hm;
        avgG *= gm;
        debug.Append(", avgStrHomeInf: ").Append(D(avgH)).Append(", avgStrGuestInf: ").Append(D(avgG));

        GetGoalsForRelativeStrengthDelta(snapshot, delta, out var stronger, out var weaker);
        debug.Append(", weakerTeamGoals: ").Append(I(weaker)).Append(", strongerTeamGoals: ").Append(I(stronger));
        var homeSucc = avgH < avgG ? weaker : stronger;
        var guestSucc = avgH < avgG ? stronger : weaker;
        debug.Append(", numHomeSuccessfulSequences: ").Append(I(homeSucc)).Append(", numGuestSuccessfulSequences: ").Append(I(guestSucc));

        var s = stronger + weaker;
        var lo = p.minSequencesTotal > s ? p.minSequencesTotal : s + 1;
        var hi = lo < p.maxSequencesTotal ? p.maxSequencesTotal : lo + 1;
        var u = OffenseBoosts(snapshot);
        var total = rnd.Next(lo, hi);
        // The boosts change the number of failed sequences and leave the goals alone.
        double w = (double)(total - s) + u;
        int homeMiss = 0, guestMiss = 0;
        if (avgH + avgG > 0)
        {
            homeMiss = (int)Math.Ceiling(avgH / (avgH + avgG) * w);
            guestMiss = (int)Math.Ceiling(avgG / (avgH + avgG) * w);
        }

        var homeSequences = sequenceFactory.CreatePredefinedSequences(snapshot, h, g, homeSucc, homeMiss, true, debug);
        var guestSequences = sequenceFactory.CreatePredefinedSequences(snapshot, g, h, guestSucc, guestMiss, false, debug);
        debug.Append(", homeSequences: ").Append(I(homeSequences.Count)).Append(", guestSequences: ").Append(I(guestSequences.Count));
        var homeMinutes = DistributeSequencesOverIngameTime(homeSequences.Count, homeSamples, guestSamples, "HOME");
        var guestMinutes = DistributeSequencesOverIngameTime(guestSequences.Count, guestSamples, homeSamples, "GUEST");
        // The method is shared with the float path and merely compares the two averages.
        CheckIfStrongerTeamNeedsExtraGoals(snapshot, (float)avgH, (float)avgG, homeSequences, guestSequences, homeMinutes, guestMinutes);
        debug.Append(", homeSequencesAfterCheck: ").Append(I(homeSequences.Count))
            .Append(", guestSequencesAfterCheck: ").Append(I(guestSequences.Count));
        InsertTimelineEvents(timeline, snapshot, homeMinutes, homeSequences, guestMinutes, guestSequences);
    }

    /// <summary>
    /// Zeroes both sides from i - window to i + window inclusive, cut off at the array ends; a
    /// window of 4 clears up to nine samples.
    /// </summary>
    private void ClearSamples(int i, int window)
    {
        var to = Math.Min(NUM_SAMPLES - 1, i + window);
        for (var j = Math.Max(0, i - window); j <= to; j++)
        {
            homeSamples[j] = 0;
            guestSamples[j] = 0;
        }
    }

    private static int OffenseBoosts(MatchSnapshotVO snapshot)
    {
        float sum = snapshot.clubHome!.lineup!.formation!.offenseBoost + snapshot.clubGuest!.lineup!.formation!.offenseBoost;
        // Both formations are added before rounding, and halves go to the even number: 1.5 and 2.5
        // both give 2.
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Picks the goals from the first tier that covers the ratio and has results. Without such a
    /// tier both counts stay 0.
    /// </summary>
    private void GetGoalsForRelativeStrengthDelta(MatchSnapshotVO snapshot, double delta, out int stronger, out int weaker)
    {
        stronger = 0;
        weaker = 0;
        var tiers = snapshot.matchPredefinedResultProperties;
        if (tiers == null) return;
        var level = snapshot.calculationProperties!.matchCalculationLevel;
        foreach (var tier in tiers)
        {
            if (tier == null) continue;
            // The lower bound is included and the upper one excluded, so adjoining tiers do not
            // overlap. A negative maximum means no upper limit.
            if (!(delta >= tier.minRelativeStrengthDelta && (delta < tier.maxRelativeStrengthDelta || tier.maxRelativeStrengthDelta < 0))) continue;
            var matrix = tier.predefinedResultsMatrix;
            if (matrix == null || matrix.Length == 0) continue;
            MatchPredefinedResultVO entry;
            // The two ways of drawing are split by level, so a match must keep the one its level
            // selects.
            if (level >= 24) entry = new NonUniformDistributor<MatchPredefinedResultVO>(matrix, rnd).Next();
            else
            {
                var pairs = new List<KeyValuePair<MatchPredefinedResultVO, int>>(matrix.Length);
                foreach (var result in matrix) pairs.Add(new KeyValuePair<MatchPredefinedResultVO, int>(result, result.chanceToSelect));
                entry = RandomUtil.GetDistributed(pairs, rnd);
            }
            stronger = entry.goalsStrongerTeam;
            weaker = entry.goalsWeakerTeam;
            return;
        }
    }

    /// <summary>
    /// Adds one goal when the drawn score is not allowed. It runs after the regular minutes are
    /// chosen and before events are inserted, and it extends the minutes and the sequences of one
    /// side together so that they still pair up by index.
    /// </summary>
    private void CheckIfStrongerTeamNeedsExtraGoals(MatchSnapshotVO snapshot, float avgH, float avgG,
        List<LiveMatchSequenceInstanceVO> homeSequences, List<LiveMatchSequenceInstanceVO> guestSequences,
        List<float> homeMinutes, List<float> guestMinutes)
    {
        var a = CountSuccessful(homeSequences);
        var b = CountSuccessful(guestSequences);
        var exclude = snapshot.excludeResult;
        // An excluded result takes the place of the draw rule: when one is set, just that exact
        // score triggers the extra goal. Otherwise 2:2 becomes 3:2 or 2:3 if no draw is possible.
        var needed = exclude != null ? a == exclude.home && b == exclude.guest : a == b && !snapshot.drawPossible;
        if (!needed) return;
        // The side with the higher average gets the goal; on equal averages it goes to the guests.
        if (avgH > avgG)
        {
            homeMinutes.AddRange(DistributeSequencesOverIngameTime(1, homeSamples, guestSamples, "HOME"));
            homeSequences.Add(sequenceFactory.CreatePredefinedSequence(snapshot, snapshot.clubHome!, snapshot.clubGuest, true, true));
        }
        else
        {
            guestMinutes.AddRange(DistributeSequencesOverIngameTime(1, guestSamples, homeSamples, "GUEST"));
            guestSequences.Add(sequenceFactory.CreatePredefinedSequence(snapshot, snapshot.clubGuest!, snapshot.clubHome, false, true));
        }
    }

    private static int CountSuccessful(List<LiveMatchSequenceInstanceVO> sequences)
    {
        var n = 0;
        foreach (var sequence in sequences)
            if (sequence.successful) n++;
        return n;
    }

    /// <summary>
    /// Draws n minutes at random, weighted by how far the side leads its opponent at each sample.
    /// The minutes come back in drawn order, not sorted, and both sample arrays are changed on the
    /// way. Fewer than one gives an empty list and leaves the arrays alone.
    /// </summary>
    public List<float> DistributeSequencesOverIngameTime(int n, ushort[] samples, ushort[] opponentSamples, string prefix)
    {
        if (samples.Length != opponentSamples.Length)
            throw new ArgumentException("invalid agurmantes homeSamples and guestSamples must have the same length");
        var minutes = new List<float>(Math.Max(n, 0));
        if (n < 1) return minutes;
        const int a = 180 / 90;
        var total = 0;
        for (var i = 0; i < NUM_SAMPLES; i++)
        {
            int weight;
            // Samples 7 to 177, or minutes 3.5 to 88.5, can be drawn even at strength 0; outside
            // them the side needs a strength of its own. The weight is the lead but at least 10:
            // 500 against 420 gives 80, while 500 against 495 or a weaker side gives 10.
            if (samples[i] != 0 || (a * 3 < i && i < a * 89))
                weight = samples[i] > opponentSamples[i] ? Math.Max((int)(ushort)(samples[i] - opponentSamples[i]), 10) : 10;
            else weight = 0;
            weights[i] = weight;
            total += weight;
        }
        for (var k = 0; k < n; k++)
        {
            int o;
            if (total >= 1)
            {
                var t = rnd.Next(0, total);
                o = 0;
                if (t != 0)
                {
                    var running = 0;
                    while (running < t && o < NUM_SAMPLES) running += weights[o++];
                }
            }
            else
            {
                // Reached when no weight is left, for instance after many picks have cleared the
                // whole range. The minute is then drawn evenly and may fall near an earlier one.
                Log.Warning("Warning: Distributed sequence for 0 strength team " + prefix);
                o = rnd.Next(0, 180);
            }
            // Eight samples are the four minutes of ingameSpaceBeteenEvents; a pick at 40 clears
            // 32 to 48.
            var to = Math.Min(NUM_SAMPLES - 1, o + 8);
            for (var j = Math.Max(0, o - 8); j <= to; j++)
            {
                // Keeps total equal to the sum of the remaining weights, which the next draw
                // relies on.
                total -= weights[j];
                weights[j] = 0;
                // Affects later calls: cleared samples fall to the minimum weight in the middle of
                // the match and to 0 at its edges.
                samples[j] = 0;
                opponentSamples[j] = 0;
            }
            minutes.Add(o / 2f);
        }
        return minutes;
    }

    private void InsertTimelineEvents(TimeLine timeline, MatchSnapshotVO snapshot, List<float> homeMinutes,
        List<LiveMatchSequenceInstanceVO> homeSequences, List<float> guestMinutes, List<LiveMatchSequenceInstanceVO> guestSequences)
    {
        InsertSide(timeline, snapshot, snapshot.match!.clubHome!, homeMinutes, homeSequences);
        InsertSide(timeline, snapshot, snapshot.match.clubGuest!, guestMinutes, guestSequences);
    }

    private void InsertSide(TimeLine timeline, MatchSnapshotVO snapshot, Club.Model.Vo.ClubVO club, List<float> minutes,
        List<LiveMatchSequenceInstanceVO> sequences)
    {
        var p = snapshot.calculationProperties!;
        // The lists can differ in length when the minutes were drawn for a requested count, so
        // entries without a partner are left out.
        var count = Math.Min(minutes.Count, sequences.Count);
        for (var k = 0; k < count; k++)
        {
            var t = minutes[k];
            // Brings the minute into play: 0 becomes 1 and 90 becomes 89, while 89.5 stays.
            if (t < 1) t = 1;
            if (t >= 90) t = 89;
            var instance = sequences[k];
            var type = instance.sequence!.suitingEventType;
            // A sequence that suits a goal is announced as a chance, and the goal itself follows
            // as its own event.
            timeline.Insert(new ChanceTimelineEvent(t, club, type == MatchEventType.goal ? MatchEventType.chance : type));
            var sequenceEvent = new SequenceTimelineEvent(instance, rnd, p, club, t);
            timeline.Insert(sequenceEvent);
            if (instance.successful)
            {
                // Assist and goal share the sequence event, from which the goal later reads its
                // scorer. All events of one sequence carry the same minute.
                timeline.Insert(new AssistTimelineEvent(sequenceEvent, club, t));
                timeline.Insert(new GoalTimelineEvent(sequenceEvent, rnd, club, t));
            }
            else timeline.Insert(new MisskickTimeLineEvent(t, club));
        }
    }
}
