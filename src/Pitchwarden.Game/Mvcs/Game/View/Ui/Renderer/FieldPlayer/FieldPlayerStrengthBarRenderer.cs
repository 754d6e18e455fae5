using Pitchwarden.Platform.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// A bar of the strength's fraction towards the next whole point; hidden without a player. The bar hides, not the
/// cell, so that the cell still takes the next player.
/// </summary>
public class FieldPlayerStrengthBarRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    public UiProgressBar? bar;
    private FieldPlayerVO? _data;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            bar ??= GameObject.GetComponentInChildren<UiProgressBar>(true);
            if (value != null && bar != null) bar.Value = value.strength - MathF.Floor(value.strength);
            bar?.GameObject.SetActive(value != null);
        }
    }
}
