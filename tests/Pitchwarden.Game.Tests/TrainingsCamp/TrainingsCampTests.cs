/*
 * Checks the training camp feature, from the rule that says when a camp may be booked to the
 * overlay that sells it. The availability tests call a static rule with plain numbers, while the
 * squad, booking and overlay tests wire models, signals and the command or mediator by hand. The
 * fake service answers inside the call, so a test can assert right after it. Engine state is
 * global, and the constructor resets it before each case because xUnit builds a new instance per
 * case.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Mvcs.TrainingsCamp.View;
using Pitchwarden.Game.Tests.Login;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.TrainingsCamp;

/// <summary>The camp's availability to the bit, the squad's clamp, the booking's paths and the overlay's cells.</summary>
public sealed class TrainingsCampTests
{
    // today's epoch: a single-precision step here is 131072 ms
    private const long Now = 1_767_225_600_000;
    /// <summary>
    /// Six hours in milliseconds (6 × 3,600,000), the same span as the 6 passed to the availability
    /// calls, so the two have to change together.
    /// </summary>
    private const long Window = 21_600_000;
    /// <summary>
    /// Lies exactly one window after now, so the rows can cross the boundary by single
    /// milliseconds.
    /// </summary>
    private const long Start = Now + Window;

    /// <summary>
    /// The fake clock starts at the same instant that Now gives in epoch milliseconds.
    /// </summary>
    public TrainingsCampTests() => Engine.Reset(new FakeDeviceClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));

    /// <summary>
    /// Two roundings matter here. The gap of 21,600,000 lies between 2^24 and 2^25, where a float
    /// step is 2, so 21,600,001 falls back to the window and 21,600,003 goes up to 21,600,004.
    /// Epoch values move in steps of 131,072: Now lies 43,008 above such a step, so a time 1,000 ms
    /// earlier rounds to the same value, while one 200,000 ms earlier rounds one step lower.
    /// </summary>
    [Theory]
    [InlineData(2, Start, null, true)]                       // start − now equal to the window
    [InlineData(2, Start + 1, null, true)]                   // 1 ms above: the same single-precision value
    [InlineData(2, Start + 3, null, false)]                  // 3 ms above: the next one
    [InlineData(2, Start, Start - Window - 1000, false)]     // booked 1 s before the window opened: one step, so inside
    [InlineData(2, Start, Start - Window - 200_000, true)]   // booked 200 s before: a step earlier
    [InlineData(2, Start, Now, false)]                       // booked inside the window
    [InlineData(3, Start, null, false)]                      // a match day not listed
    public void Availability_is_worked_in_single_precision(int day, long start, long? last, bool available) =>
        Assert.Equal(available, TrainingCampUtil.IsTrainingCampAvailable([0, 2, 4], 6, day, start, Now, last));

    /// <summary>
    /// The start equals now and nothing was booked before, so only the day list decides: -1 is
    /// looked up like an ordinary day and matches only when it is listed itself.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, false)]
    [InlineData(new[] { -1 }, true)]
    public void Without_a_next_match_the_day_is_minus_one(int[] days, bool available) =>
        Assert.Equal(available, TrainingCampUtil.IsTrainingCampAvailable(days, 6, -1, Now, Now, null));

    /// <summary>
    /// The other arguments are those of the first row above that yields true, so the null list
    /// alone causes the refusal.
    /// </summary>
    [Fact]
    public void Without_listed_match_days_a_camp_is_never_available() =>
        Assert.False(TrainingCampUtil.IsTrainingCampAvailable(null, 6, 2, Start, Now, null));

    /// <summary>
    /// For the fit player 9 + 2 and 8.5 + 2 are both cut to 9, and 4 + 3 gives 7. The injured one
    /// gains moral and form, 1 + 2 = 3 each, but his freshness stays at 4.
    /// </summary>
    [Fact]
    public void The_camp_clamps_at_nine_and_an_injured_player_keeps_his_freshness()
    {
        var squad = new SquadModel();
        var fit = new FieldPlayerVO { id = ObjectId.FromString("a"), moral = 9, form = 8.5f, freshnes = 4 };
        // The largest possible end time keeps the injury running whatever the clock says.
        var injured = new FieldPlayerVO { id = ObjectId.FromString("b"), moral = 1, form = 1, freshnes = 4, injury = new InjuryVO { endTime = long.MaxValue } };
        squad.MySquad = new SquadVO { fieldPlayers = [fit, injured] };
        squad.ApplyTrainingsCamp(new TrainingsCampVO { moral = 2, form = 2, freshnes = 3 });
        Assert.Equal((9f, 9f, 7f), (fit.moral, fit.form, fit.freshnes));
        Assert.Equal((3f, 3f, 4f), (injured.moral, injured.form, injured.freshnes));
    }

    private sealed class FakeService : ITrainingsCampService
    {
        /// <summary>
        /// Decides the outcome of a booking only: null calls the success callback, a value goes to
        /// the error callback. The two load methods ignore it.
        /// </summary>
        public GSData? Error;
        public void LoadTrainingsCamps(Action<List<TrainingsCampVO>> callback, Action<GSData> errorCallback) => callback(new List<TrainingsCampVO>());
        public void ApplyTrainingsCamp(ClubVO club, TrainingsCampVO trainingsCamp, Action callback, Action<GSData> errorCallback)
        {
            if (Error != null) errorCallback(Error);
            else callback();
        }
        public void LoadTimeSlots(Action<TrainingsCampTimeSlotsVO> callback, Action<GSData> errorCallback) => callback(new TrainingsCampTimeSlotsVO());
    }

    /// <summary>
    /// Code 0 stands for a booking that succeeds. The other two codes must each lead to the shop of
    /// their own currency, so a swapped mapping fails.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(9001, Currency.currency1)]
    [InlineData(9002, Currency.currency2)]
    public void A_booking_toasts_and_hides_the_tile_or_opens_the_missing_currency_shop(int code, Currency? shop)
    {
        var dialogs = LoginDialogs.Register();
        var analytics = new RecordingAnalyticsService();
        var players = new PlayerModel { MyPlayer = new PlayerVO { id = ObjectId.FromString("p") } };
        var slots = new BaseModel<TrainingsCampTimeSlotsVO>();
        // GetById has to yield an entry even though the model is still empty, because its
        // timestamp is written at once. The id must equal the club's id given to the command
        // below.
        slots.GetById("club")!.updateTimeStamp = 1;
        var heard = new List<TrainingsCampTimeSlotsVO>();
        var loaded = new TrainingsCampTimeSlotsLoadedSignal();
        loaded.AddListener(heard.Add);
        var shops = new List<Currency>();
        var openShop = new OpenShopSignal();
        openShop.AddListener(shops.Add);
        var hidden = 0;
        var hide = new HideTrainingsCampPrefabSignal();
        hide.AddListener(() => hidden++);
        // The object initializer takes the place of injection, so a dependency added to the
        // command has to be set here too.
        var command = new BuyTrainingsCampCommand
        {
            trainingsCamp = new TrainingsCampVO { trainingsCampId = "camp_forest_lodge", form = 1 },
            service = new FakeService { Error = code == 0 ? null : new GSData().Set("ErrorCode", code) },
            clubModel = new ClubModel { MyClub = new ClubVO { id = ObjectId.FromString("club") } }, squadModel = new SquadModel(), playerModel = players,
            timeSlotsModel = slots, timeSlotsLoadedSignal = loaded, hideSignal = hide, openShopSignal = openShop, analyticsService = analytics,
        };
        command.Execute();
        if (shop == null)
        {
            Assert.Equal("info", Assert.Single(dialogs.Dialogs).Kind);
            Assert.Contains("SendDesignEvent trainingsCamp:boughtcamp_forest_lodge 1", analytics.Calls);
            // Comparing with a fresh reading of the timer works because the fake clock does not
            // move on between the booking and this line.
            Assert.Equal(GameTimer.Now, players.MyPlayer!.lastTrainingsCamp);
            Assert.Single(heard);
            Assert.Empty(shops);
        }
        else
        {
            // Comparing whole lists also proves that the shop was opened exactly once.
            Assert.Equal([shop.Value], shops);
            Assert.Equal(1, hidden);
            var dialog = Assert.Single(dialogs.Dialogs);
            // The enum's name becomes part of the key, for example
            // dialog_headline_currency1_missing, so renaming a currency member changes which text
            // is looked up.
            Assert.Equal(DialogKeys("dialog_headline_" + shop + "_missing"), dialog.Message);
            // A refused booking must leave the player without a camp time and must not announce
            // new time slots.
            Assert.Null(players.MyPlayer!.lastTrainingsCamp);
            Assert.Empty(heard);
        }
        GameObject.Destroy(dialogs.GameObject);
    }

    private static string DialogKeys(string key) => Pitchwarden.Game.Mvcs.Common.View.Ui.DialogTexts.Get(key);

    /// <summary>
    /// Builds a working overlay without a scene file and returns the list that collects each camp
    /// sent through the buy signal.
    /// </summary>
    private static (TrainingsCampView View, TrainingsCampMediator Mediator, List<TrainingsCampVO> Bought) Overlay()
    {
        var root = new GameObject("Overlay");
        var view = new TrainingsCampView();
        var cells = new TrainingsCampElementRenderer[3];
        // The cells are children of the root and are handed to the view before the view itself is
        // attached.
        for (var i = 0; i < 3; i++) cells[i] = new GameObject("Cell" + i, root).AddComponent(new TrainingsCampElementRenderer());
        (view.campRenderer0, view.campRenderer1, view.campRenderer2) = (cells[0], cells[1], cells[2]);
        root.AddComponent(view);
        var bought = new List<TrainingsCampVO>();
        var buy = new BuyTrainingsCampSignal();
        buy.AddListener(bought.Add);
        var mediator = new TrainingsCampMediator
        {
            view = view, loadSignal = new LoadTrainingsCampsSignal(), loadedSignal = new TrainingsCampLoadedSignal(), buySignal = buy,
            hideSignal = new HideTrainingsCampPrefabSignal(),
        };
        // Comes last, once the view, its cells and the signals are all in place.
        mediator.OnRegister();
        return (view, mediator, bought);
    }

    /// <summary>
    /// Uses one string for both ids, so tests can recognise a camp by its trainingsCampId.
    /// </summary>
    private static TrainingsCampVO Camp(string id) => new() { id = ObjectId.FromString(id), trainingsCampId = id, currency2 = 20 };

    /// <summary>
    /// The fourth camp has no cell and is dropped. The second click hits a different cell, which
    /// shows that the booking lock covers the whole overlay and not just the clicked cell.
    /// </summary>
    [Fact]
    public void The_overlay_shows_the_first_three_camps_and_books_once()
    {
        var (view, mediator, bought) = Overlay();
        mediator.OnLoaded([Camp("a"), Camp("b"), Camp("c"), Camp("d")]);
        Assert.Equal(["a", "b", "c"], view.Cells.Select(c => c!.Data!.trainingsCampId));
        view.campRenderer1!.BuyThis();
        view.campRenderer2!.BuyThis();
        Assert.Equal("b", Assert.Single(bought).trainingsCampId);
    }

    /// <summary>
    /// A click on a cell without data must neither send a camp nor set the applied flag.
    /// </summary>
    [Fact]
    public void With_two_camps_the_third_cell_stays_empty_and_cannot_book()
    {
        var (view, mediator, bought) = Overlay();
        mediator.OnLoaded([Camp("a"), Camp("b")]);
        Assert.Null(view.campRenderer2!.Data);
        view.campRenderer2.BuyThis();
        Assert.Empty(bought);
        Assert.False(mediator.trainingscampApplied);
    }
}
