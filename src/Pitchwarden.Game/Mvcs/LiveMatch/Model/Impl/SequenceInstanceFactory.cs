/*
 * Sorts the templates by event type and wraps them into sequence instances for one club.
 * CreatePredefinedSequences handles a batch: it drops the shares of set pieces without templates,
 * draws both clubs' team skill influence, then lets CreatePredefinedSequence build each instance.
 * That method chooses between open play and set pieces, and open play goes on to
 * GetSequenceWithTactics. The generator, the three shares and the order of the open-play templates
 * carry over from call to call, so the order of the draws shapes later results.
 */
using System.Globalization;
using System.Text;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Turns the goal distribution's counts into pitch sequences; every choice draws from the match's generator.</summary>
public class SequenceInstanceFactory
{
    private readonly List<LiveMatchSequenceVO> goalSequences = new();
    private readonly List<LiveMatchSequenceVO> penaltySequences = new();
    private readonly List<LiveMatchSequenceVO> freeKickSequences = new();
    private readonly List<LiveMatchSequenceVO> cornerSequences = new();
    private readonly GameRandom rnd;
    /// <summary>
    /// Not readonly, because CheckSequenceAvailability zeroes the share of a kind that has no
    /// templates.
    /// </summary>
    private float freeKickProbability;
    private float penaltyProbability;
    private float cornerProbability;
    /// <summary>
    /// Ignores both arguments and answers with a draw, so a sort with it shuffles, and each
    /// comparison advances the generator.
    /// </summary>
    private readonly Comparison<LiveMatchSequenceVO> randomComparer;

    public SequenceInstanceFactory(List<LiveMatchSequenceVO> allSequences, GameRandom rnd, float freeKickProbability,
        float penaltyProbability, float cornerProbability)
    {
        this.rnd = rnd;
        this.freeKickProbability = freeKickProbability;
        this.penaltyProbability = penaltyProbability;
        this.cornerProbability = cornerProbability;
        randomComparer = (_, _) => this.rnd.Next(-1, 1);
        foreach (var sequence in allSequences)
        {
            switch (sequence.suitingEventType)
            {
                case MatchEventType.goal: goalSequences.Add(sequence); break;
                case MatchEventType.penalty: penaltySequences.Add(sequence); break;
                case MatchEventType.directFreeKick:
                case MatchEventType.indirectFreeKick: freeKickSequences.Add(sequence); break;
                case MatchEventType.corner: cornerSequences.Add(sequence); break;
            }
        }
    }

    public List<LiveMatchSequenceInstanceVO> CreatePredefinedSequences(MatchSnapshotVO snapShot, MatchSnapshotClubVO clubSnapShot,
        MatchSnapshotClubVO opponentClubSnapshot, int numSuccessfulSequences, int numUnsuccessfulSequences, bool isHomeClub,
        StringBuilder? debugInfo)
    {
        var instances = new List<LiveMatchSequenceInstanceVO>();
        // Open play can come up in any draw, so without such templates nothing is built and the
        // generator is left untouched.
        if (goalSequences.Count == 0) return instances;
        CheckSequenceAvailability();
        var own = GetTeamSkillInfluencedGoals(clubSnapShot.lineup);
        var opp = GetTeamSkillInfluencedGoals(opponentClubSnapshot.lineup);
        debugInfo?.Append(", goalInfluence: ").Append(own.ToString(CultureInfo.InvariantCulture)).Append(", opponentGoalInfluence: ").Append(opp.ToString(CultureInfo.InvariantCulture))
            .Append(", isHomeClub: ").Append(isHomeClub ? "True" : "False");

        var buffed = -1;
        // An own influence of 1 or more guarantees a success: a count of 0 becomes 1, and the
        // drawn index marks the instance that carries the skill. A higher influence adds no more
        // than that.
        if (own >= 1)
        {
            if (numSuccessfulSequences < 1) numSuccessfulSequences++;
            buffed = rnd.Next(0, numSuccessfulSequences);
        }
        for (var i = 0; i < numSuccessfulSequences; i++)
        {
            var instance = CreatePredefinedSequence(snapShot, clubSnapShot, opponentClubSnapshot, isHomeClub, true);
            if (i == buffed) instance.buffTeamSkill = clubSnapShot.lineup!.teamSkill;
            instances.Add(instance);
        }
        var firstUnsuccessful = instances.Count;
        for (var i = 0; i < numUnsuccessfulSequences; i++)
            instances.Add(CreatePredefinedSequence(snapShot, clubSnapShot, opponentClubSnapshot, isHomeClub, false));
        // A negative opponent influence marks one failed sequence, looked for from
        // firstUnsuccessful on so that successes stay unmarked. With none to mark, an extra failed
        // one is added, so the result can exceed the requested counts.
        if (opp < 0)
        {
            var unsuccessful = instances.Count - firstUnsuccessful;
            if (unsuccessful > 0) instances[firstUnsuccessful + rnd.Next(unsuccessful - 1)].nerfTeamSkill = opponentClubSnapshot.lineup!.teamSkill;
            else
            {
                var extra = CreatePredefinedSequence(snapShot, clubSnapShot, opponentClubSnapshot, isHomeClub, false);
                extra.nerfTeamSkill = opponentClubSnapshot.lineup!.teamSkill;
                instances.Add(extra);
            }
        }
        return instances;
    }

