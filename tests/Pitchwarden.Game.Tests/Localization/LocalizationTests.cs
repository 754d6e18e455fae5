/*
 * Exercises the text table from loading to lookup: the packaged file, its built-in replacement,
 * CSV parsing, language choice, merging, input-scheme variants and formatting. Localization is
 * static, so each test starts from the reset done by LocalizationTestBase and either loads its own
 * CSV or lets the first lookup load the packaged table. Preferences and the resource root must
 * therefore be set before that first lookup. Tests that move the resource root or add their own
 * log listener undo this in a finally block.
 */
using System.Text;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Localization;

using Localization = Pitchwarden.Game.Util.Localization;

public class LocalizationTests : LocalizationTestBase
{
    /// <summary>
    /// English stands first and so serves as the fallback column. The German cell of only_english
    /// is empty on purpose, and the placeholder of place sits at a different end in each language.
    /// </summary>
    private const string Table = "KEY,English,German\n" +
                                 "greeting,Hello,Hallo\n" +
                                 "only_english,Kick-off,\n" +
                                 "place,{0} place,Platz {0}\n";

    [Fact]
    public void PackagedTableLoadsOnFirstLookupAndSwitchingLanguageChangesTexts()
    {
        Assert.Equal("Cancel", Localization.Get("dialog_cancel"));
        Assert.Equal("English", Localization.language);
        Assert.Equal(new[] { "English", "German" }, Localization.knownLanguages);

        // The handler is attached after the first lookup has loaded the table, so the expected
        // count of 1 belongs to the language switch alone.
        var notified = 0;
        Localization.onLocalize += () => notified++;
        Localization.language = "German";

        Assert.Equal("Abbrechen", Localization.Get("dialog_cancel"));
        Assert.Equal("de-DE", Localization.Get("language_short_code"));
        Assert.Equal("German", Prefs.GetString("Language"));
        Assert.Equal(1, notified);
    }

