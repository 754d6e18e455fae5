/*
 * Tests how labels and 3D text meshes get their text from a localization table. Each test loads a
 * small two-language table, attaches a localizing component and compares the resulting text. Named
 * markers such as %name% and numbered ones such as {0} are filled by separate means, and the
 * replacer classes are also tested on their own. Tests of the start-up behaviour run a frame
 * first, because components start only then.
 */
using System.Numerics;
using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

using Localization = Pitchwarden.Game.Util.Localization;

public class LocalizedLabelTests : LocalizationTestBase
{
    /// <summary>
    /// The language_short_code row gives each language its culture. k1 and k2 both contain {0},
    /// which makes it visible when parameters carry over from one key to the other.
    /// </summary>
    private const string Table = "KEY,English,German\n" +
                                 "language_short_code,en-GB,de-DE\n" +
                                 "hello,Hello %name%,Hallo %name%\n" +
                                 "mixed,%user% has {0} coins,%user% hat {0} Münzen\n" +
                                 "level,Level {0} of {1},Stufe {0} von {1}\n" +
                                 "k1,one {0},eins {0}\n" +
                                 "k2,two {0},zwei {0}\n" +
                                 "budget_short,Bud.,Bud.\n" +
                                 "quiz,quiz,quiz\n" +
                                 "gap,%x% left,%x% übrig\n";

    public LocalizedLabelTests() => LoadTable(Table);

    private static UiLabel Label(string text = "")
    {
        var go = new GameObject("Label");
        return go.AddComponent(new UiLabel { Text = text });
    }

