using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>The session's configuration records, and the questions many features ask of them.</summary>
public interface IConfigurationModel
{
    GameConfigurationVO? GameConfiguration { get; set; }
    SeasonPropertyVO? SeasonConfiguration { get; set; }
    TransferPropertyVO? TransferConfiguration { get; set; }
    AnalyticsConfigurationVO? AnalyticsConfiguration { get; set; }
    List<LeagueStepPropertyVO>? leagueStepConfiguration { get; set; }
    FPLoanConfigurationVO? FPLoanConfiguration { get; set; }

    /// <summary>Replaces the notification configuration by type; no list keeps the one held.</summary>
    List<NotificationConfigurationVO>? notificationConfiguration { set; }

    SquadDynamicConfigurationVO? SquadDynamicConfiguration { get; set; }

    /// <summary>The backend's property caching level (0 until the account details tell it).</summary>
    int ServerCacheLevel { get; set; }

    /// <summary>The step a new club enters: the first without a previous step, or null.</summary>
    LeagueStepPropertyVO? GetEntryLeagueStep();

    /// <summary>A configured duration in real time under the game-speed factor, unrounded.</summary>
    double ApplyGameSpeed(long time);

    /// <summary>Each duration under the game-speed factor, in the given order.</summary>
    List<double> ApplyGameSpeed(List<int> times);

    NotificationConfigurationVO? GetNotificationConfigurationByType(NotificationType type);

    TimeConfiguration? GetNotificationConfigurationByType(NotificationType type, int subId);

    /// <summary>True unless the backend configured the type as disabled.</summary>
    bool IsNotificationEnabled(NotificationType type);
}
