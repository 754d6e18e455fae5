namespace Pitchwarden.Server.Tasks;

/// <summary>
/// Moves the world on (matches over, listings ended, season ends) inside the request that runs the tasks. A handler
/// about to read time-bound world data calls <see cref="World.World.RunDue"/> first, so what it reads is current.
/// </summary>
public static class WorldTask
{
    public const string Name = "world";

    public static void Register(TaskRunner tasks, World.World world) => tasks.Add(Name, ctx =>
    {
        world.RunDue(ctx.UtcNow);
        // lineups the world rebuilt after players left reach their managers
        foreach (var (managerId, lineup) in world.TakeChangedLineups()) ctx.Push(managerId, World.World.LineupUpdatedMessage, lineup);
    });
}
