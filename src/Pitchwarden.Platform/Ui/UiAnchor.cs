using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// One edge of a rect tied to its target: relative 0 is the target's left or bottom edge, 1 its right or top edge,
/// plus an absolute offset in virtual units.
/// </summary>
public sealed class UiAnchor
{
    public GameObject? Target { get; set; }
    public float Relative { get; set; }
    public int Absolute { get; set; }

    public bool IsSet => Target != null && !Target.IsDestroyed;

    public void Set(GameObject? target, float relative, int absolute)
    {
        Target = target;
        Relative = relative;
        Absolute = absolute;
    }

    public void CopyFrom(UiAnchor other) => Set(other.Target, other.Relative, other.Absolute);

    /// <summary>The target's rect, or null when the target carries none (then its position is the edge).</summary>
    public UiRect? Rect => Target?.GetComponent<UiRect>();
}
