/*
 * Checks the validators that decide whether a tutorial sequence may start. They answer through a
 * callback with an error and a skip text, and two nulls mean the sequence may start; an answer can
 * also come later, after a signal or a timeout, and some validators name a reason to wait. The
 * constructor fixes the server time and binds models into a container, tests fill these with
 * coins, matches or instances, and Run or a direct Validate call collects the answer.
 * GameTimer.ServerTime is static, so tests that move it set it back in a finally block.
 */
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Impl;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Impl;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Validator;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Mvcs.Common.Model;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The tutorial sequences' preconditions: their refusals, skip offers and waits.</summary>
public sealed class TutorialValidatorTests : Localization.LocalizationTestBase
{
    /// <summary>
    /// Server time in milliseconds, from which the start and end times below are counted.
    /// </summary>
    private const long Now = 1_800_000_000_000;
    private readonly InjectionBinder _binder = new();
    private readonly ClubVO _club = new() { id = ObjectId.FromString("myclub"), name = "Mine" };
    private readonly PlayerVO _player = new() { id = ObjectId.FromString("me") };
    private readonly MatchModel _matches = new();

    public TutorialValidatorTests()
    {
        GameTimer.ServerTime = Now;
        // a table without these keys: each text stands for its key
        LoadTable("KEY,English\nunused,x\n");
        // ToValue shares the objects held in the fields, so tests can change _club or _matches
        // directly; models bound with ToSingleton are reached through GetInstance.
        _binder.Bind<IClubModel>().ToValue(new ClubModel { MyClub = _club });
        _binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.GetInstance<IPlayerModel>().MyPlayer = _player;
        _binder.Bind<IMatchModel>().ToValue(_matches);
        _binder.Bind<IEmployerInstanceModel>().To<EmployerInstanceModel>().ToSingleton();
        _binder.Bind<IClubPreparationInstanceModel>().To<ClubPreparationInstanceModel>().ToSingleton();
        _binder.Bind<IClubPreparationConfigurationModel>().To<ClubPreparationConfigurationModel>().ToSingleton();
        _binder.Bind<ClubPreparationInstanceUpdatedSignal>().ToSingleton();
        _binder.Bind<TransfersUpdatedSignal>().ToSingleton();
        _binder.Bind<ITransferModel>().To<TransferModel>().ToSingleton();
    }

    /// <summary>
    /// Returns what the validator has answered by the time Validate comes back; null means no
    /// answer yet. The callback keeps its state, so a second answer, even a later one, fails the
    /// assertion inside it.
    /// </summary>
    private (string? error, string? skip)? Run(ITutorialSequenceValidator validator)
    {
        (string?, string?)? answer = null;
        validator.Validate((e, s) =>
        {
            Assert.Null(answer);
            answer = (e, s);
        });
        return answer;
    }

    /// <summary>
    /// Adds an unfinished league match of the own club. Its start is counted from Now, not from the
    /// current server time, so moving the clock afterwards changes the time left.
    /// </summary>
    private MatchVO NextMatchIn(long ms)
    {
        var match = new MatchVO { id = ObjectId.FromString("next"), clubHome = _club, clubGuest = new ClubVO(), type = MatchType.league, startTime = Now + ms, updateTimeStamp = 1 };
        _matches.Add(match);
        return match;
    }

    /// <summary>
    /// Money is checked first: at 150 coins a scout is refused for the price whether one is hired
    /// or not, and only at 200 does the hired one become the reason. Prices differ by kind: 50 is
    /// enough for a coCoach, 99 too little for a coach.
    /// </summary>
    [Theory]
    [InlineData(EmployerCategory.scout, 150, false, "dialog_headline_not_enough_currency2_for_tutorial", "dialog_message_not_enough_currency2_skip_tutorial_decision")]
    [InlineData(EmployerCategory.scout, 150, true, "dialog_headline_not_enough_currency2_for_tutorial", "dialog_message_not_enough_currency2_skip_tutorial_decision")]
    [InlineData(EmployerCategory.scout, 200, false, null, null)]
    [InlineData(EmployerCategory.scout, 200, true, "dialog_message_you_already_have_scout", "dialog_message_you_already_have_scout_decision")]
    [InlineData(EmployerCategory.coCoach, 50, false, null, null)]
    [InlineData(EmployerCategory.coach, 99, false, "dialog_headline_not_enough_currency2_for_tutorial", "dialog_message_not_enough_currency2_skip_tutorial_decision")]
    [InlineData(EmployerCategory.analyst, 100, true, "dialog_message_you_already_have_analyst", "dialog_message_you_already_have_analyst_decision")]
    public void The_staff_check_asks_for_the_price_first_then_for_no_one_of_the_kind(EmployerCategory category, long coins, bool hired, string? error, string? skip)
    {
        _player.currency2 = coins;
        // The contract runs from just before Now to one second after it, so it counts as current.
        if (hired)
            _binder.GetInstance<IEmployerInstanceModel>().Add(new EmployerInstanceVO
                { id = ObjectId.FromString("e1"), employer = new EmployerVO { category = category }, startTime = Now - 1, endTime = Now + 1000, updateTimeStamp = 1 });
        Assert.Equal((error, skip), Run(new TutorialSequenceNoEmployerValidator(_binder, category)));
    }

