/*
 * Adds the sponsor list to the bindings of a MenuContext: its view gets a mediator, and the start
 * signal runs the command that signs the deal. Each override calls its base first, which keeps the
 * menu's shared bindings.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Controller;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Config;

/// <summary>The sponsor list's context: its list and the start of a contract.</summary>
public class SponsoringContext : MenuContext
{
    public SponsoringContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<SponsoringListView>().To<SponsoringListMediator>();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        // A singleton, so whoever dispatches it uses the instance the command listens to.
        InjectionBinder.Bind<StartSponsoringInstanceSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        CommandBinder.Bind<StartSponsoringInstanceSignal>().To<StartSponsoringInstanceCommand>();
    }
}
