/*
 * Passes a centring scroll view's page changes on to the listeners under each page. It subscribes
 * in Awake and unsubscribes in OnDestroy, and remembers the last page so that a repeated event for
 * it notifies nobody.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Tells the components of a paged scroll view's page when it becomes the centred page and when it stops.</summary>
public class OnCenterNotifier : Behaviour
{
    public UiCenterOnChild? centerOnChild;
    public GameObject? currentCenteredObject;

    protected override void Awake()
    {
        centerOnChild ??= GetComponent<UiCenterOnChild>();
        if (centerOnChild != null) centerOnChild.OnCenter += OnCenter;
    }

    protected override void OnEnable()
    {
        // Enabling again tells the remembered page once more; before any page was centred there is
        // nothing to tell.
        if (currentCenteredObject != null) Notify(currentCenteredObject, l => l.OnNotify());
    }

    protected override void OnDestroy()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnCenter;
    }

    public void OnCenter(GameObject? page)
    {
        if (page != currentCenteredObject)
        {
            var previous = currentCenteredObject;
            // The new page hears first, then the old one; currentCenteredObject still holds the
            // old page during both calls.
            Notify(page, l => l.OnNotify());
            Notify(previous, l => l.OnLeft());
        }
        currentCenteredObject = page;
    }

    private static void Notify(GameObject? page, Action<INotifyOnCenterListener> call)
    {
        if (page == null || page.IsDestroyed) return;
        foreach (var l in page.GetComponentsInChildren<INotifyOnCenterListener>(true))
        {
            // Caught per listener, so one that throws does not keep the rest from being told.
            try { call(l); }
            catch (Exception e) { Log.Exception("Page listener failed", e); }
        }
    }
}
