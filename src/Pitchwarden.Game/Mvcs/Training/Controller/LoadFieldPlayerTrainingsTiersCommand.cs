/*
 * Loads the tiers into their shared model and announces them, or ends at once when the model
 * already holds some. Retain keeps the command alive until the answer, which ends it through
 * Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>Start-up step: the training tiers, once per session; before the catalogue, which names them.</summary>
public class LoadFieldPlayerTrainingsTiersCommand : Command
{
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public IModel<TrainingsTierVO> tierModel { get; set; } = null!;
    [Inject] public TiersUpdatedSignal tiersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // A failed load stores nothing, so running the command again sends a new request.
        if (tierModel.GetAll().Count > 0) return;
        Retain();
        trainingService.LoadTiers(list =>
        {
            tierModel.Add(list);
            tiersUpdatedSignal.Dispatch(list);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load tiers");
            Fail();
        });
    }
}
