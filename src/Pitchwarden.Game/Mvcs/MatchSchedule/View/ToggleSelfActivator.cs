using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>A slot tab: its index is the slot number plus one.</summary>
public class ToggleSelfActivator : Behaviour
{
    public int tabIndex;

    public void ActivateOnIndex(int index)
    {
        if (index == tabIndex) GameObject.GetComponent<UiToggle>()?.Set(true, false);
    }
}
