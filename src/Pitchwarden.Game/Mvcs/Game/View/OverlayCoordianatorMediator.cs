/*
 * Decides which overlay is open, driven by the open and close signals. Requests made while one is
 * open are hidden and stacked: with A open and B, then C waiting, closing A opens C, and closing C
 * opens B.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Keeps at most one overlay open; the others wait hidden, the last to ask opens next.</summary>
public class OverlayCoordianatorMediator : Mediator
{
    [Inject] public OpenOverlaySignal openOverlaySignal = null!;
    [Inject] public CloseOverlaySignal closeOverlaySignal = null!;

    public readonly Stack<IOverlay> overlayStack = new();
    public IOverlay? currentOpenOverlay;

    public override void OnRegister()
    {
        openOverlaySignal.AddListener(OpenOverlay);
        closeOverlaySignal.AddListener(CloseOverlay);
    }

    public override void OnRemove()
    {
        openOverlaySignal.RemoveListener(OpenOverlay);
        closeOverlaySignal.RemoveListener(CloseOverlay);
    }

    public void OpenOverlay(IOverlay overlay)
    {
        if (currentOpenOverlay != null)
        {
            overlay.SetActive(false);
            overlayStack.Push(overlay);
            return;
        }
        // Set before Open runs, so a request raised from inside Open is stacked instead of opening
        // a second overlay.
        currentOpenOverlay = overlay;
        overlay.Open();
    }

    public void CloseOverlay(IOverlay overlay)
    {
        if (currentOpenOverlay != null && !ReferenceEquals(overlay, currentOpenOverlay))
        {
            // A waiting overlay that closes leaves the queue; the open one stays open.
            RemoveWaiting(overlay);
            return;
        }
        if (currentOpenOverlay != null)
        {
            currentOpenOverlay.Close();
            currentOpenOverlay = null;
        }
        else RemoveWaiting(overlay);
        if (overlayStack.Count == 0) return;
        currentOpenOverlay = overlayStack.Pop();
        currentOpenOverlay.Open();
    }

    private void RemoveWaiting(IOverlay overlay)
    {
        // A stack enumerates from the top, so the rest is reversed before pushing. With C on top
        // of B on top of A, removing B gives C, A, then A, C, and C ends on top again.
        var kept = overlayStack.Where(o => !ReferenceEquals(o, overlay)).Reverse().ToList();
        overlayStack.Clear();
        foreach (var o in kept) overlayStack.Push(o);
    }
}
