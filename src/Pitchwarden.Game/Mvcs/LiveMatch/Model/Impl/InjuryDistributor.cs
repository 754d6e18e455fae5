/*
 * Puts injuries for both clubs on the timeline. Distribute turns each side's commitment tactic
 * into a factor, draws an injury count with it and inserts an InjuryTimelineEvent per injury at a
 * random minute. All draws use one generator, so their order, home before guest, is part of the
 * result.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>How many injuries each side gets and when; the commitment tactic scales them.</summary>
public class InjuryDistributor : AbstractMatchEventDistributor
{
    private static readonly Common.Model.ObjectId CommitmentKey = "commitment";

    private readonly GameRandom rnd;

    public InjuryDistributor(GameRandom rnd)
    {
        this.rnd = rnd;
    }

    public override void Distribute(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        var p = snapshot.calculationProperties!;
        var level = p.matchCalculationLevel;
        // Fallback if reading a tactic throws: 0 from level 23, 1 below. If just the guest side
        // fails, the home side keeps its computed value.
        float dHome = level >= 23 ? 0 : 1;
        float dGuest = dHome;
        try
        {
            dHome = CommitmentFactor(snapshot.clubHome!, p);
            dGuest = CommitmentFactor(snapshot.clubGuest!, p);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        float fHome = dHome + 1f;
        float fGuest = dGuest + 1f;

        int injHome, injGuest;
        if (level >= 23)
        {
            injHome = RandomUtil.GetDistributed(Table(p.injuryProbabilitiesHome, fHome)!, rnd);
            injGuest = RandomUtil.GetDistributed(Table(p.injuryProbabilitiesGuest, fGuest)!, rnd);
        }
        else
        {
            // Below level 23 a side gets at most one injury. A probability of 0.25 and factor 1
            // give a bound of 275; a bound of 50 or less can never exceed 50, so no injury
            // follows.
            injHome = Math.Min(p.maxInjuriesCount, rnd.Next(0, (int)(fHome * (p.homeInjuryProbabilty * 11f * 100f))) > 50 ? 1 : 0);
            injGuest = Math.Min(p.maxInjuriesCount, rnd.Next(0, (int)(fGuest * (p.guestInjuryProbabilty * 11f * 100f))) > 50 ? 1 : 0);
        }
        for (var i = 0; i < injHome; i++)
            timeline.Insert(new InjuryTimelineEvent(rnd, snapshot.match!.clubHome, rnd.Next(5, 89), p));
        for (var i = 0; i < injGuest; i++)
            timeline.Insert(new InjuryTimelineEvent(rnd, snapshot.match!.clubGuest, rnd.Next(5, 89), p));
    }

    private static float CommitmentFactor(MatchSnapshotClubVO side, MatchPropertiesVO p)
    {
        var option = side.tacticSettings!.settings[CommitmentKey];
        return option.name switch
        {
            ClubTacticOptionName.Commitment_Hard => p.commitmentBoost,
            ClubTacticOptionName.Commitment_Moderate => 0,
            _ => -p.commitmentBoost,
        };
    }

    private static List<KeyValuePair<int, int>>? Table(List<int>? weights, float f)
    {
        if (weights == null) return null;
        var table = RandomUtil.ConvertListToKVPList(weights);
        if (table.Count == 0) throw new ArgumentException("nothing to distribute");
        // The first entry stands for no injury, so dividing its weight makes injuries likelier as
        // the factor grows: weight 90 becomes 60 at factor 1.5 and 180 at 0.5.
        table[0] = new KeyValuePair<int, int>(0, (int)MathF.Round(table[0].Value / f, MidpointRounding.ToEven));
        return table;
    }
}
