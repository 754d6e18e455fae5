using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>
/// Start-up step: the configured account metrics as progression events, each metric and period at most once per
/// period of game-clock days. Never fails the start-up: any error is logged and the step ends.
/// </summary>
public class CollectPeriodicAnalyticsCommand : Command
{
    public const long DayMs = 86_400_000;

    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsStorageService analyticsStorageService { get; set; } = null!;

    public override void Execute()
    {
        try { Collect(); }
        catch (Exception e) { Log.Exception("Cannot collect the periodic analytics", e); }
    }

    private void Collect()
    {
        var now = GameTimer.Now;
        var today = (int)(now / DayMs);
        var player = playerModel.MyPlayer ?? throw new InvalidOperationException("the own manager is not loaded");
        var accountAge = (int)((now - player.creationTimeInMilliseconds) / DayMs);
        if (configurationModel.AnalyticsConfiguration?.collectedMetrics is not { } metrics)
        {
            Log.Error("AnalyticsConfiguration not found");
            return;
        }
        // each save writes and syncs the whole file on the frame's thread, so the days are written once, after the
        // last metric (and also when one fails: what went out before it stays counted)
        try
        {
            foreach (var metric in metrics) Collect(metric, today, accountAge, player);
        }
        finally { analyticsStorageService.Save(); }
    }

    private void Collect(AnalyticsMetric metric, int today, int accountAge, PlayerVO player)
    {
        foreach (var granularity in metric.samplingOptions ?? new List<AnalyticsGranularity>())
        {
            var lastDay = analyticsStorageService.GetKeyIntValue(metric.type, granularity);
            if (lastDay.HasValue && today - lastDay.Value < (int)granularity) continue;
            var value = metric.type switch
            {
                AnalyticsMetrics.Currency1 => player.currency1,
                AnalyticsMetrics.Currency2 => player.currency2,
                AnalyticsMetrics.TeamStrength => GetMyTotalClubStrength(),
                _ => throw new NotImplementedException("No value for the metric " + metric.type),
            };
            analyticsService.SendGameProgressionEvent(metric.type.ToString(), granularity.ToString(), accountAge / (int)granularity, value, true, false);
            analyticsStorageService.StoreKeyIntValue(metric.type, granularity, today);
        }
    }

    private float GetMyTotalClubStrength()
    {
        var strength = 0f;
        var club = clubModel.MyClub;
        foreach (var fieldPlayer in fieldPlayerModel.GetByClubId(club.id ?? throw new InvalidOperationException("the own club has no id")))
            strength += fieldPlayer.strength;
        return strength;
    }
}
