using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_not_sellable": not sellable or locked for transfers; watched until it ends.</summary>
public class IsNotSellableHandler : WatchedStateHandler
{
    public IsNotSellableHandler() => lokaKey = "is_not_sellable";

    protected override bool Holds(FieldPlayerVO player) => !player.isSellable || player.transferLockdown > 0;
}
