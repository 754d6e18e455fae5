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
/// A session driven as a person drives it: the pointer and the keys alone, through the login and the game scene.
/// </summary>
public abstract class ManualSessionTest(string folderName) : SessionTest(folderName)
{
    protected readonly UiManualInput _input = new();
    protected HeadlessHost _host = null!;

    /// <summary>When set, the embedded server runs on this clock too, so moving it on moves the game and the server.</summary>
    protected FakeDeviceClock? SessionClock { get; set; }

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    protected static MenuContentView Content() =>
        GameObject.FindObjectsOfType<MenuContentView>().First(v => v.GameObject.Name == "Content" && v.GameObject.Parent?.Parent?.Name == "GameContext");

    protected static string? Shown() => Content().currentView?.Name;

    protected static Vector2 Centre(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return UiRoot.Find(target)!.UiToScreen(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    // whole on the screen, below the header
    protected static bool OnScreen(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return rect.X >= -640 && rect.Right <= 640 && rect.Y >= -360 && rect.Bottom <= 360 - HeaderTemplate.BarHeight;
    }

    protected static bool Across(GameObject target)
    {
        var rect = target.GetComponent<UiWidget>()!.WorldRect;
        return rect.X >= -640 && rect.Right <= 640;
    }

    /// <summary>Scrolls the tile's row sideways and then the page down until the whole tile shows, as drags would.</summary>
    protected void Reveal(GameObject tile)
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
    protected void Tap(GameObject target)
    {
        _input.PointerPosition = Centre(target);
        _host.RunFrames(1);
        _input.PointerDown = true;
        _host.RunFrames(1);
        _input.PointerDown = false;
        _host.RunFrames(1);
    }

    protected void Press(UiKey key)
    {
        _input.Press(key);
        _host.RunFrames(1);
    }

    protected bool Settled(string screen) => Settled(s => s == screen);

    protected bool Settled(Func<string?, bool> shown) =>
        _host.RunUntil(() => shown(Shown()) && Content().GetComponent<ContentTweener>() is { tweeningIn: false, tweeningOut: false }, 600);

    /// <summary>Signs in as a guest, names manager and club by typing and founds the club; ends on the home screen.</summary>
    protected void FoundTheClub()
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
        Assert.True(CloseOverlay());
        // then the day's login bonus, which waited behind the offer: claimed and closed by its buttons
        var bonus = GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.DailyLoginBonus.View.DailyLoginBonusView>(includeInactive: true)!;
        Assert.True(_host.RunUntil(() => bonus.rewardRenderer is { GameObject.ActiveInHierarchy: true }, 600), "the daily login bonus does not open");
        _host.RunFrames(10);
        Assert.True(CloseOverlay());
    }

    /// <summary>
    /// Closes the starter offer by its button, or claims the day's login bonus and closes it, whichever shows;
    /// false when neither does.
    /// </summary>
    protected bool CloseOverlay()
    {
        var offer = GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.Shop.View.SpecialOfferView>(includeInactive: true);
        if (offer is { content: not null, GameObject.ActiveSelf: true })
        {
            Tap(offer.content!.Find("CloseButton")!);
            Assert.True(_host.RunUntil(() => offer.content == null, 60));
            return true;
        }
        var bonus = GameObject.FindObjectOfType<Pitchwarden.Game.Mvcs.DailyLoginBonus.View.DailyLoginBonusView>(includeInactive: true);
        if (bonus?.rewardRenderer is not { GameObject.ActiveInHierarchy: true }) return false;
        Tap(bonus.rewardRenderer!.applyRewardButton!.GameObject);
        _host.RunFrames(60);
        Tap(bonus.rewardRenderer!.closeButton!.GameObject);
        Assert.True(_host.RunUntil(() => bonus.rewardRenderer == null, 60));
        return true;
    }

    /// <summary>A start of the program with --guest, up to the game scene.</summary>
    protected void Launch()
    {
        _host = StartAsGuest(SessionClock);
        // as the program's start does
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        if (SessionClock == null) LoadWithBackend(LoginBootstrap.SceneName);
        else
        {
            StartServerOn(SessionClock);
            SceneManager.Load(LoginBootstrap.SceneName);
        }
        // one window input for both scenes' cameras, as on the desktop
        UiCamera.SharedSource = _input;
        Assert.True(_host.RunUntil(InGame, 3000));
    }

    /// <summary>Presses over one object, moves the pointer over a few frames onto another and lets go there.</summary>
    protected void Drag(GameObject from, GameObject to)
    {
        var start = Centre(from);
        var end = Centre(to);
        _input.PointerPosition = start;
        _input.PointerDown = true;
        _host.RunFrames(2);
        // sideways first, as a hand leaves a list row
        _input.PointerPosition = start + new Vector2(end.X > start.X ? 24 : -24, 0);
        _host.RunFrames(2);
        for (var i = 1; i <= 12; i++)
        {
            _input.PointerPosition = Vector2.Lerp(start, end, i / 12f);
            _host.RunFrames(1);
        }
        _host.RunFrames(2);
        _input.PointerDown = false;
        _host.RunFrames(2);
    }
}
