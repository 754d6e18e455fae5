using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Tells the header the headline of its screen or page: its own object's name unless one is set.</summary>
public class HeadlineChangeNotifier : Platform.Mvcs.View, INotifyOnCenterListener
{
    public bool localize = true;
    public string? headlineOverride;
    public bool notifyOnStart;
    [Inject] public ScreenHeadlineChangedSignal? screenHeadlineChangedSignal;

    protected override void Start() => ChangeHeadline();

    protected override void OnEnable() => ChangeHeadline();

    public void ChangeHeadline()
    {
        if (string.IsNullOrEmpty(headlineOverride)) headlineOverride = GameObject.Name;
        if (notifyOnStart) OnNotify();
    }

    public void OnNotify() => screenHeadlineChangedSignal?.Dispatch(headlineOverride ?? GameObject.Name, localize);

    public void OnLeft() { }
}
