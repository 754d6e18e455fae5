/*
 * Fetches the recorded trigger events from the backend and adds them to the trigger model, which
 * uses them to tell whether an unseen offer's window is open. Success releases the retained
 * command; an error is logged and fails it.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

public class LoadSpecialOfferTriggersCommand : Command
{
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public ISpecialOfferTriggerModel specialOfferTriggerModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        paymentBackendService.LoadSpecialOfferTriggers(triggers =>
        {
            specialOfferTriggerModel.Add(triggers!);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load special offer triggers");
            Fail();
        });
    }
}
