/*
 * Update starts the cycle once at least two pages are active and halts it during a drag. Schedule
 * arms a MoveLater routine, which waits for the delay and has MoveOn centre the next page. The
 * OnCenter event then leads to OnCentered, which arms the next wait, so the cycle keeps itself
 * going.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Moves a paged scroll view on to the next page after a pause, back and forth.</summary>
public sealed class AutoScrolling : Behaviour
{
    public float delay = 10f;
    public bool active;
    public int direction = 1;
    public UiCenterOnChild? centerOnChild;
    public UiScrollView? scrollView;
    public GameObject? currentCenteredObject;
    private Routine? scheduled;

    protected override void Start()
    {
        centerOnChild = GetComponent<UiCenterOnChild>();
        scrollView = GetComponent<UiScrollView>() ?? GameObject.GetComponentInParent<UiScrollView>();
        if (centerOnChild != null) centerOnChild.OnCenter += OnCentered;
    }

    protected override void OnDestroy()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnCentered;
    }

    protected override void OnDisable()
    {
        active = false;
        Cancel();
    }

    // Counted by index: it runs every frame, and LINQ over the read-only list would allocate each time.
    private int ActivePages
    {
        get
        {
            var children = GameObject.Children;
            var n = 0;
            for (var i = 0; i < children.Count; i++) if (children[i].ActiveInHierarchy) n++;
            return n;
        }
    }

    protected override void Update()
    {
        if (scrollView is { IsDragging: true })
        {
            active = false;
            Cancel();
            return;
        }
        var pages = ActivePages;
        // A wait already armed keeps running here; MoveOn counts the pages again and does nothing
        // below two.
        if (pages < 2) active = false;
        else if (!active)
        {
            active = true;
            Schedule();
        }
    }

    private void Schedule()
    {
        // Dropping the earlier wait first keeps at most one pending.
        Cancel();
        scheduled = StartRoutine(MoveLater());
    }

    private void Cancel()
    {
        StopRoutine(scheduled);
        scheduled = null;
    }

    private System.Collections.IEnumerator MoveLater()
    {
        yield return new WaitForSeconds(delay);
        // Cleared before the move, since centring can lead to OnCentered, whose Cancel would
        // otherwise stop the routine that is still running here.
        scheduled = null;
        MoveOn();
    }

    /// <summary>One automatic step: the next active page in the current direction, turning at either end.</summary>
    public void MoveOn()
    {
        if (ActivePages <= 1 || centerOnChild == null) return;
        var children = GameObject.Children;
        // No centred object, or one that is not among the children, counts as page 0.
        var index = centerOnChild.CenteredObject == null ? 0 : Math.Max(0, IndexOf(children, centerOnChild.CenteredObject));
        if (index == children.Count - 1) direction = -1;
        else if (index == 0) direction = 1;
        // With three active pages, index 2 turns the direction to -1 and gives page 1; from there
        // the direction holds and gives page 0, where it turns to 1.
        for (var i = index + direction; i >= 0 && i < children.Count; i += direction)
        {
            if (!children[i].ActiveInHierarchy) continue;
            centerOnChild.CenterOn(children[i]);
            return;
        }
    }

    private static int IndexOf(IReadOnlyList<GameObject> list, GameObject go)
    {
        for (var i = 0; i < list.Count; i++) if (list[i] == go) return i;
        return -1;
    }

    private void OnCentered(GameObject centred)
    {
        Cancel();
        // During a drag active is false, so nothing is armed here; Update arms the wait once the
        // drag is over.
        if (active) Schedule();
        currentCenteredObject = centred;
    }
}
