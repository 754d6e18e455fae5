/*
 * Polls the training slots frame by frame until one holds a player in the demanded state. Boot
 * starts the Observe routine on the view and ShutDown stops it there. The slots are gathered once,
 * when the routine first runs, but their data is read afresh on each pass.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step one frame after a training slot holds a player (with a training, or a finished one, as
/// asked), so the slot's own drop has finished first.
/// </summary>
public class PlayerTrainingSlotObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    /// <summary>
    /// An exact match, not a minimum: true wants a slot with a training instance, false one
    /// without.
    /// </summary>
    private readonly bool requireInstance;
    private readonly bool finishedRequired;
    private Routine? observeSlots;

    public PlayerTrainingSlotObserver(Behaviour view, bool requireInstance, bool finishedRequired) : base(false)
    {
        this.view = view;
        this.requireInstance = requireInstance;
        this.finishedRequired = finishedRequired;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        if (!view.IsDestroyed) observeSlots = view.StartRoutine(Observe());
    }

    private IEnumerator Observe()
    {
        var slots = GameObject.FindObjectOfType<TrainingSlotsView>()?.GameObject.GetComponentsInChildren<TrainingSlotRenderer>() ?? new List<TrainingSlotRenderer>();
        var done = false;
        while (true)
        {
            yield return null;
            // A match found in frame N finishes the step in frame N+1, even if the slot was
            // emptied in between, since done is not reset.
            if (done)
            {
                FinishStep();
                yield break;
            }
            foreach (var slot in slots)
            {
                if (slot.IsDestroyed || slot.Data is not { fieldPlayer: not null } data || (data.trainingInstance != null) != requireInstance) continue;
                // Asking for a finished training only makes sense together with requireInstance,
                // because without it the slots that get this far have no instance.
                if (!finishedRequired || data.trainingInstance is { isFinished: true }) done = true;
            }
        }
    }

    public override void ShutDown()
    {
        if (!view.IsDestroyed) view.StopRoutine(observeSlots);
        observeSlots = null;
        base.ShutDown();
    }
}
