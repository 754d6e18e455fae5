namespace Pitchwarden.Server.Tasks;

/// <summary>
/// Moves the world on (matches over, listings ended, season ends) inside the request that runs the tasks. A handler
/// about to read time-bound world data calls <see cref="Run"/> first, so what it reads is current.
/// </summary>
public static class WorldTask
{
    public const string Name = "world";

    public static void Register(TaskRunner tasks, World.World world) => tasks.Add(Name, ctx => Run(ctx, world));

    /// <summary>Moves the world on and hands the managers' messages it left to the request, sent if it succeeds.</summary>
    public static void Run(Events.RequestContext ctx, World.World world)
    {
        world.RunDue(ctx.UtcNow);
        foreach (var (userId, extCode, data) in world.TakePushes()) ctx.Push(userId, extCode, data);
    }
}
