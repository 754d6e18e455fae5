/*
 * Fills the training model from the backend unless it already holds trainings, then announces the
 * loaded list. The command stays retained while the request is out, and exactly one of the two
 * callbacks ends it, through Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>Start-up step: the training catalogue and the pre-match lock, once per session.</summary>
public class LoadFieldPlayerTrainingsCommand : Command
{
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public ITrainingModel trainingModel { get; set; } = null!;
    [Inject] public TrainingsUpdatedSignal trainingsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (trainingModel.GetAllTrainings().Count > 0) return;
        Retain();
        trainingService.LoadTrainings((list, lockedInterval) =>
        {
            // Interval and catalogue are both stored before the dispatch, so a listener that reads
            // the model finds the new state.
            trainingModel.LockedInterval = lockedInterval;
            trainingModel.Add(list);
            trainingsUpdatedSignal.Dispatch(list);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load trainings");
            Fail();
        });
    }
}
