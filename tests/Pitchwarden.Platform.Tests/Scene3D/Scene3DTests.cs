/*
 * Runs the 3D scene layer without a screen: picking, animation, merging of static meshes, culling,
 * and when and where a camera draws again. Each test resets the shared engine with a fake clock,
 * builds its objects, and moves time on with RunFrames where it needs frames. The drawing tests
 * put a NullRenderer3D into the static Graphics3D.Renderer, mostly through WithDrawingCamera, and
 * read its counters and its PassLog. There they let the first picture be drawn before they change
 * something, so that what is counted afterwards belongs to that change.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Platform.Scene3D.StaticBatcher;

namespace Pitchwarden.Platform.Tests.Scene3D;

public class Scene3DTests
{
    private sealed class Tapped : Behaviour, IPointerClick3D
    {
        public int Taps;
        public void OnPointerClick3D() => Taps++;
    }

    /// <summary>
    /// Keeps one entry per call, so a test can tell an event fired once from one fired again on a
    /// later frame. The clip names Mark through nameof, so a rename carries over to the event.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public readonly List<string> Calls = new();
        public void Mark() => Calls.Add("mark");
    }

    /// <summary>
    /// Stands ten units before the origin and looks along positive z, so a thing at z 20 is 30
    /// units away. Tests that place boxes or check what is visible rely on this position.
    /// </summary>
    private static Camera3D Camera()
    {
        var go = new GameObject("Camera");
        Transform3D.Of(go).LocalPosition = new Vector3(0, 0, -10);
        return go.AddComponent(new Camera3D { FieldOfView = 60 });
    }

    private static GameObject Box(string name, float z, float x = 0)
    {
        var go = new GameObject(name);
        Transform3D.Of(go).LocalPosition = new Vector3(x, 0, z);
        go.AddComponent(new BoxCollider3D { Size = new Vector3(2, 2, 2) });
        return go;
    }

    [Fact]
    public void PickingHitsTheNearestEnabledColliderAndNothingUnderAWidget()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var camera = Camera();
        var near = Box("Near", 0);
        var far = Box("Far", 10);
        var picker = camera.GameObject.AddComponent(new PointerPicker3D { camera = camera });
        // The middle of the screen, where the ray runs along the camera's axis and so through both
        // boxes.
        var centre = new Vector2(640, 360);
        Assert.Same(near, picker.Pick(centre));

        // The near box is taken out by disabling its collider, the far one by deactivating its
        // whole object, so both ways of leaving the pick are covered.
        near.GetComponent<BoxCollider3D>()!.Enabled = false;
        Assert.Same(far, picker.Pick(centre));
        far.SetActive(false);
        Assert.Null(picker.Pick(centre));

        // The far box is active again before the widget comes, so the null at the end can only be
        // due to the widget covering the point. The frame in between gives the new UI objects an
        // update first.
        far.SetActive(true);
        var ui = UiFactory.CreateRoot();
        ui.GameObject.AddComponent(new UiCamera());
        var cover = UiFactory.Widget(ui.GameObject, "Cover", 200, 200);
        cover.GameObject.AddComponent(new UiCollider());
        Engine.Engine.RunFrames(1);
        Assert.Null(picker.Pick(centre));
    }

    [Fact]
    public void ATapWithoutMovementReachesTheClickHandlerOfTheHitObject()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var camera = Camera();
        var box = Box("Box", 0);
        var tapped = box.AddComponent(new Tapped());
        camera.GameObject.AddComponent(new PointerPicker3D { camera = camera });
        var ui = UiFactory.CreateRoot();
        // The pointer reaches the scene through the source of the UiCamera; the picker is given no
        // input of its own.
        var input = new UiManualInput { PointerPosition = new Vector2(640, 360) };
        ui.GameObject.AddComponent(new UiCamera { Source = input });
        // Press and release each get a frame, since the input is a state read as frames run: set
        // and cleared between two frames, the press would go unseen. The position stays the same,
        // which makes the pair a tap.
        input.PointerDown = true;
        Engine.Engine.RunFrames(1);
        input.PointerDown = false;
        Engine.Engine.RunFrames(1);
        Assert.Equal(1, tapped.Taps);
    }

    [Fact]
    public void TheAnimatorPlaysFromTheStartPosesTheObjectAndCallsEventsOnce()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Rig");
        var receiver = go.AddComponent(new Receiver());
        var animator = go.AddComponent(new Animator3D());
        animator.AddState(new AnimationClip3D("Move",
            [new Keyframe3D(0, Vector3.Zero, Quaternion.Identity), new Keyframe3D(1, new Vector3(10, 0, 0), Quaternion.Identity)],
            [new AnimationEvent3D(0.5f, nameof(Receiver.Mark))]));
        animator.Play("Move");
        // The 90 frames carry the clip past its event at 0.5 and on to its last key at 1, where x
        // is 10. The event must have fired once on the way, not on each frame after its time.
        Engine.Engine.RunFrames(90);
        Assert.Equal(["mark"], receiver.Calls);
        Assert.Equal(10, Transform3D.Of(go).LocalPosition.X, 3);
        // No frame runs between this call and the check, so Play itself must put the object back
        // to the first key, x 0.
        animator.Play("Move");
        Assert.Equal(0, Transform3D.Of(go).LocalPosition.X, 3);
    }

    [Fact]
    public void StaticGeometryMergesPerMaterialAndOwnMaterialsStayApart()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var root = new GameObject("Root");
        Transform3D.Of(root);
        var shared = new Material("Shared");
        for (var i = 0; i < 3; i++)
        {
            var part = new GameObject("Part" + i, root);
            Transform3D.Of(part).LocalPosition = new Vector3(i * 5, 0, 0);
            var mesh = new MeshData();
            LowPoly.Box(mesh, Vector3.UnitY, new Vector3(1, 2, 1), Rgba.White);
            part.AddComponent(new MeshRenderer { Mesh = new Mesh(mesh), SharedMaterials = [shared], IsStatic = true });
        }
        var painted = root.Children[2].GetComponent<MeshRenderer>()!;
        // Reading Materials gives the renderer a material of its own, so the colour set here
        // leaves the shared one white. It also takes this part out of the merge, which is by
        // material.
        painted.Materials[0].Color = new Rgba(200, 0, 0);
        Assert.Equal(Rgba.White, shared.Color);
        // Combine returns how many renderers it merged, not how many batches it made: here the two
        // parts still on the shared material.
        Assert.Equal(2, StaticBatcher.Combine(root));
        var batch = root.Find(StaticBatcher.BatchName)!.GetComponent<MeshRenderer>()!;
        // A box has 6 faces of 2 triangles with 3 corners each, 36 positions, and two boxes were
        // merged. The second stands at x 5 and reaches 1 further, so the batch ends at 6; without
        // the parts' transforms it would end at 1.
        Assert.Equal(2 * 36, batch.Mesh!.Parts[0].Positions.Count);
        Assert.Equal(6, batch.Mesh.Parts[0].Bounds().Max.X, 3);
        Assert.True(painted.Enabled);
    }

    /// <summary>
    /// One scene is merged directly, an equal one with a plan made beforehand on another thread,
    /// and the batches must be the same. If a mesh is edited after planning, the plan no longer
    /// fits and Combine has to merge afresh; the result looks the same either way, so plan.Applied
    /// is what tells the two paths apart.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AMergeWorkedOutAheadIsTakenOnlyForTheRenderersItWasMadeFrom(bool editedAfterwards, bool taken)
    {
        (GameObject Root, List<Input> Inputs) Scene()
        {
            var root = new GameObject("Root");
            Transform3D.Of(root);
            var shared = new Material("Shared");
            var inputs = new List<Input>();
            for (var i = 0; i < 3; i++)
            {
                var part = new GameObject("Part" + i, root);
                // the last one lies in the next cell of the ground
                Transform3D.Of(part).LocalPosition = new Vector3(i * 300, 0, 0);
                var mesh = new MeshData();
                // The red values 0, 60 and 120 make each part's vertices recognisable in the
                // batch, so parts merged in another order show up in the comparison.
                LowPoly.Box(mesh, Vector3.UnitY, new Vector3(1, 2, 1), new Rgba((byte)(i * 60), 0, 0));
                part.AddComponent(new MeshRenderer { Mesh = new Mesh(mesh), SharedMaterials = [shared], IsStatic = true });
                // The input holds the very mesh data the renderer draws and a matrix equal to the
                // part's position. Both have to match the scene, or the plan would not fit the
                // renderers it is meant for.
                inputs.Add(new Input(0, shared, mesh, Matrix4x4.CreateTranslation(i * 300, 0, 0)));
            }
            return (root, inputs);
        }
        Engine.Engine.Reset(new FakeDeviceClock());
        var (plain, _) = Scene();
        StaticBatcher.Combine(plain);
        var (ahead, inputs) = Scene();
        BatchPlan plan = null!;
        // Plan gets only the inputs, no game object, and so can run off the main thread. The Join
        // makes sure that plan is set before it is read.
        var worker = new Thread(() => plan = StaticBatcher.Plan(inputs));
        worker.Start();
        worker.Join();
        if (editedAfterwards)
        {
            // The colour is written straight into the list, so MarkChanged has to follow to tell
            // that the mesh differs from the one planned.
            inputs[1].Part.Colours[0] = new Rgba(1, 2, 3);
            inputs[1].Part.MarkChanged();
            var (edited, _) = Scene();
            // The reference scene gets the same edit before its first merge. Nothing has been
            // worked out from its mesh yet, so it needs no MarkChanged.
            edited.Children[1].GetComponent<MeshRenderer>()!.Mesh!.Parts[0].Colours[0] = new Rgba(1, 2, 3);
            plain = edited;
            StaticBatcher.Combine(plain);
        }
        // All three renderers are merged in both cases, but into two batches: x 0 and 300 share a
        // cell of the ground, 600 lies in the next.
        Assert.Equal(3, StaticBatcher.Combine(ahead, plan));
        Assert.Equal(taken, plan.Applied);
        Assert.Equal(Batches(plain), Batches(ahead));
        Assert.Equal(2, ahead.Children.Count(c => c.Name == StaticBatcher.BatchName));
        // The parts were added to the root before the batches, so they are its first three
        // children. Merged parts must be disabled, or they would be drawn a second time beside
        // their batch.
        Assert.All(ahead.Children.Take(3), c => Assert.False(c.GetComponent<MeshRenderer>()!.Enabled));
    }

    /// <summary>
    /// Writes each batch as text: layer, material names, then each vertex position with its colour.
    /// Order counts, so two merges are equal only if they list batches, parts and vertices in the
    /// same sequence.
    /// </summary>
    private static List<string> Batches(GameObject root) =>
        [.. root.Children.Where(c => c.Name == StaticBatcher.BatchName).Select(c => c.GetComponent<MeshRenderer>()!)
            .Select(r => $"{r.GameObject.Layer}:{string.Join(",", r.SharedMaterials.Select(m => m.Name))}:" +
                string.Join("|", r.Mesh!.Parts.Select(p => string.Join(";", p.Positions.Zip(p.Colours, (v, c) => $"{v}{c}")))))];

    [Fact]
    public void ACameraSkipsWhatLiesOutsideItsView()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var camera = Camera();
        // The arguments are the centre and radius of a sphere. From the camera at z -10, the
        // second lies behind it and the third far to the side; the fourth has the same centre as
        // the third, but its radius of 95 reaches back into the view. The last is straight ahead
        // and still refused, being too far away.
        Assert.True(camera.IsVisible(new Vector3(0, 0, 10), 1));
        Assert.False(camera.IsVisible(new Vector3(0, 0, -20), 1));
        Assert.False(camera.IsVisible(new Vector3(100, 0, 0), 1));
        Assert.True(camera.IsVisible(new Vector3(100, 0, 0), 95));
        Assert.False(camera.IsVisible(new Vector3(0, 0, 5000), 10));
    }

    [Fact]
    public void AChangeSpreadOverFramesGoesABandAFrameFromTheTopEachOnlyAsWideAsItReachesThere() => WithDrawingCamera((renderer, camera) =>
    {
        camera.SpreadOver = 3;
        var water = SlantedRiver();
        Engine.Engine.RunFrames(2);
        renderer.PassLog.Clear();

        // Grows with each call, so that each Flow sets an offset the water did not have before.
        var step = 0f;
        void Flow() => water.SetTextureOffset(Material.Normals, new Vector2(step += 0.1f, 0));
        Flow();
        Engine.Engine.RunFrames(1);
        Assert.Single(renderer.PassLog);
        // Two bands are left after the first frame. Five frames are more than they need, so the
        // count of three also shows that nothing is drawn once they are through.
        Engine.Engine.RunFrames(5);
        // three passes, one a frame, each only the water over the picture held, top to bottom without a gap
        var bands = ThreeBandsDownTheRiver(renderer);

        // the next step before the bands are through: the bands waiting take it on, and no band goes twice
        renderer.PassLog.Clear();
        Flow();
        Engine.Engine.RunFrames(1);
        Flow();
        Engine.Engine.RunFrames(6);
        // The first Flow draws band 0, then the second comes while 1 and 2 wait. Those two are
        // drawn with the new offset, but band 0 still shows the old one and goes once more: four
        // passes in seven frames.
        Assert.Equal(new[] { bands[0], bands[1], bands[2], bands[0] }, renderer.PassLog.Select(p => p.Area!.Value));

        // a change elsewhere (the camera moves) draws the picture whole, and no band is left after it
        Flow();
        // One frame draws one band and leaves two waiting when the camera moves. The whole
        // picture, logged with a null area, covers them, so the three frames after it must add no
        // pass.
        Engine.Engine.RunFrames(1);
        renderer.PassLog.Clear();
        Transform3D.Of(camera.GameObject).LocalPosition = new Vector3(0, 1, -10);
        Engine.Engine.RunFrames(4);
        Assert.Null(Assert.Single(renderer.PassLog).Area);
    });

    // The passes logged: three bands of the slanted river, each only the water over the picture held, top to bottom
    // without a gap; the strip runs to the right as it goes down, and no band is as wide as the picture it crosses.
    private static List<RectF> ThreeBandsDownTheRiver(NullRenderer3D renderer)
    {
        Assert.Equal(3, renderer.PassLog.Count);
        var bands = renderer.PassLog.Select(p => p.Area!.Value).ToList();
        // Not cleared and one thing drawn means that only the water went over the kept picture; a
        // redrawn ground would make it two.
        Assert.All(renderer.PassLog, p => Assert.Equal((false, 1), (p.Cleared, p.Drawn)));
        for (var i = 1; i < bands.Count; i++)
        {
            Assert.Equal(bands[i - 1].Bottom, bands[i].Y, 3);
            Assert.True(bands[i].X > bands[i - 1].X + 100 && bands[i].Width < 640, $"{bands[i - 1]} then {bands[i]}");
        }
        return bands;
    }

    [Fact]
    public void AChangeCutIntoBandsDrawsThemAllInItsFrameEachOnlyAsWideAsItReachesThereAndThenNothing() => WithDrawingCamera((renderer, camera) =>
    {
        // Unlike SpreadOver, this divides the change by area only and not over time: a single
        // frame must log all three bands.
        camera.CutInto = 3;
        var water = SlantedRiver();
        Engine.Engine.RunFrames(2);
        renderer.PassLog.Clear();

        water.SetTextureOffset(Material.Normals, new Vector2(0.1f, 0));
        Engine.Engine.RunFrames(1);
        // three passes in the one frame, each only the water over the picture held, top to bottom without a gap
        var bands = ThreeBandsDownTheRiver(renderer);
        // until the next change the picture is kept
        Engine.Engine.RunFrames(5);
        Assert.Equal(3, renderer.PassLog.Count);
    });

    // ground and a strip of water crossing the picture slantwise, from the top left to the bottom right
    private static Material SlantedRiver()
    {
        BoxMesh("Ground", new Vector3(0, 0, 30), new Material("Ground"));
        var water = new Material("Water", ShaderKind.Water);
        var strip = new MeshData();
        // The two triangles share the edge from (-21, 12) to (21, -12) and form a slanted strip at
        // z 20, in front of the ground at z 30. The slant is what makes each band reach a
        // different, narrower stretch of the picture.
        LowPoly.Tri(strip, new Vector3(0, 0, 30), new Vector3(-21, 12, 20), new Vector3(-19, 12, 20), new Vector3(21, -12, 20), Rgba.White);
        LowPoly.Tri(strip, new Vector3(0, 0, 30), new Vector3(-21, 12, 20), new Vector3(21, -12, 20), new Vector3(19, -12, 20), Rgba.White);
        var river = new GameObject("River");
        Transform3D.Of(river);
        river.AddComponent(new MeshRenderer { Mesh = new Mesh(strip), SharedMaterials = { water } });
        return water;
    }

    /// <summary>
    /// The renderer gets the caller's material instance, so a test can change it later and see the
    /// effect. The braces after SharedMaterials add to the renderer's existing list and do not
    /// replace it.
    /// </summary>
    private static MeshRenderer BoxMesh(string name, Vector3 at, Material material)
    {
        var go = new GameObject(name);
        Transform3D.Of(go).LocalPosition = at;
        var data = new MeshData();
        LowPoly.Box(data, new Vector3(-1), new Vector3(1), Rgba.White);
        return go.AddComponent(new MeshRenderer { Mesh = new Mesh(data), SharedMaterials = { material } });
    }

    // builds a box and a camera in its first late update, as a scene loaded by a late step does
    private sealed class BuildsLate : Behaviour
    {
        public int Wait;
        /// <summary>
        /// Also the guard that lets LateUpdate build only once; without it each frame would add
        /// another box and camera.
        /// </summary>
        public Camera3D? Built;
        protected override void LateUpdate()
        {
            if (Built != null) return;
            BoxMesh("Box", new Vector3(0, 0, 10), new Material("Box"));
            var go = new GameObject("LateCamera");
            Transform3D.Of(go);
            Built = go.AddComponent(new Camera3D { FollowScreen = true, FirstDrawAfterFrames = Wait });
        }
    }

    /// <summary>
    /// The first drawn frame is the wait plus one. With a wait of 2, the camera is built in frame
    /// 1, its picture is due after frames 1 and 2, and it draws in frame 3; with no wait it draws
    /// in the frame that built it, and nothing is ever due.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void ACameraBuiltInAFrameWaitsItsFramesBeforeItFirstDrawsWithItsMeshesUploadedAheadAndTellsItsPictureIsDue(int wait, int firstDrawnFrame)
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var renderer = new NullRenderer3D();
        Graphics3D.Renderer = renderer;
        try
        {
            new GameObject("Builder").AddComponent(new BuildsLate { Wait = wait });
            var drawnIn = new List<int>();
            for (var frame = 1; frame <= 4; frame++)
            {
                // Draws only counts up, so a frame drew if the count is higher after it than
                // before.
                var before = renderer.Draws;
                Engine.Engine.RunFrames(1);
                if (renderer.Draws > before) drawnIn.Add(frame);
                // a waiting camera's first picture is due until it drew
                Assert.Equal(wait > 0 && drawnIn.Count == 0, Camera3D.AnyFirstPictureDue);
                // the box is uploaded in the frame it was built, whether the camera draws then or not
                Assert.Equal(1, renderer.MeshesUploaded);
            }
            Assert.Equal(firstDrawnFrame, drawnIn[0]);
        }
        finally { Graphics3D.Renderer = new NullRenderer3D(); }
    }

    // a counting renderer and a camera with its own screen-sized target, the renderer put back afterwards
    private static void WithDrawingCamera(Action<NullRenderer3D, Camera3D> test)
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var renderer = new NullRenderer3D();
        Graphics3D.Renderer = renderer;
        // The renderer is static, so the finally puts a new one in its place even when an
        // assertion throws; otherwise later tests would draw into this one's counters.
        try
        {
            var camera = Camera();
            camera.FollowScreen = true;
            test(renderer, camera);
        }
        finally { Graphics3D.Renderer = new NullRenderer3D(); }
    }

    [Fact]
    public void AStillSceneIsDrawnOnceAndAgainOnlyForWhatChangesItsPicture() => WithDrawingCamera((renderer, camera) =>
    {
        var material = new Material("Box");
        var box = BoxMesh("Box", new Vector3(0, 0, 10), material);
        Engine.Engine.RunFrames(5);
        Assert.Equal(1, renderer.Passes);

        // each of these is a new picture, drawn once
        var changes = new Action[]
        {
            () => Transform3D.Of(box.GameObject).LocalPosition = new Vector3(1, 0, 10),
            () => material.Color = new Rgba(200, 0, 0),
            () => box.Mesh!.Parts[0].MarkChanged(),
            () => Transform3D.Of(camera.GameObject).LocalPosition = new Vector3(0, 1, -10),
            () => box.GameObject.SetActive(false),
            () => camera.Output!.Touch(),
        };
        // The order counts: hiding the box comes after the changes to the box and its material,
        // which could not show once it is hidden. Each change gets three frames, one to draw it
        // and two that must stay still.
        foreach (var change in changes)
        {
            var before = renderer.Passes;
            change();
            Engine.Engine.RunFrames(3);
            Assert.Equal(before + 1, renderer.Passes);
        }

        // asked for by name, a camera always draws
        camera.Render();
        // One pass for the first picture, one for each of the six changes and one for Render,
        // which draws though nothing changed: eight in all.
        Assert.Equal(changes.Length + 2, renderer.Passes);
    });

    [Fact]
    public void APictureShowingALiveTargetIsDrawnAgainWhenTheTargetIs() => WithDrawingCamera((renderer, camera) =>
    {
        var live = renderer.CreateRenderTarget(64, 64);
        var material = new Material("Screen", ShaderKind.Textured) { MainTexture = Texture3D.FromTarget(live) };
        BoxMesh("Screen", new Vector3(0, 0, 10), material);
        Engine.Engine.RunFrames(3);
        var before = renderer.Passes;
        // Nothing is drawn into the target; Touch only marks it as changed. The camera has to
        // notice this through the texture of a material it shows, as neither the box nor the
        // material itself was altered.
        live.Touch();
        Engine.Engine.RunFrames(3);
        Assert.Equal(before + 1, renderer.Passes);
    });

    [Fact]
    public void ACameraBoundToAPartDrawsOnlyThereAndAgainWhenThePartMoves() => WithDrawingCamera((renderer, camera) =>
    {
        var left = BoxMesh("Left", new Vector3(-8, 0, 20), new Material("Left"));
        var right = BoxMesh("Right", new Vector3(8, 0, 20), new Material("Right"));
        Engine.Engine.RunFrames(1);
        // The reach can be null, so IsType both checks that there is one and unwraps it. It must
        // end left of 640, the middle of the picture, for the right box to lie outside.
        var reach = Assert.IsType<RectF>(camera.ScreenReach(left));
        Assert.True(reach.Right < 640 && reach.Width > 0 && reach.Height > 0, reach.ToString());

        camera.DrawArea = reach;
        Engine.Engine.RunFrames(2);
        var (area, _, drawn) = renderer.PassLog[^1];
        Assert.Equal(reach, area);
        // the right box lies outside the part: not drawn at all
        Assert.Equal(1, drawn);

        // the same part, the same picture: nothing drawn again; another part: drawn there
        var passes = renderer.Passes;
        Engine.Engine.RunFrames(2);
        Assert.Equal(passes, renderer.Passes);
        // Nothing in the scene moves here, so the new area alone has to bring about the pass.
        camera.DrawArea = camera.ScreenReach(right);
        Engine.Engine.RunFrames(1);
        Assert.Equal(passes + 1, renderer.Passes);
        Assert.True(renderer.LastArea is { X: > 640 }, renderer.LastArea.ToString());
    });

    [Fact]
    public void AChangeToOneSmallThingDrawsAgainOnlyWhereItLiesAndABigOneEverywhere() => WithDrawingCamera((renderer, camera) =>
    {
        var left = new Material("Left");
        BoxMesh("Left", new Vector3(-8, 0, 20), left);
        BoxMesh("Right", new Vector3(8, 0, 20), new Material("Right"));
        Engine.Engine.RunFrames(2);
        // A null area stands for the whole picture, as expected of the first one.
        Assert.Null(renderer.LastArea);

        left.Color = new Rgba(0, 200, 0);
        Engine.Engine.RunFrames(1);
        var area = Assert.IsType<RectF>(renderer.LastArea);
        // the left box, on the left half of the picture only
        Assert.True(area.Right < 640 && area.Width > 0 && area.Height > 0, area.ToString());

        // a camera without a clear colour paints over its last picture, so it draws all of it again
        camera.ClearColour = null;
        // Dropping the clear colour is a change of its own. This frame uses it up, so that the
        // next pass is due to the material alone.
        Engine.Engine.RunFrames(1);
        left.Color = new Rgba(0, 0, 200);
        Engine.Engine.RunFrames(1);
        Assert.Null(renderer.LastArea);
    });

    [Fact]
    public void FlowingWaterIsDrawnAloneOverThePictureAndASignOverItAgainWhole() => WithDrawingCamera((renderer, camera) =>
    {
        // the ground behind, the water in front on the left, a sign on the right; later a sign over the water
        BoxMesh("Ground", new Vector3(0, 0, 30), new Material("Ground"));
        var water = new Material("Water", ShaderKind.Water);
        BoxMesh("River", new Vector3(-6, 0, 20), water);
        var sign = new GameObject("Sign");
        Transform3D.Of(sign).LocalPosition = new Vector3(8, 0, 15);
        sign.AddComponent(new TextMesh3D { text = "HEADQUARTERS", characterSize = 0.05f });
        Engine.Engine.RunFrames(2);
        renderer.PassLog.Clear();

        water.SetTextureOffset(Material.Normals, new Vector2(0.1f, 0));
        Engine.Engine.RunFrames(1);
        // The water is drawn over itself, with no clearing and without the ground or the sign,
        // which do not overlap it.
        var over = Assert.Single(renderer.PassLog);
        Assert.False(over.Cleared);
        Assert.Equal(1, over.Drawn);
        Assert.NotNull(over.Area);

        // a sign in front of the water would darken drawn over itself: its part is cleared and drawn again whole
        Transform3D.Of(sign).LocalPosition = new Vector3(-6, 0, 15);
        Engine.Engine.RunFrames(2);
        renderer.PassLog.Clear();
        water.SetTextureOffset(Material.Normals, new Vector2(0.2f, 0));
        Engine.Engine.RunFrames(1);
        // First the water alone goes over its whole reach, then the part under the sign is cleared
        // and drawn with all that lies there. That second area must be the smaller one, or the
        // saving would be lost.
        Assert.Equal(2, renderer.PassLog.Count);
        Assert.Equal((false, 1), (renderer.PassLog[0].Cleared, renderer.PassLog[0].Drawn));
        var again = renderer.PassLog[1];
        Assert.True(again.Cleared);
        Assert.True(again.Area!.Value.Width * again.Area.Value.Height < renderer.PassLog[0].Area!.Value.Width * renderer.PassLog[0].Area!.Value.Height);
        Assert.Contains("HEADQUARTERS", renderer.Texts);

        // a change to something that lets the picture behind show through draws its part from the start
        var glass = new Material("Glass", ShaderKind.FlatLit, new Rgba(255, 255, 255, 128));
        BoxMesh("Glass", new Vector3(6, 3, 20), glass);
        Engine.Engine.RunFrames(2);
        renderer.PassLog.Clear();
        glass.Color = new Rgba(255, 255, 255, 90);
        Engine.Engine.RunFrames(1);
        Assert.True(Assert.Single(renderer.PassLog).Cleared);
    });
}