    /// <summary>
    /// The refusal starts 100 seconds before the configured lock: 30 minutes are 1,800,000 ms, so
    /// 1,900,000 ms (31:40) still passes and 1,899,999 does not. Null means no match is coming, and
    /// nothing is locked.
    /// </summary>
    [Theory]
    [InlineData(32 * 60_000L, true)]
    [InlineData(31 * 60_000L + 40_000, true)]
    [InlineData(31 * 60_000L + 39_999, false)]
    [InlineData(60_000L, false)]
    [InlineData(null, true)]
    public void Club_preparation_is_locked_from_31_40_before_the_match_with_a_30_minute_lock(long? matchIn, bool passes)
    {
        // 30 coins are just enough, and a finished preparation at 50 counts as neither running nor
        // done, so the match time alone decides.
        _player.currency2 = 30;
        _binder.GetInstance<IClubPreparationConfigurationModel>().Config = new ClubPreparationConfigurationVO { preMatchLockedInterval = 30 * 60_000 };
        _binder.GetInstance<IClubPreparationInstanceModel>().Add(Preparation(finished: true, value: 50));
        if (matchIn is { } ahead) NextMatchIn(ahead);
        const string blocked = TutorialSequenceClubPreparationValidator.BlockedKey;
        Assert.Equal(passes ? (null, null) : (blocked, blocked), Run(new TutorialSequenceClubPreparationValidator(_binder)));
    }

    /// <summary>
    /// The same 100 seconds come on top of the one-hour lock: 3,600,000 + 100,000 = 3,700,000 ms
    /// passes, one millisecond less is refused. Negative times lie after kick-off, where the check
    /// refuses until the match is finished.
    /// </summary>
    [Theory]
    // a one-hour lock: the check refuses from 61:40 before the match on (as the server refuses a training), through
    // the match, until it is finished
    [InlineData(3_700_000L, false, true)]
    [InlineData(3_699_999L, false, false)]
    [InlineData(60_000L, false, false)]
    [InlineData(-60_000L, false, false)]
    [InlineData(-60_000L, true, true)]
    public void The_training_chapter_waits_exactly_as_long_as_its_check_refuses_it_before_the_match(long matchIn, bool matchFinished, bool passes)
    {
        _binder.Bind<ITrainingModel>().To<TrainingModel>().ToSingleton();
        _binder.Bind<ITrainingSlotModel>().To<TrainingSlotModel>().ToSingleton();
        _binder.GetInstance<ITrainingModel>().LockedInterval = 3_600_000;
        _player.currency2 = 10;
        // Two hours ahead lies outside the lock, so each row begins without a reason to wait. The
        // clock is then set to the start minus matchIn; -60,000 puts it one minute past the start.
        var match = NextMatchIn(2 * 3_600_000);
        match.isFinished = matchFinished;
        var check = new TutorialSequenceOpenTrainingSlotsValidator(_binder);
        Assert.Null(check.WaitReason());
        // the clock moves; nothing else tells the check
        GameTimer.ServerTime = match.startTime - matchIn;
        try
        {
            const string blocked = "dialog_message_lineup_blocked_before_match_tutorial";
            Assert.Equal(passes ? (null, null) : (blocked, "dialog_message_training_blocked_before_match_skip_tutorial_decision"), Run(check));
            // Refusal and wait reason must agree in each row, or the chapter would be held back
            // for nothing or not held back while refused.
            Assert.Equal(passes ? null : TutorialSequenceOpenTrainingSlotsValidator.WaitKey, check.WaitReason());
        }
        finally { GameTimer.ServerTime = Now; }
    }

