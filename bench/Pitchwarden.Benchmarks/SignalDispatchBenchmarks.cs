/*
 * Times one signal dispatch through a small context with a single command. Setup creates the
 * context and takes the signal from its injection binder; the benchmark then dispatches that
 * instance again and again.
 */
using BenchmarkDotNet.Attributes;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Benchmarks;

// One dispatch: the command is created, gets three bindings injected, executes and is released.
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class SignalDispatchBenchmarks
{
    public sealed class ClubModel { public int Updates; }
    public sealed class SquadModel;
    public sealed class Settings;
    public sealed class UpdateClubSignal : Signal<int>;

    public sealed class UpdateClubCommand : Command
    {
        [Inject] public ClubModel clubModel = null!;
        [Inject] public SquadModel squadModel = null!;
        [Inject] public Settings settings = null!;
        /// <summary>
        /// Matches the type of the signal's argument, so it receives the 1 that is dispatched,
        /// while the three fields above come from the bindings in mapBindings.
        /// </summary>
        [Inject] public int amount;

        public override void Execute() => clubModel.Updates += amount;
    }

    private sealed class BenchContext(ContextView view) : Context(view)
    {
        protected override void mapBindings()
        {
            // As a singleton the model outlives the released commands, so Updates keeps growing by
            // 1 with each dispatch.
            InjectionBinder.Bind<ClubModel>().ToSingleton().CrossContext();
            InjectionBinder.Bind<SquadModel>().ToSingleton();
            InjectionBinder.Bind<Settings>().ToValue(new Settings());
            CommandBinder.Bind<UpdateClubSignal>().To<UpdateClubCommand>();
        }
    }

    private UpdateClubSignal _signal = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        var context = new BenchContext(new GameObject("bench").AddComponent<ContextView>());
        // Asked of the binder rather than created with new, because mapBindings ties the command
        // to the signal within this context.
        _signal = context.InjectionBinder.GetInstance<UpdateClubSignal>();
    }

    [Benchmark]
    public void DispatchToOneCommandInjectingThreeBindings() => _signal.Dispatch(1);
}
