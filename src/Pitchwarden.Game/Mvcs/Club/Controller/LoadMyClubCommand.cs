/*
 * Asks the club service for the signed-in manager's club and finishes in OnClubLoaded, which runs
 * only on success. There the club goes into the model first, then to the listeners, the support
 * desk data, the reminder and the league report. The command is retained across the request, so
 * each path must end in Release or Fail. The last reported league step lives in Prefs and so
 * outlasts the session.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

/// <summary>
/// Start-up step (and the game scene's reconnect): loads the own club, identifies it to the support desk, schedules
/// the away-from-keyboard reminder and reports each better league step once per device.
/// </summary>
public class LoadMyClubCommand : Command
{
    public const string LastReportedLeagueStepKey = "lastReportedLeagueStep";
    public const int DefaultEntryLeagueStep = 5;
    /// <summary>
    /// In seconds, as AddSeconds takes it: 432,000 / 86,400 = 5 days.
    /// </summary>
    public const int DefaultAwayInterval = 432_000;

    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public override void Execute()
    {
        // The answer may come after Execute returns; without this the command would count as
        // finished before the club is there.
        Retain();
        analyticsService.SendDesignEvent("login:step:loadMyClub", 1);
        loginStepStarted.Dispatch("login_step_load_club", 6);
        // The request needs a manager, so a missing one fails the command before anything is sent.
        if (playerModel.MyPlayer is not { } player)
        {
            Log.Error("Cannot load my club: no manager is signed in");
            Fail();
            return;
        }
        clubService.LoadClub(player, OnClubLoaded, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load my club:");
            Fail();
        });
    }

    private void OnClubLoaded(ClubVO club)
    {
        // Must precede the dispatch: listeners such as ClubColorBuildingMediator compare the
        // announced club with MyClub by reference and would ignore it otherwise.
        clubModel.MyClub = club;
        clubUpdatedSignal.Dispatch(club);

        HelpShiftWrapper.SetMetaData("clubName", club.name);
        // Ids may be missing on a record; the text "null" is sent then.
        HelpShiftWrapper.SetMetaData("clubId", club.id?.ToString() ?? "null");
        HelpShiftWrapper.SetMetaData("countryId", club.countryId?.ToString() ?? "null");
        HelpShiftWrapper.SetMetaData("realmId", club.realmId?.ToString() ?? "null");
        HelpShiftWrapper.SetMetaData("lastSeasonLeagueRank", club.lastSeasonLeagueRank);
        HelpShiftWrapper.SetMetaData("lastSeasonLeagueStep", club.lastSeasonLeagueStep);

        ScheduleAwayReminder(club);
        ReportLeagueProgress(club);
        Release();
    }

    /// <summary>
    /// Falls back to 5 when the configuration holds no entry step.
    /// </summary>
    public int GetEntryLeagueStep() => configurationModel.GetEntryLeagueStep()?.step ?? DefaultEntryLeagueStep;

    // Every club load schedules it anew, so it shows only after a whole interval without one.
    private void ScheduleAwayReminder(ClubVO club)
    {
        // The reminder text takes the club's name as a parameter, so a club that has not been
        // named yet gets none.
        if (string.IsNullOrEmpty(club.name)) return;
        var interval = configurationModel.GetNotificationConfigurationByType(NotificationType.DAILY_LOGIN_REMINDER, 1)?.interval ?? DefaultAwayInterval;
        var parameters = new Dictionary<string, string> { ["my_club_name"] = club.name };
        // First shown one interval from now, then repeated at the same interval.
        notificationService.ScheduleLocalNotificationRepeating(DateTimeUtil.LocalNow().AddSeconds(interval), interval,
            "notification_afk_reminder_headline", "notification_afk_reminder_body", NotificationType.DAILY_LOGIN_REMINDER, 1, parameters);
    }

    private void ReportLeagueProgress(ClubVO club)
    {
        var entry = GetEntryLeagueStep();
        var step = club.leagueStep;
        // Smaller steps are better, so a report needs a step below the entry step, last season's
        // step and the last one reported. With entry 5, last season 5 and nothing stored, step 4
        // is reported and saved; the next load at 4 stops here because 4 >= 4. A
        // lastSeasonLeagueStep of 0 blocks the report for step 0 and above.
        if (step >= entry || step >= club.lastSeasonLeagueStep || step >= Prefs.GetInt(LastReportedLeagueStepKey, entry)) return;
        analyticsService.SendGameProgressionEvent("reachedLeagueStep", step);
        // Saved at once, so a restart does not report the same step again.
        Prefs.SetInt(LastReportedLeagueStepKey, step);
        Prefs.Save();
    }
}
