/*
 * Boots the tutorial's special step observers one at a time against a real injection binder and a
 * headless UI tree, then plays the manager by dispatching signals, clicking buttons and running
 * frames. The constructor prepares what the tests share: a set server time, a small text table, a
 * recorder in place of the dialogs, a content object for screens and the bound signals. A test
 * usually adds the bindings and widgets its observer needs, calls Boot, acts, and reads the
 * running count of finish signals or the recorded dialogs. ShutDown then has to end the observer's
 * listening and hand locked controls back, which many tests check by acting once more.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using System.Collections;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The special step observers: what completes each, what they lock and what they give back.</summary>
public sealed class TutorialStepObserverTests : LocalizationTestBase
{
    /// <summary>
    /// Observers receive this binder in Boot, so a test has to add the signals and services its
    /// observer needs before it calls Boot.
    /// </summary>
    private readonly InjectionBinder _binder = new();
    private readonly FinishTutorialStepSignal _finish = new();
    private readonly TutorialStepReadSignal _read = new();
    /// <summary>
    /// Dispatched through _read to stand for the press of the bubble's continue button on the
    /// running step.
    /// </summary>
    private readonly TutorialStepVO _step = new() { id = "s" };
    private readonly TutorialVO _tutorial = new() { id = "t" };
    /// <summary>
    /// This very object is the model's MyClub. The buying test depends on that, since it sets this
    /// object against a second club with the same id.
    /// </summary>
    private readonly ClubVO _club = new() { id = ObjectId.FromString("mine"), name = "Mine" };
    private readonly GameObject _content;
    private readonly TutorialStepView _view;
    private readonly Dialogs _dialogs = new();
    /// <summary>
    /// Counts the finish signals of one test and is not reset between two Boots, so later asserts
    /// expect running totals such as 2. The test framework creates the class anew for each test,
    /// which starts it at zero.
    /// </summary>
    private int _finished;

    /// <summary>
    /// Replaces the message factory so that refusals can be read as data, in the order they were
    /// shown.
    /// </summary>
    private sealed class Dialogs : UiMessageFactory
    {
        public readonly List<(string message, string? headline)> Shown = new();

        /// <summary>
        /// Records the call and opens nothing: the caller gets null instead of a message object,
        /// and the callback is not run.
        /// </summary>
        public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking)
        {
            Shown.Add((errorMessage, headline));
            return null;
        }
    }

    public TutorialStepObserverTests()
    {
        // Has to be set before the tests derive stamps from GameTimer.Now, because transfer ends,
        // contract times and kick-offs are all built as offsets from it.
        GameTimer.ServerTime = 1_800_000_000_000;
        Engine.Renderer = new NullRenderer(1280, 720);
        // Only these two keys have a text, each with a {0} to prove that a value is filled in.
        // Tests that expect another dialog text compare with the bare key, so adding a row here
        // for such a key would break them.
        LoadTable("KEY,English\n" +
                  "dialog_body_fieldplayer_cannot_extend_contract_duration_because_moral_is_low,morale {0} needed\n" +
                  "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old,{0} is too old\n");
        // A static slot shared by the whole process; Dispose clears it again.
        UiMessageFactory.instance = _dialogs;
        var root = UiFactory.CreateRoot();
        // Most tests hang their screens, rows and buttons under this object, while the tutorial's
        // own view is built beside it under the root.
        _content = new GameObject("Content", root.GameObject);
        _content.AddComponent(new MenuContentView());
        _view = TutorialTemplates.Build(new GameObject("Tutorial", root.GameObject), root.GameObject);
        // Bound by value so that the observer's signal and the one the test listens to or
        // dispatches are the same object.
        _binder.Bind<FinishTutorialStepSignal>().ToValue(_finish);
        _binder.Bind<TutorialStepReadSignal>().ToValue(_read);
        // A singleton, so the instance a test fetches to dispatch a pick is the one the observer
        // listens to.
        _binder.Bind<SelectFieldPlayerSignal>().ToSingleton();
        _binder.Bind<IClubModel>().ToValue(new ClubModel { MyClub = _club });
        _finish.AddListener(_ => _finished++);
        Engine.RunFrames(1);
    }

    public override void Dispose()
    {
        // Without this the static factory would keep pointing at this test's recorder after the
        // test is over.
        UiMessageFactory.instance = null;
        base.Dispose();
    }

    /// <summary>
    /// Runs no frame, so asserts directly after it show what an observer does at once, before its
    /// first per-frame work.
    /// </summary>
    private void Boot(ITutorialStepObserver observer) => observer.Boot(_binder, _step, _tutorial);

    /// <summary>
    /// The defaults describe a player the selling step accepts, so a test changes just the trait it
    /// wants refused. The id joins strength and age, 70 and 25 giving "p7025"; two players that
    /// differ only in isSellable therefore share an id.
    /// </summary>
    private static FieldPlayerVO Player(float strength = 70, bool sellable = true, int age = 25) =>
        new() { id = ObjectId.FromString("p" + strength + age), strength = strength, isSellable = sellable, age = age, lastName = "Miller" };

    /// <summary>
    /// Samples 25 of the table's 50 rows and checks the observer type and whether the step offers
    /// the continue button. The flag is read before any Boot, so it shows the observer's initial
    /// answer; the tab observer can answer differently once booted.
    /// </summary>
    [Theory]
    [InlineData(C.gotoLiveMatch, typeof(GoToLiveMatchStepObserver), false)]
    [InlineData(C.closePreMatchStep, typeof(ClosePreMatchStepObserver), true)]
    [InlineData(C.selectFieldPlayerToSell, typeof(SelectFieldPlayerOverAgeOfXObserver), false)]
    [InlineData(C.selectFieldPlayerToBuy, typeof(SelectFieldPlayerToBuyObserver), true)]
    [InlineData(C.selectFieldPlayerToExtend, typeof(SelectFieldPlayerToExtendObserver), true)]
    [InlineData(C.sendOffer, typeof(OfferSentObserver), false)]
    [InlineData(C.sendFieldPlayerBuyOffer, typeof(OfferSentObserver), false)]
    [InlineData(C.selectFieldPlayerListCartegoryContracts, typeof(SelectListTabObserver), false)]
    [InlineData(C.selectClubPreparationShortPassing, typeof(SelectClubPreparationObserver), false)]
    [InlineData(C.startClubPreparation, typeof(StartClubPreparationObserver), false)]
    [InlineData(C.finishClubPreparation, typeof(FinishClubPreparationObserver), false)]
    [InlineData(C.scoutingStarted, typeof(ScoutingStartedObserver), false)]
    [InlineData(C.hireAScout, typeof(HireSpecificEmployerObserver), false)]
    [InlineData(C.selectASponsor, typeof(SelectSpecificSponsorshipObserver), false)]
    [InlineData(C.rankingFriendsTabSelected, typeof(SelectListTabObserver), false)]
    [InlineData(C.dragPlayerToTrainingSlot, typeof(PlayerTrainingSlotObserver), false)]
    [InlineData(C.fadeToStadium, typeof(FadeToBuildingObserver), false)]
    [InlineData(C.upgradeBuildingFinished, typeof(UpgradeBuildingObserver), false)]
    [InlineData(C.openFormations, typeof(OpenFormationsTutorialStepObserver), false)]
    [InlineData(C.selectFriendsTab, typeof(ButtonClickedObserver), false)]
    [InlineData(C.finishPressConference, typeof(LiveMatchPreviewStateObserver), false)]
    [InlineData(C.timeOut, typeof(TimeOutStepObserver), true)]
    [InlineData(C.searchFieldPlayers, typeof(SearchFieldPlayersObserver), true)]
    [InlineData(C.startNextTutorialButton, typeof(ButtonClickedObserver), false)]
    [InlineData(C.openRoles, typeof(SelectListTabObserver), false)]
    public void Each_condition_has_its_observer_and_finish_option(C condition, Type type, bool finish)
    {
        // ToDictionary throws on a repeated key, so a condition listed twice in the table fails
        // here before any assert runs.
        var rows = TutorialWaitingObservers.Table(_view).ToDictionary(r => r.Item1, r => r.Item2);
        // IsType wants the exact type; a subclass of the named observer would fail.
        Assert.IsType(type, rows[condition]);
        Assert.Equal(finish, rows[condition].HasFinishOption());
        // the two offer rows are separate objects; only the bubble completes 0 and 27
        Assert.NotSame(rows[C.sendOffer], rows[C.sendFieldPlayerBuyOffer]);
        // Separate objects keep the state of one step out of the other, even where both rows use
        // the same class.
        Assert.NotSame(rows[C.scoutingStarted], rows[C.scoutingFinished]);
        Assert.False(rows.ContainsKey(C.none) || rows.ContainsKey(C.noTrainerSelected));
        // Pins the table's size at 50, so a row added or dropped has to be matched here.
        Assert.Equal(51 - 1, rows.Count);
    }

    /// <summary>
    /// The pick itself is judged here, without a continue button: an unfit player brings a dialog
    /// and leaves the step open, and a fit one ends it during the dispatch.
    /// </summary>
    [Fact]
    public void Selling_takes_a_listed_weak_or_locked_player_only_with_a_reason_and_a_fitting_one_at_once()
    {
        // The 60 is the lowest strength accepted: 59 is refused as too weak below, while 60
        // finishes the step.
        var observer = new SelectFieldPlayerOverAgeOfXObserver(_view, 0, 60);
        Boot(observer);
        var select = _binder.GetInstance<SelectFieldPlayerSignal>();
        var listed = Player();
        // An end stamp still in the future is what marks the player as already listed; 1000 past
        // now is enough.
        listed.onTransferListEndTimeStamp = GameTimer.Now + 1000;
        select.Dispatch(listed);
        select.Dispatch(Player(strength: 59));
        select.Dispatch(Player(sellable: false));
        Assert.Equal(0, _finished);
        Assert.Equal(["dialog_header_fieldplayer_yet_on_transfermarket", "dialog_header_fieldplayer_to_weak", "dialog_header_fieldplayer_not_sellable"],
            _dialogs.Shown.Select(d => d.headline));
        // the row a list selects itself as it opens is not the manager's pick: no end, no dialog
        var dialogs = _dialogs.Shown.Count;
        // The flag is static, so the finally block is needed to keep a failed dispatch from
        // silencing picks in later tests. The player of strength 60 would finish the step if the
        // flag were not set.
        Mvcs.Game.View.Ui.FieldPlayerListView.IsAnnouncing = true;
        try { select.Dispatch(Player(strength: 60)); }
        finally { Mvcs.Game.View.Ui.FieldPlayerListView.IsAnnouncing = false; }
        // Shows that the observer listens again once the flag is down: this weak pick adds exactly
        // one dialog to the three before, and still no finish.
        select.Dispatch(Player(strength: 59));
        Assert.Equal((0, dialogs + 1), (_finished, _dialogs.Shown.Count));
        select.Dispatch(Player(strength: 60));
        Assert.Equal(1, _finished);
        observer.ShutDown();

        // to protect (strength 0 asked): a weak player refused for another reason still hears he is too weak
        var protect = new SelectFieldPlayerOverAgeOfXObserver(_view, 0, 0);
        Boot(protect);
        // With a limit of 0, a strength of 40 is not below it, so it is isSellable that gets him
        // refused; the headline nevertheless speaks of weakness. The first observer was shut down
        // before, so it cannot add a dialog of its own.
        select.Dispatch(Player(strength: 40, sellable: false));
        Assert.Equal("dialog_header_fieldplayer_to_weak", _dialogs.Shown[^1].headline);
        protect.ShutDown();
    }

    /// <summary>
    /// Here the pick is only remembered, and the continue button has it judged. No pick, an own
    /// player and a foreign player are tried in turn on one running step.
    /// </summary>
    [Fact]
    public void Buying_refuses_the_own_club_by_identity_every_time_and_takes_another_clubs_player()
    {
        var observer = new SelectFieldPlayerToBuyObserver(_view);
        Boot(observer);
        _read.Dispatch(_step);
        Assert.Equal("dialog_headline_no_player_selected", _dialogs.Shown[^1].headline);
        var own = Player();
        own.club = _club;
        _binder.GetInstance<SelectFieldPlayerSignal>().Dispatch(own);
        // One pick followed by two presses gives two dialogs: a refusal neither clears the pick
        // nor mutes the next refusal.
        _read.Dispatch(_step);
        _read.Dispatch(_step);
        Assert.Equal(2, _dialogs.Shown.Count(d => d.headline == "dialog_headline_you_cannot_buy_one_of_your_players"));
        var foreign = Player();
        // Same id but another object, and still accepted. The comparison is therefore by
        // reference, and a change to comparing ids would fail here.
        foreign.club = new ClubVO { id = _club.id, name = "A copy of mine" };
        _binder.GetInstance<SelectFieldPlayerSignal>().Dispatch(foreign);
        _read.Dispatch(_step);
        Assert.Equal(1, _finished);
        observer.ShutDown();
    }

    /// <summary>
    /// The first row sits on the limits and passes, and the others each cross one. Morale 3.0 is
    /// enough and 2.9 is not; at a maximum age of 33 a player of 30 may sign and one of 31 may not;
    /// 3 remaining may be extended and 4 may not. A sold player is refused even though his other
    /// values would pass.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 33, 3.0f, false, null)]
    [InlineData(3, 30, 33, 2.9f, false, "morale 3 needed")]
    [InlineData(3, 31, 33, 5f, false, "Miller is too old")]
    [InlineData(4, 20, 33, 5f, false, "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration")]
    [InlineData(1, 20, 33, 5f, true, "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_allready_sold")]
    public void Extending_asks_for_a_player_who_may_sign_again(int remaining, int age, int maxAge, float moral, bool sold, string? message)
    {
        var player = new FieldPlayerVO { contractRemainingDuration = remaining, age = age, maxAge = maxAge, moral = moral, isSold = sold, lastName = "Miller" };
        // Refusal is static and gives null for a player who may sign, so the expected message is
        // null too. No observer is booted, which keeps the rule testable apart from the signals.
        Assert.Equal(message, SelectFieldPlayerToExtendObserver.Refusal(player)?.message);
        // no player picked is a hint with its own headline, not an error
        Assert.Equal(("dialog_message_no_player_selected", "dialog_headline_no_player_selected"), SelectFieldPlayerToExtendObserver.Refusal(null));
    }

    /// <summary>
    /// Covers the lock from both sides: it takes hold in Boot without a frame, and ShutDown
    /// releases it just as directly.
    /// </summary>
    [Fact]
    public void The_profile_is_locked_while_a_selection_step_runs_and_given_back()
    {
        var profile = new GameObject("Profile", _content);
        profile.AddComponent(new Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerProfileView());
        var button = UiCollider.AddTo(new GameObject("Release", profile));
        var observer = new SelectFieldPlayerToExtendObserver(_view);
        Boot(observer);
        Assert.False(button.Enabled);
        // Stands for a screen that switches its own button back on during the step. The lock is
        // renewed on the next frame, so setting it once in Boot would not be enough.
        button.Enabled = true;
        Engine.RunFrames(1);
        Assert.False(button.Enabled);
        observer.ShutDown();
        Assert.True(button.Enabled);
    }

    /// <summary>
    /// Four updates reach one observer, and the first three each break a single condition: wrong
    /// code, contract not begun, contract over. Only the fourth may finish the step.
    /// </summary>
    [Fact]
    public void Hiring_completes_only_for_the_named_staff_member_while_his_contract_runs()
    {
        _binder.Bind<EmployerInstanceUpdatedSignal>().ToSingleton();
        var updated = _binder.GetInstance<EmployerInstanceUpdatedSignal>();
        var observer = new HireSpecificEmployerObserver(_view, "scout_003");
        Boot(observer);
        var now = GameTimer.Now;
        EmployerInstanceVO Hired(string code, long start, long end) => new() { employer = new EmployerVO { shortCode = code }, startTime = start, endTime = end };
        updated.Dispatch(Hired("coach_001", now - 10, now + 1000));
        updated.Dispatch(Hired("scout_003", now + 10, now + 1000));
        // An end equal to now counts as over, while the start equal to now in the last update
        // counts as running. The contract time thus includes its start and excludes its end, and
        // (now, now + 1) is the shortest that passes.
        updated.Dispatch(Hired("scout_003", now - 1000, now));
        Assert.Equal(0, _finished);
        updated.Dispatch(Hired("scout_003", now, now + 1));
        Assert.Equal(1, _finished);
        observer.ShutDown();
    }

    /// <summary>
    /// Follows a row that is not the step's through lock and release, with the wanted row beside it
    /// as the control.
    /// </summary>
    [Fact]
    public void A_locked_hire_button_is_drawn_disabled_says_why_takes_no_press_and_works_again_after_the_step()
    {
        _binder.Bind<EmployerInstanceUpdatedSignal>().ToSingleton();
        (UiButton Button, Pitchwarden.Game.Mvcs.Staff.View.EmployerListElementRenderer Row) Row(string code)
        {
            var row = Pitchwarden.Game.Mvcs.Staff.View.StaffScreens.Row.Instantiate(_content);
            var r = row.GetComponent<Pitchwarden.Game.Mvcs.Staff.View.EmployerListElementRenderer>()!;
            // The short code has to be on the row before Boot here, since it is what tells the
            // wanted row from the one to be locked.
            r.Data = new EmployerVO { shortCode = code, nameKey = code, contractDuration = 1, currency1Cost = 1000 };
            return (r.buyButton!, r);
        }
        var wanted = Row("co_coach_001");
        var other = Row("analyst_003");
        var bought = new List<string>();
        // Collects what the row would really buy, so a press that slips through the lock shows up
        // as an entry.
        other.Row.GetSignal(null).AddListener(e => bought.Add(e.shortCode));
        // Taken before the lock, as the colour the label must return to once the step is over.
        var ink = other.Button.GameObject.GetComponentInChildren<UiLabel>()!.Color;
        var observer = new HireSpecificEmployerObserver(_view, "co_coach_001");
        Boot(observer);
        Engine.RunFrames(30);

        Assert.False(other.Button.IsEnabled);
        Assert.Equal(Theme.Disabled, other.Button.GameObject.GetComponent<UiSprite>()!.Color);
        Assert.Equal(Theme.TextDisabled, other.Button.GameObject.GetComponentInChildren<UiLabel>()!.Color);
        // the cover over it keeps its collider for the pointer to rest on, with the reason as its tip
        var cover = other.Button.GameObject.Find(LockedControlCover.ObjectName)!;
        Assert.True(cover.ActiveSelf && cover.GetComponent<UiCollider>()!.Enabled);
        // The greater depth puts the cover above the button, so the pointer meets the cover and
        // its tip first.
        Assert.True(cover.GetComponent<UiWidget>()!.Depth > other.Button.GameObject.GetComponent<UiWidget>()!.Depth);
        // Falls back to the key in the same way for a key without text, so the assert does not
        // depend on the small table loaded in the constructor.
        Assert.Equal(Pitchwarden.Game.Util.Localization.Get(LockedControlCover.ReasonKey) ?? LockedControlCover.ReasonKey, cover.GetComponent<UiTooltip>()!.Text);
        // Calls the handler directly, past the cover, so the button itself has to refuse the
        // press.
        other.Button.OnClick();
        Assert.Empty(bought);
        // the step's own hire looks and works as ever
        Assert.True(wanted.Button.IsEnabled);
        Assert.Null(wanted.Button.GameObject.Find(LockedControlCover.ObjectName));

        observer.ShutDown();
        Engine.RunFrames(30);
        Assert.True(other.Button.IsEnabled);
        // The cover object is kept after the step and only switched off, so the check is on
        // ActiveSelf and not on its absence.
        Assert.False(cover.ActiveSelf);
        Assert.Equal(ink, other.Button.GameObject.GetComponentInChildren<UiLabel>()!.Color);
        Assert.Equal(Theme.Primary, other.Button.GameObject.GetComponent<UiSprite>()!.Color);
        other.Button.OnClick();
        // Exactly one entry: the press made after the step counts, and the refused one is not made
        // good later.
        Assert.Equal(["analyst_003"], bought);
    }

    /// <summary>
    /// Combines two duties of one observer: it locks the rows of other deals frame by frame, and it
    /// ends the step when a running contract for the named deal is reported.
    /// </summary>
    [Fact]
    public void Signing_a_sponsor_completes_only_for_the_named_deal_while_it_runs_and_locks_the_other_rows()
    {
        _binder.Bind<SponsoringInstanceUpdatedSignal>().ToSingleton();
        var updated = _binder.GetInstance<SponsoringInstanceUpdatedSignal>();
        UiCollider Row(string id)
        {
            var row = SponsoringScreens.Row.Instantiate(_content);
            row.GetComponent<SponsorListElementRenderer>()!.Data = new SponsorshipVO { sponsorshipId = id };
            return row.GetComponentInChildren<UiCollider>()!;
        }
        var wanted = Row("sponsorship_3");
        var other = Row("sponsorship_1");
        var observer = new SelectSpecificSponsorshipObserver(_view, "sponsorship_3");
        Boot(observer);
        // Switched on after Boot on purpose: the next frame must switch it off again, while the
        // wanted row's collider stays on.
        other.Enabled = true;
        Engine.RunFrames(1);
        Assert.True(wanted.Enabled);
        Assert.False(other.Enabled);
        var now = GameTimer.Now;
        SponsoringInstanceVO Signed(string id, long start, long end) => new() { sponsorship = new SponsorshipVO { sponsorshipId = id }, startTime = start, endTime = end };
        updated.Dispatch(Signed("sponsorship_1", now - 10, now + 1000));
        updated.Dispatch(Signed("sponsorship_3", now + 10, now + 1000));
        // The same limits as for a staff contract: ended exactly now is refused, started exactly
        // now is accepted.
        updated.Dispatch(Signed("sponsorship_3", now - 1000, now));
        Assert.Equal(0, _finished);
        updated.Dispatch(Signed("sponsorship_3", now, now + 1));
        Assert.Equal(1, _finished);
        observer.ShutDown();
        Engine.RunFrames(1);
        Assert.True(other.Enabled);
        // The very update that finished the step is repeated after ShutDown. A count that stays at
        // 1 proves the listener is gone.
        updated.Dispatch(Signed("sponsorship_3", now, now + 1));
        Assert.Equal(1, _finished);
    }

    /// <summary>
    /// Boots on an empty list, so the rows cannot be collected once in Boot; the observer has to
    /// look for them again as frames run.
    /// </summary>
    [Fact]
    public void A_sponsor_list_filled_after_the_step_boots_has_its_other_rows_locked_too_also_those_kept_off_below_the_fold()
    {
        _binder.Bind<SponsoringInstanceUpdatedSignal>().ToSingleton();
        var observer = new SelectSpecificSponsorshipObserver(_view, "sponsorship_3");
        Boot(observer);
        Engine.RunFrames(1);
        (GameObject Row, UiCollider Collider) Row(string? id)
        {
            var row = SponsoringScreens.Row.Instantiate(_content);
            // A null id leaves Data unset, as for a row that exists before its deal arrives.
            if (id != null) row.GetComponent<SponsorListElementRenderer>()!.Data = new SponsorshipVO { sponsorshipId = id };
            return (row, row.GetComponentInChildren<UiCollider>()!);
        }
        var late = Row("sponsorship_1");
        var folded = Row("sponsorship_2");
        // An inactive row has to be found as well, or it would be free to tap once scrolled into
        // view.
        folded.Row.SetActive(false);
        var waiting = Row(null);
        var wanted = Row("sponsorship_3");
        Engine.RunFrames(1);
        Assert.False(late.Collider.Enabled);
        Assert.False(folded.Collider.Enabled);
        // a row without its deal yet is left alone; once it shows the wanted deal it stays free
        Assert.True(waiting.Collider.Enabled);
        Assert.True(wanted.Collider.Enabled);
        // Rows can be given new data, so the lock follows the deal a row shows at the moment:
        // sponsorship_4 locks this row, and sponsorship_3 frees it again while the step still
        // runs.
        waiting.Row.GetComponent<SponsorListElementRenderer>()!.Data = new SponsorshipVO { sponsorshipId = "sponsorship_4" };
        Engine.RunFrames(1);
        Assert.False(waiting.Collider.Enabled);
        waiting.Row.GetComponent<SponsorListElementRenderer>()!.Data = new SponsorshipVO { sponsorshipId = "sponsorship_3" };
        Engine.RunFrames(1);
        Assert.True(waiting.Collider.Enabled);
        observer.ShutDown();
        Engine.RunFrames(1);
        Assert.True(late.Collider.Enabled);
    }

    /// <summary>
    /// The header is built beside the content object and not under it, so the lock has to reach
    /// beyond the content to pass.
    /// </summary>
    [Fact]
    public void The_achievements_step_leaves_only_the_headers_trophy_tappable_in_the_whole_scene()
    {
        var header = Mvcs.Header.View.HeaderTemplate.Build(_content.Parent!);
        Engine.RunFrames(1);
        // The true includes inactive buttons, and Single throws unless exactly one has the name,
        // so a renamed or doubled header button fails here with a clear cause.
        var trophy = header.GameObject.GetComponentsInChildren<UiButton>(true).Single(b => b.GameObject.Name == "AchievementsOff");
        var settings = header.GameObject.GetComponentsInChildren<UiButton>(true).Single(b => b.GameObject.Name == "SettingsButton");
        _binder.Bind<MenuChangeStartedSignal>().ToSingleton();
        // Taken from the table rather than constructed, so the row's own arguments are tested
        // along with the observer.
        var observer = TutorialWaitingObservers.Table(_view).Single(r => r.Item1 == C.achievementsOpened).Item2;
        Boot(observer);
        Engine.RunFrames(2);
        Assert.True(trophy.GameObject.GetComponent<UiCollider>()!.Enabled);
        Assert.False(settings.GameObject.GetComponent<UiCollider>()!.Enabled);
        observer.ShutDown();
    }

    /// <summary>
    /// The order matters because the tutorial's finish must be out before the button's own action
    /// runs. The list records both in sequence.
    /// </summary>
    [Fact]
    public void A_scout_button_completes_the_scouting_step_first_and_the_sign_buttons_work_again_after_it()
    {
        var order = new List<string>();
        _finish.AddListener(_ => order.Add("tutorial"));
        var row = new GameObject("Row", _content);
        var scout = ScoutingScreens.ScoutColumn.Instantiate(row).GetComponent<FieldPlayerScoutingScoutButtonRenderer>()!.scoutButton!;
        // Added before Boot, yet expected second: the observer must place its handler in front of
        // those already there, not append it.
        scout.ClickHandlers.Add(() => order.Add("own"));
        var sign = ScoutingScreens.SignColumn.Instantiate(row).GetComponentInChildren<UiCollider>()!;
        var observer = new ScoutingStartedObserver(_view);
        Boot(observer);
        sign.Enabled = true;
        Engine.RunFrames(1);
        Assert.False(sign.Enabled);
        scout.Click();
        Assert.Equal(["tutorial", "own"], order);
        observer.ShutDown();
        Engine.RunFrames(1);
        Assert.True(sign.Enabled);
        // After ShutDown the press still runs the button's own handler but must not finish the
        // step again.
        scout.Click();
        Assert.Equal(1, _finished);
    }

    /// <summary>
    /// Uses one slot for two observers: with both flags false a player in the slot is enough, with
    /// both true the slot's training must be finished.
    /// </summary>
    [Fact]
    public void A_player_in_a_training_slot_completes_one_frame_after_the_drop()
    {
        var slots = new GameObject("Slots", _content);
        slots.AddComponent(new TrainingSlotsView());
        var renderer = new GameObject("Slot0", slots).AddComponent(new TrainingSlotRenderer());
        var slot = new TrainingSlotVO(0);
        renderer.Data = slot;
        var observer = new PlayerTrainingSlotObserver(_view, false, false);
        Boot(observer);
        Engine.RunFrames(2);
        Assert.Equal(0, _finished);
        // The first frame after this still gives 0 and the second gives 1, which pins the
        // one-frame delay between seeing the player and finishing.
        slot.fieldPlayer = Player();
        Engine.RunFrames(1);
        Assert.Equal(0, _finished);
        Engine.RunFrames(1);
        Assert.Equal(1, _finished);
        observer.ShutDown();

        // a training that has not finished does not complete the finish step
        slot.trainingInstance = new TrainingInstanceVO();
        var finished = new PlayerTrainingSlotObserver(_view, true, true);
        Boot(finished);
        // The slot still holds its player from the first part, so these three frames also show
        // that a player alone does not end this kind of step.
        Engine.RunFrames(3);
        Assert.Equal(1, _finished);
        slot.trainingInstance.isFinished = true;
        Engine.RunFrames(3);
        Assert.Equal(2, _finished);
        finished.ShutDown();
    }

    // only the scheduling is asked of the tutorial's match service here
    public class FixedTutorialMatch : System.Reflection.DispatchProxy
    {
        /// <summary>
        /// Set after creation, because DispatchProxy creates the instance itself through a
        /// parameterless constructor. The class must also stay unsealed, as the generated proxy
        /// derives from it.
        /// </summary>
        public MatchVO? match;

        public static ITutorialMatchService Of(MatchVO match)
        {
            // The object returned is both the service interface and this class, which is why it
            // can be cast back to receive its match.
            var service = Create<ITutorialMatchService, FixedTutorialMatch>();
            ((FixedTutorialMatch)(object)service).match = match;
            return service;
        }

        /// <summary>
        /// Matches by method name alone and ignores the arguments; calls to other methods of the
        /// service get null.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args) =>
            method?.Name == nameof(ITutorialMatchService.ScheduleTutorialMatch) ? match : null;
    }

    /// <summary>
    /// Time moves in frames of one second. The match is due in 20 s, the step then runs for 30 s,
    /// and the kick-off must keep moving ahead of the clock until the stadium signal ends the hold.
    /// </summary>
    [Fact]
    public void The_tutorial_match_is_held_6_s_ahead_until_the_stadium_opens_and_kicks_off_6_s_after()
    {
        var match = new MatchVO { id = ObjectId.FromString(TutorialMatchService.MatchId), clubHome = _club, startTime = GameTimer.Now + 20000 };
        var started = new List<MatchVO>();
        _binder.Bind<ITutorialMatchService>().ToValue(FixedTutorialMatch.Of(match));
        _binder.Bind<ShowStadiumSignal>().ToSingleton();
        _binder.Bind<StartMatchSignal>().ToSingleton();
        _binder.GetInstance<StartMatchSignal>().AddListener(started.Add);
        // The real kick-off timer. If the observer moved only startTime and not this timer, the
        // match would start after 20 of the 30 seconds.
        GameTimer.AddTimer<MatchVO>(match.startTime, _binder.GetInstance<StartMatchSignal>().Dispatch, match);
        var observer = new GoToLiveMatchStepObserver(_view);
        Boot(observer);
        for (var i = 0; i < 30; i++) Engine.RunFrames(1, 1f);
        Assert.Empty(started);
        // A range and not one value, since the clock advances a whole second per frame and the
        // distance can be up to that much under 6000.
        Assert.InRange(match.startTime - GameTimer.Now, 5000, 6000);
        _binder.GetInstance<ShowStadiumSignal>().Dispatch(new LiveMatchSetup { match = match });
        Assert.Equal(1, _finished);
        observer.ShutDown();
        // With 5 to 6 s left, nothing may start within these five seconds; the two that follow
        // bring the total to seven, past the kick-off. The final list holds the match once, so the
        // old timer did not fire as well.
        Engine.RunFrames(5, 1f);
        Assert.Empty(started);
        Engine.RunFrames(2, 1f);
        Assert.Equal([match], started);

        // the same row holds again for a second step: it keeps its view
        var again = new MatchVO { id = ObjectId.FromString(TutorialMatchService.MatchId), clubHome = _club, startTime = GameTimer.Now + 20000 };
        // Swaps the service before the second Boot, so the observer has to fetch it anew and not
        // keep the first match.
        _binder.Rebind<ITutorialMatchService>().ToValue(FixedTutorialMatch.Of(again));
        Boot(observer);
        Engine.RunFrames(30, 1f);
        Assert.InRange(again.startTime - GameTimer.Now, 5000, 6000);
        observer.ShutDown();
    }

    /// <summary>
    /// Guards the manager's real fixtures: the next match has another id than the tutorial's, and
    /// ten seconds of this step must not shift its start.
    /// </summary>
    [Fact]
    public void Before_the_match_only_the_tutorial_match_is_held_a_real_kick_off_stays()
    {
        var matches = new MatchModel();
        _binder.Bind<IMatchModel>().ToValue(matches);
        _binder.Bind<StartMatchSignal>().ToSingleton();
        var kickOff = GameTimer.Now + 60000;
        matches.Add(new MatchVO { id = ObjectId.FromString("league-match"), clubHome = _club, clubGuest = new ClubVO(), startTime = kickOff, updateTimeStamp = 1 });
        var observer = new ClosePreMatchStepObserver(_view);
        Boot(observer);
        Engine.RunFrames(10, 1f);
        Assert.Equal(kickOff, matches.GetNextMatch(_club)!.startTime);
        // The step has no other trigger in this test; the continue button ends it.
        _read.Dispatch(_step);
        Assert.Equal(1, _finished);
        observer.ShutDown();
    }

    /// <summary>
    /// Runs one observer object through two screens. What it gathered for the first, the colliders
    /// to lock and the offer of a continue button, must be worked out again at the second Boot.
    /// </summary>
    [Fact]
    public void The_tab_step_forgets_an_earlier_steps_colliders_and_continue_button()
    {
        var first = new GameObject("FirstScreen", _content);
        var navi = new GameObject("TabNavi", first);
        var tab = UiFactory.Button(navi, "Roles", "Roles", 10, 10);
        // A tab that cannot be pressed would leave the manager stuck, so the observer offers the
        // continue button instead, as the next assert shows.
        tab.IsEnabled = false;
        var old = UiCollider.AddTo(new GameObject("OldButton", first));
        var observer = new SelectListTabObserver("TabNavi", "Roles", _view);
        Boot(observer);
        Assert.True(observer.HasFinishOption());
        _read.Dispatch(_step);
        Assert.Equal(1, _finished);
        observer.ShutDown();
        Engine.RunFrames(1);
        first.SetActive(false);

        // the next screen's tab can be pressed: no continue button, and the old screen's button is left alone
        var second = new GameObject("SecondScreen", _content);
        var tabs = UiFactory.Tabs(second, "TabNavi", 300, ["A", "B"]);
        // Gives the second tab the name the observer looks for; it is the one at index 1 that is
        // selected at the end.
        tabs.GameObject.Find("Tab1")!.Name = "Roles";
        first.SetActive(true);
        // Put on by hand and hidden again before the second Boot, so that any later change to it
        // must come from the second run.
        old.Enabled = true;
        first.SetActive(false);
        Boot(observer);
        Assert.False(observer.HasFinishOption());
        // Shown again while the second step runs. Had the observer kept its list from the first
        // run, this frame would switch the old collider off.
        first.SetActive(true);
        Engine.RunFrames(1);
        Assert.True(old.Enabled);
        tabs.Select(1);
        Assert.Equal(2, _finished);
        observer.ShutDown();
    }

    /// <summary>
    /// Two tab observers are booted and one reset is counted: only the one asked to reset does so.
    /// No tab bar is built here, so Boot also has to get by without finding the named one.
    /// </summary>
    [Fact]
    public void The_contracts_tab_step_resets_the_squad_tabs_first()
    {
        var resets = 0;
        _binder.Bind<ResetTabsSignal>().ToSingleton();
        _binder.GetInstance<ResetTabsSignal>().AddListener(() => resets++);
        Boot(new SelectListTabObserver("FieldPlayerTabNavi", "Contract", _view, resetTabs: true));
        Boot(new SelectListTabObserver("TabNavi", "Roles", _view));
        Assert.Equal(1, resets);
    }

    /// <summary>
    /// Locking and release are both checked without running a frame, so they must happen inside
    /// Boot and ShutDown themselves.
    /// </summary>
    [Fact]
    public void The_building_step_gives_the_other_buildings_back_when_it_ends()
    {
        _binder.Bind<MenuChangeStartedSignal>().ToSingleton();
        new GameObject("City").AddComponent(new EnvironmentView());
        BoxCollider3D Building(BuildingType slot)
        {
            var go = new GameObject("Building" + slot);
            // The slot is set before the component is added, so each building can be told apart
            // from the start.
            go.AddComponent(new BuildingView { buildingSlot = slot });
            return go.AddComponent(new BoxCollider3D());
        }
        var ground = Building(BuildingType.TRAININGGROUND);
        var stadium = Building(BuildingType.STADIUM);
        var observer = new FadeToBuildingObserver(BuildingType.TRAININGGROUND);
        Boot(observer);
        Assert.True(ground.Enabled);
        Assert.False(stadium.Enabled);
        // Entering a building shows itself as the start of a menu change; that signal, not a click
        // on the collider, finishes the step.
        _binder.GetInstance<MenuChangeStartedSignal>().Dispatch(new ContentChangedData());
        Assert.Equal(1, _finished);
        observer.ShutDown();
        Assert.True(stadium.Enabled);
    }

    /// <summary>
    /// Two risks in one test: taking the press of the finish button for the finish itself, and
    /// stopping routines on the shared tutorial view that belong to others.
    /// </summary>
    [Fact]
    public void The_preparation_finish_step_waits_for_the_finish_itself_and_stops_no_routine_of_the_view()
    {
        var ticks = 0;
        IEnumerator Bubble()
        {
            while (true) { ticks++; yield return null; }
        }
        // A routine foreign to the observer, started on the same view. It adds one tick each time
        // it is resumed, so a rising count proves it is alive.
        _view.StartRoutine(Bubble());
        var updated = new ClubPreparationInstanceUpdatedSignal();
        _binder.Bind<ClubPreparationInstanceUpdatedSignal>().ToValue(updated);
        var observer = new FinishClubPreparationObserver(_view);
        Boot(observer);
        // The running preparation and its button appear only after Boot, and the two frames give
        // the observer the chance to notice them.
        var running = new GameObject("Running", _content);
        var finish = UiFactory.Button(running, "PrematureFinishButton", "Finish now", 10, 10);
        running.AddComponent(new ClubPreparationInstanceRenderer());
        Engine.RunFrames(2);
        // the press asks for the price first: declined, nothing is finished
        finish.Click();
        // An update alone is not enough; isFinished decides, so this one is passed over and the
        // next ends the step.
        updated.Dispatch(new ClubPreparationInstanceVO { isFinished = false });
        Assert.Equal(0, _finished);
        updated.Dispatch(new ClubPreparationInstanceVO { isFinished = true });
        Assert.Equal(1, _finished);
        observer.ShutDown();
        updated.Dispatch(new ClubPreparationInstanceVO { isFinished = true });
        Assert.Equal(1, _finished);
        // Measured after ShutDown, the moment at which stopping all of the view's routines would
        // also have killed this one.
        var before = ticks;
        Engine.RunFrames(2);
        Assert.True(ticks > before);
    }

    /// <summary>
    /// Two signals can end the step, and each is tried in its own Boot of the same observer: the
    /// negotiation update that reports a contract offer sent to the player, and the club offer.
    /// </summary>
    [Fact]
    public void An_offer_step_ends_when_a_clubs_offer_or_a_players_contract_offer_goes_out_and_not_before()
    {
        var clubOffer = new SendClubOfferSignal();
        var negotiations = new NegotiationUpdatedSignal();
        _binder.Bind<SendClubOfferSignal>().ToValue(clubOffer);
        _binder.Bind<NegotiationUpdatedSignal>().ToValue(negotiations);
        var observer = new OfferSentObserver();
        Boot(observer);
        // opening the negotiation and its answers are no offer of the manager's
        negotiations.Dispatch(new NegotiationVO { state = NegotiationState.clubOfferAccepted });
        // The continue button must not end this step, in line with the table, where the offer rows
        // have no finish option.
        _read.Dispatch(_step);
        Assert.Equal(0, _finished);
        negotiations.Dispatch(new NegotiationVO { state = NegotiationState.fieldplayerOfferSend });
        Assert.Equal(1, _finished);
        observer.ShutDown();
        Boot(observer);
        clubOffer.Dispatch(new Pitchwarden.Game.Mvcs.Negotiation.Model.Vo.ClubContractTermsVO());
        Assert.Equal(2, _finished);
        observer.ShutDown();
        // The same signal that just finished the step, sent once more after ShutDown, leaves the
        // total at 2.
        clubOffer.Dispatch(new Pitchwarden.Game.Mvcs.Negotiation.Model.Vo.ClubContractTermsVO());
        Assert.Equal(2, _finished);
    }

    /// <summary>
    /// The last constructor argument asks for the button to be kept enabled: whatever disables it
    /// during the step is overruled on the next frame, and no longer after ShutDown.
    /// </summary>
    [Fact]
    public void A_button_step_goes_before_the_buttons_own_action_and_a_forced_one_stays_enabled()
    {
        var order = new List<string>();
        _finish.AddListener(_ => order.Add("tutorial"));
        // The button's own action exists before the observer boots, yet must come second in the
        // recorded order.
        var button = UiFactory.Button(_content, "TutorialButton", "Go", 10, 10, UiFactory.ButtonStyle.Primary, () => order.Add("own"));
        var observer = new ButtonClickedObserver("TutorialButton", null, true);
        Boot(observer);
        button.IsEnabled = false;
        Engine.RunFrames(1);
        Assert.True(button.IsEnabled);
        button.Click();
        Assert.Equal(["tutorial", "own"], order);
        observer.ShutDown();
        button.IsEnabled = false;
        Engine.RunFrames(1);
        Assert.False(button.IsEnabled);
    }

    /// <summary>
    /// Tells two cases apart. A button that exists but is hidden is caught in Boot, while one built
    /// later needs the view passed in so the observer can go on looking.
    /// </summary>
    [Fact]
    public void A_button_that_shows_only_after_its_step_started_ends_the_step()
    {
        // the match's "Collect" comes with the result, after the final whistle that started the step
        var collect = UiFactory.Button(_content, "Collect", "Collect", 10, 10, UiFactory.ButtonStyle.Primary);
        collect.GameObject.SetActive(false);
        var observer = new ButtonClickedObserver("Collect", null, false);
        Boot(observer);
        collect.GameObject.SetActive(true);
        // No frame runs between showing and clicking, so the handler must already have been
        // attached in Boot while the button was inactive.
        collect.Click();
        Assert.Equal(1, _finished);
        observer.ShutDown();

        // one built after the step started (the achievements' "Collect", on the screen the step's change opens)
        var watching = new ButtonClickedObserver("Collect", null, false, _view);
        Boot(watching);
        var later = UiFactory.Button(_content, "Collect", "Collect", 10, 10, UiFactory.ButtonStyle.Primary);
        // This frame is what lets the observer find the new button. The first "Collect" is still
        // in the content under the same name, so finding that one must not end the search.
        Engine.RunFrames(1);
        later.Click();
        Assert.Equal(2, _finished);
        watching.ShutDown();
    }

    /// <summary>
    /// Frames of one second bracket the limit: nothing after 9, finished after 11.
    /// </summary>
    [Fact]
    public void The_time_out_step_ends_after_ten_seconds_or_at_the_continue_button()
    {
        var observer = new TimeOutStepObserver(_view);
        Boot(observer);
        Engine.RunFrames(9, 1f);
        Assert.Equal(0, _finished);
        Engine.RunFrames(2, 1f);
        Assert.Equal(1, _finished);
        observer.ShutDown();
        // A second Boot of the same object starts a fresh wait; the continue button then ends it
        // with no frame run, so the time plays no part.
        Boot(observer);
        _read.Dispatch(_step);
        Assert.Equal(2, _finished);
        observer.ShutDown();
    }

    /// <summary>
    /// The named tab is the one control that must stay usable, so the neighbouring tab of the same
    /// bar is taken as the locked example.
    /// </summary>
    [Fact]
    public void The_formations_step_locks_the_screen_but_the_formation_tab_and_ends_at_its_press()
    {
        var tabs = UiFactory.Tabs(_content, "TabNavi", 300, ["A", "B"]);
        var formation = tabs.GameObject.Find("Tab0")!;
        formation.Name = "Formation";
        var other = tabs.GameObject.Find("Tab1")!.GetComponent<UiButton>()!;
        var observer = new OpenFormationsTutorialStepObserver("Formation", _view);
        Boot(observer);
        Engine.RunFrames(1);
        Assert.False(other.IsEnabled);
        Assert.True(formation.GetComponent<UiButton>()!.IsEnabled);
        formation.GetComponent<UiButton>()!.Click();
        Assert.Equal(1, _finished);
        observer.ShutDown();
        // The other tab is checked one frame after ShutDown, so its release is not required to be
        // immediate here.
        Engine.RunFrames(1);
        Assert.True(other.IsEnabled);
    }

    /// <summary>
    /// OnFinished holds a callback the screen has set already, so the observer has to wrap it and
    /// put it back. The count in own shows whether the screen's callback survived each stage.
    /// </summary>
    [Fact]
    public void The_preparation_pick_ends_when_the_named_card_is_centred_and_keeps_the_screens_own_callback()
    {
        var list = new GameObject("Preparations", _content);
        list.AddComponent(new ClubPreparationListView());
        var scroll = UiFactory.ScrollView(list, "Scroll", 400, 200, UiScrollView.Movement.Horizontal, 5);
        var cards = UiFactory.Group(scroll.GameObject, "Cards");
        var centre = cards.AddComponent(new UiCenterOnChild());
        var own = 0;
        centre.OnFinished = () => own++;
        void Card(string id, float x)
        {
            var card = UiFactory.Widget(cards, id, 100, 100).GameObject;
            UiTransform.Of(card).LocalPosition = new System.Numerics.Vector2(x, 0);
            // The preparation id on the card's renderer is set to the same text as the object's
            // name, so the test can find a card by the id the observer is given.
            var renderer = card.AddComponent(new ClubPreparationRenderer());
            renderer.Data = new Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo.ClubPreparationVO { preparationId = id };
        }
        Card("clubpreparation_endurance", 0);
        Card("clubpreparation_pressing", 150);
        var observer = new SelectClubPreparationObserver(_view, "clubpreparation_pressing");
        Boot(observer);
        centre.CenterOn(cards.Find("clubpreparation_endurance"));
        // Called by hand in place of a finished scroll: centring the wrong card runs the screen's
        // callback but does not end the step.
        centre.OnFinished!();
        Assert.Equal(0, _finished);
        centre.CenterOn(cards.Find("clubpreparation_pressing"));
        centre.OnFinished!();
        Assert.Equal(1, _finished);
        Assert.Equal(2, own);
        observer.ShutDown();
        // After ShutDown the screen's callback still runs, now 3 times, although the wanted card
        // is centred and the finish count stays at 1.
        centre.OnFinished!();
        Assert.Equal(3, own);
        Assert.Equal(1, _finished);
    }

    /// <summary>
    /// The query is sent as the step is left, whether it was finished by the continue button or cut
    /// short, so the search screen ends up in the same state either way.
    /// </summary>
    [Fact]
    public void The_search_step_ends_at_the_continue_button_and_leaves_the_tutorials_query_at_every_end()
    {
        var queries = new List<FieldPlayerQueryVO>();
        _binder.Bind<Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config.ResetFieldPlayerSearchQuerySignal>().ToSingleton();
        _binder.GetInstance<Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config.ResetFieldPlayerSearchQuerySignal>().AddListener(queries.Add);
        var observer = new SearchFieldPlayersObserver();
        Boot(observer);
        _read.Dispatch(_step);
        Assert.Equal(1, _finished);
        observer.ShutDown();
        // a skip ends it too
        Boot(observer);
        observer.ShutDown();
        // Two Boot and ShutDown pairs give two queries, one for each, so finishing by the button
        // does not send an extra one.
        Assert.Equal(2, queries.Count);
        // Takes the query of the run that was skipped. Only strength is bounded, from 50 to 69;
        // position is none, and the null bounds leave age, potential and market value open at both
        // ends.
        var q = queries[1];
        Assert.Equal(FieldPlayerPosition.none, q.position);
        Assert.Equal(new RangeVO<int>(50, 69), q.positionStrength);
        Assert.Equal(new RangeVO<int>(null, null), q.age);
        Assert.Equal(new RangeVO<int>(null, null), q.potential);
        Assert.Equal(new RangeVO<long>(null, null), q.marketValue);
    }
}
