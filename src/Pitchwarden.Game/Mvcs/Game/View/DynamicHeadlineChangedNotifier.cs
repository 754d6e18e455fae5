using Pitchwarden.Game.Mvcs.League.View;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>On a page of the league screen: asks the page's league table for its headline, which depends on the league shown.</summary>
public class DynamicHeadlineChangedNotifier : Platform.Mvcs.View, INotifyOnCenterListener
{
    public bool notifyOnStart;
    public LeagueTableView? view;

    protected override void Start()
    {
        base.Start();
        if (notifyOnStart) OnNotify();
    }

    public void OnNotify() => view?.OnChange.Dispatch();

    public void OnLeft() { }
}
