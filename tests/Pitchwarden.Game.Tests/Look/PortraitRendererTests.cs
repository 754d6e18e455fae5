/*
 * Drives portrait widgets and the live avatar through a headless engine, ticking it by hand and
 * checking after each frame what was drawn. The portrait tests share Scene, which sets up the
 * factory, its one character and the widgets. The live avatar tests swap in a renderer that counts
 * passes, then compare the counts, textures and step clock before and after a tick. Engine and
 * Graphics3D hold static state, so each scene starts with a reset, and the replaced 3D renderer is
 * put back in a finally block.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Look;

public class PortraitRendererTests
{
    /// <summary>
    /// Returns the widgets together with the single character they all draw with, which is why they
    /// have to take turns.
    /// </summary>
    private static (FieldPlayerPortraitRenderer[] portraits, FootballerCharacter3D character) Scene(int count, bool training = false)
    {
        Engine.Reset(new FakeDeviceClock());
        var root = new GameObject("Screen");
        root.AddComponent<FieldPlayer3dFactory>();
        var portraits = new FieldPlayerPortraitRenderer[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Portrait" + i, root);
            var ui = go.AddComponent(new UiTexture());
            ui.Size = new Vector2(64, 80);
            portraits[i] = go.AddComponent(new FieldPlayerPortraitRenderer { ui = ui, useSecondaryCam = training });
        }
        // One tick runs before any player is set, so the tests start from a scene that has already
        // been through a frame.
        Engine.Tick(0.016f);
        return (portraits, FieldPlayer3dFactory.GetCharacter()!);
    }

    [Fact]
    public void Portraits_render_one_per_frame_and_leave_the_character_hidden()
    {
        var (portraits, character) = Scene(3);
        // All three players arrive within the same frame, so the widgets compete for the character
        // and the loop below can see them served one by one.
        for (int i = 0; i < 3; i++) portraits[i].Data = new FieldPlayerVO { randomSeed = 100 + i };
        for (int frame = 0; frame < 3; frame++)
        {
            Engine.Tick(0.016f);
            // Exactly one more target exists after each tick: 1, 2, then 3. Two portraits drawn in
            // one frame would break the count.
            Assert.Equal(frame + 1, portraits.Count(p => p.target != null));
            Assert.False(character.GameObject.ActiveSelf);
        }
        // The character still carries the player of the portrait drawn last, which shows that
        // requests are served in widget order.
        Assert.Same(portraits[2].Data, character.Modifier.Data);
    }

    /// <summary>
    /// Only useSecondaryCam differs from the ordinary portraits. The seed would otherwise draw some
    /// body size, and the close-up has to override it so that the framing stays the same for each
    /// player.
    /// </summary>
    [Fact]
    public void The_training_close_up_draws_at_098_whatever_body_size_was_drawn()
    {
        var (portraits, character) = Scene(1, training: true);
        portraits[0].Data = new FieldPlayerVO { randomSeed = 4242 };
        Engine.Tick(0.016f);
        Assert.Equal(new Vector3(0.98f), character.Modifier.scaleBase.localScale);
    }

    /// <summary>
    /// No tick runs between the assignments and the assertions, so visibility has to change in the
    /// Data setter itself and not in the next frame.
    /// </summary>
    [Fact]
    public void A_cleared_player_hides_the_widget_and_a_new_one_shows_it_again()
    {
        var (portraits, _) = Scene(1);
        portraits[0].Data = null;
        Assert.False(portraits[0].ui!.GameObject.ActiveSelf);
        portraits[0].Data = new FieldPlayerVO { randomSeed = 7 };
        Assert.True(portraits[0].ui!.GameObject.ActiveSelf);
    }
}

public class LiveAvatarTests
{
    /// <summary>
    /// Poses advance on a step clock slower than the frame rate. The figure may be drawn in a frame
    /// before its step and swapped in when the step comes, so that drawing cost and visible change
    /// fall in different frames.
    /// </summary>
    [Fact]
    public void The_live_figure_shows_a_new_pose_only_when_the_step_clock_moves_drawn_a_frame_ahead_and_a_card_pulse_changes_in_the_same_frames()
    {
        Engine.Reset(new FakeDeviceClock());
        var renderer = new Pitchwarden.Platform.Rendering.NullRenderer3D();
        // The renderer is static, so it is remembered here and restored in the finally block even
        // when an assertion fails.
        var was = Pitchwarden.Platform.Scene3D.Graphics3D.Renderer;
        Pitchwarden.Platform.Scene3D.Graphics3D.Renderer = renderer;
        try
        {
            var root = new GameObject("Card");
            var area = root.AddComponent(new UiTexture());
            area.Size = new Vector2(132, 152);
            var live = LiveAvatar3D.Into(area);
            live.ui!.Size = new Vector2(132, 152);
            Engine.Tick(1 / 60f);
            live.Data = new FieldPlayerVO { randomSeed = 11 };
            var slot = new GameObject("Slot", root).AddComponent(new UiTexture());
            var pulse = TweenAlpha.Begin(slot, 1.25f, 0.4f);
            pulse.TweenStyle = UiTweener.Style.PingPong;
            // The pulse runs at the avatar's pose rate, so its alpha should change in the same
            // frames as the figure and not in between.
            pulse.StepsPerSecond = LiveAvatar3D.PosesPerSecond;
            // Five frames let the first picture settle, so that its drawing doesn't count among
            // the frames measured below.
            for (var i = 0; i < 5; i++) Engine.Tick(1 / 60f);

            var frames = new List<(bool Moved, bool Drawn, bool Swapped, bool Pulsed)>();
            for (var i = 0; i < 120; i++)
            {
                // These four readings are taken before the tick and compared after it, so each
                // flag tells what that one frame changed.
                var step = Time.StepAt(LiveAvatar3D.PosesPerSecond);
                var passes = renderer.Passes;
                var alpha = slot.Alpha;
                var shown = live.ui.Texture;
                Engine.Tick(1 / 60f);
                frames.Add((Time.StepAt(LiveAvatar3D.PosesPerSecond) != step, renderer.Passes != passes, live.ui.Texture != shown, slot.Alpha != alpha));
            }

            // a step shows its pose, drawn ahead (the shown picture swapped) or at once; other frames show no new one
            Assert.All(frames, f => Assert.Equal(f.Moved, f.Swapped || (f.Moved && f.Drawn)));
            // This holds in one direction only: a pulse change needs a step, but a step may leave
            // the alpha as it was.
            Assert.All(frames, f => Assert.True(f.Moved || !f.Pulsed));
            // two seconds at 60 frames: about 40 poses, each drawn once, nearly all in a frame after the step's
            Assert.InRange(frames.Count(f => f.Drawn), 38, 41);
            // These are the frames that merely swap in a finished picture. The lower limit of 36
            // leaves room for a few poses drawn at once.
            Assert.InRange(frames.Count(f => f.Moved && f.Swapped && !f.Drawn), 36, 41);
        }
        finally { Pitchwarden.Platform.Scene3D.Graphics3D.Renderer = was; }
    }

    /// <summary>
    /// While the window reports everything as covered, the figure costs no 3D pass. Once it shows
    /// again it must not present the old pose, so it draws in the very next frame instead of
    /// waiting for a step.
    /// </summary>
    [Fact]
    public void A_covered_figure_draws_no_pose_and_shows_the_pose_of_now_in_the_frame_after_it_shows_again()
    {
        Engine.Reset(new FakeDeviceClock());
        var window = new NullRenderer();
        Engine.Renderer = window;
        var renderer = new Pitchwarden.Platform.Rendering.NullRenderer3D();
        var was = Pitchwarden.Platform.Scene3D.Graphics3D.Renderer;
        Pitchwarden.Platform.Scene3D.Graphics3D.Renderer = renderer;
        try
        {
            var area = new GameObject("Card").AddComponent(new UiTexture());
            area.Size = new Vector2(132, 152);
            var live = LiveAvatar3D.Into(area);
            live.ui!.Size = new Vector2(132, 152);
            Engine.Tick(1 / 60f);
            live.Data = new FieldPlayerVO { randomSeed = 11 };
            // The figure must have a picture before it is covered, or the comparison of textures
            // below would prove nothing.
            for (var i = 0; i < 5; i++) Engine.Tick(1 / 60f);

            window.CoversAll = true;
            var passes = renderer.Passes;
            var shown = live.ui.Texture;
            for (var i = 0; i < 60; i++) Engine.Tick(1 / 60f);
            // A whole second passes, enough for about 20 steps, and neither the pass count nor the
            // shown texture may change.
            Assert.Equal(passes, renderer.Passes);
            Assert.Same(shown, live.ui.Texture);

            window.CoversAll = false;
            Engine.Tick(1 / 60f);
            Assert.True(renderer.Passes > passes, "drawn at once when it shows again");
            passes = renderer.Passes;
            for (var i = 0; i < 60; i++) Engine.Tick(1 / 60f);
            // The normal pace returns: one second at 60 frames gives about 20 passes, with one
            // either way for where the steps fall. Catching up on the covered second would exceed
            // that.
            Assert.InRange(renderer.Passes - passes, 19, 21);
        }
        finally { Pitchwarden.Platform.Scene3D.Graphics3D.Renderer = was; }
    }
}
