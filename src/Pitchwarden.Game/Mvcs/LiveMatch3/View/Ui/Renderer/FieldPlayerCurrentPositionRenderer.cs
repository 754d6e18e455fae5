/*
 * Writes the player's current position as a short localized text whenever Data is assigned, and an
 * empty text for no player. A position changed on the same object shows after Data is assigned
 * again.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

public class FieldPlayerCurrentPositionRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public UiLabel? label;
    private MatchStateFieldPlayerVO? _data;

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (label != null) label.Text = value == null ? "" : LivePlayerText.Position(value.position);
        }
    }
}
