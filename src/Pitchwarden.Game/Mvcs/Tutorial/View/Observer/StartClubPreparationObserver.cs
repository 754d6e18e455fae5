/*
 * Hooks one shared click handler onto the buttons found under the preparation list at Boot, and
 * unhooks it from those same buttons in ShutDown.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step when any button of the preparation list is pressed (a preparation is started).</summary>
public class StartClubPreparationObserver : AbstractTutorialStepObserver
{
    private readonly Action onButton;
    private List<UiButton> buttons = new();

    public StartClubPreparationObserver() : base(false) => onButton = FinishStep;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        // A snapshot: buttons created later are not hooked, and without a list view there is
        // nothing to press that could finish the step.
        buttons = GameObject.FindObjectOfType<ClubPreparationListView>()?.GameObject.GetComponentsInChildren<UiButton>() ?? new List<UiButton>();
        foreach (var b in buttons) b.AddOnClick(onButton);
    }

    public override void ShutDown()
    {
        foreach (var b in buttons) b.RemoveOnClick(onButton);
        // Emptied so that a repeated ShutDown has no buttons left to unhook.
        buttons = new List<UiButton>();
        base.ShutDown();
    }
}
