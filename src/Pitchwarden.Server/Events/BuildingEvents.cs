/*
 * Serves the requests around a manager's buildings and registers a recurring task that closes
 * upgrades whose end time has passed. An upgrade lives in the building's own document as
 * startTime, endTime and isRunning; starting writes these fields, and the world clears a finished
 * one. Requests that load a building through OwnBuildingInstance settle ended upgrades on the way
 * and collect them in a list, which Push then turns into messages for the manager. Money and level
 * checks come before the changes they guard, so a refused request charges nothing and starts
 * nothing.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The managers' buildings: reading them, starting an upgrade for club money, finishing one at once for coins and
/// choosing a skin. Prices and levels come from the server's own content; a price the client sends is only
/// accepted when it is not below the server's at its own time. A task finishes the upgrades whose end has passed
/// and tells their managers.
/// </summary>
public sealed class BuildingEvents : IRequestFeature
{
    public const string TaskName = "buildings";
    /// <summary>
    /// Sent when a start is refused because another upgrade of the same manager is still running.
    /// </summary>
    public const int TooManyInstances = 1101;
    /// <summary>
    /// Too little club cash (currency1) to start an upgrade.
    /// </summary>
    public const int InsufficientCredit1 = 9001;
    /// <summary>
    /// Too few coins (currency2) to finish an upgrade at once.
    /// </summary>
    public const int InsufficientCredit2 = 9002;

    private readonly BackendServer server;

    public BuildingEvents(BackendServer server)
    {
        this.server = server;
        // The lambda reads the world when the task runs, not while this constructor does. One run
        // can end upgrades of several managers, so it uses the Push overload that takes a user id
        // with each instance.
        server.Tasks.Add(TaskName, ctx => Push(ctx, World.FinishEndedUpgrades(ctx.NowMs)));
    }

    /// <summary>
    /// Within this class the simple name World means this property, so static members of the world
    /// class have to be reached by their full name.
    /// </summary>
    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getBuildingInstances", GetBuildingInstances);
        registry.Event("getBuildingInstance", GetBuildingInstance);
        registry.Event("startBuildingInstance", StartBuildingInstance);
        registry.Event("stopBuildingInstance", StopBuildingInstance);
        registry.Event("setBuildingSkin", SetBuildingSkin);
    }

    private void GetBuildingInstances(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        // Filled by the world call with upgrades that turned out to have ended by now; the answer
        // already shows them settled, and Push reports them as well.
        var finished = new List<GSData>();
        var instances = World.BuildingInstancesOf(userId, ctx.NowMs, finished);
        ctx.ScriptData.Set("instances", instances.Cast<object?>().ToList());
        Push(ctx, userId, finished);
    }

    private void GetBuildingInstance(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var finished = new List<GSData>();
        var (_, doc) = World.OwnBuildingInstance(userId, ctx.Id("buildingInstanceId"), ctx.NowMs, finished);
        ctx.ScriptData.Set("instance", Pitchwarden.Server.World.World.Out(doc));
        Push(ctx, userId, finished);
    }

    private void StartBuildingInstance(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var finished = new List<GSData>();
        var (id, doc) = World.OwnBuildingInstance(userId, ctx.Id("instanceId"), ctx.NowMs, finished);
        var level = World.BuildingLevel(doc.GetString("buildingId")) ?? throw BackendException.Error("The building stands at an unknown level");
        var next = World.NextBuildingLevel(level, out _) ?? throw BackendException.Error("The building is at its last level");
        // Read after OwnBuildingInstance has settled the requested building, so the loop below
        // only has to settle the others.
        var all = World.BuildingDocs(userId);
        foreach (var (otherId, other) in all)
            if (otherId != id && World.SettleBuilding(otherId, other, ctx.NowMs)) finished.Add(Pitchwarden.Server.World.World.Out(other)!);
        // Reported before the checks below, because these upgrades have ended whether or not the
        // new one may start.
        Push(ctx, userId, finished);
        // Looks at the documents after settling, so an upgrade that ended a moment ago no longer
        // blocks. The requested building is in the list too, which also refuses a second start on
        // a building already under way.
        if (all.Any(d => d.Doc.GetBoolean("isRunning") == true)) throw BackendException.Error("An upgrade of the club runs already", TooManyInstances);
        CheckHeadquarters(userId, level, next, ctx.NowMs);
        CheckRequirements(userId, next, ctx.NowMs);
        // A missing or negative cost counts as zero, and then nothing is booked; a negative one
        // would otherwise add money.
        var cost = Math.Max(0, next.GetLong("upgradeCost1") ?? 0);
        var account = ctx.RequireAccount();
        if ((account.GetLong("currency1") ?? 0) < cost) throw BackendException.Error("Not enough cash", InsufficientCredit1);
        if (cost > 0) BudgetEvents.Book(ctx, "expansions", "building", -cost);
        server.Accounts.Save(userId, account);
        // The duration is in milliseconds, like NowMs: a start at 1,000,000 with a duration of
        // 60,000 ends at 1,060,000. A missing or negative duration gives an end equal to the
        // start, which counts as ended at once.
        doc.Set("startTime", ctx.NowMs).Set("endTime", ctx.NowMs + Math.Max(0, next.GetLong("duration") ?? 0)).Set("isRunning", true);
        World.PutBuildingInstance(id, doc);
        ctx.ScriptData.Set("instance", Pitchwarden.Server.World.World.Out(doc));
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private void StopBuildingInstance(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var accepted = ctx.Long("acceptedPrice");
        var instanceId = ctx.Id("instanceId");
        // Read directly, without settling, so that an upgrade which has just ended still shows as
        // running and reaches the free branch below instead of being refused.
        var doc = server.World.BuildingInstances.Get(instanceId);
        if (doc == null || doc.GetString("_player") != userId) throw BackendException.Error("This is not your building");
        if (doc.GetBoolean("isRunning") != true) throw BackendException.Error("No upgrade of this building runs");
        if ((doc.GetLong("endTime") ?? 0) <= ctx.NowMs)
        {
            // it has just ended: finished, and free of charge
            World.FinishUpgrade(instanceId, doc, ctx.NowMs);
            FlushWorldPushes(ctx);
            ctx.ScriptData.Set("instance", Pitchwarden.Server.World.World.Out(doc));
            return;
        }
        var next = World.NextBuildingLevel(World.BuildingLevel(doc.GetString("buildingId")), out _)
            ?? throw BackendException.Error("The building is at its last level");
        // The price depends on the full coin cost, the duration and the time already elapsed. The
        // clamp keeps the content's long within int before the cast, and a missing startTime
        // counts as no time elapsed.
        var price = BuildingUtil.CalculatePrice((int)Math.Clamp(next.GetLong("upgradeCost2") ?? 0, 0, int.MaxValue), next.GetLong("duration") ?? 0,
            ctx.NowMs - (doc.GetLong("startTime") ?? ctx.NowMs));
        // The client's figure is only an upper limit, and the server's price is what gets charged:
        // at a price of 12, an accepted 15 costs 12, while an accepted 10 is refused.
        if (accepted < price) throw BackendException.Error("The price is " + price + " coins");
        var account = ctx.RequireAccount();
        var coins = account.GetLong("currency2") ?? 0;
        if (coins < price) throw BackendException.Error("Not enough coins", InsufficientCredit2);
        account.Set("currency2", coins - price);
        // The coins are taken and saved before the upgrade is finished, after the last check that
        // can refuse.
        server.Accounts.Save(userId, account);
        World.FinishUpgrade(instanceId, doc, ctx.NowMs);
        FlushWorldPushes(ctx);
        ctx.ScriptData.Set("instance", Pitchwarden.Server.World.World.Out(doc));
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private void SetBuildingSkin(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var skinId = ctx.String("skinId", 128);
        var finished = new List<GSData>();
        var (id, doc) = World.OwnBuildingInstance(userId, ctx.Id("buildingInstanceId"), ctx.NowMs, finished);
        Push(ctx, userId, finished);
        // An empty skin id skips the checks and is stored as it is, leaving the building without a
        // chosen skin.
        if (skinId.Length > 0)
        {
            var skin = server.Content.Property(Pitchwarden.Server.World.World.BuildingSkinsProperty)?.GetGSDataList("skins")?
                .FirstOrDefault(s => s.GetString("id") == skinId) ?? throw BackendException.Error($"Unknown skin '{skinId}'");
            var level = World.BuildingLevel(doc.GetString("buildingId"));
            // A building whose level is unknown is refused here too, which is why level can be
            // used without a null check below.
            if (level == null || Pitchwarden.Server.World.World.BuildingTypeName(skin, "buildingType") != Pitchwarden.Server.World.World.BuildingTypeName(level, "type"))
                throw BackendException.Error("The skin is not for this building");
            if ((level.GetInt("displayLevel") ?? 0) < (skin.GetInt("requiredDisplayLevel") ?? 0)) throw BackendException.Error("The building's level is too low for the skin");
            // A skin without a requiredItems list asks for no items.
            if (!World.OwnsItems(userId, skin.GetStringList("requiredItems") ?? [])) throw BackendException.Error("The skin's items are not all in the inventory");
        }
        doc.Set("skinId", skinId);
        World.PutBuildingInstance(id, doc);
        ctx.ScriptData.Set("instance", Pitchwarden.Server.World.World.Out(doc));
    }

    // No building is built beyond the headquarters' display level; the headquarters itself has no such limit.
    private void CheckHeadquarters(string userId, GSData level, GSData next, long nowMs)
    {
        // Judged by the present level's type.
        if (Pitchwarden.Server.World.World.BuildingTypeName(level, "type") == "HEADQUARTER") return;
        var headquarters = World.CurrentBuildingLevels(userId, nowMs).LastOrDefault(l => Pitchwarden.Server.World.World.BuildingTypeName(l, "type") == "HEADQUARTER");
        // Equal display levels pass: with headquarters at 3, an upgrade to display level 3 is
        // allowed and one to 4 is refused. A manager without headquarters is refused.
        if (headquarters == null || (headquarters.GetInt("displayLevel") ?? 0) < (next.GetInt("displayLevel") ?? 0))
            throw BackendException.Error("The headquarters' level is too low");
    }

    private void CheckRequirements(string userId, GSData next, long nowMs)
    {
        var levels = World.CurrentBuildingLevels(userId, nowMs);
        foreach (var requirement in next.GetGSDataList("requirements") ?? [])
        {
            var type = Pitchwarden.Server.World.World.BuildingTypeName(requirement, "type");
            int major = requirement.GetInt("major") ?? 0, minor = requirement.GetInt("minor") ?? 0;
            // Major decides first and minor only on a tie: a requirement of 2.1 is met by 2.1, 2.4
            // and 3.0, but not by 2.0. One matching building of the type is enough.
            var met = levels.Any(l => Pitchwarden.Server.World.World.BuildingTypeName(l, "type") == type
                && ((l.GetInt("major") ?? 0) > major || ((l.GetInt("major") ?? 0) == major && (l.GetInt("minor") ?? 0) >= minor)));
            if (!met) throw BackendException.Error($"The building needs the {type} at level {major}.{minor}");
        }
    }

    /// <summary>
    /// For the task, where each finished instance may belong to a different manager.
    /// </summary>
    private void Push(RequestContext ctx, List<(string UserId, GSData Instance)> finished)
    {
        foreach (var (userId, instance) in finished) ctx.Push(userId, Pitchwarden.Server.World.World.BuildingFinishedMessage, instance);
        FlushWorldPushes(ctx);
    }

    /// <summary>
    /// For requests, where the finished instances all belong to the one manager given.
    /// </summary>
    private void Push(RequestContext ctx, string userId, List<GSData> finished)
    {
        foreach (var instance in finished) ctx.Push(userId, Pitchwarden.Server.World.World.BuildingFinishedMessage, instance);
        FlushWorldPushes(ctx);
    }

    // a finished upgrade's rumour reaches the realm's managers
    private void FlushWorldPushes(RequestContext ctx)
    {
        foreach (var (to, extCode, data) in World.TakePushes()) ctx.Push(to, extCode, data);
    }
}
