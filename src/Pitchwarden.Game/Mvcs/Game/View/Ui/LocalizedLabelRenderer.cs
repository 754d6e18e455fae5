using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>Base of cells that show a localized text through the localizing label of their own object.</summary>
public abstract class LocalizedLabelRenderer : Behaviour
{
    private LocalizedLabel? _label;

    protected LocalizedLabel label => _label ??= GameObject.GetComponent<LocalizedLabel>() ?? GameObject.AddComponent(new LocalizedLabel());
}
