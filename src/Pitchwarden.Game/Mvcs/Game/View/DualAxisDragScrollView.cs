using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// A tile's drag forwarder that decides from each drag's first movement whether the drag belongs to its scroll
/// view: along the chosen axis it is forwarded, along the other one the scroll view is left alone. (The toolkit's
/// drag forwarder is sealed, so this one forwards by itself; it keeps the same field.)
/// </summary>
public class DualAxisDragScrollView : Behaviour, IUiDragHandler
{
    public UiScrollView? scrollView;
    public ScrollAxis selectedAxis = ScrollAxis.horizontal;
    public bool locked;
    public bool isActive;

    /// <summary>The toolkit's drag start: the first movement decides; a declined drag goes on to the parents.</summary>
    public bool OnDragStart(Vector2 totalDelta)
    {
        locked = false;
        isActive = false;
        OnDrag(totalDelta);
        if (isActive) return true;
        OnDragEnd();
        return false;
    }

    public void OnDrag(Vector2 delta)
    {
        var deciding = !locked;
        if (deciding)
        {
            isActive = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? selectedAxis == ScrollAxis.horizontal : selectedAxis == ScrollAxis.vertical;
            locked = true;
        }
        if (scrollView == null) return;
        scrollView.Enabled = isActive;
        if (!isActive) return;
        if (deciding) scrollView.OnDragStart(delta);
        scrollView.OnDrag(delta);
    }

    public void OnDragEnd()
    {
        if (isActive) scrollView?.OnDragEnd();
        locked = false;
        isActive = false;
        if (scrollView != null) scrollView.Enabled = true;
    }
}
