/*
 * Checks how SceneManager loads, adds, switches and unloads scenes, and what happens to the
 * objects in them. The constructor resets the engine, empties the journal that all Probe objects
 * share, and registers two scenes whose builders each create one root object with a Probe. Tests
 * then read the manager's lists, the objects' state and the journal's OnDestroy entries.
 */
using Pitchwarden.Platform.Engine;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

public class SceneTests
{
    public SceneTests()
    {
        GameEngine.Reset(new FakeDeviceClock());
        // The journal is static, so entries from earlier tests would otherwise satisfy or break
        // the OnDestroy checks.
        Probe.Journal.Clear();
        SceneManager.Register("loginScene", _ => new GameObject("login").AddComponent<Probe>());
        SceneManager.Register("gameScene", _ => new GameObject("game").AddComponent<Probe>());
    }

    [Fact]
    public void LoadingAloneReplacesEveryOtherSceneButKeepsSurvivors()
    {
        var login = SceneManager.Load("loginScene");
        var keeper = new GameObject("keeper");
        keeper.DontDestroyOnLoad();
        // Only the parent is marked to survive; the child is kept because it hangs below it.
        var child = new GameObject("child", keeper);
        var loginRoot = Assert.Single(login.RootObjects());

        var game = SceneManager.Load("gameScene");

        // No frame has run since Load, so the old scene's objects are destroyed within that call.
        Assert.True(loginRoot.IsDestroyed);
        Assert.False(login.IsLoaded);
        Assert.Contains("login.OnDestroy", Probe.Journal);
        Assert.Same(game, SceneManager.ActiveScene);
        Assert.Equal([game], SceneManager.LoadedScenes);
        Assert.False(keeper.IsDestroyed || child.IsDestroyed);
        // A surviving object belongs to no scene, not to the newly loaded one.
        Assert.Null(child.Scene);
    }

    [Fact]
    public void AdditiveLoadKeepsTheActiveSceneUntilItIsMadeActive()
    {
        var login = SceneManager.Load("loginScene");
        var game = SceneManager.Load("gameScene", additive: true);

        Assert.Equal([login, game], SceneManager.LoadedScenes);
        Assert.Same(login, SceneManager.ActiveScene);
        Assert.Equal("game", Assert.Single(game.RootObjects()).Name); // built into its own scene
        Assert.Same(login, new GameObject("later").Scene);

        SceneManager.SetActiveScene(game);
        Assert.Same(game, new GameObject("after switch").Scene);
    }

    [Fact]
    public void UnloadDestroysOnlyThatScene()
    {
        SceneManager.Load("loginScene");
        var game = SceneManager.Load("gameScene", additive: true);
        SceneManager.SetActiveScene(game);
        GameEngine.RunFrames(1);

        SceneManager.Unload("gameScene");

        Assert.Equal(["loginScene"], SceneManager.LoadedScenes.Select(s => s.Name));
        // Unloading the active scene passes the active role to the one still loaded.
        Assert.Equal("loginScene", SceneManager.ActiveScene?.Name);
        Assert.Contains("game.OnDestroy", Probe.Journal);
        Assert.DoesNotContain("login.OnDestroy", Probe.Journal);
        Assert.NotNull(GameObject.FindByPath("login"));
        Assert.Null(GameObject.FindByPath("game"));
    }

    [Fact]
    public void ScenesKeepTheirRegistrationOrderAndUnknownNamesAreRefused()
    {
        Assert.Equal(["loginScene", "gameScene"], SceneManager.RegisteredScenes);
        Assert.Throws<ArgumentException>(() => SceneManager.Load("nowhere"));
        // A refused name must leave no half-loaded scene behind.
        Assert.Empty(SceneManager.LoadedScenes);
    }
}
