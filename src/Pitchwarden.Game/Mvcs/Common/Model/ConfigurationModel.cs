using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>
/// Holds the configuration records the start-up steps load, as delivered (shared, not copied). Until a record has
/// arrived, the questions answer as without configuration.
/// </summary>
public class ConfigurationModel : IConfigurationModel
{
    private readonly Dictionary<NotificationType, NotificationConfigurationVO> _notificationConfiguration = new();

    public GameConfigurationVO? GameConfiguration { get; set; }
    public SeasonPropertyVO? SeasonConfiguration { get; set; }
    public TransferPropertyVO? TransferConfiguration { get; set; }
    public List<LeagueStepPropertyVO>? leagueStepConfiguration { get; set; }
    public FPLoanConfigurationVO? FPLoanConfiguration { get; set; }
    public SquadDynamicConfigurationVO? SquadDynamicConfiguration { get; set; }
    public AnalyticsConfigurationVO? AnalyticsConfiguration { get; set; }
    public int ServerCacheLevel { get; set; }

    public List<NotificationConfigurationVO>? notificationConfiguration
    {
        set
        {
            if (value == null) return;
            _notificationConfiguration.Clear();
            foreach (var configuration in value)
            {
                if (configuration == null || configuration.notificationType == NotificationType.NONE) continue;
                _notificationConfiguration[configuration.notificationType] = configuration;
            }
        }
    }

    public LeagueStepPropertyVO? GetEntryLeagueStep() =>
        leagueStepConfiguration?.FirstOrDefault(step => step != null && step.previousStep == null);

    public double ApplyGameSpeed(long time)
    {
        var gameSpeed = GameConfiguration?.gameSpeed ?? 1;
        // 0 is the record's default when the backend sends no speed: real time, not a division by zero. A negative
        // speed would put every wait into the past, so it counts as real time too.
        if (gameSpeed <= 0 || gameSpeed == 1) return time;
        // The reciprocal first, then the product: callers compare results computed this way.
        var factor = 1.0 / gameSpeed;
        return factor * time;
    }

    public List<double> ApplyGameSpeed(List<int> times) => times.ConvertAll(time => ApplyGameSpeed((long)time));

    public NotificationConfigurationVO? GetNotificationConfigurationByType(NotificationType type) =>
        _notificationConfiguration.GetValueOrDefault(type);

    public TimeConfiguration? GetNotificationConfigurationByType(NotificationType type, int subId) =>
        GetNotificationConfigurationByType(type)?.timeConfigurations?.FirstOrDefault(t => t != null && t.subId == subId);

    public bool IsNotificationEnabled(NotificationType type) => GetNotificationConfigurationByType(type)?.enabled ?? true;
}
