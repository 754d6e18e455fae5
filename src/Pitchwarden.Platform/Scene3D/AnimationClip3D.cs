/*
 * Sorts a clip's keys and events by time once, then works out a pose for any moment from the keys
 * around it, while Animator3D advances the time and calls the events.
 */
using System.Numerics;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>Keyframed poses with timed events; poses between keys follow a smooth curve through them.</summary>
public sealed class AnimationClip3D(string name, IEnumerable<Keyframe3D> keys, IEnumerable<AnimationEvent3D>? events = null)
{
    public string Name { get; } = name;
    public IReadOnlyList<Keyframe3D> Keys { get; } = keys.OrderBy(k => k.Time).ToList();
    public IReadOnlyList<AnimationEvent3D> Events { get; } = (events ?? []).OrderBy(e => e.Time).ToList();

    /// <summary>
    /// An event after the last key lengthens the clip, so Animator3D, which stops at this time,
    /// still reaches it.
    /// </summary>
    public float Length => Math.Max(Keys.Count > 0 ? Keys[^1].Time : 0, Events.Count > 0 ? Events[^1].Time : 0);

    /// <summary>The pose at a time (held before the first and after the last key).</summary>
    public Keyframe3D Sample(float time)
    {
        if (Keys.Count == 0) return new Keyframe3D(time, Vector3.Zero, Quaternion.Identity);
        if (time <= Keys[0].Time) return Keys[0] with { Time = time };
        if (time >= Keys[^1].Time) return Keys[^1] with { Time = time };
        // The returns above leave time strictly between the first and last key, so i + 1 stays in
        // range.
        var i = 0;
        while (Keys[i + 1].Time < time) i++;
        var a = Keys[i];
        var b = Keys[i + 1];
        var u = (time - a.Time) / Math.Max(1e-6f, b.Time - a.Time);
        // The first and last segments lack an outer neighbour and reuse their own end key.
        var before = Keys[Math.Max(0, i - 1)].Position;
        var after = Keys[Math.Min(Keys.Count - 1, i + 2)].Position;
        var position = CatmullRom(before, a.Position, b.Position, after, u);
        // Only rotation and field of view are eased: u 0.25 becomes about 0.16.
        var eased = u * u * (3 - 2 * u);
        var rotation = Quaternion.Slerp(a.Rotation, b.Rotation, eased);
        // With one key lacking a value, the other's holds unblended; with neither, null leaves the
        // camera alone.
        float? fov = a.FieldOfView is { } fa && b.FieldOfView is { } fb ? fa + (fb - fa) * eased : a.FieldOfView ?? b.FieldOfView;
        return new Keyframe3D(time, position, rotation, fov);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
