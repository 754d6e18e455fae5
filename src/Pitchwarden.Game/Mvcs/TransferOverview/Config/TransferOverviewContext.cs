/*
 * Binds the transfer overview's view to its mediator and the load signal to the command that
 * fetches the own negotiations. Launch raises that signal once the base launch is through, relying
 * on the binding made in BindCommands; the mediator redraws when the negotiations arrive.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.TransferOverview.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TransferOverview.Config;

/// <summary>The transfer overview: the own club's transfer activity in five tabs; the own negotiations are reloaded at opening.</summary>
public class TransferOverviewContext : MenuContext
{
    public TransferOverviewContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<TransferOverviewView>().To<TransferOverviewMediator>();
    }

    protected override void BindCommands() => CommandBinder.Bind<LoadMyNegotiationsSignal>().To<GetMyNegotiationsCommand>();

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<LoadMyNegotiationsSignal>().Dispatch();
    }
}
