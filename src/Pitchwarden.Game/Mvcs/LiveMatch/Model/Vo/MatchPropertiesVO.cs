/*
 * Carries the settings that the match calculation reads from a snapshot, from match length and
 * event counts to boosts and probability tables. Fields without an initializer start at zero or
 * null, so they have an effect only once the record is filled. The static methods build default
 * position tables from one shared order, and the goal table is the only one set up by default.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>The backend's tuning record of the match calculation. Every default here changes calculated matches.</summary>
public class MatchPropertiesVO
{
    /// <summary>
    /// Milliseconds without event pauses; at 180000 one in-game minute takes 2000.
    /// </summary>
    public long defaultMatchDuration = 180000;
    /// <summary>
    /// The timeline does not use this to place events; it divides by a fixed 90 minutes.
    /// </summary>
    public long defaultMatchIngameDuration;
    public int minSequencesTotal;
    public int maxSequencesTotal;
    public int minSequencesUnsuccessful;
    public int maxSequencesUnsuccessful;
    public int maxCardCount;
    public int maxYellowCardCount;
    public int minYellowCardCount;
    /// <summary>(number of yellow cards, weight) pairs.</summary>
    public List<KeyValuePair<int, int>>? yellowCardProbabilitiesHome;
    public List<KeyValuePair<int, int>>? yellowCardProbabilitiesGuest;
    public List<int>? injuryProbabilitiesHome;
    public List<int>? injuryProbabilitiesGuest;
    public int maxInjuriesCount;
    public float homeInjuryProbabilty;
    public float guestInjuryProbabilty;
    public float homeRedCardProbabilty;
    public float guestRedCardProbabilty;
    public float injuryProbabilitiesLowFreshnessBoost = 0.15f;
    public int injuryProbabilitiesLowFreshness = 6;
    public float strengthDeltaInfluence = 1.5f;
    public float strengthDeltaInfluenceLow = 1.25f;
    public float strengthDeltaInfluenceBalanced = 1.0f;
    public float balancedStrengthDeltaTrashold = 1.1f;
    public float lowStrengthDeltaTrashold = 1.2f;
    public float highStrengthDeltaTrashold = 1.3f;
    public long updateTimeStamp;
    public int maxGoalsCount = 6;
    public int matchCalculationLevel;
    public float commitmentBoost = 0.1f;
    public float enduranceBoost = 0.1f;
    public bool sendCalculationData;
    public float ticketRevenuesLeagueMatchFactor = 1.0f;
    public float ticketRevenuesFriendlyMatchFactor = 0.5f;
    public int betTrendReward = 10;
    public int betResultReward = 25;
    /// <summary>
    /// CalculateMatch hands this and the next two to the sequence factory, in the order free kick,
    /// penalty, corner.
    /// </summary>
    public float penaltyProbability;
    public float cornerProbability;
    public float freeKickProbability;
    public long substitutionExecutionOffset = 10000;
    /// <summary>
    /// Scorer weight per position, in record order: the weighted draws walk the pairs in this order, which every
    /// client must share, so the tables are ordered lists rather than maps.
    /// </summary>
    public List<KeyValuePair<FieldPlayerPosition, int>>? goalProbability = CreateDefaultGoalProbability();
    /// <summary>
    /// Null until filled, as is the card table below; CreateDefaultFlatProbability builds an even
    /// table for either.
    /// </summary>
    public List<KeyValuePair<FieldPlayerPosition, int>>? injuryProbality;
    public List<KeyValuePair<FieldPlayerPosition, int>>? cardProbality;
    public Dictionary<ClubTacticOptionName, TacticAndFormationBonusVO>? tacticAndFormationBonusMap;
    public int boostForUsedRole;
    public int boostForSimpleTeamskill;
    public int boostForMediumTeamskill;
    public int boostForEliteTeamskill;

    /// <summary>The positions from striker to goalkeeper in the order the default tables insert them.</summary>
    public static readonly FieldPlayerPosition[] DefaultWeightOrder =
    [
        FieldPlayerPosition.striker,
        FieldPlayerPosition.rightWing,
        FieldPlayerPosition.leftWing,
        FieldPlayerPosition.centerAttackingMidfielder,
        FieldPlayerPosition.centerMidfielder,
        FieldPlayerPosition.centerDefensiveMidfielder,
        FieldPlayerPosition.leftMidfielder,
        FieldPlayerPosition.rightMidfielder,
        FieldPlayerPosition.leftBack,
        FieldPlayerPosition.rightBack,
        FieldPlayerPosition.centerBack,
        FieldPlayerPosition.goalkeeper,
    ];

    /// <summary>
    /// Matched by index with DefaultWeightOrder, so both arrays must keep the same length and
    /// order. The weights add up to 277: with one candidate per position, a striker is drawn 100
    /// times in 277 and a goalkeeper once.
    /// </summary>
    private static readonly int[] DefaultGoalWeights = [100, 50, 50, 30, 20, 10, 5, 5, 2, 2, 2, 1];

    /// <summary>
    /// Builds a new list on each call, so changing the weights of one record leaves other records
    /// alone.
    /// </summary>
    public static List<KeyValuePair<FieldPlayerPosition, int>> CreateDefaultGoalProbability()
    {
        var table = new List<KeyValuePair<FieldPlayerPosition, int>>(DefaultWeightOrder.Length);
        // Pairs entry by entry, giving striker 100, rightWing 50 and so on to goalkeeper 1; a
        // shorter weight array would throw here.
        for (int i = 0; i < DefaultWeightOrder.Length; i++) table.Add(new(DefaultWeightOrder[i], DefaultGoalWeights[i]));
        return table;
    }

    /// <summary>100 for every position; the default injury and card table.</summary>
    public static List<KeyValuePair<FieldPlayerPosition, int>> CreateDefaultFlatProbability()
    {
        // Equal weights make the choice even, but the entries still follow the shared order,
        // because a weighted draw walks them in sequence.
        var table = new List<KeyValuePair<FieldPlayerPosition, int>>(DefaultWeightOrder.Length);
        foreach (var position in DefaultWeightOrder) table.Add(new(position, 100));
        return table;
    }
}
