namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>Also blends the camera's field of view between its 4:3 and 16:9 values, when both are set (above 1).</summary>
public class AspectRatioCameraLerp : AspectRatioGameObjectLerp
{
    public float fov16to9;
    public float fov4to3;

    public override void Apply()
    {
        base.Apply();
        if (cam == null || !(fov16to9 > 1) || !(fov4to3 > 1)) return;
        var ratio = Math.Clamp(Ratio(cam.Aspect), 0, 1);
        cam.FieldOfView = fov4to3 + (fov16to9 - fov4to3) * ratio;
    }
}
