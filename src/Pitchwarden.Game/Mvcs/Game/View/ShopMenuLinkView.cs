using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A link that also reports a design event when it is tapped.</summary>
public class ShopMenuLinkView : MenuLinkView
{
    public string eventName = "";
    public readonly Signal<string> trackContextSwitchSignal = new();

    public override void OnClick()
    {
        if (autoTrigger && Enabled && eventName.Length > 0) trackContextSwitchSignal.Dispatch(eventName);
        base.OnClick();
    }
}
