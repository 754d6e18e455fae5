/*
 * Wires the squad-dynamic screen: the list view and the progress view are each bound to a mediator
 * on top of the base context's bindings, and a launch dispatches the load signal for the own club.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Config;

/// <summary>The squad-dynamic screen's context: its list and overall bar; each launch asks for the own squad dynamic.</summary>
public class SquadDynamicContext : MenuContext
{
    public SquadDynamicContext(ContextView view) : base(view) { }

    public SquadDynamicContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<SquadDynamicListView>().To<SquadDynamicListMediator>();
        MediationBinder.Bind<SquadDynamicProgressView>().To<SquadDynamicProgressMediator>();
    }

    public override void Launch()
    {
        // The base launch comes first; without an own club nothing is dispatched after it.
        base.Launch();
        var clubs = InjectionBinder.GetInstance<IClubModel>();
        if (clubs.HasMyClub) InjectionBinder.GetInstance<LoadSquadDynamicSignal>().Dispatch(clubs.MyClub);
    }
}
