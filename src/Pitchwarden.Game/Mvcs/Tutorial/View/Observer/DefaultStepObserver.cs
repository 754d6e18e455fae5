using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step when the manager has read the bubble (its continue button).</summary>
public class DefaultStepObserver : AbstractTutorialStepObserver
{
    private TutorialStepReadSignal? readSignal;

    public DefaultStepObserver() : base(true) { }

    public DefaultStepObserver(bool hasFinishOption) : base(hasFinishOption) { }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
    }

    protected virtual void OnTrigger(TutorialStepVO read) => FinishStep();

    public override void ShutDown()
    {
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
