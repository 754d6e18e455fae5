using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// A toast's link to a screen: the tapped toast builds a menu link for its target on itself, which opens the screen
/// through the game's navigation as any other link does.
/// </summary>
public sealed class ToastMenuLink : Behaviour, IScreenLink
{
    public void ShowCustomContent(UiTemplate<Behaviour> contentPrefab, string? subscreenName)
    {
        if (contentPrefab(GameObject) is MenuLinkView link) link.ShowCustomContent(link.target, subscreenName);
        else Log.Warning("A toast's link target is no menu link");
    }

    /// <summary>The toast template with links: each option opens its screen.</summary>
    public static UiTemplate<AbstractUiMessage> Linked(UiTemplate<AbstractUiMessage> toast, params (MenuLinkOptions option, Func<Prefab> screen)[] links) => parent =>
    {
        var message = toast(parent);
        if (message is not AbstractStackableUiMessage stackable) return message;
        foreach (var (option, screen) in links)
            stackable.targets.Add(new ToastTarget(option, p => new GameObject(option + "Link", p).AddComponent(new MenuLinkView { target = screen(), addToQueue = true })));
        stackable.OnAfterDeserialize();
        if (stackable.GameObject.GetComponent<IScreenLink>() == null) stackable.GameObject.AddComponent(new ToastMenuLink());
        return message;
    };
}
