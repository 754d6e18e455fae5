/*
 * Keeps a row of dots in step with the pages of a scroll view. Assigning ScrollView, starting and
 * enabling all lead to Initialise, which counts the pages, subscribes to the panel's clip event
 * and calls UpdateDots. From then on each clip move calls UpdateDots, which matches the number of
 * dots to the count and sets their alpha. Pages are counted only in Initialise, so a page
 * activated later gets its dot after the next one. The component switches its own object off when
 * there is nothing to show.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>One dot per active page of a scroll view; the pages in view are drawn fully, the others half.</summary>
public sealed class UIScrollViewPosition : Behaviour
{
    public const float HiddenAlpha = 0.5f;

    public int spacing = 32;
    public UiSprite? indicator;
    public ScrollViewPositionAlignment alignment = ScrollViewPositionAlignment.right;
    /// <summary>
    /// Entry 0 is normally the indicator itself, whose anchors place the other dots.
    /// </summary>
    public List<UiSprite> indicators = new();
    public bool started;
    public int activeChildCount;
    public int totalChildCount;
    private UiScrollView? scrollView;
    /// <summary>
    /// The panel that holds the handler, kept apart from scrollView so that the right one is
    /// released after a switch.
    /// </summary>
    private UiPanel? subscribed;
    private GameObject? _elementContainer;

    public UiScrollView? ScrollView
    {
        get => scrollView;
        set
        {
            // Releases the old panel even before Start, when Initialise would return early and
            // only the new value is stored.
            Unsubscribe();
            scrollView = value;
            Initialise();
        }
    }

    public GameObject? ElementContainer
    {
        get => _elementContainer;
        set
        {
            _elementContainer = value;
            // Reset first, so a null container leaves both counts at 0.
            activeChildCount = totalChildCount = 0;
            if (value == null) return;
            totalChildCount = value.Children.Count;
            activeChildCount = value.Children.Count(c => c.ActiveInHierarchy);
        }
    }

    protected override void Start()
    {
        started = true;
        Initialise();
    }

    protected override void OnEnable()
    {
        if (started) Initialise();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (subscribed != null) subscribed.OnClipMove -= OnClipMove;
        subscribed = null;
    }

    private void OnClipMove(UiPanel _) => UpdateDots();

    private void Initialise()
    {
        if (!started) return;
        if (scrollView == null)
        {
            ElementContainer = null;
            // Enabling the object again without a scroll view leads back here, so assign
            // ScrollView before activating it.
            GameObject.SetActive(false);
            return;
        }
        if (indicators.Count == 0 && indicator != null) indicators.Add(indicator);
        ElementContainer = scrollView.GameObject;
        GameObject.SetActive(true);
        // Activating the object may run OnEnable and a nested Initialise that has already
        // subscribed; without this the handler would be attached twice.
        Unsubscribe();
        subscribed = scrollView.GameObject.GetComponent<UiPanel>();
        if (subscribed != null) subscribed.OnClipMove += OnClipMove;
        UpdateDots();
    }

    public void UpdateDots()
    {
        if (!IsActiveAndEnabled || scrollView == null || indicator == null || _elementContainer == null) return;
        var panel = scrollView.GameObject.GetComponent<UiPanel>();
        if (panel == null) return;
        // A single page needs no dots. While hidden, clip moves return at the check above, so only
        // a new Initialise brings them back.
        if (activeChildCount < 2)
        {
            GameObject.SetActive(false);
            return;
        }
        var changed = false;
        // At least two dots remain here, so taking from the end does not despawn entry 0, the
        // template for new dots.
        while (indicators.Count > activeChildCount)
        {
            var last = indicators[^1];
            indicators.RemoveAt(indicators.Count - 1);
            DotPool.Despawn(last);
            changed = true;
        }
        while (indicators.Count < activeChildCount)
        {
            indicators.Add(DotPool.AddChild(indicator));
            changed = true;
        }
        // New dots come without anchors. Spacing and alignment are read only here, so changing
        // them has no effect until the number of dots changes.
        if (changed) AnchorDots();
        GameObject.SetActive(true);
        var children = _elementContainer.Children;
        // Right-aligned dots are numbered from the right edge, so pages are matched from the
        // highest index down: pages 0, 1 and 2 take dots 2, 1 and 0, which reads left to right.
        var dot = alignment == ScrollViewPositionAlignment.left ? 0 : indicators.Count - 1;
        for (var i = 0; i < totalChildCount; i++)
        {
            if (i >= children.Count)
            {
                // The container lost pages since they were counted.
                Initialise();
                // Initialise has already updated the dots with fresh counts, so the rest of this
                // pass is dropped.
                return;
            }
            var child = children[i];
            if (!child.ActiveInHierarchy) continue;
            // Stops when more pages are active now than were counted.
            if (dot < 0 || dot >= indicators.Count) break;
            // Tests the page's position point, not its whole area.
            indicators[dot].Alpha = panel.IsVisible(UiTransform.Of(child).WorldPosition) ? 1f : HiddenAlpha;
            dot += alignment == ScrollViewPositionAlignment.left ? 1 : -1;
        }
    }

    private void AnchorDots()
    {
        var first = indicators[0];
        var width = (int)indicator!.Width;
        // Keeps a target set beforehand, else uses the parent of the first dot.
        var target = first.LeftAnchor.Target ?? first.GameObject.Parent;
        if (alignment == ScrollViewPositionAlignment.right)
        {
            first.LeftAnchor.Set(target, 1f, -width);
            first.RightAnchor.Set(target, 1f, 0);
        }
        else
        {
            first.LeftAnchor.Set(target, 0f, 0);
            first.RightAnchor.Set(target, 0f, width);
        }
        var sign = alignment == ScrollViewPositionAlignment.right ? -1 : 1;
        for (var n = 1; n < indicators.Count; n++)
        {
            var dot = indicators[n];
            dot.TopAnchor.CopyFrom(first.TopAnchor);
            dot.BottomAnchor.CopyFrom(first.BottomAnchor);
            // Right-aligned with width 20 and spacing 32, dot 0 spans -20 to 0, dot 1 -52 to -32
            // and dot 2 -84 to -64 from the target's right edge.
            dot.LeftAnchor.Set(first.LeftAnchor.Target, first.LeftAnchor.Relative, first.LeftAnchor.Absolute + sign * n * spacing);
            dot.RightAnchor.Set(first.RightAnchor.Target, first.RightAnchor.Relative, first.RightAnchor.Absolute + sign * n * spacing);
        }
        foreach (var d in indicators) d.UpdateAnchors();
    }
}
