using System.Numerics;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>A pose at a time of a clip: local position and rotation, and the camera's field of view when set.</summary>
public readonly record struct Keyframe3D(float Time, Vector3 Position, Quaternion Rotation, float? FieldOfView = null);
