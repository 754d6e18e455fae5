using Pitchwarden.Game.Mvcs.ClubPreparation.Controller;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Config;

/// <summary>
/// The preparation screen's context: starting and finishing a preparation, the list and the bars.
/// Waiting for their features, all in this list:
/// - the home screen's context maps ClubPreparationPreviewView → ClubPreparationPreviewMediator, and the tile derives
///   from the home's match-slot tile base instead of <see cref="View.MatchSlotPreviewView{T}"/>; until then the tile
///   is shown on the preparation screen, where its button (MatchSlotPreviewView.link) leads nowhere yet;
/// - the own club: step 38 ends at once without one until the own club's start-up step lands;
/// </summary>
public class ClubPreparationContext : MenuContext
{
    public ClubPreparationContext(ContextView view) : base(view) { }

    public ClubPreparationContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        MediationBinder.Bind<ClubPreparationListView>().To<ClubPreparationListMediator>();
        MediationBinder.Bind<ClubPreparationView>().To<ClubPreparationMediator>();
        MediationBinder.Bind<ClubPreparationPreviewView>().To<ClubPreparationPreviewMediator>();
        base.BindMediators();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<StartClubPreparationInstanceSignal>().ToSingleton();
        InjectionBinder.Bind<FinishClubPreparationInstanceSignal>().ToSingleton();
        base.BindSignals();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<StartClubPreparationInstanceSignal>().To<StartClubPreparationInstanceCommand>();
        CommandBinder.Bind<FinishClubPreparationInstanceSignal>().To<FinishClubPreparationInstanceCommand>();
        base.BindCommands();
    }
}
