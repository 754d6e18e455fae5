/*
 * Runs the building commands through the real signal and command binders, with a fake service in
 * place of the backend. A test dispatches a signal, the bound command calls the fake, and the
 * fake's hooks change the instance as a server would. The outcome is read from the pending game
 * timers, the scheduled notifications, the recorded dialogs and analytics calls, and the lists of
 * announced instances and opened shops. Engine, GameTimer and DataFolder are static, so the
 * constructor sets them up before binding anything. Time moves when a test advances the fake
 * clock.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Tests.Notification;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Building;

/// <summary>The building commands against a fake backend on a fake clock: timers, notifications, toasts and the mends.</summary>
public sealed class BuildingCommandTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly FakeDeviceClock _clock = new(Start);
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-buildings-").FullName;
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeBuildingService _service = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly LoginDialogs _dialogs;
    /// <summary>
    /// Filled by a listener on BuildingInstanceUpdatedSignal, so it shows how often an instance was
    /// announced.
    /// </summary>
    private readonly List<BuildingInstanceVO> _updates = new();
    private readonly List<Currency> _shops = new();
    private readonly BuildingVO _level1;
    private readonly BuildingVO _level2;
    private readonly BuildingVO _level3;

    public BuildingCommandTests()
    {
        // The static clock comes first: the timers, the hooks below and the tests all read the
        // time through GameTimer.
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Open(_folder);
        _dialogs = LoginDialogs.Register();
        _commands = new CommandBinder(_binder);
        foreach (var s in new[] { typeof(BuildingInstanceUpdatedSignal), typeof(BuildingInstanceFinishedSignal), typeof(LoadBuildingInstanceSignal),
                     typeof(UpgradeBuildingInstanceSignal), typeof(BuyBuildingUpgradeInstantSignal), typeof(SetBuildingSkinSignal), typeof(OpenShopSignal), typeof(PlayerUpdatedSignal) })
            _binder.Bind(s).ToSingleton();
        // Bound as a value, so the commands use the very object whose hooks and Error the tests
        // set.
        _binder.Bind<IBuildingService>().ToValue(_service);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        // The models are singletons so that the commands see the player and items a test puts in;
        // without that, each lookup could produce a fresh, empty model.
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.Bind<IModel<BuildingInstanceVO>>().To<BaseModel<BuildingInstanceVO>>().ToSingleton();
        _binder.Bind<IModel<InventoryItemVO>>().To<BaseModel<InventoryItemVO>>().ToSingleton();
        _binder.Bind<IConfigurationModel>().To<ConfigurationModel>().ToSingleton();
        NotificationTable.BindReady(_binder);
        // From here on, dispatching one of these signals runs its command, and a command can
        // dispatch further signals that run others.
        _commands.Bind<BuildingInstanceUpdatedSignal>().To<BuildingInstanceUpdatedCommand>();
        _commands.Bind<BuildingInstanceFinishedSignal>().To<BuildingInstanceFinishedCommand>();
        _commands.Bind<LoadBuildingInstanceSignal>().To<LoadBuildingInstanceCommand>();
        _commands.Bind<UpgradeBuildingInstanceSignal>().To<UpgradeBuildingInstanceCommand>();
        _commands.Bind<BuyBuildingUpgradeInstantSignal>().To<BuyBuildingUpgradeInstantCommand>();
        _commands.Bind<SetBuildingSkinSignal>().To<SetBuildingSkinCommand>();
        _binder.GetInstance<BuildingInstanceUpdatedSignal>().AddListener(_updates.Add);
        _binder.GetInstance<OpenShopSignal>().AddListener(_shops.Add);
        // 1,000,000 covers the upgrade price of 400,000. The 30 coins fall short of the full
        // instant price of 50 but cover it once half the time has passed.
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = ObjectId.FromString("p1"), currency1 = 1_000_000, currency2 = 30 };
        _level1 = new BuildingVO { id = "Building_STADIUM_1_0", type = BuildingType.STADIUM, slot = BuildingType.STADIUM, major = 1, displayLevel = 1 };
        _level2 = new BuildingVO { id = "Building_STADIUM_1_1", type = BuildingType.STADIUM, slot = BuildingType.STADIUM, major = 1, minor = 1, displayLevel = 2,
            duration = 60_000, upgradeCost1 = 400_000, upgradeCost2 = 50 };
        _level3 = new BuildingVO { id = "Building_STADIUM_1_2", type = BuildingType.STADIUM, slot = BuildingType.STADIUM, major = 1, minor = 2, displayLevel = 3 };
        // The levels form a chain 1 → 2 → 3 through upgrades. Level 3 gets no upgrades, which is
        // what makes it the last level.
        _level1.upgrades = [_level2];
        _level2.upgrades = [_level3];
        // Plays the server accepting an upgrade: it runs from now for the next level's 60,000 ms,
        // while building stays at the old level until the end.
        _service.OnUpgrade = i =>
        {
            i.startTime = GameTimer.Now;
            i.endTime = GameTimer.Now + BuildingUtilNext(i).duration;
            i.isRunning = true;
        };
        // Plays the finished upgrade: the building moves to its next level and stops running. One
        // test also uses it as the answer to a reload.
        _service.OnInstant = i =>
        {
            i.building = BuildingUtilNext(i);
            i.isRunning = false;
        };
    }

    public void Dispose()
    {
        // The engine is shut down before its data folder goes. A folder that cannot be deleted is
        // left behind rather than failing the test.
        Engine.Shutdown();
        GameTimer.ResetClock();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Indexes the first upgrade without a check, so it throws for a building at its last level;
    /// the hooks must not be reached with one.
    /// </summary>
    private static BuildingVO BuildingUtilNext(BuildingInstanceVO i) => i.building!.upgrades[0];

    /// <summary>
    /// Each call makes a new object with the same id, so a test has to keep the one it dispatches.
    /// </summary>
    private BuildingInstanceVO Instance(BuildingVO level) => new() { id = ObjectId.FromString("i1"), building = level, updateTimeStamp = 1 };

    private string[] Notifications() => NotificationTable.Lines((NotificationService)_binder.GetInstance<INotificationService>());

    [Fact]
    public void A_running_upgrade_announced_twice_arms_one_timer_and_one_notification_for_the_level_under_construction()
    {
        var instance = Instance(_level1);
        // The accepted upgrade already announces the instance, which arms the timer and the
        // notification. The dispatch on the next line is the second announcement and must not add
        // another of either.
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        _binder.GetInstance<BuildingInstanceUpdatedSignal>().Dispatch(instance);
        Assert.Equal(1, GameTimer.PendingCount);
        var line = Assert.Single(Notifications());
        Assert.StartsWith("id=30 ", line);
        Assert.Contains("title=notification_building_upgraded_headline", line);
        // The text names level 2, the one being built, although instance.building is still level 1
        // at this point.
        Assert.Contains("building_level: 2", line);
        Assert.Contains("SendCurrencyEvent currency1 400000 building:upgrade:Building_STADIUM_1_1", _analytics.Calls);
        Assert.True(instance.isNotificationScheduled);
    }

    [Fact]
    public void An_instance_whose_end_has_passed_arms_nothing()
    {
        var instance = Instance(_level1);
        // isRunning is still true, so it is the end time, 60 seconds in the past, that must keep
        // the timer and the notification from being armed.
        instance.isRunning = true;
        instance.startTime = GameTimer.Now - 120_000;
        instance.endTime = GameTimer.Now - 60_000;
        _binder.GetInstance<BuildingInstanceUpdatedSignal>().Dispatch(instance);
        Assert.Equal(0, GameTimer.PendingCount);
        Assert.Empty(Notifications());
    }

    [Fact]
    public void The_end_reported_by_the_reload_and_by_the_push_shows_one_toast()
    {
        var instance = Instance(_level1);
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        // the end timer's reload finds the upgrade over, then the push of the same end arrives
        _service.OnLoad = _service.OnInstant;
        _binder.GetInstance<LoadBuildingInstanceSignal>().Dispatch(instance);
        _binder.GetInstance<BuildingInstanceFinishedSignal>().Dispatch(instance);
        Assert.Same(_level2, instance.building);
        // Both the reload and the finished signal lead to the toast, so whichever comes second has
        // to notice that the end was already handled.
        Assert.Single(_dialogs.Dialogs, d => d.Kind == "info");
        Assert.False(instance.isNotificationScheduled);
    }

    [Fact]
    public void An_instant_finish_charges_the_price_of_now_and_removes_the_end_timer_and_the_notification()
    {
        var instance = Instance(_level1);
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        // Half of the 60 seconds is left, so the price drops from 50 to 50 × 30 / 60 = 25 coins,
        // which the player's 30 can pay. Without this step the coin shop would open instead.
        _clock.Advance(TimeSpan.FromSeconds(30));
        _binder.GetInstance<BuyBuildingUpgradeInstantSignal>().Dispatch(instance);
        Assert.Contains("instant 25", _service.Calls);
        Assert.Same(_level2, instance.building);
        Assert.Equal(0, GameTimer.PendingCount);
        Assert.Empty(Notifications());
    }

    [Fact]
    public void One_coin_short_opens_the_coin_shop_and_sends_nothing()
    {
        // The clock does not move in this test, so the full price of 50 applies and 49 is one
        // short. The upgrade before it is paid in currency1 and needs no coins.
        _binder.GetInstance<IPlayerModel>().MyPlayer!.currency2 = 49;
        var instance = Instance(_level1);
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        _binder.GetInstance<BuyBuildingUpgradeInstantSignal>().Dispatch(instance);
        Assert.DoesNotContain(_service.Calls, c => c.StartsWith("instant", StringComparison.Ordinal));
        Assert.Equal([Currency.currency2], _shops);
    }

    [Fact]
    public void Commands_on_a_building_at_its_last_level_are_left_with_a_warning()
    {
        // With an empty upgrades list there is no next level to price or request, so both commands
        // must stop before the service and without a dialog.
        var instance = Instance(_level3);
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        _binder.GetInstance<BuyBuildingUpgradeInstantSignal>().Dispatch(instance);
        Assert.Empty(_service.Calls);
        Assert.Empty(_dialogs.Dialogs);
    }

    [Fact]
    public void A_refused_upgrade_with_code_1101_shows_nothing_but_announces_the_instance_again()
    {
        // The fake answers with this error instead of running OnUpgrade, so the instance stays
        // unchanged.
        _service.Error = new GSData().Set("ErrorCode", 1101L);
        var instance = Instance(_level1);
        _binder.GetInstance<UpgradeBuildingInstanceSignal>().Dispatch(instance);
        Assert.Empty(_dialogs.Dialogs);
        // Exactly one announcement follows the refusal, which lets listeners show the instance's
        // actual state again.
        Assert.Same(instance, Assert.Single(_updates));
    }

    [Fact]
    public void No_skin_and_an_empty_id_are_the_same_and_a_refused_skin_announces_the_applied_look_again()
    {
        _binder.GetInstance<IModel<InventoryItemVO>>().Add(new InventoryItemVO { id = "item", updateTimeStamp = 1 });
        var instance = Instance(_level1);
        // The instance has no skin and the empty id also means none, so nothing changes and no
        // request is sent; the attempt is still recorded as a failed design event.
        _binder.GetInstance<SetBuildingSkinSignal>().Dispatch(instance, "");
        Assert.Empty(_service.Calls);
        Assert.Contains("SendDesignEvent behaviour:change_building_skin:fail:no_skin 1", _analytics.Calls);
        _service.Error = new GSData().Set("error", "refused");
        _binder.GetInstance<SetBuildingSkinSignal>().Dispatch(instance, "Arena");
        Assert.Equal(["skin 'Arena'"], _service.Calls);
        // One announcement in total: the refused "Arena" caused it, and the empty id before it
        // caused none.
        Assert.Same(instance, Assert.Single(_updates));
    }
}
