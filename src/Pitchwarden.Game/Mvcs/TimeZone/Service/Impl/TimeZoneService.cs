using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;

/// <summary>The device zone's standard name, with the names the backend does not know replaced; fixed for the process.</summary>
public class TimeZoneService : ITimeZoneService
{
    private static readonly Dictionary<string, string> timeZoneRemapping = new()
    {
        ["GST"] = "+04",
        ["+02"] = "CET",
        ["Mitteleuropäische Zeit"] = "CET",
    };

    private string? currentTimeZone;

    public string getCurrentTimeZoneId() => currentTimeZone ??= ZoneId(DeviceInfo.TimeZone);

    /// <summary>A zone's id as clients name it: its standard name, remapped. The world names its seasons' zones so too.</summary>
    public static string ZoneId(TimeZoneInfo zone) => timeZoneRemapping.GetValueOrDefault(zone.StandardName, zone.StandardName);
}
