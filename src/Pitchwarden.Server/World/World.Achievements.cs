using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The managers' achievements: one counter per category (property "achievements" holds the ladders), raised where
/// the world finishes matches, signs players and ends seasons. A category has at most one reached rung waiting to be
/// collected; the next one unlocks when that is collected and its limit is reached too.
/// </summary>
public sealed partial class World
{
    public const string AchievementUnlockedMessage = "achievementUnlocked";
    public const string AchievementProgressUpdatedMessage = "achievementProgressUpdated";
    public const string AchievementEarnedMessageClass = ".AchievementEarnedMessage";
    public const string MatchesPlayed = "matchesPlayed", MatchesWon = "matchesWon", GoalsScored = "goalsScored",
        FriendliesPlayed = "friendliesPlayed", PlayersSigned = "playersSigned", SeasonsPlayed = "seasonsPlayed", CupMatchesWon = "cupMatchesWon";

    private const string EarnedKey = "_earned";
    internal DocumentCollection AchievementDocs { get; }

    /// <summary>The ladders in their order: category to its rungs ("achievement", "limit", "currency1", "currency2").</summary>
    public GSData AchievementLadders() => _library.Property("achievements")?.GetGSData("categories") ?? new GSData();

    private List<GSData> Ladder(string category) => AchievementLadders().GetGSDataList(category) ?? new List<GSData>();

    /// <summary>The manager's progress record as the client reads it: the counters of every category, 0 when never raised.</summary>
    public GSData AchievementProgress(string userId) => Op(() => ProgressOut(ProgressDoc(userId)));

    /// <summary>The achievement short codes the manager has earned.</summary>
    public IReadOnlyList<string> EarnedAchievements(string userId) => ProgressDoc(userId).GetStringList(EarnedKey) ?? new List<string>();

    /// <summary>Raises a manager's counter; a rung reached unlocks and is pushed, then the progress. Computer clubs count nothing.</summary>
    public void CountAchievement(string? userId, string category, long by = 1)
    {
        if (string.IsNullOrEmpty(userId) || by <= 0 || AchievementLadders().GetGSDataList(category) == null) return;
        var doc = ProgressDoc(userId);
        doc.Set(category, (doc.GetLong(category) ?? 0) + by);
        UnlockReached(userId, doc, category);
        AchievementDocs.Put(userId, doc);
        _pushes.Add((userId, AchievementProgressUpdatedMessage, ProgressOut(doc)));
    }

    /// <summary>
    /// Collects the category's lowest unlocked achievement: it is earned and leaves the unlocked list, and a next rung
    /// already reached unlocks. Returns its rung; 1301 when the category has nothing to collect.
    /// </summary>
    public (string Code, long Money, long Coins, bool NextUnlocked, GSData Progress) ConsumeAchievement(string userId, string category) => Op(() =>
    {
        var ladder = AchievementLadders().GetGSDataList(category) ?? throw BackendException.Error($"Unknown achievement category '{category}'");
        var doc = ProgressDoc(userId);
        var unlocked = doc.GetStringList("unlockedAchievements") ?? new List<string>();
        var rung = ladder.FirstOrDefault(r => unlocked.Contains(r.GetString("achievement") ?? ""))
            ?? throw BackendException.Error("No achievement of this category is reached", BudgetEvents.LimitReached);
        var code = rung.GetString("achievement")!;
        unlocked.Remove(code);
        var earned = doc.GetStringList(EarnedKey) ?? new List<string>();
        earned.Add(code);
        doc.Set("unlockedAchievements", unlocked.Cast<object?>().ToList()).Set(EarnedKey, earned.Cast<object?>().ToList());
        var next = UnlockReached(userId, doc, category, push: false);
        AchievementDocs.Put(userId, doc);
        return (code, Math.Max(0, rung.GetLong("currency1") ?? 0), Math.Max(0, rung.GetLong("currency2") ?? 0), next, ProgressOut(doc));
    });

    /// <summary>A manager starting afresh starts his achievements afresh too.</summary>
    public void ResetAchievements(string userId) => AchievementDocs.Delete(userId);

    // The lowest rung neither earned nor unlocked unlocks when its limit is reached and no other rung waits.
    private bool UnlockReached(string userId, GSData doc, string category, bool push = true)
    {
        var unlocked = doc.GetStringList("unlockedAchievements") ?? new List<string>();
        var earned = doc.GetStringList(EarnedKey) ?? new List<string>();
        var ladder = Ladder(category);
        if (ladder.Any(r => unlocked.Contains(r.GetString("achievement") ?? ""))) return false;
        var rung = ladder.FirstOrDefault(r => !earned.Contains(r.GetString("achievement") ?? ""));
        if (rung?.GetString("achievement") is not { } code || (doc.GetLong(category) ?? 0) < (rung.GetLong("limit") ?? 0)) return false;
        unlocked.Add(code);
        doc.Set("unlockedAchievements", unlocked.Cast<object?>().ToList());
        if (push) _pushes.Add((userId, AchievementUnlockedMessage, new GSData().Set("achievement", code)));
        return true;
    }

    private GSData ProgressDoc(string userId)
    {
        var doc = AchievementDocs.Get(userId) ?? new GSData().Set("unlockedAchievements", new List<object?>()).Set(EarnedKey, new List<object?>());
        doc.Set("playerId", userId).Set("clubId", ClubIdOfManager(userId) is { } club ? ObjectIds.Ref(club) : null);
        foreach (var category in AchievementLadders().Keys.ToList())
            if (doc.GetLong(category) == null) doc.Set(category, 0L);
        return doc;
    }

    private GSData ProgressOut(GSData doc) => Out(doc)!;

    // the counters a finished match raises for each managed side
    private void CountMatchAchievements(GSData match, string home, string guest, int goalsHome, int goalsGuest)
    {
        var cup = match.GetString("_tournament") != null;
        var friendly = !cup && match.GetString("_league") == null;
        foreach (var (club, scored, conceded) in new[] { (home, goalsHome, goalsGuest), (guest, goalsGuest, goalsHome) })
        {
            // a match that kicked off before the manager took the club over is not his
            var manager = Clubs.Look(club, c => c.GetString("playerId"));
            if (string.IsNullOrEmpty(manager) || (match.GetLong("startTime") ?? 0) < (AccountCreated(manager) ?? 0)) continue;
            CountPlayedMatch(manager, scored, conceded, friendly, cup);
        }
    }

    /// <summary>One match played by a manager's club: played, won, goals, and a friendly or a cup win.</summary>
    public void CountPlayedMatch(string? userId, int scored, int conceded, bool friendly, bool cup)
    {
        if (string.IsNullOrEmpty(userId)) return;
        CountAchievement(userId, MatchesPlayed);
        if (scored > conceded) CountAchievement(userId, MatchesWon);
        CountAchievement(userId, GoalsScored, scored);
        if (friendly) CountAchievement(userId, FriendliesPlayed);
        if (cup && scored > conceded) CountAchievement(userId, CupMatchesWon);
    }
}
