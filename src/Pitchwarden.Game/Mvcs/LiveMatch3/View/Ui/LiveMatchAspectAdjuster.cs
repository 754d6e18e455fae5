using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>On a very wide display (aspect 2 or more) moves the panel's side anchors outwards, once.</summary>
public class LiveMatchAspectAdjuster : Behaviour
{
    public const float WideAspect = 2.0f;

    public Camera3D? cam;
    /// <summary>Where the aspect ratio comes from; the camera's unless set.</summary>
    public Func<float>? aspect;
    public int anchorBiasLeft = 209;
    public int anchorBiasRight = 212;
    public bool isReanchored;
    public UiRect? panel;

    protected override void Start()
    {
        panel ??= GameObject.GetComponent<UiRect>();
        cam ??= Camera3D.AllCameras.Count > 0 ? Camera3D.AllCameras[0] : null;
        aspect ??= () => cam?.Aspect ?? 0;
    }

    protected override void LateUpdate()
    {
        if (isReanchored || panel == null || aspect == null) return;
        if (aspect() < WideAspect) return;
        panel.LeftAnchor.Absolute -= anchorBiasLeft;
        panel.RightAnchor.Absolute += anchorBiasRight;
        isReanchored = true;
        NGUIUtils.UpdateAnchorRecursive(panel);
    }
}
