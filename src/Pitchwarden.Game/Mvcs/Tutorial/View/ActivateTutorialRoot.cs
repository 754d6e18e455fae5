using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>The root of the tutorial layer, where highlighted controls are drawn above the step's dimming cover.</summary>
public class ActivateTutorialRoot : Behaviour
{
    public static ActivateTutorialRoot? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Draws the controls just moved here.</summary>
    public void Refresh() => Pitchwarden.Platform.Ui.UiRoot.Find(GameObject)?.MarkDirty();
}
