using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>Opens the screen a step names, through the game's own navigation.</summary>
public class UITutorialContentChanger : Behaviour
{
    public const string MenuPath = "Prefabs/Menus/";

    public MenuLinkView? linkView;

    public void ChangeContentToStep(TutorialStepVO step)
    {
        // the name comes from the server: a plain screen name among the registered templates, never a path
        var name = step.contextName ?? "";
        if (name.Length == 0 || name.Contains('/') || name.Contains('\\') || name.Contains(".."))
        {
            Log.Error($"The tutorial step {step.id} names no screen it may open: '{name}'");
            return;
        }
        linkView ??= GameObject.GetComponent<MenuLinkView>() ?? GameObject.AddComponent(new MenuLinkView());
        var template = Prefabs.Load(MenuPath + name);
        if (template == null) Log.Error($"The tutorial step {step.id} names the screen '{step.contextName}', which does not exist");
        linkView.autoTrigger = false;
        // queued: a request during another screen change would be dropped
        linkView.ShowCustomContent(new ContentChangeData { name = MenuLinkView.RequestName, template = template, subScreen = step.subScreen, addToQueue = true });
    }
}
