using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// The scene object a context belongs to. Views below it register with its context; views that awake before the
/// context exists (or before it has mapped its bindings) wait here. Destroying it removes the context.
/// Subclasses overriding OnDestroy call the base.
/// </summary>
public class ContextView : Behaviour
{
    private readonly List<View> _waiting = new();

    public Context? Context { get; internal set; }

    internal void AddView(View view)
    {
        if (Context is { IsMapped: true } context)
        {
            context.AddView(view);
            return;
        }
        view.WaitingOn = this;
        _waiting.Add(view);
    }

    internal void RemoveWaitingView(View view) => _waiting.Remove(view);

    internal void MediateWaitingViews()
    {
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var view in waiting)
        {
            view.WaitingOn = null;
            if (Component.IsAlive(view)) Context!.AddView(view);
        }
    }

    protected override void OnDestroy() => RemoveContext();

    // A view that never woke gets no OnDestroy, but a context built on it has bound commands and shared bindings
    // that must still leave the session.
    internal override void DestroyInternal()
    {
        var neverWoke = !IsDestroyed && !Awoken;
        base.DestroyInternal();
        if (neverWoke) RemoveContext();
    }

    private void RemoveContext()
    {
        _waiting.Clear();
        if (Context == null || Context.IsRemoved) return;
        try { Context.OnRemove(); }
        catch (Exception e) { Log.Exception($"Removing {Context.GetType().Name} failed", e); }
    }
}
