using System.Collections;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named offer of a shop list is signed and runs now; the list's other rows are locked
/// until the step ends.
/// </summary>
public abstract class SignSpecificObserver<TSignal, TInstance, TRow> : AbstractTutorialStepObserver
    where TSignal : Signal<TInstance>
    where TRow : Behaviour
{
    private readonly Behaviour view;
    private readonly string requiredShortCode;
    private TSignal? updatedSingal;
    private KeepColliderDisabled? colliderUtil;
    private Routine? finder;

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
        colliderUtil = KeepColliderDisabled.On(view, OtherRowsColliders());
        // a list builds its rows over several frames and culls those out of view: rows that come later are locked too
        if (!view.IsDestroyed) finder = view.StartRoutine(LockLaterRows());
    }

    private List<UiCollider> OtherRowsColliders() => GameObject.FindObjectsOfType<TRow>(true)
        .Where(row => RowCode(row) != requiredShortCode)
        .SelectMany(row => row.GameObject.GetComponentsInChildren<UiCollider>(true)).ToList();

    private IEnumerator LockLaterRows()
    {
        while (colliderUtil is { IsDestroyed: false } keeper)
        {
            yield return null;
            var known = keeper.disabledColliders.ToHashSet();
            // only those working now: a release must not switch on what the screen itself keeps off
            keeper.disabledColliders.AddRange(OtherRowsColliders().Where(c => c.Enabled && !known.Contains(c)));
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
        if (!view.IsDestroyed) view.StopRoutine(finder);
        finder = null;
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        base.ShutDown();
    }
}
