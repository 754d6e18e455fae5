namespace Pitchwarden.Platform.Services;

/// <summary>One transaction of the store: what was bought, for which account, its secret token, and whether the game confirmed it.</summary>
public sealed class StoreLedgerEntry
{
    public string TransactionId { get; set; } = "";
    public string ProductId { get; set; } = "";
    public string AccountId { get; set; } = "";
    public string Token { get; set; } = "";
    public long PurchaseTime { get; set; }
    public bool Confirmed { get; set; }
}
