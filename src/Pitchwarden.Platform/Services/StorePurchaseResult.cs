namespace Pitchwarden.Platform.Services;

/// <summary>How a purchase ended: completed with its transaction and receipt, or cancelled (no transaction).</summary>
public sealed record StorePurchaseResult(bool Completed, string ProductId, string? TransactionId, string? Receipt)
{
    public static StorePurchaseResult Cancelled(string productId) => new(false, productId, null, null);
}
