using Pitchwarden.Platform.Backend;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The achievements list (every rung with its state, the ladders and the manager's progress) and collecting a
/// category's reached rung: club money booked as a prize, or coins.
/// </summary>
public sealed class AchievementEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Request(".ListAchievementsRequest", List);
        registry.Event("consumeAchievement", Consume);
    }

    private void List(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        Tasks.WorldTask.RunOrBooked(ctx, server.World);
        var ladders = server.World.AchievementLadders();
        var earned = server.World.EarnedAchievements(userId);
        var list = new List<object?>();
        foreach (var category in ladders.Keys)
            foreach (var rung in ladders.GetGSDataList(category) ?? new List<GSData>())
            {
                var code = rung.GetString("achievement") ?? "";
                list.Add(new GSData().Set("shortCode", code).Set("name", code)
                    .Set("description", $"{category} {rung.GetLong("limit") ?? 0}").Set("earned", earned.Contains(code)));
            }
        ctx.Body.Set("achievements", list);
        ctx.ScriptData.Set("achievementProperties", ladders).Set("achievementProgress", server.World.AchievementProgress(userId));
    }

    private void Consume(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var category = ctx.String("achievementCategory", 64);
        var account = ctx.RequireAccount();
        var (code, money, coins, nextUnlocked, progress) = server.World.ConsumeAchievement(userId, category);
        ctx.PushMessage(userId, GameWorld.AchievementEarnedMessageClass, new GSData().Set("achievementShortCode", code).Set("achievementName", code));
        if (money > 0) BudgetEvents.Book(ctx, "prizeMoney", "achievement", money);
        if (coins > 0) account.Set("currency2", (account.GetLong("currency2") ?? 0) + coins);
        server.Accounts.Save(userId, account);
        if (nextUnlocked) ctx.Push(userId, GameWorld.AchievementUnlockedMessage, new GSData().Set("achievement", progress.GetStringList("unlockedAchievements")!.Last()));
        ctx.Push(userId, GameWorld.AchievementProgressUpdatedMessage, progress);
        AccountRecord.PushUpdated(ctx, userId, account);
    }
}
