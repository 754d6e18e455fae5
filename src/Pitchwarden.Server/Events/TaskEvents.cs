using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// "runTasks": runs the server's due work and tells the client when to ask again ("interval", ms). The task
/// subscription: a client names its version and zone and is handed that zone's open tasks ("executeTask"); its
/// results come back with "setTaskResult".
/// </summary>
public sealed class TaskEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Event("runTasks", ctx =>
        {
            server.Tasks.RunDue(ctx);
            // the sponsor's due pay-outs and its end ride on the client's regular call
            SponsoringEvents.Settle(ctx, server);
            ctx.ScriptData.Set("interval", server.Options.TaskIntervalMs);
        });
        registry.Event("subscribeToTaskExecution", ctx =>
        {
            var userId = ctx.RequireUserId();
            var version = ctx.String("version", 64);
            var zone = ctx.String("timeZoneId", 64);
            server.World.SubscribeToTasks(userId, version, zone, ctx.NowMs);
            Push(ctx);
        });
        // spelled as the client sends it
        registry.Event("unsubscibeFromTaskExecution", ctx => server.World.UnsubscribeFromTasks(ctx.RequireUserId()));
        registry.Event("setTaskResult", ctx =>
        {
            var userId = ctx.RequireUserId();
            var taskId = ctx.Id("taskId");
            if (!ObjectIds.IsValid(taskId)) throw BackendException.Error("The attribute 'taskId' is no id");
            server.World.SetTaskResult(userId, taskId, ctx.Record("calculatedData"), ctx.NowMs);
        });
    }

    private void Push(RequestContext ctx)
    {
        foreach (var (userId, extCode, data) in server.World.TakePushes()) ctx.Push(userId, extCode, data);
    }
}
