using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Controller;

/// <summary>No advert is ever due on this desktop: the action behind it goes on at once.</summary>
public class NoAdvertDueCommand : Command
{
    [Inject] public ShowAdSignalCallbacks callbacks = null!;

    public override void Execute() => callbacks.OnSuccessCallback?.Invoke();
}
