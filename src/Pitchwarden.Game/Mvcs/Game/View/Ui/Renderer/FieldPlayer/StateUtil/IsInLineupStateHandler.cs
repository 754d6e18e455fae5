/*
 * Holds for every position except none and bench, so a position value added to the enum would
 * count as lineup; a null player gives false.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_in_lineup".</summary>
public class IsInLineupStateHandler : AbstractStateHandler
{
    public IsInLineupStateHandler() => lokaKey = "is_in_lineup";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.position != FieldPlayerPosition.none && player.position != FieldPlayerPosition.bench);
}
