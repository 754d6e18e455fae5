/*
 * Passes the player's moral unchanged to the coloured-value base class; it is read without a null
 * check, so a player is required.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Moral, coloured.</summary>
public class FieldPlayerMoralRenderer : FieldPlayerColoredValueRenderer<FieldPlayerMoralRenderer>
{
    protected override float CalculateValue(FieldPlayerVO player) => player.moral;
}
