using System.Collections;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when a button of the running preparation (finish, or finish early) is pressed, once that
/// preparation shows.
/// </summary>
public class FinishClubPreparationObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly Action onButton;
    private List<UiButton> buttons = new();
    private Routine? finder;

    public FinishClubPreparationObserver(Behaviour view) : base(false)
    {
        this.view = view;
        onButton = FinishStep;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        if (!view.IsDestroyed) finder = view.StartRoutine(FindRunning());
    }

    private IEnumerator FindRunning()
    {
        while (true)
        {
            if (GameObject.FindObjectOfType<ClubPreparationInstanceRenderer>() is { } running)
            {
                buttons = running.GameObject.GetComponentsInChildren<UiButton>(true);
                foreach (var b in buttons) b.AddOnClick(onButton);
                yield break;
            }
            yield return null;
        }
    }

    public override void ShutDown()
    {
        // only its own routine: the step view runs the bubble's as well
        if (!view.IsDestroyed) view.StopRoutine(finder);
        finder = null;
        foreach (var b in buttons) if (!b.IsDestroyed) b.RemoveOnClick(onButton);
        buttons = new List<UiButton>();
        base.ShutDown();
    }
}
