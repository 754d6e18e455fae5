using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Main.Controller;

/// <summary>A signed-in player goes on with the login scene's start-up chain; anyone else starts at the login scene.</summary>
public class MainStartCommand : Command
{
    public const string LoginSceneName = "loginScene";

    [Inject] public IAuthenticationService authenticationService { get; set; } = null!;

    public override void Execute()
    {
        if (authenticationService.Authenticated && LoginChainSignal() is { } loggedInSignal) loggedInSignal.Dispatch();
        else SceneManager.Load(LoginSceneName);
    }

    // The chain listens on the login context's own signal, which this later context cannot inject; a session
    // without the login scene has no chain to go on with.
    private static LoggedInSignal? LoginChainSignal()
    {
        var binder = Context.FirstContext?.InjectionBinder;
        return binder?.GetBinding<LoggedInSignal>() != null ? binder.GetInstance<LoggedInSignal>() : null;
    }
}
