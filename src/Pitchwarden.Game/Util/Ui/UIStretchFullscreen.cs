using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Stretches its rect over the whole screen, 4 units beyond every edge so no seam shows.</summary>
public sealed class UIStretchFullscreen : Behaviour
{
    public const int Overlap = 4;

    protected override void Start()
    {
        var rect = GetComponent<UiRect>();
        var root = GameObject.GetComponentInParent<UiRoot>();
        if (rect == null || root == null) return;
        rect.SetAnchor(root.GameObject, 0f, -Overlap, 0f, -Overlap, 1f, Overlap, 1f, Overlap);
        rect.UpdateAnchors();
    }
}
