using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A fresh guest start opens the home screen by name; its tiles show the server's club and squad and the missing-data states.</summary>
public sealed class HomeSessionTests() : SessionTest("home")
{
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static GameObject? Home() => GameObject.FindObjectOfType<HomeBootstrap>()?.GameObject;

    private static string Text(GameObject home, string path) => home.Find(path)!.GetComponent<UiLabel>()!.Text;

    [Fact]
    public void A_fresh_guest_opens_the_home_with_the_servers_club_and_squad_and_the_missing_data_states()
    {
        var host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        host.RunFrames(1);
        var binder = Context.FirstContext!.InjectionBinder;
        var reached = host.RunUntil(() => Home() != null && InGame(), 4000);
        Assert.True(reached, string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var home = Home()!;
        host.RunFrames(2);
        host.RunFrames(30);

        var squad = binder.GetInstance<ISquadModel>().MySquad!;
        const string tiles = "Page/RowSquad/Tiles/Grid/";
        Assert.Equal(squad.Count + " players", Text(home, tiles + "SquadTile/Players"));
        Assert.Equal("0 injured", Text(home, tiles + "SquadTile/Injured"));
        // the squad has players, so its chemistry shows, as a percentage with its bar
        Assert.EndsWith("%", Text(home, tiles + "SquadDynamicTile/Amount"));
        // a club starts with two youth players
        Assert.Equal("2 talents", Text(home, tiles + "YouthAcademyTile/Players"));
        Assert.Equal("NO TRANSFER WINDOWS YET", Text(home, tiles + "TransferTile/StateLabel"));
        Assert.True(home.Find(tiles + "TransferTile/LockedOverlay")!.ActiveSelf);
        Assert.False(home.Find(tiles + "TrainingsCampTile")!.ActiveSelf);

        const string club = "Page/RowClub/Tiles/Grid/";
        // the welcome letters of a new club, all unread
        var letters = Backend!.Server.World.LettersOf(binder.GetInstance<IPlayerModel>().MyPlayer!.id!.ToString()!);
        Assert.Contains(letters, l => l.GetString("letterType") == "Welcome");
        Assert.Equal(letters.Count + " UNREAD", Text(home, club + "InboxTile/Unread"));
        Assert.Equal(" not reached yet", Text(home, club + "TrophyTile/Label0"));
        Assert.Equal("Cup", Text(home, club + "CupTile/Headline"));
        Assert.Equal("Coming up", Text(home, club + "CupTile/Status"));
        Assert.False(home.Find(club + "OfferTile")!.ActiveSelf);

        // the start-up skips the league of an unnamed club; only a slot of the day played already brings it (its
        // results go to the league's managers), with the club's matches and its place
        const string matches = "Page/RowMatches/Tiles/Grid/";
        var played = binder.GetInstance<Pitchwarden.Game.Mvcs.LiveMatch.Model.Api.IMatchModel>().GetAll().Any(m => m.isFinished);
        Assert.Equal(played, home.Find(matches + "LastMatchTile")!.ActiveSelf);
        Assert.Equal(!played, home.Find(matches + "NextMatchTile/NextMatch/SeasonEnded")!.ActiveSelf);
        Assert.StartsWith("Team strength ", Text(home, matches + "LineupTile/Strength"));

        Assert.Equal(4, home.Find("Page/RowStaff/Tiles/Grid")!.Children.Count(c => c.ActiveSelf && c.Name.StartsWith("StaffTile_", StringComparison.Ordinal)));

        var myClub = binder.GetInstance<IClubModel>().MyClub;
        var status = home.Find("Page/ClubStatus")!.GetComponent<ClubStatusView>()!;
        Assert.Same(myClub, status._club);
        // the buildings count too: every level's rank value, half a million each
        var buildings = ClubStatusMediator.BuildingsValue(binder.GetInstance<Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingInstanceVO>>()
            .GetAll().Select(i => i.building?.properties?.rankValue ?? 0));
        Assert.True(buildings > 0);
        var millions = ClubStatusView.ClubValueMillions(ClubStatusView.TeamValueOf(squad), buildings);
        Assert.Equal($"Club value {millions} M", Text(home, "Page/ClubStatus/ValuePlate/ClubValue"));
        Assert.Equal($"Division {myClub.leagueStep}", Text(home, "Page/ClubStatus/LeagueStep"));
        Assert.False(home.Find("Page/ClubStatus/Rank")!.ActiveSelf);
    }
}
