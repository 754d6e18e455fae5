using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// A pointer placed in a screen beside a control, shown while the tutorial wants its id. The wanted ids are kept for
/// the whole run, so a pointer whose screen opens later shows at once.
/// </summary>
public class UiTutorialPointer : Behaviour
{
    private static readonly Dictionary<string, UiTutorialPointer> instances = new(StringComparer.Ordinal);
    private static readonly List<string> activePointers = new();

    public string indicatorId = "";
    public bool useCustomAnchoring;
    public int tabletAbsoluteLeft, tabletAbsoluteRight, tabletAbsoluteBottom, tabletAbsoluteTop;
    private bool wasAnchored;

    protected override void Awake()
    {
        instances[indicatorId] = this;
        Activate(activePointers.Contains(indicatorId));
        // a screen opened while its pointer is wanted: in sight once its lists have placed their rows
        if (GameObject.ActiveSelf) StartRoutine(ShowNextFrame());
    }

    private System.Collections.IEnumerator ShowNextFrame()
    {
        yield return null;
        yield return null;
        if (GameObject.Parent is { } control) TutorialScroll.Show(control);
    }

    protected override void OnDestroy()
    {
        if (instances.TryGetValue(indicatorId, out var held) && held == this) instances.Remove(indicatorId);
    }

    public void Activate(bool active)
    {
        if (active && !wasAnchored && useCustomAnchoring)
        {
            // narrow screens (tablets) take their own offsets, once per pointer
            var root = UiRoot.Find(GameObject);
            if (root is { Height: > 0 } && root.Width / root.Height < 1.5f && GameObject.GetComponent<UiWidget>() is { } w)
            {
                w.TopAnchor.Absolute = tabletAbsoluteTop;
                w.BottomAnchor.Absolute = tabletAbsoluteBottom;
                w.RightAnchor.Absolute = tabletAbsoluteRight;
                w.LeftAnchor.Absolute = tabletAbsoluteLeft;
            }
            wasAnchored = true;
        }
        GameObject.SetActive(active);
    }

    public static void SetIndicatorActive(string indicatorId, bool active)
    {
        if (instances.TryGetValue(indicatorId, out var pointer) && !pointer.IsDestroyed)
        {
            pointer.Activate(active);
            if (active && pointer.GameObject.Parent is { } control) TutorialScroll.Show(control);
        }
        if (active && !activePointers.Contains(indicatorId)) activePointers.Add(indicatorId);
        else if (!active) activePointers.Remove(indicatorId);
    }

    public static bool IsIndicatorActive(string indicatorId) => activePointers.Contains(indicatorId);

    /// <summary>Forgets every wanted id (a new session).</summary>
    public static void ResetAll()
    {
        activePointers.Clear();
        instances.Clear();
    }
}
