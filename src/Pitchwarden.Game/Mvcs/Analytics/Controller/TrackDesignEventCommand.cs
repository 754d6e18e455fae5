/*
 * Passes one design event on to the analytics service; name and value are injected per command and
 * go out unchanged.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>A view's design event: product analytics only.</summary>
public class TrackDesignEventCommand : Command
{
    [Inject] public string eventName { get; set; } = "";
    [Inject] public float eventValue { get; set; }
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute() => analyticsService.SendDesignEvent(eventName, eventValue);
}
