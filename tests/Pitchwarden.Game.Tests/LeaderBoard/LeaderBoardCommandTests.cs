/*
 * Follows leaderboards from the request to the screen. The command tests run the mapping and board
 * commands through Load against two recording fakes, Boards and Facebook, and then look at the
 * model, the failure signal and the log. The page and opponent panel tests wire a view, its
 * mediator and the signals by hand, and play the backend by dispatching the update or failure
 * themselves. Listeners are attached before OnRegister or Execute, because requests and answers
 * are dispatched during those calls.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Controller;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Impl;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LeaderBoard;

/// <summary>
/// xUnit builds a new instance for each test, so the fakes, the model and the failure list start
/// empty. Prefs is static and outlives the instance, hence the clean-up on both sides of a test.
/// </summary>
public sealed class LeaderBoardCommandTests : IDisposable
{
    private readonly ReaderContext log = new();

    /// <summary>
    /// A permission time left from an earlier run would count as a recent check and suppress the
    /// one a test expects.
    /// </summary>
    public LeaderBoardCommandTests() => Prefs.DeleteKey(LoadLeaderBoardCommand.PLAYER_PREF_FRIENDS_PERMISSION_TIME);

    public void Dispose()
    {
        Prefs.DeleteKey(LoadLeaderBoardCommand.PLAYER_PREF_FRIENDS_PERMISSION_TIME);
        log.Dispose();
    }

    /// <summary>
    /// Answers inside the call, so everything has happened by the time Load returns. Friends
    /// requests are recorded with a "social:" prefix, which tells them apart from a plain request
    /// for the same short code.
    /// </summary>
    private sealed class Boards : ILeaderBoardService
    {
        public readonly List<string> Asked = new();
        public int Mappings;
        public GSData? Failure;

        /// <summary>
        /// The overloads with and without an entry count share one answer, so a test does not
        /// depend on which of them the command picks.
        /// </summary>
        public void LoadLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) => Answer(shortCode, success, error);
        public void LoadLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) => Answer(shortCode, success, error);
        public void LoadSocialLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) => Answer("social:" + shortCode, success, error);
        public void LoadSocialLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) => Answer("social:" + shortCode, success, error);

        /// <summary>
        /// Succeeds even when Failure is set, so a failure seen by a test comes from the board
        /// request and not from the mapping.
        /// </summary>
        public void LoadMappingConfiguration(Action<LeaderBoardMappingConfigurationVO> success, Action<GSData> error)
        {
            Mappings++;
            success(new LeaderBoardMappingConfigurationVO());
        }

        public void LoadRandomNpcOpponent(int leagueStep, Action<LeaderBoardEntryVO> success, Action<GSData> error) => success(new LeaderBoardEntryVO());

        /// <summary>
        /// The code is noted before the outcome is chosen, so a failed request shows up in Asked
        /// too. A successful board carries its code as id but no kind, which is left to the code
        /// under test.
        /// </summary>
        private void Answer(string code, Action<LeaderBoardVO> success, Action<GSData> error)
        {
            Asked.Add(code);
            if (Failure != null) error(Failure);
            else success(new LeaderBoardVO { id = ObjectId.FromString(code) });
        }
    }

    /// <summary>
    /// Logged in with all permissions granted. Neither CheckPermission overload invokes its
    /// callback, so a command that waited for the answer would not get as far as asking for the
    /// board.
    /// </summary>
    private sealed class Facebook : IFacebookService
    {
        public int Checks;
        public bool IsLoggedIn => true;
        public bool IsInitialized => true;
        /// <summary>
        /// Empty accessors satisfy the interface without storing subscribers.
        /// </summary>
        public event Action? OnInizialized { add { } remove { } }
        public void CheckPermission(string permission, Action? callBack) => Checks++;
        public void CheckPermission(string permission, Action<bool> callBack) => Checks++;
        public bool HasPermission(Platform.Services.FacebookAccessToken? token, string permission) => true;
        public void Init() { }
        public void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh) { }
        public void Logout() { }
        public void LoadUserEmail(Action<string?> successCallback, Action<string>? errorCallback) { }
        public void InviteFriends(Action<IReadOnlyDictionary<string, object?>>? successCallback, Action<string>? errorCallback) { }
    }

    private readonly Boards service = new();
    private readonly Facebook facebook = new();
    /// <summary>
    /// Kept across several Load calls in one test, which is what lets a later call find the mapping
    /// configuration already present.
    /// </summary>
    private readonly LeaderBoardModel model = new();
    private readonly List<LeaderBoardType> failed = new();

    /// <summary>
    /// Runs the mapping command first, so the configuration is in the model before a board arrives.
    /// Both commands report to the same failure signal, which feeds the failed list. The default
    /// player has a country but no Facebook data. The authentication service is null, so the paths
    /// exercised here must not touch it.
    /// </summary>
    private void Load(LeaderBoardType type, string id = "5a1b", PlayerVO? player = null)
    {
        var failedSignal = new LeaderBoardLoadFailedSignal();
        failedSignal.AddListener(failed.Add);
        new LoadLeaderBoardMappingConfigurationCommand { boardType = type, leaderBoardService = service, leaderBoardModel = model, loadFailedSignal = failedSignal }.Execute();
        new LoadLeaderBoardCommand
        {
            boardType = type, id = ObjectId.FromString(id)!, leaderBoardService = service, leaderBoardModel = model, leaderBoardUpdatedSignal = new LeaderBoardUpdatedSignal(),
            loadFailedSignal = failedSignal, playerModel = new PlayerModel { MyPlayer = player ?? new PlayerVO { id = ObjectId.FromString("me"), location = new Location { country = "DE" } } },
            facebookService = facebook, authenticationService = null!,
        }.Execute();
    }

    [Fact]
    public void Each_kind_asks_for_its_short_code_and_the_mapping_is_loaded_once()
    {
        Load(LeaderBoardType.REALM);
        Load(LeaderBoardType.LEAGUE);
        Load(LeaderBoardType.COUNTRY);
        Load(LeaderBoardType.GLOBAL);
        Load(LeaderBoardType.NONE);
        // Five loads give four requests, because NONE asks for nothing. Realm and league append
        // the id passed in, country takes DE from the player's location instead, and global uses
        // neither.
        Assert.Equal(["realm.realmId.5a1b", "league.leagueId.5a1b", "country.country.DE", "global"], service.Asked);
        // The mapping command ran five times but called the service once, since it finds the
        // configuration in the model from the second run on.
        Assert.Equal(1, service.Mappings);
        Assert.Equal(LeaderBoardType.LEAGUE, model.GetLeaderBoardByType(LeaderBoardType.LEAGUE)!.boardType);
        Assert.Same(model.mappingConfiguration, model.GetLeaderBoardByType(LeaderBoardType.GLOBAL)!.mappingConfiguration);
    }

    [Fact]
    public void The_friends_board_of_a_manager_without_social_login_fails_quietly_and_tells_its_page()
    {
        // Set before Load, because the fake answers during the call.
        service.Failure = new GSData().Set("currentUser", "NOTSOCIAL");
        Load(LeaderBoardType.FRIENDS);
        Assert.Equal(["social:global"], service.Asked);
        // This player has no Facebook data, so the permission check is skipped although the fake
        // reports a login.
        Assert.Equal(0, facebook.Checks);
        // The failure still has to reach the page, which would otherwise keep waiting, while the
        // log stays free of an error for this expected answer.
        Assert.Equal([LeaderBoardType.FRIENDS], failed);
        Assert.Null(model.GetLeaderBoardByType(LeaderBoardType.FRIENDS));
        Assert.False(log.Logged(LogLevel.Error, "NOTSOCIAL"));
    }

    /// <summary>
    /// A time 23 hours back lies within the day and suppresses the check, 25 hours does not. The
    /// null case stores text that is not a date, which has to count as never asked rather than
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    [InlineData(null, true)]
    public void A_facebook_user_is_checked_at_most_once_a_day_and_the_board_is_asked_for_anyway(int? hoursAgo, bool checks)
    {
        // The round-trip format with the invariant culture keeps the stored text independent of
        // the machine's regional settings. Local time is used to match the DateTime.Now passed in
        // below.
        Prefs.SetString(LoadLeaderBoardCommand.PLAYER_PREF_FRIENDS_PERMISSION_TIME,
            hoursAgo is { } h ? DateTime.Now.AddHours(-h).ToString("o", CultureInfo.InvariantCulture) : "not a time");
        var fan = new PlayerVO { id = ObjectId.FromString("me"), facebookData = new FacebookData { id = "fb1" } };
        Load(LeaderBoardType.FRIENDS, player: fan);
        Assert.Equal(checks ? 1 : 0, facebook.Checks);
        Assert.Equal(["social:global"], service.Asked);
        // The check must also store its own time, replacing the old or unreadable one, or the next
        // load would check again.
        if (checks) Assert.True(LoadLeaderBoardCommand.AskedForFriendsPermissionsRecently(DateTime.Now));
    }

    [Fact]
    public void A_new_leagues_start_forgets_the_computer_opponent()
    {
        // Starts with an opponent in place, so the null below can come from the command alone.
        model.npcOpponent = new LeaderBoardEntryVO();
        new ForgetNpcOpponentCommand { leaderBoardModel = model }.Execute();
        Assert.Null(model.npcOpponent);
    }
}

public sealed class LeaderBoardPageTests
{
    [Fact]
    public void A_page_asks_once_while_its_board_loads_and_again_after_a_failure()
    {
        Engine.Reset(new FakeDeviceClock());
        var page = new GameObject("Page");
        // The selector sits on the same object as the view and names the kind of board the page
        // stands for.
        page.AddComponent(new LeaderBoardTypeSelector { boardType = LeaderBoardType.GLOBAL });
        var view = page.AddComponent(new LeaderBoardView());
        var load = new LoadLeaderBoardSignal();
        var asked = new List<LeaderBoardType>();
        // The listener records the request and answers nothing, so the page stays in its loading
        // state until the test dispatches a failure or an update.
        load.AddListener((kind, _) => asked.Add(kind));
        var failed = new LeaderBoardLoadFailedSignal();
        var updated = new LeaderBoardUpdatedSignal();
        var model = new LeaderBoardModel();
        var mediator = new LeaderBoardMediator
        {
            view = view, leaderBoardUpdatedSignal = updated, loadFailedSignal = failed, loadLeaderBoardSignal = load,
            clubModel = new Mvcs.Club.Model.Impl.ClubModel(), leaderBoardModel = model, leagueModel = new Mvcs.League.Model.Impl.LeagueModel(),
            playerModel = new PlayerModel { MyPlayer = new PlayerVO { id = ObjectId.FromString("me") } },
            playerUpdatedSignal = new Mvcs.Common.Config.PlayerUpdatedSignal(), createFriendlySignal = new CreateFriendlyMatchSignal(),
        };
        mediator.OnRegister();
        view.dataRequiredSignal.Dispatch();
        // Registering and the view's own demand for data together lead to a single request.
        Assert.Equal([LeaderBoardType.GLOBAL], asked);
        // A failure ends the wait, so the next demand is allowed to ask again and the list grows
        // to two.
        failed.Dispatch(LeaderBoardType.GLOBAL);
        view.dataRequiredSignal.Dispatch();
        Assert.Equal([LeaderBoardType.GLOBAL, LeaderBoardType.GLOBAL], asked);
        var board = new LeaderBoardVO { id = ObjectId.FromString("global_GLOBAL"), entries = [new LeaderBoardEntryVO { userId = "me" }] };
        // The board is stored before the update is announced, so a listener that looks in the
        // model finds it.
        model.Add(board, LeaderBoardType.GLOBAL);
        updated.Dispatch(board);
        Assert.Same(board.entries, view.Data);
        Assert.True(LeaderBoardView.IsOwn(board.entries[0], view.myPlayer));
        view.dataRequiredSignal.Dispatch();
        // With the board present, a further demand adds no third request.
        Assert.Equal(2, asked.Count);
    }
}

public sealed class NpcOpponentPanelTests
{
    /// <summary>
    /// With a previous step of 4 the league's value wins over the club's 5. Without one, the club's
    /// own step 5 is asked for.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 4)]
    [InlineData(null, 5, 5)]
    public void An_empty_panel_hides_its_parts_and_asks_for_the_step_below_the_league_else_the_clubs(int? previousStep, int clubStep, int asked)
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Panel");
        // The label gets its own child object, so hiding it can be seen apart from the panel.
        var name = new GameObject("ClubName", go).AddComponent(new Platform.Ui.UiLabel());
        var view = go.AddComponent(new LeaderBoardNpcView { clubName = name });
        var leagues = new Mvcs.League.Model.Impl.LeagueModel { Current = new Mvcs.League.Model.Vo.LeagueVO { id = ObjectId.FromString("l"), previousStep = previousStep } };
        var clubs = new Mvcs.Club.Model.Impl.ClubModel { MyClub = new Mvcs.Club.Model.Vo.ClubVO { id = ObjectId.FromString("c"), leagueStep = clubStep } };
        var load = new LoadNpcOpponentSignal();
        var steps = new List<int>();
        load.AddListener(steps.Add);
        var updated = new NpcOpponentUpdatedSignal();
        var friendly = new CreateFriendlyMatchSignal();
        var challenged = new List<LeaderBoardEntryVO>();
        friendly.AddListener(challenged.Add);
        new LeaderBoardNpcMediator
        {
            view = view, leagueModel = leagues, clubModel = clubs, npcOpponentUpdatedSignal = updated, loadNpcOpponentSignal = load,
            leaderBoardModel = new LeaderBoardModel(), createFriendlyMatchSignal = friendly,
        }.OnRegister();
        // The model holds no opponent, so registering alone triggers the request and hides the
        // label.
        Assert.Equal([asked], steps);
        Assert.False(name.GameObject.ActiveSelf);
        var opponent = new LeaderBoardEntryVO { clubName = "Npc FC", clubId = ObjectId.FromString("npc") };
        updated.Dispatch(opponent);
        Assert.Equal(("Npc FC", true, true), (name.Text, name.GameObject.ActiveSelf, view.mockClub.isNpc));
        // Starting the match sends the very entry that was shown, once, as the club to challenge.
        view.OnStartMatch();
        Assert.Same(opponent, Assert.Single(challenged));
    }
}
