/*
 * Writes a scouted player's current level into a label whenever Data is set, and clears the text
 * for null.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>How much the scouts know of the player: his current scouting level.</summary>
public class FieldPlayerScoutingLevelRenderer : LabelRenderer, IRenderer<FieldPlayerScoutingVO>
{
    private FieldPlayerScoutingVO? _data;

    protected override void Start()
    {
        // Repeats the text if data came before Start; without data the label's existing text is
        // left alone.
        if (_data != null) Render();
    }

    public FieldPlayerScoutingVO? Data
    {
        // Data is write-only here; reading it throws.
        get => throw new NotImplementedException();
        set
        {
            _data = value;
            Render();
        }
    }

    private void Render() => SetText(_data == null ? "" : _data.CurrentScoutingLevel.ToString(CultureInfo.CurrentCulture));
}
