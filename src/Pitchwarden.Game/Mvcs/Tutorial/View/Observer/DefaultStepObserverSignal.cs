/*
 * Finishes a step on a signal chosen by type argument: Boot resolves TSignal from the binder and
 * listens, and ShutDown removes the listener and ends the optional collider lock.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step at the first dispatch of the signal after it boots, whatever it carries.</summary>
public class DefaultStepObserver<TSignal> : AbstractTutorialStepObserver where TSignal : Signal
{
    private TSignal? signal;
    private readonly ColliderBlocker? blocker;

    /// <summary>
    /// Passes false because the signal, not the bubble's continue button, completes the step.
    /// </summary>
    public DefaultStepObserver(ColliderBlocker? blocker = null) : base(false) => this.blocker = blocker;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        blocker?.Start();
        signal = injectionBinder.GetInstance<TSignal>();
        signal.AddListener(OnTrigger);
    }

    private void OnTrigger() => FinishStep();

    public override void ShutDown()
    {
        blocker?.End();
        signal?.RemoveListener(OnTrigger);
        // Cleared only after the listener is removed, since this field is the reference used to
        // unsubscribe.
        signal = null;
        base.ShutDown();
    }
}
