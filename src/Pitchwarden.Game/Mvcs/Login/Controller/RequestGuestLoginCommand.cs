using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Signs in as a guest bound to this device.</summary>
public class RequestGuestLoginCommand : RequestLoginCommand
{
    [Inject] public IAuthenticationService authService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        authService.DeviceAuthentication(OnLoggedIn, OnError);
    }
}
