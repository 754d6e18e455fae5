namespace Pitchwarden.Game.Mvcs.TimeZone.Service.Api;

/// <summary>Names the device's time zone for the backend.</summary>
public interface ITimeZoneService
{
    string getCurrentTimeZoneId();
}
