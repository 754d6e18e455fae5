/*
 * Plays the backend without a network: availability is constant, configuration comes from
 * literals, and each callback runs before the method that received it returns. No error callback
 * is ever called, so failure handling cannot be exercised through this class.
 */
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;

/// <summary>A mock session's backend: always there, answers at once with fixed configuration.</summary>
public class MockBackendService : IBackendService
{
    public bool Available => true;

    /// <summary>
    /// Nothing is queued, as availability never changes; the callback has finished by the time this
    /// returns.
    /// </summary>
    public void WhenAvailable(Action callback) => callback();

    public void Reconnect() { }

    public void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(new GameConfigurationVO { gameSpeed = 1, skipTrainingCosts = 1, skipScoutingCosts = 1 });

    public void LoadFPLoanConfiguration(Action<FPLoanConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(new FPLoanConfigurationVO
        {
            maxAge = 23,
            maxSeasonProgress = 0.5f,
            minContractDuration = 2,
            maxTriesToLoanFp = 3,
            loanOfferExpireTimeInMinutes = 60,
        });

    /// <summary>
    /// The metric list is empty and not null, so callers can loop over it and find nothing to
    /// collect.
    /// </summary>
    public void LoadAnalyticsConfiguration(Action<AnalyticsConfigurationVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(new AnalyticsConfigurationVO { collectedMetrics = new List<AnalyticsMetric>() });

    public void RunTasks(Action<long> callBack, Action<GSData> errorCallback)
    {
        Log.Info("Running mock tasks...");
        // Passes 10 where the SDK-based service passes the answer's interval or its default of
        // 10000.
        callBack(10);
    }

    public void TrackDeviceIdChange(string lastStoredDevideId, string UDID) { }
}
