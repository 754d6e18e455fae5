/*
 * Dispatches LoadSeasonSignal with a league and checks the effect on the season model, the
 * service, the update signal and the loan requests. The constructor wires an injection binder by
 * hand with real models, a fake service and the command under test, and attaches listeners that
 * record what is sent out. Because the fake service calls back inside the request, a load is
 * complete when Load returns and no frames are needed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Loan.Config;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Season;

/// <summary>Which season becomes current, against a league service that answers at once.</summary>
public sealed class LoadSeasonCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the binder, the models and the
    /// recording lists start out empty.
    /// </summary>
    private readonly InjectionBinder binder = new();
    private readonly SeasonModel seasons = new();
    private readonly LeagueModel leagues = new();
    private readonly FakeLeagueService service = new();
    private readonly List<SeasonVO> announced = new();
    private readonly List<string> errors = new();
    private readonly ClubModel clubs = new();
    private readonly List<string> loansAsked = new();

    public LoadSeasonCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // Binding to existing values lets the tests inspect the very objects that are injected
        // into the command.
        binder.Bind<ILeagueService>().ToValue(service);
        binder.Bind<ISeasonModel>().ToValue(seasons);
        binder.Bind<ILeagueModel>().ToValue(leagues);
        binder.Bind<IClubModel>().ToValue(clubs);
        // The signals have to be singletons: the listener added here and the code that dispatches
        // must get the same instance, or nothing would be heard.
        binder.Bind<LoadLoansByClubAndSeasonSignal>().ToSingleton();
        binder.GetInstance<LoadLoansByClubAndSeasonSignal>().AddListener((club, season) => loansAsked.Add($"{club.id} {season.id}"));
        binder.Bind<SeasonUpdatedSignal>().ToSingleton();
        binder.Bind<LoadSeasonSignal>().ToSingleton();
        // The command binder works on the same injection binder, so the signal that Load fetches
        // is the one that starts the command.
        new CommandBinder(binder).Bind<LoadSeasonSignal>().To<LoadSeasonCommand>();
        binder.GetInstance<SeasonUpdatedSignal>().AddListener(announced.Add);
        Log.MessageReceived += Record;
    }

    /// <summary>
    /// The log event is static and outlives the test, so the handler has to be detached or it would
    /// go on collecting errors from later tests.
    /// </summary>
    public void Dispose() => Log.MessageReceived -= Record;

    private void Record(LogLevel level, string text, string stack)
    {
        if (level == LogLevel.Error) errors.Add(text);
    }

    /// <summary>
    /// The time stamp marks the season as already read. One created with just an id counts as
    /// unread and is requested from the service.
    /// </summary>
    private static SeasonVO Read(string id) => new() { id = ObjectId.FromString(id), updateTimeStamp = 1 };

    private LeagueVO League(string id, SeasonVO? season) => new() { id = ObjectId.FromString(id), season = season, updateTimeStamp = 1 };

    private void Load(LeagueVO league) => binder.GetInstance<LoadSeasonSignal>().Dispatch(league);

    [Fact]
    public void ALeagueWithoutSeasonIsLoggedAndEndsWell()
    {
        // A missing season is logged as an error and the command ends without asking the service
        // or throwing.
        Load(League("l1", null));
        Assert.Contains("league.season was null", errors);
        Assert.Empty(service.Asked);
    }

    [Fact]
    public void AReadSeasonBecomesCurrentWhenNoneIsAndOtherwiseOnlyWithItsCurrentLeague()
    {
        // No season is current yet, so s1 is taken although l1 was never made the current league.
        var first = Read("s1");
        Load(League("l1", first));
        Assert.Same(first, seasons.Current);

        // the next season, read early through its task or a push, waits while its league is not the current one
        var next = Read("s2");
        var nextLeague = League("l2", next);
        Load(nextLeague);
        Assert.Same(first, seasons.Current);
        // The same league is loaded again with only this changed, which shows that the current
        // league is what lets s2 replace s1.
        leagues.Current = nextLeague;
        Load(nextLeague);
        Assert.Same(next, seasons.Current);
        // Both seasons were already read, so nothing is requested and no update is announced.
        Assert.Empty(service.Asked);
        Assert.Empty(announced);
    }

    [Fact]
    public void AnUnreadSeasonIsLoadedAndBecomesCurrentOnlyForTheCurrentLeague()
    {
        // Unlike a season that was already read, a loaded one does not fill an empty current place
        // by itself. s1 is stored in the model, but its league is not the current one, so Current
        // stays null.
        var other = League("l1", new SeasonVO { id = ObjectId.FromString("s1") });
        Load(other);
        Assert.Null(seasons.Current);
        Assert.True(seasons.ContainsId(ObjectId.FromString("s1")));

        var own = League("l2", new SeasonVO { id = ObjectId.FromString("s2") });
        leagues.Current = own;
        Load(own);
        Assert.Equal("s2", seasons.Current?.id?.ToString());
        Assert.Equal(["s1", "s2"], service.Asked);
        // The update is announced for both loaded seasons, whether or not they became current.
        Assert.Equal(["s1", "s2"], announced.Select(s => s.id!.ToString()));
        // without an own club there are no loans to ask for
        Assert.Empty(loansAsked);
    }

    [Fact]
    public void A_loaded_season_asks_for_the_own_clubs_accepted_loans_of_it()
    {
        clubs.MyClub = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = ObjectId.FromString("c1"), updateTimeStamp = 1 };
        // The league is not the current one here, yet the loans are still requested: having an own
        // club and a loaded season is enough.
        Load(League("l1", new SeasonVO { id = ObjectId.FromString("s1") }));
        Assert.Equal(["c1 s1"], loansAsked);
    }

    /// <summary>
    /// Answers with success before the call returns and never uses the error callback.
    /// LoadSeasonById notes the id and returns a new season object with a time stamp, so tests
    /// compare loaded seasons by id and not by reference.
    /// </summary>
    private sealed class FakeLeagueService : ILeagueService
    {
        public readonly List<string> Asked = new();

        public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) => success(null);

        public void LoadLeaguesByIds(List<ObjectId>? ids, Action<List<LeagueVO>> success, Action<GSData> error) => success(new());

        public void LoadSeasonById(ObjectId id, Action<SeasonVO?> success, Action<GSData> error)
        {
            Asked.Add(id.ToString());
            success(new SeasonVO { id = id, updateTimeStamp = 2 });
        }

        public void LoadLeagueConfiguration(Action<List<LeagueStepPropertyVO>> success, Action<GSData> error) => success(new());
    }
}
