/*
 * Holds the on/off state of help mode and keeps the toggle's face in step with it. A toggle click
 * flips the state and dispatches the required or the finished signal, which the help spots follow.
 * The finished signal can also come from a used spot, so this class listens to it as well as
 * sending it.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Help.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>Switches help mode with the toggle; a used spot or a screen change clears the mode's flag.</summary>
public class HelpRequestMediator : Mediator
{
    [Inject] public HelpRequiredSignal requestHelpSignal { get; set; } = null!;
    [Inject] public HelpRequestFinishedSignal helpFinishedSignal { get; set; } = null!;
    [Inject] public HelpRequestView view { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    public bool isHelpActive;

    public override void OnRegister()
    {
        view.showHelp.AddListener(OnShowHelp);
        helpFinishedSignal.AddListener(OnHelpFinished);
        menuChangedSignal.AddListener(OnMenuChanged);
    }

    public override void OnRemove()
    {
        view.showHelp.RemoveListener(OnShowHelp);
        helpFinishedSignal.RemoveListener(OnHelpFinished);
        menuChangedSignal.RemoveListener(OnMenuChanged);
    }

    private void OnShowHelp()
    {
        var wasActive = isHelpActive;
        isHelpActive = !isHelpActive;
        if (wasActive)
        {
            // The OnHelpFinished handler of this class hears this too and restores the toggle's
            // face, so nothing more is needed here. The early return also means that only
            // switching on is tracked.
            helpFinishedSignal.Dispatch();
            return;
        }
        view.SetActive(true);
        requestHelpSignal.Dispatch();
        trackDesignEventSignal.Dispatch("behaviour:helpbutton:clicked", 1);
    }

    private void OnHelpFinished()
    {
        isHelpActive = false;
        view.SetActive(false);
    }

    // only the flag: buttons of a parked screen stay as they are
    private void OnMenuChanged(ContentChangedData _)
    {
        isHelpActive = false;
        view.SetActive(false);
    }
}
