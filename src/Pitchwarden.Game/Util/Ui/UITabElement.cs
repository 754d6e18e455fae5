using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>One button of a tab bar and the content that belongs to it.</summary>
public sealed class UITabElement : Behaviour
{
    public GameObject? content;
    private Signal<UITabElement>? _selectSignal;

    public Signal<UITabElement> selectSignal => _selectSignal ??= new Signal<UITabElement>();

    public void onSelect(params object[] p) => selectSignal.Dispatch(this);
}
