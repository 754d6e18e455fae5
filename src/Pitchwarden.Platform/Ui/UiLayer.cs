using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// An input layer on a panel (a dialog, a popup, a menu). The camera hands keys, typed text and the back key to the
/// topmost layer first; a blocking layer keeps them from everything below it, and the pointer too. Tab cycles the
/// focusable controls of the top layer. Opening over the focused control stores its focus; closing gives it back.
/// </summary>
public sealed class UiLayer : Behaviour
{
    /// <summary>Keys, text and the back key stop here.</summary>
    public bool BlocksKeys { get; set; } = true;
    /// <summary>Pointer input below this layer is swallowed.</summary>
    public bool BlocksPointer { get; set; } = true;
    /// <summary>The back key destroys the layer when no back handler took it.</summary>
    public bool CloseOnBack { get; set; }

    /// <summary>Back-key handlers, newest first; one returning true ends the key's way down.</summary>
    public List<Func<bool>> BackHandlers { get; } = new();

    /// <summary>Position in the drawing order among the root's layers (higher is on top).</summary>
    public int Rank { get; internal set; } = -1;

    /// <summary>The focus this layer covered when it opened, given back when it closes.</summary>
    public GameObject? StoredFocus { get; internal set; }

    /// <summary>Runs the layer's own back handling; true when the key was used.</summary>
    internal bool HandleBack()
    {
        for (var i = BackHandlers.Count - 1; i >= 0; i--)
        {
            var used = false;
            try { used = BackHandlers[i](); }
            catch (Exception e) { Log.Exception("Back handler failed", e); }
            if (used) return true;
        }
        if (!CloseOnBack) return false;
        GameObject.Destroy(GameObject);
        return true;
    }

    /// <summary>The nearest layer at or above the object, or null (the base layer).</summary>
    public static UiLayer? Of(GameObject? go)
    {
        for (var o = go; o != null; o = o.Parent)
        {
            var l = o.GetComponent<UiLayer>();
            if (l != null && l.IsActiveAndEnabled) return l;
        }
        return null;
    }

    protected override void OnEnable() => Engine.GameObject.Touch();

    protected override void OnDisable()
    {
        Engine.GameObject.Touch();
        var focus = StoredFocus;
        StoredFocus = null;
        if (focus is { IsBeingDestroyed: false }) UiCamera.Main?.RestoreFocus(focus);
    }
}
