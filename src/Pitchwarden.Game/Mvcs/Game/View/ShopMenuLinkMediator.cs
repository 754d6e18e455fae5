using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

public class ShopMenuLinkMediator : MenuLinkMediator
{
    [Inject] public TrackDesignEventSignal trackDesignEventSignal = null!;

    private ShopMenuLinkView? Shop => view as ShopMenuLinkView;

    public override void OnRegister()
    {
        base.OnRegister();
        Shop?.trackContextSwitchSignal.AddListener(OnTrack);
    }

    public override void OnRemove()
    {
        Shop?.trackContextSwitchSignal.RemoveListener(OnTrack);
        base.OnRemove();
    }

    private void OnTrack(string eventName)
    {
        // The manager's last touched advert is cleared first once the attribution model is bound (see GameContext).
        trackDesignEventSignal.Dispatch(eventName, 1.0f);
    }
}
