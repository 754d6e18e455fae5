/*
 * Follows a sponsorship contract from the backend's data to its end. The constructor wires the
 * real commands and models to signals in a binder and puts FakeService in the backend's place. A
 * test sets Answer or Error on that service, dispatches a signal, and then reads _model, _backs
 * and the notification lines. Contract ends are reached by advancing the fake clock and then
 * running frames, since the end timer needs frames to fire. Scaling, reading of records and the
 * list's texts are tested by direct calls.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Controller;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Impl;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Tests.Notification;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Sponsoring;

/// <summary>The deals' scaling and texts, the contract's load, start, end timer, push and notification.</summary>
public sealed class SponsoringTests : IDisposable
{
    /// <summary>
    /// Milliseconds in a day (24 x 3,600,000), the unit of the durations, start times and end times
    /// here.
    /// </summary>
    private const long Day = 86_400_000;
    /// <summary>
    /// A folder of its own for each test case, since xUnit builds a new instance per case; Dispose
    /// deletes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-sponsoring-").FullName;
    private readonly FakeDeviceClock _clock = new(new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc));
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeService _service = new();
    private readonly SponsoringModel _model = new();
    /// <summary>
    /// The one deal in the model, lasting three days. Contracts and assertions refer to this very
    /// object, so it must not be replaced by an equal copy.
    /// </summary>
    private readonly SponsorshipVO _daily = new() { sponsorshipId = "sponsorship_1", loca_key = "sponsorship_1", duration = 3 * Day, currency1 = 60000 };
    /// <summary>
    /// The argument of each SwitchMenuBackSignal, in order; an empty list means that no command
    /// asked to leave the menu.
    /// </summary>
    private readonly List<bool> _backs = new();

    /// <summary>
    /// Calls back before its method returns, so the outcome of a command can be asserted right
    /// after Dispatch.
    /// </summary>
    private sealed class FakeService : ISponsoringService
    {
        /// <summary>
        /// The contract handed to both loading and starting; null stands for a club without one.
        /// </summary>
        public SponsoringInstanceVO? Answer;
        /// <summary>
        /// Only a start looks at this. Loading reports Answer even while an error is set.
        /// </summary>
        public GSData? Error;
        public void LoadSponsoringInstances(ObjectId? clubId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) => callback(Answer);
        public void StartSponsoringInstances(ObjectId? clubId, string sponsorshipId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback)
        {
            if (Error != null) errorCallback(Error);
            else callback(Answer);
        }
        /// <summary>
        /// Never calls back; the tests get their deals by adding them to a model directly.
        /// </summary>
        public void LoadSponsorships(Action<List<SponsorshipVO>> callback, Action<GSData> errorCallback) { }
    }

    /// <summary>
    /// The fake clock goes into the engine before GameTimer is reset, because contract times are
    /// taken from GameTimer.Now. The bindings then come before the first GetInstance that needs
    /// them.
    /// </summary>
    public SponsoringTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Open(_folder);
        _commands = new CommandBinder(_binder);
        _model.Add(_daily);
        // Bound as values, so the commands work on the same model and service objects that the
        // tests hold and inspect.
        _binder.Bind<ISponsoringModel>().ToValue(_model);
        _binder.Bind<ISponsoringService>().ToValue(_service);
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IAnalyticsService>().To<RecordingAnalyticsService>().ToSingleton();
        _binder.Bind<IConfigurationModel>().To<ConfigurationModel>().ToSingleton();
        _binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        _binder.Bind<Pitchwarden.Game.Mvcs.Player.Model.Api.IPlayerModel>().To<Pitchwarden.Game.Mvcs.Player.Model.Impl.PlayerModel>().ToSingleton();
        NotificationTable.BindReady(_binder);
        // Signals have to be singletons: a listener added to one instance would not hear a
        // dispatch made on another.
        foreach (var s in new[] { typeof(SponsoringInstanceUpdatedSignal), typeof(SponsoringInstanceDeletedSignal), typeof(StartSponsoringInstanceSignal),
                     typeof(StartSponsoringInstanceFailedSignal), typeof(LoginStepStartedSignal), typeof(SwitchMenuBackSignal), typeof(LoadStepSignal) })
            _binder.Bind(s).ToSingleton();
        _commands.Bind<LoadStepSignal>().To<LoadSponsoringInstanceCommand>();
        _commands.Bind<StartSponsoringInstanceSignal>().To<StartSponsoringInstanceCommand>();
        _commands.Bind<SponsoringInstanceDeletedSignal>().To<DeleteSponsoringInstanceCommand>();
        _binder.GetInstance<SwitchMenuBackSignal>().AddListener(_backs.Add);
        var clubs = _binder.GetInstance<IClubModel>();
        clubs.MyClub = new ClubVO { id = "5a0000000000000000000001", leagueStep = 5 };
    }

    /// <summary>
    /// The engine stops before its data folder goes. An IOException from the deletion, such as a
    /// file still in use, is swallowed so that cleaning up can't fail a test.
    /// </summary>
    public void Dispose()
    {
        Engine.Shutdown();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// A trigger without arguments that exists only here, to run LoadSponsoringInstanceCommand as a
    /// start-up step would.
    /// </summary>
    private sealed class LoadStepSignal : Signal;

    /// <summary>
    /// The contract starts at the current fake time and ends endsIn milliseconds later, whatever
    /// duration the deal itself has. Call it after moving the clock if a later start is wanted.
    /// </summary>
    private SponsoringInstanceVO Contract(long endsIn) => new() { sponsorship = _daily, startTime = GameTimer.Now, endTime = GameTimer.Now + endsIn };

    /// <summary>
    /// The armed notifications as text. The contract's line is found by the prefix "id=70 ", whose
    /// trailing space keeps an id such as 700 from matching.
    /// </summary>
    private string[] Lines() => NotificationTable.Lines((NotificationService)_binder.GetInstance<INotificationService>());

    /// <summary>
    /// The rows fit amount x (11 - step) / (11 - 5), cut to a whole number, with 5 as the entry
    /// league: step 1 gives 10/6 or 1,666,666, step 5 the amount itself, step 8 half of it and step
    /// 11 nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1_666_666)]
    [InlineData(5, 1_000_000)]
    [InlineData(8, 500_000)]
    [InlineData(11, 0)]
    public void Amounts_grow_above_the_entry_league_and_shrink_below_it(int step, int amount) =>
        Assert.Equal(amount, SponsoringModel.Scale(1_000_000, step, 5));

    [Fact]
    public void The_catalogue_reads_in_key_order_scaled_to_my_club_and_a_contract_with_an_unknown_deal_reads_as_none()
    {
        var model = new SponsoringModel();
        var clubs = new ClubModel { MyClub = new ClubVO { id = "c", leagueStep = 1 } };
        // The trigger comes once as a number and once as a name, and the second deal leaves out
        // loca_key and duration, so both spellings and missing fields have to be readable.
        var property = new GSData()
            .Set("sponsorship_3", new GSData().Set("loca_key", "sponsorship_3").Set("trigger", 3).Set("duration", 604_800_000L).Set("currency1", 1_000_000).Set("currency2", 0))
            .Set("sponsorship_4", new GSData().Set("trigger", "onWin").Set("currency2", 30));
        var deals = new SponsorshipListDeserializer(clubs, model).Deserialize(property)!;
        Assert.Equal(["sponsorship_3", "sponsorship_4"], deals.Select(d => d.sponsorshipId));
        Assert.Equal((SponsorshipTriggerAction.instant, 1_666_666, 0, 7.0), (deals[0].trigger, deals[0].currency1, deals[0].currency2, TimeSpan.FromMilliseconds(deals[0].duration).TotalDays));
        // The coins are scaled like the money: 30 x 10 / 6 = 50 for a club at step 1.
        Assert.Equal((SponsorshipTriggerAction.onWin, 50), (deals[1].trigger, deals[1].currency2));
        // The contract reader looks its deal up in this model, so the deals must be added before
        // the reader is used.
        model.Add(deals);
        Assert.True(model.ScaleTo(8));
        // Scaling starts again from the 1,000,000 that was sent: half of that is 500,000, while
        // half of the already scaled 1,666,666 would be 833,333.
        Assert.Equal(500_000, model.GetAll()[0].currency1);
        var reader = new SponsoringInstanceDeserializer(clubs, model);
        Assert.Null(reader.Deserialize(new GSData().Set("sponsorshipId", "sponsorship_99")));
        // The contract must point to the deal object the model holds, not to a copy, so that it
        // shares the deal's scaled amounts.
        Assert.Same(deals[1], reader.Deserialize(new GSData().Set("sponsorshipId", "sponsorship_4").Set("endTime", 5L))!.sponsorship);
    }

    /// <summary>
    /// The days are cut, not rounded: 36 hours are 1.5 days and read as 1 with the singular
    /// template, while exactly two days already take the plural.
    /// </summary>
    [Theory]
    [InlineData(Day, "property_day_template", 1)]
    [InlineData(36 * 3_600_000L, "property_day_template", 1)]
    [InlineData(2 * Day, "property_days_template", 2)]
    public void The_contract_days_take_the_singular_text_below_two_days(long duration, string key, int days) =>
        Assert.Equal(Pitchwarden.Game.Util.Localization.Format(key, days), SponsorListElementRenderer.DurationText(duration));

    /// <summary>
    /// The first deal leaves currency1 at zero and so shows its coins as a plain number; the second
    /// has money, which goes through the currency formatter.
    /// </summary>
    [Fact]
    public void Amounts_show_money_from_one_up_and_coins_otherwise() =>
        Assert.Equal(["50", new CurrencyFormatter().Format(1_500_000)],
            new[] { new SponsorshipVO { currency2 = 50 }, new SponsorshipVO { currency1 = 1_500_000 } }.Select(d => SponsorListElementRenderer.AmountText(d, new CurrencyFormatter())));

    [Fact]
    public void Start_up_without_a_contract_cancels_the_notification_and_with_one_arms_its_end()
    {
        // Answer is still null here, so this is a start-up for a club without a contract.
        _binder.GetInstance<LoadStepSignal>().Dispatch();
        Assert.Null(_model.CurrentInstance);
        Assert.DoesNotContain(Lines(), l => l.StartsWith("id=70 ", StringComparison.Ordinal));

        _service.Answer = Contract(3 * Day);
        _binder.GetInstance<LoadStepSignal>().Dispatch();
        Assert.Same(_service.Answer, _model.CurrentInstance);
        var line = Assert.Single(Lines(), l => l.StartsWith("id=70 ", StringComparison.Ordinal));
        Assert.Contains("title=notification_sponsor_expired_headline body=notification_sponsor_expired_body", line);
        // 3.1 days lie just past the three-day end. The frames then let the end timer fire, which
        // has to clear both the contract and its notification.
        _clock.Advance(TimeSpan.FromDays(3.1));
        Engine.RunFrames(2);
        Assert.Null(_model.CurrentInstance);
        Assert.DoesNotContain(Lines(), l => l.StartsWith("id=70 ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first contract's end timer may still fire after the push, so an end must be matched
    /// against the current contract before it removes anything.
    /// </summary>
    [Fact]
    public void A_push_ends_the_contract_and_the_stale_end_timer_leaves_a_newer_one_in_place()
    {
        var first = Contract(2 * Day);
        _service.Answer = first;
        _binder.GetInstance<LoadStepSignal>().Dispatch();
        // the backend ends it early: the pushed record is a new object of the same contract
        _binder.GetInstance<SponsoringInstanceDeletedSignal>().Dispatch(new SponsoringInstanceVO { sponsorship = _daily, startTime = first.startTime, endTime = first.endTime });
        Assert.Null(_model.CurrentInstance);
        // Gives the second contract a start time of its own. It begins one hour in and ends at
        // three days and one hour.
        _clock.Advance(TimeSpan.FromHours(1));
        var second = Contract(3 * Day);
        _service.Answer = second;
        _binder.GetInstance<StartSponsoringInstanceSignal>().Dispatch(_binder.GetInstance<IClubModel>().MyClub, _daily);
        // A successful start asks the menu to go back exactly once, with false as its argument.
        Assert.Equal([false], _backs);
        // The clock now stands at two days and one hour: an hour past the first contract's end, a
        // day before the second's. Only a stale timer could remove the contract here.
        _clock.Advance(TimeSpan.FromDays(2));
        Engine.RunFrames(2);
        Assert.Same(second, _model.CurrentInstance);
        Assert.Single(Lines(), l => l.StartsWith("id=70 ", StringComparison.Ordinal));
    }

    /// <summary>
    /// On a refusal the failed signal carries the deal back, so that the list can release the entry
    /// it was waiting on. No contract is stored and the menu stays open.
    /// </summary>
    [Fact]
    public void A_start_refused_for_a_running_contract_changes_nothing_and_frees_the_list()
    {
        var freed = new List<SponsorshipVO>();
        _binder.GetInstance<StartSponsoringInstanceFailedSignal>().AddListener(freed.Add);
        // The code is set as its integer value, the form in which the command receives it from the
        // service.
        _service.Error = new GSData().Set("ErrorCode", (int)ErrorCodes.TOO_MANY_INSTANCES);
        _binder.GetInstance<StartSponsoringInstanceSignal>().Dispatch(_binder.GetInstance<IClubModel>().MyClub, _daily);
        Assert.Null(_model.CurrentInstance);
        Assert.Empty(_backs);
        Assert.Same(_daily, Assert.Single(freed));
    }
}
