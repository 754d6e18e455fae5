using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Main.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Desktop;

/// <summary>Every scene the program can start in, by name. The first one registered is where a plain start begins.</summary>
public static class Scenes
{
    public static void RegisterAll()
    {
        SceneManager.Register(LoginBootstrap.SceneName, LoginScene.Build);
        SceneManager.Register(StartScreen.SceneName, StartScreen.Build);
        // After login it is loaded next to the login scene; started alone it runs a mock session.
        SceneManager.Register(GameScene.SceneName, GameScene.Build);
        // The main entry without the login scene: a mock session.
        SceneManager.Register("main", _ => new GameObject("MainBootstrap").AddComponent<MainBootstrap>());
        SceneManager.Register(Pitchwarden.Platform.Ui.UiGallery.SceneName, Pitchwarden.Platform.Ui.UiGallery.Build);
        SceneManager.Register(DialogsDemo.SceneName, DialogsDemo.Build);
        SceneManager.Register(NavigationDemo.SceneName, NavigationDemo.Build);
        SceneManager.Register(HeaderDemo.SceneName, HeaderDemo.Build);
        SceneManager.Register(ListGallery.SceneName, ListGallery.Build);
        SceneManager.Register(ListBench.SceneName, ListBench.Build);
        SceneManager.Register(PlayerLooks.SceneName, PlayerLooks.Build);
        SceneManager.Register(Pitchwarden.Game.Mvcs.LiveMatch3.View3d.PitchReplayScene.SceneName, Pitchwarden.Game.Mvcs.LiveMatch3.View3d.PitchReplayScene.Build);
    }
}
