using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Ends the session: no game-clock timer fires any more, the backend session is dropped and the application quits
/// once the sign-out is done. The command never ends: nothing runs after it.
/// </summary>
public class LogoutCommand : Command
{
    [Inject] public IAuthenticationService authService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        GameTimer.RemoveAllTimers();
        // The screen cache and the object pools are emptied here once the game scene's navigation has them.
        authService.Logout(() => Engine.Quit());
    }
}
