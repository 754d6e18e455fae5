/*
 * Stage of a progression event, which AnalyticsService translates into the SDK's own status.
 */
namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

public enum ProgressionStatus
{
    Start = 0,
    Complete = 1,
    Fail = 2,
}
