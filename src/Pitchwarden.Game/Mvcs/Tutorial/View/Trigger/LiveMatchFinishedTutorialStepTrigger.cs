/*
 * Boot stores the step and then listens for finished matches, each of which calls back until
 * ShutDown takes the listener off.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

/// <summary>The bubble is due when a match has finished, whichever it was.</summary>
public class LiveMatchFinishedTutorialStepTrigger : AbstractTutorialStepTrigger
{
    private MatchFinishedSignal? matchResultSignal;

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        // Before the listener is added, so that the fields are set when a result arrives.
        base.Boot(callback, injectionBinder, step, tutorial);
        matchResultSignal = injectionBinder.GetInstance<MatchFinishedSignal>();
        matchResultSignal.AddListener(OnMatchResult);
    }

    /// <summary>
    /// The match is not compared with the step, and a second one finishing before ShutDown triggers
    /// again.
    /// </summary>
    private void OnMatchResult(MatchVO match) => Trigger();

    public override void ShutDown()
    {
        matchResultSignal?.RemoveListener(OnMatchResult);
        matchResultSignal = null;
        base.ShutDown();
    }
}
