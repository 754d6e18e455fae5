using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Last name. Only displays: the value cannot be read back.</summary>
public class FieldPlayerLastNameRenderer : LabelRenderer, IRenderer<FieldPlayerVO>
{
    public FieldPlayerVO? Data
    {
        get => throw new NotImplementedException();
        set => SetText(value == null ? "" : value.lastName ?? "");
    }
}
