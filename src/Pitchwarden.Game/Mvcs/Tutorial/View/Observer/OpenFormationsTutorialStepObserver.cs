/*
 * Waits for a click on one named button while the other active colliders of the menu content are
 * held disabled. Boot looks the button up once, hooks the click and takes the lock; ShutDown
 * undoes both, so each Boot needs its ShutDown.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step when the named control (the lineup's formation tab) is pressed; the rest of the screen is locked.</summary>
public class OpenFormationsTutorialStepObserver : AbstractTutorialStepObserver
{
    private readonly string buttonName;
    private readonly Behaviour view;
    private readonly Action handler;
    private KeepColliderDisabled? colliderUtil;
    private UiButton? button;

    public OpenFormationsTutorialStepObserver(string buttonName, Behaviour view) : base(false)
    {
        this.buttonName = buttonName;
        this.view = view;
        handler = OnTrigger;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        // When no active object has the name, target is null: no click is hooked, and the filter
        // below then exempts nothing, so all active content colliders go into the lock.
        var target = SceneObjects.FindActive(buttonName);
        button = target?.GetComponent<UiButton>();
        button?.AddOnClick(handler);
        colliderUtil = KeepColliderDisabled.On(view, SceneObjects.ActiveContentColliders().Where(c => c.GameObject != target).ToList());
    }

    private void OnTrigger() => FinishStep();

    public override void ShutDown()
    {
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        button?.RemoveOnClick(handler);
        button = null;
        base.ShutDown();
    }
}