    // the server computes matches side by side, and each may name an anonymous player: the first lookups race
    [Fact]
    public void FirstLookupsFromManyThreadsAtOnceLoadTheTableOnceAndAllGetItsText()
    {
        const int threads = 8;
        // The listener and the catch block run on the worker threads, so the collection has to
        // accept concurrent adds.
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Action<LogLevel, string, string> listen = (level, message, _) =>
        {
            if (level >= LogLevel.Warning) problems.Add(message);
        };
        Log.MessageReceived += listen;
        try
        {
            // The barrier holds each worker until all eight have arrived, which makes their first
            // lookups overlap instead of running one after another.
            var start = new Barrier(threads);
            var texts = new string?[threads];
            var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                // An unhandled exception on a plain thread would end the test process; caught
                // here, it becomes an entry that the Assert.Empty below reports.
                try { texts[i] = Localization.Get("dialog_cancel"); }
                catch (Exception e) { problems.Add(e.Message); }
            })).ToList();
            workers.ForEach(w => w.Start());
            workers.ForEach(w => w.Join());
            Assert.Empty(problems);
            Assert.All(texts, t => Assert.Equal("Cancel", t));
            Assert.Equal(new[] { "English", "German" }, Localization.knownLanguages);
        }
        finally
        {
            Log.MessageReceived -= listen;
        }
    }

    /// <summary>
    /// The three cases are no file at all, control characters in place of a table, and a header
    /// that names no language.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("\0\u0001garbage")]
    [InlineData("KEY\n")]
    public void AMissingOrBrokenPackagedTableFallsBackToTheBuiltInTextsAndIsNamedOnce(string? file)
    {
        var resources = Path.Combine(Path.GetTempPath(), "pw-resources-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(Path.Combine(resources, "Localization"));
        // For the null case the folder exists but stays empty, so only the file is missing.
        if (file != null) File.WriteAllText(Path.Combine(resources, "Localization", "localization.csv"), file);
        PackagedResources.Root = resources;
        try
        {
            Assert.Equal("Cancel", Localization.Get("dialog_cancel"));
            Assert.Equal("OK", Localization.Get("dialog_ok"));
            Assert.NotNull(Localization.PackagedTableBytes());
            // Two lookups and one direct read of the bytes have happened by now, yet the damage
            // may be logged only once.
            Assert.Single(Logged, l => l.level == LogLevel.Error && l.message.Contains("localization.csv is damaged"));
            Assert.DoesNotContain(Logged, l => l.message == "No localization data present");
        }
        finally
        {
            // The root is process-wide, so it stops pointing at the temporary folder before that
            // folder is deleted.
            PackagedResources.Root = null!;
            Directory.Delete(resources, true);
        }
    }

    // a table that passed is not read through again while its file stays the same; a file changed meanwhile is
    [Fact]
    public void APackagedTableDamagedAfterItPassedIsCheckedAgainAndTheBuiltInTextsServe()
    {
        var resources = Path.Combine(Path.GetTempPath(), "pw-resources-" + Guid.NewGuid().ToString("N")[..8]);
        var file = Path.Combine(resources, "Localization", "localization.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Table);
        PackagedResources.Root = resources;
        try
        {
            // Two reads of an unchanged good file must give the same bytes and log no damage; the
            // Assert.Single further down would count such an error.
            Assert.Equal(Encoding.UTF8.GetBytes(Table), Localization.PackagedTableBytes());
            Assert.Equal(Encoding.UTF8.GetBytes(Table), Localization.PackagedTableBytes());
            Assert.Equal(new[] { "greeting", "only_english", "place" }, Localization.PackagedTableKeys());

            // The replacement is a header without languages and much shorter than the first
            // content. The next read has to notice the change and serve neither these bytes nor
            // the earlier table.
            File.WriteAllText(file, "KEY\n");
            var served = Localization.PackagedTableBytes();

            Assert.NotNull(served);
            Assert.NotEqual(Encoding.UTF8.GetBytes("KEY\n"), served);
            Assert.Contains("dialog_cancel", Localization.PackagedTableKeys());
            Assert.Single(Logged, l => l.level == LogLevel.Error && l.message.Contains("localization.csv is damaged"));
        }
        finally
        {
            PackagedResources.Root = null!;
            Directory.Delete(resources, true);
        }
    }

    [Fact]
    public void StoredLanguageIsSelectedAtStart()
    {
        // The stored choice is read when the table loads, so it must be in place before the Get
        // below triggers that load.
        Prefs.SetString("Language", "German");
        Assert.Equal("Verbunden", Localization.Get("login_step_connected"));
    }

    [Fact]
    public void PackagedTableHasBothTextsForEveryKey()
    {
        // Reads the raw file past the parser, so the list of keys does not depend on the code
        // under test.
        var bytes = PackagedResources.LoadBytes(Localization.PackagedTable);
        Assert.NotNull(bytes);
        // This simple split relies on each packaged row being one line with an unquoted key. A
        // line without a comma makes IndexOf return -1, and the range then throws.
        var keys = Encoding.UTF8.GetString(bytes).Split('\n').Skip(1)
            .Where(l => l.Length > 0).Select(l => l[..l.IndexOf(',')]).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Contains("dialog_headline_currency1_missing", keys);
        Assert.Contains("login_step_load_analytics_configuration", keys);

        foreach (var language in new[] { "English", "German" })
        {
            Localization.language = language;
            foreach (var key in keys)
            {
                var text = Localization.Get(key);
                Assert.False(string.IsNullOrWhiteSpace(text), key);
                // A missing key is answered with the key itself, so a text equal to its key would
                // mean that the lookup failed.
                Assert.NotEqual(key, text);
            }
        }
        Localization.language = "German";
        Assert.NotEqual("Abbrechen", Localization.Get("dialog_ok"));
    }

    [Fact]
    public void QuotedFieldsKeepCommasLineBreaksAndQuotes()
    {
        // Each row carries one parsing hazard: a blank line before the header, quoted names, a
        // comma or line break inside quotes, doubled quotes, a blank line between rows, a written
        // backslash-n that becomes a line break, and a control character before a key. The rows
        // end variously in CRLF, a lone CR or a lone LF, and all three must end a row.
        var csv = "\r\n\"KEY\",English,German\r\n" +
                  "comma,\"One, two\",\"Eins, zwei\"\r\n" +
                  "\"multi\",\"first line\nsecond line\",x\r" +
                  "quote,\"Say \"\"hi\"\"\",y\n" +
                  "\n" +
                  "escaped,Line\\nbreak,z\n" +
                  "\tcontrol,after tab,w\n";
        Assert.True(LoadTable(csv));

        Assert.Equal(new[] { "English", "German" }, Localization.knownLanguages);
        Assert.Equal("One, two", Localization.Get("comma"));
        Assert.Equal("first line\nsecond line", Localization.Get("multi"));
        Assert.Equal("Say \"hi\"", Localization.Get("quote"));
        Assert.Equal("Line\nbreak", Localization.Get("escaped"));
        Assert.Equal("after tab", Localization.Get("control"));
    }

    /// <summary>
    /// Without a language column there is nothing to look up, so empty input, a header holding only
    /// KEY, and null bytes are all refused with false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("KEY\nhello,Hi\n")]
    public void TableWithoutLanguagesIsRejected(string csv)
    {
        Assert.False(LoadTable(csv));
        Assert.False(Localization.LoadCSV(null, false));
    }

    /// <summary>
    /// The German cell of only_english is empty, so the lookup takes the first column and returns
    /// Kick-off.
    /// </summary>
    [Fact]
    public void EmptyTextFallsBackToFirstLanguage()
    {
        LoadTable(Table);
        Localization.language = "German";
        Assert.Equal("Hallo", Localization.Get("greeting"));
        Assert.Equal("Kick-off", Localization.Get("only_english"));
    }

    [Fact]
    public void MissingKeyShowsTheKeyAndIsCounted()
    {
        LoadTable(Table);
        // Counting is off by default and has to be switched on before the lookups. Missing keys
        // are counted too, and passing true as second argument does not exempt a lookup, hence 2
        // for no_such_key. A null or empty key returns null, not the key.
        Localization.collectUsageStatistics = true;

        Assert.Equal("no_such_key", Localization.Get("no_such_key"));
        Localization.Get("no_such_key", true);
        Localization.Get("greeting");

        Assert.Equal(2, Localization.usedKeys["no_such_key"]);
        Assert.Equal(1, Localization.usedKeys["greeting"]);
        Assert.Null(Localization.Get(""));
        Assert.Null(Localization.Get(null));
    }

    [Fact]
    public void UsageIsNotCountedUnlessAsked()
    {
        LoadTable(Table);
        Localization.Get("greeting");
        Assert.Empty(Localization.usedKeys);
    }

    [Fact]
    public void UnknownLanguageFallsBackToFirstAndKeepsTheTable()
    {
        // Stored before the load, so the load itself meets the unknown name, warns and takes the
        // first column. Setting an unknown language later likewise ends at English, with the table
        // still usable.
        Prefs.SetString("Language", "Klingon");
        LoadTable(Table);

        Assert.Equal("Hello", Localization.Get("greeting"));
        Assert.True(WasLogged(LogLevel.Warning, "Language not found: Klingon"));

        Localization.language = "French";
        Assert.Equal("Hello", Localization.Get("greeting"));
        Assert.Equal("English", Localization.language);
    }

    /// <summary>
    /// Touch looks for the key with the suffix Mobile, Controller for its own suffix, and Mouse
    /// uses the plain key. The German touch cell is empty and must come back empty: neither the
    /// English Tap nor the plain Klicken may replace it, unlike an empty cell of a plain key.
    /// </summary>
    [Theory]
    [InlineData(ControlScheme.Touch, "")]
    [InlineData(ControlScheme.Controller, "Drücke A")]
    [InlineData(ControlScheme.Mouse, "Klicken")]
    public void InputSchemeVariantWinsEvenWhenEmpty(ControlScheme scheme, string expected)
    {
        LoadTable("KEY,English,German\n" +
                  "tap,Click,Klicken\n" +
                  "tap Mobile,Tap,\n" +
                  "tap Controller,Press A,Drücke A\n");
        Localization.language = "German";
        Localization.currentScheme = scheme;
        Assert.Equal(expected, Localization.Get("tap"));
    }

    [Fact]
    public void SecondTableReplacesUnlessMerged()
    {
        LoadTable(Table);
        LoadTable("KEY,English\nnew_key,New\n");
        // The second table replaced the first, so greeting is now a missing key and is returned as
        // such.
        Assert.Equal("greeting", Localization.Get("greeting"));
        Assert.Equal("New", Localization.Get("new_key"));

        Localization.Reset();
        LoadTable(Table);
        // Columns are matched by name, not position: French comes first here but is appended after
        // English and German. Greeting takes the new English Hi and keeps its German Hallo, while
        // bye has no German text and falls back to English.
        LoadTable("KEY,French,English\ngreeting,Bonjour,Hi\nbye,Au revoir,Bye\n", merge: true);

        Assert.Equal(new[] { "English", "German", "French" }, Localization.knownLanguages);
        Assert.Equal("Hi", Localization.Get("greeting"));
        Localization.language = "German";
        Assert.Equal("Hallo", Localization.Get("greeting"));
        Assert.Equal("Bye", Localization.Get("bye"));
        Localization.language = "French";
        Assert.Equal("Bonjour", Localization.Get("greeting"));
        // an old key gets its first-language text in the new column
        Assert.Equal("Kick-off", Localization.Get("only_english"));
    }

    /// <summary>
    /// A repeated key is no error: the load goes on, logs a warning naming the key, and the last
    /// row replaces the earlier text.
    /// </summary>
    [Fact]
    public void DuplicateKeyWarnsAndTheLaterRowWins()
    {
        LoadTable("KEY,English\na,first\na,second\n");
        Assert.Equal("second", Localization.Get("a"));
        Assert.True(WasLogged(LogLevel.Warning, "Localization key 'a' is already present"));
    }

    [Fact]
    public void HandlerLoadingDuringTheNotificationMergesWithoutRenotifying()
    {
        // Loaded before the handler is attached, so only the second load below can raise the
        // count.
        LoadTable(Table);
        var calls = 0;
        Localization.onLocalize += () =>
        {
            calls++;
            // Although merge is false, this load must behave as a merge, or greeting would vanish
            // from the table being announced. It must also raise no notification, or the handler
            // would call itself without end.
            LoadTable("KEY,English\nextra,Added\n", merge: false);
        };

        LoadTable(Table);

        Assert.Equal(1, calls);
        Assert.Equal("Added", Localization.Get("extra"));
        Assert.Equal("Hello", Localization.Get("greeting"));
    }

    [Fact]
    public void FormatFillsPlaceholdersAndSurvivesBadOnes()
    {
        // The added rows end in an empty German cell to fit the three-column header.
        LoadTable(Table + "two,{0} and {1},\nthree,{0}{1}{2},\n");
        Assert.Equal("3 place", Localization.Format("place", 3));
        Assert.Equal("a and b", Localization.Format("two", "a", "b"));
        Assert.Equal("xyz", Localization.Format("three", "x", "y", "z"));
        // An object array is spread over the placeholders just like separate arguments, rather
        // than filling {0} alone.
        Assert.Equal("xyz", Localization.Format("three", new object[] { "x", "y", "z" }));

        // With too few arguments the raw text is returned instead of an exception, and the log
        // line carries the number of arguments given, here 1 and below 0.
        Assert.Equal("{0} and {1}", Localization.Format("two", "only one"));
        Assert.True(WasLogged(LogLevel.Error, "string.Format(1): {0} and {1}"));
        Assert.Equal("{0}{1}{2}", Localization.Format("three"));
        Assert.True(WasLogged(LogLevel.Error, "string.Format(0): {0}{1}{2}"));
    }

    [Fact]
    public void ExistsFindsKeysAndTheirMobileVariant()
    {
        LoadTable("KEY,English\nplain,x\nhint Mobile,y\n");
        Assert.True(Localization.Exists("plain"));
        // The table holds only the Mobile variant of hint, and that is enough for the plain key to
        // exist.
        Assert.True(Localization.Exists("hint"));
        Assert.False(Localization.Exists("absent"));
    }

    [Fact]
    public void NoTableFileGivesTheBuiltInTexts()
    {
        PackagedResources.Root = Path.Combine(Path.GetTempPath(), "pitchwarden-no-resources");
        try
        {
            Assert.Equal("OK", Localization.Get("dialog_ok"));
            Assert.False(WasLogged(LogLevel.Error, "No localization data present"));
            // The text has no placeholder; the surplus argument is ignored.
            Assert.Equal("OK", Localization.Format("dialog_ok", 1));
        }
        finally
        {
            PackagedResources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        }
    }

    [Fact]
    public void SingleLanguageDictionary()
    {
        var notified = 0;
        Localization.onLocalize += () => notified++;
        // One line of the input per rule: a comment is skipped, spaces around key and value are
        // trimmed, a line without an equals sign is ignored, a written backslash-n becomes a line
        // break, and a later duplicate wins, so hola ends as Buenas. Loading this way also selects
        // and stores the language, with a single notification for all of it.
        Localization.Load("Spanish", "// comment\n hola = Hola \nnoequals\nmulti = a\\nb\r\nhola = Buenas\n");

        Assert.Equal("Spanish", Localization.language);
        Assert.Equal(new[] { "Spanish" }, Localization.knownLanguages);
        Assert.Equal("Buenas", Localization.Get("hola"));
        Assert.Equal("a\nb", Localization.Get("multi"));
        Assert.True(Localization.Exists("hola"));
        Assert.Equal("Spanish", Prefs.GetString("Language"));
        Assert.Equal(1, notified);
    }
}
