/*
 * Drives a hand-built mediator, view and model of the daily login bonus through their signals and
 * checks when the overlay opens, what it shows and what a claim does. The constructor resets the
 * engine, fills the tiers and registers the mediator; a test then sets a screen or tutorial state,
 * stores an instance and dispatches it. Results are read from the rendered view and from the lists
 * that the open and apply listeners fill. xUnit creates a new object per test, so those lists and
 * models start fresh, while the static engine is shut down in Dispose. The last test leaves the
 * mediator aside and runs the apply command against a service that refuses.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Impl;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.DailyLoginBonus;

/// <summary>The overlay opens only on the home screen, after the tutorial, and a claim credits at once and reports it.</summary>
public sealed class DailyLoginBonusOverlayTests : IDisposable
{
    private readonly DailyLoginBonusModel _model = new();
    private readonly DailyLoginBonusView _view;
    private readonly DailyLoginBonusMediator _mediator;
    private readonly SwitchMenuSignal _switch = new();
    private readonly List<IOverlay> _opened = new();
    private readonly List<(DailyLoginBonusRewardVO Reward, DailyLoginBonusInstanceVO Instance)> _applied = new();
    private readonly PlayerModel _players = new();
    private readonly TutorialModel _tutorial = new();
    private readonly TutorialInstanceUpdatdedSiganl _tutorialUpdated = new();

    public DailyLoginBonusOverlayTests()
    {
        Engine.Reset(new FakeDeviceClock());
        _players.MyPlayer = new PlayerVO { id = "me", currency2 = 100 };
        var template = new Prefab("DailyLoginBonusTestContent", DailyLoginBonusScreens.BuildContent);
        _view = new GameObject("DailyLoginBonus").AddComponent(new DailyLoginBonusView { dailyLoginBonusPrefab = template });
        // The tiers go in unsorted as 14, 1, 3, 30, 7, so the labels 1, 3, 7, 14, 30 expected
        // later hold only if they are ordered by minDays on the way to the renderer.
        _model.AddAll([Tier(14, 50, 90), Tier(1, 10, 30), Tier(3, 20), Tier(30, 100), Tier(7, 30, 70)]);
        var open = new OpenOverlaySignal();
        // The open and apply signals get recording listeners only. No command runs when a reward
        // is applied, so a test that needs the day marked as collected must set it itself.
        open.AddListener(_opened.Add);
        var apply = new ApplyDailyLoginBonusSignal();
        apply.AddListener((r, i) => _applied.Add((r, i)));
        _mediator = new DailyLoginBonusMediator
        {
            instanceUpdatedSignal = new DailyLoginBonusInstanceUpdatedSignal(), bonusesUpdatedSignal = new DailyLoginBonusesUpdatedSignal(),
            applySignal = apply, model = _model, view = _view, openOverlaySignal = open, closeOverlaySignal = new CloseOverlaySignal(),
            playerModel = _players, playerUpdatedSignal = new PlayerUpdatedSignal(), changeContentSignal = _switch,
            inventoryModel = new InventoryModel(), inventoryUpdatedSignal = new InventoryUpdatedSignal(), tutorialModel = _tutorial,
            tutorialUpdatedSignal = _tutorialUpdated, tutorialSequenceModel = new Pitchwarden.Game.Mvcs.Common.Model.BaseModel<TutorialSequenceVO>(),
        };
        // Called by hand because no binder creates the mediator here. It comes last, once every
        // dependency is assigned in the initializer above.
        _mediator.OnRegister();
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// Each amount becomes one pot entry in the given order: Tier(14, 50, 90) needs 14 days and
    /// holds pots of 50 and 90.
    /// </summary>
    private static DailyLoginBonusVO Tier(int days, params int[] amounts) =>
        new() { id = "day_" + days, minDays = days, pot = amounts.Select(a => new DailyLoginBonusPotVO { amount = a }).ToList() };

    /// <summary>
    /// A last login on day 20 against a last collection on day 19 leaves the reward outstanding.
    /// Making the two days equal, as the claim test does, marks it as collected.
    /// </summary>
    private static DailyLoginBonusInstanceVO Due(int streak, int coins = 50) =>
        new() { streak = streak, lastLoginDay = 20, lastRewardCollectedDay = 19, nextReward = new DailyLoginBonusRewardVO { amount = coins } };

    /// <summary>
    /// Stores the instance before dispatching it, so a listener that reads the model instead of the
    /// signal argument sees the same state.
    /// </summary>
    private void Arrive(DailyLoginBonusInstanceVO instance)
    {
        _model.CurrentInstance = instance;
        _mediator.instanceUpdatedSignal.Dispatch(instance);
    }

    /// <summary>
    /// Imitates a change of content. The prefab name is what tells screens apart here, since the
    /// delegate only builds an empty object of that name.
    /// </summary>
    private void Screen(string name) => _switch.Dispatch(new ContentChangeData { template = new Prefab(name, () => new GameObject(name)) });

    /// <summary>
    /// The instance is dispatched once, on the wrong screen, and nothing opens. The switch to the
    /// home template must then open the overlay without a second instance signal, so the pending
    /// state has to be remembered.
    /// </summary>
    [Fact]
    public void A_state_that_arrives_on_another_screen_waits_for_the_home_screen()
    {
        Screen("SquadContext");
        Arrive(Due(3));
        Assert.Empty(_opened);
        Screen(HomeTemplate.TemplateName);
        Assert.Same(_view, Assert.Single(_opened));
    }

    /// <summary>
    /// A finished tutorial instance is not enough. While it still points to the first sequence the
    /// overlay stays back, and it opens only when the instance has moved on to the second.
    /// </summary>
    [Fact]
    public void The_tutorial_keeps_it_back_until_the_manager_is_past_its_first_sequence()
    {
        var second = new TutorialSequenceVO { id = "second", updateTimeStamp = 1 };
        var first = new TutorialSequenceVO { id = "first", nextSequence = second, updateTimeStamp = 1 };
        // The cast gives back the concrete type assigned in the constructor, whose Add the test
        // needs to fill in the sequences.
        var sequences = (Pitchwarden.Game.Mvcs.Common.Model.BaseModel<TutorialSequenceVO>)_mediator.tutorialSequenceModel;
        sequences.Add(first);
        sequences.Add(second);
        var tutorial = new TutorialInstanceVO { isFinished = false, sequence = first };
        _tutorial.tutorialInstance = tutorial;
        _tutorialUpdated.Dispatch(tutorial);
        // No content change was dispatched before this, so the test also relies on the mediator
        // treating its initial state as the home screen. Only the tutorial holds the overlay back.
        Arrive(Due(3));
        Assert.Empty(_opened);
        // the pause between the first two sequences
        tutorial.isFinished = true;
        _tutorialUpdated.Dispatch(tutorial);
        Assert.Empty(_opened);
        // isFinished is still true from the step before, so the new sequence alone is what
        // releases the overlay.
        tutorial.sequence = second;
        _tutorialUpdated.Dispatch(tutorial);
        Assert.Single(_opened);
    }

    /// <summary>
    /// With a streak of 12 the tiers at 1, 3 and 7 days are reached, 14 is the next goal and 30
    /// lies beyond it. The first four are therefore opaque, the last is dimmed to 0.25, only the
    /// fourth is highlighted, and the jackpot is 90, the larger of that tier's pots 50 and 90.
    /// </summary>
    [Fact]
    public void Streak_twelve_reaches_the_first_three_tiers_and_highlights_the_fourth_with_its_jackpot()
    {
        Arrive(Due(12));
        var r = _view.rewardRenderer!;
        Assert.Equal(["1", "3", "7", "14", "30"], r.dayAmounts.Select(l => l.Text));
        // Rounded to two places so that float noise in the alpha cannot fail the comparison.
        Assert.Equal([1f, 1f, 1f, 1f, 0.25f], r.alphaDecrease.Select(t => MathF.Round(t.GetComponent<Pitchwarden.Platform.Ui.UiWidget>()!.Alpha, 2)));
        Assert.Equal([false, false, false, true, false], r.highLights.Select(h => h.GameObject.ActiveSelf));
        Assert.Equal("90", r.highestJackpot!.Text);
        Assert.True(r.applyRewardButton!.GameObject.ActiveSelf);
        Assert.True(r.questionMark!.ActiveSelf);
    }

    [Fact]
    public void A_claim_credits_the_coins_at_once_reports_once_and_reveals_after_half_a_second()
    {
        Arrive(Due(0, 50));
        var r = _view.rewardRenderer!;
        r.OnApplyReward();
        // The second press must have no effect: the balance is 100 + 50 = 150 and not 200, and the
        // apply signal has fired once.
        r.OnApplyReward();
        // The apply signal reaches only the recording listener, so this credit is made locally
        // during the claim, before any answer from a service.
        Assert.Equal(150, _players.MyPlayer!.currency2);
        var (reward, instance) = Assert.Single(_applied);
        Assert.Equal(50, reward.amount);
        Assert.Same(_model.CurrentInstance, instance);
        Assert.False(r.applyRewardButton!.GameObject.ActiveSelf);
        // the command marks the day collected; the reveal then shows the amount and the burst
        instance.lastRewardCollectedDay = instance.lastLoginDay;
        _mediator.instanceUpdatedSignal.Dispatch(instance);
        // 40 frames of 1/60 s make about 0.67 s, which is past the half second the test name gives
        // for the reveal.
        Engine.RunFrames(40, 1 / 60f);
        Assert.Equal("+50", r.rewardAmount!.Text);
        Assert.True(r.coinRewardContainer!.ActiveSelf);
        // The burst follows the reward here, 50 particles for 50 coins, and the question mark
        // gives way to the amount.
        Assert.Equal(50, r.particles!.lastBurstCount);
        Assert.False(r.questionMark!.ActiveSelf);
    }

    /// <summary>
    /// Answers a claim synchronously through the error callback with code 1301 and never calls the
    /// success callback. The load methods are empty because the command under test only applies a
    /// reward.
    /// </summary>
    private sealed class RefusingService : IDailyLoginBonusService
    {
        /// <summary>
        /// Stays null until a claim reaches the service, so a value here proves that the command
        /// really called it.
        /// </summary>
        public GSData? Sent;
        public void LoadDailyLoginBonusInstance(Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) { }
        public void ApplyDailyLoginBonus(DailyLoginBonusRewardVO reward, Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) =>
            errorCallback(Sent = new GSData().Set("ErrorCode", 1301));
        public void LoadDailyLoginBonuses(Action<List<DailyLoginBonusVO>> callback, Action<GSData> errorCallback) { }
        public void LoadDailyLoginBonusProperties(Action<DailyLoginBonusPropertiesVO?, List<DailyLoginItemRewardsVO>> callback, Action<GSData> errorCallback) { }
    }

    /// <summary>
    /// This refusal is treated as settled: the instance stops being due, one update is dispatched
    /// so that listeners can refresh, and the player sees an info dialog instead of an error.
    /// </summary>
    [Fact]
    public void An_already_collected_answer_says_so_and_takes_nothing_back()
    {
        // Registered before the command runs, because the service answers within Execute and the
        // dialog is shown during that call.
        var messages = FakeMessages.Register();
        var instance = Due(4);
        var updates = 0;
        var updated = new DailyLoginBonusInstanceUpdatedSignal();
        updated.AddListener(_ => updates++);
        var service = new RefusingService();
        var command = new ApplyDailyLoginBonusCommand { model = _model, service = service, instanceUpdatedSignal = updated, reward = instance.nextReward!, instance = instance };
        command.Execute();
        Assert.NotNull(service.Sent);
        Assert.False(instance.IsDue);
        Assert.Equal(1, updates);
        var shown = Assert.Single(messages.Dialogs);
        Assert.Equal("info", shown.Kind);
        // Expects the localized text if there is one and the bare key otherwise, so the check does
        // not depend on a loaded language.
        Assert.Equal(Pitchwarden.Game.Util.Localization.Get(ApplyDailyLoginBonusCommand.AlreadyCollectedKey) ?? ApplyDailyLoginBonusCommand.AlreadyCollectedKey, shown.Message);
    }
}
