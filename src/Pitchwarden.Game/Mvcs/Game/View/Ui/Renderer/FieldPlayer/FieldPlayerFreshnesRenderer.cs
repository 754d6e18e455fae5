using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Freshness, coloured; while injured it counts the drain still to come back as the injury heals.</summary>
public class FieldPlayerFreshnesRenderer : FieldPlayerColoredValueRenderer<FieldPlayerFreshnesRenderer>
{
    private IsInjuredStateHandler? _injured;

    private IsInjuredStateHandler? Injured => _injured ??= GameObject.GetComponent<IsInjuredStateHandler>();

    public float freshnes => _data == null ? 0 : CalculateValue(_data);

    protected override float CalculateValue(FieldPlayerVO player)
    {
        var injury = player.injury;
        if (injury == null || Injured == null || !Injured.hasState(player)) return player.freshnes;
        // In doubles: Unix milliseconds in single precision step by about two minutes, enough to show a whole point less.
        double now = GameTimer.Now, start = injury.endTime - injury.duration, duration = injury.duration;
        if (duration <= 0) return player.freshnes;
        return player.freshnes + (float)((1 - (now - start) / duration) * injury.freshnesDrain);
    }
}
