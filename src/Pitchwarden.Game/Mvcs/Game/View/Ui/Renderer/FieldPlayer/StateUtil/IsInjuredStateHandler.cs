using Pitchwarden.Game.Util;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "is_injured": an injury that has not ended yet; watched until it ends.</summary>
public class IsInjuredStateHandler : WatchedStateHandler
{
    public IsInjuredStateHandler() => lokaKey = "is_injured";

    protected override bool Holds(FieldPlayerVO player) => player.injury != null && GameTimer.Now < player.injury.endTime;
}
