using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Shows one set of objects and hides another on a click.</summary>
public sealed class TabNaviToggle : Behaviour
{
    public List<GameObject?> toBeActivated = new();
    public List<GameObject?> toBeDeactivated = new();
    public bool activateOnStart;

    protected override void Awake()
    {
        if (activateOnStart) OnClick();
    }

    public void OnClick()
    {
        foreach (var go in toBeActivated) go?.SetActive(true);
        foreach (var go in toBeDeactivated) go?.SetActive(false);
    }
}
