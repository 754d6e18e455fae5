/*
 * Stores the step through the base and calls back before Boot returns.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

/// <summary>The bubble is due at once.</summary>
public class DefaultTutorialStepTrigger : AbstractTutorialStepTrigger
{
    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        // Must come first, as Trigger reads the fields set here.
        base.Boot(callback, injectionBinder, step, tutorial);
        Trigger();
    }
}
