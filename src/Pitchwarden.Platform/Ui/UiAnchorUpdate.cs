namespace Pitchwarden.Platform.Ui;

/// <summary>When a rect re-evaluates its anchors (besides explicit calls of UpdateAnchors).</summary>
public enum UiAnchorUpdate
{
    OnEnable,
    OnUpdate,
    OnStart,
}
