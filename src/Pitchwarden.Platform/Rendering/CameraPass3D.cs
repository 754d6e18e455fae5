using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// One camera's view for a pass: pose, lens, target and the scene's light and fog. With an area (pixels of the target,
/// from its top-left) only that part of the target is cleared and drawn again; the rest keeps its picture. With
/// <see cref="CullsBackFaces"/> the triangles facing away from the camera are not drawn (for closed shapes only).
/// </summary>
public readonly record struct CameraPass3D(
    TextureHandle Target, Vector3 Position, Vector3 Forward, Vector3 Up, float FieldOfView, float Near, float Far,
    Rgba? Clear, Vector3 SunDirection, Rgba SunColour, Rgba SkyAmbient, Rgba GroundAmbient, Rgba FogColour,
    float FogStart, float FogEnd, float Time, RectF? Area = null, bool CullsBackFaces = false);
