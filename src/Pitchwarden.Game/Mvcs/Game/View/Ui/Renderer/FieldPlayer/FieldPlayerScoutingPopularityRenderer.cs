using System.Globalization;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>How much interest the realm's scouts have shown in the player.</summary>
public class FieldPlayerScoutingPopularityRenderer : LabelRenderer, IRenderer<FieldPlayerScoutingVO>
{
    public FieldPlayerScoutingVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (value != null) SetText(value.interestLevel.ToString(CultureInfo.CurrentCulture));
        }
    }
}
