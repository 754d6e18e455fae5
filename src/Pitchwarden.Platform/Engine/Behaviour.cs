using System.Collections;

namespace Pitchwarden.Platform.Engine;

/// <summary>
/// A component with per-frame callbacks. Awake runs when the behaviour is added to an active object (or when its
/// object first becomes active), OnEnable/OnDisable follow the enabled state and the object's activity, Start runs
/// once before the first Update. Routines started here stop when it is disabled or destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Unregistered;
    internal readonly List<Routine> Routines = new();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Owner?.InvalidateLayout();
            RefreshEnabledState();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    public Routine StartRoutine(IEnumerator routine)
    {
        var r = new Routine(routine, this);
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Routine not started: {GetType().Name} on '{GameObject.Name}' is inactive");
            r.Stop();
            return r;
        }
        Routines.Add(r);
        Engine.Routines.Add(r);
        r.Step();
        return r;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        foreach (var r in Routines.ToArray()) r.Stop();
        Routines.Clear();
    }

    internal override void OnAttached()
    {
        Engine.Register(this);
        if (GameObject.ActiveInHierarchy) RefreshEnabledState();
    }

    internal override void OnOwnerActiveChanged() => RefreshEnabledState();

    internal void RefreshEnabledState()
    {
        if (IsDestroyed) return;
        var shouldBeEnabled = _enabled && GameObject.ActiveInHierarchy;
        if (GameObject.ActiveInHierarchy && !Awoken)
        {
            Awoken = true;
            Safe(Awake);
            if (IsDestroyed) return;
            shouldBeEnabled = _enabled && GameObject.ActiveInHierarchy;
        }
        if (shouldBeEnabled && !EnabledCalled)
        {
            EnabledCalled = true;
            Safe(OnEnable);
        }
        else if (!shouldBeEnabled && EnabledCalled)
        {
            EnabledCalled = false;
            StopAllRoutines();
            Safe(OnDisable);
        }
    }

    internal void RunStart()
    {
        Started = true;
        Safe(Start);
    }

    // Direct calls, not through Safe: a delegate per behaviour per frame is garbage on the steady path.
    internal void RunUpdate()
    {
        try { Update(); }
        catch (Exception e) { LogFailure(e); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { LogFailure(e); }
    }

    private void LogFailure(Exception e) => Log.Exception($"{GetType().Name} on '{(IsDestroyed ? "?" : GameObject.Name)}'", e);

    internal override void DestroyInternal()
    {
        if (IsDestroyed) return;
        if (EnabledCalled)
        {
            EnabledCalled = false;
            StopAllRoutines();
            Safe(OnDisable);
        }
        StopAllRoutines();
        if (Awoken) Safe(OnDestroy);
        IsDestroyed = true;
        Engine.Unregister(this);
    }

    // One broken behaviour must not stop the frame for everything else.
    private void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { LogFailure(e); }
    }
}
