using System.Globalization;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui.Renderer;

/// <summary>The minute of an event, rounded up: 17.2 shows as "18.".</summary>
public class MatchEventIngameTimeRenderer : LabelRenderer, IRenderer<MatchEventVO>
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
            if (value != null) SetText(Minute(value.ingameTime));
        }
    }

    public static string Minute(float ingameTime) => ((int)MathF.Ceiling(ingameTime)).ToString(CultureInfo.InvariantCulture) + ".";
}
