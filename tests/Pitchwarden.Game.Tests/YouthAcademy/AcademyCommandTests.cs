/*
 * Runs the youth academy commands through real signal and command binding, with a fake service
 * behind them. A test fills the models, dispatches a signal, then answers the latest service call
 * with Success or Refuse and checks models, updates, dialogs and analytics. Nothing is answered by
 * itself, so the state between request and answer can be checked too. Time stands still until
 * Frame moves the clock and ticks the engine, which lets the reload and expiry timers fire.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.YouthAcademy;

/// <summary>The academy's loads, timers, binding guards and purchases against a fake service on a fake clock.</summary>
public sealed class AcademyCommandTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// One hour in milliseconds, the unit of the perk and youth player timestamps.
    /// </summary>
    private const long Hour = 3_600_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-academy-").FullName;
    private readonly FakeDeviceClock _clock = new(Start);
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly FakeYouthAcademyService _service = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly LoginDialogs _dialogs;
    /// <summary>
    /// Each dispatched update is appended to these lists, so [^1] is what a view would have been
    /// shown last and the count tells how often it was told.
    /// </summary>
    private readonly List<List<AcademyPerkVO>> _perkUpdates = new();
    private readonly List<List<YouthPlayerVO>> _youthUpdates = new();
    private readonly List<Currency> _shops = new();
    private readonly ClubVO _club = new() { id = "c1", updateTimeStamp = 1 };

    /// <summary>
    /// Clock and engine are reset first, because the fixtures below take their timestamps from
    /// GameTimer. Signals must be bound before the listeners are added at the end.
    /// </summary>
    public AcademyCommandTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        DataFolder.Open(_folder);
        Prefs.DeleteAll();
        _dialogs = LoginDialogs.Register();
        _commands = new CommandBinder(_binder);
        _binder.Bind<IYouthAcademyService>().ToValue(_service);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        // The models are singletons, so the sets a test fills through Perks and YouthPlayers are
        // the same ones the injected commands read and change.
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IModel<YouthPlayerVO>>().To<BaseModel<YouthPlayerVO>>().ToSingleton();
        _binder.Bind<IModel<AcademyPerkVO>>().To<BaseModel<AcademyPerkVO>>().ToSingleton();
        // Signals are singletons for the same reason: a listener added here hears what a command
        // dispatches only if both hold one instance.
        foreach (var s in new[] { typeof(PerksUpdatedSignal), typeof(ReloadPerksSignal), typeof(YouthPlayersUpdatedSignal), typeof(RemoveYouthPlayerSignal),
                     typeof(UnApplyPerkSignal), typeof(LoadPerksSignal), typeof(LoadYouthPlayersSignal), typeof(ApplyPerkSignal), typeof(RollPerksSignal),
                     typeof(BuyPremiumPerkSignal), typeof(PerkPurchaseFinishedSignal), typeof(OpenShopSignal), typeof(DismissYouthPlayerSignal),
                     typeof(YouthPlayerRemovedSignal) })
            _binder.Bind(s).ToSingleton();
        _commands.Bind<LoadPerksSignal>().To<LoadPerksCommand>();
        _commands.Bind<ReloadPerksSignal>().To<LoadPerksCommand>();
        _commands.Bind<LoadYouthPlayersSignal>().To<LoadYouthPlayersCommand>();
        _commands.Bind<ApplyPerkSignal>().To<ApplyPerkCommand>();
        _commands.Bind<UnApplyPerkSignal>().To<UnApplyPerkCommand>();
        _commands.Bind<RemoveYouthPlayerSignal>().To<RemoveYouthPlayerCommand>();
        _commands.Bind<RollPerksSignal>().To<RollPerksCommand>();
        _commands.Bind<BuyPremiumPerkSignal>().To<BuyPremiumPerkCommand>();
        _commands.Bind<DismissYouthPlayerSignal>().To<DismissYouthPlayerCommand>();
        _binder.GetInstance<PerksUpdatedSignal>().AddListener(_perkUpdates.Add);
        _binder.GetInstance<YouthPlayersUpdatedSignal>().AddListener(_youthUpdates.Add);
        _binder.GetInstance<OpenShopSignal>().AddListener(_shops.Add);
        _binder.GetInstance<IClubModel>().MyClub = _club;
    }

    /// <summary>
    /// xUnit calls this after each test. The engine is stopped before its folder is removed, and an
    /// IOException from the delete is swallowed so that a leftover temporary folder does not fail a
    /// test.
    /// </summary>
    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private IModel<AcademyPerkVO> Perks => _binder.GetInstance<IModel<AcademyPerkVO>>();
    private IModel<YouthPlayerVO> YouthPlayers => _binder.GetInstance<IModel<YouthPlayerVO>>();
    /// <summary>
    /// Read anew at each use, so a timestamp built after Frame is relative to the moved clock.
    /// </summary>
    private long Now => GameTimer.Now;

    /// <summary>
    /// Builds an unbound perk; youthPlayer stays unset until a test or command links the two sides.
    /// </summary>
    private static AcademyPerkVO Perk(string id, long end, bool premium = false) =>
        new() { id = ObjectId.FromString(id), endTimeStamp = end, duration = 24 * Hour, premium = premium, perkId = AcademyPerkId.perk_scout, rarity = 1, updateTimeStamp = 1 };

    /// <summary>
    /// The expiry is the input and the start is worked back from it, 72 hours earlier.
    /// </summary>
    private static YouthPlayerVO Youth(string id, long expiry) =>
        new() { id = ObjectId.FromString(id), expiteTimeStamp = expiry, tickDuration = 6 * Hour, startTimeStamp = expiry - 72 * Hour, updateTimeStamp = 1 };

    /// <summary>
    /// The clock moves before the tick, so timers due within the step see the new time. Frame()
    /// without a value ticks with no time passing.
    /// </summary>
    private void Frame(long ms = 0)
    {
        _clock.AdvanceMs(ms);
        Engine.Tick(0f);
    }

    [Fact]
    public void Held_perks_that_all_run_are_shown_without_a_load_and_reload_at_the_first_perks_end()
    {
        Perks.Add([Perk("p1", Now + 2 * Hour), Perk("p2", Now + 5 * Hour)]);
        _binder.GetInstance<LoadPerksSignal>().Dispatch(_club);
        Assert.Empty(_service.Calls);
        Assert.Equal(2, Assert.Single(_perkUpdates).Count);

        // One millisecond past the end of p1. The timer follows the earliest end, so p2 is dropped
        // with the set although it has three hours left.
        Frame(2 * Hour + 1);
        // the reload timer has fired; one perk has ended, so the set is emptied and loaded
        Assert.Equal("loadPerks", _service.Last.Name);
        Assert.Empty(Perks.GetAll());
    }

    [Fact]
    public void A_held_perk_that_has_ended_empties_the_set_and_loads_a_new_one()
    {
        // p2 ends exactly now and already counts as ended. That is enough to discard p1 too, since
        // held perks are shown only when all of them are running.
        Perks.Add([Perk("p1", Now + 2 * Hour), Perk("p2", Now)]);
        _binder.GetInstance<LoadPerksSignal>().Dispatch(_club);
        Assert.Equal("loadPerks", _service.Last.Name);
        Assert.Empty(Perks.GetAll());
        var fresh = new List<AcademyPerkVO> { Perk("p3", Now + 10 * Hour) };
        _service.Last.Success(fresh);
        // The model keeps the very objects the service returned, so a later binding on one of them
        // is seen by whoever holds it.
        Assert.Same(fresh[0], Perks.GetById("p3"));
        Assert.Equal(fresh, _perkUpdates[^1]);
    }

    /// <summary>
    /// Four cases in one answer: expired a millisecond ago, expiring now, holding an ended perk and
    /// holding a running one. A youth player expiring exactly now is kept, unlike a perk ending
    /// now, which counts as ended.
    /// </summary>
    [Fact]
    public void The_timer_update_leaves_out_the_expired_keeps_one_expiring_now_and_clears_ended_perks()
    {
        var gone = Youth("y1", Now - 1);
        var now = Youth("y2", Now);
        var ended = Perk("p1", Now - 1);
        var running = Perk("p2", Now + Hour);
        var withEnded = Youth("y3", Now + 10 * Hour);
        // Perk and youth player point at each other, so both directions are set here and checked
        // separately below.
        withEnded.perk = ended;
        ended.youthPlayer = withEnded;
        var withRunning = Youth("y4", Now + 10 * Hour);
        withRunning.perk = running;
        running.youthPlayer = withRunning;

        _binder.GetInstance<LoadYouthPlayersSignal>().Dispatch(_club);
        _service.Last.Success(new List<YouthPlayerVO> { gone, now, withEnded, withRunning });
        Assert.Equal([now, withEnded, withRunning], _youthUpdates[^1]);
        Assert.False(YouthPlayers.ContainsId(gone.id));
        Assert.Null(withEnded.perk);
        // the ended perk keeps its side as read
        Assert.Same(withEnded, ended.youthPlayer);

        // One millisecond later y2 is past its expiry, and the timer removes it without another
        // load.
        Frame(1);
        Assert.False(YouthPlayers.ContainsId(now.id));
        // Now an hour and a millisecond after the start, just past the end of p2. When the timer
        // ends a binding it clears both sides, unlike the clean-up on load above, which clears the
        // youth player's side alone.
        Frame(Hour);
        Assert.Null(withRunning.perk);
        Assert.Null(running.youthPlayer);
    }

    [Fact]
    public void What_is_held_shows_before_the_load_answers()
    {
        YouthPlayers.Add(Youth("y1", Now + Hour));
        _binder.GetInstance<LoadYouthPlayersSignal>().Dispatch(_club);
        // The inner Single checks that there was one update and the outer one that it held one
        // youth player. The service has not answered yet, so this came from the model.
        Assert.Single(Assert.Single(_youthUpdates));
        Assert.Equal("loadYouthPlayersByClubId", _service.Last.Name);
    }

    /// <summary>
    /// Two separate guards: the perk already belongs to another youth player, or the youth player
    /// still has a running perk. Both stop before the service is called.
    /// </summary>
    [Fact]
    public void A_bound_perk_or_a_youth_player_with_a_running_perk_sends_nothing()
    {
        var yp = Youth("y1", Now + 10 * Hour);
        var bound = Perk("p1", Now + Hour);
        bound.youthPlayer = Youth("y2", Now + 10 * Hour);
        _binder.GetInstance<ApplyPerkSignal>().Dispatch(_club, yp, bound);
        var busy = Youth("y3", Now + 10 * Hour);
        busy.perk = Perk("p2", Now + Hour);
        _binder.GetInstance<ApplyPerkSignal>().Dispatch(_club, busy, Perk("p3", Now + Hour));
        Assert.Empty(_service.Calls);
    }

    [Fact]
    public void A_youth_player_whose_perk_has_ended_takes_a_new_one_shown_at_once_and_confirmed()
    {
        var yp = Youth("y1", Now + 10 * Hour);
        YouthPlayers.Add(yp);
        // Ended a millisecond ago, so this perk does not block the new one although it is still
        // attached.
        yp.perk = Perk("p0", Now - 1);
        var perk = Perk("p1", Now + 3 * Hour);
        Perks.Add(perk);
        _binder.GetInstance<ApplyPerkSignal>().Dispatch(_club, yp, perk);
        // Both sides are linked before the service has answered; the refusal test below shows how
        // this is taken back.
        Assert.Same(perk, yp.perk);
        Assert.Same(yp, perk.youthPlayer);
        Assert.Single(_perkUpdates);
        Assert.Equal("applyPerk", _service.Last.Name);

        // a talk perk made the stay longer: the expiry timer moves with the answer
        yp.expiteTimeStamp = Now + 20 * Hour;
        _service.Last.Success(yp);
        // The event name ends with the perk's id and rarity, as set in Perk(); the last 1 is the
        // event's value.
        Assert.Contains("SendDesignEvent behaviour:youthAcademy:usedPerk:perk_scout:1 1", _analytics.Calls);
        // This passes the old expiry by a millisecond, and the youth player stays. The 3 hour perk
        // has ended on the way. The next 10 hours pass the new expiry.
        Frame(10 * Hour + 1);
        Assert.True(YouthPlayers.ContainsId(yp.id));
        Assert.Null(yp.perk);
        Frame(10 * Hour);
        Assert.False(YouthPlayers.ContainsId(yp.id));
    }

    /// <summary>
    /// Two different codes must lead to the same recovery, so it does not depend on the reason for
    /// the refusal.
    /// </summary>
    [Theory]
    [InlineData(1301)]
    [InlineData(0)]
    public void A_refused_binding_shows_the_backends_academy_again(int code)
    {
        var yp = Youth("y1", Now + 10 * Hour);
        var perk = Perk("p1", Now + 3 * Hour);
        Perks.Add(perk);
        YouthPlayers.Add(yp);
        _binder.GetInstance<ApplyPerkSignal>().Dispatch(_club, yp, perk);
        _service.Last.Refuse(code);
        // the optimistic binding goes with the held set: both are loaded from the backend
        Assert.Equal(["applyPerk", "loadPerks", "loadYouthPlayersByClubId"], _service.Calls.Select(c => c.Name));
        Assert.Empty(Perks.GetAll());
    }

    /// <summary>
    /// The old set is dropped as soon as the reroll is sent, before the answer. A free reroll goes
    /// through the same call with 0 coins but leaves no analytics event.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void A_reroll_reports_only_when_it_costs(int coins, bool reported)
    {
        Perks.Add(Perk("p1", Now + Hour));
        _binder.GetInstance<RollPerksSignal>().Dispatch(_club, coins);
        Assert.Empty(Perks.GetAll());
        Assert.Equal(coins, _service.Last.Args[1]);
        _service.Last.Success(new List<AcademyPerkVO> { Perk("p2", Now + Hour) });
        Assert.Equal(reported, _analytics.Calls.Contains("SendDesignEvent academy:reroll 1"));
        Assert.Single(Perks.GetAll());
        // no reload is armed by the reroll itself
        Frame(Hour + 1);
        Assert.Single(_service.Calls);
    }

    /// <summary>
    /// Four results of one refusal: the shop opens for currency2, a single dialog explains it, the
    /// last perk update is empty, and both sets are loaded again so that the view does not stay
    /// blank.
    /// </summary>
    [Fact]
    public void A_reroll_short_of_coins_opens_the_shop_shows_the_refusal_and_loads_the_set()
    {
        _binder.GetInstance<RollPerksSignal>().Dispatch(_club, 5);
        _service.Last.Refuse(9002);
        Assert.Equal([Currency.currency2], _shops);
        var dialog = Assert.Single(_dialogs.Dialogs);
        Assert.Equal(DialogTexts("dialog_headline_currency2_missing"), dialog.Message);
        Assert.Empty(_perkUpdates[^1]);
        Assert.Equal(["rollPerks", "loadPerks", "loadYouthPlayersByClubId"], _service.Calls.Select(c => c.Name));
    }

    private static string DialogTexts(string key) => Pitchwarden.Game.Mvcs.Common.View.Ui.DialogTexts.Get(key);

    /// <summary>
    /// The answer carries no data, so the unlock time is taken from the perk's own end. It is also
    /// written to Prefs as plain digits, whatever the price; only the analytics event depends on
    /// the coins.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_bought_premium_perk_is_unlocked_to_its_end_and_stored_even_for_nothing(int coins)
    {
        var finished = 0;
        _binder.GetInstance<PerkPurchaseFinishedSignal>().AddListener(() => finished++);
        var premium = Perk("p1", Now + 5 * Hour, true);
        _binder.GetInstance<BuyPremiumPerkSignal>().Dispatch(_club, coins, premium);
        _service.Last.Success(null);
        Assert.Equal(premium.endTimeStamp, premium.unlockedUntil);
        Assert.Equal(premium.endTimeStamp.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(BuyPremiumPerkCommand.PaidPref));
        Assert.Equal(coins != 0, _analytics.Calls.Contains("SendDesignEvent academy:buyPremiumPerk 1"));
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The finished signal comes after a refusal as well as after a success, so a listener waiting
    /// for the purchase to end is released either way. The perk itself must stay locked.
    /// </summary>
    [Fact]
    public void A_refused_premium_purchase_shows_the_fixed_texts_and_still_finishes()
    {
        var finished = 0;
        _binder.GetInstance<PerkPurchaseFinishedSignal>().AddListener(() => finished++);
        var premium = Perk("p1", Now + 5 * Hour, true);
        _binder.GetInstance<BuyPremiumPerkSignal>().Dispatch(_club, 10, premium);
        _service.Last.Refuse(0);
        var dialog = Assert.Single(_dialogs.Dialogs);
        Assert.Equal("We couldn't execute your purchase! Try again!", dialog.Message);
        Assert.Equal("Something wend wrong", dialog.Headline);
        Assert.Null(premium.unlockedUntil);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_refused_dismissal_brings_the_youth_player_back_with_the_next_load()
    {
        var yp = Youth("y1", Now + 10 * Hour);
        YouthPlayers.Add(yp);
        _binder.GetInstance<DismissYouthPlayerSignal>().Dispatch(yp);
        // The youth player leaves the view at once, while the dismissal is still unanswered.
        Assert.Empty(_youthUpdates[^1]);
        _service.Last.Refuse(0);
        Assert.Equal("loadYouthPlayersByClubId", _service.Last.Name);
        // The refusal itself restores nothing; it asks for a load, and the answer to that load
        // puts the youth player back.
        _service.Last.Success(new List<YouthPlayerVO> { yp });
        Assert.Same(yp, Assert.Single(_youthUpdates[^1]));
    }
}
