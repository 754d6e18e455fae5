/*
 * Runs the league-step, support-desk and club-name rules on an injection binder that holds real
 * player and club models beside recording or stubbed services, so no server takes part. A test
 * puts a club into the stub service or straight into the model, lets Run inject and execute a
 * command, and then reads the effects from the analytics recorder, the support desk's call list or
 * the captured names. Preferences, the engine and the gateway keep static state, so the
 * constructor resets them before it binds anything.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Account;

/// <summary>The league progress report, the support-desk values of the own club and the club-name check.</summary>
public sealed class ClubRuleTests : IDisposable
{
    private readonly InjectionBinder _binder = new();
    private readonly PlayerModel _players = new();
    private readonly ClubModel _clubs = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly StubClubs _service = new();
    /// <summary>
    /// Collects what NamePlayerSignal dispatches, in order, through the listener added in the
    /// constructor.
    /// </summary>
    private readonly List<string> _names = new();

    public ClubRuleTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Gateway.Gateway.ResetStatics();
        Prefs.DeleteAll();
        _binder.Bind<IPlayerModel>().ToValue(_players);
        _binder.Bind<IClubModel>().ToValue(_clubs);
        _binder.Bind<IAnalyticsService>().ToValue(_analytics);
        _binder.Bind<IClubService>().ToValue(_service);
        _binder.Bind<IConfigurationModel>().ToValue(new ConfigurationModel());
        _binder.Bind<INotificationService>().ToValue(new FakeNotifications());
        // The signals have to be singletons: the listener below and the command injected later
        // must get the same NamePlayerSignal, or _names would stay empty.
        foreach (var signal in new[] { typeof(ClubUpdatedSignal), typeof(LoginStepStartedSignal), typeof(NamePlayerSignal), typeof(PlayerUpdatedSignal) })
            _binder.Bind(signal).ToSingleton();
        _binder.GetInstance<NamePlayerSignal>().AddListener(_names.Add);
        // LoadClub copies this player into the club it builds, so the player must be in the model
        // before any test body runs.
        _players.MyPlayer = new PlayerVO { id = ObjectId.FromString("me") };
    }

    public void Dispose() => Prefs.DeleteAll();

    /// <summary>
    /// Reads the result as soon as Run returns and pumps no frames, so it only suits commands that
    /// call back synchronously. The stub service does; a command that answered later would leave
    /// the result null and Value would throw.
    /// </summary>
    private bool Run(Command command)
    {
        _binder.Inject(command);
        bool? result = null;
        command.Run(r => result = r);
        return result!.Value;
    }

    private void LoadClub(int step, int lastSeasonStep)
    {
        _service.Club = new ClubVO { id = ObjectId.FromString("c1"), name = "Club", leagueStep = step, lastSeasonLeagueStep = lastSeasonStep, player = _players.MyPlayer };
        Assert.True(Run(new LoadMyClubCommand()));
    }

    /// <summary>
    /// A lower step is better, and a report needs a last-season step as well as a step below the
    /// stored one, with 5 standing in when nothing is stored. So 3 after 4 is reported on a fresh
    /// device but not with 3 stored, 2 after 3 is reported over a stored 3, 3 with last season 0 is
    /// not reported, and 6 after 7 is not because 6 is not below 5.
    /// </summary>
    [Theory]
    [InlineData(3, 4, null, 3)]
    [InlineData(3, 4, 3, null)]
    [InlineData(4, 5, 3, null)]
    [InlineData(2, 3, 3, 2)]
    [InlineData(5, 0, null, null)]
    [InlineData(3, 0, null, null)]
    [InlineData(6, 7, null, null)]
    public void A_better_league_step_is_reported_once_per_device(int step, int lastSeasonStep, int? stored, int? reported)
    {
        if (stored is { } s) Prefs.SetInt(LoadMyClubCommand.LastReportedLeagueStepKey, s);
        LoadClub(step, lastSeasonStep);
        Assert.Equal(reported == null ? [] : [("reachedLeagueStep", reported.Value)], _analytics.Progressions);
        // A report also overwrites the stored step. 5 is both the last expected value and GetInt's
        // default, so a row without report or stored value passes whether the key is absent or
        // holds 5.
        Assert.Equal(reported ?? stored ?? 5, Prefs.GetInt(LoadMyClubCommand.LastReportedLeagueStepKey, 5));

        // the same step again reports nothing
        LoadClub(step, lastSeasonStep);
        Assert.Equal(reported == null ? 0 : 1, _analytics.Progressions.Count);
    }

    [Fact]
    public void A_club_without_a_country_tells_the_support_desk_null()
    {
        LoadClub(5, 0);
        Assert.Same(_service.Club, _clubs.MyClub);
        Assert.Null(_service.Club!.countryId);
        // the wrapper hands its metadata over when the desk installs (the first support screen)
        Pitchwarden.Game.Util.HelpShiftWrapper.ShowConversation();
        // The metadata can be sent more than once, so the latest call is the one read.
        var meta = (IDictionary<string, object?>)Pitchwarden.Platform.Services.SupportDesk.GetInstance().CallsOf("UpdateMetaData").Last().Arguments[0]!;
        // Missing ids are expected as the text "null", not as null references.
        Assert.Equal(("null", "null", "Club", "c1"), (meta["countryId"], meta["realmId"], meta["clubName"], meta["clubId"]));
    }

    /// <summary>
    /// An empty club name alone makes the command fail, and then nobody is named. Otherwise a
    /// manager with a Facebook id takes the first word of the first name, "Anna Maria" giving
    /// "Anna"; without an id or with an empty first name the club's name is used.
    /// </summary>
    [Theory]
    [InlineData("", "fb-1", "Anna Maria", null, false)]
    [InlineData("Harbour FC", "fb-1", "Anna Maria", "Anna", true)]
    [InlineData("Harbour FC", null, "Anna", "Harbour FC", true)]
    [InlineData("Harbour FC", "fb-1", "", "Harbour FC", true)]
    public void The_club_name_check_stops_an_unnamed_club_and_names_a_nameless_manager(string clubName, string? facebookId, string firstName,
        string? named, bool completes)
    {
        var me = _players.MyPlayer!;
        me.facebookData.id = facebookId;
        me.facebookData.first_name = firstName;
        _clubs.MyClub = new ClubVO { id = ObjectId.FromString("c1"), name = clubName };
        Assert.Equal(completes, Run(new ValidateClubNameCommand()));
        Assert.Equal(named == null ? [] : [named], _names);

        // a manager with a name keeps it
        _names.Clear();
        // The second run changes only the display name: the result must stay as it was, while no
        // name is dispatched any more.
        me.displayName = "Kim";
        Assert.Equal(completes, Run(new ValidateClubNameCommand()));
        Assert.Empty(_names);
    }

    /// <summary>
    /// Each callback is invoked inside the call itself, which is what lets Run read its result at
    /// once. No method uses its error callback.
    /// </summary>
    private sealed class StubClubs : IClubService
    {
        /// <summary>
        /// Must be set before a club is loaded, because LoadClub hands it on even when it is null.
        /// </summary>
        public ClubVO? Club;

        public void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback) => successCallback(Club!);
        public void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback) => successCallback([]);
        public void SetupClub(string clubName, string logoName, string cityName, Rgba? p, Rgba? s, Rgba? t, string jerseyName,
            Action<string, string> successCallback, Action<GSData> errorCallback) => successCallback(clubName, logoName);
        public Dictionary<string, ClubVO> GetCachedClubs() => new();
    }
}
