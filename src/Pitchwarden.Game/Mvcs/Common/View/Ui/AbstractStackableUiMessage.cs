using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// A toast: queued with every other toast raised and shown one at a time, in the order raised. The head of the
/// queue is the toast on screen; the others wait hidden. <see cref="Active"/> holds all of them back.
/// </summary>
public abstract class AbstractStackableUiMessage : AbstractUiMessage
{
    public static readonly List<AbstractStackableUiMessage> toastQueue = new();
    private static bool _active = true;

    public List<ToastTarget> targets = new();
    public Dictionary<MenuLinkOptions, UiTemplate<Behaviour>?> targetsDict = new();
    public MenuLinkOptions linkOption = MenuLinkOptions.None;
    public string message = "";
    public string header = "";

    /// <summary>Whether toasts may come on screen; false holds back the waiting ones, the one on screen stays.</summary>
    public static bool Active
    {
        get => _active;
        set
        {
            _active = value;
            if (value) ShowHead();
        }
    }

    /// <summary>Forgets every queued toast and releases the hold (a new session, or a test).</summary>
    public static void ResetQueue()
    {
        toastQueue.Clear();
        _active = true;
    }

    protected override void Awake() => OnAfterDeserialize();

    public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking)
    {
        this.message = message ?? "";
        header = headline ?? "";
        ConfigureNotification(this.message, header, isBlocking);
        Show();
        return this;
    }

    public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option)
    {
        this.message = message ?? "";
        header = headline ?? "";
        ConfigureNotification(this.message, header, isBlocking, option);
        Show();
        return this;
    }

    /// <summary>Writes the map back to the list of targets.</summary>
    public virtual void OnBeforeSerialize()
    {
        targets = targetsDict.Select(p => new ToastTarget(p.Key, p.Value)).ToList();
    }

    /// <summary>Builds the map from the list; a repeated option goes under None, and is dropped when None is taken.</summary>
    public virtual void OnAfterDeserialize()
    {
        targetsDict.Clear();
        foreach (var t in targets)
        {
            if (!targetsDict.ContainsKey(t.option)) targetsDict[t.option] = t.template;
            else targetsDict.TryAdd(MenuLinkOptions.None, t.template);
        }
    }

    protected abstract void ConfigureNotification(string message, string headline, bool isBlocking);
    protected abstract void ConfigureNotification(string message, string headline, bool isBlocking, MenuLinkOptions option);

    protected virtual void Show()
    {
        if (!_active || toastQueue.Count > 0) GameObject.SetActive(false);
        toastQueue.Add(this);
        if (linkOption == MenuLinkOptions.None)
        {
            var collider = GameObject.GetComponentInChildren<UiCollider>(true);
            if (collider != null) collider.Enabled = false;
        }
    }

    /// <summary>The toast's time on screen is over: the next one comes.</summary>
    public virtual void OnTimeup()
    {
        toastQueue.Remove(this);
        if (_active) ShowHead();
        GameObject.Destroy(GameObject);
    }

    /// <summary>A tap on the toast: opens its link, when it has one with a screen, and makes way for the next.</summary>
    internal void OnClicked()
    {
        if (linkOption == MenuLinkOptions.None) return;
        if (!targetsDict.TryGetValue(linkOption, out var template) || template == null) return;
        DialogClosing.Run(callback, "Toast callback");
        var link = GameObject.GetComponent<IScreenLink>();
        if (link != null) link.ShowCustomContent(template, null);
        else Log.Warning($"Toast '{GameObject.Name}' has a link to {linkOption} but nothing to open it with");
        OnTimeup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Destroyed from outside (a scene change, its owner): without this the queue would stall behind it.
        var index = toastQueue.IndexOf(this);
        if (index < 0) return;
        toastQueue.RemoveAt(index);
        if (index == 0 && _active) ShowHead();
    }

    // Brings the head on screen; heads that are gone are dropped so the queue never stalls.
    private static void ShowHead()
    {
        while (toastQueue.Count > 0)
        {
            var head = toastQueue[0];
            if (head is { IsDestroyed: false } && !head.GameObject.IsDestroyed)
            {
                head.GameObject.SetActive(true);
                return;
            }
            toastQueue.RemoveAt(0);
        }
    }
}