    [Fact]
    public void Other_refusals_of_the_training_chapter_do_not_wait_they_offer_the_skip()
    {
        _binder.Bind<ITrainingModel>().To<TrainingModel>().ToSingleton();
        _binder.Bind<ITrainingSlotModel>().To<TrainingSlotModel>().ToSingleton();
        // One coin short, with no match added. Waiting does not cure a lack of coins, hence a skip
        // offer and no wait reason.
        _player.currency2 = 9;
        var check = new TutorialSequenceOpenTrainingSlotsValidator(_binder);
        Assert.Equal(("tutorial_building_missing_currency2", "tutorial_building_missing_currency2_skip_decision"), Run(check));
        Assert.Null(check.WaitReason());
    }

    [Fact]
    public void Club_preparation_waits_while_its_check_refuses_it_before_the_match()
    {
        _player.currency2 = 30;
        _binder.GetInstance<IClubPreparationConfigurationModel>().Config = new ClubPreparationConfigurationVO { preMatchLockedInterval = 30 * 60_000 };
        _binder.GetInstance<IClubPreparationInstanceModel>().Add(Preparation(finished: true, value: 50));
        var check = new TutorialSequenceClubPreparationValidator(_binder);
        // Exactly at the limit the check still passes; the single millisecond added to the clock
        // below puts it inside the lock.
        NextMatchIn(31 * 60_000L + 40_000);
        Assert.Null(check.WaitReason());
        GameTimer.ServerTime = Now + 1;
        try { Assert.Equal(TutorialSequenceClubPreparationValidator.WaitKey, check.WaitReason()); }
        finally { GameTimer.ServerTime = Now; }
    }

    /// <summary>
    /// Builds an instance of the own club with one value for three options. updateTimestamp is Now,
    /// so at that time no fall-off has run and the value counts as given: 50 stands for a
    /// preparation still to be done, 90 for one already done.
    /// </summary>
    private ClubPreparationInstanceVO Preparation(bool finished, float value)
    {
        var instance = new ClubPreparationInstanceVO { club = _club, isFinished = finished, fallOffInterval = 3_600_000 };
        foreach (var o in new[] { ClubPreparationOption.shortPassing, ClubPreparationOption.ballPosession, ClubPreparationOption.pressing })
            instance.effects[o] = new ClubPreparationOptionVO { value = value, min = 40, updateTimestamp = Now };
        return instance;
    }

    [Fact]
    public void Club_preparation_refuses_without_coins_running_or_done_and_waits_for_the_clubs_instance()
    {
        var v = new TutorialSequenceClubPreparationValidator(_binder);
        // One coin under the price: the refusal comes at once, although no instance is loaded yet.
        _player.currency2 = 29;
        Assert.Equal(("dialog_headline_not_enough_currency2_for_tutorual", "dialog_message_not_enough_currency2_skip_tutorial_decision"), Run(v));
        _player.currency2 = 30;

        // not loaded yet: waits for the own club's instance, ignoring another club's
        (string?, string?)? answer = null;
        // Called directly because the answer arrives during a later dispatch, too late for Run's
        // return value.
        v.Validate((e, s) => answer = (e, s));
        Assert.Null(answer);
        var updated = _binder.GetInstance<ClubPreparationInstanceUpdatedSignal>();
        updated.Dispatch(new ClubPreparationInstanceVO { club = new ClubVO { id = ObjectId.FromString("other") } });
        Assert.Null(answer);
        // The test does not add this instance to the model; it travels with the signal, and the
        // answer is there when the dispatch returns.
        updated.Dispatch(Preparation(finished: false, value: 50));
        Assert.Equal(("dialog_headline_club_preparation_allready_active", "dialog_headline_club_preparation_allready_active_decision"), answer);

        // With an instance in the model the validator answers at once, without a signal.
        _binder.GetInstance<IClubPreparationInstanceModel>().Add(Preparation(finished: true, value: 90));
        Assert.Equal(("dialog_headline_club_preparation_allready_done", "dialog_headline_club_preparation_allready_done_decision"), Run(v));
    }

    [Fact]
    public void A_validator_that_waits_refuses_after_ten_seconds_and_answers_only_once()
    {
        // Enough coins and no loaded instance leave the validator waiting. The list keeps a second
        // answer visible, where a single variable would be overwritten.
        _player.currency2 = 30;
        var answers = new List<(string?, string?)>();
        new TutorialSequenceClubPreparationValidator(_binder).Validate((e, s) => answers.Add((e, s)));
        // Stops 100 ms short of the limit; the 200 ms added further down end 100 ms past it. A
        // frame follows each advance so that the engine can act on the new time.
        Clock.Advance(TimeSpan.FromMilliseconds(TutorialSequenceValidatorBase.MaxWaitMs - 100));
        Engine.RunFrames(1);
        Assert.Empty(answers);
        Clock.Advance(TimeSpan.FromMilliseconds(200));
        Engine.RunFrames(1);
        // This instance would have let the sequence start, but it comes after the refusal and must
        // not add a second answer.
        _binder.GetInstance<ClubPreparationInstanceUpdatedSignal>().Dispatch(Preparation(finished: true, value: 50));
        const string blocked = TutorialSequenceClubPreparationValidator.BlockedKey;
        Assert.Equal([(blocked, blocked)], answers);
    }

