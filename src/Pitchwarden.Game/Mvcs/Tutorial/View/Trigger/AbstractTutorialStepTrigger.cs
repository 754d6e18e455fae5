/*
 * Holds the step, its tutorial and the callback from Boot until ShutDown, so that a subclass only
 * has to call Trigger when its moment comes.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

public abstract class AbstractTutorialStepTrigger : ITutorialStepTrigger
{
    protected TutorialStepVO? step;
    protected TutorialVO? tutorial;
    protected Action<TutorialStepVO, TutorialVO>? callback;

    public virtual void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        this.step = step;
        this.tutorial = tutorial;
        this.callback = callback;
    }

    public virtual void ShutDown()
    {
        step = null;
        tutorial = null;
        callback = null;
    }

    /// <summary>
    /// Does nothing while a field is null, as before Boot or after ShutDown. The fields are kept
    /// afterwards, so a second call reports again.
    /// </summary>
    protected void Trigger()
    {
        if (callback != null && step != null && tutorial != null) callback(step, tutorial);
    }
}
