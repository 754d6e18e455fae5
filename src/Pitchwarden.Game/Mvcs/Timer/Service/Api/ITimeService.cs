using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Timer.Service.Api;

/// <summary>Asks the backend for its clock.</summary>
public interface ITimeService
{
    /// <summary>Success gives the server time in Unix ms; failure the backend's error record.</summary>
    void GetTime(Action<long> callback, Action<GSData> errorCallback);
}
