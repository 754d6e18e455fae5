/*
 * Fetches the camps through the service, adds them to the model and announces them with the loaded
 * signal. Execute retains the command because the answer comes through a callback, and each of the
 * two callbacks ends it, with Release or with Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;

/// <summary>Loads the camps on offer, at each opening of the camp overlay.</summary>
public class LoadTrainingsCampsCommand : Command
{
    [Inject] public ITrainingsCampService service { get; set; } = null!;
    [Inject] public IModel<TrainingsCampVO> model { get; set; } = null!;
    [Inject] public TrainingsCampLoadedSignal loadedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        service.LoadTrainingsCamps(camps =>
        {
            // The model is filled before the dispatch, so a listener that reads it finds these
            // camps.
            model.Add(camps);
            loadedSignal.Dispatch(camps);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load trainingsCamps");
            Fail();
        });
    }
}
