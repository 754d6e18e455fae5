/*
 * Opens the home screen of a fresh guest session and follows its lineup tile to the lineup screen.
 * ScreenRegistry is static state, so it is cleared before the screens are registered and again on
 * disposal; the requested screen has to be set before the first scene loads.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Game.Mvcs.Lineup.View;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The home screen's lineup tile is the way to the lineup screen.</summary>
public sealed class HomeLineupTileTests() : SessionTest("home-tile")
{
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    [Fact]
    public void A_tap_on_the_lineup_tile_opens_the_lineup_screen()
    {
        var host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<HomeBootstrap>() != null, 3000));
        host.RunFrames(60);
        var home = GameObject.FindObjectOfType<HomeBootstrap>()!.GameObject;
        var tile = home.Find("Page/RowMatches/Tiles/Grid/LineupTile")!;
        // Proves that no lineup view exists yet, so the one found later comes from the click.
        Assert.Null(GameObject.FindObjectOfType<LineupSlotsView>());
        tile.GetComponent<UiButton>()!.Click();
        // The condition stays false while there is no view and while the view has no data.
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<LineupSlotsView>()?.Data != null, 600));
    }
}
