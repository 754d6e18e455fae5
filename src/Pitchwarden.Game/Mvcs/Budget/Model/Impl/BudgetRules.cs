namespace Pitchwarden.Game.Mvcs.Budget.Model.Impl;

/// <summary>
/// The budget's arithmetic, shared by the client's forecast and the server's season-end bookings, so a finished
/// league's forecast is what arrives. Every rounding here is part of the rule.
/// </summary>
public static class BudgetRules
{
    /// <summary>The money of one league step in the prize-money formula.</summary>
    public const int LEAGUE_STEP_BONUS = 10000000;

    /// <summary>The entry step when the configuration names none.</summary>
    public const int DefaultEntryStep = 5;

    /// <summary>exp(1 − rank) × 0.4 + 1; a rank outside 1 to 14 (0 = not found) counts as 14.</summary>
    public static double Boost(int rank)
    {
        if (rank < 1 || rank > 14) rank = 14;
        return Math.Exp(1 - rank) * 0.4 + 1;
    }

    /// <summary>A league's prize money for a club at a step and rank: 0 at entry step + 2, one boosted step bonus per step below.</summary>
    public static int LeaguePrizeMoney(int entryStep, int step, int rank)
    {
        var amount = ((entryStep + 2.0) - step) * Boost(rank) * LEAGUE_STEP_BONUS;
        return (int)Math.Round(amount, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The step whose prize money the club plays for: a finished league's own, the club's step while it runs, and
    /// before the start last season's step (the entry step for a new club).
    /// </summary>
    public static int PrizeStep(bool started, bool finished, int leagueStep, int clubLeagueStep, int lastSeasonLeagueStep, int entryStep)
    {
        if (started) return finished ? leagueStep : clubLeagueStep;
        return lastSeasonLeagueStep >= 1 ? lastSeasonLeagueStep : entryStep;
    }

    /// <summary>
    /// The season's taxes on its result without the investments, rounded to the money step. In 64 bits: the
    /// 32-bit rounding would turn taxes above 2,147,483,647 negative.
    /// </summary>
    public static long Taxes(long sum, long investments, float rate)
    {
        var x = (double)unchecked(sum - investments) * rate;
        return x <= 0 ? 0 : RoundCurrencyValue(x);
    }

    /// <summary>The money step (500000, or 1000000 above 20 million), halves to the even step, in 64 bits.</summary>
    public static long RoundCurrencyValue(double value)
    {
        var step = value > 20000000 ? 1000000.0 : 500000.0;
        var rounded = Math.Round(value / step, MidpointRounding.ToEven) * step;
        return rounded >= long.MaxValue ? long.MaxValue : (long)rounded;
    }

    /// <summary>
    /// The fan bonus on marketing: none without a league, the fans' budget bonus in a running league, and before the
    /// start the fan clubs' bonus plus a hundredth per step the club stood above the step below the entry.
    /// </summary>
    public static float MarketingFactor(bool hasLeague, bool started, float budgetBonus, float fanClubBudgetBonus, int lastSeasonLeagueStep, int entryStep)
    {
        if (!hasLeague) return 0f;
        if (started) return budgetBonus;
        return lastSeasonLeagueStep >= 1 ? fanClubBudgetBonus + (entryStep + 1 - lastSeasonLeagueStep) * 0.01f : fanClubBudgetBonus + 0.01f;
    }

    /// <summary>The buildings' marketing revenue with the fan factor, in single precision, truncated.</summary>
    public static long MarketingRevenue(long baseRevenue, float factor) => (long)((float)baseRevenue * (factor + 1f));
}
