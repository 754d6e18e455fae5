using System.Text.Json;

namespace Pitchwarden.Platform.Services;

/// <summary>A purchase receipt as the store hands it out: a small JSON text with the transaction, product and token.</summary>
public sealed record StoreReceipt(string TransactionId, string ProductId, string Token)
{
    public const int MaxLength = 1024;

    public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["store"] = InAppStore.StoreName, ["transactionId"] = TransactionId, ["productId"] = ProductId, ["token"] = Token,
    });

    public static StoreReceipt? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json) || json.Length > MaxLength) return null;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(json);
            if (values == null || values.GetValueOrDefault("store") != InAppStore.StoreName) return null;
            var transaction = values.GetValueOrDefault("transactionId");
            var product = values.GetValueOrDefault("productId");
            var token = values.GetValueOrDefault("token");
            return string.IsNullOrEmpty(transaction) || string.IsNullOrEmpty(product) || string.IsNullOrEmpty(token)
                ? null : new StoreReceipt(transaction, product, token);
        }
        catch (JsonException) { return null; }
    }
}
