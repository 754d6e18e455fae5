/*
 * Races a timer against the read signal, and whichever comes first calls FinishStep. Boot starts
 * the timer routine on the view and adds the listener; ShutDown cancels both.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step after 10 s of game time, or earlier by the bubble's continue button.</summary>
public class TimeOutStepObserver : AbstractTutorialStepObserver
{
    public const float TimeOutSeconds = 10;

    private readonly Behaviour view;
    private Routine? co;
    private TutorialStepReadSignal? readSignal;

    public TimeOutStepObserver(Behaviour view) : base(true) => this.view = view;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        // With the view already destroyed no timer runs, and only the read signal can finish the
        // step from here.
        if (!view.IsDestroyed) co = view.StartRoutine(Wait());
        readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
    }

    private IEnumerator Wait()
    {
        yield return new WaitForSeconds(TimeOutSeconds);
        FinishStep();
    }

    protected virtual void OnTrigger(TutorialStepVO read) => FinishStep();

    public override void ShutDown()
    {
        // The wait runs on the view, so it has to be stopped there: after a read at 3 s it would
        // otherwise call FinishStep again 7 s later.
        if (!view.IsDestroyed) view.StopRoutine(co);
        co = null;
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
