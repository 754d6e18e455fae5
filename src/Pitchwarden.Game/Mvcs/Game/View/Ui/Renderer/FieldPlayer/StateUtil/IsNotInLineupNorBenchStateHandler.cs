/*
 * Holds only for position none, so for a given player exactly one of this, the lineup and the
 * bench handler is true; a null player gives false.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_not_in_lineup_nor_bench".</summary>
public class IsNotInLineupNorBenchStateHandler : AbstractStateHandler
{
    public IsNotInLineupNorBenchStateHandler() => lokaKey = "is_not_in_lineup_nor_bench";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.position == FieldPlayerPosition.none);
}
