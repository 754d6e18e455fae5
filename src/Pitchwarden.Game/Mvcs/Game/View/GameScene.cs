using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.TaskExecution.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Loc = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// The game scene "gameScene": the root object "GameContext" with its bootstrap, and the layers from back to front:
/// 3D city, content area, header, overlays, tutorial; dialogs and toasts come on top.
/// </summary>
public static class GameScene
{
    public const string SceneName = "gameScene";
    public const string RootName = "GameContext";
    public const string StartPagePath = "Prefabs/Menus/GameShellStart";

    public static void Build(Scene scene)
    {
        var root = new GameObject(RootName);
        root.AddComponent(new GameBootstrap());
        root.AddComponent(new TaskExecutionBootstrap());
        var ui = new GameObject("UI", root);
        // After the login scene its own root clears the screen; alone, this one does.
        ui.AddComponent(new UiRoot { ClearColour = GameObject.FindObjectOfType<UiRoot>() == null ? Theme.Background : null });
        ui.AddComponent(new UiCamera());
        var uiRoot = ui.GetComponent<UiRoot>()!;

        var cityLayer = Layer(ui, "City", 0);
        var content = Layer(ui, "Content", 10);
        var tweener = content.AddComponent(new ContentTweener());
        ConfigureTransitions(tweener);
        content.AddComponent(new MenuContentView());
        // a league's start and end open their screens with that league
        new GameObject("SignalContentLoader", content).AddComponent(new SignalContentLoaderView
        {
            leagueStartedContextPrefab = LeagueScreens.LeagueStartedScreen(),
            leagueFinishedContextPrefab = LeagueScreens.LeagueFinishedScreen(),
        });
        var header = Layer(ui, "Header", 20);
        HeaderTemplate.Build(header);
        var overlays = Layer(ui, "Overlays", 30);
        overlays.AddComponent(new OverlayCoordinatorView());
        Shop.View.SpecialOfferScreens.Build(overlays);
        DailyLoginBonus.View.DailyLoginBonusScreens.Build(overlays);
        new GameObject("TrainingsCampSpawn", overlays).AddComponent(new Pitchwarden.Game.Mvcs.TrainingsCamp.View.TrainingsCampSpawnView
        {
            trainingsCampPrefab = Pitchwarden.Game.Mvcs.TrainingsCamp.View.TrainingsCampScreen.Overlay,
        });
        var tutorial = Layer(ui, "Tutorial", 40);
        Tutorial.View.TutorialTemplates.Build(tutorial, ui);
        Tutorial.View.TutorialTemplates.BuildAssistant(tutorial, ui);
        new GameObject("ClubCreationRequire", tutorial).AddComponent(new ClubCreationRequireView { prefabNameForResourceLoading = Club.View.ClubSetupScreens.Name });
        new GameObject("FieldPlayerLevelup", root).AddComponent(new Pitchwarden.Game.Mvcs.FieldPlayer.View.FieldPlayerLevelupView());
        // the game scene's own dialogs, drawn above its screens: the login scene's factory draws below them
        var dialogs = new GameObject("Dialogs", ui).AddComponent(new UiMessageFactory { useStatic = true }).UseDefaultTemplates();
        // a toast that names a screen opens it when tapped
        dialogs.infoMessage = ToastMenuLink.Linked(DialogTemplates.Toast, (MenuLinkOptions.Inbox, Inbox.View.InboxScreen.Template));
        Rumor.View.RumorTemplates.Build(ui);
        new GameObject("SystemMessage", root).AddComponent(new Inbox.View.SystemMessageView { showUpdateAndNotBlockingMessage = true });
        _ = uiRoot;
        CityScene.Build(root, cityLayer, header);
    }

    private static GameObject Layer(GameObject ui, string name, int depth)
    {
        var go = new GameObject(name, ui);
        go.AddComponent(new UiPanel { Depth = depth });
        var area = go.AddComponent(new UiWidget());
        area.SetAnchor(ui);
        return go;
    }

    // Screens fade and grow slightly in, and fade out a little smaller; going back mirrors it.
    private static void ConfigureTransitions(ContentTweener t)
    {
        var seconds = Theme.AnimSeconds;
        t.inTransitionForward = new TransitionConfig { duration = seconds, fromAlpha = 0, toAlpha = 1, fromScale = new Vector2(0.96f), toScale = Vector2.One };
        t.outTransitionForward = new TransitionConfig { duration = seconds, fromAlpha = 1, toAlpha = 0, fromScale = Vector2.One, toScale = new Vector2(1.04f) };
        t.inTransitionBackward = new TransitionConfig { duration = seconds, fromAlpha = 0, toAlpha = 1, fromScale = new Vector2(1.04f), toScale = Vector2.One };
        t.outTransitionBackward = new TransitionConfig { duration = seconds, fromAlpha = 1, toAlpha = 0, fromScale = Vector2.One, toScale = new Vector2(0.96f) };
    }

    /// <summary>
    /// The first page until the city opens the home screen after its intro: the club's shell, quiet and empty.
    /// </summary>
    public static Prefab StartPage() =>
        Prefabs.GetOrRegister(StartPagePath, BuildStartPage);

    private static GameObject BuildStartPage()
    {
        var page = new GameObject("GameShellStart");
        page.AddComponent(new UiWidget()).ResetAnchors();
        var card = new GameObject("Card", page);
        card.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Depth = 1, Width = 560, Height = 260 });
        var badge = new GameObject("Badge", card);
        UiTransform.Of(badge).LocalPosition = new Vector2(0, 60);
        badge.AddComponent(new UiSprite { SpriteName = "circle", Color = Theme.Primary, Depth = 2, Width = 72, Height = 72 });
        var title = new GameObject("Title", card);
        UiTransform.Of(title).LocalPosition = new Vector2(0, -10);
        title.AddComponent(new UiLabel { Text = "Pitchwarden", FontSize = Theme.FontTitle, Bold = true, Depth = 2, Width = 520, Height = 44, Alignment = UiLabel.HAlign.Center });
        var line = new GameObject("Line", card);
        UiTransform.Of(line).LocalPosition = new Vector2(0, -62);
        line.AddComponent(new UiLabel
        {
            Text = Loc.Get("game_shell_start_body") ?? "", FontSize = Theme.FontBody, Color = Theme.TextMuted, Depth = 2,
            Width = 500, Height = 56, Alignment = UiLabel.HAlign.Center,
        });
        // the home screen's squad-dynamic tile, shown here until the home screen exists
        var tileSlot = new GameObject("SquadDynamicTileSlot", page);
        UiTransform.Of(tileSlot).LocalPosition = new Vector2(0, -220);
        tileSlot.AddComponent(new SquadDynamicTileSlot());
        return page;
    }
}
