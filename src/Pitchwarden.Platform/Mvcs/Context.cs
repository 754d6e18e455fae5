using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A context with injection, command and mediation binders, on its context view. The first context of a session
/// is kept statically: a new context becomes the first one when there is none or the first one has lost its view;
/// otherwise it joins the first one and sees the session's cross-context bindings.
/// Construction adds the core components, then (unless mapping is manual) maps the bindings, mediates the views
/// waiting on the context view and launches (unless launching is manual).
/// </summary>
public class Context
{
    public Context(ContextView view) : this(view, ContextStartupFlags.Automatic) { }

    public Context(ContextView view, ContextStartupFlags flags)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (view.Context != null)
            throw new InvalidOperationException($"'{view.GameObject.Name}' already carries a {view.Context.GetType().Name}");
        ContextView = view;
        InjectionBinder = new InjectionBinder();
        CommandBinder = new CommandBinder(InjectionBinder);
        MediationBinder = new MediationBinder(InjectionBinder);
        if (FirstContext == null || !FirstContext.HasContextView) FirstContext = this;
        else InjectionBinder.Shared = FirstContext.InjectionBinder.Shared;
        view.Context = this;
        addCoreComponents();
        autoStartup = (flags & ContextStartupFlags.ManualLaunch) == 0;
        if ((flags & ContextStartupFlags.ManualMapping) == 0) Start();
    }

    /// <summary>The session's first context (the first one built, replaced once it has lost its view).</summary>
    public static Context? FirstContext { get; private set; }

    public ContextView ContextView { get; }
    public InjectionBinder InjectionBinder { get; }
    public CommandBinder CommandBinder { get; }
    public MediationBinder MediationBinder { get; }

    /// <summary>True unless built with manual launch; a screen that was parked clears it to be launched again.</summary>
    public bool autoStartup { get; set; }

    public bool IsFirstContext => FirstContext == this;
    public bool HasContextView => Component.IsAlive(ContextView);
    public bool IsMapped { get; private set; }
    public bool IsRemoved { get; private set; }

    /// <summary>The context of the nearest context view at or above the object, or null.</summary>
    public static Context? Find(GameObject? obj) => obj?.GetComponentInParent<ContextView>()?.Context;

    /// <summary>Maps the bindings, mediates the waiting views and, with autoStartup, launches. Runs once.</summary>
    public void Start()
    {
        if (IsMapped)
        {
            Log.Warning($"{GetType().Name} has been started already");
            return;
        }
        mapBindings();
        IsMapped = true;
        ContextView.MediateWaitingViews();
        if (autoStartup) Launch();
    }

    /// <summary>Announces the start: dispatches this context's <see cref="ContextStartedSignal"/>.</summary>
    public virtual void Launch() => InjectionBinder.GetInstance<ContextStartedSignal>().Dispatch();

    /// <summary>Binds the binders themselves and the context's start signal; runs before any other binding.</summary>
    protected virtual void addCoreComponents()
    {
        InjectionBinder.Bind<InjectionBinder>().ToValue(InjectionBinder);
        InjectionBinder.Bind<CommandBinder>().ToValue(CommandBinder);
        InjectionBinder.Bind<MediationBinder>().ToValue(MediationBinder);
        InjectionBinder.Bind<ContextStartedSignal>().ToSingleton();
    }

    /// <summary>The binding step; the base binds nothing.</summary>
    protected virtual void mapBindings() { }

    /// <summary>
    /// Runs when the context view is destroyed: the context's commands leave the shared signals, its cross-context
    /// bindings leave the session and the disposable singletons it built are disposed. Subclasses doing their own
    /// removal work call the base last.
    /// </summary>
    protected internal virtual void OnRemove()
    {
        IsRemoved = true;
        CommandBinder.UnbindAll();
        InjectionBinder.RemoveCrossContextBindings();
        InjectionBinder.DisposeInstances();
    }

    internal void AddView(View view)
    {
        if (!IsMapped)
        {
            ContextView.AddView(view);
            return;
        }
        view.RegisteredContext = this;
        MediationBinder.Mediate(view);
    }
}