    /// <summary>
    /// What cannot be filled stays readable. "mixed" gets its name but keeps {0}, "level" has two
    /// slots for one parameter and stays unformatted, and an unknown key is shown as the text.
    /// </summary>
    public static TheoryData<string, string?, object?[]?, bool, string> Texts => new()
    {
        { "hello", "Tom", null, false, "Hello Tom" },
        { "hello", "Tom", null, true, "HELLO TOM" },
        { "mixed", "Ann", [5], false, "Ann has {0} coins" },
        { "level", null, [1], false, "Level {0} of {1}" },
        { "gap", null, null, false, "%x% left" },
        { "missing_key", null, null, true, "MISSING_KEY" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextIsBuiltFromKeyReplacersParametersAndCase(string key, string? name, object?[]? parameters, bool upper, string expected)
    {
        var label = Label("old");
        var loc = label.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = upper, parameters = parameters });
        // The sample name selects the marker: Ann fills %user% in the "mixed" row, and other names
        // fill %name%.
        if (name != null) loc.namedParameters = new Dictionary<string, string> { [name == "Ann" ? "user" : "name"] = name };
        loc.Localize();
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void AFailedFormatIsWarnedAndEmptyKeysKeepOrClearTheText()
    {
        var label = Label("ABC");
        var loc = label.GameObject.AddComponent(new UIExtendedLocalize());
        loc.Localize("");
        Assert.Equal("ABC", label.Text);
        // The helper clears the label for an empty key, while the component's own call above
        // leaves the text alone.
        NGUIUtils.LocalizeLabel(label, "");
        Assert.Equal("", label.Text);
        // One parameter for two slots makes the formatting fail, which must end in a warning
        // rather than an exception.
        NGUIUtils.LocalizeLabel(label, "level", 1);
        Assert.Contains(Logged, l => l.level == LogLevel.Warning && l.message.StartsWith("Could not fill params into Level {0} of {1}::"));
        NGUIUtils.LocalizeLabel(null, "k1");
        Assert.True(WasLogged(LogLevel.Warning, "Cannot ad localization to null label"));
    }

    [Fact]
    public void LocalizeLabelReusesItsComponentAndEarlierParameters()
    {
        var label = Label();
        label.GameObject.AddComponent(new UILocalize { key = "k1" });
        var first = NGUIUtils.LocalizeLabel(label, "k1", 3);
        var second = NGUIUtils.LocalizeLabel(label, "k2");
        Assert.Same(first, second);
        // The second call passes no parameters, so the 3 from the first is used again.
        Assert.Equal("two 3", label.Text);
        Assert.DoesNotContain(label.GameObject.Components, c => c.GetType() == typeof(UILocalize));
        // The short form looks up the key with "_short" appended and stores that longer key.
        second!.LocalizeShort("budget");
        Assert.Equal("budget_short", second.key);
        Assert.Equal("Bud.", label.Text);
    }

    [Theory]
    [InlineData(true, "x")]
    [InlineData(false, "%b%")]
    public void StringReplacersRunInListOrder(bool aFirst, string expected)
    {
        var r = new StringReplacer();
        var a = new ReplaceParameters<string>("a", "%b%");
        var b = new ReplaceParameters<string>("b", "x");
        // With a first, %a% becomes %b% and then x. With b first, b finds nothing yet, and the %b%
        // that a produces later is not visited again.
        r.parameters = aFirst ? [a, b] : [b, a];
        Assert.Equal(expected, r.Replace("%a%"));
    }

    [Fact]
    public void ColourCodesRoundHalfToEvenAndStayCached()
    {
        var r = new ColorReplacer { parameters = [new ReplaceParameters<Vector4>("gold", new Vector4(1, 0.5f, 0, 1))] };
        // The half channel is 0.5 * 255 = 127.5, which rounds to 128, or 80 in hex.
        Assert.Equal("[FF8000]Gold[-]", r.Replace("[%gold%]Gold[-]"));
        r.parameters[0].value = new Vector4(0, 0, 1, 1);
        // The colour has turned blue, but the code computed on first use is kept, so changing a
        // value after that has no effect.
        Assert.Equal("[FF8000]Gold[-]", r.Replace("[%gold%]Gold[-]"));
    }

    [Fact]
    public void UpperCaseFollowsTheGameLanguageNotTheDevice()
    {
        // Turkish casing turns i into a dotted capital, so using the device culture would not
        // produce "QUIZ".
        UseCulture("tr-TR");
        var label = Label();
        NGUIUtils.LocalizeLabel(label, "quiz")!.UseUpperCase();
        Assert.Equal("QUIZ", label.Text);
    }

    [Fact]
    public void ALanguageChangeRebuildsActiveLabels()
    {
        LoadTable(Table);
        var label = Label();
        var loc = NGUIUtils.LocalizeLabel(label, "k1", 2)!;
        // The label has to be started before the language changes; the rebuild then keeps its
        // parameter and gives "eins 2".
        Engine.RunFrames(1);
        Localization.language = "German";
        Assert.True(loc._mStarted);
        Assert.Equal("eins 2", label.Text);
    }

    [Theory]
    [InlineData(true, "HELLO %NAME%")]
    [InlineData(false, "Hello %name%")]
    public void MeshIsLocalizedOnceWhenStarted(bool upper, string expected)
    {
        var go = new GameObject("Sign");
        var mesh = go.AddComponent(new TextMesh3D { text = "old" });
        go.AddComponent(new UIExtendedLocalize3D { locaKey = "hello", toUpperCase = upper });
        Engine.RunFrames(1);
        Assert.Equal(expected, mesh.text);
        // Unlike a label, the mesh takes its text once at its start, so neither the new language
        // nor another frame alters it.
        Localization.language = "German";
        Engine.RunFrames(1);
        Assert.Equal(expected, mesh.text);
    }

    [Fact]
    public void MeshLocalizerWithoutMeshLogsAndKeepsRunning()
    {
        var logged = new List<string>();
        Log.MessageReceived += (_, m, _) => logged.Add(m);
        new GameObject("Bare").AddComponent(new UIExtendedLocalize3D { locaKey = "hello" });
        // The missing mesh is noticed when the component starts, so a frame must run before the
        // message can be checked.
        Engine.RunFrames(1);
        Assert.Contains(logged, m => m.Contains("no 3D text mesh"));
    }
}
