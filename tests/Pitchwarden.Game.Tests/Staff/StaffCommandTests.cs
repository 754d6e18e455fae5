/*
 * Sends staff signals through real command bindings and real models, with only the staff service,
 * analytics, dialogs and device notifications replaced by recorders or fakes. A test prepares the
 * fake service's answer, dispatches a signal and then reads the models and the recorded lists. The
 * fake answers before its call returns, so results can be checked right after Dispatch; only the
 * running contract needs the clock moved and frames run. Engine, GameTimer and DataFolder are
 * reached through static members, so the constructor sets them up before anything is bound and
 * Dispose shuts the engine down and resets the timer.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Controller;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Texts = Pitchwarden.Game.Util.Localization;

using Pitchwarden.Game.Tests.Notification;

namespace Pitchwarden.Game.Tests.Staff;

/// <summary>Hiring, loading and the end of contracts against a fake staff service on a fake clock.</summary>
public sealed class StaffCommandTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// In milliseconds, 60 * 60 * 1000, like the contract times; a three-day contract is therefore
    /// 3 * 24 * Hour = 259,200,000.
    /// </summary>
    private const long Hour = 3_600_000;

    /// <summary>
    /// A directory of its own for each test instance keeps data written by one test from being read
    /// by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-staff-").FullName;
    private readonly FakeDeviceClock _clock = new(Start);
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeStaffService _service = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly LoginDialogs _dialogs;
    /// <summary>
    /// This list and the two after it record dispatched signals, so an empty list proves that a
    /// signal was not sent.
    /// </summary>
    private readonly List<Currency> _shops = new();
    private readonly List<bool> _backs = new();
    private readonly List<EmployerInstanceVO> _deleted = new();

    public StaffCommandTests()
    {
        // The fake clock is installed before the timer is reset, so end times built from
        // GameTimer.Now follow the clock that the tests advance.
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Open(_folder);
        _dialogs = LoginDialogs.Register();
        _commands = new CommandBinder(_binder);
        _binder.Bind<IStaffService>().ToValue(_service);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        _binder.Bind<IEmployerModel>().To<EmployerModel>().ToSingleton();
        _binder.Bind<IEmployerInstanceModel>().To<EmployerInstanceModel>().ToSingleton();
        _binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IConfigurationModel>().To<ConfigurationModel>().ToSingleton();
        _device = NotificationTable.BindReady(_binder);
        _binder.Bind<IFieldPlayerModel>().ToValue(new FieldPlayerModel());
        _binder.Bind<ISquadDynamicModel>().To<SquadDynamicModel>().ToSingleton();
        _binder.Bind<Pitchwarden.Game.Mvcs.Scouting.Model.Api.IScoutingModel>().To<Pitchwarden.Game.Mvcs.Scouting.Model.Impl.ScoutingModel>().ToSingleton();
        _binder.Bind<SquadDynamicsUpdatedSignal>().ToSingleton();
        // Signals must be singletons: the commands and the listeners added below have to share one
        // object, or a dispatch would not reach the recording lists.
        foreach (var s in new[] { typeof(EmployerInstanceUpdatedSignal), typeof(DeleteEmployerInstanceSignal), typeof(EmployerInstanceDeletedSignal),
                     typeof(EmployeesUpdatedSignal), typeof(LoginStepStartedSignal), typeof(SwitchMenuBackSignal), typeof(OpenShopSignal),
                     typeof(BuyEmployerSignal), typeof(LoadEmployerInstancesSignal) })
            _binder.Bind(s).ToSingleton();
        _commands.Bind<BuyEmployerSignal>().To<BuyEmployerCommand>();
        _commands.Bind<DeleteEmployerInstanceSignal>().To<DeleteEmployerInstanceCommand>();
        // The catalogue is loaded first and the hired staff second; an error in the first step
        // keeps the second from running.
        _commands.Bind<LoadEmployerInstancesSignal>().InSequence().To<LoadEmployeesCommand>().To<LoadEmployerInstancesCommand>();
        _binder.GetInstance<OpenShopSignal>().AddListener(_shops.Add);
        _binder.GetInstance<SwitchMenuBackSignal>().AddListener(_backs.Add);
        _binder.GetInstance<EmployerInstanceDeletedSignal>().AddListener(_deleted.Add);
        // The balance decides the price cases: 500 of currency1 can be paid, 2000 cannot, and with
        // nothing in currency2 a price of 5 is already too much.
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = ObjectId.FromString("p1"), currency1 = 1000, currency2 = 0 };
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
        // Deleting can fail while a file is still in use; a leftover temporary folder should not
        // turn a passed test into a failed one.
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private IEmployerInstanceModel Hired => _binder.GetInstance<IEmployerInstanceModel>();

    /// <summary>
    /// Assigned in the constructor by NotificationTable.BindReady; it records the calls made to the
    /// device, such as the cancel checked in the contract test.
    /// </summary>
    private FakeNotificationPackage _device = null!;

    private string[] NotificationLines() => NotificationTable.Lines((NotificationService)_binder.GetInstance<INotificationService>());

    /// <summary>
    /// Builds codes from the category name: coach gives the short code coach_1 and the name key
    /// staff_coach_1. The duration of 3 matches the three days that Instance uses.
    /// </summary>
    private static EmployerVO Entry(EmployerCategory category, int cost1, int cost2) =>
        new() { shortCode = category + "_1", nameKey = "staff_" + category + "_1", category = category, currency1Cost = cost1, currency2Cost = cost2, contractDuration = 3 };

    /// <summary>
    /// Counts the start back from the end, so the contract length stays three days. An end two
    /// hours ahead means a start 70 hours ago, and an end one hour ago means a start 73 hours ago.
    /// </summary>
    private static EmployerInstanceVO Instance(string id, EmployerVO employer, long endTime) =>
        new() { id = ObjectId.FromString(id), employer = employer, startTime = endTime - 3 * 24 * Hour, endTime = endTime, updateTimeStamp = 1 };

    [Fact]
    public void Hiring_for_club_money_still_checks_premium_at_zero_then_goes_back_and_reports_the_purchase()
    {
        var entry = Entry(EmployerCategory.coach, 500, 0);
        // Carries the same entry that is bought below, because the model finds a hired member by
        // the category of its employer.
        _service.Bought = Instance("i1", entry, GameTimer.Now + 3 * 24 * Hour);
        // The squad dynamic announced after the purchase carries the own club's id, so a club has
        // to be in place before the dispatch.
        _binder.GetInstance<IClubModel>().MyClub = new ClubVO { id = "c1", updateTimeStamp = 1 };
        var squadDynamics = new List<SquadDynamicVO>();
        _binder.GetInstance<SquadDynamicsUpdatedSignal>().AddListener(squadDynamics.Add);
        _binder.GetInstance<BuyEmployerSignal>().Dispatch(entry);

        Assert.Same(entry, Assert.Single(_service.BuyRequests));
        Assert.Same(_service.Bought, Hired.GetByCategory(EmployerCategory.coach));
        Assert.Equal([false], _backs);
        // the own club's squad dynamic is announced again with the new staff member
        Assert.Equal("c1", Assert.Single(squadDynamics).id?.ToString());
        Assert.Empty(_shops);
        Assert.Empty(_dialogs.Dialogs);
        // Event names are built from the short code, so coach_1 becomes employer:buy:coach_1; the
        // currency event adds the price of 500.
        Assert.Contains("SendDesignEvent employer:buy:coach_1 1", _analytics.Calls);
        Assert.Contains("SendCurrencyEvent currency1 500 employer:buy:coach_1", _analytics.Calls);
        // The price and the balance in currency2 are both 0. Equal amounts have to pass the check,
        // and a price of 0 must not be reported as spending.
        Assert.DoesNotContain(_analytics.Calls, c => c.StartsWith("SendCurrencyEvent currency2", StringComparison.Ordinal));
        // the balance is the backend's to change
        Assert.Equal(1000, _binder.GetInstance<IPlayerModel>().MyPlayer!.currency1);
    }

    /// <summary>
    /// With 1000 and 0 in hand, 2000/0 lacks currency1 and 0/5 lacks currency2. 2000/5 lacks both,
    /// yet only the shop for currency2 opens and a single dialog is shown.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, Currency.currency1)]
    [InlineData(0, 5, Currency.currency2)]
    [InlineData(2000, 5, Currency.currency2)]
    public void A_price_the_manager_cannot_pay_sends_nothing_and_opens_the_shop_of_the_missing_currency(int cost1, int cost2, Currency missing)
    {
        _binder.GetInstance<BuyEmployerSignal>().Dispatch(Entry(EmployerCategory.scout, cost1, cost2));
        // The price is checked before the service is called, so a purchase the manager cannot pay
        // leaves no request behind.
        Assert.Empty(_service.BuyRequests);
        Assert.Equal([missing], _shops);
        Assert.Equal("info", Assert.Single(_dialogs.Dialogs).Kind);
    }

    /// <summary>
    /// The key with headline in its name is expected as the dialog's message and the other one as
    /// its headline. Code 1101 has no currency to buy, so its shop is null.
    /// </summary>
    [Theory]
    [InlineData(9001, "dialog_headline_currency1_missing", "dialog_message_currency1_missing", Currency.currency1)]
    [InlineData(9002, "dialog_headline_currency2_missing", "dialog_message_currency2_missing", Currency.currency2)]
    [InlineData(1101, "dialog_headline_too_many_instances", "dialog_message_too_many_instances", null)]
    public void A_refused_purchase_shows_the_swapped_texts_and_changes_nothing(int code, string messageKey, string headlineKey, Currency? shop)
    {
        _service.BuyError = new GSData().Set("ErrorCode", (long)code);
        // A price of 100 is within the balance of 1000, so the purchase passes the local check and
        // the refusal comes from the service.
        _binder.GetInstance<BuyEmployerSignal>().Dispatch(Entry(EmployerCategory.coach, 100, 0));
        var dialog = Assert.Single(_dialogs.Dialogs);
        Assert.Equal(("error", Texts.Get(messageKey), Texts.Get(headlineKey)), (dialog.Kind, dialog.Message, dialog.Headline));
        // A null shop turns into an empty list, so this one assertion covers both the opened shop
        // and the case without one.
        Assert.Equal(shop is { } c ? [c] : [], _shops);
        Assert.Empty(_backs);
        Assert.Null(Hired.GetByCategory(EmployerCategory.coach));
    }

    [Fact]
    public void A_contract_ends_on_the_game_clock_once_with_its_notification_scheduled_and_then_cancelled()
    {
        var scout = Entry(EmployerCategory.scout, 100, 0);
        var instance = Instance("i1", scout, GameTimer.Now + 2 * Hour);
        _service.Instances = [instance];
        var load = _binder.GetInstance<LoadEmployerInstancesSignal>();
        load.Dispatch();
        // Loading again must replace the timer of the first load. A second timer would show in
        // PendingCount and could end the same contract twice.
        load.Dispatch();
        Assert.Equal(1, GameTimer.PendingCount);
        Assert.Same(instance, Hired.GetByCategory(EmployerCategory.scout));
        // the second load's notification takes the place of the first's
        var scheduled = NotificationLines().Where(l => l.StartsWith("id=83 ", StringComparison.Ordinal)).ToList();
        Assert.Single(scheduled);
        Assert.Contains("title=notification_employer_expired_headline", scheduled[0]);
        Assert.Contains("employer_type: " + Texts.Get("property_employer_category_scout"), scheduled[0]);

        // One of the two hours has passed, so running frames must not end the contract yet.
        _clock.Advance(TimeSpan.FromHours(1));
        Engine.RunFrames(2);
        Assert.Empty(_deleted);
        // Brings the total to 2.5 hours, half an hour past the end. Moving the clock is not enough
        // by itself; the frames give the timer its turn.
        _clock.Advance(TimeSpan.FromHours(1.5));
        Engine.RunFrames(2);
        Assert.Same(instance, Assert.Single(_deleted));
        Assert.Null(Hired.GetByCategory(EmployerCategory.scout));
        Assert.DoesNotContain(NotificationLines(), l => l.StartsWith("id=83 ", StringComparison.Ordinal));
        // The entry has to leave the notification table and the device has to be told as well, or
        // the player would still be notified.
        Assert.Contains("cancel 83", _device.Calls);
    }

    [Fact]
    public void A_contract_that_ended_while_the_game_was_closed_is_ended_at_once_on_load()
    {
        var analyst = Entry(EmployerCategory.analyst, 100, 0);
        // The end lies one hour before the current game time, so there is nothing left to wait
        // for.
        var ended = Instance("i1", analyst, GameTimer.Now - Hour);
        _service.Instances = [ended];
        _binder.GetInstance<LoadEmployerInstancesSignal>().Dispatch();
        // No frame has run since the dispatch, so the contract must end within the load itself,
        // leaving neither a timer nor a notification.
        Assert.Same(ended, Assert.Single(_deleted));
        Assert.Null(Hired.GetByCategory(EmployerCategory.analyst));
        Assert.Equal(0, GameTimer.PendingCount);
        Assert.Empty(NotificationLines());
    }

    [Fact]
    public void A_failed_load_is_logged_and_ends_the_sequence()
    {
        var errors = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level >= LogLevel.Error) errors.Add(text); };
        _service.LoadError = new GSData().Set("error", "timeout");
        // An instance is on offer although the catalogue load fails, so a sequence that went on
        // would have something to load.
        _service.Instances = [Instance("i1", Entry(EmployerCategory.coach, 1, 0), GameTimer.Now + Hour)];
        _binder.GetInstance<LoadEmployerInstancesSignal>().Dispatch();
        Assert.Contains(errors, e => e.StartsWith("Cannot load employees", StringComparison.Ordinal));
        // The counter rises as soon as LoadEmployerInstances is entered, so 0 proves that the
        // second command did not run.
        Assert.Equal(0, _service.InstanceLoads);
    }

    /// <summary>
    /// Calls exactly one callback per request, before the method returns. Where an error field is
    /// read, a value in it wins over the success answer; loading instances has no error case.
    /// </summary>
    private sealed class FakeStaffService : IStaffService
    {
        public List<EmployerVO> Catalogue = new();
        public List<EmployerInstanceVO> Instances = new();
        /// <summary>
        /// Has to be set by a test that expects a hire, since BuyEmployer hands it to the success
        /// callback as it is.
        /// </summary>
        public EmployerInstanceVO? Bought;
        public GSData? BuyError;
        public GSData? LoadError;
        public readonly List<EmployerVO> BuyRequests = new();
        public int InstanceLoads;

        public void LoadEmployees(Action<List<EmployerVO>> success, Action<GSData> error)
        {
            if (LoadError != null) error(LoadError);
            else success(Catalogue);
        }

        public void LoadEmployerInstances(Action<List<EmployerInstanceVO>> success, Action<GSData> error)
        {
            InstanceLoads++;
            success(Instances);
        }

        public void BuyEmployer(EmployerVO employer, Action<EmployerInstanceVO> success, Action<GSData> error)
        {
            // Recorded before the answer is chosen, so refused purchases are counted too.
            BuyRequests.Add(employer);
            if (BuyError != null) error(BuyError);
            else success(Bought!);
        }
    }
}
