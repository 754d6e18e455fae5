using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Work the world hands to clients: each new season asks a client of its zone to work out its slots. The world has
/// planned them already (its schedule needs them at once), so a client's result confirms the plan and never changes
/// it. A task goes to the zone's subscribers when it is made and again at every later subscription until answered.
/// </summary>
public sealed partial class World
{
    public const string CalculateSeasonSlots = "CalculateSeasonSlots";
    public const string ExecuteTaskMessage = "executeTask";

    // far above the open tasks of a zone: one per season not yet confirmed
    private const int MaxOpenTasks = 1000;
    private const int MaxSubscribers = 10_000;

    private void NewSeasonTask(string seasonId, GSData season, DateTime now)
    {
        var id = Draw("task").NewId(now);
        var zone = season.GetString("timeZoneId") ?? "";
        var task = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("executionTime", Ms(now))
            .Set("name", CalculateSeasonSlots)
            .Set("data", Out(season))
            .Set("minVersionString", "0.0.0")
            .Set("minVersion", 0L)
            .Set("timeZoneId", zone)
            .Set("isDone", false)
            .Set("_season", seasonId)
            .Set("_zone", zone)
            .Set("_open", true)
            .Set("_sentTo", new List<object?>());
        Tasks.Put(id, task);
        foreach (var (userId, _) in TaskSubscriptions.Find("timeZoneId", zone, MaxSubscribers)) SendTask(id, task, userId);
    }

    private void SendTask(string taskId, GSData task, string userId)
    {
        var sent = task.GetList("_sentTo") ?? new List<object?>();
        if (!sent.Contains(userId)) sent.Add(userId);
        task.Set("_sentTo", sent);
        Tasks.Put(taskId, task);
        _pushes.Add((userId, ExecuteTaskMessage, Out(task)!));
    }

    /// <summary>Records the manager's subscription and hands out the zone's open tasks again; returns how many.</summary>
    public int SubscribeToTasks(string userId, string version, string timeZoneId, long nowMs) => Op(() =>
    {
        TaskSubscriptions.Put(userId, new GSData().Set("version", version).Set("timeZoneId", timeZoneId).Set("since", nowMs));
        var open = Tasks.Find("_zone", timeZoneId, MaxOpenTasks).Where(t => t.Doc.GetBoolean("_open") == true).OrderBy(t => t.Id, StringComparer.Ordinal).ToList();
        foreach (var (id, task) in open) SendTask(id, task, userId);
        return open.Count;
    });

    public void UnsubscribeFromTasks(string userId) => Op(() => TaskSubscriptions.Delete(userId));

    /// <summary>
    /// A client's result of a task it was sent: equal start, end and slots to the stored season close the task; any
    /// difference is refused and changes nothing.
    /// </summary>
    public void SetTaskResult(string userId, string taskId, GSData calculated, long nowMs) => Op(() =>
    {
        var task = Tasks.Get(taskId);
        if (task == null || !(task.GetList("_sentTo") ?? new List<object?>()).Contains(userId))
            throw BackendException.Error("The task is not one of yours");
        if (task.GetBoolean("_open") != true) throw BackendException.Error("The task is done already");
        var seasonId = task.GetString("_season")!;
        if (ObjectIds.FromRef(RequestContext.OptionalRecord(calculated, "_id")) != seasonId)
            throw BackendException.Error("The result is not the task's season");
        var season = Seasons.Get(seasonId) ?? throw BackendException.Error("The task's season is gone");
        var same = RequestContext.OptionalLong(calculated, "startTime") == season.GetLong("startTime")
            && RequestContext.OptionalLong(calculated, "endTime") == season.GetLong("endTime")
            && SameSlots(calculated, season);
        if (!same) throw BackendException.Error("The calculated season differs from the planned one");
        task.Set("isDone", true).Set("_open", false).Set("_doneBy", userId).Set("_doneAt", nowMs);
        Tasks.Put(taskId, task);
    });

    // whole numbers only: a fraction or a text among the slots is no plan of ours
    private static bool SameSlots(GSData calculated, GSData season) =>
        calculated.GetList("matchSlots") is { } sent && sent.All(v => v is long)
        && sent.Cast<long>().SequenceEqual(season.GetLongList("matchSlots") ?? new List<long>());
}
