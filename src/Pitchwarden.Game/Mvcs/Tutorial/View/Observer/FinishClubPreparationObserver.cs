using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the running preparation has been finished (by its finish button, or early for coins once
/// the price is confirmed): the press alone is no finish, a price declined leaves it running.
/// </summary>
public class FinishClubPreparationObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private ClubPreparationInstanceUpdatedSignal? updated;

    public FinishClubPreparationObserver(Behaviour view) : base(false) => this.view = view;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        updated = injectionBinder.GetInstance<ClubPreparationInstanceUpdatedSignal>();
        updated.AddListener(OnUpdated);
    }

    private void OnUpdated(ClubPreparationInstanceVO instance)
    {
        if (instance.isFinished) FinishStep();
    }

    public override void ShutDown()
    {
        updated?.RemoveListener(OnUpdated);
        updated = null;
        base.ShutDown();
    }
}
