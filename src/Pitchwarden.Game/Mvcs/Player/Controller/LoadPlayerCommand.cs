/*
 * Fetches the signed-in manager's account through the player service and passes it on to what
 * depends on it. Execute retains the command and hands over three callbacks: success runs
 * OnPlayerLoaded and ends in Release, while an outdated client or a load error ends in Fail.
 * OnPlayerLoaded stores and announces the account first, then sets up the support desk, both
 * reminders, the registration trigger and, where it is missing, the conversion data. Reminder
 * times come from the configuration model, with built-in hours for a type that has no entry there.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Player.Controller;

/// <summary>
/// Start-up step (and <see cref="LoadPlayerSignal"/>): loads the signed-in manager, makes him the session's
/// manager, identifies him to the support desk, schedules the daily reminders and registers his registration
/// trigger. An outdated client gets the version dialog and stops the chain.
/// </summary>
public class LoadPlayerCommand : Command, IDeliberateStartupStop
{
    public const string VersionOutdatedKey = "dialog_message_version_outdated_template";
    public const string VersionOutdatedHeadlineKey = "dialog_headline_version_outdated";
    /// <summary>
    /// One day in seconds (24 x 3,600), the unit in which the notification service takes a
    /// repeating interval.
    /// </summary>
    public const int DefaultInterval = 86_400;

    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public ISpecialOfferTriggerModel specialOfferTriggerModel { get; set; } = null!;

    /// <summary>The version dialog is the stop's message; the start-up's own failure dialog stays away.</summary>
    public bool stoppedOnPurpose { get; private set; }

    public override void Execute()
    {
        // The answer comes through callbacks, so the command is held open here; each callback has
        // to end in Release or Fail, or the command would stay retained.
        Retain();
        analyticsService.SendDesignEvent("login:step:loadPlayer", 1);
        loginStepStarted.Dispatch("login_step_load_user_data", 3);
        playerService.LoadPlayer(OnPlayerLoaded, ShowUpgradeMessage, errors =>
        {
            // stoppedOnPurpose stays false on this path, which tells a load error apart from the
            // version stop.
            ErrorHandler.LogError(errors, "Cannot load player");
            Fail();
        });
    }

    private void OnPlayerLoaded(PlayerVO player)
    {
        analyticsService.SetUserId(player.id?.ToString() ?? "");
        // The setter stores the account but does not announce it, so the signal is dispatched
        // separately, and after the assignment, so that listeners reading MyPlayer find this
        // account.
        playerModel.MyPlayer = player;
        playerUpdatedSignal.Dispatch(player);

        var id = player.id?.ToString() ?? "";
        HelpShiftWrapper.Login(id, player.displayName ?? "", player.email ?? "");
        HelpShiftWrapper.SetMetaData("isPayingUser", player.revenue > 0 ? "yes" : "no");
        HelpShiftWrapper.SetMetaData("revenue", player.revenue);
        HelpShiftWrapper.SetMetaData("facebookId", player.isFacebookUser ? player.facebookData.id : "none");
        HelpShiftWrapper.AddTag(RevenueCategory(player.revenue), true);
        HelpShiftWrapper.AddTag(LanguageHelper.CurrentLanguageCode(), true);

        ScheduleDailyLoginReminder();
        ScheduleFriendlyMatchReminder(player);
        RegisterRegistrationTrigger(player);
        // No callback is passed, so the Release below does not depend on the outcome of this load.
        if (!player.hasConversionData) analyticsService.LoadConversionData();
        Release();
    }

    /// <summary>The support desk's revenue tag; exactly 30 still counts as a paying user.</summary>
    public static string RevenueCategory(float revenue) =>
        revenue <= 0 ? HSRevenueCategory.NONPAYING_USER : revenue > 30 ? HSRevenueCategory.WHALE : HSRevenueCategory.PAYING_USER;

    private void ScheduleDailyLoginReminder()
    {
        var (hour, minute, interval) = TimeOf(NotificationType.DAILY_LOGIN_REMINDER, 13);
        // The manager is already here today, so the first reminder is tomorrow's: without a
        // configured time, a login at 09:00 or at 18:00 gives 13:00 the next day, then every
        // 86,400 seconds.
        var tomorrow = DateTimeUtil.LocalNow().Date.AddDays(1);
        notificationService.ScheduleLocalNotificationRepeating(tomorrow.AddHours(hour).AddMinutes(minute), interval,
            "notification_daily_bonus_headline", "notification_daily_bonus_body", NotificationType.DAILY_LOGIN_REMINDER, 0, null);
    }

    // A time of day already passed today goes out as it is: the service moves it on by whole intervals.
    private void ScheduleFriendlyMatchReminder(PlayerVO player)
    {
        var (hour, minute, interval) = TimeOf(NotificationType.FRINDLY_MATCH_REMINDER, 20);
        var day = DateTimeUtil.LocalNow().Date;
        // A match already played moves the first reminder to tomorrow. Otherwise, with the default
        // 20:00 and a login at 21:00, today's 20:00 is handed over and the service moves it one
        // interval on, to 20:00 tomorrow.
        if (player.PlayedFriendlyMatchToday) day = day.AddDays(1);
        notificationService.ScheduleLocalNotificationRepeating(day.AddHours(hour).AddMinutes(minute), interval,
            "notification_play_friendly_match_headline", "notification_play_friendly_match_body", NotificationType.FRINDLY_MATCH_REMINDER, 0, null);
    }

    /// <summary>
    /// The three values are taken together from one entry; the defaults apply only when there is no
    /// entry, so a configured hour of 0 is kept as midnight.
    /// </summary>
    private (int Hour, int Minute, int Interval) TimeOf(NotificationType type, int defaultHour) =>
        configurationModel.GetNotificationConfigurationByType(type, 0) is { } time
            ? (time.hour, time.minute, time.interval)
            : (defaultHour, 0, DefaultInterval);

    private void RegisterRegistrationTrigger(PlayerVO player)
    {
        // Only a trigger already held under the manager's id becomes the registration trigger;
        // without one, nothing is added.
        if (specialOfferTriggerModel.GetById(player.id) is not { } trigger) return;
        trigger.updateTimeStamp = GameTimer.Now;
        trigger.trigger = SpecialOfferTrigger.registration;
        trigger.when = player.creationTimeInMilliseconds;
        specialOfferTriggerModel.Add(trigger);
    }

    private void ShowUpgradeMessage(string version, string? minVersion)
    {
        var key = VersionOutdatedKey;
        // Only the first character counts: 1.9 against a minimum of 2.0 takes the migration text,
        // 1.4 against 1.6 the plain one.
        if (version.StartsWith('1') && minVersion != null && minVersion.StartsWith('2')) key += "_migration";
        var message = Localization.Format(key, minVersion, version) ?? key;
        var headline = Localization.Get(VersionOutdatedHeadlineKey) ?? VersionOutdatedHeadlineKey;
        var storeUrl = configurationModel.GameConfiguration?.storeURL ?? GameConfigurationVO.DefaultStoreURL;
        UiMessageFactory.ShowDefaultErrorMessage(message, headline, () => StorePage.Open(storeUrl), false);
        // Set before Fail, so that whatever reacts to the failure can already see that the stop is
        // deliberate.
        stoppedOnPurpose = true;
        Fail();
    }
}
