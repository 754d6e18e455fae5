/*
 * Holds while freshnes is below 4, so a value of 3 gives true and 4 gives false; a null player
 * gives false.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_not_fresh".</summary>
public class IsNotFreshStateHandler : AbstractStateHandler
{
    public IsNotFreshStateHandler() => lokaKey = "is_not_fresh";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.freshnes < 4);
}
