/*
 * Handles requests that read or change the caller's own account document. The writing handlers
 * call RequireUserId first, then take ctx.Account, change it in memory and store it with
 * server.Accounts.Save; a change that is not saved there is not handed to the store. Consent and
 * e-mail changes are then pushed as an account update, while the offer history is saved without a
 * push and read back through its own event.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>The account's own changes: consent, e-mail address and the special-offer history.</summary>
public sealed class PlayerEvents(BackendServer server) : IRequestFeature
{
    public const int MaxEmailLength = 254;
    public const int MaxShortCodeLength = 64;
    public const int MaxOfferHistoryEntries = 200;

    public void Register(RequestRegistry registry)
    {
        registry.Event("acceptDsgvo", AcceptDsgvo);
        registry.Event("setPlayerEmail", SetPlayerEmail);
        registry.Event("getPlayerOfferHistory", GetPlayerOfferHistory);
        registry.Event("updatePlayerOfferHistory", UpdatePlayerOfferHistory);
    }

    // A second consent changes nothing: the time of the first stays.
    private void AcceptDsgvo(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var doc = ctx.Account!;
        if (doc.GetGSData("dsgvoState")?.GetBoolean("accepted") == true) return;
        // The whole state record is replaced, so anything kept beside an earlier refusal is
        // dropped.
        doc.Set("dsgvoState", new GSData().Set("accepted", true).Set("timeStamp", ctx.NowMs));
        server.Accounts.Save(userId, doc);
        AccountRecord.PushUpdated(ctx, userId, doc);
    }

    private void SetPlayerEmail(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        // The limit here is wider than MaxEmailLength, so an address of 300 characters reaches
        // IsEmail and gets its error message.
        var email = ctx.String("email", 1024);
        if (!IsEmail(email)) throw BackendException.Error("The attribute 'email' is no e-mail address");
        var doc = ctx.Account!;
        doc.Set("email", email);
        server.Accounts.Save(userId, doc);
        AccountRecord.PushUpdated(ctx, userId, doc);
    }

    /// <summary>At most 254 characters, one "@" with text on both sides, no blanks or control characters.</summary>
    public static bool IsEmail(string text)
    {
        if (text.Length > MaxEmailLength) return false;
        if (text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        var at = text.IndexOf('@');
        return at > 0 && at < text.Length - 1 && text.IndexOf('@', at + 1) < 0;
    }

    private static void GetPlayerOfferHistory(RequestContext ctx) =>
        ctx.ScriptData.Set("offerHistory", ctx.Account!.GetGSData("offerHistory") ?? new GSData());

    private void UpdatePlayerOfferHistory(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var entry = ctx.Record("entry");
        var shortCode = RequestContext.OptionalString(entry, "shortCode", MaxShortCodeLength)
            ?? throw BackendException.Error("The attribute 'entry.shortCode' is missing");
        // The code becomes a key of the history record. The length is tested separately because
        // All is true for an empty string.
        if (shortCode.Length == 0 || !shortCode.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '-'))
            throw BackendException.Error("The attribute 'entry.shortCode' must be letters, digits and _ . -");
        var firstSeenAt = Time(ctx, entry, "firstSeenAt");
        // the buy time is the server's own, set when it credits a verified purchase; a client's is ignored

        var doc = ctx.Account!;
        var history = doc.GetGSData("offerHistory") ?? new GSData();
        var known = history.GetGSData(shortCode);
        // The limit stops new codes only; with 200 entries stored, a known code can still be
        // updated.
        if (known == null && history.Keys.Count >= MaxOfferHistoryEntries)
            throw BackendException.Error($"The offer history holds {MaxOfferHistoryEntries} entries already");
        var stored = known ?? new GSData();
        // The earliest time wins: with 1000 stored, 900 replaces it and 1100 is ignored. Without a
        // sent time the stored one stays.
        if (firstSeenAt is { } seen && (stored.GetLong("firstSeenAt") is not { } earlier || seen < earlier)) stored.Set("firstSeenAt", seen);
        // A new code is stored even without a time, as an empty record, and then counts towards
        // the limit.
        history.Set(shortCode, stored);
        // Needed for the first entry, when the history was created above and is not yet part of
        // the account.
        doc.Set("offerHistory", history);
        server.Accounts.Save(userId, doc);
    }

    // A whole number of Unix ms, not negative and not after the server's now; absent or null is none.
    private static long? Time(RequestContext ctx, GSData entry, string key)
    {
        if (!entry.TryGetValue(key, out var value) || value == null) return null;
        var time = RequestContext.WholeNumber(value) ?? throw BackendException.Error($"The attribute 'entry.{key}' must be a whole number");
        if (time < 0) throw BackendException.Error($"The attribute 'entry.{key}' is negative");
        // A time equal to the server's now is still accepted.
        if (time > ctx.NowMs) throw BackendException.Error($"The attribute 'entry.{key}' lies in the future");
        return time;
    }
}
