/*
 * Accepts a PNG by its first 33 bytes alone: 8 of signature, 4 of length, 4 of type, 13 of header
 * data and 4 of checksum.
 */
using System.Buffers.Binary;

namespace Pitchwarden.Platform.Rendering;

/// <summary>Reads the size of a PNG picture from its header, checking the signature and the header chunk's checksum.</summary>
public static class PngHeader
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    public const int MaxSide = 8192;

    public static bool TryRead(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        if (bytes.Length < 33 || !bytes[..8].SequenceEqual(Signature)) return false;
        if (BinaryPrimitives.ReadInt32BigEndian(bytes[8..]) != 13 || !bytes[12..16].SequenceEqual("IHDR"u8)) return false;
        // The checksum covers the chunk's type and data, 17 bytes, but not its length.
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes[29..]) != Crc32(bytes[12..29])) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(bytes[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(bytes[20..]);
        // A side with its top bit set reads as negative and fails here; the out values then keep
        // what was read.
        return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c ^= b;
            // Bits go lowest first, hence the right shifts and the reversed polynomial.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFFu;
    }
}
