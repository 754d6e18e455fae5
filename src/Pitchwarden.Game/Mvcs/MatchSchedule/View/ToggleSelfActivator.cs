using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>A match-day tab: its index is the match day as shown, counted from one.</summary>
public class ToggleSelfActivator : Behaviour
{
    public int tabIndex;

    public void ActivateOnIndex(int index)
    {
        if (index == tabIndex) GameObject.GetComponent<UiToggle>()?.Set(true, false);
    }
}
