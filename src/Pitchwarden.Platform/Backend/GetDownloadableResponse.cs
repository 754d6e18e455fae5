/*
 * Reads a downloadable's details from the answer record on each access. A change time without an
 * offset counts as UTC, and one with an offset is converted: 12:00+02:00 becomes 10:00 UTC.
 */
using System.Globalization;

namespace Pitchwarden.Platform.Backend;

public sealed class GetDownloadableResponse(GSData data) : GSTypedResponse(data)
{
    public string? ShortCode => BaseData.GetString("shortCode");
    public string? Url => BaseData.GetString("url");
    public long? Size => BaseData.GetLong("size");

    /// <summary>The file's last change in UTC; null when absent or unreadable.</summary>
    public DateTime? LastModified =>
        BaseData.GetString("lastModified") is { } text &&
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t)
            ? t
            : null;
}
