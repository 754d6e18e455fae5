using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// Chooses how the user-interface root scales: it fits the height on screens at least 1.8 times as wide as high
/// and the width on narrower ones. Chosen when created and again when the window's shape changes.
/// </summary>
public class AspectRatioAdjuster : Behaviour
{
    public const float FitHeightAspect = 1.8f;

    public UiRoot? uiRoot;
    public Camera3D? cam;
    public bool fitHeight;
    public bool fitWidth;
    private float _applied = -1;

    protected override void Awake()
    {
        uiRoot ??= GetComponent<UiRoot>();
        cam ??= GameObject.GetComponentInChildren<Camera3D>(true);
        Apply();
    }

    protected override void Update()
    {
        if (cam != null && cam.Aspect != _applied) Apply();
    }

    public void Apply()
    {
        if (cam == null || uiRoot == null) return;
        _applied = cam.Aspect;
        fitHeight = _applied >= FitHeightAspect;
        fitWidth = !fitHeight;
    }
}
