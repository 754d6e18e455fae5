/*
 * Leaves the decision to ListWaitingInputs.HasTrainingInstance and adds only the null guard in
 * front, so a null player counts as not in training.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_in_training".</summary>
public class IsInTrainingStateHandler : AbstractStateHandler
{
    public IsInTrainingStateHandler() => lokaKey = "is_in_training";

    public override bool hasState(FieldPlayerVO? player) => player != null && (ListWaitingInputs.HasTrainingInstance(player));
}
