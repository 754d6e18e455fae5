using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>The help toggle of the game frame: one face while help mode is off, the other while it is on.</summary>
public class HelpRequestView : Platform.Mvcs.View
{
    public readonly Signal showHelp = new();
    public UiButton? toggleOn;
    public UiButton? toggleOff;

    protected override void Awake()
    {
        base.Awake();
        toggleOn?.AddOnClick(OnShowHelp);
        toggleOff?.AddOnClick(OnShowHelp);
        SetActive(false);
    }

    public void OnShowHelp() => showHelp.Dispatch();

    /// <summary>Shows the face of the mode: the "on" face while help mode runs.</summary>
    public void SetActive(bool active)
    {
        toggleOn?.GameObject.SetActive(!active);
        toggleOff?.GameObject.SetActive(active);
    }
}
