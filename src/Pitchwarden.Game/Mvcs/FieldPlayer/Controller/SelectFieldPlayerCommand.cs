using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>A row of a squad list (or a tutorial) picked a player: announce him as selected.</summary>
public class SelectFieldPlayerCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public FieldPlayerSelectedSignal fieldPlayerSelectedSignal { get; set; } = null!;

    public override void Execute() => fieldPlayerSelectedSignal.Dispatch(fieldPlayer);
}
