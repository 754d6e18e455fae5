using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>Base of text cells: writes to the first label of its object and children.</summary>
public abstract class LabelRenderer : Behaviour
{
    protected UiLabel? _label;

    protected UiLabel? label => _label ??= GameObject.GetComponentInChildren<UiLabel>(true);

    protected void SetText(string text)
    {
        var l = label;
        if (l != null) l.Text = text;
    }
}
