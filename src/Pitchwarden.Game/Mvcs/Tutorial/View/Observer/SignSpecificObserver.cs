using System.Collections;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named offer of a shop list is signed and runs now; the list's other rows are locked
/// until the step ends. The list may fill after the step boots (its rows come with their data), so the rows are
/// looked at every frame: each row of another offer is locked as it shows, and the wanted one is scrolled to the top
/// of its list once. A locked row's buttons are drawn disabled under a cover that says why.
/// </summary>
public abstract class SignSpecificObserver<TSignal, TInstance, TRow> : AbstractTutorialStepObserver
    where TSignal : Signal<TInstance>
    where TRow : Behaviour
{
    private readonly Behaviour view;
    private readonly string requiredShortCode;
    private TSignal? updatedSingal;
    private KeepColliderDisabled? colliderUtil;
    private Routine? rowWatch;

    protected SignSpecificObserver(Behaviour view, string requiredShortCode) : base(false)
    {
        this.view = view;
        this.requiredShortCode = requiredShortCode;
    }

    /// <summary>The short code of the offer a row shows.</summary>
    protected abstract string? RowCode(TRow row);

    /// <summary>The signed offer's short code and running time [start, end).</summary>
    protected abstract (string? Code, long Start, long End) Signed(TInstance instance);

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        updatedSingal = injectionBinder.GetInstance<TSignal>();
        updatedSingal.AddListener(OnUpdated);
        colliderUtil = KeepColliderDisabled.On(view, new List<UiCollider>());
        LockOtherRows();
        if (colliderUtil != null) rowWatch = view.StartRoutine(WatchRows());
    }

    private GameObject? scrolledTo;
    private GameObject? seen;
    private List<LockedControlCover> covers = new();

    /// <summary>Locks the rows showing another offer (a row without data waits for it).</summary>
    private void LockOtherRows()
    {
        if (colliderUtil == null) return;
        // rows its list keeps switched off out of sight too
        var rows = GameObject.FindObjectsOfType<TRow>(true);
        var lockedRows = rows.Where(row => RowCode(row) is { } code && code != requiredShortCode).ToList();
        // a cover's collider stays on, so that the pointer resting on a locked button learns why
        var locked = lockedRows.SelectMany(row => row.GameObject.GetComponentsInChildren<UiCollider>(true))
            .Where(c => !LockedControlCover.Covers(c)).ToList();
        // a row that came to show the wanted offer works again
        foreach (var c in colliderUtil.disabledColliders.Except(locked)) if (!c.IsDestroyed) c.Enabled = true;
        colliderUtil.disabledColliders = locked;
        var shown = lockedRows.SelectMany(row => row.GameObject.GetComponentsInChildren<UiButton>(true)).Select(LockedControlCover.Show).ToList();
        HideCovers(covers.Except(shown));
        covers = shown;
        // scrolled to a frame after it shows, once its list has placed it
        var wanted = rows.FirstOrDefault(row => RowCode(row) == requiredShortCode)?.GameObject;
        if (wanted != null && wanted == seen && wanted != scrolledTo)
        {
            TutorialScroll.Show(wanted);
            scrolledTo = wanted;
        }
        seen = wanted;
    }

    private static void HideCovers(IEnumerable<LockedControlCover> gone)
    {
        foreach (var cover in gone.ToList())
            if (!cover.IsDestroyed && cover.GameObject.ActiveSelf) cover.GameObject.SetActive(false);
    }

    private IEnumerator WatchRows()
    {
        while (true)
        {
            yield return null;
            LockOtherRows();
        }
    }

    private void OnUpdated(TInstance instance)
    {
        var now = GameTimer.Now;
        var (code, start, end) = Signed(instance);
        if (now >= start && now < end && code == requiredShortCode) FinishStep();
    }

    public override void ShutDown()
    {
        updatedSingal?.RemoveListener(OnUpdated);
        updatedSingal = null;
        if (!view.IsDestroyed) view.StopRoutine(rowWatch);
        rowWatch = null;
        scrolledTo = seen = null;
        HideCovers(covers);
        covers = new();
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        base.ShutDown();
    }
}
