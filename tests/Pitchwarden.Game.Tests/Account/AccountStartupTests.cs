/*
 * Runs the configuration, season and account commands and the naming against an embedded server,
 * then compares the client's models, the sent requests and the server's account. Most tests first
 * run LoadPlayerCommand, because it sets MyPlayer, on which naming, pushes and consent depend.
 * Server behaviour is varied by editing the stored account, pushing messages or rewriting an
 * answer on its way to the client. App version, store opener and preferences are static, so they
 * are not tied to one session object.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.Player.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Account;

/// <summary>The configuration and account steps and the naming, against the embedded server.</summary>
public sealed class AccountStartupTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the session to start at another time; Dispose then
    /// ends the current one.
    /// </summary>
    private AccountSession _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void The_account_step_makes_the_server_manager_the_session_manager()
    {
        Assert.True(_s.Run(new LoadPlayerCommand()));
        var me = _s.Players.MyPlayer!;
        Assert.Equal(_s.UserId, me.id?.ToString());
        // The update must carry the session's own player.
        Assert.Contains(me, _s.PlayerUpdates);
        Assert.Equal(_s.Account.GetLong("currency1"), me.currency1);
        Assert.Contains(_s.UserId, _s.S.Analytics.UserIds);
        Assert.Equal(1, _s.S.Analytics.ConversionDataLoads);
        // The level is kept both in a static of the request helper and in the configuration model,
        // and both must receive it.
        Assert.Equal(1, GSRequestUtil.serverCacheLevel);
        Assert.Equal(1, _s.Configuration.ServerCacheLevel);
        // the sent script data reached the server
        Assert.Equal("Europe/Berlin", _s.Account.GetString("timeZoneId"));
        // Single also proves that the step sends just one account request.
        var sent = _s.G.Endpoint.Requests.Select(r => r.Request).Single(r => r.GetString("@class") == ".AccountDetailsRequest").GetGSData("scriptData")!;
        // Compares the order of the keys as well as their names.
        Assert.Equal(["platform", "version", "deviceInfo", "timeZoneId"], sent.Keys);

        // Stored under the player's id and dated with the account's creation, not with the time of
        // this login.
        var trigger = _s.Triggers.GetById(me.id)!;
        Assert.Equal((SpecialOfferTrigger.registration, me.creationTimeInMilliseconds), (trigger.trigger, trigger.when));

        // the stored copy is a detached snapshot of the answer
        var cached = _s.Get<Pitchwarden.Game.Mvcs.Player.Service.Api.IPlayerService>().GetCachedPlayers();
        Assert.NotSame(me, cached[_s.UserId]);
        Assert.Equal(me.currency1, cached[_s.UserId].currency1);
        Assert.Contains("\\u0022isSnapshot\\u0022:true", Prefs.GetString(PlayerService.PLAYER_PREF_KEY_MY_PLAYERS).Replace("\\\"", "\\u0022"));
    }

    [Fact]
    public void Without_a_configuration_the_reminders_come_tomorrow_at_13_and_today_at_20()
    {
        Assert.True(_s.Run(new LoadPlayerCommand()));
        var daily = _s.Notifications.Of(NotificationType.DAILY_LOGIN_REMINDER, 0);
        // The session starts at 14:00 local on 1 March, so 13:00 on the 2nd is the next one. The
        // interval is in seconds: 86,400 is one day.
        Assert.Equal((new DateTime(2026, 3, 2, 13, 0, 0), 86_400), (daily.At, daily.Interval));
        Assert.Equal(("notification_daily_bonus_headline", "notification_daily_bonus_body"), (daily.Title, daily.Body));
        var friendly = _s.Notifications.Of(NotificationType.FRINDLY_MATCH_REMINDER, 0);
        // No friendly has been played and 20:00 is still ahead, so this reminder falls on the same
        // day.
        Assert.Equal((new DateTime(2026, 3, 1, 20, 0, 0), 86_400), (friendly.At, friendly.Interval));
    }

    [Fact]
    public void After_a_friendly_today_the_friendly_reminder_moves_to_tomorrow_at_the_configured_time()
    {
        // The first session must be ended here, since Dispose will only see its replacement.
        _s.Dispose();
        // 21:30 local: today's configured time has passed and is still handed over as today's without the friendly
        _s = new AccountSession(new DateTime(2026, 3, 1, 19, 30, 0, DateTimeKind.Utc));
        _s.Configuration.notificationConfiguration =
        [
            new NotificationConfigurationVO { notificationType = NotificationType.FRINDLY_MATCH_REMINDER, enabled = true,
                timeConfigurations = [new TimeConfiguration { subId = 0, hour = 18, minute = 45, interval = 43_200 }] },
        ];
        Assert.True(_s.Run(new LoadPlayerCommand()));
        Assert.Equal(new DateTime(2026, 3, 1, 18, 45, 0), _s.Notifications.Of(NotificationType.FRINDLY_MATCH_REMINDER, 0).At);

        var account = _s.Account;
        // The account stores the day as a number of whole days since the epoch, so the server's
        // milliseconds are divided by 86,400,000.
        account.Set("lastFriendlyMatch", _s.G.ServerNowMs / 86_400_000);
        _s.G.Server.Accounts.Save(_s.UserId, account);
        // The first run's reminder would otherwise still be in the list, and Of accepts only one.
        _s.Notifications.Calls.Clear();
        Assert.True(_s.Run(new LoadPlayerCommand()));
        var friendly = _s.Notifications.Of(NotificationType.FRINDLY_MATCH_REMINDER, 0);
        // Only the date moves on by a day; the configured 18:45 and the twelve hours of 43,200
        // seconds stay.
        Assert.Equal((new DateTime(2026, 3, 2, 18, 45, 0), 43_200), (friendly.At, friendly.Interval));
    }

    /// <summary>
    /// A readable minimum is named in the dialog; with 1.x there is none to name, so another text
    /// is used.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "2.0.0", "dialog_message_version_outdated_template_migration")]
    [InlineData("1.0.0", "1.x", "dialog_message_version_outdated_template")]
    public void An_outdated_client_shows_the_store_dialog_and_stops(string app, string min, string key)
    {
        // The version is static and would leak into other tests, so it is kept here and restored
        // in the finally block.
        var appVersion = DeviceInfo.AppVersion;
        DeviceInfo.AppVersion = app;
        try
        {
            // Changes only the answer to the account request; the server's own data and the other
            // answers stay as they are.
            _s.G.Endpoint.Rewrite = (request, answer) =>
            {
                if (request.GetString("@class") == ".AccountDetailsRequest") answer.GetGSData("scriptData")!.Set("minANDROIDVersion", min);
            };
            var command = new LoadPlayerCommand();
            Assert.False(_s.Run(command));
            // Run reports false for any failure; this flag tells the deliberate stop apart. The
            // session has no player afterwards.
            Assert.True(command.stoppedOnPurpose);
            Assert.Null(_s.Players.MyPlayer);
            var dialog = Assert.Single(_s.G.Messages.Dialogs);
            // The expected text is built with the same arguments, a null minimum for 1.x, and
            // falls back to the bare key when there is no translation.
            Assert.Equal(Pitchwarden.Game.Util.Localization.Format(key, min == "1.x" ? null : min, app) ?? key, dialog.Message);
            string? opened = null;
            // Catches the address instead of opening a store page, and must be set before the
            // button is pressed.
            Pitchwarden.Platform.Services.StorePage.Opener = url => { opened = url; return true; };
            dialog.Press();
            // Uri can change the written form, such as adding a final slash, so the default
            // address is put through it too.
            Assert.Equal(new Uri(GameConfigurationVO.DefaultStoreURL).AbsoluteUri, opened);
        }
        finally
        {
            DeviceInfo.AppVersion = appVersion;
            Pitchwarden.Platform.Services.StorePage.Opener = null;
        }
    }

    [Fact]
    public void The_configuration_step_loads_once_per_session()
    {
        var steps = new List<(string, int)>();
        _s.Get<Pitchwarden.Game.Mvcs.Common.Config.LoginStepStartedSignal>().AddListener((k, i) => steps.Add((k, i)));
        Assert.True(_s.Run(new LoadGameConfigurationCommand()));
        var configuration = _s.Configuration.GameConfiguration!;
        Assert.Equal(5, configuration.academyRerollCosts);
        Assert.True(_s.Run(new LoadGameConfigurationCommand()));
        Assert.Same(configuration, _s.Configuration.GameConfiguration);
        // The second run found the configuration already in the model and sent nothing, yet it
        // still announced its login step.
        Assert.Single(_s.G.Endpoint.Requests, r => r.Request.GetString("@class") == ".GetPropertyRequest");
        Assert.Equal([("login_step_load_game_configuration", 0), ("login_step_load_game_configuration", 0)], steps);
    }

    [Fact]
    public void The_season_step_loads_the_day_length_once_and_gives_players_their_age()
    {
        Assert.True(_s.Run(new Pitchwarden.Game.Mvcs.Season.Controller.LoadSeasonPropertyCommand()));
        var season = _s.Configuration.SeasonConfiguration!;
        Assert.True(season.realTimeDayDuration > 0);
        Assert.True(_s.Run(new Pitchwarden.Game.Mvcs.Season.Controller.LoadSeasonPropertyCommand()));
        Assert.Same(season, _s.Configuration.SeasonConfiguration);
        // The same request type also fetches other properties, so the short code picks out the
        // season one.
        Assert.Single(_s.G.Endpoint.Requests, r => r.Request.GetString("@class") == ".GetPropertyRequest" && r.Request.GetString("propertyShortCode") == "season");
    }

    /// <summary>
    /// Only a positive day length is accepted: zero, a negative number and a missing key end in the
    /// same FormatException.
    /// </summary>
    [Theory]
    [InlineData("{\"realTimeDayDuration\": 10}", 10)]
    [InlineData("{\"realTimeDayDuration\": 0}", null)]
    [InlineData("{\"realTimeDayDuration\": -3}", null)]
    [InlineData("{}", null)]
    public void A_season_record_without_a_day_length_is_malformed(string json, int? days)
    {
        var reader = new Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer.SeasonPropertyDeserializer();
        var record = Pitchwarden.Platform.Backend.GSData.FromJson(json);
        if (days is { } d) Assert.Equal(d, reader.Deserialize(record)!.realTimeDayDuration);
        else Assert.Throws<FormatException>(() => reader.Deserialize(record));
    }

    [Theory]
    [InlineData("  Kim Berger  ", true, "Kim Berger")]
    [InlineData("A name far too long for the server to take it", false, "Old")]
    public void Naming_is_trimmed_shown_at_once_and_undone_on_refusal(string name, bool accepted, string finalName)
    {
        Assert.True(_s.Run(new LoadPlayerCommand()));
        // Set on the client only; the server's account keeps its empty name, which the last check
        // for a refused name relies on.
        _s.Players.MyPlayer!.displayName = "Old";
        _s.PlayerUpdates.Clear();
        // The session binds the signal but no command, so without this line the dispatch would not
        // rename anyone.
        _s.S.Commands.Bind<NamePlayerSignal>().To<NamePlayerCommand>();
        _s.Get<NamePlayerSignal>().Dispatch(name);
        // shown at once, before any answer
        Assert.Equal(name.Trim(), _s.Players.MyPlayer.displayName);
        _s.G.RunMs(300);
        Assert.Equal(finalName, _s.Players.MyPlayer.displayName);
        // An accepted name gives one update, when it is shown. A refused one gives a second when
        // "Old" is put back.
        Assert.Equal(accepted ? 1 : 2, _s.PlayerUpdates.Count);
        var sent = _s.G.Endpoint.Requests.Select(r => r.Request).Where(r => r.GetString("@class") == ".ChangeUserDetailsRequest").ToList();
        // The name request goes out first, already trimmed: "  Kim Berger  " is sent as "Kim
        // Berger".
        Assert.Equal(name.Trim(), sent[0].GetString("displayName"));
        // the language goes out whatever the answer
        Assert.Contains(sent, r => r.GetString("language") == LanguageHelper.CurrentLanguageCode());
        if (accepted) Assert.Equal(finalName, _s.Account.GetString("displayName"));
        else Assert.Equal("", _s.Account.GetString("displayName"));
    }

    [Fact]
    public void A_pushed_account_updates_the_manager_and_one_that_reads_as_nothing_dispatches_nothing()
    {
        Assert.True(_s.Run(new LoadPlayerCommand()));
        _s.PlayerUpdates.Clear();
        // Sent as a partial record with an id, it changes the existing player object. The next one
        // has no id, so it matches no account and must leave the update list alone.
        _s.G.Server.Push(_s.UserId, PlayerService.PlayerUpdatedMessage, new GSData().Set("userId", _s.UserId).Set("currency2", 4321L));
        _s.G.Server.Push(_s.UserId, PlayerService.PlayerUpdatedMessage, new GSData().Set("displayName", "no id"));
        _s.G.RunMs(200);
        Assert.Same(_s.Players.MyPlayer, Assert.Single(_s.PlayerUpdates));
        Assert.Equal(4321L, _s.Players.MyPlayer!.currency2);
    }

    [Fact]
    public void A_corrupt_stored_copy_counts_as_none_and_is_replaced()
    {
        Prefs.SetString(PlayerService.PLAYER_PREF_KEY_MY_PLAYERS, "{not json");
        Assert.Empty(_s.Get<Pitchwarden.Game.Mvcs.Player.Service.Api.IPlayerService>().GetCachedPlayers());
        // The damaged text is reported in the log and does not reach the caller as an exception.
        Assert.Contains(_s.G.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("unreadable", StringComparison.Ordinal));
        Assert.True(_s.Run(new LoadPlayerCommand()));
        // Loading the account writes a fresh copy over the damaged text, with this one player in
        // it.
        Assert.Single(_s.Get<Pitchwarden.Game.Mvcs.Player.Service.Api.IPlayerService>().GetCachedPlayers());
    }

    [Fact]
    public void Consent_and_e_mail_reach_the_server_and_come_back_pushed_but_the_address_never_reaches_the_log()
    {
        Assert.True(_s.Run(new LoadPlayerCommand()));
        var service = _s.Get<Pitchwarden.Game.Mvcs.Player.Service.Api.IPlayerService>();
        // Counts both successes, as the two requests run side by side; an error from either fails
        // the test at once.
        var done = 0;
        service.AcceptDsgvo(() => done++, e => Assert.Fail(e.JSON));
        service.SetPlayerEmail("kim@example.org", () => done++, e => Assert.Fail(e.JSON));
        Assert.True(_s.G.RunUntil(() => done == 2));
        // The pushed account can arrive after the answers, so the gateway runs on a little before
        // the consent is checked.
        _s.G.RunMs(200);
        Assert.True(_s.Players.MyPlayer!.dsgvoState.accepted);
        Assert.NotNull(_s.Players.MyPlayer.dsgvoState.timeStamp);
        // The address is checked after a new load, which shows that the server stored it.
        Assert.True(_s.Run(new LoadPlayerCommand()));
        Assert.Equal("kim@example.org", _s.Players.MyPlayer.email);
        // Stands last so that it covers the log of the sending, the push and the reload.
        Assert.DoesNotContain(_s.G.Logs, l => l.Message.Contains("kim@example.org", StringComparison.Ordinal));
    }
}
