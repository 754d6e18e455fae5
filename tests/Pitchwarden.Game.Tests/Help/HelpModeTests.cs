/*
 * Runs HelpRequestMediator on real signals, with direct calls to the view's OnShowHelp as the
 * presses. Listeners count the start and finish signals and collect the tracked event names, and
 * OnRegister must run before the first press. Presses alternate between starting and finishing
 * help mode, while a menu change only clears the flag.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Help.Config;
using Pitchwarden.Game.Mvcs.Help.View;

namespace Pitchwarden.Game.Tests.Help;

/// <summary>The help toggle's flag: pressed on and off, and cleared by a screen change that leaves the buttons alone.</summary>
public sealed class HelpModeTests
{
    [Fact]
    public void After_a_screen_change_the_next_press_starts_help_mode_again()
    {
        var (required, finished, menu, design) = (new HelpRequiredSignal(), new HelpRequestFinishedSignal(), new MenuChangeStartedSignal(), new TrackDesignEventSignal());
        var view = new HelpRequestView();
        var mediator = new HelpRequestMediator { requestHelpSignal = required, helpFinishedSignal = finished, view = view, menuChangedSignal = menu, trackDesignEventSignal = design };
        var (starts, ends) = (0, 0);
        var events = new List<string>();
        required.AddListener(() => starts++);
        finished.AddListener(() => ends++);
        design.AddListener((name, _) => events.Add(name));
        mediator.OnRegister();

        view.OnShowHelp();
        Assert.True(mediator.isHelpActive);
        view.OnShowHelp();
        Assert.Equal((1, 1, false), (starts, ends, mediator.isHelpActive));

        view.OnShowHelp();
        // The menu change clears the flag without the finished signal, so ends stays at 1. The
        // next press therefore starts help a third time instead of ending it.
        menu.Dispatch(new ContentChangedData());
        Assert.Equal((false, 1), (mediator.isHelpActive, ends));
        view.OnShowHelp();
        Assert.Equal(3, starts);
        Assert.Equal(["behaviour:helpbutton:clicked", "behaviour:helpbutton:clicked", "behaviour:helpbutton:clicked"], events);
    }
}
