using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Platform.Services;

using Pitchwarden.Game.Util.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A new manager's first minutes through the pointer and the keys alone, with the login and the game scene both
/// running: name the club by typing, found it, open the home tiles and come back by the header and by Escape.
/// </summary>
public sealed class ByHandSessionTests() : ManualSessionTest("byhand")
{
    /// <summary>Waits for the tutorial's bubble, presses its button and gives back the text key it showed.</summary>
    private string ReadBubble()
    {
        TutorialStepView? view = null;
        Assert.True(_host.RunUntil(() => (view = GameObject.FindObjectOfType<TutorialStepView>())?.tsRenderer is { GameObject.ActiveInHierarchy: true }, 900),
            "no tutorial bubble shows");
        _host.RunFrames(5);
        var bubble = view!.tsRenderer!;
        Tap(bubble.continueButton!.GameObject);
        Assert.True(_host.RunUntil(() => view.tsRenderer != bubble, 60));
        return bubble.Data!.locaKey!;
    }

    [Fact]
    public void After_founding_the_tutorial_plays_its_two_first_sequences_credits_their_rewards_and_a_restart_takes_up_the_running_one()
    {
        SkipTutorial = false;
        FoundTheClub();
        var money = Get<IPlayerModel>().MyPlayer!.currency1;
        Assert.Equal(["tutorial_basics_1_1", "tutorial_basics_1_2", "tutorial_basics_1_3"], [ReadBubble(), ReadBubble(), ReadBubble()]);
        // the first sequence's end reloads the club and starts the second one by itself
        var tutorial = Get<ITutorialModel>();
        Assert.True(_host.RunUntil(() => tutorial.tutorialInstance is { isFinished: false, sequence.id: { } id } && id.ToString() == "Basics_2", 600));
        Assert.True(_host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.currency1 == money + 250_000, 300));
        Assert.Equal("tutorial_basics_2_1", ReadBubble());

        // a new start takes up the running sequence from its beginning: steps within it are the client's alone
        Stop();
        Launch();
        Assert.Equal(["tutorial_basics_2_1", "tutorial_basics_2_2"], [ReadBubble(), ReadBubble()]);
        Assert.True(_host.RunUntil(() => Get<ITutorialModel>().tutorialInstance is { isFinished: true, sequence.id: { } id } && id.ToString() == "Basics_2", 600));
        _host.RunFrames(120);
        Assert.Null(GameObject.FindObjectOfType<TutorialStepView>()!.tsRenderer);
        Assert.False(GameObject.FindObjectOfType<TutorialStepView>()!.interactionBlocker!.ActiveSelf);
        // between sequences the home screen's tutorial button stands at the second of the chapter's five and offers the third
        var button = GameObject.FindObjectOfType<TutorialSequenceView>(true)!;
        Assert.True(button.GameObject.ActiveInHierarchy);
        Assert.Equal("2/5", button.label!.Text);
        Assert.True(button.button!.IsEnabled);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_manager_types_his_names_founds_the_club_and_leaves_every_screen_by_back_or_Escape()
    {
        FoundTheClub();

        // the founded club's home is the root: the menu shows, not the back button
        var header = GameObject.FindObjectOfType<HeaderView>()!;
        Assert.True(header.menuButton!.ActiveSelf);
        Assert.False(header.backButton!.ActiveSelf);

        var home = Content().currentView!;
        // every tile on the screen takes the pointer itself, also the live match's button once it shows
        var camera = UiCamera.Main!;
        foreach (var tile in home.Find("Page")!.GetComponentsInChildren<UiCollider>().Select(c => c.GameObject).Where(g => g.Parent?.Name == "Grid"))
            if (OnScreen(tile)) Assert.Same(tile, camera.HitObject(Centre(tile)));
        var live = home.Find("Page/RowMatches/Tiles/Grid/NextMatchTile/LiveMatch")!;
        live.SetActive(true);
        _host.RunFrames(1);
        Assert.Same(live.Find("LiveMatchLink"), camera.HitObject(Centre(live.Find("LiveMatchLink")!)));
        live.SetActive(false);
        _host.RunFrames(1);
        string[] tiles =
        [
            "Page/RowMatches/Tiles/Grid/NextMatchTile", "Page/RowMatches/Tiles/Grid/LeagueTableTile", "Page/RowMatches/Tiles/Grid/LineupTile",
            "Page/RowMatches/Tiles/Grid/PreparationTile",
            "Page/RowSquad/Tiles/Grid/SquadTile", "Page/RowSquad/Tiles/Grid/SquadDynamicTile", "Page/RowSquad/Tiles/Grid/YouthAcademyTile",
        ];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = home.Find(tiles[i])!;
            var target = tile.GetComponent<MenuLinkView>()!.target!.Name;
            Reveal(tile);
            Tap(tile);
            Assert.True(Settled(target), $"{tiles[i]} opened {Shown()}, not {target}");
            Assert.True(header.backButton.ActiveSelf);
            // every other screen is left by the header's back button, the rest by Escape
            if (i % 2 == 0) Tap(header.backButton);
            else Press(UiKey.Escape);
            Assert.True(Settled(HomeTemplate.TemplateName), $"back from {target} shows {Shown()}");
        }

