/*
 * Exercises the static Prefs store against a real file in a temporary directory: typed round
 * trips, deferred saves, corrupt input and whole-file replacement. A test points the store at
 * prefs.json with Load, changes keys in memory, has them written by Save or by a deferred
 * SaveSoon, then loads again so that the assertions read what reached the disk. The engine is
 * static too, so the constructor resets it with a fake clock before each test, and Dispose removes
 * the directory afterwards.
 */
using Pitchwarden.Platform.Engine;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("pw-prefs-").FullName;
    private string File_ => Path.Combine(_dir, "prefs.json");

    public PrefsTests() => GameEngine.Reset(new FakeDeviceClock());

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ValuesSurviveSaveAndLoad()
    {
        Prefs.Load(File_);
        Prefs.SetInt("languageSet", 1);
        Prefs.SetFloat("volume", 0.35f);
        Prefs.SetString("Language", "Français – Ærø €");
        Prefs.SetString("gone", "x");
        Prefs.DeleteKey("gone");
        Prefs.Save();

        Prefs.Load(File_);
        Assert.Equal(1, Prefs.GetInt("languageSet"));
        Assert.Equal(0.35f, Prefs.GetFloat("volume"));
        Assert.Equal("Français – Ærø €", Prefs.GetString("Language"));
        Assert.False(Prefs.HasKey("gone"));
        Assert.Equal(7, Prefs.GetInt("missing", 7));
        Assert.Equal("", Prefs.GetString("languageSet")); // another type reads as the default
        // prefs.json must be alone here; a temporary file left behind by Save would fail this
        // line.
        Assert.Equal(["prefs.json"], Directory.GetFiles(_dir).Select(Path.GetFileName));

        Prefs.DeleteAll();
        Prefs.Save();
        Prefs.Load(File_);
        Assert.Empty(Prefs.Keys);
    }

    [Fact]
    public void ADeferredSaveWritesABurstOnceAndIsNotLostAtTheEnd()
    {
        Prefs.Load(File_);
        for (var i = 0; i < 200; i++)
        {
            Prefs.SetString($"cache{i}", new string('x', 100));
            Prefs.SaveSoon();
        }
        // At 60 frames a second this is 0.05 s, so the deferred delay has to be longer than that.
        GameEngine.RunFrames(3);
        // not yet due: nothing written while the burst goes on
        Assert.False(File.Exists(File_));
        Assert.True(Prefs.SavePending);

        GameEngine.Shutdown();
        Assert.False(Prefs.SavePending);
        Prefs.Load(File_);
        Assert.Equal(200, Prefs.Keys.Count());
    }

    [Fact]
    public void APauseWritesWhatADeferredSaveHolds()
    {
        Prefs.Load(File_);
        Prefs.SetInt("kept", 3);
        Prefs.SaveSoon();
        // No frame runs between SaveSoon and the reload, so the value cannot come from the delay
        // running out.
        GameEngine.ReportPause(true);
        Prefs.Load(File_);
        Assert.Equal(3, Prefs.GetInt("kept"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void CorruptFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(File_, content);
        var errors = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level >= LogLevel.Error) errors.Add(message); };

        Prefs.Load(File_);

        Assert.Empty(Prefs.Keys);
        Assert.Contains(errors, e => e.Contains("prefs.json"));
        // The unreadable text is kept under another name, which leaves prefs.json free for the
        // next Save.
        Assert.Equal(content, File.ReadAllText(File_ + ".corrupt"));
        Assert.False(File.Exists(File_));

        Prefs.SetInt("fresh", 3);
        Prefs.Save();
        Prefs.Load(File_);
        Assert.Equal(3, Prefs.GetInt("fresh"));
    }

    [Fact]
    public void SaveReplacesTheFileWhole()
    {
        Prefs.Load(File_);
        // Long value first, short one second: overwriting in place without truncating would leave
        // a tail of x characters.
        Prefs.SetString("a", new string('x', 10_000));
        Prefs.Save();
        Prefs.SetString("a", "short");
        Prefs.Save();
        Assert.Equal("{\n  \"a\": \"short\"\n}", File.ReadAllText(File_).ReplaceLineEndings("\n"));
        Assert.False(File.Exists(File_ + ".tmp"));
    }
}
