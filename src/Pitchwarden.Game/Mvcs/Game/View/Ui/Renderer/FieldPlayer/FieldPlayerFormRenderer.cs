/*
 * Supplies the player's raw form to the coloured-value base class; form is read unchecked, so the
 * player must not be null.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Form, coloured.</summary>
public class FieldPlayerFormRenderer : FieldPlayerColoredValueRenderer<FieldPlayerFormRenderer>
{
    protected override float CalculateValue(FieldPlayerVO player) => player.form;
}
