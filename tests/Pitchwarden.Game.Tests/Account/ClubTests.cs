/*
 * Drives the club service and its commands through an AccountSession, which brings a server world,
 * a request log, a clock and recorded club updates and notifications. The constructor loads the
 * player, and each test loads the own club first, because the later steps read its id from the
 * model. Service answers and pushes arrive only while the session runs, so tests start a call, run
 * until its callback or update shows up, and then compare the client's state with the server's
 * records or the logged requests.
 */
using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Game.Tests.Account;

/// <summary>The own club at start-up, club set-up, clubs by id and their cache, and the name check.</summary>
public sealed class ClubTests : IDisposable
{
    private readonly AccountSession _s = new();

    /// <summary>
    /// The player has to be in the model before LoadMyClubCommand runs, since the loaded club is
    /// tied to that player object.
    /// </summary>
    public ClubTests() => Assert.True(_s.Run(new LoadPlayerCommand()));

    public void Dispose() => _s.Dispose();

    private IClubService Service => _s.Get<IClubService>();

    /// <summary>
    /// Hands the caller's own list to the service instead of a copy, so a test can see which ids
    /// the service removed from it. It returns once the success callback has run; an error answer
    /// or a wait that runs out fails the test.
    /// </summary>
    private List<ClubVO> LoadByIds(List<ObjectId> ids)
    {
        List<ClubVO>? clubs = null;
        Service.LoadClubsByIds(ids, c => clubs = c, e => Assert.Fail(e.JSON));
        Assert.True(_s.G.RunUntil(() => clubs != null));
        return clubs!;
    }

    /// <summary>
    /// Reads the league from the server's world, so it adds nothing to ClubRequests. It needs the
    /// own club loaded, and the result includes that club, which callers filter out when they want
    /// computer clubs.
    /// </summary>
    private List<ObjectId> LeagueClubIds() => _s.G.Server.World.LeagueOfClub(_s.Clubs.MyClub.id!)!.GetList("clubIds")!
        .Select(c => ObjectId.FromString(ObjectIds.FromRef(c as GSData))!).ToList();

    /// <summary>
    /// A running total since the session began, so a cache hit shows as an unchanged number.
    /// </summary>
    private int ClubRequests => _s.G.Endpoint.Events("getClubsByIds").Count();

    [Fact]
    public void The_club_step_loads_the_worlds_unnamed_club_and_keeps_its_copy()
    {
        Assert.True(_s.Run(new LoadMyClubCommand()));
        var club = _s.Clubs.MyClub;
        Assert.Equal(_s.G.Server.World.ClubOfManager(_s.UserId)!.GetGSData("_id")!.GetString("$oid"), club.id?.ToString());
        Assert.Equal(("", false), (club.name, club.isNpc));
        // The club refers to the model's player object itself, so both sides see the same manager
        // data.
        Assert.Same(_s.Players.MyPlayer, club.player);
        Assert.Contains(club, _s.ClubUpdates);
        // an unnamed club gets no away reminder
        Assert.DoesNotContain(_s.Notifications.Calls, c => c.Type == NotificationType.DAILY_LOGIN_REMINDER && c.Id == 1);

        // The cache holds one entry under the club's id. The entry and its player are separate
        // objects with the same ids, so a later assignment to the live club does not show in the
        // cached one.
        var cached = Assert.Single(Service.GetCachedClubs());
        Assert.Equal(club.id?.ToString(), cached.Key);
        Assert.NotSame(club, cached.Value);
        Assert.NotSame(_s.Players.MyPlayer, cached.Value.player);
        Assert.Equal(_s.UserId, cached.Value.player?.id?.ToString());
    }

    [Fact]
    public void Club_setup_round_trips_and_the_pushed_club_carries_its_colours()
    {
        Assert.True(_s.Run(new LoadMyClubCommand()));
        (string Name, string Logo)? reported = null;
        Service.SetupClub("  Harbour Lions ".Trim(), "clubLogos/logo_lion", "Harbour", new Rgba(0x1E, 0x3A, 0x8A), new Rgba(255, 255, 255),
            new Rgba(0xF5, 0x9E, 0x0B, 0x80), "jersey_hoops", (n, l) => reported = (n, l), e => Assert.Fail(e.JSON));
        // Two independent things are awaited: the set-up callback and a second club update. The
        // first update came from the load above, so without the count the last entry could still
        // be the unnamed club.
        Assert.True(_s.G.RunUntil(() => reported != null && _s.ClubUpdates.Count >= 2));
        Assert.Equal(("Harbour Lions", "clubLogos/logo_lion"), reported);
        var club = _s.ClubUpdates[^1];
        Assert.Same(_s.Clubs.MyClub, club);
        // Leaving out the fourth argument means full opacity, so the primary colour returns with
        // alpha 255, while the tertiary keeps its 0x80.
        Assert.Equal((new Rgba(0x1E, 0x3A, 0x8A, 255), new Rgba(0xF5, 0x9E, 0x0B, 0x80)), (club.primaryLogoColor, club.tertiaryLogoColor));
        Assert.Equal(("Harbour", "jersey_hoops", "clubLogos/logo_lion"), (club.city, club.jerseyName, club.newLogoName));
        Assert.Equal(["Harbour Lions"], club.nameHistory);
        var sent = _s.G.Endpoint.Events("setupUser").Single();
        // Colours travel as eight hex digits in the order red, green, blue, alpha: 0x1E, 0x3A,
        // 0x8A with alpha 255 becomes 1E3A8AFF.
        Assert.Equal(("1E3A8AFF", "FFFFFFFF", "F59E0B80"), (sent.GetString("primaryColor"), sent.GetString("secondaryColor"), sent.GetString("tertiaryColor")));

        // a named club gets the away reminder at every load, five days on
        Assert.True(_s.Run(new LoadMyClubCommand()));
        var away = _s.Notifications.Of(NotificationType.DAILY_LOGIN_REMINDER, 1);
        // 432,000 seconds are 5 × 24 × 3,600, used both as the delay and as the repeat interval.
        // The comparison is exact, so no clock time may pass between the load and this line.
        Assert.Equal((DateTimeUtil.LocalNow().AddSeconds(432_000), 432_000), (away.At, away.Interval));
        Assert.Equal("Harbour Lions", away.Parameters!["my_club_name"]);
        Assert.Equal(("notification_afk_reminder_headline", "notification_afk_reminder_body"), (away.Title, away.Body));
    }

