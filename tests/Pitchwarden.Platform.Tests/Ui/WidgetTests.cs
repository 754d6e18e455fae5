/*
 * Checks label markup and layout, toggles, sliders, progress bars and text input. The markup test
 * calls the parser directly, while the others build widgets through UiFactory on a UiHarness.
 * Expected sizes come from the null renderer's fixed character width, so line breaks and widths
 * can be worked out by hand. Widgets that are tapped are placed apart or tested one at a time,
 * because a tap goes to a position and not to a named widget.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class WidgetTests
{
    /// <summary>
    /// The index counts characters of the visible text. Tags nest, and [-] returns to the colour
    /// before: in "abcde", c at 2 has the inner colour and d at 3 is back to the outer one. Six
    /// digits get full alpha. A bracket that forms no whole colour tag stays as text, while a [-]
    /// with nothing open is dropped.
    /// </summary>
    [Theory]
    [InlineData("[EAED08FF]02:14[-] left", "02:14 left", 0, "EAED08FF")]
    [InlineData("a[2FA84F]b[E5484D]c[-]d[-]e", "abcde", 2, "E5484DFF")]
    [InlineData("a[2FA84F]b[E5484D]c[-]d[-]e", "abcde", 3, "2FA84FFF")]
    [InlineData("[not a colour] [-]x", "[not a colour] x", 0, null)]
    [InlineData("unclosed [2FA84F", "unclosed [2FA84F", 9, null)]
    public void MarkupColoursTheTextBetweenItsTags(string text, string visible, int index, string? colour)
    {
        var (plain, colours) = UiMarkup.Parse(text);
        Assert.Equal(visible, plain);
        Assert.Equal(colour == null ? null : Rgba.Hex(colour), colours[index]);
    }

    [Fact]
    public void LabelsWrapShrinkClampAndGrowAsTheirOverflowSays()
    {
        var ui = new UiHarness();
        // The null renderer measures 0.55 × size per character: 18 px text is 9.9 units a character.
        const string text = "one two three four five six";
        var grow = UiFactory.Label(ui.RootObject, "grow", text, 18, width: 95);
        grow.OverflowMethod = UiLabel.Overflow.ResizeHeight;
        // 95 / 9.9 leaves room for 9 characters a line: "four five" has exactly 9 and fits, "three
        // four" has 10 and breaks.
        Assert.Equal(["one two", "three", "four five", "six"], grow.PrintedLines);
        Assert.Equal(MathF.Ceiling(4 * 18 * 1.25f), grow.Height);

        var clamp = UiFactory.Label(ui.RootObject, "clamp", text, 18, width: 95, height: 50);
        clamp.OverflowMethod = UiLabel.Overflow.ClampContent;
        // A line is 18 × 1.25 = 22.5 high, so 50 holds two lines and the rest is cut.
        Assert.Equal(["one two", "three"], clamp.PrintedLines);

        var shrink = UiFactory.Label(ui.RootObject, "shrink", "a long headline", 30, width: 100, height: 40);
        // At size 30 a character is 16.5 wide, so "headline" alone would take 132 of the 100 units
        // and wrapping cannot help.
        Assert.True(shrink.PrintedFontSize < 30);
        Assert.True(shrink.PrintedSize.X <= 100 && shrink.PrintedSize.Y <= 40);

        var free = UiFactory.Label(ui.RootObject, "free", "[EAED08]upper[-]", 20);
        free.UpperCase = true;
        Assert.Equal(["UPPER"], free.PrintedLines);
        // Tags take no width: only the five visible letters count, 5 × 20 × 0.55 = 55.
        Assert.Equal(MathF.Ceiling(5 * 20 * 0.55f), free.Width);
    }

    [Fact]
    public void ToggleGroupsKeepOneOnAndReportEveryChange()
    {
        var ui = new UiHarness();
        var a = UiFactory.Radio(ui.RootObject, "a", "A", 3, true, 100);
        var b = UiFactory.Radio(ui.RootObject, "b", "B", 3, false, 100);
        UiFactory.Place(b, 0, 100);
        var check = UiFactory.Checkbox(ui.RootObject, "c", "C", false, 100);
        UiFactory.Place(check, 0, -100);
        var changes = new List<string>();
        // While handlers run, Current is the toggle that is reporting, so this one reads its value
        // without naming a.
        a.OnChange.Add(() => changes.Add("a" + UiToggle.Current!.Value));
        b.OnChange.Add(() => changes.Add("b" + b.Value));
        ui.Frame();
        // Drops whatever was reported while the toggles started up, so the list holds only what
        // the taps cause.
        changes.Clear();

        ui.Tap(new Vector2(0, 100));
        // The toggle that goes off reports before the one that comes on.
        Assert.Equal(["a" + false, "b" + true], changes);
        ui.Tap(new Vector2(0, 100)); // the active one of a group stays on
        Assert.True(b.Value);
        Assert.Same(b, UiToggle.GetActiveToggle(3));
        // The checkbox is in no group, so a second tap may turn it off again.
        ui.Tap(new Vector2(0, -100));
        ui.Tap(new Vector2(0, -100));
        Assert.False(check.Value);
    }

    [Fact]
    public void SlidersSnapToStepsAndBarsStayWithinZeroToOne()
    {
        var ui = new UiHarness();
        // Five steps give the stops 0, 0.25, 0.5, 0.75 and 1 along x -100 to 100.
        var slider = UiFactory.Slider(ui.RootObject, "s", 200, 0, steps: 5);
        ui.Frame();
        var values = new List<float>();
        slider.OnChange.Add(() => values.Add(slider.Value));
        ui.Tap(new Vector2(-100 + 200 * 0.3f, 0)); // 0.3 snaps to 0.25
        Assert.Equal([0.25f], values);
        // The drag ends at 150, past the slider's end at 100, and the value must stop at 1.
        ui.Drag(new Vector2(0, 0), new Vector2(150, 0));
        Assert.Equal(1, slider.Value);

        var bar = UiFactory.ProgressBar(ui.RootObject, "p", 200, 10, 0.5f, Theme.Primary);
        Assert.Equal(100, bar.Foreground!.Width, 3);
        bar.Value = 1.5f;
        Assert.Equal(1, bar.Value);
        bar.Value = -1;
        // An empty bar switches its fill off instead of drawing it with no width.
        Assert.False(bar.Foreground.Enabled);
    }

    [Fact]
    public void TextInputEditsValidatesAndCapsItsValue()
    {
        var ui = new UiHarness();
        var input = UiFactory.TextInput(ui.RootObject, "in", 300, "Amount");
        input.CharacterValidation = UiTextInput.Validation.Integer;
        input.MaxLength = 5;
        var submitted = new List<string>();
        input.OnSubmit.Add(() => submitted.Add(input.Value));
        ui.Frame();
        Assert.Equal("Amount", input.Label!.Text);

        ui.Tap(Vector2.Zero);
        // The letter and the dot are refused, and the cap of 5 counts the minus sign, which leaves
        // "-1234".
        ui.Input.Type("-12a3.4567");
        ui.Frame();
        Assert.Equal("-1234", input.Value);
        // Keys pressed in one frame act in order: Backspace gives "-123", Home goes to the front
        // and Delete takes the minus sign.
        ui.Input.Press(UiKey.Backspace);
        ui.Input.Press(UiKey.Home);
        ui.Input.Press(UiKey.Delete);
        ui.Frame();
        Assert.Equal("123", input.Value);
        ui.Input.Press(UiKey.SelectAll);
        ui.Frame();
        ui.Input.Type("9");
        // Text typed in a frame goes in before its keys act, so Enter submits the "9" that
        // replaced the selection.
        ui.Input.Press(UiKey.Enter);
        ui.Frame();
        Assert.Equal(["9"], submitted);

        input.CharacterValidation = UiTextInput.Validation.Name;
        // 0 lifts the length limit, which the 16 characters of the name need.
        input.MaxLength = 0;
        input.Value = "";
        ui.Input.Type("anna-lena  o'neil");
        ui.Frame();
        // Letters are raised at the start and after a hyphen or space, but not after an
        // apostrophe, and the second space is dropped.
        Assert.Equal("Anna-Lena O'neil", input.Value);
    }
}
