/*
 * Runs the scouting commands through real signals, binders and models, with a recording service in
 * place of the backend. A case dispatches a signal, the bound command checks the models and may
 * call the service, and the case then plays the backend by invoking the stored Success or Error
 * callback. Effects are read from the models, the registered dialogs and the lists that collect
 * shop, back and reload signals. Time moves only through Frame, so timed events fire when a case
 * asks for them.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Controller;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Impl;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Scouting;

/// <summary>The scouting commands against a fake service on a fake clock.</summary>
public sealed class ScoutingCommandTests : IDisposable
{
    private const long Hour = 3_600_000;

    /// <summary>
    /// Stores each request instead of answering it, so a case can check the state between request
    /// and answer. Success takes an object and casts it to the type the real callback expects; an
    /// answer of the wrong type throws InvalidCastException.
    /// </summary>
    private sealed class FakeService : IScoutingService
    {
        public readonly List<(string Name, Action<object?> Success, Action<GSData>? Error)> Calls = new();

        /// <summary>
        /// This callback has two arguments, so the answer must be one tuple of exactly ScoutingVO
        /// and List&lt;FieldPlayerScoutingInstanceVO&gt;, which is unpacked here.
        /// </summary>
        public void LoadScouting(ObjectId? realmId, Action<ScoutingVO, List<FieldPlayerScoutingInstanceVO>> success, Action<GSData>? error) =>
            Calls.Add(("load", v => { var (l, i) = ((ScoutingVO, List<FieldPlayerScoutingInstanceVO>))v!; success(l, i); }, error));

        public void BuyScoutingFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerVO> success, Action<GSData>? error) =>
            Calls.Add(("buy", v => success((FieldPlayerVO)v!), error));

        public void ScoutFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error) =>
            Calls.Add(("scout", v => success((FieldPlayerScoutingInstanceVO)v!), error));

        public void FinishScoutingInstance(FieldPlayerScoutingInstanceVO scoutingInstance, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error) =>
            Calls.Add(("finish", v => success((FieldPlayerScoutingInstanceVO)v!), error));
    }

    /// <summary>
    /// Each case gets its own data folder, so nothing saved by one case is seen by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-scouting-").FullName;
    private readonly FakeDeviceClock _clock = new(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeService _service = new();
    private readonly LoginDialogs _dialogs;
    private readonly List<Currency> _shops = new();
    private readonly List<bool> _backs = new();
    private readonly List<ScoutingVO> _reloads = new();

    public ScoutingCommandTests()
    {
        // Engine, GameTimer and DataFolder are static, so they are set up before the binder
        // creates models and commands that may read them.
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Open(_folder);
        _dialogs = LoginDialogs.Register();
        _commands = new CommandBinder(_binder);
        _binder.Bind<IScoutingService>().ToValue(_service);
        _binder.Bind<IAnalyticsService>().ToValue(new RecordingAnalyticsService());
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IScoutingModel>().To<ScoutingModel>().ToSingleton();
        _binder.Bind<IFieldPlayerModel>().ToValue(new FieldPlayerModel());
        _binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.Bind<IEmployerModel>().To<EmployerModel>().ToSingleton();
        _binder.Bind<IEmployerInstanceModel>().To<EmployerInstanceModel>().ToSingleton();
        _binder.Bind<ISeasonModel>().To<SeasonModel>().ToSingleton();
        // Signals are bound as singletons so that the instance a case dispatches or listens to is
        // the one the commands receive.
        foreach (var s in new[] { typeof(LoadScoutingSignal), typeof(ReloadScoutingSignal), typeof(ScoutingUpdatedSignal), typeof(ScoutFieldPlayerSignal),
                     typeof(FinishScoutingInstanceSignal), typeof(FieldPlayerScoutingInstanceFinishedSignal), typeof(BuyScoutingFieldPlayerSignal),
                     typeof(RemoveFieldPlayerFromScoutingListSignal), typeof(OpenShopSignal), typeof(SwitchMenuBackSignal) })
            _binder.Bind(s).ToSingleton();
        _commands.Bind<LoadScoutingSignal>().To<LoadScoutingCommand>();
        _commands.Bind<ScoutFieldPlayerSignal>().To<ScoutFieldPlayerCommand>();
        _commands.Bind<FinishScoutingInstanceSignal>().To<FinishScoutingInstanceCommand>();
        _commands.Bind<BuyScoutingFieldPlayerSignal>().To<BuyScoutingFieldPlayerCommand>();
        _commands.Bind<RemoveFieldPlayerFromScoutingListSignal>().To<ScoutingFieldPlayerRemovedCommand>();
        _binder.GetInstance<OpenShopSignal>().AddListener(_shops.Add);
        _binder.GetInstance<SwitchMenuBackSignal>().AddListener(_backs.Add);
        // No command is bound to ReloadScoutingSignal here, so a requested reload is only recorded
        // and does not turn into a load call.
        _binder.GetInstance<ReloadScoutingSignal>().AddListener(_reloads.Add);
        // The defaults let requests through: the club has a realm, and 3,000,000 of currency1 and
        // 600 of currency2 cover either price made by List. Cases about a missing realm or missing
        // money replace these objects.
        _binder.GetInstance<IClubModel>().MyClub = new ClubVO { id = "c1", realmId = "r1", updateTimeStamp = 1 };
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = "p1", currency1 = 3_000_000, currency2 = 600 };
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
        // A folder that is still in use must not fail a case that has passed, so an IOException
        // during cleanup is dropped.
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private static long Now => GameTimer.Now;

    /// <summary>
    /// The clock has to move before the tick, because the tick is what notices that a time has
    /// passed. The frame length is zero, so what fires here depends on the clock alone.
    /// </summary>
    private void Frame(long ms)
    {
        _clock.AdvanceMs(ms);
        Engine.Tick(0f);
    }

    /// <summary>
    /// The list is due for renewal one hour from now. Each entry points back to its list because
    /// its price is taken from the list's table, where index 0 is 1,000,000 of currency1 and index
    /// 1 is 500 of currency2.
    /// </summary>
    private static ScoutingVO List(params FieldPlayerVO[] players)
    {
        var list = new ScoutingVO { slotCount = 2, nextUpdateTimestamp = GameTimer.Now + Hour };
        list.pricing.Add(new ScoutingPricingVO { amount = 1_000_000, currency = Currency.currency1 });
        list.pricing.Add(new ScoutingPricingVO { amount = 500, currency = Currency.currency2 });
        foreach (var p in players) list.scoutings.Add(new FieldPlayerScoutingVO { fieldPlayer = p, scouting = list });
        return list;
    }

    /// <summary>
    /// The salary of 2,000,000 is owed in currency1 whatever the price is in. A price in currency1
    /// adds to it, 1,000,000 + 2,000,000 = 3,000,000; one in currency2 stays separate; one in
    /// Currency.none adds nothing, so the 7 vanishes.
    /// </summary>
    [Theory]
    [InlineData(Currency.currency2, 500, 2_000_000, 500)]
    [InlineData(Currency.currency1, 1_000_000, 3_000_000, 0)]
    [InlineData(Currency.none, 7, 2_000_000, 0)]
    public void A_signing_needs_the_price_in_its_currency_and_the_rest_of_the_seasons_salary(Currency currency, int amount, long money, long coins) =>
        Assert.Equal((money, coins), BuyScoutingFieldPlayerCommand.Needed(new ScoutingPricingVO { amount = amount, currency = currency }, 2_000_000));

    [Fact]
    public void Short_of_both_the_coins_are_asked_for_first_and_nothing_is_sent()
    {
        _binder.GetInstance<IPlayerModel>().MyPlayer = new PlayerVO { id = "p1", currency1 = 0, currency2 = 0 };
        var list = List(new FieldPlayerVO { id = "f1", salary = 100 });
        // One remaining period selects the second price, 500 of currency2. The salary also needs
        // currency1, so both balances are short, yet a single shop opens, for currency2, and the
        // command ends before the service call.
        list.scoutings[0].remainingTicks = 1;
        _binder.GetInstance<BuyScoutingFieldPlayerSignal>().Dispatch(list.scoutings[0]);
        Assert.Equal([Currency.currency2], _shops);
        Assert.Empty(_service.Calls);
    }

    /// <summary>
    /// The balance covers the signing, so the request goes out and the backend is what refuses it.
    /// Codes 9001 and 9002 open one shop and no dialog about a sold player; code 0 does the
    /// reverse. The list is reloaded in all three cases.
    /// </summary>
    [Theory]
    [InlineData(9001, false)]
    [InlineData(9002, false)]
    [InlineData(0, true)]
    public void A_refused_signing_says_the_player_is_gone_only_when_money_was_not_the_reason(int code, bool gone)
    {
        var list = List(new FieldPlayerVO { id = "f1", lastName = "Vogt", salary = 100 });
        _binder.GetInstance<BuyScoutingFieldPlayerSignal>().Dispatch(list.scoutings[0]);
        _service.Calls[^1].Error!(new GSData().Set("ErrorCode", code));
        Assert.Equal(gone, _dialogs.Dialogs.Any(d => d.Headline == Pitchwarden.Game.Mvcs.Common.View.Ui.DialogTexts.Get("dialog_headline_fieldplayer_sold")));
        Assert.Equal(code != 0, _shops.Count == 1);
        Assert.Same(list, Assert.Single(_reloads));
    }

    [Fact]
    public void Without_a_realm_there_is_no_scouting_and_the_screen_goes_back()
    {
        // The replacement club has no realmId, which is enough to stop the command before it
        // reaches the service.
        _binder.GetInstance<IClubModel>().MyClub = new ClubVO { id = "c1", updateTimeStamp = 1 };
        _binder.GetInstance<LoadScoutingSignal>().Dispatch();
        Assert.Empty(_service.Calls);
        var dialog = Assert.Single(_dialogs.Dialogs);
        // The dialog alone does not leave the screen; the back signal, with the value false,
        // follows when the dialog is confirmed.
        Assert.Empty(_backs);
        dialog.Confirm?.Invoke();
        Assert.Equal([false], _backs);
    }

    [Fact]
    public void A_load_attaches_the_scoutings_arms_the_running_ones_and_keeps_one_renewal_reload_however_often_it_loads()
    {
        var a = new FieldPlayerVO { id = "a" };
        var model = _binder.GetInstance<IScoutingModel>();
        var finished = new List<FieldPlayerScoutingInstanceVO>();
        _binder.GetInstance<FieldPlayerScoutingInstanceFinishedSignal>().AddListener(finished.Add);
        // The clock stands still during the loop, so all three lists fall due at the same moment.
        // If a load added a timer without replacing the earlier one, three reloads would follow
        // instead of one.
        for (var i = 0; i < 3; i++)
        {
            _binder.GetInstance<LoadScoutingSignal>().Dispatch();
            var list = List(a);
            // This scouting ended 1 ms ago. It is still attached to its entry, but it is not
            // armed, so no finish is announced when the clock moves on.
            var done = new FieldPlayerScoutingInstanceVO { fieldPlayer = a, level = 2, finishTimeStamp = Now - 1 };
            _service.Calls[^1].Success((list, new List<FieldPlayerScoutingInstanceVO> { done }));
            Assert.Same(done, list.scoutings[0].instance);
            Assert.Same(list, model.Current);
        }
        // One millisecond past the hour carries the clock beyond nextUpdateTimestamp.
        Frame(Hour + 1);
        Assert.Single(_reloads);
        Assert.Empty(finished);
    }

    [Fact]
    public void Scouting_an_entry_without_a_player_loads_the_list_again()
    {
        // A new entry has no fieldPlayer, so there is nothing to send. The command asks for a
        // fresh list instead, and the one recorded call is a load, not a scout.
        _binder.GetInstance<ScoutFieldPlayerSignal>().Dispatch(new FieldPlayerScoutingVO());
        Assert.Equal("load", Assert.Single(_service.Calls).Name);
    }

    [Fact]
    public void A_pushed_removal_takes_the_player_off_the_current_list()
    {
        var model = _binder.GetInstance<IScoutingModel>();
        var list = List(new FieldPlayerVO { id = "a" }, new FieldPlayerVO { id = "b" });
        // The first list added becomes the current one, and that is the list the removal command
        // works on, since the signal carries just the player's id.
        model.Add(list);
        _binder.GetInstance<RemoveFieldPlayerFromScoutingListSignal>().Dispatch("a");
        Assert.Equal(["b"], list.scoutings.Select(e => e.fieldPlayer!.id!.oid));
    }

    [Fact]
    public void A_refused_scouting_draws_the_list_again_so_the_scout_buttons_come_back()
    {
        var model = _binder.GetInstance<IScoutingModel>();
        var list = List(new FieldPlayerVO { id = "a" });
        model.Add(list);
        var shown = new List<ScoutingVO>();
        _binder.GetInstance<ScoutingUpdatedSignal>().AddListener(shown.Add);
        _binder.GetInstance<ScoutFieldPlayerSignal>().Dispatch(list.scoutings[0]);
        // The error path sends out the unchanged list through ScoutingUpdatedSignal, which is what
        // makes a listening view draw its rows again.
        _service.Calls.Single().Error!(new GSData().Set("ErrorCode", 1301));
        Assert.Same(list, Assert.Single(shown));
    }

    [Fact]
    public void A_scouting_finished_at_once_draws_the_rows_again_once_the_clock_has_passed_its_new_finish()
    {
        var model = _binder.GetInstance<IScoutingModel>();
        var player = new FieldPlayerVO { id = "a" };
        model.Add(List(player));
        var running = new FieldPlayerScoutingInstanceVO { id = "i", fieldPlayer = player, level = 2, finishTimeStamp = Now + Hour, finishInstantCost = 4 };
        var finished = new List<FieldPlayerScoutingInstanceVO>();
        _binder.GetInstance<FieldPlayerScoutingInstanceFinishedSignal>().AddListener(finished.Add);
        _binder.GetInstance<FinishScoutingInstanceSignal>().Dispatch(running);
        // The answer moves the finish from an hour ahead to this very moment. At its exact finish
        // time a scouting still counts one level less, so rows drawn on the answer would show 1
        // instead of 2.
        var answer = new FieldPlayerScoutingInstanceVO { id = "i", fieldPlayer = player, level = 2, finishTimeStamp = Now };
        _service.Calls.Single().Success(answer);
        Assert.Single(finished);
        // The first signal came with the answer. Moving 5 ms past the finish brings the second,
        // and by then the level reads 2.
        Frame(5);
        Assert.Equal(2, finished.Count);
        Assert.Equal(2, model.Current!.scoutings[0].CurrentScoutingLevel);
    }
}
