using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Main.Controller;

/// <summary>A signed-in player goes on with the login scene's start-up chain; anyone else starts at the login scene.</summary>
public class MainStartCommand : Command
{
    public const string LoginSceneName = "loginScene";

    [Inject] public LoggedInSignal loggedInSignal { get; set; } = null!;
    [Inject] public IAuthenticationService authenticationService { get; set; } = null!;

    public override void Execute()
    {
        if (authenticationService.Authenticated) loggedInSignal.Dispatch();
        else SceneManager.Load(LoginSceneName);
    }
}
