using System.Security.Cryptography;
using System.Text;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>
/// Accounts and their session tokens. Tokens are random (256 bits) and only their hash is stored, so the database
/// holds no usable secret.
/// </summary>
public sealed class Accounts
{
    public const int MaxTokenLength = 128;

    private readonly DocumentCollection _accounts;
    private readonly DocumentCollection _tokens;

    public Accounts(DocumentStore store)
    {
        _accounts = store.Collection("accounts");
        _tokens = store.Collection("authTokens");
    }

    public DocumentCollection Collection => _accounts;

    public (string Id, GSData Doc)? Get(string userId) => _accounts.Get(userId) is { } doc ? (userId, doc) : null;

    public (string Id, GSData Doc)? FindByDevice(string deviceId) => _accounts.FindOne("deviceId", deviceId);

    public (string Id, GSData Doc)? FindByToken(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > MaxTokenLength) return null;
        var entry = _tokens.Get(Hash(token));
        return entry?.GetString("userId") is { } userId ? Get(userId) : null;
    }

    /// <summary>A new account for a device; its id and starting money and coins come from the world.</summary>
    public (string Id, GSData Doc) CreateForDevice(string deviceId, string id, long nowMs, long money, long coins)
    {
        var doc = NewPlayerState(id, deviceId, nowMs, money, coins);
        _accounts.Put(id, doc);
        return (id, doc);
    }

    /// <summary>The record of a manager who has just started.</summary>
    public static GSData NewPlayerState(string id, string deviceId, long nowMs, long money, long coins) =>
        new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("deviceId", deviceId)
            .Set("displayName", "")
            .Set("language", "")
            .Set("currency1", money)
            .Set("currency2", coins)
            .Set("currency3", 0L)
            .Set("currency4", 0L)
            .Set("currency5", 0L)
            .Set("currency6", 0L)
            .Set("created", nowMs)
            .Set("revenue", 0L)
            .Set("showAppRating", true)
            .Set("hasConversionData", false)
            .Set("dsgvoState", new GSData().Set("accepted", false));

    public void Save(string userId, GSData doc) => _accounts.Put(userId, doc);

    /// <summary>
    /// A new session token for the account on a device. It replaces the device's earlier tokens (each sign-in
    /// would otherwise leave one behind for good); tokens the account holds on other devices stay.
    /// </summary>
    public string IssueToken(string userId, string deviceId, long nowMs)
    {
        foreach (var (hash, doc) in _tokens.Find("userId", userId, MaxTokensSwept))
        {
            // tokens from before devices were noted belong to the device the account was made for
            var of = doc.GetString("deviceId");
            if (of == null || of == deviceId) _tokens.Delete(hash);
        }
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        _tokens.Put(Hash(token), new GSData().Set("userId", userId).Set("deviceId", deviceId).Set("created", nowMs));
        return token;
    }

    // enough for any account; older piles shrink by this much at each sign-in
    private const int MaxTokensSwept = 1000;

    /// <summary>Makes a token unusable; false when it was not known.</summary>
    public bool RevokeToken(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > MaxTokenLength) return false;
        return _tokens.Delete(Hash(token));
    }

    private static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
