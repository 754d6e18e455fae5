using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Signs out and quits: there is no way back into the login scene within a session. The command never ends, so
/// nothing bound after it runs into the half-closed session.
/// </summary>
public class LogoutCommand : Command
{
    /// <summary>
    /// Caches that must not outlive the session (screens kept for reuse, object pools); the game shell adds its own
    /// when it builds them.
    /// </summary>
    public static readonly List<Action> sessionCaches = new();

    [Inject] public IAuthenticationService authService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        GameTimer.RemoveAllTimers();
        foreach (var empty in sessionCaches.ToArray())
        {
            try { empty(); }
            catch (Exception e) { Log.Exception("Emptying a cache at logout failed", e); }
        }
        authService.Logout(() => Engine.Quit());
    }
}
