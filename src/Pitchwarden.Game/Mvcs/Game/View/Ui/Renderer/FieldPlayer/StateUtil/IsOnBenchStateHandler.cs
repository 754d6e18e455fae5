/*
 * Holds only for position bench, which the lineup handler leaves out for its part; a null player
 * gives false rather than an error.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_on_bench".</summary>
public class IsOnBenchStateHandler : AbstractStateHandler
{
    public IsOnBenchStateHandler() => lokaKey = "is_on_bench";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.position == FieldPlayerPosition.bench);
}
