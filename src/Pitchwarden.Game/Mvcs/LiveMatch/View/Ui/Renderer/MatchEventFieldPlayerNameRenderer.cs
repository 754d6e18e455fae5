using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui.Renderer;

/// <summary>The last name of the event's player, in upper case.</summary>
public class MatchEventFieldPlayerNameRenderer : LabelRenderer, IRenderer<MatchEventVO>
{
    /// <summary>The label to write; the first label below the renderer when none is given.</summary>
    public UiLabel? Label
    {
        set => _label = value;
    }

    public MatchEventVO? Data
    {
        get => null;
        set
        {
            if (value != null) SetText((value.fieldPlayer?.lastName ?? "").ToUpperInvariant());
        }
    }
}
