namespace Pitchwarden.Server.Events;

/// <summary>"runTasks": runs the server's due work and tells the client when to ask again ("interval", ms).</summary>
public sealed class TaskEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry) =>
        registry.Event("runTasks", ctx =>
        {
            server.Tasks.RunDue(ctx);
            ctx.ScriptData.Set("interval", server.Options.TaskIntervalMs);
        });
}
