/*
 * Watches a centring list and finishes once the card in its centre carries the wanted
 * preparationId. Boot chains OnCenterFinished behind the callback already set on the list and
 * locks the cards' buttons; ShutDown releases the lock and puts the earlier callback back.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// The manager swipes the preparation list (its start buttons are locked) until the named preparation is centred.
/// </summary>
public class SelectClubPreparationObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly string preparationId;
    private UiCenterOnChild? centerOnChild;
    private Action? previousFinished;
    private Action? onFinished;
    private KeepColliderDisabled? colliderUtil;

    public SelectClubPreparationObserver(Behaviour view, string preparationId) : base(false)
    {
        this.view = view;
        this.preparationId = preparationId;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        var list = GameObject.FindObjectOfType<ClubPreparationListView>();
        centerOnChild = list?.GameObject.GetComponentInChildren<UiCenterOnChild>();
        if (centerOnChild != null)
        {
            // the centring keeps one finished callback: ours runs after the screen's own
            previousFinished = centerOnChild.OnFinished;
            // The lambda captures this local and not the field, which ShutDown sets to null: a
            // chain still held elsewhere goes on calling the screen's callback.
            var before = previousFinished;
            onFinished = () => { before?.Invoke(); OnCenterFinished(); };
            centerOnChild.OnFinished = onFinished;
        }
        colliderUtil = KeepColliderDisabled.On(view, GameObject.FindObjectsOfType<ClubPreparationRenderer>()
            .Select(card => card.GameObject.GetComponentInChildren<UiButton>()?.Collider).OfType<UiCollider>().ToList());
    }

    private void OnCenterFinished()
    {
        // A missing centred object, card or card data counts as no match, so the step waits for
        // the next centring to finish.
        if (centerOnChild?.CenteredObject?.GetComponent<ClubPreparationRenderer>() is { } card && card.Data?.preparationId == preparationId) FinishStep();
    }

    public override void ShutDown()
    {
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        // Restored only while our own delegate is still installed; a callback set by someone else
        // since then would be lost otherwise.
        if (centerOnChild != null && centerOnChild.OnFinished == onFinished) centerOnChild.OnFinished = previousFinished;
        // Once this is null, a late call of our chained callback finds no card and cannot finish
        // the step.
        centerOnChild = null;
        previousFinished = onFinished = null;
        base.ShutDown();
    }
}
