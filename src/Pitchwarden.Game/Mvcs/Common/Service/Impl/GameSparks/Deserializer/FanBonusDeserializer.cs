/*
 * Reads fan club counts, bonus fractions and an optional morale block from the nested "fanBonus"
 * record into a new FanBonusVO. Fractions pass through Finite before they are stored, while counts
 * are stored as read. Deserialize returns an object even when there is nothing to read, and
 * Serialize throws.
 */
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The fan bonus under "fanBonus": each present key sets its field. A record without "fanBonus" reads as an empty
/// fan bonus, as a null input does; a non-finite bonus fraction counts as 0.
/// </summary>
public class FanBonusDeserializer : BaseDeserializer, IDeserializer<GSData, FanBonusVO>
{
    public FanBonusVO? Deserialize(GSData? data)
    {
        var vo = new FanBonusVO();
        // One pattern covers both null data and a missing "fanBonus", as the ?. turns the first
        // case into the second.
        if (data?.GetGSData("fanBonus") is not { } bonus) return vo;
        DeserializeValue(bonus.GetInt("memberCount"), ref vo.memberCount);
        DeserializeValue(bonus.GetInt("fanClubCount"), ref vo.fanClubCount);
        DeserializeValue(bonus.GetInt("activeFanClubCount"), ref vo.activeFanClubCount);
        DeserializeValue(bonus.GetInt("activeFirstLeagueFanClubCount"), ref vo.activeFirstLeagueFanClubCount);
        DeserializeValue(bonus.GetInt("leagueStepFanClubs"), ref vo.leagueStepFanClubs);
        DeserializeValue(Finite(bonus.GetFloat("matchBonus")), ref vo.matchBonus);
        DeserializeValue(Finite(bonus.GetFloat("budgetBonus")), ref vo.budgetBonus);
        DeserializeValue(Finite(bonus.GetFloat("fanClubBudgetBonus")), ref vo.fanClubBudgetBonus);
        DeserializeValue(Finite(bonus.GetFloat("leagueStepBudgetBonus")), ref vo.leagueStepBudgetBonus);
        // Without a "fanMorale" record, vo.fanMorale keeps its initial value, so "no morale sent"
        // stays distinct from a morale block whose keys are missing.
        if (bonus.GetGSData("fanMorale") is { } record)
        {
            var morale = new FanMorale();
            DeserializeEnum(record, "morale", ref morale.morale);
            DeserializeValue(Finite(record.GetFloat("bonus")), ref morale.bonus);
            /// <summary>
            /// The names differ here: the backend's "rank" fills currentRank.
            /// </summary>
            DeserializeValue(record.GetInt("rank"), ref morale.currentRank);
            DeserializeValue(record.GetInt("placementGoal"), ref morale.placementGoal);
            vo.fanMorale = morale;
        }
        return vo;
    }

    /// <summary>
    /// Null fails the pattern and is passed on as null, so a missing key still counts as missing
    /// and isn't turned into 0. NaN and both infinities become 0, and 0.25 stays 0.25; negative or
    /// large finite values aren't clamped.
    /// </summary>
    private static float? Finite(float? value) => value is { } v && !float.IsFinite(v) ? 0 : value;

    public GSData? Serialize(FanBonusVO? obj) => throw ReadOnlyFormat();
}
