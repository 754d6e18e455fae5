/*
 * Boot stores the step and listens for finished screen changes; those that carry a menu object
 * call back, until ShutDown ends the listening.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

/// <summary>The bubble is due at the next finished screen change that brought a screen (the stadium opening).</summary>
public class LiveMatchTransitionTutorialStepTrigger : AbstractTutorialStepTrigger
{
    public MenuChangeFinishedSignal? menuChangedSignal { get; private set; }

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(callback, injectionBinder, step, tutorial);
        menuChangedSignal = injectionBinder.GetInstance<MenuChangeFinishedSignal>();
        // A screen that is already open is not looked at; only a change finishing from here on can
        // trigger.
        menuChangedSignal.AddListener(OnMenuChanged);
    }

    private void OnMenuChanged(ContentChangedData param)
    {
        // A change without a menu object is passed over, and the listener stays for the next one.
        if (param.menuObject != null) Trigger();
    }

    public override void ShutDown()
    {
        menuChangedSignal?.RemoveListener(OnMenuChanged);
        menuChangedSignal = null;
        base.ShutDown();
    }
}
