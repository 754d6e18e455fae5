using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when a scout button of the scouting list is pressed; the sign buttons are locked meanwhile
/// and work again when the step ends.
/// </summary>
public class ScoutingStartedObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly TutorialButtonListener buttonListener = new();
    private KeepColliderDisabled? disabledColliderUtil;

    public ScoutingStartedObserver(Behaviour view) : base(false) => this.view = view;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        // released at the end: a sign button left without its collider could not be pressed until the list is rebuilt
        disabledColliderUtil = KeepColliderDisabled.On(view, GameObject.FindObjectsOfType<FieldPlayerScoutingSignButtonRenderer>()
            .SelectMany(sign => sign.GameObject.GetComponentsInChildren<UiCollider>()).Where(c => c.Enabled).ToList());
        buttonListener.Init(GameObject.FindObjectsOfType<FieldPlayerScoutingScoutButtonRenderer>()
            .SelectMany(scout => scout.GameObject.GetComponentsInChildren<UiButton>(true)).ToList(), FinishStep);
    }

    public override void ShutDown()
    {
        buttonListener.Reset();
        KeepColliderDisabled.Release(disabledColliderUtil);
        disabledColliderUtil = null;
        base.ShutDown();
    }
}
