/*
 * Checks the timing of auto-repeat in two ways: by asking UiButton directly how many repeats fit
 * in a given time, and by holding a real button in the harness and counting its steps. Stepper
 * supplies the button and its record of steps, and Hold plays press, wait and release at 60 frames
 * a second. Counts taken from frames are compared with a tolerance of one where a repeat may fall
 * on either side of a frame.
 */
using System.Numerics;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

/// <summary>A stepper button held down: a tap is one step, a hold waits, then repeats ever faster, and its release adds nothing.</summary>
public sealed class HoldRepeatTests
{
    /// <summary>
    /// The times bracket the first two repeats: one falls between 0.44 and 0.46 s, the next between
    /// 0.62 and 0.64 s, a gap of roughly 0.18 s.
    /// </summary>
    [Theory]
    // held seconds, repeats made by then
    [InlineData(0.2f, 0)]
    [InlineData(0.44f, 0)]
    [InlineData(0.46f, 1)]
    [InlineData(0.62f, 1)]
    [InlineData(0.64f, 2)]
    public void A_hold_first_waits_then_repeats(float held, int repeats) => Assert.Equal(repeats, UiButton.RepeatsWithin(held));

    [Fact]
    public void Repeats_speed_up_to_a_steady_fastest_pace()
    {
        // RepeatsWithin counts from the press, so subtracting two of its results gives the repeats
        // in one window. This variable covers the first full second after the delay; the other two
        // cover the fourth and the fifth.
        var second = UiButton.RepeatsWithin(UiButton.RepeatDelay + 1) - UiButton.RepeatsWithin(UiButton.RepeatDelay);
        var fourth = UiButton.RepeatsWithin(UiButton.RepeatDelay + 4) - UiButton.RepeatsWithin(UiButton.RepeatDelay + 3);
        var fifth = UiButton.RepeatsWithin(UiButton.RepeatDelay + 5) - UiButton.RepeatsWithin(UiButton.RepeatDelay + 4);
        Assert.True(fourth > second, $"{second} repeats in the first second, {fourth} in the fourth");
        // At a steady pace a window may still catch one repeat more or less at its edges.
        Assert.Equal(fourth, fifth, 1f);
    }

    private static (UiHarness ui, UiButton button, List<int> steps) Stepper(bool repeat, int last = int.MaxValue)
    {
        var ui = new UiHarness();
        var steps = new List<int>();
        var button = UiFactory.Button(ui.RootObject, "plus", "+", 80, 80);
        button.RepeatWhileHeld = repeat;
        button.AddOnClick(() =>
        {
            // The steps are numbered from 1, so with last = 4 the fourth step is the one that
            // disables the button. The default limit is too large to be reached.
            steps.Add(steps.Count + 1);
            // at the end of its range the stepper switches the button off, as the offer selector does
            button.IsEnabled = steps.Count < last;
        });
        return (ui, button, steps);
    }

    private static void Hold(UiHarness ui, float seconds)
    {
        ui.Input.PointerPosition = ui.Root.UiToScreen(Vector2.Zero);
        ui.Input.PointerDown = true;
        // 60 frames make a second, so a hold of 2 is 120 frames with the pointer down. The release
        // gets a frame of its own, so that a step added by it would show up in the count.
        ui.Frame((int)(seconds * 60));
        ui.Input.PointerDown = false;
        ui.Frame();
    }

    [Fact]
    public void A_tap_is_one_step_and_a_long_hold_many_without_an_extra_one_on_release()
    {
        var (ui, _, steps) = Stepper(true);
        ui.Tap(Vector2.Zero);
        Assert.Single(steps);
        steps.Clear();
        Hold(ui, 2);
        // The first of the 120 frames is the press itself, which leaves one frame less of holding
        // time.
        Assert.Equal(UiButton.RepeatsWithin(2 - 1f / 60), steps.Count, 1f);
        Assert.True(steps.Count > 5, $"{steps.Count} steps in a two-second hold");
    }

    [Fact]
    public void A_hold_stops_at_the_end_of_the_range_and_a_plain_button_never_repeats()
    {
        var (ui, _, steps) = Stepper(true, last: 4);
        // Three seconds are time for more than four repeats, so the count stops at 4 because the
        // button was disabled.
        Hold(ui, 3);
        Assert.Equal(4, steps.Count);

        var (plain, _, once) = Stepper(false);
        Hold(plain, 2);
        // The one step comes from the release, as with an ordinary click.
        Assert.Single(once);
    }

    [Fact]
    public void A_hold_slid_off_the_button_stops_and_its_release_elsewhere_is_no_step()
    {
        var (ui, _, steps) = Stepper(true);
        ui.Input.PointerPosition = ui.Root.UiToScreen(Vector2.Zero);
        ui.Input.PointerDown = true;
        ui.Frame(60);
        var held = steps.Count;
        Assert.True(held >= 1);
        // past the drag threshold: the press became a drag, which does not step
        ui.Input.PointerPosition = ui.Root.UiToScreen(new Vector2(300, 0));
        // Another second, long enough for further repeats if the hold were still running.
        ui.Frame(60);
        ui.Input.PointerDown = false;
        ui.Frame();
        Assert.Equal(held, steps.Count);
    }
}
