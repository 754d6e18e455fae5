using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A behaviour that is mediated. On Awake it registers with the context of its nearest context view (waiting for
/// that view's context when it has none yet), or with the first context when no context view is above it; when
/// it is destroyed its mediators are removed. Subclasses overriding Awake or OnDestroy call the base.
/// </summary>
public abstract class View : Behaviour
{
    internal readonly List<Mediator> Mediators = new();
    internal ContextView? WaitingOn;

    /// <summary>The context the view registered with, once it has.</summary>
    public Context? RegisteredContext { get; internal set; }

    protected override void Awake() => RegisterWithContext();

    protected override void OnDestroy()
    {
        WaitingOn?.RemoveWaitingView(this);
        WaitingOn = null;
        if (RegisteredContext == null) return;
        MediationBinder.Unmediate(this);
        RegisteredContext = null;
    }

    private void RegisterWithContext()
    {
        if (RegisteredContext != null || WaitingOn != null) return;
        var contextView = GameObject.GetComponentInParent<ContextView>();
        if (contextView != null)
        {
            contextView.AddView(this);
            return;
        }
        var first = Context.FirstContext;
        if (first != null && first.HasContextView) first.ContextView.AddView(this);
        else Log.Warning($"{GetType().Name} on '{GameObject.Name}' found no context to register with");
    }
}
