namespace Pitchwarden.Platform.Backend;

/// <summary>Hands a store receipt to the backend, which verifies it and credits what was bought.</summary>
public sealed class StoreBuyGoodsRequest : GSTypedRequest<StoreBuyGoodsRequest, StoreBuyGoodsResponse>
{
    public StoreBuyGoodsRequest() : base(".StoreBuyGoodsRequest", d => new StoreBuyGoodsResponse(d)) { }

    public StoreBuyGoodsRequest SetReceipt(string receipt) => Put("receipt", receipt);
}
