/*
 * Closes both set-up chains by dispatching ClubChangedSignal, reached only when the sending
 * command before it has not failed.
 */
using Pitchwarden.Game.Mvcs.Club.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

public class ClubSetupFinishedCommand : Command
{
    [Inject] public ClubChangedSignal setupFinishedSignal { get; set; } = null!;

    public override void Execute() => setupFinishedSignal.Dispatch();
}
