using System.Text.Json;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>
/// "cheat" with "cheatCode": the developers' shortcuts for their own account. Refused unless the server runs in
/// developer mode, so a release build's server never changes an account this way.
/// </summary>
public sealed class CheatEvents(BackendServer server) : IRequestFeature
{
    public const string NotAvailable = "not available yet";

    public static readonly string[] CheatCodes =
        ["Coins", "Budget", "ResetDatabase", "ResetFriendlyMatch", "ResetTutorial", "FinishTutorial", "UnlockTactics", "JumpToSeasonEnd", "FriendlyAt", "TutorialAt", "JoinCup", "Achievements"];

    /// <summary>How far "FriendlyAt" may place the kick-off, in seconds after it (negative: still to come).</summary>
    public const long FriendlyAtEarliest = -600, FriendlyAtLatest = 3600;

    // Cheats whose state the server does not keep yet: they answer NotAvailable until their features land.
    private static readonly HashSet<string> Waiting = ["UnlockTactics"];

    private readonly GSData _values = LoadValues(Path.Combine(server.Options.ContentFolder, "Cheats", "cheats.json"));

    public void Register(RequestRegistry registry) => registry.Event("cheat", Cheat);

    private void Cheat(RequestContext ctx)
    {
        if (!server.Options.DeveloperMode) throw BackendException.Error("Cheats are only available in developer mode");
        var code = ctx.String("cheatCode", 32);
        if (Array.IndexOf(CheatCodes, code) < 0) throw BackendException.Error($"Unknown cheat code '{code}'");
        if (Waiting.Contains(code)) throw BackendException.Error(NotAvailable);
        var userId = ctx.RequireUserId();
        if (code == "FriendlyAt")
        {
            FriendlyAt(ctx, userId);
            return;
        }
        var doc = ctx.RequireAccount();
        switch (code)
        {
            case "Coins":
                Add(doc, "currency2", Amount("Coins", "currency2", 500));
                break;
            case "Budget":
                BudgetEvents.Book(ctx, "investments", "cheat", Amount("Budget", "currency1", 5_000_000));
                break;
            case "ResetFriendlyMatch":
                // the friendly-day mark: a new friendly may be asked for today again
                doc.Remove("lastFriendlyMatch");
                break;
            case "JumpToSeasonEnd":
                // the world first catches up, so the jump starts from now
                WorldTask.Run(ctx, server.World);
                server.World.JumpToSeasonEnd(ctx.UtcNow);
                foreach (var (user, extCode, data) in server.World.TakePushes()) ctx.Push(user, extCode, data);
                break;
            case "ResetTutorial":
                doc.Set(TutorialEvents.ProgressKey, TutorialEvents.NewProgress(server.Content, false));
                TutorialMatchRound.NewRound(doc);
                break;
            case "FinishTutorial":
                var progress = doc.GetGSData(TutorialEvents.ProgressKey) ?? TutorialEvents.NewProgress(server.Content, true);
                TutorialEvents.Finish(progress, TutorialContent.Of(server.Content, progress.GetInt("version") ?? TutorialContent.ChapterVersion));
                doc.Set(TutorialEvents.ProgressKey, progress);
                break;
            case "TutorialAt":
                TutorialAt(ctx, userId, doc);
                break;
            case "JoinCup":
                WorldTask.Run(ctx, server.World);
                server.World.JoinCup(userId, ctx.UtcNow);
                foreach (var (user, extCode, data) in server.World.TakePushes()) ctx.Push(user, extCode, data);
                break;
            case "Achievements":
                // each counter by its amount: first rungs reached to collect, and bars under way
                foreach (var category in server.World.AchievementLadders().Keys)
                    server.World.CountAchievement(userId, category, _values.GetGSData("Achievements")?.GetLong(category) ?? 1);
                foreach (var (user, extCode, data) in server.World.TakePushes()) ctx.Push(user, extCode, data);
                break;
            case "ResetDatabase":
                server.World.ResetBudgets(userId);
                server.World.ResetAchievements(userId);
                server.World.ResetInventory(userId);
                doc = Accounts.NewPlayerState(userId, doc.GetString("deviceId") ?? "", ctx.NowMs, server.World.Content.StartMoney, server.World.Content.StartCoins);
                break;
        }
        server.Accounts.Save(userId, doc);
        // the header shows the new amounts at once, as after any other change of the account
        AccountRecord.PushUpdated(ctx, userId, doc);
        ctx.ScriptData.Set("cheatCode", code);
    }

    /// <summary>
    /// A friendly against a computer club of the caller's league that kicked off "secondsAfterKickOff" ago, answered
    /// like "createFriendlyMatch"; the friendly-day mark stays as it is.
    /// </summary>
    private void FriendlyAt(RequestContext ctx, string userId)
    {
        var seconds = ctx.Long("secondsAfterKickOff");
        if (seconds < FriendlyAtEarliest || seconds > FriendlyAtLatest)
            throw BackendException.Error($"secondsAfterKickOff must lie between {FriendlyAtEarliest} and {FriendlyAtLatest}");
        WorldTask.Run(ctx, server.World);
        var opponent = server.World.ComputerClubOfOwnLeague(userId) ?? throw BackendException.Error("Your league has no computer club");
        var match = server.World.CreateFriendly(userId, opponent, ctx.NowMs, ctx.NowMs - seconds * 1000);
        foreach (var manager in server.World.ManagersOfMatch(match)) ctx.Push(manager, "matchUpdated", match);
        ctx.ScriptData.Set("cheatCode", "FriendlyAt");
        ctx.ScriptData.Set("match", match);
    }

    /// <summary>Runs the named sequence from its first step; an unnamed club gets a name first, for the tutorial waits for one.</summary>
    private void TutorialAt(RequestContext ctx, string userId, GSData doc)
    {
        var content = TutorialContent.Of(server.Content, TutorialContent.ChapterVersion) ?? throw BackendException.Error("No tutorial content");
        var sequence = content.SequenceNamed(ctx.String("sequence", 128)) ?? throw BackendException.Error("Unknown tutorial sequence");
        if (!server.World.NameClubIfUnnamed(userId)) throw BackendException.Error("The manager has no club");
        var progress = doc.GetGSData(TutorialEvents.ProgressKey) ?? TutorialEvents.NewProgress(server.Content, false);
        TutorialEvents.StartAt(progress.Set("version", TutorialContent.ChapterVersion), sequence);
        doc.Set(TutorialEvents.ProgressKey, progress);
    }

    private static void Add(GSData doc, string key, long amount)
    {
        var now = doc.GetLong(key) ?? 0;
        doc.Set(key, amount > 0 && now > long.MaxValue - amount ? long.MaxValue : now + amount);
    }

    private long Amount(string cheat, string key, long fallback) =>
        RequestContext.OptionalRecord(_values, cheat)?.GetLong(key) ?? fallback;

    private static GSData LoadValues(string path)
    {
        try
        {
            return File.Exists(path) ? GSData.FromJson(File.ReadAllText(path)) : new GSData();
        }
        catch (Exception e) when (e is JsonException or IOException or FormatException)
        {
            Log.Error("Cannot read " + path + ": " + e.Message);
            return new GSData();
        }
    }
}
