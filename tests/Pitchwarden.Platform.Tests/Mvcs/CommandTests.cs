// Injected fields are set by reflection.
#pragma warning disable CS0649

using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Platform.Tests.Mvcs;

/// <summary>
/// Checks how a dispatched signal builds and runs the commands bound to it: side by side or in
/// sequence, retained, failing, throwing or bound for one dispatch. Build creates a context with
/// the test's bindings and returns its journal and injector. The test takes the signal from that
/// injector and dispatches it, and the commands write to the injected journal, whose order of
/// entries is what the assertions compare.
/// </summary>
public class CommandTests
{
    /// <summary>
    /// Bound as a singleton, so the commands and the test share one instance. Held gives the test a
    /// way to reach a command that has retained itself.
    /// </summary>
    public sealed class Journal
    {
        public readonly List<string> Entries = new();
        public Command? Held;
    }

    public sealed class LoadSignal : Signal<string>;
    public sealed class KickOffSignal : Signal<int, string>;
    public interface IMissing;

    // Retains itself and releases from a routine a few frames later, as a command waiting for an answer does.
    private sealed class SlowLoadCommand : Command
    {
        [Inject] public Journal journal = null!;
        /// <summary>
        /// Filled with the dispatched string, although the context also binds a string of its own.
        /// </summary>
        [Inject] public string name = null!;

        public override void Execute()
        {
            journal.Entries.Add("slow " + name);
            // Must happen before Execute returns; otherwise the command would count as finished
            // and the sequence would go on without the answer.
            Retain();
            Engine.Engine.StartRoutine(Answer());
        }

        private IEnumerator Answer()
        {
            yield return new WaitForFrames(3);
            // Written before Release, because Release lets the next command run; the other order
            // would put the fast entry ahead of the answered one.
            journal.Entries.Add("answered " + name);
            Release();
        }
    }

    private sealed class FastCommand : Command
    {
        [Inject] public Journal journal = null!;
        [Inject] public string name = null!;
        public override void Execute() => journal.Entries.Add("fast " + name);
    }

    /// <summary>
    /// Stays retained until a test releases it through the journal, which shows whether later
    /// commands wait for it.
    /// </summary>
    private sealed class HoldCommand : Command
    {
        [Inject] public Journal journal = null!;

        public override void Execute()
        {
            journal.Entries.Add("hold");
            journal.Held = this;
            Retain();
        }
    }

    private sealed class FailCommand : Command
    {
        [Inject] public Journal journal = null!;

        public override void Execute()
        {
            journal.Entries.Add("fail");
            Fail();
        }
    }

    private sealed class ThrowCommand : Command
    {
        [Inject] public Journal journal = null!;

        public override void Execute()
        {
            journal.Entries.Add("throw");
            throw new InvalidOperationException("broken");
        }
    }

    /// <summary>
    /// Nothing binds IMissing, so injection fails before Execute can run. That is why this case
    /// leaves no journal entry.
    /// </summary>
    private sealed class UnbuildableCommand : Command
    {
        [Inject] public IMissing missing = null!;
        public override void Execute() { }
    }

    private sealed class KickOffCommand : Command
    {
        [Inject] public Journal journal = null!;
        /// <summary>
        /// Payloads are matched by type, not by position or name: the int goes here and the string
        /// to venue.
        /// </summary>
        [Inject] public int minute;
        [Inject] public string? venue;
        public override void Execute() => journal.Entries.Add($"kick-off {minute} {venue ?? "null"}");
    }

    private sealed class ExampleContext(ContextView view, Action<CommandBinder> bindCommands) : Context(view)
    {
        protected override void mapBindings()
        {
            InjectionBinder.Bind<Journal>().ToSingleton();
            // A rival for the string payload. A command that got this text instead of the
            // dispatched one would show it in the journal.
            InjectionBinder.Bind<string>().ToValue("bound text");
            bindCommands(CommandBinder);
        }
    }

