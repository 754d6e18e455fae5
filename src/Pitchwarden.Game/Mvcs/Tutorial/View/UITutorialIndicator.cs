using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Marks a control a step may highlight: highlighting moves it into the tutorial layer, above the step's dimming
/// cover, and back again. The highlighted ids are kept for the whole run, so a control whose screen opens later moves at once.
/// </summary>
public class UITutorialIndicator : Behaviour
{
    private static readonly Dictionary<string, UITutorialIndicator> instances = new(StringComparer.Ordinal);
    private static readonly List<string> currentIndicators = new();

    public string id = "";
    private GameObject? originalParent;
    // keeps the control's place in a layout while it is away
    private GameObject? placeholder;

    public bool isActive => currentIndicators.Contains(id);

    protected override void Start()
    {
        instances[id] = this;
        if (currentIndicators.Contains(id)) MoveToTutorialLayer();
    }

    protected override void OnDestroy()
    {
        if (instances.TryGetValue(id, out var held) && held == this) instances.Remove(id);
    }

    public static void Highlight(string id, bool hightlight)
    {
        instances.TryGetValue(id, out var indicator);
        var live = indicator is { IsDestroyed: false } && !indicator.GameObject.IsBeingDestroyed ? indicator : null;
        if (hightlight)
        {
            if (!currentIndicators.Contains(id)) currentIndicators.Add(id);
            live?.MoveToTutorialLayer();
        }
        else
        {
            live?.MoveBack();
            currentIndicators.Remove(id);
        }
    }

    public static void ResetAll()
    {
        currentIndicators.Clear();
        instances.Clear();
    }

    private void MoveToTutorialLayer()
    {
        var root = ActivateTutorialRoot.Instance;
        if (root == null || originalParent != null || GameObject.Parent == null) return;
        // brought into sight in its lists while it is still in them (above the tutorial layer nothing clips it, so a
        // control scrolled under the header would be drawn over it); the lists go back to where they were after
        scrolled.Clear();
        for (var scroll = GameObject.GetComponentInParent<UiScrollView>(); scroll != null; scroll = scroll.GameObject.Parent?.GetComponentInParent<UiScrollView>())
            scrolled.Add((scroll, scroll.Panel.Transform.LocalPosition));
        if (GameObject.ActiveInHierarchy) TutorialScroll.Show(GameObject);
        originalParent = GameObject.Parent;
        placeholder = new GameObject(GameObject.Name + "Place", originalParent);
        UiTransform.Of(placeholder).LocalPosition = UiTransform.Of(GameObject).LocalPosition;
        if (GameObject.GetComponent<UiWidget>() is { } widget) placeholder.AddComponent(new UiWidget { Size = widget.Size });
        placeholder.SetSiblingIndex(GameObject.SiblingIndex);
        UiTransform.Of(GameObject).SetParentKeepWorld(root.GameObject);
        // the highlighted control must not drag the list it came from
        foreach (var drag in GameObject.GetComponentsInChildren<UiDragScrollView>(true)) drag.Enabled = false;
        root.Refresh();
    }

    private void MoveBack()
    {
        if (originalParent == null) return;
        var parent = originalParent;
        originalParent = null;
        try
        {
            if (parent.IsDestroyed) throw new InvalidOperationException("its screen is gone");
            UiTransform.Of(GameObject).SetParentKeepWorld(parent);
            if (placeholder is { IsDestroyed: false } place)
            {
                GameObject.SetSiblingIndex(place.SiblingIndex);
                UiTransform.Of(GameObject).LocalPosition = UiTransform.Of(place).LocalPosition;
            }
            foreach (var drag in GameObject.GetComponentsInChildren<UiDragScrollView>(true)) drag.Enabled = true;
            RestoreScrolls();
        }
        catch (Exception e)
        {
            // never left under the tutorial root
            Log.Exception($"Cannot move the highlighted '{GameObject.Name}' back", e);
            GameObject.Destroy(GameObject);
        }
        if (placeholder is { IsDestroyed: false }) GameObject.Destroy(placeholder);
        placeholder = null;
        scrolled.Clear();
        ActivateTutorialRoot.Instance?.Refresh();
    }

    // the lists the control sits in, where they stood before it was highlighted
    private readonly List<(UiScrollView Scroll, System.Numerics.Vector2 Position)> scrolled = new();

    private void RestoreScrolls()
    {
        // innermost first, as they were taken
        foreach (var (scroll, position) in scrolled)
        {
            if (scroll.IsDestroyed) continue;
            UiSpringPanel.Stop(scroll.GameObject);
            scroll.StopMomentum();
            scroll.MoveRelative(position - scroll.Panel.Transform.LocalPosition);
        }
    }
}
