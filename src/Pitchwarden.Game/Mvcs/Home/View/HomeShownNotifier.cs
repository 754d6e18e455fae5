using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Every row of the home screen is in view together, so each time the screen has slid in all its tiles count as
/// centred and ask for their data.
/// </summary>
public class HomeShownNotifier : Behaviour
{
    public void OnTweenInFinished()
    {
        foreach (var l in GameObject.GetComponentsInChildren<INotifyOnCenterListener>(false))
        {
            try { l.OnNotify(); }
            catch (Exception e) { Log.Exception("Home tile data request failed", e); }
        }
    }
}
