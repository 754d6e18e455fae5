/*
 * Direction of a resource flow, which AnalyticsService translates into the SDK's own value.
 */
namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

public enum ResourceFlowType
{
    Sink = 0,
    Source = 1,
}
