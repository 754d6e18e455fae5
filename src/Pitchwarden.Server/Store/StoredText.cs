using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Pitchwarden.Server.Store;

/// <summary>
/// The two stored forms of a record's JSON text. A plain row holds the text itself (SQL type TEXT); a compressed row
/// holds a BLOB: <see cref="Marker"/>, the text's length in UTF-8 bytes (4 bytes, little-endian), then the text
/// compressed with Brotli. Every collection reads both forms, so rows written before a collection was stored
/// compressed read as they always did, and a row read back is the very text that was written.
/// </summary>
internal static class StoredText
{
    /// <summary>The first bytes of a compressed row; a JSON text never starts with a zero byte.</summary>
    internal static ReadOnlySpan<byte> Marker => [0x00, (byte)'P', (byte)'W', (byte)'b'];

    private const int HeaderLength = 8;

    // the fastest level, and still six to seven times smaller for a frozen match (the next level costs 40 % more
    // time for a tenth fewer bytes)
    private const int Quality = 0;
    private const int Window = 22;

    /// <summary>What a declared length may be at most: a damaged length must not ask for a huge buffer.</summary>
    internal const int MaxTextLength = 256 << 20;

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // one buffer per thread, so records may be compressed side by side
    [ThreadStatic] private static byte[]? _buffer;

    /// <summary>
    /// The compressed row of the UTF-8 JSON <paramref name="text"/>, in a buffer of the calling thread that the
    /// thread's next call reuses. The same text always gives the same bytes.
    /// </summary>
    internal static ReadOnlySpan<byte> Compress(ReadOnlySpan<byte> text)
    {
        if (text.Length > MaxTextLength) throw new InvalidOperationException($"A record of {text.Length} bytes is too long to be stored compressed");
        var need = HeaderLength + BrotliEncoder.GetMaxCompressedLength(text.Length);
        if (_buffer == null || _buffer.Length < need) _buffer = new byte[Math.Max(need, 64 * 1024)];
        Marker.CopyTo(_buffer);
        BinaryPrimitives.WriteInt32LittleEndian(_buffer.AsSpan(4), text.Length);
        if (!BrotliEncoder.TryCompress(text, _buffer.AsSpan(HeaderLength), out var written, Quality, Window))
            throw new InvalidOperationException("The record's text could not be compressed");
        return _buffer.AsSpan(0, HeaderLength + written);
    }

    /// <summary>Whether a column's value is a compressed row (whole or damaged).</summary>
    internal static bool IsCompressed(object? value) => value is byte[] bytes && bytes.AsSpan().StartsWith(Marker);

    /// <summary>
    /// The JSON text of a row's value: a text as it is, a compressed row decoded. Anything else (another BLOB, a
    /// number, a compressed row that does not decode to its declared length of valid UTF-8) is damage.
    /// </summary>
    /// <exception cref="InvalidDataException">the value holds no readable text</exception>
    internal static string Json(object? value) => value switch
    {
        string text => text,
        byte[] bytes => Decode(bytes),
        _ => throw new InvalidDataException($"A stored record holds {(value == null || value is DBNull ? "nothing" : value.GetType().Name)} instead of its text"),
    };

    /// <summary>As <see cref="Json"/>, without throwing: null when the value holds no readable text.</summary>
    internal static string? TryJson(object? value)
    {
        try { return Json(value); }
        catch (InvalidDataException) { return null; }
    }

    /// <summary>The text's length a row's value stands for (a compressed row's declared one), for budgets.</summary>
    internal static long TextLength(object? value) => value switch
    {
        string text => text.Length,
        byte[] bytes when bytes.Length >= HeaderLength && IsCompressed(bytes) => Math.Max(0, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4))),
        byte[] bytes => bytes.Length,
        _ => 0,
    };

    private static string Decode(byte[] row)
    {
        if (row.Length < HeaderLength || !IsCompressed(row)) throw new InvalidDataException("A stored BLOB is not a compressed record");
        var length = BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(4));
        if (length is < 0 or > MaxTextLength) throw new InvalidDataException($"A compressed record declares {length} bytes of text");
        var text = new byte[length];
        // a stream that decodes to more than the declared length does not fit and fails; to less is caught below
        if (!BrotliDecoder.TryDecompress(row.AsSpan(HeaderLength), text, out var written) || written != length)
            throw new InvalidDataException("A compressed record does not decode to its declared length");
        try { return Strict.GetString(text); }
        catch (DecoderFallbackException e) { throw new InvalidDataException("A compressed record does not decode to UTF-8 text", e); }
    }
}
