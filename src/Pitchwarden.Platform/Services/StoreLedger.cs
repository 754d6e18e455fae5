using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// The store's own record of its transactions, a JSON file in the data folder written whole and atomically. It is
/// both the store's memory of purchases not yet confirmed and what its verification side checks receipts against.
/// An unreadable file is moved aside and the ledger starts empty.
/// </summary>
public sealed class StoreLedger(string? path)
{
    public const string FileName = "store-ledger.json";
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };
    private readonly object _lock = new();
    // without a file the ledger lives in memory, for tests
    private List<StoreLedgerEntry> _memory = new();

    public string? Path { get; } = path;

    public List<StoreLedgerEntry> Read()
    {
        lock (_lock)
        {
            if (Path == null) return _memory.Select(Copy).ToList();
            if (!File.Exists(Path)) return new List<StoreLedgerEntry>();
            try { return JsonSerializer.Deserialize<List<StoreLedgerEntry>>(File.ReadAllText(Path)) ?? new List<StoreLedgerEntry>(); }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Exception("The store ledger " + Path + " cannot be read; it is moved aside", e);
                try { File.Move(Path, Path + ".corrupt", overwrite: true); } catch (IOException) { }
                return new List<StoreLedgerEntry>();
            }
        }
    }

    public void Update(Action<List<StoreLedgerEntry>> change)
    {
        lock (_lock)
        {
            var entries = Read();
            change(entries);
            if (Path == null)
            {
                _memory = entries;
                return;
            }
            var temp = Path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(entries, Json));
            File.Move(temp, Path, overwrite: true);
        }
    }

    private static StoreLedgerEntry Copy(StoreLedgerEntry e) => new()
    {
        TransactionId = e.TransactionId, ProductId = e.ProductId, AccountId = e.AccountId, Token = e.Token, PurchaseTime = e.PurchaseTime, Confirmed = e.Confirmed,
    };

    /// <summary>
    /// The store's verification of a receipt: the transaction it names exists, its token matches, and it was bought
    /// by the account and for the product the receipt says. Anything else, a malformed receipt included, gives none.
    /// </summary>
    public StoreLedgerEntry? Verify(string? receipt, string accountId)
    {
        if (StoreReceipt.Parse(receipt) is not { } r) return null;
        var entry = Read().FirstOrDefault(e => e.TransactionId == r.TransactionId);
        if (entry == null || entry.AccountId != accountId || entry.ProductId != r.ProductId) return null;
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(entry.Token), Encoding.UTF8.GetBytes(r.Token)) ? entry : null;
    }
}
