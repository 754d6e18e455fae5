/*
 * Tests the city as a place in the game: the camera flights on a bare rig, then the whole game
 * scene with its navigation, taps, colliders, match screen, club colours and geometry. The flight
 * tests move time by hand through Advance. The others create a Game, which resets the static
 * state, loads the scene and waits for the intro; they then dispatch a signal or press an input,
 * let frames settle and read the history and the visible state. Most of these effects need several
 * frames, so an assertion without Settle checks what must already hold at once.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.City;

public class CityTests
{
    /// <summary>
    /// Gives the rig an Animator3D that is switched off, because a running one blocks flights that
    /// are not forced. The target is turned by 90°, so an offset taken in world axes instead of the
    /// target's own would show.
    /// </summary>
    private static (UICameraFlight Flight, GameObject Target) Rig()
    {
        Engine.Reset(new FakeDeviceClock());
        var rig = new GameObject("Rig");
        Transform3D.Of(rig).LocalPosition = new Vector3(0, 100, -100);
        rig.AddComponent(new Animator3D()).Enabled = false;
        var flight = rig.AddComponent(new UICameraFlight());
        var target = new GameObject("Target");
        var t = Transform3D.Of(target);
        t.LocalPosition = new Vector3(10, 0, 20);
        t.LocalRotation = Transform3D.Euler(0, 90, 0);
        return (flight, target);
    }

    /// <summary>
    /// Progress of exactly 1 already stands on the target but does not end the flight; only beyond
    /// 1 is the callback run and the target position cleared.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false, 10f)]
    [InlineData(1.01f, true, 10f)]
    public void ACodeFlightInterpolatesUpToProgressOneAndEndsAfterIt(float progress, bool calledBack, float x)
    {
        var (flight, target) = Rig();
        var calls = 0;
        flight.MoveTo(target, true, () => calls++, false);
        // The time is computed from the flight's own start, so no frames are needed and the
        // progress is exact.
        flight.Advance(flight.startTime + progress * UICameraFlight.FlightToSeconds);
        Assert.Equal(calledBack ? 1 : 0, calls);
        Assert.Equal(calledBack, flight.targetPosition == null);
        Assert.Equal(x, Transform3D.Of(flight.GameObject).Position.X, 3);
    }

    [Fact]
    public void TheTargetSitsAboveAndBehindLookingDownAndTheBasePoseIsKeptOnce()
    {
        var (flight, target) = Rig();
        flight.MoveTo(target, false, null, false);
        // (0, 30, -30) turned by a yaw of 90°: 30 up and 30 towards -x.
        Assert.Equal(new Vector3(-20, 30, 20), Round(flight.targetPosition!.Value));
        Assert.Equal(45, Transform3D.ToEuler(flight.targetRotation!.Value).X, 2);
        Assert.Equal(90, Transform3D.ToEuler(flight.targetRotation!.Value).Y, 2);
        // Completes the first flight, so the second one departs from a different pose.
        flight.Advance(flight.endTime + 1);
        flight.MoveTo(target, true, null, false);
        flight.MoveBack(null);
        // The way back leads to the pose before the first flight; had the second flight stored its
        // own start, this would be the pose above the target.
        Assert.Equal(new Vector3(0, 100, -100), Round(flight.targetPosition!.Value));
    }

    [Fact]
    public void AnUnforcedFlightWhileTheAnimatorRunsDoesNothingAndAForcedOneStopsIt()
    {
        var (flight, target) = Rig();
        flight.Animator!.Enabled = true;
        var calls = 0;
        flight.MoveTo(target, true, () => calls++, false);
        Assert.Null(flight.targetPosition);
        flight.MoveTo(target, true, () => calls++, true);
        Assert.False(flight.Animator.Enabled);
        flight.Advance(flight.endTime + 1);
        // One call in total means that the refused flight dropped its callback instead of running
        // it later.
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Only the narrow 1.33 gets flights of its own; 1.5 and 2.0 share the other pair.
    /// </summary>
    [Theory]
    [InlineData(1.33f, "CameraFrontToOverview_4To3", "CameraOverviewToFront_4To3")]
    [InlineData(1.5f, "CameraFrontToOverview", "CameraOverviewToFront")]
    [InlineData(2.0f, "CameraFrontToOverview", "CameraOverviewToFront")]
    public void TheCityFlightsFollowTheAspect(float aspect, string enter, string leave)
    {
        Assert.Equal(enter, UICameraFlight.CityEnterState(aspect));
        Assert.Equal(leave, UICameraFlight.CityLeaveState(aspect));
    }

    /// <summary>
    /// Turning a vector leaves small float errors, so both components and expected values are
    /// compared at two decimals.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));

    /// <summary>
    /// Holds the complete game scene for one test. It works on static engine state, so creating a
    /// second one replaces the scene of the first.
    /// </summary>
    private sealed class Game
    {
        public readonly GameContext Context;
        public readonly CityView City;
        public readonly MenuContentMediator Navigation;
        public readonly List<string> Errors = new();

        /// <summary>
        /// Loads the scene and returns once the intro is over. beforeIntro runs when the context
        /// and views exist but the intro has not finished, which is the moment to set models or
        /// prefabs that decide what follows it.
        /// </summary>
        public Game(Prefab? matchScreen = null, Action<Game>? beforeIntro = null)
        {
            Engine.Reset(new FakeDeviceClock());
            Prefabs.Clear();
            MenuCache.Clear();
            ScreenRegistry.Clear();
            AbstractStackableUiMessage.Active = true;
            CityView.shoudShowIntroAnimation = true;
            // Messages below the level Error are ignored, so a warning does not upset a test that
            // expects no errors.
            Log.MessageReceived += (level, text, _) => { if (level >= LogLevel.Error) Errors.Add(text); };
            SceneManager.Register(GameScene.SceneName, GameScene.Build);
            SceneManager.Load(GameScene.SceneName);
            Engine.RunFrames(1);
            // Registered only after the scene is built and has run one frame. Without a
            // matchScreen this step is skipped, which is how a test gets a missing screen.
            if (matchScreen != null) Prefabs.Register(CityView.MatchContextPath, () => matchScreen.Instantiate());
            Context = (GameContext)GameObject.FindByPath(GameScene.RootName)!.GetComponent<Platform.Mvcs.ContextView>()!.Context!;
            City = CityView.Instance!;
            Navigation = GameObject.FindObjectOfType<MenuContentView>()!.GetComponent<MenuContentMediator>()!;
            beforeIntro?.Invoke(this);
            // Turns the intro's length into frames at sixty per second and adds one more second to
            // spare.
            Settle((int)(CityFlights.IntroSeconds * 60) + 60);
        }

        public T Get<T>() => Context.InjectionBinder.GetInstance<T>();
        public void Settle(int frames = 240) => Engine.RunFrames(frames);
        /// <summary>
        /// The stack yields its newest entry first; reversing it puts the current entry last, so
        /// EndsWith asks where the player is now.
        /// </summary>
        public string History => string.Join(",", Navigation.contentStack.Reverse().Select(e => e.template?.Name ?? e.name));
        public bool CityShown => City.city!.ActiveSelf;
        /// <summary>
        /// Includes colliders on inactive objects. False means that at least one is off, not that
        /// all of them are.
        /// </summary>
        public bool CollidersOn => City.city!.GetComponentsInChildren<BoxCollider3D>(true).All(c => c.Enabled);
        /// <summary>
        /// The building's model hangs under a slot of the same name, hence the doubled name in the
        /// path.
        /// </summary>
        public GameObject Building(string name) => City.city!.Find("City/" + name + "/" + name)!;
    }

    [Fact]
    public void CityToBuildingAndBackAsFarAsPossibleFliesBothWaysThroughTheNavigation()
    {
        var game = new Game();
        Assert.False(game.CityShown);
        Assert.True(game.City.staticBackground!.ActiveSelf);
        game.Get<ShowCitySignal>().Dispatch();
        game.Settle();
        Assert.True(game.CityShown);
        Assert.EndsWith(CityView.CityEntryName, game.History);
        Assert.True(game.CollidersOn);

        game.City.FadeToBuilding(game.Building("Stadium"), true);
        game.Settle();
        Assert.EndsWith("City Building Stadium", game.History);
        // Close to a building the city's colliders are off, so a tap cannot start another flight.
        Assert.False(game.CollidersOn);
        var rig = Transform3D.Of(game.City.cameraFlight!.GameObject);
        Assert.Equal(Transform3D.Of(game.Building("Stadium")).Position, rig.Position);

        game.Get<SwitchMenuBackAsFarAsPossibleSignal>().Dispatch(false);
        game.Settle();
        // Both the building entry and the city entry are gone; going back a single step would have
        // left the city in the history.
        Assert.DoesNotContain("City", game.History);
        Assert.False(game.CityShown);
        Assert.True(game.City.staticBackground!.ActiveSelf);
        Assert.NotEqual(Transform3D.Of(game.Building("Stadium")).Position, rig.Position);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATapOnTheStadiumInTheCityFliesThereAndEscapeFliesBack()
    {
        var game = new Game();
        game.Get<ShowCitySignal>().Dispatch();
        game.Settle();
        var cam = EnvironmentView.getCurrentCamera()!;
        // The viewport position runs from 0 to 1 and is multiplied by the screen size below to get
        // the pixel to tap.
        var at = cam.WorldToViewportPoint(Transform3D.Of(game.City.city!.Find("City/Stadium")!).Position);
        var input = (UiManualInput)UiCamera.Main!.Source;
        input.PointerPosition = new Vector2(at.X * Engine.Renderer.ScreenWidth, at.Y * Engine.Renderer.ScreenHeight);
        input.PointerDown = true;
        Engine.RunFrames(1);
        // Press and release need a frame each, or the input would never be seen as down and then
        // up.
        input.PointerDown = false;
        Engine.RunFrames(1);
        // Only the frame of the release has run, so the history changes when the flight begins and
        // not when it ends.
        Assert.EndsWith("City Building Stadium", game.History);
        game.Settle();
        input.Press(UiKey.Escape);
        game.Settle();
        Assert.EndsWith(CityView.CityEntryName, game.History);
        Assert.True(game.CollidersOn);
    }

    /// <summary>
    /// Both names are needed for the home screen; if either is empty, club creation is shown.
    /// </summary>
    [Theory]
    [InlineData("FC Nord", "Manager", "HomeContext")]
    [InlineData("FC Nord", "", "ClubCreationContext")]
    [InlineData("", "Manager", "ClubCreationContext")]
    public void ClubCreationFollowsTheIntroWhenTheClubOrTheManagerHasNoName(string club, string manager, string shown)
    {
        var game = new Game(beforeIntro: g =>
        {
            // Both screens become empty widgets, so the test sees only which of them is chosen.
            foreach (var path in new[] { CityView.HomeContextPath, CityView.ClubCreationContextPath })
                Prefabs.Register(path, () => { var go = new GameObject(); go.AddComponent(new UiWidget()).ResetAnchors(); return go; });
            g.Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub =
                new ClubVO { id = Pitchwarden.Game.Mvcs.Common.Model.ObjectId.FromString("c1"), name = club };
            g.Get<Pitchwarden.Game.Mvcs.Player.Model.Api.IPlayerModel>().MyPlayer = new Pitchwarden.Game.Mvcs.Player.Model.Vo.PlayerVO { id = Pitchwarden.Game.Mvcs.Common.Model.ObjectId.FromString("p1"), displayName = manager };
        });
        Assert.Equal(shown, GameObject.FindObjectOfType<MenuContentView>()!.currentView?.Name);
    }

    [Fact]
    public void LeavingTheStadiumByGoingBackAsFarAsPossibleStillRestoresTheGame()
    {
        // An empty screen that loads without trouble, so that only entering and leaving the
        // stadium is tested.
        var match = new Prefab("MatchContext", () => { var go = new GameObject(); go.AddComponent(new UiWidget()).ResetAnchors(); return go; });
        var game = new Game(match);
        var header = game.City.header!;
        game.Get<ShowStadiumSignal>().Dispatch(new LiveMatchSetup());
        game.Settle();
        Assert.Equal("MatchContext", GameObject.FindObjectOfType<MenuContentView>()!.currentView?.Name);
        // During the match, stacked messages are held back and the header is hidden; leaving must
        // restore both.
        Assert.False(AbstractStackableUiMessage.Active);
        Assert.False(header.ActiveSelf);

        // The player leaves through the general navigation, not through anything the match screen
        // does, so the restoring must hang on the stadium entry itself.
        game.Get<SwitchMenuBackAsFarAsPossibleSignal>().Dispatch(false);
        game.Settle();
        Assert.DoesNotContain(CityView.StadiumEntryName, game.History);
        Assert.True(AbstractStackableUiMessage.Active);
        Assert.True(header.ActiveSelf);
        Assert.False(game.CityShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrFailingLiveMatchScreenIsLoggedAndThePlayerIsLedOutOfTheStadium(bool failing)
    {
        var broken = new Prefab("MatchContext", () => throw new InvalidOperationException("broken screen"));
        // With failing set, the prefab is found but throws when it is built; otherwise its path is
        // not registered at all.
        var game = new Game(failing ? broken : null);
        game.Get<ShowStadiumSignal>().Dispatch(new LiveMatchSetup());
        game.Settle();
        // Both cases must name the path in the log, and the checks after it ask for the same
        // restored state as a normal exit.
        Assert.Contains(game.Errors, e => e.Contains(CityView.MatchContextPath));
        Assert.DoesNotContain(CityView.StadiumEntryName, game.History);
        Assert.True(AbstractStackableUiMessage.Active);
        Assert.True(game.City.header!.ActiveSelf);
        Assert.False(game.CityShown);
    }

    [Fact]
    public void CollidersFollowTheTutorialBlockAndTheFlightTogether()
    {
        var game = new Game();
        game.Get<ShowCitySignal>().Dispatch();
        game.Settle();
        game.City.SetInteractionEnabled(false);
        Assert.False(game.CollidersOn);
        game.City.SetCameraFlightActive(true);
        // Lifting the block is not enough while a flight is on: the colliders return only when
        // interaction is allowed and no flight runs.
        game.City.SetInteractionEnabled(true);
        Assert.False(game.CollidersOn);
        game.City.SetCameraFlightActive(false);
        Assert.True(game.CollidersOn);
    }

    [Fact]
    public void TheStatusToggleChangesOnceForTwoPressesWithinHalfASecond()
    {
        var game = new Game();
        game.Get<ShowCitySignal>().Dispatch();
        game.Settle();
        var button = game.City.toggleBuildingStatuses!;
        var collider = button.GetComponent<UiCollider>()!;
        // A real tap goes through the collider, so the helper asks it first; calling the toggle
        // directly would get round the lock between presses.
        void Press() { if (collider.Enabled) game.City.ToggleBuildingStatusesFade(); }
        Press();
        Engine.RunFrames(10);
        Press();
        // One change leaves false; if the second press had counted, the value would be back at
        // true.
        Assert.False(game.City.toggleStatusInOrOut);
        // Forty frames after the first press, about two thirds of a second, the button must accept
        // presses again.
        Engine.RunFrames(30);
        Press();
        Assert.True(game.City.toggleStatusInOrOut);
    }

    /// <summary>
    /// Counts up to give each club its own id, so two clubs made here are not taken for the same
    /// one.
    /// </summary>
    private static int _clubs;

    private static ClubVO Club(Rgba? tertiary) => new()
    {
        id = Pitchwarden.Game.Mvcs.Common.Model.ObjectId.FromString("club" + ++_clubs), name = "FC", primaryLogoColor = new Rgba(200, 0, 0), secondaryLogoColor = new Rgba(0, 0, 200), tertiaryLogoColor = tertiary,
    };

    /// <summary>
    /// Without a third colour the mesh shows its own defaultColor, 9, 9, 9 here, and not another of
    /// the club's colours.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 200, 0)]
    [InlineData(false, 9, 9, 9)]
    public void ATertiaryMeshShowsTheThirdColourOrItsDefault(bool hasTertiary, byte r, byte g, byte b)
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Trim");
        var shared = new Material("Shared");
        var mesh = go.AddComponent(new MeshRenderer { SharedMaterials = [shared] });
        var renderer = go.AddComponent(new ClubColorMeshRenderer
        {
            logoColor = ClubColorMeshRenderer.ClubLogoColor.tertiaryLogoColor, defaultColor = new Rgba(9, 9, 9),
        });
        renderer.Data = Club(hasTertiary ? new Rgba(0, 200, 0) : null);
        Assert.Equal(new Rgba(r, g, b), mesh.Materials[0].Color);
        // The colour goes onto the mesh's own material; painting the shared one would recolour
        // other meshes that use it.
        Assert.Equal(Rgba.White, shared.Color);
    }

    [Fact]
    public void TheCityTakesTheOwnClubsColoursAndIgnoresOtherClubs()
    {
        var game = new Game();
        var mine = Club(new Rgba(0, 200, 0));
        game.Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub = mine;
        // the buildings' models stand while the city is shown
        game.Get<ShowCitySignal>().Dispatch();
        game.Settle();
        var seats = game.City.city!.GetComponentsInChildren<ClubColorMeshRenderer>(true)
            .First(c => c.logoColor == ClubColorMeshRenderer.ClubLogoColor.primaryLogoColor);
        game.Get<UpdateBuildingColorsSignal>().Dispatch();
        Assert.Equal(new Rgba(200, 0, 0), seats.GetComponent<MeshRenderer>()!.Materials[0].Color);
        // An update for a club with another id must leave the city alone, even though the signal
        // reaches it.
        game.Get<ClubUpdatedSignal>().Dispatch(Club(null));
        Assert.Same(mine, seats.Data);
    }

    [Fact]
    public void ACityWhoseGeometryWasMadeOnAWorkerIsTheCityMadeInPlace()
    {
        Engine.Reset(new FakeDeviceClock());
        var ahead = new GameObject("Ahead");
        CityEnvironment.Geometry geometry = null!;
        var worker = new Thread(() => geometry = CityEnvironment.Geometry.Make());
        worker.Start();
        // Waits for the worker, so Build runs on the test's thread and sees the finished geometry.
        worker.Join();
        CityEnvironment.Build(ahead, geometry);
        // Tells that the merge prepared on the worker was really used and not silently replaced by
        // merging in place.
        Assert.True(geometry.Batch.Applied);
        // the same geometry with a merge that fits nothing: the batcher merges in place, as it always did
        var made = CityEnvironment.Geometry.Make();
        var inPlace = new GameObject("InPlace");
        var unfit = StaticBatcher.Plan([]);
        CityEnvironment.Build(inPlace, new CityEnvironment.Geometry
        {
            Ground = made.Ground, Scenery = made.Scenery, Glow = made.Glow, Sky = made.Sky, River = made.River, Banks = made.Banks, Batch = unfit,
        });
        Assert.False(unfit.Applied);
        // Compares from the first child down, because the two parents differ in name.
        Assert.Equal(Dump(inPlace.Children[0]), Dump(ahead.Children[0]));
        // Guards against two equal cities in which no batching took place at all.
        Assert.Contains(StaticBatcher.BatchName, Dump(ahead.Children[0]));
    }

    // Every object with its layer and state, and every renderer's materials and vertices.
    private static string Dump(GameObject go)
    {
        var text = new System.Text.StringBuilder();
        void Walk(GameObject o, int depth)
        {
            // The depth is written as indentation, so an object hanging under a different parent
            // changes the text.
            text.Append(' ', depth).Append(o.Name).Append(' ').Append(o.Layer).Append(' ').Append(o.ActiveSelf).AppendLine();
            foreach (var r in o.GetComponents<MeshRenderer>())
            {
                text.Append(' ', depth).Append(r.Enabled).Append(' ').Append(r.IsStatic).Append(' ')
                    .AppendJoin(",", r.SharedMaterials.Select(m => $"{m.Name}/{m.Shader}/{m.Color}")).AppendLine();
                // A renderer without a mesh adds no vertices. Normals, colours and uvs are read by
                // the index of the positions, so the lists must be equally long.
                foreach (var p in r.Mesh?.Parts ?? [])
                    for (var i = 0; i < p.Positions.Count; i++)
                        text.Append(p.Positions[i]).Append(p.Normals[i]).Append(p.Colours[i]).Append(p.Uvs[i]).Append(';');
                text.AppendLine();
            }
            foreach (var c in o.Children) Walk(c, depth + 1);
        }
        Walk(go, 0);
        return text.ToString();
    }
}
