/*
 * Checks that a MultiJobCommand ends exactly once, when its last job has ended, whether jobs end
 * at once or later. A signal runs JobsCommand and then AfterCommand in sequence, so the "after"
 * entry in the journal marks the moment the first command ended. The binder creates the commands,
 * so tests pass the jobs in and read results through static fields. Bind clears the lists and has
 * to run before each dispatch.
 */
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Frame;

public class MultiJobCommandTests
{
    private sealed class GoSignal : Signal;

    // How the next command's jobs end: true at once inside AddJob, false later through Pending.
    private static bool[] _jobs = [];
    private static readonly List<Action> Pending = new();
    private static readonly List<string> Journal = new();

    private sealed class JobsCommand : MultiJobCommand
    {
        protected override void StartJobs()
        {
            foreach (var synchronous in _jobs)
                AddJob(() =>
                {
                    if (synchronous) Release();
                    else Pending.Add(Release);
                });
        }
    }

    private sealed class AfterCommand : Command
    {
        public override void Execute() => Journal.Add("after");
    }

    private static GoSignal Bind()
    {
        Engine.Reset(new FakeDeviceClock());
        Pending.Clear();
        Journal.Clear();
        var context = new Context(new GameObject("Ctx").AddComponent<ContextView>());
        // InSequence holds AfterCommand back until JobsCommand has released itself.
        context.CommandBinder.Bind<GoSignal>().To<JobsCommand>().To<AfterCommand>().InSequence();
        return context.InjectionBinder.GetInstance<GoSignal>();
    }

    /// <summary>
    /// With no jobs nothing ever calls Release, yet the command must end, or the sequence would
    /// hang.
    /// </summary>
    [Theory]
    [InlineData(new bool[0])]
    [InlineData(new[] { true })]
    [InlineData(new[] { true, true })]
    public void JobsThatAllEndAtOnceEndTheCommandOnce(bool[] jobs)
    {
        var go = Bind();
        _jobs = jobs;
        go.Dispatch();
        Assert.Equal(["after"], Journal);
    }

    [Theory]
    [InlineData(new[] { false, false })]
    [InlineData(new[] { true, false })]   // a cached answer first must not end the command early
    [InlineData(new[] { false, true, false })]
    public void TheCommandEndsWithTheLastJob(bool[] jobs)
    {
        var go = Bind();
        _jobs = jobs;
        go.Dispatch();
        // The journal must be empty before each release, including the last. For false, true,
        // false two jobs are pending, and "after" appears with the second.
        for (var i = 0; i < Pending.Count; i++)
        {
            Assert.Empty(Journal);
            Pending[i]();
        }
        Assert.Equal(["after"], Journal);
        Pending[0]();   // a late second end is ignored
        Assert.Equal(["after"], Journal);
    }
}
