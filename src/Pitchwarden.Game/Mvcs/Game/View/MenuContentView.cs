/*
 * Swaps the screen shown in a content area and reports progress through the started and finished
 * callbacks. ShowContent either keeps the current screen, when it has the template's name, or
 * spawns a new one, makes it currentView and removes the old one by tween or at once. Every change
 * that gets that far shares one ContentChange, which holds the finished callback and is told
 * separately about the in, out and sub-screen parts. CenterSubScreen handles the last part, with
 * colliders off while the pages move.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// The content area in which the screens are shown. It spawns each screen through the screen cache, hands it its
/// input, animates the change with its tweener, centres the requested page and reports start and end.
/// </summary>
public class MenuContentView : Platform.Mvcs.View
{
    public Prefab? startMenu;
    public ContentChangeData? baseMenu;
    public GameObject? currentView;
    public ContentTweener? contentTweener;
    public bool isStarted;

    protected override void Awake()
    {
        contentTweener ??= GetComponent<ContentTweener>();
        base.Awake();
    }

    protected override void Start() => isStarted = true;

    /// <summary>Performs one change; false when the screen could not be built (the current screen stays).</summary>
    public virtual bool ShowContent(ContentChangeData? entry, int direction,
        Action<ContentChangeData?, GameObject?>? started, Action<ContentChangeData?, GameObject?> finished)
    {
        if (!Enabled)
        {
            if (started != null)
            {
                started(entry, currentView);
                finished(entry, currentView);
            }
            return true;
        }
        // The lambda reads currentView when it runs, so after a swap finished receives the new
        // screen, not the one shown now.
        var change = new ContentChange(() => finished(entry, currentView));
        var template = entry?.template;
        // Screens are matched by name, which works because a spawned screen is given its
        // template's name below. One already being destroyed is not reused.
        if (template != null && currentView != null && !currentView.IsBeingDestroyed && currentView.Name == template.Name)
        {
            started?.Invoke(entry, currentView);
            change.FinishInTransition();
            change.FinishOutTransition();
            CenterSubScreen(entry, change);
            return true;
        }
        GameObject? screen = null;
        if (template != null)
        {
            // Spawning comes before currentView is touched, so a failure leaves the old screen in
            // place.
            try { screen = MenuCache.Spawn(template, GameObject); }
            catch (Exception e)
            {
                Log.Exception($"The screen '{template.Name}' could not be built", e);
                return false;
            }
            screen.Name = template.Name;
            NGUIUtils.SetFullAnchors(screen, GameObject);
            screen.GetComponent<ContextDataReciever>()?.SetContextData(entry!.contextData);
        }
        HelpShiftWrapper.LeaveBreadCrumb(template?.Name ?? entry?.name ?? "");

        var old = currentView;
        currentView = screen;
        // Direction 0 or a missing tweener swaps at once, so the in and out parts are finished
        // here instead of being left to the tweener.
        if (direction != 0 && contentTweener != null)
            contentTweener.Tween(screen, old is { IsBeingDestroyed: false } ? old : null, direction, change);
        else
        {
            MenuCache.Despawn(old);
            change.FinishInTransition();
            change.FinishOutTransition();
        }
        CenterSubScreen(entry, change);
        // The routine is handed this screen, so a later change of currentView does not alter what
        // started receives.
        if (started != null) StartRoutine(StartedAtEndOfFrame(entry, screen, started));
        return true;
    }

    private static IEnumerator StartedAtEndOfFrame(ContentChangeData? entry, GameObject? screen, Action<ContentChangeData?, GameObject?> started)
    {
        yield return WaitForEndOfFrame.Instance;
        started(entry, screen);
    }

    private void CenterSubScreen(ContentChangeData? entry, ContentChange change)
    {
        var shown = currentView;
        if (entry?.subScreen == null || shown == null || shown.IsBeingDestroyed)
        {
            change.FinishSubScreenTransition();
            return;
        }
        var centre = shown.GetComponentsInChildren<UiCenterOnChild>().FirstOrDefault(c => c.Enabled);
        var page = shown.Find(entry.subScreen) ?? FindDeep(shown, entry.subScreen);
        if (centre == null || page == null || centre.CenteredObject == page)
        {
            change.FinishSubScreenTransition();
            return;
        }
        // No taps while the pages move.
        var switchedOff = shown.GetComponentsInChildren<UiCollider>().Where(c => c.Enabled).ToList();
        // Only colliders that were enabled are in the list, so those already off stay off
        // afterwards.
        foreach (var c in switchedOff) GameObjectUtil.EnableCollider(c, false);
        var previous = centre.OnFinished;
        // Set before CenterOn so that the end of this move is caught; it puts the earlier handler
        // back first, so it serves one centring only.
        centre.OnFinished = () =>
        {
            centre.OnFinished = previous;
            foreach (var c in switchedOff) GameObjectUtil.EnableCollider(c, true);
            change.FinishSubScreenTransition();
        };
        centre.CenterOn(page);
    }

    /// <summary>
    /// Searches depth first and never tests the root itself: a match inside the first child wins
    /// over a second child of the same name. Null when nothing matches.
    /// </summary>
    private static GameObject? FindDeep(GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            var found = FindDeep(child, name);
            if (found != null) return found;
        }
        return null;
    }
}