    /// <summary>
    /// Resets the engine first, since the view's object and the routines live in its static state.
    /// The context maps its bindings while it is being constructed, so the journal can be fetched
    /// straight away.
    /// </summary>
    private static (Journal journal, InjectionBinder binder) Build(Action<CommandBinder> bindCommands)
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var context = new ExampleContext(new GameObject("context").AddComponent<ContextView>(), bindCommands);
        return (context.InjectionBinder.GetInstance<Journal>(), context.InjectionBinder);
    }

    [Fact]
    public void SequenceRunsTheSecondCommandOnlyAfterTheFirstReleasesFromARoutine()
    {
        var (journal, binder) = Build(c => c.Bind<LoadSignal>().To<SlowLoadCommand>().To<FastCommand>().InSequence());
        var signal = binder.GetInstance<LoadSignal>();

        // The dispatch happens at frame 0, so the answer is due at frame 3 and must still be
        // missing at frame 2.
        signal.Dispatch("club");
        Assert.Equal(["slow club"], journal.Entries);
        Engine.Engine.RunFrames(2);
        Assert.Equal(["slow club"], journal.Entries);

        // A second dispatch runs its own chain from the first command, beside the first one.
        signal.Dispatch("squad");
        // Now at frame 4: the first chain was answered at 3, while the second, dispatched at 2, is
        // due at 5.
        Engine.Engine.RunFrames(2);
        Assert.Equal(["slow club", "slow squad", "answered club", "fast club"], journal.Entries);
        Engine.Engine.RunFrames(2);
        Assert.Equal(["slow club", "slow squad", "answered club", "fast club", "answered squad", "fast squad"], journal.Entries);
    }

    [Fact]
    public void ParallelCommandsAllRunInOrderWithoutWaiting()
    {
        var (journal, binder) = Build(c => c.Bind<LoadSignal>().To<HoldCommand>().To<FastCommand>());
        binder.GetInstance<LoadSignal>().Dispatch("a");
        // The first command is still retained, yet the second has run: without InSequence, Retain
        // holds nothing back.
        Assert.Equal(["hold", "fast a"], journal.Entries);
        Assert.True(journal.Held!.IsRetained);
    }

    [Theory]
    [InlineData(typeof(FailCommand), "fail")]
    [InlineData(typeof(ThrowCommand), "throw")]
    [InlineData(typeof(UnbuildableCommand), null)]
    public void AFailedCommandStopsTheSequenceAndTheNextDispatchStartsOver(Type failing, string? entry)
    {
        // HoldCommand stands last as a marker. A "hold" entry would mean the sequence went on past
        // the failure.
        var (journal, binder) = Build(c => c.Bind<LoadSignal>().To<FastCommand>().To(failing).To<HoldCommand>().InSequence());
        var signal = binder.GetInstance<LoadSignal>();

        signal.Dispatch("1");
        signal.Dispatch("2");

        var expected = new List<string> { "fast 1" };
        // Null stands for the command that cannot be built and so writes nothing, leaving just the
        // two fast entries.
        if (entry != null) expected.Add(entry);
        expected.Add("fast 2");
        if (entry != null) expected.Add(entry);
        Assert.Equal(expected, journal.Entries);
    }

    [Fact]
    public void ReleaseOrFailAfterTheEndIsIgnored()
    {
        var (journal, binder) = Build(c => c.Bind<LoadSignal>().To<HoldCommand>().To<FastCommand>().InSequence());
        binder.GetInstance<LoadSignal>().Dispatch("x");
        var held = journal.Held!;

        // This first Release ends the command and runs the next one. The second Release must not
        // run it again, and the late Fail must not turn success into failure.
        held.Release();
        held.Release();
        held.Fail();

        Assert.Equal(["hold", "fast x"], journal.Entries);
        Assert.True(held.IsEnded);
        Assert.False(held.IsFailed);
    }

    [Fact]
    public void OnceBindingGoesAfterItsFirstDispatch()
    {
        CommandBinder? commands = null;
        var (journal, binder) = Build(c =>
        {
            commands = c;
            c.Bind<LoadSignal>().To<FastCommand>().Once();
        });
        var signal = binder.GetInstance<LoadSignal>();

        signal.Dispatch("first");
        signal.Dispatch("second");

        Assert.Equal(["fast first"], journal.Entries);
        // The binding itself is gone, not just skipped, once the first dispatch is over.
        Assert.Null(commands!.GetBinding<LoadSignal>());
    }

    [Fact]
    public void ListenersRunBeforeCommandsAndCommandsGetThePayloadByType()
    {
        var (journal, binder) = Build(c => c.Bind<KickOffSignal>().To<KickOffCommand>());
        var signal = binder.GetInstance<KickOffSignal>();
        // Added after the command binding, still heard first.
        signal.AddListener((minute, venue) => journal.Entries.Add($"listener {minute} {venue}"));

        signal.Dispatch(90, "north");
        // A null payload is injected as null, not replaced by the context's string binding.
        signal.Dispatch(45, null!);

        // String interpolation prints a null as nothing, hence the trailing space in "listener 45
        // "; the command spells out "null" itself.
        Assert.Equal(["listener 90 north", "kick-off 90 north", "listener 45 ", "kick-off 45 null"], journal.Entries);
    }

    [Fact]
    public void ASignalWithTwoPayloadsOfOneTypeCannotDriveCommands()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var binder = new InjectionBinder();
        var commands = new CommandBinder(binder);
        // Injection by type could not tell two strings apart, so the binding is refused at once,
        // before any dispatch.
        Assert.Throws<ArgumentException>(() => commands.Bind<Signal<string, string>>());
    }
}
