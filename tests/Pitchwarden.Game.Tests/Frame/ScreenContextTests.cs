/*
 * Runs a menu screen on a fake clock to check how data is handed to a callback, when the screen's
 * context launches and when its widgets are re-anchored. ScreenBootstrap attaches a ScreenContext
 * that counts launches, and AnchorProbe notes the frame of each re-anchoring. Frames advance only
 * through Engine.RunFrames, so the two engine tests call Engine.Reset before creating objects and
 * then compare counts between runs.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Frame;

public class ScreenContextTests
{
    private sealed class ScreenContext(ContextView view) : Context(view)
    {
        public int Launches;

        public override void Launch()
        {
            Launches++;
            base.Launch();
        }
    }

    private sealed class ScreenBootstrap : MenuContextView
    {
        protected override void Awake()
        {
            base.Awake();
            // The instance is discarded, yet the test reads it back through screen.Context, so
            // constructing it is what ties it to the view.
            _ = new ScreenContext(this);
        }
    }

    private sealed class AnchorProbe : Behaviour
    {
        public readonly List<int> Frames = new();
        /// <summary>
        /// Overrides nothing and implements no interface, so it is reached by its name alone; after
        /// a rename Frames would stay empty.
        /// </summary>
        public void UpdateAnchors() => Frames.Add(Time.FrameCount);
    }

    [Fact]
    public void TheHandOverCompletesOnTheSecondCallWithTheLatestData()
    {
        var reciever = new ContextDataReciever();
        var received = new List<object?>();

        reciever.SetDataCallback(received.Add);
        reciever.SetContextData("first");
        Assert.Equal(["first"], received);
        Assert.False(reciever.dataSet);

        // The first callback is spent by now, or "stale" would arrive at once. The next callback
        // gets just the later of the two values.
        reciever.SetContextData("stale");
        reciever.SetContextData("second");
        reciever.SetDataCallback(received.Add);
        Assert.Equal(["first", "second"], received);
        Assert.False(reciever.dataSet);
        Assert.Null(reciever.data);
    }

    [Fact]
    public void AScreenLaunchesOnceWhenShownAndAgainOneFrameAfterEachLaterTweenIn()
    {
        Engine.Reset(new FakeDeviceClock());
        var screen = new GameObject("Screen").AddComponent<ScreenBootstrap>();
        var context = (ScreenContext)screen.Context!;

        SceneMessage.Broadcast(screen.GameObject, "OnTweenInStarted");
        Engine.RunFrames(2);
        Assert.Equal(1, context.Launches);

        // Parked by the screen cache, then shown again: the tween-in starts while the object is still inactive.
        screen.GameObject.SetActive(false);
        Assert.False(context.autoStartup);
        screen.OnTweenInStarted();
        screen.GameObject.SetActive(true);
        // Activation alone adds no launch; the next frame does, and the three after it add none.
        Assert.Equal(1, context.Launches);
        Engine.RunFrames(1);
        Assert.Equal(2, context.Launches);
        Engine.RunFrames(3);
        Assert.Equal(2, context.Launches);
    }

    [Fact]
    public void AnOrientationChangeReanchorsEveryWidgetAtTheEndOfTheFourthFrame()
    {
        Engine.Reset(new FakeDeviceClock());
        var renderer = new NullRenderer(1280, 720);
        Engine.Renderer = renderer;
        var warnings = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Warning) warnings.Add(text); };
        var screen = new GameObject("Screen").AddComponent<ScreenBootstrap>();
        var probe = new GameObject("Widget", new GameObject("Panel", screen.GameObject)).AddComponent<AnchorProbe>();
        Engine.RunFrames(1);

        (renderer.ScreenWidth, renderer.ScreenHeight) = (720, 1280);
        Engine.RunFrames(1);
        var seen = Time.FrameCount;
        Engine.RunFrames(6);

        // Six frames ran after seen, so a single entry at seen + 4 also rules out a repeat.
        Assert.Equal([seen + 4], probe.Frames);
        Assert.Equal(ScreenOrientation.Portrait, screen.orientation);
        // The warning must appear in a development build and be absent in any other.
        Assert.Equal(BuildInfo.IsDevelopmentBuild, warnings.Contains("Orientation has changed from Landscape to Portrait"));

        // Resuming from a pause re-anchors as well, without an orientation change.
        screen.OnApplicationPause(true);
        Engine.RunFrames(6);
        Assert.Single(probe.Frames);
        screen.OnApplicationPause(false);
        Engine.RunFrames(6);
        Assert.Equal(2, probe.Frames.Count);
    }
}
