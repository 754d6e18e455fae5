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

    public DateTime UtcNow { get; private set; }
    public TimeZoneInfo LocalZone { get; set; }
    public long TickCountMs { get; private set; } = 1_000;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        TickCountMs += (long)span.TotalMilliseconds;
    }

    public void AdvanceMs(long ms) => Advance(TimeSpan.FromMilliseconds(ms));

    /// <summary>Moves the wall clock only, as when the user changes the device time.</summary>
    public void SetUtcNow(DateTime utc) => UtcNow = utc;
}
