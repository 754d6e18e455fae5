using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Downloads an offer's three pictures, each at most once at a time and never again while it is in the data
/// folder; a failing one is tried three times more, then left until the next request.
/// </summary>
public class LoadProductImagesCommand : Command
{
    public const int Retries = 3;

    public enum RequestStatus
    {
        none = 0,
        pending = 1,
        success = 2,
        fail = 4,
        done = 6,
    }

    /// <summary>The state of every picture path asked for in this run.</summary>
    public static readonly Dictionary<string, RequestStatus> States = new(StringComparer.Ordinal);

    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!product.isSpecialOffer) return;
        foreach (var index in new[] { SpecialOfferImageIndex.overlay, SpecialOfferImageIndex.home, SpecialOfferImageIndex.shop })
        {
            var path = productModel.GetSpecialOfferImagePath(product, index);
            var state = States.GetValueOrDefault(path);
            // a picture that arrived but has since gone from the data folder is fetched again
            if (path.Length == 0 || state == RequestStatus.pending || (state == RequestStatus.success && productModel.GetSpecialOfferImage(product, index) != null)) continue;
            States[path] = RequestStatus.pending;
            Request(path, Retries);
        }
    }

    private void Request(string path, int retriesLeft) =>
        paymentBackendService.LoadSpecialOfferImage(path, () =>
        {
            States[path] = RequestStatus.success;
            productUpdatedSignal.Dispatch(product);
        }, error =>
        {
            if (retriesLeft > 0)
            {
                Request(path, retriesLeft - 1);
                return;
            }
            States[path] = RequestStatus.fail;
            Log.Error(string.Format("Failed to load Special Offer Image product: {0} lastError: {1}", product.shortCode, error));
        });
}
