using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Switches the frame-rate display on its object or a parent on and off.</summary>
public sealed class UIFPSToggle : Behaviour
{
    protected override void Awake() => GetComponent<UiButton>()?.AddOnClick(OnClick);

    public void OnClick()
    {
        var display = GameObject.GetComponentInParent<FPSDisplay>();
        if (display != null) display.Enabled = !display.Enabled;
    }
}
