/*
 * Wires up the scouting screen: views to mediators, signals as singletons, and signals to the
 * commands they start. Launch dispatches the load signal, which runs LoadScoutingCommand; that
 * command arms the timers that later bring the reload and the finish signals. Removing the context
 * clears them.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Scouting.Controller;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>
/// The scouting screen's context: its signals and commands; the list, the service and the removal pushed by the
/// backend are the session's. Each opening loads the list; the scouting timers end with the screen.
/// </summary>
public class ScoutingContext : MenuContext
{
    public ScoutingContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ScoutingView>().To<ScoutingMediator>();
        MediationBinder.Bind<FieldPlayerScoutingListView>().To<FieldPlayerScoutingListMediator>();
    }

    protected override void BindSignals()
    {
        // Singletons, because the commands dispatch and the mediators listen on injected signals:
        // both sides must hold the same instance or the message is lost.
        InjectionBinder.Bind<LoadScoutingSignal>().ToSingleton();
        InjectionBinder.Bind<ReloadScoutingSignal>().ToSingleton();
        InjectionBinder.Bind<ScoutingUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<ScoutFieldPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<FinishScoutingInstanceSignal>().ToSingleton();
        InjectionBinder.Bind<FieldPlayerScoutingInstanceFinishedSignal>().ToSingleton();
        InjectionBinder.Bind<BuyScoutingFieldPlayerSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<LoadScoutingSignal>().To<LoadScoutingCommand>();
        // The reload signal carries a ScoutingVO, but the command injects none and fetches the
        // realm's list anew, so both signals lead to the same load.
        CommandBinder.Bind<ReloadScoutingSignal>().To<LoadScoutingCommand>();
        CommandBinder.Bind<ScoutFieldPlayerSignal>().To<ScoutFieldPlayerCommand>();
        CommandBinder.Bind<FinishScoutingInstanceSignal>().To<FinishScoutingInstanceCommand>();
        CommandBinder.Bind<BuyScoutingFieldPlayerSignal>().To<BuyScoutingFieldPlayerCommand>();
        CommandBinder.Bind<RemoveFieldPlayerFromScoutingListSignal>().To<ScoutingFieldPlayerRemovedCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        // Comes last, since the dispatch only has an effect once the signals and their commands
        // are bound.
        InjectionBinder.GetInstance<LoadScoutingSignal>().Dispatch();
    }

    protected override void OnRemove()
    {
        // Cleared before the base takes the context down, so that no timer dispatches into a
        // closing screen.
        ScoutingTimers.Clear();
        base.OnRemove();
    }
}
