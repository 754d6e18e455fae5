using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.Training.Controller;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>
/// The training screen's context: the four slots and the squad list to drag players from. Each opening reloads the
/// instances. The squad list is the lineup screen's (LineupSquadListView), which stands in for the squad screen's
/// list view as it does on the lineup screen.
/// </summary>
public class PlayerTrainingContext : MenuContext
{
    public PlayerTrainingContext(ContextView view) : base(view) { }

    public PlayerTrainingContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        MediationBinder.Bind<TrainingSlotsView>().To<TrainingSlotsMediator>();
        MediationBinder.Bind<LineupSquadListView>().To<LineupSquadListMediator>();
        base.BindMediators();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<AddFieldPlayerToSlotSignal>().ToSingleton();
        InjectionBinder.Bind<StartTrainingSignal>().ToSingleton();
        InjectionBinder.Bind<FinishTrainingInstanceSignal>().ToSingleton();
        InjectionBinder.Bind<BuyFourthTrainingSlotSignal>().ToSingleton();
        base.BindSignals();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<AddFieldPlayerToSlotSignal>().To<AddFieldPlayerToTrainingSlotCommand>();
        CommandBinder.Bind<StartTrainingSignal>().To<StartTrainingCommand>();
        CommandBinder.Bind<FinishTrainingInstanceSignal>().To<FinishFieldPlayerTrainingInstanceCommand>();
        CommandBinder.Bind<BuyFourthTrainingSlotSignal>().To<BuyFourthTrainingSlotCommand>();
        base.BindCommands();
    }

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<LoadFieldPlayerTrainingInstancesSignal>().Dispatch();
    }
}
