using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A request to show a screen, carried by <see cref="SwitchMenuSignal"/>; the navigation gives the fields their effect.</summary>
public class ContentChangeData
{
    /// <summary>The screen's name.</summary>
    public string? name;

    /// <summary>The screen to show, or none for an entry that shows no screen (a camera flight).</summary>
    public Prefab? template;

    /// <summary>The sub-screen the screen below shows again when this screen is left by going back.</summary>
    public string? previousSubScreen;

    /// <summary>The sub-screen to open in the new screen.</summary>
    public string? subScreen;

    /// <summary>The new screen's input, handed over through its <see cref="ContextDataReciever"/>.</summary>
    public object? contextData;

    /// <summary>Whether the screen enters the back history.</summary>
    public bool addToStack = true;

    /// <summary>Called before the screen is left; the change goes on when the continuation is called.</summary>
    public Action<ContentChangeData, Action<ContentChangeData>>? OnLeave;

    /// <summary>Called on the screen below when a new screen is to cover it; the change goes on with the continuation.</summary>
    public Action<Action>? OnBlur;

    /// <summary>Called when the screen becomes current again by going back.</summary>
    public Action? OnRestore;

    /// <summary>Called when the screen opens.</summary>
    public Action? OnOpen;

    /// <summary>While the navigation is locked or the current screen blocks, the request is queued instead of dropped.</summary>
    public bool addToQueue;

    /// <summary>While this screen is current, other screen changes wait or are dropped, and going back needs force.</summary>
    public bool isBlocking;
}
