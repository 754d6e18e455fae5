using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>Keeps the cup screen's tabs and its sideways pager in step: a tab and its sub-view share their object name.</summary>
public class SelectTournamentSubViewOnToggle : Behaviour
{
    public UiToggle[] toggles = [];
    public UiCenterOnChild? centerOnChild;

    protected override void Start()
    {
        centerOnChild ??= GetComponent<UiCenterOnChild>();
        if (centerOnChild != null) centerOnChild.OnCenter += OnCenteredView;
    }

    protected override void OnDestroy()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnCenteredView;
        base.OnDestroy();
    }

    public void CenterOnView(GameObject? target)
    {
        if (target != null) centerOnChild?.CenterOn(target);
    }

    public void OnCenteredView(GameObject centered)
    {
        foreach (var toggle in toggles)
            if (toggle.Value != (toggle.GameObject.Name == centered.Name)) toggle.Value = toggle.GameObject.Name == centered.Name;
    }
}
