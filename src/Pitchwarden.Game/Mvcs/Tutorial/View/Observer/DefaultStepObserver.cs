/*
 * Ties a step to the read signal: Boot starts the optional collider lock and subscribes, OnTrigger
 * finishes the step, and ShutDown undoes both before the base class clears its context.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step when the manager has read the bubble (its continue button).</summary>
public class DefaultStepObserver : AbstractTutorialStepObserver
{
    private TutorialStepReadSignal? readSignal;
    private readonly ColliderBlocker? blocker;

    public DefaultStepObserver(ColliderBlocker? blocker = null) : base(true) => this.blocker = blocker;

    /// <summary>
    /// Lets a subclass choose the finish option itself; the other constructor fixes it to true.
    /// </summary>
    public DefaultStepObserver(bool hasFinishOption, ColliderBlocker? blocker) : base(hasFinishOption) => this.blocker = blocker;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        blocker?.Start();
        readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
    }

    /// <summary>
    /// The step that was read is not compared with the running one; an override can add such a
    /// condition.
    /// </summary>
    protected virtual void OnTrigger(TutorialStepVO read) => FinishStep();

    public override void ShutDown()
    {
        blocker?.End();
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
