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
public sealed class ByHandSessionTests() : SessionTest("byhand")
{
    private readonly UiManualInput _input = new();
    private HeadlessHost _host = null!;

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    private static MenuContentView Content() =>
        GameObject.FindObjectsOfType<MenuContentView>().First(v => v.GameObject.Name == "Content" && v.GameObject.Parent?.Parent?.Name == "GameContext");

    private static string? Shown() => Content().currentView?.Name;

    private static Vector2 Centre(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return UiRoot.Find(target)!.UiToScreen(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    // whole on the screen, below the header
    private static bool OnScreen(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return rect.X >= -640 && rect.Right <= 640 && rect.Y >= -360 && rect.Bottom <= 360 - HeaderTemplate.BarHeight;
    }

    private static bool Across(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return rect.X >= -640 && rect.Right <= 640;
    }

    /// <summary>Scrolls the tile's row sideways and then the page down until the whole tile shows, as drags would.</summary>
    private void Reveal(GameObject tile)
    {
        for (var holder = tile.Parent; holder != null && !OnScreen(tile); holder = holder.Parent)
        {
            if (holder.GetComponent<UiScrollView>() is not { } view) continue;
            // a row is scrolled until the tile stands whole across, the page until it stands whole on the screen
            var sideways = view.MovementType == UiScrollView.Movement.Horizontal;
            for (var step = 0; !(sideways ? Across(tile) : OnScreen(tile)) && step <= 10; step++)
            {
                if (sideways) view.SetDragAmount(step / 10f, 0);
                else view.SetDragAmount(0, step / 10f);
                _host.RunFrames(1);
            }
        }
        Assert.True(OnScreen(tile), $"{tile.Name} cannot be scrolled onto the screen");
    }

    /// <summary>Presses and lets go over the middle of a widget, as a finger would.</summary>
    private void Tap(GameObject target)
    {
        _input.PointerPosition = Centre(target);
        _host.RunFrames(1);
        _input.PointerDown = true;
        _host.RunFrames(1);
        _input.PointerDown = false;
        _host.RunFrames(1);
    }

    private void Press(UiKey key)
    {
        _input.Press(key);
        _host.RunFrames(1);
    }

    private bool Settled(string screen) => Settled(s => s == screen);

    private bool Settled(Func<string?, bool> shown) =>
        _host.RunUntil(() => shown(Shown()) && Content().GetComponent<ContentTweener>() is { tweeningIn: false, tweeningOut: false }, 600);

    /// <summary>Signs in as a guest, names manager and club by typing and founds the club; ends on the home screen.</summary>
    private void FoundTheClub()
    {
        Launch();
        ClubSetupView? setup = null;
        Assert.True(_host.RunUntil(() => (setup = GameObject.FindObjectOfType<ClubSetupView>()) is { IsActiveAndEnabled: true }, 900));
        _host.RunFrames(30);
        Assert.Equal(2, GameObject.FindObjectsOfType<UiCamera>().Count);

        Tap(setup!.managerName!.GameObject);
        _input.Type("Kim Berger");
        _host.RunFrames(1);
        Tap(setup.clubName!.GameObject);
        Press(UiKey.SelectAll);
        _input.Type("Harbour Lions");
        _host.RunFrames(1);
        Assert.Equal("Harbour Lions", setup.clubName.Value);
        Tap(setup.GameObject.Find("SubmitButton")!);
        Assert.True(Settled(HomeTemplate.TemplateName), $"after founding: {Shown()}");
        _host.RunFrames(30);
        Assert.Equal("Harbour Lions", Get<IClubModel>().MyClub.name);
        Assert.Equal("Kim Berger", Get<IPlayerModel>().MyPlayer!.displayName);
        if (!SkipTutorial) return;
        // past the tutorial the starter offer opens over the home screen once its picture is in; closed by its button
        // the overlay's object stays inactive until it opens
        var offer = GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.Shop.View.SpecialOfferView>(includeInactive: true)!;
        Assert.True(_host.RunUntil(() => offer.content != null && offer.GameObject.ActiveSelf, 3000), "the starter offer does not open");
        _host.RunFrames(10);
        Tap(offer.content!.Find("CloseButton")!);
        Assert.True(_host.RunUntil(() => offer.content == null, 60));
        // then the day's login bonus, which waited behind the offer: claimed and closed by its buttons
        var bonus = GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.DailyLoginBonus.View.DailyLoginBonusView>(includeInactive: true)!;
        Assert.True(_host.RunUntil(() => bonus.rewardRenderer is { GameObject.ActiveInHierarchy: true }, 600), "the daily login bonus does not open");
        _host.RunFrames(10);
        Tap(bonus.rewardRenderer!.applyRewardButton!.GameObject);
        _host.RunFrames(60);
        Tap(bonus.rewardRenderer!.closeButton!.GameObject);
        Assert.True(_host.RunUntil(() => bonus.rewardRenderer == null, 60));
    }

    /// <summary>A start of the program with --guest, up to the game scene.</summary>
    private void Launch()
    {
        _host = StartAsGuest();
        // as the program's start does
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        LoadWithBackend(LoginBootstrap.SceneName);
        // one window input for both scenes' cameras, as on the desktop
        UiCamera.SharedSource = _input;
        Assert.True(_host.RunUntil(InGame, 3000));
    }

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
        Assert.True(_host.RunUntil(() => Get<ITutorialModel>().tutorialInstance is { isFinished: true, isChapterFinished: true }, 600));
        _host.RunFrames(120);
        Assert.Null(GameObject.FindObjectOfType<TutorialStepView>()!.tsRenderer);
        Assert.False(GameObject.FindObjectOfType<TutorialStepView>()!.interactionBlocker!.ActiveSelf);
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
