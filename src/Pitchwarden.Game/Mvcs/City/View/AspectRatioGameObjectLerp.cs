/*
 * Moves its object along the straight line between two positions as the camera's aspect changes.
 * Awake looks for a camera among the children if none is set and applies once; Update applies
 * again only when the aspect differs from the last one used.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>Places its object between a 4:3 and a 16:9 position by the camera's aspect; again when it changes.</summary>
public class AspectRatioGameObjectLerp : Behaviour
{
    public Vector3 pos16to9;
    public Vector3 pos4to3;
    public Camera3D? cam;
    /// <summary>
    /// No camera has this aspect, so the first check in Update counts as a change if Awake had no
    /// camera to apply.
    /// </summary>
    private float _applied = -1;

    public static float Map(float value, float istart, float istop, float ostart, float ostop) =>
        (value - istart) / (istop - istart) * (ostop - ostart) + ostart;

    /// <summary>0 at 4:3, 1 at about 16:9.</summary>
    public static float Ratio(float aspect) => (aspect - 1.3333f) / 0.44448f;

    protected override void Awake()
    {
        cam ??= GameObject.GetComponentInChildren<Camera3D>(true);
        Apply();
    }

    protected override void Update()
    {
        if (cam != null && cam.Aspect != _applied) Apply();
    }

    public virtual void Apply()
    {
        if (cam == null) return;
        _applied = cam.Aspect;
        // The clamp holds wider or narrower screens at the end positions; an aspect of 1.5 gives
        // about 0.375 of the way.
        Transform3D.Of(GameObject).LocalPosition = Vector3.Lerp(pos4to3, pos16to9, Math.Clamp(Ratio(_applied), 0, 1));
    }
}
