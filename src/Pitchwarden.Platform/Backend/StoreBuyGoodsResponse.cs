namespace Pitchwarden.Platform.Backend;

public sealed class StoreBuyGoodsResponse(GSData data) : GSTypedResponse(data)
{
    public string? TransactionId => BaseData.GetString("transactionId");
    public string? ShortCode => BaseData.GetString("shortCode");
    /// <summary>False when the receipt had been credited before: nothing was added this time.</summary>
    public bool Credited => BaseData.GetBoolean("credited") ?? false;
}
