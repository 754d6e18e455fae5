/*
 * Copies the setup's player into the shared screen model and announces him, all within Execute and
 * without a backend call.
 */
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>The screen shows the setup's player; the negotiation comes with the next command.</summary>
public class InitFieldPlayerDetailCommand : Command
{
    [Inject] public FieldPlayerDetailSetup setup { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal fieldPlayerChangedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Written before the dispatch, so a listener that reads the model finds the new player; a
        // null player clears the previous one and announces nothing.
        model.fieldplayer = setup.fieldPlayer;
        if (setup.fieldPlayer != null) fieldPlayerChangedSignal.Dispatch(setup.fieldPlayer);
    }
}