    [Fact]
    public void Computer_clubs_come_from_the_cache_for_a_week_and_the_callers_list_shrinks()
    {
        Assert.True(_s.Run(new LoadMyClubCommand()));
        // An empty list is answered with an empty list and without a request.
        Assert.Empty(LoadByIds(new List<ObjectId>()));
        Assert.Equal(0, ClubRequests);

        var league = _s.G.Server.World.LeagueOfClub(_s.Clubs.MyClub.id!)!;
        var npcs = LeagueClubIds().Where(id => id != _s.Clubs.MyClub.id).Take(2).ToList();
        // Nothing here is cached yet, so one request covers all three ids and the clubs come back
        // in the order asked.
        var first = LoadByIds([npcs[0], _s.Clubs.MyClub.id!, npcs[1]]);
        Assert.Equal([npcs[0], _s.Clubs.MyClub.id!, npcs[1]], first.Select(c => c.id!));
        Assert.Equal(1, ClubRequests);

        // only cached ids: no request, and the list given is emptied
        var asked = new List<ObjectId> { npcs[0], npcs[1] };
        var second = LoadByIds(asked);
        Assert.Empty(asked);
        Assert.Equal(1, ClubRequests);
        // Clubs served from the cache come back in reverse: asking for npcs[0], npcs[1] yields
        // npcs[1], npcs[0].
        Assert.Equal([npcs[1], npcs[0]], second.Select(c => c.id!));

        // the own club is a manager's: always asked for; cached ones come first
        var third = LoadByIds([npcs[0], _s.Clubs.MyClub.id!]);
        Assert.Equal(2, ClubRequests);
        Assert.Equal([npcs[0], _s.Clubs.MyClub.id!], third.Select(c => c.id!));

        // another caching level misses every entry
        _s.Configuration.ServerCacheLevel = 2;
        LoadByIds([npcs[0]]);
        Assert.Equal(3, ClubRequests);

        // after a week the entry has run out
        _s.Configuration.ServerCacheLevel = 1;
        LoadByIds([npcs[1]]);
        _s.G.Clock.Advance(TimeSpan.FromDays(7.1));
        // The total is read afresh, so the check does not depend on whether the load before the
        // jump was a cache hit. 7.1 days is just past the week.
        var requests = ClubRequests;
        LoadByIds([npcs[1]]);
        Assert.Equal(requests + 1, ClubRequests);
    }

    [Fact]
    public void An_answer_without_a_club_is_an_error_and_a_foreign_push_leaves_the_copy_alone()
    {
        Assert.True(_s.Run(new LoadMyClubCommand()));
        // Taken before the pushes, so the comparison further down shows that neither of them
        // rewrote the stored own club.
        var copy = Prefs.GetString(ClubService.PLAYER_PREF_KEY_MY_CLUBS);
        var npc = LeagueClubIds().First(id => id != _s.Clubs.MyClub.id).ToString();
        var record = _s.G.Server.World.Club(npc)!.Set("name", "Pushed Rovers");
        _s.G.Server.Push(_s.UserId, ClubService.ClubUpdatedMessage, record);
        // A push without any club data must announce nothing. That is why two updates are expected
        // in the end: the own club's load and the renamed computer club.
        _s.G.Server.Push(_s.UserId, ClubService.ClubUpdatedMessage, new GSData());
        _s.G.RunMs(200);
        Assert.Equal("Pushed Rovers", _s.ClubUpdates[^1].name);
        Assert.Equal(2, _s.ClubUpdates.Count);
        Assert.Equal(copy, Prefs.GetString(ClubService.PLAYER_PREF_KEY_MY_CLUBS));

        // Only getClubByUser is answered here, with a well-formed response whose script data is
        // empty; other events yield null. The service has to turn the missing club into an error
        // callback instead of a success.
        _s.G.Endpoint.Intercept = r => r.GetString("eventKey") == "getClubByUser"
            ? new GSData().Set("@class", ".LogEventResponse").Set("scriptData", new GSData()) : null;
        GSData? error = null;
        Service.LoadClub(_s.Players.MyPlayer!, c => Assert.Fail("a club without record"), e => error = e);
        Assert.True(_s.G.RunUntil(() => error != null));
    }

    [Fact]
    public void Loading_a_club_by_id_adds_and_announces_it()
    {
        Assert.True(_s.Run(new LoadMyClubCommand()));
        var id = _s.Clubs.MyClub.id!;
        // The update from the first load has to go, because the wait below ends at the first entry
        // and the final check allows exactly one.
        _s.ClubUpdates.Clear();
        // The signal is bound to its command here, before the dispatch that should trigger it.
        _s.S.Commands.Bind<LoadClubSignal>().To<LoadClubCommand>();
        _s.Get<LoadClubSignal>().Dispatch(id);
        Assert.True(_s.G.RunUntil(() => _s.ClubUpdates.Count > 0));
        // MyClub is read after the load, so this shows that the announced club and the model's own
        // club are one object.
        Assert.Same(_s.Clubs.MyClub, Assert.Single(_s.ClubUpdates));
    }
}
