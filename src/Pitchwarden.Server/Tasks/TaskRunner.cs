namespace Pitchwarden.Server.Tasks;

/// <summary>
/// Time-driven server work, run inside the request that triggers it ("runTasks" and others), so its changes share
/// the request's transaction. Features add their jobs with <see cref="Add"/>.
/// </summary>
public sealed class TaskRunner
{
    private readonly List<(string Name, Action<Events.RequestContext> Run)> _jobs = new();

    public void Add(string name, Action<Events.RequestContext> run) => _jobs.Add((name, run));

    public IEnumerable<string> JobNames => _jobs.Select(j => j.Name);

    public void RunDue(Events.RequestContext ctx)
    {
        foreach (var job in _jobs) job.Run(ctx);
    }
}