        // the club status opens the city, which Escape flies out of again, and its headline goes with it
        Tap(home.Find("Page/ClubStatus")!);
        Assert.True(Settled(s => s == null));
        _host.RunFrames(240);
        Assert.NotEqual("", header.headLine!.Text);
        Press(UiKey.Escape);
        Assert.True(Settled(HomeTemplate.TemplateName), $"back from the city shows {Shown()}");
        _host.RunFrames(240);
        Assert.Equal("", header.headLine.Text);

        // a tile whose screen has not come yet opens nothing (one of those on the screen, while any still waits)
        var waiting = home.Find("Page")!.GetComponentsInChildren<UiCollider>().Select(c => c.GameObject)
            .FirstOrDefault(g => g.Parent?.Name == "Grid" && WaitingControls.Rows.ContainsKey(g.Name) && OnScreen(g));
        if (waiting != null)
        {
            Tap(waiting);
            _host.RunFrames(30);
            Assert.Equal(HomeTemplate.TemplateName, Shown());
        }

        // inviting friends needs Facebook, which is not here: the tap says so instead of doing nothing
        var invite = home.Find("Page/RowClub/Tiles/Grid/InviteFriendsTile")!;
        Reveal(invite);
        Tap(invite);
        _host.RunFrames(30);
        Assert.Single(FacebookSdk.Invitations);
        var notice = Assert.Single(GameObject.FindObjectsOfType<UiModalMessage>());
        Assert.Contains("Facebook", notice.message!.Text, StringComparison.Ordinal);
        Tap(notice.noButton!.GameObject);
        _host.RunFrames(30);

        // the gear opens the settings, Escape leaves them
        Tap(header.GameObject.Find("Bar/SettingsButton")!);
        Assert.True(Settled(s => s is not null && s != HomeTemplate.TemplateName));
        Press(UiKey.Escape);
        Assert.True(Settled(HomeTemplate.TemplateName));

        // Escape at the root asks the quit question; Escape again answers no and keeps the game running
        Press(UiKey.Escape);
        _host.RunFrames(30);
        Assert.Single(GameObject.FindObjectsOfType<AbstractUIDecision>());
        Press(UiKey.Escape);
        _host.RunFrames(30);
        Assert.Empty(GameObject.FindObjectsOfType<AbstractUIDecision>());
        Assert.False(Engine.QuitRequested);
        Assert.Empty(Errors);
    }

    private static List<string> Cells<T>(GameObject table) where T : Behaviour =>
        table.GetComponentsInChildren<T>(true).Select(c => c.GameObject.GetComponentInChildren<UiLabel>(true)!.Text).ToList();

    [Fact]
    public void The_league_table_of_a_club_just_founded_shows_every_club_in_places_and_leaves_no_headline_behind()
    {
        FoundTheClub();
        var header = GameObject.FindObjectOfType<HeaderView>()!;
        var home = Content().currentView!;
        var clubs = Get<ILeagueModel>().Current!.statistics.Select(r => r!.club!.name.ToUpperInvariant()).ToList();
        Assert.Equal(10, clubs.Count);
        Assert.Contains("HARBOUR LIONS", clubs);

        // the tile's short table is drawn above the row of tiles it sits in, not hidden behind the cards
        var tile = home.Find("Page/RowMatches/Tiles/Grid/LeagueTableTile")!;
        var tilePanel = tile.GetComponentInChildren<LeagueTableView>()!.GameObject.GetComponentInChildren<UiPanel>()!;
        Assert.True(tilePanel.Depth > tile.GetComponentInParent<UiPanel>()!.Depth);
        Assert.Equal(clubs.Take(5), Cells<LeagueStatisticClubNameRenderer>(tilePanel.GameObject));

        Reveal(tile);
        Tap(tile);
        // the whole table at once, not a row a frame
        Assert.True(_host.RunUntil(() => Shown() == LeagueScreens.LeagueScreen().Name, 600));
        _host.RunFrames(2);
        var table = Content().currentView!.GetComponentInChildren<LeagueTableView>()!.GameObject;
        Assert.Equal(clubs, Cells<LeagueStatisticClubNameRenderer>(table));
        // nobody has a rank before the first match day: the places still count 1 to 10
        Assert.Equal(Enumerable.Range(1, 10).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), Cells<LeagueStatisticRankRenderer>(table));
        Assert.True(Settled(LeagueScreens.LeagueScreen().Name));
        Assert.Equal("5TH DIVISION", header.headLine!.Text);

        // the home screen has no headline of its own: the league's goes with its screen
        Press(UiKey.Escape);
        Assert.True(Settled(HomeTemplate.TemplateName));
        _host.RunFrames(30);
        Assert.Equal("", header.headLine.Text);
        Assert.Empty(Errors);
    }
}
