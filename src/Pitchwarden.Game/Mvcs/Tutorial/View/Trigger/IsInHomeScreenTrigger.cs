/*
 * Boot looks for the home screen in the scene and calls back at once if it is there. Otherwise it
 * stores the step and listens for finished screen changes until ShutDown.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;

/// <summary>The bubble is due on the home screen: at once when it shows, otherwise at the next finished screen change.</summary>
public class IsInHomeScreenTrigger : AbstractTutorialStepTrigger
{
    private MenuChangeFinishedSignal? menuChangedSignal;

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        if (HomeShows())
        {
            // Uses the arguments directly, since the base has not stored them yet and Trigger
            // would do nothing.
            callback(step, tutorial);
            return;
        }
        base.Boot(callback, injectionBinder, step, tutorial);
        menuChangedSignal = injectionBinder.GetInstance<MenuChangeFinishedSignal>();
        menuChangedSignal.AddListener(OnContentChanged);
    }

    /// <summary>
    /// The data is not read, so a change to any screen counts.
    /// </summary>
    private void OnContentChanged(ContentChangedData data) => Trigger();

    public override void ShutDown()
    {
        menuChangedSignal?.RemoveListener(OnContentChanged);
        menuChangedSignal = null;
        base.ShutDown();
    }

    private static bool HomeShows()
    {
        var content = GameObject.FindObjectOfType<MenuContentView>();
        if (content == null) return false;
        // Only direct children of the content are searched; without a content view, home counts as
        // not showing.
        foreach (var child in content.GameObject.Children)
            if (child.GetComponent<HomeBootstrap>() != null) return true;
        return false;
    }
}
