using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Transport;
using Pitchwarden.Game.Mvcs.Lineup.View;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The home screen's lineup tile is the way to the lineup screen.</summary>
public sealed class HomeLineupTileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-home-tile-").FullName;
    private EmbeddedBackend? _backend;

    public void Dispose()
    {
        LoginBootstrap.UseGuestOption(false);
        ScreenRegistry.Clear();
        Engine.Shutdown();
        GS.Reset();
        Pitchwarden.Game.Util.GameTimer.ResetClock();
        _backend?.Dispose();
        Log.DetachFile();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_tap_on_the_lineup_tile_opens_the_lineup_screen()
    {
        LoginBootstrap.UseGuestOption(true);
        var host = new HeadlessHost(new FakeDeviceClock(new DateTime(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        DataFolder.Open(_folder);
        Scenes.RegisterAll();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        var scene = SceneManager.RegisteredScenes.First();
        _backend = SessionStart.StartBackendFor(scene, DataFolder.Root, latencyMs: 20)!;
        SceneManager.Load(scene);
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<HomeBootstrap>() != null, 3000));
        host.RunFrames(60);
        var home = GameObject.FindObjectOfType<HomeBootstrap>()!.GameObject;
        var tile = home.Find("Page/RowMatches/Tiles/Grid/LineupTile")!;
        Assert.Null(GameObject.FindObjectOfType<LineupSlotsView>());
        tile.GetComponent<UiButton>()!.Click();
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<LineupSlotsView>()?.Data != null, 600));
    }
}