    public LiveMatchSequenceInstanceVO CreatePredefinedSequence(MatchSnapshotVO? matchSnapShot, MatchSnapshotClubVO clubSnapShot,
        MatchSnapshotClubVO? opponentClubSnapshot, bool isHomeClub, bool isSuccessful)
    {
        float shares = (cornerProbability + freeKickProbability) + penaltyProbability;
        // Open play owns 0 to 100 and each set piece gets its share times 100 on top. With corner
        // 0.5, free kick 0.25 and penalty 0.25 the bound is 200: up to 100 is open play, 101 to
        // 150 a corner, 151 to 175 a free kick, the rest a penalty. A share of 0 leaves its band
        // empty.
        var maxProb = (int)(shares * 100f) + 100;
        var a = rnd.Next(maxProb);
        LiveMatchSequenceVO? template;
        if (a < 101) template = GetSequenceWithTactics(LiveMatchUtil.GetClubTactics(clubSnapShot));
        else if (a <= (int)(cornerProbability * 100f) + 100) template = Pick(cornerSequences);
        else if (a <= (int)((cornerProbability + freeKickProbability) * 100f) + 100) template = Pick(freeKickSequences);
        else template = Pick(penaltySequences);
        if (template == null) throw new InvalidOperationException("Sequence not found");
        return new LiveMatchSequenceInstanceVO { sequence = template, homeTeamPerforms = isHomeClub, successful = isSuccessful };
    }

    private LiveMatchSequenceVO? Pick(List<LiveMatchSequenceVO> list)
    {
        var index = rnd.Next(list.Count);
        return index < list.Count ? list[index] : null;
    }

    private void CheckSequenceAvailability()
    {
        if (cornerSequences.Count == 0) cornerProbability = 0;
        if (freeKickSequences.Count == 0) freeKickProbability = 0;
        if (penaltySequences.Count == 0) penaltyProbability = 0;
    }

    /// <summary>
    /// Gives 0 without a draw when the lineup, skill or id is missing or the skill is invalid;
    /// otherwise one draw against its probability decides between goalInfluence and 0.
    /// </summary>
    private int GetTeamSkillInfluencedGoals(LineupVO? lineup)
    {
        var skill = lineup?.teamSkill;
        if (skill?.id is null || skill.id.IsNullOrEmpty() || !TeamSkillUtil.CheckValidityOfTeamSkill(lineup, skill)) return 0;
        return rnd.NextDouble() <= skill.probability ? skill.goalInfluence : 0;
    }

    /// <summary>
    /// An open-play template that suits the side's tactics. The 20 % branch without a partial match would point
    /// before the list and end the calculation; the index is taken as the non-negative remainder (the last candidate).
    /// </summary>
    private LiveMatchSequenceVO GetSequenceWithTactics(ClubTacticsVO tactics)
    {
        var candidates = new List<LiveMatchSequenceVO>();
        var exact = 0;
        var partial = 0;
        if (rnd.NextDouble() >= 0.5)
        {
            foreach (var sequence in goalSequences)
                if (sequence.sideTactic == tactics.sideTactic && sequence.passingTactic == tactics.passTactic
                    && sequence.offenseTactic == tactics.offenseTactic)
                    candidates.Add(sequence);
            exact = candidates.Count;
            // Shuffling first varies which partial matches fill the three places; the new order
            // stays in goalSequences.
            ComparisonSort.Sort(goalSequences, randomComparer);
            foreach (var sequence in goalSequences)
            {
                if (partial >= 3) break;
                if (sequence.sideTactic != tactics.sideTactic || sequence.offenseTactic != tactics.offenseTactic) continue;
                if (candidates.Contains(sequence)) continue;
                candidates.Add(sequence);
                partial++;
            }
        }
        // No candidates means the first draw was below 0.5 or nothing matched; the tactics are
        // then ignored.
        if (candidates.Count == 0) return goalSequences[rnd.Next(goalSequences.Count)];
        if (exact == 0) return candidates[rnd.Next(0, candidates.Count - 1)];
        int k;
        // Exact matches come first in candidates, so an index below exact is one of them.
        if (rnd.NextDouble() < 0.8) k = rnd.Next(exact);
        else k = partial + rnd.Next(partial) - 1;
        // The % operator keeps the sign, so n is added before the second remainder: k = -1 with n
        // = 2 gives 1.
        var n = candidates.Count;
        return candidates[((k % n) + n) % n];
    }
}
