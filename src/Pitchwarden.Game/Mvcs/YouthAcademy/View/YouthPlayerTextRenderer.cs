using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>Base of the youth player list's text cells: they render when given a youth player and keep none.</summary>
public abstract class YouthPlayerTextRenderer : LabelRenderer, IRenderer<YouthPlayerVO>
{
    public YouthPlayerVO? Data
    {
        get => throw new NotImplementedException("A text cell keeps no youth player");
        set
        {
            if (value != null) Render(value);
        }
    }

    protected abstract void Render(YouthPlayerVO yp);
}
