using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Cheat.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.Desktop;

/// <summary>
/// The header over a sample screen while its club money counts up from 5 M to 6 M, the developer panel and the
/// frame-rate display, to look at them before the game scene places the header. PITCHWARDEN_HEADER=city shows it
/// over a stand-in city instead: the background strip, the back button and the page dots of a paged view.
/// </summary>
public static class HeaderDemo
{
    public const string SceneName = "header-demo";

    public static void Build(Scene scene)
    {
        // A preview build's server in memory, so the frame-rate display shows and cheats reach a server.
        var backend = new EmbeddedBackend(new BackendServerOptions { DeveloperMode = BuildInfo.IsDevelopmentBuild });
        GS.Initialise(backend.Transport, new GSSettings { PreviewBuild = true });

        var ui = new GameObject("UI");
        ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());
        new GameObject("Dialogs", ui).AddComponent(new UiMessageFactory { useStatic = true }).UseDefaultTemplates();

        var player = new PlayerVO { standardMoney = 5_000_000, premiumMoney = 120 };
        var header = HeaderTemplate.Build(ui);
        header.playerData = player;
        header.oldCurrency1 = player.standardMoney;
        header.oldCurrency2 = player.premiumMoney;
        header.SetHeadline("Club overview", true);
        header.ShowGiftIcon(true);

        if (Environment.GetEnvironmentVariable("PITCHWARDEN_HEADER") == "city") CityStandIn(ui, header);
        else DeveloperPanel.Build(ui);
        ui.AddComponent(new FPSDisplay());
        ui.AddComponent(new PlayBackgroundSound());
        ui.AddComponent(new Driver { header = header });
    }

    // Bright blocks where the city will be, and three pages of tiles under the header's dots.
    private static void CityStandIn(GameObject ui, HeaderView header)
    {
        var sky = UiFactory.Sprite(ui, "Sky", "gradient", 1280, 720, Theme.Info, -10);
        _ = sky;
        for (var i = 0; i < 9; i++)
        {
            var block = UiFactory.Sprite(ui, "Building" + i, "panel", 90 + i % 3 * 30, 120 + i * 37 % 160, i % 2 == 0 ? Theme.Primary : Theme.Secondary, -5);
            block.Transform.LocalPosition = new Vector2(-560 + i * 140, -300 + (120 + i * 37 % 160) / 2f);
        }
        var view = UiFactory.ScrollView(ui, "Pages", 1280, 560, UiScrollView.Movement.Horizontal, 2);
        for (var i = 0; i < 3; i++)
        {
            var page = UiFactory.Widget(view.GameObject, "Page" + i, 1280, 560);
            page.Transform.LocalPosition = new Vector2(i * 1280, 0);
            var tile = UiFactory.Card(page.GameObject, "Tile", 360, 220, Theme.Panel, 3);
            tile.Transform.LocalPosition = new Vector2(-400, 120);
        }
        header.ShowHeaderBackground(true);
        header.ChangeBackButtonStatus(true);
        var dots = header.GameObject.GetComponentInChildren<UIScrollViewPosition>(true)!;
        dots.GameObject.SetActive(true);
        dots.ScrollView = view;
    }

    private sealed class Driver : Behaviour
    {
        public HeaderView header = null!;

        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            yield return new WaitForSeconds(0.3f);
            header.Data = new PlayerVO { standardMoney = 6_000_000, premiumMoney = 170 };
            SoundManager.Instance?.PlaySoundClip(GameSounds.Achievement, 0.4f, false);
        }
    }
}