    /// <summary>
    /// The first three rows leave 700,000 ms to the match, so only the day decides; the last two
    /// record no friendly, so only the time decides: 600,000 ms are ten minutes and pass, 599,999
    /// are refused. lastFriendlyMatch is a day number, the server time divided by ONE_DAY, so
    /// yesterday is one less than today.
    /// </summary>
    [Theory]
    [InlineData(0, 700_000L, true)]
    [InlineData(-1, 700_000L, false)]
    [InlineData(-2, 700_000L, true)]
    [InlineData(null, 600_000L, true)]
    [InlineData(null, 599_999L, false)]
    public void A_friendly_needs_none_today_and_ten_minutes_to_the_next_match(int? dayOffset, long nextIn, bool passes)
    {
        // dayOffset -1: played today; -2: yesterday; 0: no friendly recorded
        _player.lastFriendlyMatch = dayOffset switch { null or 0 => null, -1 => Now / TutorialSequenceFriendlyMatchValitator.ONE_DAY, _ => Now / TutorialSequenceFriendlyMatchValitator.ONE_DAY - 1 };
        NextMatchIn(nextIn);
        var answer = Run(new TutorialSequenceFriendlyMatchValitator(_binder));
        if (passes) Assert.Equal((null, null), answer);
        else Assert.NotNull(answer!.Value.error);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Transfers_need_two_players_on_the_market(int count, bool passes)
    {
        // The ids p0 and p1 differ, so two players cannot be taken for the same entry.
        _binder.GetInstance<ITransferModel>().SetTransfers(Enumerable.Range(0, count).Select(i => new FieldPlayerVO { id = ObjectId.FromString("p" + i), updateTimeStamp = 1 }).ToList());
        Assert.Equal(passes ? (null, null) : ("tutorial_no_transfers_available", "tutorial_no_transfers_available_skip"), Run(new TutorialSequenceTransfersAvailableValidator(_binder)));
    }

    /// <summary>
    /// A progress without a list counts like one with an empty list: both are refused with a skip
    /// offer, and one entry is enough to pass.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "matchesPlayed_1" }, true)]
    public void An_achievement_sequence_needs_an_unlocked_achievement(string[]? unlocked, bool passes)
    {
        _binder.Bind<IAchievementCategoryModel>().To<AchievementCategoryModel>().ToSingleton();
        _binder.GetInstance<IAchievementCategoryModel>().progress = new AchievementProgressVO { unlockedAchievements = unlocked?.ToList() };
        Assert.Equal(passes ? (null, null) : ("tutorial_no_achievement_collectabled", "tutorial_no_achievement_collectabled_skip"), Run(new TutorialSequenceAchievementValidator(_binder)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_sponsor_sequence_needs_the_club_without_a_sponsor(bool sponsored, bool passes)
    {
        _binder.Bind<ISponsoringModel>().ToValue(new SponsoringModel
        {
            CurrentInstance = sponsored ? new SponsoringInstanceVO { sponsorship = new SponsorshipVO { sponsorshipId = "sponsorship_1" }, startTime = Now - 1, endTime = Now + 1000 } : null,
        });
        var table = TutorialSequenceValidators.Table(_binder);
        (string?, string?)? answer = null;
        // Goes through the table instead of a validator of its own, so the link from the noSponsor
        // condition to its check is covered too.
        TutorialSequenceValidators.Validate(table, TutorialSequenceCondition.noSponsor, (e, s) => answer = (e, s));
        Assert.Equal(passes ? (null, null) : ("dialog_message_you_already_have_sponsor", "dialog_message_you_already_have_sponsor_decision"), answer);
    }

    [Fact]
    public void Training_slots_are_open_only_when_slot_0_holds_no_training_and_the_others_are_done()
    {
        // The position in the argument list becomes the slot number, so the first argument is slot
        // 0.
        List<TrainingSlotVO> Slots(params TrainingInstanceVO?[] instances) =>
            instances.Select((t, i) => new TrainingSlotVO((byte)i) { trainingInstance = t }).ToList();
        // Slot 0 is stricter than the others: a finished training in slot 2 does no harm, but one
        // in slot 0 closes the slots, as does an unfinished one in slot 1.
        Assert.True(TutorialSequenceOpenTrainingSlotsValidator.AreOpen(Slots(null, null, new TrainingInstanceVO { isFinished = true }, null)));
        Assert.False(TutorialSequenceOpenTrainingSlotsValidator.AreOpen(Slots(new TrainingInstanceVO { isFinished = true }, null, null, null)));
        Assert.False(TutorialSequenceOpenTrainingSlotsValidator.AreOpen(Slots(null, new TrainingInstanceVO(), null, null)));
    }

    [Fact]
    public void The_next_match_check_and_a_condition_without_validator()
    {
        var table = TutorialSequenceValidators.Table(_binder);
        (string?, string?)? answer = null;
        TutorialSequenceValidators.Validate(table, TutorialSequenceCondition.nextMatchAvaileble, (e, s) => answer = (e, s));
        // The skip text is null: without a next match the sequence is refused and no skip is
        // offered.
        Assert.Equal(("dialog_message_no_next_match_for_tutorial", null), answer);
        // The table was built before this match was added, yet its validator must see it, because
        // the model is looked at when the check runs.
        NextMatchIn(60_000);
        TutorialSequenceValidators.Validate(table, TutorialSequenceCondition.nextMatchAvaileble, (e, s) => answer = (e, s));
        Assert.Equal((null, null), answer);
        TutorialSequenceValidators.Validate(table, TutorialSequenceCondition.none, (e, s) => answer = (e, s));
        Assert.Equal((null, null), answer);
    }

    // the ground's next level costs 100, the headquarters' 50: headquarters that do not allow it go up first
    [Theory]
    [InlineData(2, true, 100, null)]
    [InlineData(1, true, 150, null)]
    [InlineData(1, true, 149, "tutorial_building_missing_currency1")]
    [InlineData(1, false, 1000, "tutorial_building_upgrade_impossible")]
    public void Headquarters_too_small_for_the_training_grounds_next_level_are_upgraded_first_and_paid_too(int headquartersLevel, bool headquartersCanGrow, long money, string? error)
    {
        // Headquarters at level 2 already allow the ground's level 2, so 100 is enough and their
        // own upgrade is not charged. At level 1 both are paid, 100 + 50 = 150, and 149 is
        // refused. If the headquarters have no next level, even 1000 does not help.
        var buildings = new Mvcs.Building.Model.Impl.BuildingModel();
        _binder.Bind<Mvcs.Building.Model.Api.IBuildingModel>().ToValue(buildings);
        var hq = new Mvcs.Building.Model.Vo.BuildingVO { id = ObjectId.FromString("hq"), type = Mvcs.Building.Model.Vo.BuildingType.HEADQUARTER,
            slot = Mvcs.Building.Model.Vo.BuildingType.HEADQUARTER, displayLevel = headquartersLevel, updateTimeStamp = 1 };
        var ground = new Mvcs.Building.Model.Vo.BuildingVO { id = ObjectId.FromString("tg1"), type = Mvcs.Building.Model.Vo.BuildingType.TRAININGGROUND,
            slot = Mvcs.Building.Model.Vo.BuildingType.TRAININGGROUND, displayLevel = 1, updateTimeStamp = 1 };
        // The next level is a BuildingVO of its own that carries the price and, as displayLevel 2,
        // the level the headquarters have to reach.
        ground.upgrades.Add(new Mvcs.Building.Model.Vo.BuildingVO { id = ObjectId.FromString("tg2"), type = ground.type, slot = ground.slot, displayLevel = 2, upgradeCost1 = 100 });
        // Headquarters that cannot grow are simply left with no entry in upgrades.
        if (headquartersCanGrow)
            hq.upgrades.Add(new Mvcs.Building.Model.Vo.BuildingVO { id = ObjectId.FromString("hq2"), type = hq.type, slot = hq.slot, displayLevel = headquartersLevel + 1, upgradeCost1 = 50 });
        buildings.Add(hq);
        buildings.Add(ground);
        buildings.AddInstance(new Mvcs.Building.Model.Vo.BuildingInstanceVO { building = hq });
        buildings.AddInstance(new Mvcs.Building.Model.Vo.BuildingInstanceVO { building = ground });
        _player.standardMoney = money;

        var answer = Run(new TutorialSequenceBuildingsValidator(_binder));
        Assert.Equal(error, answer?.error);
    }
}
