/*
 * Runs the commands that load, buy, sell, remove and release field players, and checks both the
 * models they leave behind and the order in which they announce it. The constructor hooks
 * listeners to the shared signals, and these write into one journal. A test fills the models,
 * builds a command around them, passes it to Run for its success flag and compares the journal.
 * The engine, the game clock and the dialog text lookup are static, so the constructor sets them
 * anew for each test.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Controller;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Service.Api;
using Pitchwarden.Game.Mvcs.Squad.Service.Mock;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.FieldPlayer;

/// <summary>The field-player loads and the squad changes, on plain models and signals that write down what they carry.</summary>
public sealed class FieldPlayerCommandTests : IDisposable
{
    /// <summary>
    /// One list for several signals, because the tests compare the order across signals and not
    /// just within one.
    /// </summary>
    private readonly List<string> _journal = new();
    private readonly ClubModel _clubs = new();
    private readonly FieldPlayerModel _players = new();
    private readonly FieldPlayerStatisticModel _statistics = new();
    private readonly SeasonModel _seasons = new();
    private readonly SquadModel _squads;
    private readonly SquadDynamicModel _squadDynamics = new() { squadDynamicUpdated = new SquadDynamicsUpdatedSignal() };
    /// <summary>
    /// Kept out of the journal, so that requests for a squad dynamic do not show up in the signal
    /// order the tests compare.
    /// </summary>
    private readonly List<string> _squadDynamicsAnnounced = new();
    private readonly SquadUpdatedSignal _squadUpdated = new();
    private readonly FieldPlayerUpdatedSignal _playerUpdated = new();
    private readonly LoadFormerFieldPlayersSignal _loadFormer = new();
    private readonly LoginStepStartedSignal _stepStarted = new();
    private readonly OpenShopSignal _openShop = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly FakeFieldPlayerService _service = new();
    private readonly FakeMessages _messages;
    private readonly TransferModel _transfers = new() { transfersUpdatedSignal = new TransfersUpdatedSignal() };
    private readonly NegotiationModel _negotiations = new();
    private readonly ClubVO _myClub = new() { id = "mine", updateTimeStamp = 1 };

    public FieldPlayerCommandTests()
    {
        // The engine and the clock are static and keep what an earlier test left, so both are put
        // back before anything here uses them.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        // Every key comes back with "T:" in front, so an assertion can name the text key a dialog
        // used without any language data.
        DialogTexts.Lookup = k => "T:" + k;
        _messages = FakeMessages.Register();
        // The model gets the same signal as the commands, so a squad change announced by either
        // one lands in the journal.
        _squads = new SquadModel { squadUpdatedSignal = _squadUpdated };
        _squadUpdated.AddListener(s => _journal.Add($"squad {s.id}"));
        _playerUpdated.AddListener(p => _journal.Add($"player {p.id}"));
        _loadFormer.AddListener(() => _journal.Add("former"));
        _stepStarted.AddListener((key, index) => _journal.Add($"step {key} {index}"));
        _openShop.AddListener(c => _journal.Add("shop " + c));
        _clubs.MyClub = _myClub;
        _squadDynamics.squadDynamicUpdated.AddListener(s => _squadDynamicsAnnounced.Add(s.id!.ToString()!));
    }

    /// <summary>
    /// The lookup is static and would otherwise answer for tests of other classes too.
    /// </summary>
    public void Dispose() => DialogTexts.Lookup = null;

    /// <summary>
    /// Without a club the player belongs to the own one. The time stamp makes him count as read;
    /// the player model leaves players without one out of its club lookup.
    /// </summary>
    private FieldPlayerVO Player(string id, ClubVO? club = null) => new() { id = id, club = club ?? _myClub, updateTimeStamp = 1, firstName = "P", lastName = id };

    /// <summary>
    /// Runs a command to its end and gives back its success flag. The flag starts as null, so a
    /// command that has not released by the time Run returns fails the test instead of passing for
    /// a failed command. This works because the services used here answer inside the call.
    /// </summary>
    private static bool Run(Command command)
    {
        bool? released = null;
        command.Run(r => released = r);
        Assert.NotNull(released);
        return released!.Value;
    }

    /// <summary>
    /// The login step is reported first, then the former players are asked for, and the squad comes
    /// last, so that a listener to the squad signal finds the players already announced.
    /// </summary>
    [Fact]
    public void Step_21_announces_each_player_before_the_one_squad_signal()
    {
        _service.Players = [Player("a"), Player("b")];
        var command = new LoadFieldPlayerCommand
        {
            clubModel = _clubs, fieldPlayerService = _service, fieldPlayerModel = _players, squadUpdatedSignal = _squadUpdated,
            fieldPlayerUpdatedSignal = _playerUpdated, squadModel = _squads, loginStepStarted = _stepStarted, analyticsService = _analytics,
            loadFormerFieldPlayersSignal = _loadFormer,
        };
        Assert.True(Run(command));
        Assert.Equal(["step login_step_load_fieldPlayers 8", "former", "player a", "player b", "squad mine"], _journal);
        Assert.Contains("SendDesignEvent login:step:loadFieldPlayer 1", _analytics.Calls);
        // The squad holds the very list the service delivered, and the own squad is the same
        // object as the one stored under the club id, so a change made through one is seen through
        // the other.
        Assert.Same(_service.Players, _squads.MySquad!.fieldPlayers);
        Assert.Same(_squads.GetById("mine"), _squads.MySquad);
        Assert.Equal(2, _players.GetByClubId("mine").Count);
    }

    /// <summary>
    /// With the error record set the fake never runs the success callback, so the command must
    /// release with false and leave the own squad unset.
    /// </summary>
    [Fact]
    public void A_failed_squad_load_fails_the_step()
    {
        _service.Error = new GSData().Set("error", "down");
        var command = new LoadFieldPlayerCommand
        {
            clubModel = _clubs, fieldPlayerService = _service, fieldPlayerModel = _players, squadUpdatedSignal = _squadUpdated,
            fieldPlayerUpdatedSignal = _playerUpdated, squadModel = _squads, loginStepStarted = _stepStarted, analyticsService = _analytics,
            loadFormerFieldPlayersSignal = _loadFormer,
        };
        Assert.False(Run(command));
        Assert.Null(_squads.MySquad);
    }

    /// <summary>
    /// Each record carries one goal, so the goal sum also tells how many records went into a total.
    /// </summary>
    private static FieldPlayerStatisticVO Record(string id, FieldPlayerVO player, SeasonVO? season, int matches, float ratingSum, bool finished = false) =>
        new() { id = id, fieldPlayer = player, season = season, participations = matches, ratingSum = ratingSum, goals = 1, isFinished = finished, updateTimeStamp = 1 };

    /// <summary>
    /// With the season known only r1 and r2 count: 3 + 1 = 4 matches, 21 + 6 = 27 points, 27 / 4 =
    /// 6.75. Without it r4 joins them, being unfinished: 5 matches, 32 points, 32 / 5 = 6.4. The
    /// finished r3 is left out both times; its 90 points would shift either rating at once.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 6.75f, 2)]
    [InlineData(false, 5, 6.4f, 3)]
    public void Step_22_sums_the_current_season_or_everything_unfinished(bool seasonKnown, int participations, float rating, int goals)
    {
        var current = new SeasonVO { id = "s2", updateTimeStamp = 1 };
        var old = new SeasonVO { id = "s1", updateTimeStamp = 1 };
        var a = Player("a");
        var idle = Player("idle");
        _players.Add(a);
        _players.Add(idle);
        // A player of another club, there to show that his id is not sent: the one request names
        // just a and idle.
        _players.Add(Player("foreign", new ClubVO { id = "other" }));
        _service.Statistics =
        [
            Record("r1", a, current, 3, 21.0f), Record("r2", a, current, 1, 6.0f), Record("r3", a, old, 9, 90f, finished: true),
            Record("r4", a, old, 1, 5.0f),
        ];
        // the season arrives while the request is out: the filter is chosen with the answer
        var service = new AnsweringLater(_service, () => _seasons.Current = seasonKnown ? current : null);
        // Gets the wrapping service rather than the plain fake, so that the current season is
        // still unset when the command starts.
        var command = new LoadFieldPlayerStatisticsCommand
        {
            clubModel = _clubs, fieldPlayerService = service, fieldPlayerModel = _players, fieldPlayerStatisticModel = _statistics,
            seasonModel = _seasons, fieldPlayerUpdatedSignal = _playerUpdated,
        };
        Assert.True(Run(command));
        Assert.Equal(["statistics a,idle"], _service.Calls);
        var sum = a.currentLeagueStatistic!;
        Assert.Equal((participations, goals), (sum.participations, sum.goals));
        // The rating is the summed points over the summed matches, not the mean of the records'
        // own ratings.
        Assert.Equal(rating, sum.rating, 4);
        // A player without records still gets a statistic, with a rating of 0 although there are
        // no matches to divide by.
        Assert.Equal((0, 0f), (idle.currentLeagueStatistic!.participations, idle.currentLeagueStatistic.rating));
        // The idle player is announced as well, since his statistic was set too.
        Assert.Equal(["player a", "player idle"], _journal);
    }

    /// <summary>
    /// Passes every load on to the fake and runs an action just before the statistics are answered,
    /// which stands for something happening while the request is under way.
    /// </summary>
    private sealed class AnsweringLater(FakeFieldPlayerService inner, Action before) : Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api.IFieldPlayerService
    {
        public void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> s, Action<GSData>? e) => inner.LoadSkillPointsBalancing(s, e);
        public void LoadFieldPlayers(ClubVO? c, Action<List<FieldPlayerVO>> s, Action<GSData>? e) => inner.LoadFieldPlayers(c, s, e);
        public void LoadFieldPlayersByIds(List<ObjectId>? i, Action<List<FieldPlayerVO>> s, Action<GSData>? e) => inner.LoadFieldPlayersByIds(i, s, e);
        public void SeachForFieldPlayers(ObjectId r, FieldPlayerQueryVO q, Action<List<FieldPlayerVO>> s, Action<GSData>? e) => inner.SeachForFieldPlayers(r, q, s, e);
        public void MarkFPToLoan(FieldPlayerVO f, Action<FieldPlayerVO?> s, Action<GSData>? e) => inner.MarkFPToLoan(f, s, e);
        public void AcceptFPLoanOffer(Pitchwarden.Game.Mvcs.Inbox.Model.Vo.LetterVO l, Action<Pitchwarden.Game.Mvcs.Inbox.Model.Vo.LetterVO?> s, Action<GSData>? e) => inner.AcceptFPLoanOffer(l, s, e);
        public void LoadLoansByClubAndSeason(ClubVO c, SeasonVO se, Action<List<Pitchwarden.Game.Mvcs.Loan.Model.Vo.LoanVO>> s, Action<GSData>? e) => inner.LoadLoansByClubAndSeason(c, se, s, e);
        public void LoadFormerFieldPlayers(ClubVO? c, Action<List<FieldPlayerVO>?> s, Action<GSData>? e) => inner.LoadFormerFieldPlayers(c, s, e);
        public void LoadFieldPlayerStatistics(List<ObjectId>? i, Action<List<FieldPlayerStatisticVO>> s, Action<GSData>? e)
        {
            // Has to come before the inner call: the fake answers inside it, so afterwards the
            // command would already have chosen its filter.
            before();
            inner.LoadFieldPlayerStatistics(i, s, e);
        }
    }

    /// <summary>
    /// The player model is empty, so there are no ids to ask for. Run fails the test if the command
    /// does not complete, so a true result also shows that no answer is being waited for.
    /// </summary>
    [Fact]
    public void A_club_without_players_loads_no_statistics_and_completes()
    {
        var service = new FieldPlayerService();
        var command = new LoadFieldPlayerStatisticsCommand
        {
            clubModel = _clubs, fieldPlayerService = service, fieldPlayerModel = _players, fieldPlayerStatisticModel = _statistics,
            seasonModel = _seasons, fieldPlayerUpdatedSignal = _playerUpdated,
        };
        // no request can go out here: the SDK is not even started
        Assert.True(Run(command));
    }

    private FieldPlayerJoinedSquadCommand Joined(FieldPlayerVO player) =>
        new() { fieldPlayer = player, squadModel = _squads, squadUpdatedSignal = _squadUpdated, fieldPlayerUpdatedSignal = _playerUpdated };

    /// <summary>
    /// The club's squad is not in the model at first, and the join brings it in. The first join
    /// gives one squad signal more than the second, ahead of the player's; it drops out once the
    /// squad already holds him. The player and the final squad signal come both times.
    /// </summary>
    [Fact]
    public void A_player_bought_twice_is_added_once()
    {
        var player = Player("a", new ClubVO { id = "unloaded" });
        Assert.True(Run(Joined(player)));
        Assert.Equal(["squad unloaded", "player a", "squad unloaded"], _journal);
        _journal.Clear();
        Assert.True(Run(Joined(player)));
        Assert.Equal(["player a", "squad unloaded"], _journal);
        Assert.Equal([player], _squads.GetById("unloaded")!.fieldPlayers);
    }

    private FieldPlayerSoldCommand Sold(FieldPlayerVO player) => new()
    {
        fieldPlayer = player, squadModel = _squads, squadUpdatedSignal = _squadUpdated, transferModel = _transfers, squadDynamicModel = _squadDynamics,
    };

    /// <summary>
    /// The first column only picks the player. In the "no loaded squad" row he belongs to the own
    /// club but is not in its squad, so the sale finds nobody to take out and neither squad signal
    /// nor dialog follows.
    /// </summary>
    [Theory]
    [InlineData("another club's squad", true, false)]
    [InlineData("no loaded squad", false, false)]
    [InlineData("own squad", true, true)]
    public void A_sold_player_leaves_the_squad_that_holds_him_and_only_the_own_one_is_told(string where, bool removed, bool dialog)
    {
        var other = Player("o", new ClubVO { id = "other" });
        var mine = Player("m");
        _squads.Add([other], "other");
        _squads.Add([mine], "mine");
        // Set from the model's own entry, so the command can tell the own squad from the other
        // loaded one.
        _squads.MySquad = _squads.GetById("mine");
        var sold = where switch { "another club's squad" => other, "own squad" => mine, _ => Player("nobody") };
        var bystander = Player("x");
        // The bystander shows that the sale takes a single player off the transfer list and does
        // not empty it.
        _transfers.SetTransfers([sold, bystander]);
        Assert.True(Run(Sold(sold)));
        // a sold player leaves the transfer list too, whoever held him
        Assert.Equal([bystander], _transfers.transfers);
        var squadId = sold.club!.id!.ToString();
        // A removal announces the squad twice. Filling the squads above writes nothing, as the
        // empty journal of the row without a removal shows, so both entries come from the sale.
        Assert.Equal(removed ? ["squad " + squadId, "squad " + squadId] : new List<string>(), _journal);
        Assert.Equal(dialog ? 1 : 0, _messages.Dialogs.Count);
        if (dialog) Assert.Equal(("error", "T:dialog_headline_fieldplayer_sold"), (_messages.Dialogs[0].Kind, _messages.Dialogs[0].Headline));
        // the club that lost him has its squad dynamic asked for again
        Assert.Equal(removed ? [squadId] : new List<string>(), _squadDynamicsAnnounced);
        // Holds for the row without a removal too, because that player was never in the squad.
        Assert.Equal(0, _squads.GetById(squadId)!.fieldPlayers!.Count(p => p == sold));
    }

    /// <summary>
    /// Differs from a sale: there a player the squad does not hold leaves the journal empty, here
    /// the own squad is announced all the same. A listener must therefore not take the signal as
    /// proof that the list has changed.
    /// </summary>
    [Fact]
    public void A_player_who_left_by_himself_is_taken_out_of_the_own_squad_even_when_it_does_not_hold_him()
    {
        _squads.Add([Player("m")], "mine");
        _squads.MySquad = _squads.GetById("mine");
        Assert.True(Run(new RemoveFieldPlayerFromClubCommand { fieldPlayer = Player("gone"), squadModel = _squads, lineupModel = new Pitchwarden.Game.Mvcs.Lineup.Model.Impl.LineupModel() }));
        Assert.Equal(["squad mine"], _journal);
    }

    /// <summary>
    /// One class for both outcomes: an empty record means the release went through, a filled one is
    /// handed to the error callback as the refusal.
    /// </summary>
    private sealed class RefusingSquadService(GSData errors) : ISquadService
    {
        public void ReleaseFieldPlayer(FieldPlayerVO fieldplayer, Action successCallback, Action<GSData> errorCallback)
        {
            if (errors.Count == 0) successCallback();
            else errorCallback(errors);
        }
    }

    private FieldPlayerReleaseCommand Release(FieldPlayerVO player, ISquadService service) => new()
    {
        fieldPlayer = player, squadService = service, fieldPlayerUpdatedSignal = _playerUpdated, squadModel = _squads, openShopSignal = _openShop,
        analyticsService = _analytics, negotiationModel = _negotiations, squadDynamicModel = _squadDynamics,
    };

    /// <summary>
    /// The code in the refusal decides the currency: 9001 opens the shop for currency1, 9002 for
    /// currency2. The release itself counts as failed, so the command gives false and the player
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(9001, Currency.currency1)]
    [InlineData(9002, Currency.currency2)]
    public void A_release_short_of_money_opens_the_shop_with_the_swapped_texts(int code, Currency currency)
    {
        var player = Player("m");
        _squads.Add([player], "mine");
        _squads.MySquad = _squads.GetById("mine");
        Assert.False(Run(Release(player, new RefusingSquadService(new GSData().Set("ErrorCode", code)))));
        Assert.Equal(["shop " + currency], _journal);
        var shown = Assert.Single(_messages.Dialogs);
        // The dialog shows the headline text as its message and the message text as its headline;
        // the pairs are compared in that order.
        Assert.Equal(("info", $"T:dialog_headline_{currency}_missing", $"T:dialog_message_{currency}_missing"), (shown.Kind, shown.Message, shown.Headline));
        // Neither the player nor the squad was announced above, which fits a squad left as it was.
        Assert.Equal([player], _squads.MySquad!.fieldPlayers);
    }

    /// <summary>
    /// Player n stays behind, so the squad is still there to announce after the release. Its signal
    /// comes once, after the player's, unlike the two squad signals of a sale.
    /// </summary>
    [Fact]
    public void A_release_announces_the_player_then_the_squad_without_him()
    {
        var player = Player("m");
        _squads.Add([player, Player("n")], "mine");
        _squads.MySquad = _squads.GetById("mine");
        // Names no player, so its disappearance below shows that the release does not look for his
        // negotiations only.
        var negotiation = new NegotiationVO { id = "n", updateTimeStamp = 1 };
        _negotiations.Add(negotiation);
        Assert.True(Run(Release(player, new RefusingSquadService(new GSData()))));
        // his negotiations are read again at the next load
        Assert.Empty(_negotiations.GetAll());
        Assert.Equal(["player m", "squad mine"], _journal);
        Assert.DoesNotContain(player, _squads.MySquad!.fieldPlayers!);
        Assert.Contains("SendDesignEvent behaviour:fieldplayer:release:success 1", _analytics.Calls);
    }

    /// <summary>
    /// The squad service for sessions without a backend must still answer: if it stayed silent, Run
    /// would fail on the missing flag. The player is told nothing, as no dialog opens.
    /// </summary>
    [Fact]
    public void A_release_in_a_session_without_backend_ends_as_failed()
    {
        var player = Player("m");
        Assert.False(Run(Release(player, new MockSquadService())));
        Assert.Empty(_messages.Dialogs);
    }
}
