/*
 * Pins down how text is broken into lines by measured character widths. Some tests pass widths in
 * directly, some replace the measuring function, and others let the helper measure with its own 3D
 * text mesh. The helper keeps one table of widths per settings value, so equality and hashing of
 * the settings are tested with it. It is also a scene singleton, which is why each test resets
 * both the engine and the helper.
 */
using Pitchwarden.Game.Util.Text;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Tests.Components;

public class TextBreakTests
{
    public TextBreakTests()
    {
        Engine.Reset(new FakeDeviceClock());
        TextRenderHelper.ResetForTests();
    }

    /// <summary>
    /// Only the character size varies, so two results differ in nothing else.
    /// </summary>
    private static TextSettings Settings(float characterSize = 1f) => new("DejaVuSans", 40, TextFontStyle.Bold, characterSize, 4f);

    /// <summary>
    /// Each character is 1 wide. In the first row the blank at a break is kept at the start of the
    /// next line, and " cd e" then fills all 5, so the f is cut off its word. A word without blanks
    /// is cut wherever the width runs out.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", 5f, "ab\n cd e\nf")]
    [InlineData("hello world", 20f, "hello world")]
    [InlineData("abcdefgh", 3f, "abc\ndef\ngh")]
    [InlineData("", 5f, "")]
    public void BreakingKeepsItsQuirks(string text, float width, string expected) =>
        Assert.Equal(expected, TextRenderHelper.BreakText(text, Enumerable.Repeat(1f, text.Length).ToArray(), width));

    [Fact]
    public void SettingsDifferingInCharacterSizeKeepSeparateTablesWithTheSameWidths()
    {
        Assert.NotEqual(Settings(1f), Settings(2f));
        // Equal hashes for unequal settings mean that a dictionary has to tell them apart by
        // Equals, and the two tables counted below show that it does.
        Assert.Equal(Settings(1f).GetHashCode(), Settings(2f).GetHashCode());
        // Floats just above 1 are about 1.2e-7 apart, so adding 1e-8 is lost in rounding and both
        // sides hold the same number.
        Assert.Equal(Settings(1f), Settings(1f + 1e-8f));
        var helper = TextRenderHelper.Instance;
        var measured = 0;
        helper.measure = (_, _) => { measured++; return 1f; };
        Assert.Equal("ab\n cd e\nf", helper.BreakText("ab cd ef", Settings(1f), 5f));
        helper.GetAllCharactersWidth("ab cd ef", Settings(2f));
        Assert.Equal(2, helper.characterWidthDict.Count);
        // The text has 7 different characters, counting the blank once. Each is measured once per
        // table, and two tables make 14.
        Assert.Equal(14, measured);
    }

    [Fact]
    public void TwoHelpersInTheSceneLogAndTheFirstServes()
    {
        var logged = new List<string>();
        Log.MessageReceived += (_, m, _) => logged.Add(m);
        var first = new GameObject("A").AddComponent<TextRenderHelper>();
        new GameObject("B").AddComponent<TextRenderHelper>();
        Assert.Same(first, TextRenderHelper.Instance);
        Assert.Contains("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.", logged);
    }

    // The null renderer draws bold at 0.6 × size pixels a character, plain at 0.55; a mesh unit is 10 pixels.
    [Theory]
    [InlineData('a', 10, FontStyle3D.Bold, 1f, 0.6f)]
    [InlineData('a', 10, FontStyle3D.Normal, 1f, 0.55f)]
    [InlineData('a', 20, FontStyle3D.Bold, 2f, 2.4f)]
    [InlineData('\t', 10, FontStyle3D.Bold, 1f, 2.4f)]
    public void CharactersAreMeasuredByTheHelpersOwnMesh(char c, int fontSize, FontStyle3D style, float helperScale, float expected)
    {
        var helper = TextRenderHelper.Instance;
        // The helper's own scale stretches the result: a bold character at size 20 is 0.6 * 20 /
        // 10 = 1.2 wide, and doubled it is 2.4. The tab reaches 2.4 without scaling, as wide as
        // four characters.
        Transform3D.Of(helper.GameObject).LocalScale = new Vector3(helperScale, 1, 1);
        // The caller's character size is only part of the key; the measuring mesh keeps its own.
        var mesh = new GameObject("Card").AddComponent(new TextMesh3D { fontSize = fontSize, fontStyle = style, characterSize = 5f });
        var widths = helper.GetAllCharactersWidth(c.ToString(), mesh);
        Assert.Equal(expected, widths[0], 4);
        // An alpha of 0 keeps the measuring mesh from being seen in the scene.
        Assert.Equal(0, helper.textMesh!.color.A);
    }

    [Fact]
    public void MeshTextsBreakToTheMeasuredWidth()
    {
        var mesh = new GameObject("Card").AddComponent(new TextMesh3D { fontSize = 10, fontStyle = FontStyle3D.Bold });
        // 0.6 a character: "ab " reaches 1.8, so the line breaks before the blank of " cd".
        Assert.Equal("ab\n cd", TextRenderHelper.Instance.BreakText("ab cd", mesh, 1.5f));
    }
}
