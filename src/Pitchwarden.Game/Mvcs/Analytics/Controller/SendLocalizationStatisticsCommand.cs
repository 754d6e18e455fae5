using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>
/// Start-up step: a drawn share of sessions counts the localization keys looked up and uploads the counts at the
/// configured interval, starting from zero after each upload. The command lives on in its timer.
/// </summary>
public class SendLocalizationStatisticsCommand : Command
{
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    /// <summary>The draw from [0, 1]; the unseeded generator unless a test sets one.</summary>
    public static Func<float> draw { get; set; } = () => CosmeticRandom.Value;

    public override void Execute()
    {
        var probability = configurationModel.GameConfiguration?.collectLocalizationUsageProbability ?? 0;
        if (probability > draw()) ScheduleSending();
    }

    public void ScheduleSending()
    {
        Localization.usedKeys.Clear();
        var frequency = configurationModel.GameConfiguration?.collectLocalizationUsageFrequency ?? 0;
        if (frequency <= 0)
        {
            Localization.collectUsageStatistics = false;
            return;
        }
        Localization.collectUsageStatistics = true;
        GameTimer.AddTimer(GameTimer.Now + frequency, Send);
    }

    public void Send() => analyticsService.SendLocalizationUsage(new Dictionary<string, int>(Localization.usedKeys), ScheduleSending, OnError);

    // with no upload to come, counting on would only fill memory
    private static void OnError(GSData errors)
    {
        ErrorHandler.LogError(errors, "[SendLocalizationStatisticsCommand.Execute] Failed to send localization statistics");
        Localization.collectUsageStatistics = false;
        Localization.usedKeys.Clear();
    }
}
