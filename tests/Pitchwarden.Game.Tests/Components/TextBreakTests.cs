using Pitchwarden.Game.Util.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Components;

public class TextBreakTests
{
    public TextBreakTests()
    {
        Engine.Reset(new FakeDeviceClock());
        TextRenderHelper.ResetForTests();
    }

    private static TextSettings Settings(float characterSize = 1f) => new("DejaVuSans", 40, TextFontStyle.Bold, characterSize, 4f);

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
        Assert.Equal(Settings(1f).GetHashCode(), Settings(2f).GetHashCode());
        Assert.Equal(Settings(1f), Settings(1f + 1e-8f));
        var helper = TextRenderHelper.Instance;
        var measured = 0;
        helper.measure = (_, _) => { measured++; return 1f; };
        Assert.Equal("ab\n cd e\nf", helper.BreakText("ab cd ef", Settings(1f), 5f));
        helper.GetAllCharactersWidth("ab cd ef", Settings(2f));
        Assert.Equal(2, helper.characterWidthDict.Count);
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
}
