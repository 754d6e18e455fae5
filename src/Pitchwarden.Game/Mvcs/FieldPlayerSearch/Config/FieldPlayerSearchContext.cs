/*
 * Wires the search into the menu context: the view gets its mediator, the three signals are
 * registered for injection, and dispatching the search signal runs the search command.
 */
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

/// <summary>The player search: the form, the search command and the link that opens the transfers screen with the result.</summary>
public class FieldPlayerSearchContext : MenuContext
{
    public FieldPlayerSearchContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        // Keeps the mediators of MenuContext bound as well.
        base.BindMediators();
        MediationBinder.Bind<FieldPlayerSearchView>().To<FieldPlayerSearchMediator>();
    }

    protected override void BindSignals()
    {
        // Singletons, so that sender and listeners get the same signal instance; with separate
        // ones a dispatch would reach nobody.
        InjectionBinder.Bind<SearchForFieldPlayersSignal>().ToSingleton();
        InjectionBinder.Bind<SearchResultAvailableSignal>().ToSingleton();
        InjectionBinder.Bind<SearchForFieldPlayersFailedSignal>().ToSingleton();
    }

    protected override void BindCommands() => CommandBinder.Bind<SearchForFieldPlayersSignal>().To<SearchForFieldPlayersCommand>();
}
