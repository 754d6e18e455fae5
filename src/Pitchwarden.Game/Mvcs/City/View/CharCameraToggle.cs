using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>A button that switches a camera's object off when it is active and on when it is not.</summary>
public class CharCameraToggle : Behaviour
{
    public Camera3D? cam;

    protected override void Awake() => GetComponent<UiButton>()?.AddOnClick(OnClick);

    public void OnClick()
    {
        if (cam == null) return;
        cam.GameObject.SetActive(!cam.GameObject.ActiveInHierarchy);
    }
}
