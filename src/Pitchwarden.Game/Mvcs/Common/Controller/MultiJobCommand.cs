using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>
/// A command that waits for several parallel jobs: each job is counted by <see cref="AddJob"/> and ends with a
/// <see cref="Release"/>; the command ends with the last one. Jobs are started in <see cref="StartJobs"/>; a job
/// that ends at once (a cached or mock answer) cannot end the command before the later jobs have been added.
/// </summary>
public abstract class MultiJobCommand : Command
{
    public int jobs;
    private bool _starting;

    public sealed override void Execute()
    {
        Retain();
        _starting = true;
        try { StartJobs(); }
        finally { _starting = false; }
        if (jobs <= 0) base.Release();
    }

    /// <summary>Starts the jobs, each through <see cref="AddJob"/>.</summary>
    protected abstract void StartJobs();

    /// <summary>Counts a job, then starts it.</summary>
    public void AddJob(Action callBack)
    {
        ArgumentNullException.ThrowIfNull(callBack);
        jobs++;
        callBack();
    }

    /// <summary>One job has ended; the command ends when none is left.</summary>
    public override void Release()
    {
        jobs--;
        if (jobs <= 0 && !_starting) base.Release();
    }
}
