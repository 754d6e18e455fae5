/*
 * Fetches the time slots, swaps them into the model and announces them, which makes the home tile
 * check again whether to show. The command is retained until one of the callbacks ends it; on an
 * error the model keeps what it had.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;

/// <summary>Loads the time slots into the model's one entry.</summary>
public class LoadTrainingsCampsTimeSlotsCommand : Command
{
    [Inject] public ITrainingsCampService service { get; set; } = null!;
    [Inject] public IModel<TrainingsCampTimeSlotsVO> model { get; set; } = null!;
    [Inject] public TrainingsCampTimeSlotsLoadedSignal loadedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        service.LoadTimeSlots(slots =>
        {
            // The old entry goes first, because the tile mediator and the buy command read the
            // model's first entry.
            model.RemoveAll();
            model.Add(slots);
            loadedSignal.Dispatch(slots);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load trainingsCampsTimeSlots");
            Fail();
        });
    }
}
