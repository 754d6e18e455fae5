namespace Pitchwarden.Server.Tasks;

/// <summary>
/// Moves the world on (matches over, listings ended, season ends) inside the request that runs the tasks. A handler
/// about to read time-bound world data calls <see cref="Run"/> or <see cref="RunOrBooked"/> first, so what it reads
/// is current, or at least settled.
/// </summary>
public static class WorldTask
{
    public const string Name = "world";

    public static void Register(TaskRunner tasks, World.World world) => tasks.Add(Name, ctx => RunOrBooked(ctx, world));

    /// <summary>
    /// Moves the world on and hands the managers' messages it left to the request, sent if it succeeds. While the
    /// world catches up after an absence in steps, this request does the rest of the catch-up itself: what it
    /// changes or reads must not stand on a past slot.
    /// </summary>
    public static void Run(Events.RequestContext ctx, World.World world)
    {
        if (ctx.Store.IsRequestReader)
        {
            // a read-only request finds nothing due (then running it changes nothing and pushes nothing), or is run
            // again exclusively
            if (world.NextDueMs(ctx.UtcNow) != null) throw new Store.DocumentStore.WriteWanted();
            return;
        }
        if (world.CatchingUpInSteps)
            Pitchwarden.Platform.Engine.Log.Info($"{RequestName(ctx)} waits for the rest of the world's catch-up");
        world.RunDue(ctx.UtcNow);
        foreach (var (userId, extCode, data) in world.TakePushes()) ctx.Push(userId, extCode, data);
    }

    /// <summary>
    /// For a read that may answer from the world as booked so far: while the world catches up in steps, every step
    /// leaves a settled world (a slot is booked whole or not at all) and pushes what it changed, so the read takes
    /// that world as it is and does not wait. Otherwise the same as <see cref="Run"/>.
    /// </summary>
    public static void RunOrBooked(Events.RequestContext ctx, World.World world)
    {
        if (world.CatchingUpInSteps) return;
        Run(ctx, world);
    }

    private static string RequestName(Events.RequestContext ctx) =>
        ctx.Request.GetString("eventKey") ?? ctx.Request.GetString("@class") ?? "a request";
}
