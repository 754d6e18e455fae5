using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Every home tile: asks its mediator for data when its page is centred and shows a value.</summary>
public abstract class AbstractPreviewView<T> : Platform.Mvcs.View, IRenderer<T>, INotifyOnCenterListener
{
    public readonly Signal requireDataSignal = new();
    public UIExtendedLocalize? label;

    public virtual void OnNotify() => requireDataSignal.Dispatch();

    public virtual void OnLeft() { }

    public abstract T? Data { get; set; }
}
