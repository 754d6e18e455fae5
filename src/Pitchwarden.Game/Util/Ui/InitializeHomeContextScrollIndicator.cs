/*
 * Finds the page dots under a tagged header once the screen has moved in, and hands them this
 * screen's scroll view. Leaving or destroying the screen takes the scroll view away again, which
 * makes the dots unsubscribe and hide.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Connects the home screen's scroll view to the page dots that live in the header.</summary>
public sealed class InitializeHomeContextScrollIndicator : Behaviour
{
    public const string HeaderTag = "header";

    public UIScrollViewPosition? uiScrollViewPosition;
    public GameObject? root;
    public UiScrollView? uiScrollView;

    public void OnTweenInFinished()
    {
        if (uiScrollViewPosition == null)
            foreach (var header in GameObject.FindWithTag(HeaderTag))
            {
                uiScrollViewPosition = header.GetComponentInChildren<UIScrollViewPosition>(true);
                if (uiScrollViewPosition != null) break;
            }
        if (uiScrollViewPosition == null) return;
        // Assigned before activation, because dots that are enabled without a scroll view switch
        // themselves off again.
        uiScrollViewPosition.ScrollView = uiScrollView;
        uiScrollViewPosition.GameObject.SetActive(true);
    }

    public void OnTweenOutStarted() => Detach();

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        // The header may be destroyed before this screen, so the dots are checked first.
        if (uiScrollViewPosition != null && !uiScrollViewPosition.IsDestroyed) uiScrollViewPosition.ScrollView = null;
    }
}
