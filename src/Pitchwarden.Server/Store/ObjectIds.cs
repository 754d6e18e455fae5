using System.Security.Cryptography;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>24-hex object ids (4 bytes of seconds, 8 random bytes), sent in records as {"$oid": id}.</summary>
public static class ObjectIds
{
    public static string New(DateTime utcNow)
    {
        Span<byte> bytes = stackalloc byte[12];
        var seconds = (uint)Math.Clamp(new DateTimeOffset(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc)).ToUnixTimeSeconds(), 0, uint.MaxValue);
        bytes[0] = (byte)(seconds >> 24);
        bytes[1] = (byte)(seconds >> 16);
        bytes[2] = (byte)(seconds >> 8);
        bytes[3] = (byte)seconds;
        RandomNumberGenerator.Fill(bytes[4..]);
        return Convert.ToHexStringLower(bytes);
    }

    public static bool IsValid(string? id)
    {
        // a plain loop: every id record read goes through here, and an enumerator for each was garbage
        if (id is not { Length: 24 }) return false;
        foreach (var c in id)
            if (c is not (>= '0' and <= '9' or >= 'a' and <= 'f')) return false;
        return true;
    }

    public static GSData Ref(string id) => new GSData().Set("$oid", id);

    /// <summary>The id inside an id record, or null when the value is not a well-formed id record.</summary>
    public static string? FromRef(GSData? record) =>
        record is { Count: 1 } && record.GetString("$oid") is { } id && IsValid(id) ? id : null;
}
