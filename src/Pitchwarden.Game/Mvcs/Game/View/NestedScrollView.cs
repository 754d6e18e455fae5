using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// A sideways-paging row of tiles inside the home screen's scroll view. When tiles appear or disappear it lays the
/// row out again, keeps the centred tile in view, and hands the drags of a row with fewer than two visible tiles to
/// the surrounding scroll view.
/// </summary>
public class NestedScrollView : Behaviour
{
    public const int AnchorSettleFrames = 5;

    public UiScrollView? parentScrollView;
    public uint childCount;
    public UiScrollView? scrollView;
    public UiCenterOnChild? centerOnchild;
    /// <summary>Lays the row's active children out; the shared dynamic layout takes this place once it exists.</summary>
    public UiLayoutGroup? layout;

    protected override void Start()
    {
        childCount = (uint)ActiveChildren();
        scrollView = GetComponent<UiScrollView>();
        centerOnchild = GetComponent<UiCenterOnChild>();
        layout = GetComponent<UiLayoutGroup>();
    }

    private int ActiveChildren() => GameObject.Children.Count(c => c.ActiveInHierarchy);

    protected override void Update()
    {
        var count = ActiveChildren();
        if (count == childCount) return;
        var centred = centerOnchild?.CenteredObject;
        childCount = (uint)count;
        foreach (var child in GameObject.Children)
        {
            var forwarder = child.GetComponent<UiDragScrollView>();
            if (forwarder != null) forwarder.ScrollView = count < 2 ? parentScrollView : scrollView;
            var dual = child.GetComponent<DualAxisDragScrollView>();
            if (dual != null) dual.scrollView = count < 2 ? parentScrollView : scrollView;
        }
        layout?.Reposition();
        if (centred == null) return;
        if (!centred.ActiveInHierarchy)
        {
            var first = GameObject.Children.FirstOrDefault(c => c.ActiveInHierarchy);
            if (first != null) centerOnchild?.CenterOn(first);
            return;
        }
        var index = 0;
        for (var i = 0; i < GameObject.Children.Count; i++)
            if (GameObject.Children[i] == centred) index = i;
        var amount = count >= 2 ? (float)index / (count - 1) : 0f;
        scrollView?.SetDragAmount(amount, 0);
        scrollView?.UpdateScrollBars();
    }

    /// <summary>The screen has finished moving in: anchors computed on the way are settled for a few frames.</summary>
    public void OnTweenInFinished()
    {
        if (!GameObject.ActiveInHierarchy) return;
        foreach (var rect in GameObject.GetComponentsInChildren<UiRect>())
        {
            if (rect.AnchorUpdate == UiAnchorUpdate.OnUpdate) continue;
            StartRoutine(UpdateAnchorsForAWhile(rect));
        }
    }

    private static System.Collections.IEnumerator UpdateAnchorsForAWhile(UiRect rect)
    {
        var previous = rect.AnchorUpdate;
        rect.AnchorUpdate = UiAnchorUpdate.OnUpdate;
        for (var i = 0; i < AnchorSettleFrames; i++) yield return null;
        if (!rect.IsDestroyed) rect.AnchorUpdate = previous;
    }
}
