using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>
/// Position, rotation and scale of a scene object in 3D, relative to the nearest ancestor that has one. Forward is
/// +Z, up +Y.
/// </summary>
public sealed class Transform3D : Component
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The object's transform, added when it has none.</summary>
    public static Transform3D Of(GameObject go) => go.GetComponent<Transform3D>() ?? go.AddComponent(new Transform3D());

    public Transform3D? ParentTransform
    {
        get
        {
            for (var p = GameObject.Parent; p != null; p = p.Parent)
                if (p.GetComponent<Transform3D>() is { } t) return t;
            return null;
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => ParentTransform is { } p ? LocalMatrix * p.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => ParentTransform is { } p ? Vector3.Transform(LocalPosition, p.WorldMatrix) : LocalPosition;
        set
        {
            if (ParentTransform is { } p && Matrix4x4.Invert(p.WorldMatrix, out var inv)) LocalPosition = Vector3.Transform(value, inv);
            else LocalPosition = value;
        }
    }

    public Quaternion Rotation
    {
        get => ParentTransform is { } p ? Quaternion.Normalize(LocalRotation * p.Rotation) : LocalRotation;
        set => LocalRotation = ParentTransform is { } p ? Quaternion.Normalize(value * Quaternion.Inverse(p.Rotation)) : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>A direction given in this object's frame, in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Euler angles in degrees, applied roll (Z), then pitch (X), then yaw (Y).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, roll * MathF.PI / 180);

    /// <summary>Pitch, yaw and roll of a rotation in degrees (the inverse of <see cref="Euler"/>).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(m.M32) < 0.9999f)
        {
            yaw = MathF.Atan2(m.M31, m.M33);
            roll = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            yaw = MathF.Atan2(-m.M13, m.M11);
            roll = 0;
        }
        const float deg = 180 / MathF.PI;
        return new Vector3(pitch * deg, yaw * deg, roll * deg);
    }
}
