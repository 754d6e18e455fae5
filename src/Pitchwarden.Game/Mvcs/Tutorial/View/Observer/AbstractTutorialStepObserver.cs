/*
 * Holds what step observers share: Boot stores the running step's context, FinishStep reports
 * completion through the binder, and ShutDown drops the context again.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

public abstract class AbstractTutorialStepObserver : ITutorialStepObserver
{
    protected InjectionBinder? injectionBinder;
    protected TutorialStepVO? step;
    protected TutorialVO? tutorial;
    protected readonly bool hasFinishOption;

    protected AbstractTutorialStepObserver(bool hasFinishOption) => this.hasFinishOption = hasFinishOption;

    public virtual void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        this.injectionBinder = injectionBinder;
        this.step = step;
        this.tutorial = tutorial;
    }

    public virtual void ShutDown()
    {
        // Without the binder FinishStep does nothing, so a late callback cannot finish a following
        // step. Overrides that still need the binder must use it before calling the base method.
        injectionBinder = null;
        step = null;
        tutorial = null;
    }

    public virtual bool HasFinishOption() => hasFinishOption;

    /// <summary>The only way an observer reports its step done.</summary>
    protected void FinishStep() => injectionBinder?.GetInstance<FinishTutorialStepSignal>().Dispatch(false);
}
