namespace Pitchwarden.Platform.Engine;

/// <summary>The device's clocks. Everything that reads device time goes through this, so tests can move time.</summary>
public interface IDeviceClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo LocalZone { get; }
    /// <summary>Milliseconds of a monotonic tick counter.</summary>
    long TickCountMs { get; }
}

public sealed class SystemDeviceClock : IDeviceClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
    public long TickCountMs => Environment.TickCount64;
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class FakeDeviceClock : IDeviceClock
{
    public FakeDeviceClock(DateTime? utcStart = null, TimeZoneInfo? zone = null)
    {
        UtcNow = utcStart ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        LocalZone = zone ?? TimeZoneInfo.Utc;
    }

    private TimeSpan _ticked;

    public DateTime UtcNow { get; private set; }
    public TimeZoneInfo LocalZone { get; set; }
    // Kept as a sum of spans: truncating every frame to whole milliseconds would lose 2/3 ms per 60 fps frame.
    public long TickCountMs => 1_000 + (long)_ticked.TotalMilliseconds;

    public void Advance(TimeSpan span)
    {
        if (span < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(span), "The tick counter only moves forward");
        UtcNow += span;
        _ticked += span;
    }

    public void AdvanceMs(long ms) => Advance(TimeSpan.FromMilliseconds(ms));

    /// <summary>Moves the wall clock only, as when the user changes the device time.</summary>
    public void SetUtcNow(DateTime utc) => UtcNow = utc;
}
