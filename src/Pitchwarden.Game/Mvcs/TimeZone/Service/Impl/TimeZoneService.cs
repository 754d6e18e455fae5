using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;

/// <summary>The device zone's standard name, with the names the backend does not know replaced; fixed for the process.</summary>
public class TimeZoneService : ITimeZoneService
{
    private string? currentTimeZone;
    private readonly Dictionary<string, string> timeZoneRemapping;

    public TimeZoneService()
    {
        timeZoneRemapping = new Dictionary<string, string>
        {
            ["GST"] = "+04",
            ["+02"] = "CET",
            ["Mitteleuropäische Zeit"] = "CET",
        };
    }

    public string getCurrentTimeZoneId()
    {
        if (currentTimeZone != null) return currentTimeZone;
        var name = DeviceInfo.TimeZone.StandardName;
        currentTimeZone = timeZoneRemapping.GetValueOrDefault(name, name);
        return currentTimeZone;
    }
}
