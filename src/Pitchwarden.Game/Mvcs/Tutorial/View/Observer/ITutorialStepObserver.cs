using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Watches for one step's condition while the step runs and reports it done.</summary>
public interface ITutorialStepObserver
{
    void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial);
    void ShutDown();
    /// <summary>The bubble's continue button completes the step.</summary>
    bool HasFinishOption();
}
