/*
 * Checks the tweens for position, alpha, scale, colour and anchor offsets, along with the timing
 * they share: delay, duration, reverse play, ping-pong and stepping. Time moves in two ways here:
 * Advance pushes one tween on by an exact number of seconds, while the harness runs whole engine
 * frames at 60 a second. Exact midpoints are checked after Advance, and endings after more frames
 * than the tween needs. Linear easing is set where a value in between is worked out by hand.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class TweenTests
{
    [Fact]
    public void ATweenWaitsItsDelayRunsItsDurationThenFinishesOnce()
    {
        var ui = new UiHarness();
        var w = UiFactory.Widget(ui.RootObject, "w", 10, 10);
        var t = TweenPosition.Begin(w.GameObject, 0.5f, new Vector2(100, 0));
        t.Method = UiTweener.Ease.Linear;
        t.Delay = 0.25f;
        t.ResetToBeginning();
        var finished = 0;
        t.AddOnFinished(() => finished++);
        // The delay uses up this first 0.25 s, so X is still 0. The next 0.25 s is half of the 0.5
        // s duration, which gives 100 × 0.5 = 50.
        t.Advance(0.25f);
        Assert.Equal(0, w.Transform.LocalPosition.X);
        t.Advance(0.25f);
        Assert.Equal(50, w.Transform.LocalPosition.X, 3);
        Assert.Equal(0, finished);
        ui.Frame(40); // well past the end
        // No tolerance is given: the tween must land exactly on its target, and the frames left
        // over must not call the handler again.
        Assert.Equal(100, w.Transform.LocalPosition.X);
        Assert.Equal(1, finished);
        Assert.False(t.Enabled);
    }

    [Fact]
    public void ReversePlaysBackToTheStartAndOneShotHandlersRunOnlyOnce()
    {
        var ui = new UiHarness();
        var s = UiFactory.Sprite(ui.RootObject, "s", "white", 10, 10, Rgba.White);
        var t = TweenAlpha.Begin(s.GameObject, 0.2f, 0);
        var calls = new List<string>();
        t.AddOnFinished(() => calls.Add("once"), oneShot: true);
        t.AddOnFinished(() => calls.Add("always"));
        // 20 frames are about 0.33 s, enough for the 0.2 s tween to finish.
        ui.Frame(20);
        Assert.Equal(0, s.Alpha);
        t.PlayReverse();
        ui.Frame(20);
        Assert.Equal(1, s.Alpha);
        // The first ending calls both handlers in the order they were added. The reverse run ends
        // too, but by then the one-shot handler has been removed.
        Assert.Equal(["once", "always", "always"], calls);
    }

    [Fact]
    public void ASteppedPulseChangesOnlyWhenTheStepClockMovesOnAndTwoStepTogether()
    {
        var ui = new UiHarness();
        var a = UiFactory.Sprite(ui.RootObject, "a", "white", 10, 10, Rgba.White);
        var b = UiFactory.Sprite(ui.RootObject, "b", "white", 10, 10, Rgba.White);
        ui.Frame(7); // the two start at different moments
        var first = a.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0.4f, Duration = 1.25f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.Linear, StepsPerSecond = 20 });
        ui.Frame(2);
        var second = b.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0.4f, Duration = 1.25f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.Linear, StepsPerSecond = 20 });
        var frames = new List<(long Step, float A, float B)>();
        for (var i = 0; i < 240; i++)
        {
            ui.Frame();
            // The step number is kept beside both alphas, so each change can be matched to a move
            // of the shared step clock and not to either tween's own start.
            frames.Add((Time.StepAt(20), a.Alpha, b.Alpha));
        }

        // Starts at 1 because each frame is compared with the one before it.
        for (var i = 1; i < frames.Count; i++)
        {
            var moved = frames[i].Step != frames[i - 1].Step;
            // the two change in the same frames, and only in those
            Assert.True(moved || frames[i].A == frames[i - 1].A, $"frame {i}");
            Assert.True(moved || frames[i].B == frames[i - 1].B, $"frame {i}");
        }
        // 20 changes a second at 60 frames: the pulse still runs its whole swing
        Assert.InRange(Enumerable.Range(1, frames.Count - 1).Count(i => frames[i].A != frames[i - 1].A), 76, 80);
        // One way takes 1.25 s, or 25 steps, so alpha moves 0.6 / 25 = 0.024 a step and the lowest
        // value seen may stop just above 0.4.
        Assert.InRange(frames.Min(f => f.A), 0.4f, 0.45f);
        Assert.True(first.Enabled && second.Enabled);
    }

    [Fact]
    public void PingPongKeepsGoingAndAZeroDurationTweenAppliesAtOnce()
    {
        var ui = new UiHarness();
        var w = UiFactory.Widget(ui.RootObject, "w", 10, 10);
        var pulse = w.GameObject.AddComponent(new TweenScale { From = Vector2.One, To = new Vector2(2, 2), Duration = 0.5f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.Linear });
        ui.Frame(45); // 0.75 s: on its way back
        Assert.True(pulse.Enabled);
        // 0.5 s takes the scale from 1 to 2, and the other 0.25 s is half of the way back, so it
        // stands near 1.5.
        Assert.Equal(1.5f, w.Transform.LocalScale.X, 1);

        var c = UiFactory.Sprite(ui.RootObject, "c", "white", 10, 10, Rgba.White);
        // No frame runs before the check, so Begin itself must set the colour when the duration is
        // 0.
        TweenColor.Begin(c.GameObject, 0, Theme.Error);
        Assert.Equal(Theme.Error, c.Color);
    }

    [Fact]
    public void AnchorOffsetTweensMoveTheAnchoredEdges()
    {
        var ui = new UiHarness();
        var w = UiFactory.Widget(ui.RootObject, "w", 10, 10);
        // With all four offsets at 0 the widget fills the root, from (-640, -360) with size 1280
        // by 720.
        w.SetAnchor(ui.RootObject, 0, 0, 0, 0);
        var t = TweenAnchorOffsets.Begin(w.GameObject, 1, new Vector4(100, 0, 0, -100));
        t.Method = UiTweener.Ease.Linear;
        t.Advance(0.5f);
        Assert.Equal(-640 + 50, w.WorldRect.X);
        ui.Frame(70);
        // The left edge moved in by 100 and the upper Y edge by 100, so the width is 1280 - 100 =
        // 1180 and the height 720 - 100 = 620, while Y stays at -360.
        Assert.Equal(new RectF(-540, -360, 1180, 620), w.WorldRect);
    }
}
