/*
 * Condenses a player's stat records for a season into one review. Of first sums the records, then
 * derives level and overall from the average rating, and finally passes each statistic through the
 * local Add, which drops neutral ratings and limits the rest. Blocks that divide are guarded by
 * their divisor, so a player without matches still gets a review, with level and overall at 0.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

/// <summary>
/// A player's season in figures: the average match rating as a level and an overall rating, and each statistic
/// rated from −3 to +3 by plain thresholds (ratings of 0 are left out).
/// </summary>
public sealed record SeasonReview(int RatingLevel, int OverallRating, List<(string Type, int Rating, double Amount)> Stats)
{
    /// <summary>
    /// Ascending lower bounds, each inclusive: the level is 1 plus the bounds reached, so 6.5
    /// passes two and gives level 3.
    /// </summary>
    private static readonly double[] LevelBounds = [5.5, 6.2, 6.8, 7.5];
    /// <summary>The middle level ("Solid season"), from the second bound to the third.</summary>
    public const int SolidLevel = 3;

    public static SeasonReview Of(IReadOnlyList<GSData> stats, string position, int age, int clubMatches)
    {
        var played = stats.Sum(s => s.GetInt("participations") ?? 0);
        var ratingSum = stats.Sum(s => s.GetDouble("ratingSum") ?? 0);
        var goals = stats.Sum(s => s.GetInt("goals") ?? 0);
        var assists = stats.Sum(s => s.GetInt("assists") ?? 0);
        var moralSum = stats.Sum(s => s.GetInt("moralSum") ?? 0);
        var matchSum = stats.Sum(s => s.GetInt("matchSum") ?? 0);
        var injury = stats.Sum(s => s.GetDouble("injuryDuration") ?? 0);
        var reds = stats.Sum(s => s.GetInt("redCard") ?? 0);
        var cleanSheets = stats.Sum(s => s.GetInt("goalFreeMatches") ?? 0);

        // Level 0 means no match played; played seasons give 1 to 5.
        var level = 0;
        var overall = 0;
        if (played > 0)
        {
            var r = ratingSum / played;
            level = 1 + LevelBounds.Count(b => r >= b);
            // Tenths of a rating point away from 6.5: an average of 7.2 gives 7, at level 4.
            overall = (int)Math.Round((r - 6.5) * 10, MidpointRounding.ToEven);
            // the review's arrow follows its words: a solid season points neither up nor down
            if (level == SolidLevel) overall = 0;
        }
        var list = new List<(string, int, double)>();
        void Add(string type, int rating, double amount)
        {
            // Only the rating is clamped: five red cards rate -3 but keep the amount 5.
            if (rating != 0) list.Add((type, Math.Clamp(rating, -3, 3), amount));
        }
        var share = clubMatches > 0 ? (double)played / clubMatches : 0;
        // Low shares are tested from the smallest up, so each gets its harshest match. From 0.4 to
        // below 0.5 is neutral; 20 of 34 matches, about 0.59, rates 1.
        if (clubMatches > 0) Add("participations", share >= 0.9 ? 3 : share >= 0.75 ? 2 : share >= 0.5 ? 1 : share < 0.1 ? -3 : share < 0.25 ? -2 : share < 0.4 ? -1 : 0, played);
        if (played > 0)
        {
            var perMatch = (double)goals / played;
            var (g3, g2, g1) = position switch
            {
                "striker" or "leftWing" or "rightWing" => (0.8, 0.5, 0.3),
                "centerBack" or "leftBack" or "rightBack" or "goalkeeper" => (0.2, 0.1, 0.05),
                _ => (0.4, 0.25, 0.1),
            };
            // Only the attackers' g3 reaches 0.8, so the -2 for no goals in five or more matches
            // applies to them alone.
            if (position != "goalkeeper")
                Add("goals", perMatch >= g3 ? 3 : perMatch >= g2 ? 2 : perMatch >= g1 ? 1 : g3 >= 0.8 && played >= 5 && goals == 0 ? -2 : 0, goals);
            var assistsPerMatch = (double)assists / played;
            Add("assists", assistsPerMatch >= 0.5 ? 3 : assistsPerMatch >= 0.3 ? 2 : assistsPerMatch >= 0.15 ? 1 : 0, assists);
            if (position == "goalkeeper")
            {
                var clean = (double)cleanSheets / played;
                Add("goalFreeMatches", clean >= 0.5 ? 3 : clean >= 0.35 ? 2 : clean >= 0.2 ? 1 : 0, cleanSheets);
            }
        }
        // Moral averages over its own count, matchSum, so it can be rated even when played is 0.
        if (matchSum > 0)
        {
            var moral = (double)moralSum / matchSum;
            Add("averageMoral", moral >= 8.5 ? 2 : moral >= 7.5 ? 1 : moral < 4 ? -2 : moral < 5 ? -1 : 0, Math.Round(moral, 2));
        }
        // injury duration is kept in hours
        Add("injuryDuration", injury >= 24 * 14 ? -3 : injury >= 24 * 7 ? -2 : injury > 0 ? -1 : 0, Math.Round(injury / 24, 1));
        Add("redCards", -reds, reds);
        // Ages 22 to 32 are neutral and leave no entry.
        Add("age", age <= 19 ? 2 : age <= 21 ? 1 : age >= 35 ? -2 : age >= 33 ? -1 : 0, age);
        return new SeasonReview(level, overall, list);
    }
}
