/*
 * Exercises the small helpers around the city and home screens: nested scrolling, the rendered
 * city background, the loading spinner, fitting to the aspect ratio, club colours and scripted
 * animations. Each test resets the engine first, since renderer, prefabs and objects are static
 * state, then builds just the objects it needs. Components mostly do their work in engine frames,
 * so a test runs one frame to let them start and more to let a movement finish; where no frame is
 * run, the effect is expected at once.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.City;

public class CityHelpersTests
{
    /// <summary>
    /// Builds a horizontal row of tiles inside an outer scroll view, as on the home screen. Tiles
    /// from index visible on exist but are inactive, so a test can show them later. The tiles first
    /// drag the row's own scroll view; NestedScrollView may redirect them to the outer one.
    /// </summary>
    private static (NestedScrollView Row, List<GameObject> Tiles, UiScrollView Parent) Row(int tiles, int visible)
    {
        Engine.Reset(new FakeDeviceClock());
        var root = UiFactory.CreateRoot();
        var outer = UiFactory.Panel(root.GameObject, "Home", 1, 1280, 720).GameObject;
        var parent = outer.AddComponent(new UiScrollView());
        var rowGo = UiFactory.Panel(outer, "Row", 2, 600, 200).GameObject;
        var rowScroll = rowGo.AddComponent(new UiScrollView { MovementType = UiScrollView.Movement.Horizontal });
        var list = new List<GameObject>();
        for (var i = 0; i < tiles; i++)
        {
            var tile = UiFactory.Widget(rowGo, "Tile" + i, 500, 180).GameObject;
            // A tile is 500 wide and the step is 520, so the tiles are evenly spaced and wider
            // together than the 600 of the row.
            UiTransform.Of(tile).LocalPosition = new Vector2(i * 520, 0);
            tile.AddComponent(new UiDragScrollView { ScrollView = rowScroll });
            tile.SetActive(i < visible);
            list.Add(tile);
        }
        rowGo.AddComponent(new UiCenterOnChild());
        var row = rowGo.AddComponent(new NestedScrollView { parentScrollView = parent });
        Engine.RunFrames(2);
        return (row, list, parent);
    }

    /// <summary>
    /// The drag amount is the centred tile's index divided by the visible count less one. Hiding
    /// the last of three moves tile 1 from 1/2 to 1/1; showing a fifth moves it from 1/3 to 1/4.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 2, false, 1.0f)]
    [InlineData(5, 4, 1, 4, true, 0.25f)]
    public void TheRowKeepsTheCentredTileInViewWhenTilesComeAndGo(int tiles, int visible, int centred, int toggled, bool show, float amount)
    {
        var (row, list, _) = Row(tiles, visible);
        row.centerOnchild!.CenterOn(list[centred]);
        // Lets the centring movement come to rest before the number of tiles changes.
        Engine.RunFrames(60);
        list[toggled].SetActive(show);
        Engine.RunFrames(1);
        Assert.Equal((uint)(show ? visible + 1 : visible - 1), row.childCount);
        Assert.Same(row.scrollView, list[0].GetComponent<UiDragScrollView>()!.ScrollView);
        Assert.Equal(amount, row.scrollView!.DragAmount.X, 2);
    }

    [Fact]
    public void ARowDownToOneTileHandsItsDragsToTheHomeScreen()
    {
        var (row, list, parent) = Row(2, 2);
        list[1].SetActive(false);
        Engine.RunFrames(1);
        // The hidden tile is redirected as well, so this holds for all tiles and not only for the
        // one still visible.
        Assert.All(list, t => Assert.Same(parent, t.GetComponent<UiDragScrollView>()!.ScrollView));
    }

    [Fact]
    public void HidingTheCentredTileCentresTheFirstVisibleOne()
    {
        var (row, list, _) = Row(3, 3);
        row.centerOnchild!.CenterOn(list[2]);
        Engine.RunFrames(60);
        list[2].SetActive(false);
        Engine.RunFrames(1);
        // The choice falls on the first tile, not on tile 1, the nearest neighbour of the hidden
        // one.
        Assert.Same(list[0], row.centerOnchild.CenteredObject);
    }

    /// <summary>
    /// Horizontal needs x to be greater than y; a tie of 5 and 5 counts as vertical, and with no
    /// axis selected nothing is forwarded.
    /// </summary>
    [Theory]
    [InlineData(5, 5, ScrollAxis.horizontal, false)]
    [InlineData(6, 5, ScrollAxis.horizontal, true)]
    [InlineData(5, 5, ScrollAxis.vertical, true)]
    [InlineData(6, 5, ScrollAxis.none, false)]
    public void TheFirstMovementDecidesWhetherADragIsForwarded(float x, float y, ScrollAxis axis, bool forwarded)
    {
        Engine.Reset(new FakeDeviceClock());
        var go = UiFactory.Panel(UiFactory.CreateRoot().GameObject, "Row", 1, 300, 300).GameObject;
        var scroll = go.AddComponent(new UiScrollView());
        var dual = go.AddComponent(new DualAxisDragScrollView { scrollView = scroll, selectedAxis = axis });
        // Both flags are cleared by hand, without a press, so that the OnDrag below is taken as
        // the first movement of a drag.
        dual.locked = false;
        dual.isActive = false;
        dual.OnDrag(new Vector2(x, y));
        Assert.Equal(forwarded, dual.isActive);
        // A drag along the wrong axis switches the scroll view off for its duration, and the end
        // of the drag switches it on again in either case.
        Assert.Equal(forwarded, scroll.Enabled);
        dual.OnDragEnd();
        Assert.True(scroll.Enabled);
    }

    [Fact]
    public void AWidgetOnTheLeftHalfShowsTheLeftHalfOfTheCityPicture()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1080, 1920);
        var root = UiFactory.CreateRoot(width: 1080, height: 1920);
        var go = new GameObject("Background", root.GameObject);
        var texture = go.AddComponent(new UiTexture());
        // Anchors the texture to the left half of the root, over its full height, so it should
        // show the matching half of the picture.
        texture.SetAnchor(root.GameObject, 0, 0, 0, 0, 0.5f, 0, 1, 0);
        var background = go.AddComponent(new CityBackgroundTextureRenderer { updateUVs = false });
        Engine.RunFrames(1);
        background.UpdateUvs(root);
        Assert.Equal(new RectF(0, 0, 0.5f, 1), background.uvRect);
    }

    [Fact]
    public void RegainingFocusTwiceRendersTwiceAndKeepsOnePicture()
    {
        Engine.Reset(new FakeDeviceClock());
        var renderer = new NullRenderer3D();
        Graphics3D.Renderer = renderer;
        try
        {
            var env = new GameObject("Env");
            var cam = new GameObject("Cam", env).AddComponent(new Camera3D());
            env.AddComponent(new EnvironmentView { cam = cam, root = env });
            var root = UiFactory.CreateRoot();
            var background = new GameObject("Background", root.GameObject);
            background.AddComponent(new UiTexture());
            var r = background.AddComponent(new CityBackgroundTextureRenderer());
            Engine.RunFrames(1);
            // Taken after the first frame, so that the rendering done at the start is not counted.
            var passes = renderer.Passes;
            r.OnApplicationFocus(true);
            Engine.RunFrames(1);
            r.OnApplicationFocus(true);
            Engine.RunFrames(1);
            // Each return of focus adds one pass, while a single live target shows that pictures
            // do not pile up.
            Assert.Equal(passes + 2, renderer.Passes);
            Assert.Equal(1, renderer.LiveTargets);
            // The environment must be inactive again once its picture has been taken.
            Assert.False(env.ActiveSelf);
        }
        finally { Graphics3D.Renderer = new NullRenderer3D(); }
    }

    [Fact]
    public void TheLoadingEffectReusesItsSpinnerAndAZeroScaleMeansOne()
    {
        Engine.Reset(new FakeDeviceClock());
        Prefabs.Clear();
        // With prefabs and pool emptied, the first spinner cannot be a leftover from another test.
        ObjectPool.Clear();
        var parent = UiFactory.Widget(UiFactory.CreateRoot().GameObject, "Tile", 100, 100).GameObject;
        // No scale is passed here, and the spinner must come out at one; taken literally, a scale
        // of zero would make it invisible.
        var first = LoadingEffect.StartLoading(parent);
        Assert.Equal(Vector2.One, UiTransform.Of(first.GameObject).LocalScale);
        first.FinishLoading();
        var again = LoadingEffect.StartLoading(parent, null, new Vector3(50, 50, 1));
        // Finishing gives the spinner back for reuse, so the second start must return the same
        // object, switched on again.
        Assert.Same(first, again);
        Assert.True(again.GameObject.ActiveSelf);
        var other = UiFactory.Widget(parent.Parent!, "Other", 100, 100).GameObject;
        Assert.Equal(new Vector2(100, 100), UiTransform.Of(LoadingEffect.StartLoading(other, other, new Vector3(100, 100, 1)).GameObject).LocalScale);
    }

    /// <summary>
    /// Outside the two aspect ratios the values are clamped: 2.0 is wider than 16:9 and still gives
    /// x = 10 and a field of view of 60.
    /// </summary>
    [Theory]
    [InlineData(1.3333f, 0f, 40f)]
    [InlineData(2.0f, 10f, 60f)]
    public void AspectLerpsPlaceObjectsAndFieldOfViewBetweenFourThirdsAndSixteenNinths(float aspect, float x, float fov)
    {
        Engine.Reset(new FakeDeviceClock());
        // The cast cuts 959.98 down to 959, an aspect just under 4:3, which the clamping turns
        // into the 4:3 values.
        Engine.Renderer = new NullRenderer((int)(720 * aspect), 720);
        var go = new GameObject("Rig");
        var cam = new GameObject("Cam", go).AddComponent(new Camera3D());
        var lerp = new AspectRatioCameraLerp { pos4to3 = Vector3.Zero, pos16to9 = new Vector3(10, 0, 0), fov4to3 = 40, fov16to9 = 60, cam = cam };
        // All values are set before the component is added, because it applies them on being
        // added; no frame runs before the checks.
        go.AddComponent(lerp);
        Assert.Equal(x, Transform3D.Of(go).LocalPosition.X, 2);
        Assert.Equal(fov, cam.FieldOfView, 2);
        cam.FieldOfView = 50;
        // With fov4to3 at 1, Apply leaves the camera alone: the 50 set by hand stays in both
        // cases, where interpolation would give 1 or 60.
        lerp.fov4to3 = 1;
        lerp.Apply();
        Assert.Equal(50, cam.FieldOfView);
    }

    [Theory]
    [InlineData(1.79f, false)]
    [InlineData(1.8f, true)]
    public void TheUserInterfaceFitsTheHeightFromAspectOnePointEight(float aspect, bool fitHeight)
    {
        Engine.Reset(new FakeDeviceClock());
        // Rounding gives exactly 1790 or 1800 pixels. Cutting off could lose one, and a width of
        // 1799 would fall on the other side of the limit.
        Engine.Renderer = new NullRenderer((int)MathF.Round(1000 * aspect), 1000);
        var root = UiFactory.CreateRoot();
        new GameObject("Cam", root.GameObject).AddComponent(new Camera3D());
        var adjuster = root.GameObject.AddComponent(new AspectRatioAdjuster());
        Assert.Equal(fitHeight, adjuster.fitHeight);
        Assert.Equal(!fitHeight, adjuster.fitWidth);
    }

    [Fact]
    public void ADroppedObjectReachesTheSharedEndPointAndCallsBackOnce()
    {
        Engine.Reset(new FakeDeviceClock());
        var end = new GameObject("End");
        Transform3D.Of(end).LocalPosition = new Vector3(10, 0, 0);
        // The pack is given no reference to this object; it finds its goal through the shared end
        // position, which has to exist before the animation starts.
        end.AddComponent(new ScriptedAnimationStaticEndposition());
        var pack = new GameObject("Pack");
        var calls = 0;
        var down = pack.AddComponent(new ScriptedAnimationDown { duration = 0.5f, callback = () => calls++ });
        Engine.RunFrames(1);
        down.StartAnim();
        // Runs well beyond the half second, so a callback repeated after the end would be counted.
        Engine.RunFrames(60);
        Assert.Equal(1, calls);
        Assert.InRange(Transform3D.Of(pack).LocalPosition.X, 9, 10);
    }

    [Fact]
    public void AnOptionWithoutAnEntryHasNoStadiumColourAndNoLogo()
    {
        Engine.Reset(new FakeDeviceClock());
        var option = new GameObject("Red");
        var mapping = new GameObject("Setup").AddComponent(new Pitchwarden.Game.Mvcs.Club.View.ClubColorMapping());
        mapping.colorLogoMapping.Add(new Pitchwarden.Game.Mvcs.Club.View.ColorLogoEntry { color = option, logo = option, stadium = new Rgba(200, 0, 0) });
        Assert.True(mapping.TryGetColorStadiumMapping(option, out var red));
        Assert.Equal(new Rgba(200, 0, 0), red);
        // An option is matched by its object. One without an entry yields false with a fixed
        // result, black for the stadium and null for the logo, and a null option is accepted too.
        Assert.False(mapping.TryGetColorStadiumMapping(new GameObject("Blue"), out var none));
        Assert.Equal(Rgba.Black, none);
        Assert.False(mapping.TryGetColorLogoMapping(null, out var logo));
        Assert.Null(logo);
    }

    [Fact]
    public void AClubGivenBeforeTheCityStartsIsPaintedWhenItStarts()
    {
        Engine.Reset(new FakeDeviceClock());
        var env = new GameObject("Env");
        var view = env.AddComponent(new Pitchwarden.Game.Mvcs.Club.View.ClubColorBuildingView { roravoEnvironment = env });
        var part = new GameObject("Seats", env);
        part.AddComponent(new MeshRenderer { SharedMaterials = [new Material("Seats")] });
        var seats = part.AddComponent(new Pitchwarden.Game.Mvcs.Club.View.ClubColorMeshRenderer());
        var club = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { primaryLogoColor = new Rgba(0, 120, 0) };
        view.SetClub(club);
        // Before its first frame the view only keeps the club; the meshes receive it when the view
        // starts.
        Assert.Null(seats.Data);
        Engine.RunFrames(1);
        Assert.Same(club, seats.Data);
        // The mesh renderer's logoColor is left at its default, which takes the primary colour.
        Assert.Equal(new Rgba(0, 120, 0), part.GetComponent<MeshRenderer>()!.Materials[0].Color);
    }

    [Fact]
    public void ALiftedObjectFollowsThePointerAndStopsAfterItsWayInDepth()
    {
        Engine.Reset(new FakeDeviceClock());
        var root = UiFactory.CreateRoot();
        var input = new UiManualInput { PointerPosition = new Vector2(640, 360) };
        root.GameObject.AddComponent(new UiCamera { Source = input });
        var camGo = new GameObject("Cam");
        // The camera looks on from z = -10 and the object starts at the origin, so the negative z
        // of move brings it closer.
        Transform3D.Of(camGo).LocalPosition = new Vector3(0, 0, -10);
        camGo.AddComponent(new Camera3D());
        var pack = new GameObject("Pack");
        var calls = 0;
        var up = pack.AddComponent(new ScriptedAnimationUp { move = new Vector3(0, 0, -2), duration = 0.5f, callback = () => calls++ });
        Engine.RunFrames(1);
        up.StartAnim();
        Engine.RunFrames(120);
        Assert.Equal(1, calls);
        var p = Transform3D.Of(pack).LocalPosition;
        Assert.Equal(0, p.X, 2);
        // 120 frames are far more than the movement needs, so an object that did not stop would
        // have left this range.
        Assert.InRange(p.Z, -4.2f, -4f);
    }
}
