using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

/// <summary>Decides when a step's bubble is due and calls back then.</summary>
public interface ITutorialStepTrigger
{
    void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial);
    void ShutDown();
}
