using System.Numerics;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>A ray: an origin and a unit direction.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
