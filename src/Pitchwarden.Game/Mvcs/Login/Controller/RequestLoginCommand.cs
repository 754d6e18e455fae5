using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Base of the sign-in commands of the login choice: success starts the session, failure goes back to the choice.</summary>
public abstract class RequestLoginCommand : Command
{
    [Inject] public LoggedInSignal loggedInSignal { get; set; } = null!;
    [Inject] public LoginFailedSignal loginFailedSignal { get; set; } = null!;

    public void OnLoggedIn()
    {
        loggedInSignal.Dispatch();
        Release();
    }

    public void OnError(GSData error)
    {
        // a player who closed the Facebook dialog is not an error worth a log line
        new ErrorHandler(error, "Login failed")
            .Ignore("FBError", Common.Service.Impl.FacebookService.UserCanceledError)
            .Always(() =>
            {
                loginFailedSignal.Dispatch(error);
                Fail();
            })
            .Handle();
    }
}
