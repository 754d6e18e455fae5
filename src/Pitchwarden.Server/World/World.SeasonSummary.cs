using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    public const string BlackPack = "default_black";
    public const string GoldPack = "default_gold";
    public const string SilverPack = "default_silver";
    private const int RankPointsSeasons = 5;

    /// <summary>
    /// The review of a manager's club at its season's end, written before the players age: each squad player's rating
    /// and his statistics rated from −3 to +3, one reward at most (applied now), the club's ranking points and a pack.
    /// </summary>
    private void WriteSeasonSummary(string clubId, GSData club, string seasonId, string leagueId, LeagueStep step, int rank, int clubCount, long atMs)
    {
        // read in place: a copy of the league's every match for each of its managers' clubs was most of a season's end
        var clubMatches = Matches.FindLook("_league", leagueId, MaxLeagueMatches, (_, m) => m.GetBoolean("isFinished") == true && Plays(m, clubId))
            .Count(played => played);
        var players = new List<object?>();
        foreach (var (pid, player) in SquadDocs(clubId).ToList())
        {
            // only summed: top-level copies of the season's
            var stats = Statistics.FindLook("_player", pid, MaxStatisticsPerPlayer, (_, s) => Id(s, "seasonId") == seasonId ? s.Copy(_ => true) : null)
                .OfType<GSData>().ToList();
            var age = player.GetInt("age") ?? 0;
            var review = SeasonReview.Of(stats, player.GetString("bestPosition") ?? "", age, clubMatches);
            var entry = new GSData().Set("_fieldPlayerId", pid).Set("overallRating", review.OverallRating).Set("ratingLevel", review.RatingLevel)
                .Set("evaluatedStats", review.Stats.Select(s => (object?)new GSData().Set("type", s.Type).Set("rating", s.Rating).Set("amount", s.Amount)).ToList());
            if (ApplySeasonReward(pid, player, age, review.RatingLevel) is { } reward) entry.Set("reward", reward);
            players.Add(entry);
        }
        var points = 100.0 * step.RankValue * (clubCount - rank + 1) / Math.Max(1, clubCount);
        if (rank <= 0) points = 0;
        var history = StoredRankingPoints(club);
        history.Insert(0, points);
        if (history.Count > RankPointsSeasons) history.RemoveRange(RankPointsSeasons, history.Count - RankPointsSeasons);
        club.Set(RankingPointsHistoryKey, history.Cast<object?>().ToList())
            .Set("averageLeagueRankPoints", (long)Math.Round(history.Average(), MidpointRounding.ToEven));
        var promoted = step.NextStep != null && rank >= 1 && rank <= step.Promotions;
        var pack = rank == 1 ? BlackPack : promoted ? GoldPack : SilverPack;
        var id = WorldRandom.For(Seed, "seasonSummary:" + clubId + "/" + seasonId, 0).NewId(Utc(atMs));
        SeasonSummaries.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id)).Set("clubId", ObjectIds.Ref(clubId)).Set("seasonId", ObjectIds.Ref(seasonId)).Set("timestamp", atMs)
            .Set("playersSummary", players)
            .Set("clubSummary", new GSData().Set("boosterPackId", pack).Set("rewardsCollected", false).Set("rankingPoints", points))
            .Set("_club", clubId).Set("_season", seasonId).Set("_manager", club.GetString("playerId") ?? ""));
    }

    /// <summary>The club's ranking points of its last seasons as stored, newest first; an unreadable entry counts 0.</summary>
    private static List<double> StoredRankingPoints(GSData club) =>
        (club.GetList(RankingPointsHistoryKey) ?? new List<object?>()).Select(o =>
        {
            try { return Convert.ToDouble(o, System.Globalization.CultureInfo.InvariantCulture); }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException) { return 0d; }
        }).ToList();

    /// <summary>The club's ranking points of its last seasons, newest first, in whole points as the boards show them.</summary>
    public static List<long> RankingPointsHistory(GSData club) =>
        StoredRankingPoints(club).Select(p => double.IsFinite(p) ? (long)Math.Round(p, MidpointRounding.ToEven) : 0L).ToList();

    /// <summary>Where a club keeps its last seasons' ranking points, newest first.</summary>
    public const string RankingPointsHistoryKey = "_rankingPointsHistory";

    // potential for the young and good, else strength for the best, else experience for the very good
    private GSData? ApplySeasonReward(string pid, GSData player, int age, int level)
    {
        var strength = player.GetDouble("strength") ?? 0;
        var potential = player.GetDouble("potential") ?? 0;
        GSData reward;
        if (age <= 23 && level >= 3)
        {
            player.Set("potential", potential + 3);
            reward = new GSData().Set("potential", 3.0);
        }
        else if (level == 5)
        {
            var amount = Math.Max(0, Math.Min(1, potential - strength));
            player.Set("strength", strength + amount);
            if (player.GetString("bestPosition") is { } best && player.GetGSData("positionValues") is { } values)
                player.Set("positionValues", values.Set(best, (int)(strength + amount)));
            reward = new GSData().Set("strength", amount);
        }
        else if (level == 4)
        {
            player.Set("experiencePoints", (player.GetInt("experiencePoints") ?? 0) + 200);
            reward = new GSData().Set("experience", 200.0);
        }
        else return null;
        PutPlayer(pid, player);
        PushToManager(player, "fieldPlayerUpdated", Out(player)!);
        return reward;
    }

    /// <summary>The summary of a club and season as the client reads it, or null when none was written.</summary>
    public GSData? SeasonSummaryOf(string clubId, string seasonId) =>
        SeasonSummaries.Find("_club", clubId, 1000).FirstOrDefault(s => s.Doc.GetString("_season") == seasonId).Doc is { } doc ? SummaryOut(doc) : null;

    /// <summary>Marks a manager's summary collected and returns its pack id; refused for another's, and once collected.</summary>
    public (GSData Summary, string? Pack) CollectSeasonSummary(string userId, string summaryId) => Op(() =>
    {
        var doc = SeasonSummaries.Get(summaryId);
        if (doc == null || doc.GetString("_manager") != userId) throw BackendException.Error("The season summary is not yours");
        var club = doc.GetGSData("clubSummary") ?? new GSData();
        if (club.GetBoolean("rewardsCollected") == true) throw BackendException.Error("The season's rewards are collected already", BudgetEvents.LimitReached);
        club.Set("rewardsCollected", true);
        SeasonSummaries.Put(summaryId, doc.Set("clubSummary", club));
        return (SummaryOut(doc), club.GetString("boosterPackId"));
    });

    // each player as he is now (a gone one from his former record), his potential before a potential reward
    private GSData SummaryOut(GSData doc)
    {
        var copy = Out(doc)!;
        var players = new List<object?>();
        foreach (var entry in doc.GetGSDataList("playersSummary") ?? new List<GSData>())
        {
            var pid = entry.GetString("_fieldPlayerId") ?? "";
            var record = Out(Players.Get(pid)) ?? Out(FormerPlayers.Get(pid));
            var e = Out(entry)!;
            if (record != null)
            {
                if (entry.GetGSData("reward")?.GetDouble("potential") is { } raised)
                    record.Set("potential", (record.GetDouble("potential") ?? 0) - raised);
                e.Set("fieldPlayer", record);
            }
            players.Add(e);
        }
        return copy.Set("playersSummary", players);
    }
}
