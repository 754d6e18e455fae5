using System.Reflection;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Plays named states (clips) on its object: each frame while enabled it poses the object's transform and the field
/// of view of a camera on it or below it, and calls the clip's events as their times pass. A finished state holds
/// its last pose.
/// </summary>
public sealed class Animator3D : Behaviour
{
    public const float MaxStepSeconds = 0.1f;

    private readonly Dictionary<string, AnimationClip3D> _states = new(StringComparer.Ordinal);
    private AnimationClip3D? _playing;
    private float _time;
    private float _lastEventTime;

    public string? CurrentState => _playing?.Name;
    public float StateTime => _time;
    public bool IsPlaying => _playing != null && _time < _playing.Length;

    public void AddState(AnimationClip3D clip) => _states[clip.Name] = clip;
    public bool HasState(string name) => _states.ContainsKey(name);
    public AnimationClip3D? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Plays a state from its start; an unknown state is logged and nothing changes.</summary>
    public void Play(string state)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Error($"The animator on '{GameObject.Name}' has no state '{state}'");
            return;
        }
        _playing = clip;
        _time = 0;
        _lastEventTime = -1;
        Apply();
    }

    protected override void Update()
    {
        if (_playing == null) return;
        var clip = _playing;
        // A long hitch (a scene loading) slows the clip down instead of skipping it.
        _time = Math.Min(_time + Math.Min(Time.DeltaTime, MaxStepSeconds), clip.Length);
        Apply();
        FireEvents(clip);
    }

    private void Apply()
    {
        if (_playing == null || _playing.Keys.Count == 0) return;
        var pose = _playing.Sample(_time);
        var t = Transform3D.Of(GameObject);
        t.LocalPosition = pose.Position;
        t.LocalRotation = pose.Rotation;
        if (pose.FieldOfView is { } fov && GameObject.GetComponentInChildren<Camera3D>(true) is { } cam) cam.FieldOfView = fov;
    }

    private void FireEvents(AnimationClip3D clip)
    {
        var from = _lastEventTime;
        _lastEventTime = _time;
        foreach (var e in clip.Events)
        {
            if (e.Time <= from || e.Time > _time) continue;
            Call(e.Method);
            // An event may have started another state or switched the animator off.
            if (_playing != clip || !IsActiveAndEnabled) return;
        }
    }

    private void Call(string method)
    {
        var called = false;
        foreach (var c in GameObject.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (m == null) continue;
            called = true;
            try { m.Invoke(c, null); }
            catch (TargetInvocationException e) { Log.Exception($"Animation event '{method}' failed", e.InnerException ?? e); }
        }
        if (!called) Log.Warning($"Animation event '{method}' has no receiver on '{GameObject.Name}'");
    }
}
