/*
 * Computes how much a player on the pitch is worth at a given minute, once in float and once in
 * double with the same formula. Counts rules out players who contribute nothing, then the position
 * value is split into a fresh share and a tired share that is scaled by endurance and form.
 * Endurance supplies the preparation effect to both overloads.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>
/// A player's strength at an in-game minute. Both precisions are kept: levels from 22 sample in double, lower
/// levels and the screens in float; old matches must recompute with the form they were calculated with.
/// </summary>
public static class FieldPlayerStrengthUtil
{
    public static float CalculateCurrentStrength(MatchStateFieldPlayerVO? msFieldPlayer, ClubPreparationInstanceVO? clubPreparationInstance,
        float ingameTime, int matchCalculationLevel)
    {
        if (!Counts(msFieldPlayer)) return 0;
        var fp = msFieldPlayer!.fieldPlayer!;
        float value = fp.isAnonymous ? fp.strength : fp.positionValues![msFieldPlayer.position];
        // Named players get the form boost from level 21; anonymous ones have neither the boost
        // nor position values.
        if (matchCalculationLevel >= 21 && !fp.isAnonymous) value = value + fp.formBoost;
        float e = Endurance(msFieldPlayer, clubPreparationInstance, matchCalculationLevel);
        float m = fp.isAnonymous ? 6f : fp.form;
        // Endurance 100 and form 9 give k = 1, so no loss; endurance 0 and form 0 give 0.85.
        float k = ((e / 100f * 0.2f + 0.8f) + 0.9f + m / 9f * 0.1f) * 0.5f;
        // From level 21 the first ten minutes after coming on cost nothing: a starter at minute 50
        // has c = 40 / 80 = 0.5. With value 100 and k = 0.85 the result is 42.5 + 50 = 92.5.
        float c = matchCalculationLevel >= 21
            ? MathF.Max(0f, ingameTime - msFieldPlayer.introductionIngameTime - 10f) / 80f
            : (ingameTime - msFieldPlayer.introductionIngameTime) / 90f;
        float tired = value * k * c;
        float fresh = value * (1f - c);
        return tired + fresh;
    }

    public static double CalculateCurrentStrength(MatchStateFieldPlayerVO? msFieldPlayer, ClubPreparationInstanceVO? clubPreparationInstance,
        double ingameTime, int matchCalculationLevel)
    {
        if (!Counts(msFieldPlayer)) return 0;
        var fp = msFieldPlayer!.fieldPlayer!;
        double value = fp.isAnonymous ? (double)fp.strength : fp.positionValues![msFieldPlayer.position];
        if (matchCalculationLevel >= 21 && !fp.isAnonymous) value = value + fp.formBoost;
        double e = Endurance(msFieldPlayer, clubPreparationInstance, matchCalculationLevel);
        double m = fp.isAnonymous ? 6.0 : (double)fp.form;
        double k = ((e / 100.0 * 0.2 + 0.8) + 0.9 + m / 9.0 * 0.1) * 0.5;
        double intro = msFieldPlayer.introductionIngameTime;
        double c = matchCalculationLevel >= 21
            ? Math.Max(0.0, ingameTime - intro - 10.0) / 80.0
            : (ingameTime - intro) / 90.0;
        double tired = value * k * c;
        double fresh = value * (1.0 - c);
        return tired + fresh;
    }

    private static bool Counts(MatchStateFieldPlayerVO? ms)
    {
        // These checks guard the null-forgiving reads in both overloads. Injury or a card other
        // than yellow makes the strength 0.
        if (ms?.fieldPlayer == null || ms.injury != null) return false;
        if (!ms.fieldPlayer.isAnonymous && ms.fieldPlayer.positionValues == null) return false;
        if (ms.cards != null)
            foreach (var card in ms.cards)
                if (card.cardType != CardTypes.yellow) return false;
        return true;
    }

    // Below level 22 the endurance is read at the clock of the calculation, as those matches were computed.
    private static float Endurance(MatchStateFieldPlayerVO ms, ClubPreparationInstanceVO? cpi, int level)
    {
        // The preparation instance must be present for a player who passes Counts.
        var option = cpi!.effects[ClubPreparationOption.endurance];
        return level >= 22
            ? ClubPreparationUtil.CalculateCurrentValue(cpi, option, ms.matchStartTime)
            : ClubPreparationUtil.CalculateCurrentValue(cpi, option);
    }
}
