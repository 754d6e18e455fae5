/*
 * Checks the training rules without a server: effect bars and level labels, applying a loaded list
 * to the slots, the paid fourth slot, the add, unlock and abort commands, the readers and the home
 * tile. All tests work on one slot model and training model, and slot announcements land in a list
 * through a shared signal. Time, timers and the stored paid period live in static classes, so the
 * constructor resets them before each case and Dispose clears them afterwards. Times are written
 * relative to Now, and no test moves the fake clock.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Controller;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Training;

/// <summary>The training rules that need no backend: bars, level-up, the load's marks, the paid slot, the locks and the mends.</summary>
public sealed class TrainingTests : IDisposable
{
    /// <summary>
    /// A fixed UTC instant, so results depend neither on the machine's date nor on its time zone.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly FakeDeviceClock _clock = new(Start);
    private readonly TrainingModel _trainings = new() { employerInstanceModel = new EmployerInstanceModel() };
    /// <summary>
    /// Assigned in the constructor because a field initializer cannot refer to another instance
    /// field, here _trainings.
    /// </summary>
    private readonly TrainingSlotModel _slots;
    /// <summary>
    /// Collects the slots in the order they were announced. Several tests compare the whole list,
    /// so order and duplicates count.
    /// </summary>
    private readonly List<TrainingSlotVO?> _announced = new();
    /// <summary>
    /// Passed to each command that announces slots, which makes _announced the one place to look
    /// for their effect.
    /// </summary>
    private readonly TrainingSlotUpdatedSignal _slotUpdated = new();

    /// <summary>
    /// The Engine gets the fake clock first and GameTimer is reset after it, so that the timer
    /// starts from the new clock. Left-over timers and a stored paid period are static and would
    /// otherwise leak in from an earlier test.
    /// </summary>
    public TrainingTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        GameTimer.RemoveAllTimers();
        Prefs.DeleteKey(TrainingSlotPaid.Key);
        _slots = new TrainingSlotModel { trainingModel = _trainings };
        _slotUpdated.AddListener(_announced.Add);
    }

    /// <summary>
    /// xUnit calls this after each test case, also after a failed one, so the paid period and
    /// timers do not reach the next test class.
    /// </summary>
    public void Dispose()
    {
        Prefs.DeleteKey(TrainingSlotPaid.Key);
        GameTimer.RemoveAllTimers();
    }

    /// <summary>
    /// Reads the timer on each use instead of keeping a value, so it must not be touched before the
    /// constructor has reset the clock.
    /// </summary>
    private static long Now => GameTimer.Now;

    /// <summary>
    /// The id is built from slot, finished flag and unlock time, so a finished and a running
    /// training in the same slot are different instances. Unless a player is passed, each call
    /// makes a new player object, even for the same slot.
    /// </summary>
    private static TrainingInstanceVO Instance(int slot, bool finished, long unlockTime = 0, FieldPlayerVO? player = null) => new()
    {
        id = ObjectId.FromString("i" + slot + finished + unlockTime), slotIndex = (byte)slot, isFinished = finished, unlockTime = unlockTime,
        fieldPlayer = player ?? new FieldPlayerVO { id = ObjectId.FromString("p" + slot) },
    };

    /// <summary>
    /// Each call makes a new command on the shared slots. The player and unlock signals are fresh
    /// and have no listeners here. The club model names no club, so a test that needs the club's
    /// own matches has to replace it.
    /// </summary>
    private LoadFieldPlayerTrainingInstancesCommand Load(MatchModel? matches = null) => new()
    {
        trainingSlotModel = _slots, fieldPlayerUpdatedSignal = new FieldPlayerUpdatedSignal(), unlockSlotSignalSignal = new UnlockTrainingSlotSignal(),
        slotUpdatedSignal = _slotUpdated, matchModel = matches ?? new MatchModel(), clubModel = new ClubModel(),
    };

    // ---- bars and level-up ----

    [Theory]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(0.01f, 1f, 0.8f, 0.016f)]
    [InlineData(0f, 1f, 1f, 0.02f)]
    public void A_bar_is_the_larger_of_tier_times_falloff_and_two_percent_times_its_weight(float tier, float falloff, float weight, float bar) =>
        Assert.Equal(bar, UITrainingEffects.BarValue(tier, falloff, weight), 5);

    /// <summary>
    /// Both ends are measured from the whole level of the start: 57.8 to 58.3 becomes 0.8 to 1.3. A
    /// value above 1 means the bar fills once and begins again.
    /// </summary>
    [Theory]
    [InlineData(57.8f, 58.3f, 0.8f, 1.3f)]
    [InlineData(57.2f, 57.6f, 0.2f, 0.6f)]
    [InlineData(57f, 57f, 0f, 0f)]
    public void The_level_bar_runs_over_the_fractions_with_one_wrap(float start, float end, float from, float to)
    {
        var range = TrainingInstanceRenderer.LevelRange(start, end);
        // Compared to four decimals because subtracting the whole level leaves float rounding
        // errors.
        Assert.Equal(from, range.From, 4);
        Assert.Equal(to, range.To, 4);
    }

    /// <summary>
    /// The bar value counts from the whole level of the start, as LevelRange returns it. From 57.8,
    /// a value of 0.8 is still in level 57, while 1.05 has passed into 58, so the labels become 58
    /// and 59.
    /// </summary>
    [Theory]
    [InlineData(57.8f, 0.8f, 57, 58)]
    [InlineData(57.8f, 1.05f, 58, 59)]
    [InlineData(57.2f, 0.6f, 57, 58)]
    public void The_level_labels_switch_when_the_bar_passes_a_whole_level(float start, float v, int previous, int next) =>
        Assert.Equal((previous, next), TrainingInstanceRenderer.LevelLabels(start, v));

    /// <summary>
    /// With a potential of 100 the strength is also the percentage reached. 70 still gets the first
    /// hint and 71 none, while 95 meets the threshold set here, so both limits include their own
    /// value.
    /// </summary>
    [Theory]
    [InlineData(71f, null)]
    [InlineData(70f, "body_training_hint_potential_not_reached_template")]
    [InlineData(95f, "body_training_hint_potential_reached_template")]
    public void The_hint_follows_the_share_of_the_potential(float strength, string? key) =>
        Assert.Equal(key, TrainingInstanceRenderer.Hint(new FieldPlayerVO { strength = strength, potential = 100 }, new FieldPlayerBalancingVO { potentialReachedThreshold = 95 }));

    /// <summary>
    /// Letters run against the numbers: 0 is C and 2 is A. A grade of -1 yields an empty name
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "TrainingResultC")]
    [InlineData(2, "TrainingResultA")]
    [InlineData(-1, "")]
    public void The_grade_sprite_is_named_by_its_letter(int grade, string sprite) => Assert.Equal(sprite, TrainingInstanceRenderer.GradeSprite(grade));

    /// <summary>
    /// Covers three situations on the same three bars: fewer weights than bars, no weights at all,
    /// and no player to compute for.
    /// </summary>
    [Fact]
    public void Bars_beyond_the_weights_are_hidden_and_a_training_without_weights_shows_half()
    {
        var root = new GameObject("Effects");
        var effects = root.AddComponent(new UITrainingEffects());
        for (var i = 0; i < 3; i++)
        {
            var bar = new GameObject("Bar" + i, root);
            // The progress bar is added first, as an argument of the outer call, so both
            // components sit on the same game object. The list order ties each bar to the weight
            // with the same index.
            effects.effectRenderer.Add(bar.AddComponent(new UITrainingEffect { previewProgrsss = bar.AddComponent(new Pitchwarden.Platform.Ui.UiProgressBar()) }));
        }
        var player = new FieldPlayerVO { strength = 50, potential = 80, bestPosition = FieldPlayerPosition.striker };
        // The tier is found through the player's best position, so the key has to match the
        // striker above.
        var tiers = new Dictionary<FieldPlayerPosition, TrainingsTierVO> { [FieldPlayerPosition.striker] = new() { factor = 100, from = 90, to = 100 } };
        effects.ShowTrainingPreview(new TrainingVO { name = "x", effects = [0.4f], tiersByPosition = tiers }, player);
        Assert.Equal(0.4f, effects.effectRenderer[0].previewProgrsss!.Value, 4);
        // The training has one weight, so the second bar's game object is switched off instead of
        // showing an empty bar.
        Assert.False(effects.effectRenderer[1].GameObject.ActiveSelf);
        effects.ShowTrainingPreview(new TrainingVO { name = "x", tiersByPosition = tiers }, player);
        // Without weights there is nothing to compute, and each bar shows the neutral value one
        // half.
        Assert.All(effects.effectRenderer, e => Assert.Equal(0.5f, e.previewProgrsss!.Value, 4));
        effects.ShowTrainingPreview(new TrainingVO { name = "x", effects = [0.4f, 0.4f, 0.4f], tiersByPosition = tiers }, null);
        // The weights are there, but without a player the bars fall to 0, not to the one half used
        // for missing weights.
        Assert.All(effects.effectRenderer, e => Assert.Equal(0f, e.previewProgrsss!.Value));
    }

    // ---- the load ----

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_load_marks_the_slots_only_while_a_training_runs(bool firstFinished, bool secondFinished, bool marked)
    {
        // Both unlock times lie ahead, so even a finished training still occupies its slot. What
        // differs between the cases is whether one of the two is still running.
        Load().Apply([Instance(0, firstFinished, Now + 5000), Instance(1, secondFinished, Now + 5000)], Now);
        Assert.NotNull(_slots.GetTrainingSlot(0).trainingInstance);
        Assert.NotNull(_slots.GetTrainingSlot(1).trainingInstance);
        // The mark is the same on every slot, including the empty ones: one running training marks
        // them all, and two finished ones mark none.
        Assert.All(_slots.GetTrainingSlots(), s => Assert.Equal(marked, s.trainingInstanceIsActive));
    }

    [Fact]
    public void The_load_skips_a_finished_training_past_its_unlock_and_frees_a_slot_it_no_longer_lists()
    {
        // Stands for a training the client still holds although the server's list no longer
        // contains it.
        var gone = Instance(2, false);
        _slots.StartTraining(gone);
        // The single listed training is finished and its unlock time passed one millisecond ago,
        // so it must not take slot 0 again.
        Load().Apply([Instance(0, true, Now - 1)], Now);
        Assert.Null(_slots.GetTrainingSlot(0).trainingInstance);
        Assert.Null(_slots.GetTrainingSlot(2).trainingInstance);
        // The link exists in both directions. If just the slot were cleared, the player would
        // still count as being in training.
        Assert.Null(gone.fieldPlayer!.trainingInstance);
        Assert.Contains(_slots.GetTrainingSlot(2), _announced);
        // an aborted running one the client missed no longer locks the slots
        Assert.All(_slots.GetTrainingSlots(), s => Assert.False(s.trainingInstanceIsActive));
    }

    /// <summary>
    /// An end in the past is removed whether or not a match is scheduled. A running period keeps
    /// its end of 60,000 ms without a match, and with one it is moved to that match's start at
    /// 7,200,000 ms.
    /// </summary>
    [Theory]
    [InlineData(-1L, false, null)]
    [InlineData(-1L, true, null)]
    [InlineData(60_000L, false, 60_000L)]
    [InlineData(60_000L, true, 7_200_000L)]
    public void An_empty_load_closes_an_ended_paid_period_and_moves_a_running_one_to_the_next_match(long endIn, bool matchScheduled, long? storedIn)
    {
        TrainingSlotPaid.Set(Now + endIn);
        var matches = new MatchModel();
        var club = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = ObjectId.FromString("c1") };
        // The match counts because its home club is the one set as MyClub.
        var clubs = new ClubModel { MyClub = club };
        if (matchScheduled)
            matches.Add(new MatchVO { id = ObjectId.FromString("m1"), clubHome = club, startTime = Now + 7_200_000, updateTimeStamp = 1, type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league });
        var load = Load(matches);
        // Replaces the model from the helper, which knows no club and so could not tell whose
        // match is next.
        load.clubModel = clubs;
        // An empty list is still a full load: the paid period has to be settled even when there is
        // no training to place.
        load.Apply([], Now);
        Assert.Equal(storedIn == null ? null : Now + storedIn, TrainingSlotPaid.End());
    }

    // ---- the fourth slot and the slot commands ----

    [Theory]
    [InlineData(-1L, false)]
    [InlineData(0L, false)]
    [InlineData(1L, true)]
    public void The_fourth_slot_is_open_while_now_lies_before_the_stored_end(long endIn, bool paid) =>
        Assert.Equal(paid, TrainingSlotRenderer.IsPaid(Now + endIn, Now));

    /// <summary>
    /// End returns null when no period is stored, and that has to read as closed. An end equal to
    /// Now is closed as well, as the cases above show.
    /// </summary>
    [Fact]
    public void An_unpaid_fourth_slot_is_closed() => Assert.False(TrainingSlotRenderer.IsPaid(null, Now));

    /// <summary>
    /// The old slot has to be announced before the new one, so that a listener sees the player
    /// leave before he appears elsewhere.
    /// </summary>
    [Fact]
    public void Moving_a_player_announces_his_old_slot_first()
    {
        var player = new FieldPlayerVO { id = ObjectId.FromString("p") };
        var command = new AddFieldPlayerToTrainingSlotCommand { slotModel = _slots, slotUpdateSignal = _slotUpdated, fieldPlayer = player, slot = _slots.GetTrainingSlot(0) };
        command.Execute();
        // Drops the announcement of the first placement, so that the list holds just what the move
        // causes.
        _announced.Clear();
        new AddFieldPlayerToTrainingSlotCommand { slotModel = _slots, slotUpdateSignal = _slotUpdated, fieldPlayer = player, slot = _slots.GetTrainingSlot(2) }.Execute();
        Assert.Equal([_slots.GetTrainingSlot(0), _slots.GetTrainingSlot(2)], _announced);
        Assert.Null(_slots.GetTrainingSlot(0).fieldPlayer);
    }

    /// <summary>
    /// The period has 60 seconds left, yet freeing slot index 3 ends it at once. Freeing index 1
    /// leaves it stored, because payment belongs to the fourth slot alone.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void Freeing_the_fourth_slot_ends_its_paid_period(int slot, bool keptPaid)
    {
        TrainingSlotPaid.Set(Now + 60_000);
        var instance = Instance(slot, true, Now);
        _slots.StartTraining(instance);
        Unlock(instance);
        Assert.Null(_slots.GetTrainingSlot(slot).trainingInstance);
        Assert.Equal(keptPaid, TrainingSlotPaid.Exists);
    }

    /// <summary>
    /// Two trainings share slot index 1, but the slot holds the newer one. The unlock must compare
    /// the instance, not just the index; otherwise a late timer would throw out a training that is
    /// still running.
    /// </summary>
    [Fact]
    public void A_stale_unlock_timer_leaves_a_slot_that_holds_another_training()
    {
        var old = Instance(1, true, Now);
        var current = Instance(1, false);
        _slots.StartTraining(current);
        Unlock(old);
        Assert.Same(current, _slots.GetTrainingSlot(1).trainingInstance);
        // Nothing changed, so nothing may be announced. Starting a training on the model does not
        // announce either, since the signal is passed to commands and not to the model.
        Assert.Empty(_announced);
    }

    /// <summary>
    /// Runs the command that frees a slot directly, without going through a timer. The player
    /// signal is fresh and has no listener, so just slot announcements are recorded.
    /// </summary>
    private void Unlock(TrainingInstanceVO instance) =>
        new UnlockTrainingSlotCommand { trainingInstance = instance, slotModel = _slots, slotUpdatedSignal = _slotUpdated, fieldPlayerUpdatedSignal = new FieldPlayerUpdatedSignal() }.Execute();

    /// <summary>
    /// An abort has to undo all that a start left behind: the slot, the player's link, the stored
    /// instance, its pending timer and the marks on all slots. Forgetting one of them would leave
    /// the training half alive.
    /// </summary>
    [Fact]
    public void An_abort_frees_the_slot_forgets_the_instance_and_its_timer_and_clears_the_marks()
    {
        var instances = new TrainingInstanceModel();
        // Asking a new model for an unknown id yields a usable entry, which is registered under
        // that id. The abort is expected to remove it again.
        var running = instances.GetById("run")!;
        running.slotIndex = 2;
        running.fieldPlayer = new FieldPlayerVO { id = ObjectId.FromString("p") };
        _slots.StartTraining(running);
        // The timer carries the instance as its argument, which is how the abort can find it. The
        // callback is empty because it must not run.
        GameTimer.AddTimer(Now + 1000, (TrainingInstanceVO _) => { }, running);
        // Taken after the timer was added, so the expected count of one less means that exactly
        // one timer was removed.
        var pending = GameTimer.PendingCount;
        new AbortTrainingInstanceCommand { trainingInstance = running, trainingInstanceModel = instances, slotModel = _slots, slotUpdatedSignal = _slotUpdated }.Execute();
        Assert.Null(_slots.GetTrainingSlot(2).trainingInstance);
        Assert.Null(running.fieldPlayer.trainingInstance);
        Assert.False(instances.ContainsId(running.id));
        Assert.Equal(pending - 1, GameTimer.PendingCount);
        Assert.All(_slots.GetTrainingSlots(), s => Assert.False(s.trainingInstanceIsActive));
        Assert.Equal([_slots.GetTrainingSlot(2)], _announced);
    }

    // ---- the catalogue and the readers ----

    [Fact]
    public void Only_loaded_enabled_trainings_are_offered()
    {
        _trainings.Add(new TrainingVO { id = ObjectId.FromString("a"), name = "a", updateTimeStamp = 1 });
        _trainings.Add(new TrainingVO { id = ObjectId.FromString("off"), name = "off", isEnabled = false, updateTimeStamp = 1 });
        // The lookup itself adds an entry that has a name but no time stamp. It counts among all
        // trainings, hence three, but is not offered because it was not loaded.
        _trainings.GetByName("lookedUp");
        Assert.Equal(3, _trainings.GetAllTrainings().Count);
        Assert.Equal(["a"], _trainings.GetAllAvailableTrainings().Select(t => t.name));
        var slots = _slots.GetTrainingSlots();
        // The slots share one list object instead of holding copies, so a change made through one
        // slot shows in all of them.
        Assert.Same(slots[0].trainings, slots[3].trainings);
    }

    /// <summary>
    /// Position numbers are resolved against tiers already read: the striker names tier 1 and gets
    /// factor 100. The goalkeeper names 9, which does not exist, and leftBack is not named at all;
    /// both get a tier with factor 0, so callers can index any position without a null check.
    /// </summary>
    [Fact]
    public void A_training_names_a_tier_for_every_position_and_an_unknown_number_gets_an_empty_tier()
    {
        var tiers = new BaseModel<TrainingsTierVO>();
        // The tier has to be read before the training, since the training's reader looks it up in
        // this same model.
        new TrainingsTierDeserializer(tiers).Deserialize(new GSData().Set("name", "core").Set("tierId", 1).Set("factor", 100).Set("from", 85).Set("to", 100));
        var training = new TrainingDeserializer(_trainings, new EmployerModel(), tiers).Deserialize(new GSData().Set("name", "t").Set("duration", 1000L)
            .Set("tiers", new GSData().Set("striker", 1).Set("goalkeeper", 9)))!;
        Assert.Equal(Enum.GetValues<FieldPlayerPosition>().Length, training.tiersByPosition!.Count);
        Assert.Equal(100, training.tiersByPosition[FieldPlayerPosition.striker].factor);
        Assert.Equal(0, training.tiersByPosition[FieldPlayerPosition.goalkeeper].factor);
        Assert.Equal(0, training.tiersByPosition[FieldPlayerPosition.leftBack].factor);
    }

    /// <summary>
    /// Each case fails for one reason: an unknown training with a valid slot, then a known training
    /// with no slot, then with slot 4, one past the last index 3. The reader rejects such a record
    /// with a FormatException instead of returning a half-filled instance.
    /// </summary>
    [Theory]
    [InlineData("unknown", 0)]
    [InlineData("t", null)]
    [InlineData("t", 4)]
    public void An_instance_of_an_unknown_training_or_without_a_slot_of_the_four_cannot_be_read(string trainingName, int? slot)
    {
        // Makes "t" known, so that the second and third case can fail on the slot alone.
        _trainings.Add(new TrainingVO { id = ObjectId.FromString("t"), name = "t", updateTimeStamp = 1 });
        var record = new GSData().Set("trainingName", trainingName).Set("_id", new GSData().Set("$oid", "5e0000000000000000000001"));
        if (slot is { } s) record.Set("slotIndex", s);
        var reader = new TrainingInstanceDeserializer(new TrainingInstanceModel(), new FieldPlayerModel(), _trainings);
        Assert.Throws<FormatException>(() => reader.Deserialize(record));
    }

    /// <summary>
    /// A missing "tiers" object is an error, unlike an unknown tier number inside it, which is
    /// replaced by an empty tier.
    /// </summary>
    [Fact]
    public void A_training_without_tiers_cannot_be_read() =>
        Assert.Throws<FormatException>(() => new TrainingDeserializer(_trainings, new EmployerModel(), new BaseModel<TrainingsTierVO>())
            .Deserialize(new GSData().Set("name", "t")));

    // ---- the tile ----

    [Theory]
    [InlineData(3_700_001L, true)]
    [InlineData(3_700_000L, true)]
    [InlineData(3_699_999L, false)]
    [InlineData(50_000L, false)]
    public void The_tile_closes_an_hour_and_a_hundred_seconds_before_the_match(long before, bool open)
    {
        // The limit is the 3,600,000 ms set here plus another 100,000 ms. At exactly 3,700,000 ms
        // before the match the tile is still open, one millisecond later it is closed.
        var tile = new GameObject("Tile").AddComponent(new FieldPlayerTrainingPreviewView { lockedInterval = 3_600_000 });
        tile.nextMatch = new MatchVO { startTime = Now + before };
        tile.Tick(Now);
        Assert.Equal(open ? Pitchwarden.Game.Mvcs.Home.View.AbstractSlotPreviewView<List<TrainingInstanceVO>>.SlotState.open
            : Pitchwarden.Game.Mvcs.Home.View.AbstractSlotPreviewView<List<TrainingInstanceVO>>.SlotState.closed, tile.state);
    }

    /// <summary>
    /// Follows the tile through three states: a match ahead, that match settled, and a new one
    /// scheduled. The mediator has to look up the next match again on each pushed update instead of
    /// keeping the one found at registration.
    /// </summary>
    [Fact]
    public void A_pushed_settled_match_moves_the_tiles_countdown_to_the_next_one()
    {
        var mine = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = ObjectId.FromString("mine") };
        var clubs = new ClubModel { MyClub = mine };
        var matches = new MatchModel();
        var played = new MatchVO { id = ObjectId.FromString("old"), type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league, clubHome = mine, startTime = Now + 600_000, updateTimeStamp = 1 };
        matches.Add(played);
        var tile = new GameObject("Tile").AddComponent(new FieldPlayerTrainingPreviewView());
        var updated = new MatchUpdatedSignal();
        // The unfinished and finished signals are never dispatched in this test, so
        // matchUpdatedSignal is the one route by which the tile can learn of a change.
        var mediator = new FieldPlayerTrainingPreviewMediator
        {
            view = tile, trainingInstanceModel = new TrainingInstanceModel(), trainingModel = _trainings, trainingSlotMode = _slots,
            matchModel = matches, clubModel = clubs, unfinsiehdMatchesUpdatedSignal = new UnfinishedMatchesUpdatedSignal(),
            matchFinishedSignal = new MatchFinishedSignal(), matchUpdatedSignal = updated,
        };
        mediator.OnRegister();
        Assert.Same(played, tile.nextMatch);

        // the season's end settles the match while the home is open: only its pushed record tells
        played.isFinished = true;
        // Setting isFinished alone tells nobody, because it is a plain change on the shared
        // object. The dispatch is what makes the mediator look again.
        updated.Dispatch(played);
        Assert.Null(tile.nextMatch);
        tile.Tick(Now);
        // With no next match there is nothing to close for, so the tile opens, although the
        // settled match's start is just ten minutes away.
        Assert.Equal(Pitchwarden.Game.Mvcs.Home.View.AbstractSlotPreviewView<List<TrainingInstanceVO>>.SlotState.open, tile.state);

        // Here the club is the guest, so this also shows that away matches count as the club's
        // own.
        var coming = new MatchVO { id = ObjectId.FromString("new"), type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league, clubGuest = mine, startTime = Now + 86_400_000, updateTimeStamp = 1 };
        matches.Add(coming);
        updated.Dispatch(coming);
        Assert.Same(coming, tile.nextMatch);
        mediator.OnRemove();
    }

    /// <summary>
    /// A locked interval is set but no match, so the interval has nothing to count back from and
    /// must not close the tile.
    /// </summary>
    [Fact]
    public void Without_a_match_the_tile_stays_open()
    {
        var tile = new GameObject("Tile").AddComponent(new FieldPlayerTrainingPreviewView { lockedInterval = 3_600_000 });
        tile.Tick(Now);
        Assert.Equal(Pitchwarden.Game.Mvcs.Home.View.AbstractSlotPreviewView<List<TrainingInstanceVO>>.SlotState.open, tile.state);
    }

    /// <summary>
    /// The levels argument only tells whether a building instance exists; the level itself comes
    /// from expectedLevel, so the last case uses level 4. Level 2 states 5 % and level 4 states 15
    /// %, while level 1 uses the text for no bonus, which also mentions 5 %.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "training_ground_bonus_none", "5")]
    [InlineData(1, 1, "training_ground_bonus_none", "5")]
    [InlineData(2, 2, "training_ground_bonus", "5")]
    [InlineData(3, 4, "training_ground_bonus", "15")]
    public void The_screen_states_the_training_ground_bonus_the_server_applies(int levels, int expectedLevel, string key, string percent)
    {
        var buildings = new Pitchwarden.Game.Mvcs.Building.Model.Impl.BuildingModel();
        // Builds the four levels as separate buildings; the ground's level is the displayLevel of
        // the one an instance points to.
        var chain = Enumerable.Range(1, 4).Select(l => new Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingVO
        {
            id = "Building_TRAININGGROUND_" + l, slot = Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingType.TRAININGGROUND,
            type = Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingType.TRAININGGROUND, displayLevel = l,
        }).ToList();
        foreach (var level in chain) buildings.Add(level);
        // without instances the ground counts as its first level
        if (levels > 0)
            buildings.AddInstance(new Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingInstanceVO { building = chain[expectedLevel - 1] });
        Assert.Equal(expectedLevel, TrainingSlotsMediator.TrainingGroundLevel(buildings));
        // The localization table and language are static, so both are set here and the text does
        // not depend on what ran before.
        Pitchwarden.Game.Util.Localization.LoadCSV(PackagedResources.LoadBytes(Pitchwarden.Game.Util.Localization.PackagedTable), false);
        Pitchwarden.Game.Util.Localization.language = "English";
        var go = new GameObject("Bonus");
        // The text label and the localized label sit on the same game object, and the translated
        // text is read from the former.
        var text = go.AddComponent(new Pitchwarden.Platform.Ui.UiLabel());
        var label = go.AddComponent(new Pitchwarden.Game.Util.View.Ui.List.LocalizedLabel());
        new TrainingSlotsView { groundBonus = label }.SetGroundBonus(expectedLevel);
        Assert.Equal(key, label.Key);
        // Checks the finished text as well as the key, so a wrong number passed into the template
        // is caught too.
        Assert.Contains(percent + " %", text.Text);
    }
}
