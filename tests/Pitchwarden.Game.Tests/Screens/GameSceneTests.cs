/*
 * Runs the real game scene on a fake clock and checks its start, its links and the signals that
 * open screens. StartGameScene clears the static registries, optionally loads a login scene first,
 * loads the game scene and returns its GameContext. Tests then take signals from that context's
 * injection binder, add listeners that record what is dispatched, and run frames wherever a result
 * comes later. OrderedGameContext appends recording commands to the start-up signals to show the
 * order in which they run.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Screens;

public class GameSceneTests
{
    /// <summary>
    /// The smallest menu context, used to see which bindings a feature context can reach from the
    /// contexts already running.
    /// </summary>
    private sealed class FeatureContext(ContextView view) : MenuContext(view);

    /// <summary>
    /// The length of the city's intro at 60 frames a second, plus half a second for the first
    /// screen to appear.
    /// </summary>
    private const int IntroFrames = (int)(Pitchwarden.Game.Mvcs.City.View.CityFlights.IntroSeconds * 60) + 30;

    /// <summary>
    /// Starts the scene either alone, where the context falls back to a mock session, or beside a
    /// login scene. Prefabs, menu cache and screen registry are static, so they are emptied before
    /// anything is registered.
    /// </summary>
    private static GameContext StartGameScene(bool afterLogin)
    {
        Engine.Reset(new FakeDeviceClock());
        Prefabs.Clear();
        MenuCache.Clear();
        ScreenRegistry.Clear();
        if (afterLogin)
        {
            // The login context must exist before the game scene loads, because its presence
            // decides whether the game context runs as a mock.
            SceneManager.Register("loginScene", s => { _ = new LoginContext(new GameObject("Login").AddComponent(new ContextView())); });
            SceneManager.Load("loginScene");
        }
        SceneManager.Register(GameScene.SceneName, GameScene.Build);
        // Loaded additively after a login so that the login scene and its context stay alive next
        // to it.
        SceneManager.Load(GameScene.SceneName, additive: afterLogin);
        Engine.RunFrames(1);
        return Assert.IsType<GameContext>(GameObject.FindByPath(GameScene.RootName)!.GetComponent<ContextView>()!.Context);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameSceneRunsAloneOrNextToTheLoginSceneAndShowsItsFirstScreen(bool afterLogin)
    {
        var errors = new List<string>();
        // Attached before the scene starts, so errors logged while it is being built are caught
        // too.
        Log.MessageReceived += (level, text, _) => { if (level >= LogLevel.Error) errors.Add(text); };
        var context = StartGameScene(afterLogin);
        Assert.Equal(!afterLogin, context.isMockContext);
        Assert.Equal(GameScene.SceneName, SceneManager.ActiveScene!.Name);
        // The first screen follows the city's intro.
        Engine.RunFrames(IntroFrames);
        Assert.Equal("GameShellStart", GameObject.FindObjectOfType<MenuContentView>()!.currentView?.Name);

        var feature = new FeatureContext(new GameObject("Feature").AddComponent(new ContextView()));
        // The deserialize service reaches a feature context only when the login context is there.
        // The menu signal is one shared instance across contexts, so a feature's request arrives
        // at the game scene's menu.
        Assert.Equal(afterLogin, feature.InjectionBinder.GetBinding<DeserializeService>() != null);
        Assert.Same(context.InjectionBinder.GetInstance<SwitchMenuSignal>(), feature.InjectionBinder.GetInstance<SwitchMenuSignal>());
        Assert.Empty(errors);
    }

    [Fact]
    public void TheQuitQuestionOpensOnceAndConfirmingQuitsTwoFramesLater()
    {
        var context = StartGameScene(false);
        Engine.RunFrames(30);
        var quit = context.InjectionBinder.GetInstance<QuitGameSignal>();
        quit.Dispatch();
        // The second dispatch comes while the first question is open and must not add another;
        // Assert.Single below fails if it does.
        quit.Dispatch();
        var dialog = Assert.Single(GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Common.View.Ui.AbstractUIDecision>());
        dialog.OnConfirm();
        Engine.RunFrames(1);
        // Confirming only schedules the quit: it is not yet requested after one frame and is after
        // the second.
        Assert.False(Engine.QuitRequested);
        Engine.RunFrames(1);
        Assert.True(Engine.QuitRequested);
    }

    /// <summary>
    /// Writes its name into Order when executed. The binder creates commands from their type, so
    /// the test cannot pass them a list and they share a static one, which has to be cleared before
    /// use.
    /// </summary>
    private abstract class Step(string name) : Command
    {
        public override void Execute() => Order.Add(name);
    }

    private sealed class InitStep() : Step("init context");

    private sealed class MockStep() : Step("mock session");

    private static readonly List<string> Order = new();

    private sealed class OrderedGameContext(ContextView view) : GameContext(view)
    {
        protected override void BindCommands()
        {
            // The base class has to bind first, since the lines below fetch its bindings and
            // append one more command to each.
            base.BindCommands();
            CommandBinder.GetBinding<InitContextSignal>()!.To<InitStep>();
            CommandBinder.GetBinding<InitMockSessionSignal>()!.To<MockStep>();
        }
    }

    [Fact]
    public void AloneTheGameContextPreparesItsSceneBeforeTheMockSession()
    {
        Engine.Reset(new FakeDeviceClock());
        Order.Clear();
        // Creating the context is enough to run the start-up signals; no frame is run before the
        // order is checked.
        _ = new OrderedGameContext(new GameObject(GameScene.RootName).AddComponent(new ContextView()));
        Assert.Equal(["init context", "mock session"], Order);
    }

    [Fact]
    public void TheScreenNamedAtStartGoesOutQueuedOnceTheFirstScreenShows()
    {
        // The builder gives the object no name; the view is later found under the prefab's name,
        // Squad.
        var opened = new Prefab("Squad", () => { var go = new GameObject(); go.AddComponent(new UiWidget()).ResetAnchors(); return go; });
        Engine.Reset(new FakeDeviceClock());
        ScreenRegistry.Clear();
        ScreenRegistry.Register("squad", () => new ContentChangeData { template = opened });
        // Has to be set after Clear and before the scene loads, so that the start finds the
        // request.
        ScreenRegistry.Requested = "squad";
        var info = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Info) info.Add(text); };
        Prefabs.Clear();
        MenuCache.Clear();
        SceneManager.Register(GameScene.SceneName, GameScene.Build);
        SceneManager.Load(GameScene.SceneName);
        // The requested screen is queued behind the first one, so it needs some frames beyond the
        // intro for the second change.
        Engine.RunFrames(IntroFrames + 30);
        Assert.Equal("Squad", GameObject.FindObjectOfType<MenuContentView>()!.currentView?.Name);
        // The log carries the lower-case registry name and not the template's name, Squad.
        Assert.Contains("opened screen squad", info);
    }

    [Fact]
    public void LinksOpenTheirScreenRecordTheCentredPageAndWaitForTheAdvert()
    {
        var context = StartGameScene(false);
        Engine.RunFrames(30);
        var requests = new List<ContentChangeData>();
        context.InjectionBinder.GetInstance<SwitchMenuSignal>().AddListener(requests.Add);
        // The link names only SquadContext; the folder in front of it is added when the template
        // is looked up, so the prefab has to be registered under the full path.
        var squad = Prefabs.Register("Prefabs/Menus/SquadContext", () => new GameObject());

        var view = new GameObject("View", GameObject.FindByPath(GameScene.RootName));
        view.AddComponent(new UiPanel());
        view.AddComponent(new UiScrollView());
        var grid = new GameObject("Grid", view);
        var centre = grid.AddComponent(new UiCenterOnChild());
        var page = new GameObject("page_lineup", grid);
        var link = new GameObject("Link", page).AddComponent(new MenuLinkView { prefabNameForResourceLoading = "SquadContext", autoTrigger = false, showAdToContinue = true });
        // The centred page is what the link reports as the page being left, so it has to be chosen
        // before the press.
        centre.CenterOn(page);

        link.OnClick();
        // With autoTrigger off a press must not send a request.
        Assert.Empty(requests);
        link.autoTrigger = true;
        link.OnClick();
        link.ShowContent();
        Assert.Equal(2, requests.Count);
        Assert.All(requests, r => Assert.Same(squad, r.template));
        // The name of the object centred in the scroll view, which lets a later back step return
        // to that page.
        Assert.Equal("page_lineup", requests[0].previousSubScreen);
        Assert.Equal(MenuLinkView.RequestName, requests[0].name);
        Assert.Null(requests[0].subScreen);
    }

    [Fact]
    public void TheShopLinkReportsItsEventBeforeOpening()
    {
        var context = StartGameScene(false);
        Engine.RunFrames(30);
        var journal = new List<string>();
        // Both listeners write into one journal, so the comparison below checks the order of the
        // event and the opening as well as their content.
        context.InjectionBinder.GetInstance<TrackDesignEventSignal>().AddListener((name, value) => journal.Add($"{name} {value}"));
        context.InjectionBinder.GetInstance<SwitchMenuSignal>().AddListener(r => journal.Add("open " + r.template?.Name));
        var link = new GameObject("ShopLink", GameObject.FindByPath(GameScene.RootName))
            .AddComponent(new ShopMenuLinkView { eventName = "behaviour:openShop:headerButton", target = new Prefab("ShopContext", () => new GameObject()) });
        link.OnClick();
        Assert.Equal(["behaviour:openShop:headerButton 1", "open ShopContext"], journal);
    }

    [Fact]
    public void ALeagueStartAndEndOpenTheirScreensUnqueuedWithTheirLeague()
    {
        var context = StartGameScene(false);
        Engine.RunFrames(30);
        var requests = new List<ContentChangeData>();
        context.InjectionBinder.GetInstance<SwitchMenuSignal>().AddListener(requests.Add);
        var league = new LeagueVO { id = "league-1" };
        context.InjectionBinder.GetInstance<StartLeagueSignal>().Dispatch(league);
        context.InjectionBinder.GetInstance<LeagueFinishedSignal>().Dispatch(league);
        // Nothing runs between the dispatches and this check, so both requests are sent during the
        // dispatch. The templates are fetched anew here and must equal the ones requested.
        Assert.Equal([LeagueScreens.LeagueStartedScreen(), LeagueScreens.LeagueFinishedScreen()], requests.Select(r => r.template));
        Assert.All(requests, r =>
        {
            // The league travels as context data, and the request is neither queued nor tied to a
            // page to return to.
            Assert.Same(league, r.contextData);
            Assert.False(r.addToQueue);
            Assert.Equal("", r.previousSubScreen);
        });
    }
}
