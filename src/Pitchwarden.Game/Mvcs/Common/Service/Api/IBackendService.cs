using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>The backend connection: availability, work waiting for it, the configuration records and the task loop.</summary>
public interface IBackendService
{
    bool Available { get; }

    /// <summary>Runs the callback now, or once the backend becomes available.</summary>
    void WhenAvailable(Action callback);

    void Reconnect();

    void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<GSData> errorCallback);

    /// <summary>The season settings (property "season").</summary>

    void LoadFPLoanConfiguration(Action<FPLoanConfigurationVO> successCallback, Action<GSData> errorCallback);

    void LoadAnalyticsConfiguration(Action<AnalyticsConfigurationVO> successCallback, Action<GSData> errorCallback);

    /// <summary>Runs the backend's due tasks; success gives the delay until the next run in ms.</summary>
    void RunTasks(Action<long> callBack, Action<GSData> errorCallback);

    void TrackDeviceIdChange(string lastStoredDevideId, string UDID);
}
