/*
 * Checks the services that stand between the engine and the device: data folder, log file,
 * preferences, device id, language, packaged resources, downloads and the headless host. The test
 * runner makes a new instance for each test, so the constructor resets the engine on a fake clock
 * and each test gets its own temporary folder. Dispose then undoes what a test did to static state
 * before it removes that folder.
 */
using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

public sealed class DeviceServicesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("pw-device-").FullName;
    /// <summary>
    /// Taken before a test can change the static root, so that Dispose can put it back.
    /// </summary>
    private readonly string? _resources = PackagedResources.Root;

    public DeviceServicesTests() => GameEngine.Reset(new FakeDeviceClock());

    public void Dispose()
    {
        // The log is released before the folder is deleted, because an open file can make the
        // deletion fail on some systems.
        Log.DetachFile();
        PackagedResources.Root = _resources!;
        Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void OpeningTheDataFolderStartsTheLogAndLoadsPreferences()
    {
        File.WriteAllText(Path.Combine(_dir, DataFolder.PrefsFileName), "{\"languageSet\": 1}");
        File.WriteAllText(Path.Combine(_dir, DataFolder.LogFileName), "last run\n");

        DataFolder.Open(_dir);
        Log.Warning("written to the file");

        Assert.Equal(1, Prefs.GetInt("languageSet"));
        // Opening moves the log of the last run aside before a new one is started, so its text
        // survives in the previous log and is not mixed with the new lines.
        Assert.Equal("last run\n", File.ReadAllText(Path.Combine(_dir, DataFolder.PreviousLogFileName)));
        Assert.Contains("[Warning] written to the file", File.ReadAllText(Path.Combine(_dir, DataFolder.LogFileName)));
        Assert.StartsWith(_dir, DataFolder.PersistentDataPath);
    }

    [Fact]
    public void DataFolderThatCannotBeMadeIsReportedClearly()
    {
        // A path below an ordinary file can never become a folder, which makes the failure certain
        // on any system. The message must name the path so that the user can act on it.
        var file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "");
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(file, "sub")));
        Assert.Contains(file, e.Message);
    }

    [Fact]
    public void DeviceIdIsMadeOnceAndKeptInTheDataFolder()
    {
        DataFolder.Root = _dir;
        var first = DeviceInfo.DeviceId;
        // Resetting the engine plays the part of a restart: the same id afterwards has to come
        // from the data folder.
        GameEngine.Reset(new FakeDeviceClock());
        DataFolder.Root = _dir;
        Assert.Equal(first, DeviceInfo.DeviceId);
        Assert.Matches("^[0-9a-f]{16}$", first);

        File.WriteAllText(Path.Combine(_dir, "device-id"), "garbage");
        GameEngine.Reset(new FakeDeviceClock());
        Assert.NotEqual(first, DeviceInfo.DeviceId);
    }

    /// <summary>
    /// The empty name is the invariant culture and counts as English, while a real culture without
    /// a matching entry, such as sw-KE, gives Unknown. zh-TW shows that the region matters too, not
    /// just the language.
    /// </summary>
    [Theory]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("", SystemLanguage.English)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void SystemLanguageComesFromTheCulture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceInfo.LanguageOf(new System.Globalization.CultureInfo(culture)));

    [Fact]
    public void PackagedResourcesAreFoundWithOrWithoutExtensionAndStayInTheirFolder()
    {
        PackagedResources.Root = _dir;
        Directory.CreateDirectory(Path.Combine(_dir, "Text"));
        // Starts with the three bytes of a UTF-8 byte order mark, and the euro sign takes three
        // more bytes, so text length and byte length differ.
        File.WriteAllBytes(Path.Combine(_dir, "Text", "Localization.csv"), [0xEF, 0xBB, 0xBF, .."KEY,English\nhi,Hi €"u8]);
        File.WriteAllText(Path.Combine(_dir, "..", "outside.txt"), "secret");

        Assert.Equal("KEY,English\nhi,Hi €", PackagedResources.LoadText("Text/Localization"));
        // LoadBytes keeps the mark that LoadText strips: 3 bytes for it and 21 for the text, which
        // has 18 single-byte characters and the euro sign.
        Assert.Equal(3 + 21, PackagedResources.LoadBytes("Text/Localization.csv")!.Length);
        Assert.Null(PackagedResources.LoadText("Text/Missing"));
        // The file does exist at that place, so null means that leaving the root was refused and
        // not that nothing was found.
        Assert.Null(PackagedResources.LoadText("../outside.txt"));
        // Lies beside the test's folder, so Dispose would not remove it.
        File.Delete(Path.Combine(_dir, "..", "outside.txt"));
    }

    [Fact]
    public void DownloadsRunAsRoutines()
    {
        var host = new HeadlessHost();
        var file = Path.Combine(_dir, "table.csv");
        File.WriteAllText(file, "downloaded");
        WebRequest? found = null, missing = null, odd = null;
        // Yielding Send suspends the routine until that request has ended, so the three downloads
        // run one after another.
        IEnumerator Fetch()
        {
            found = WebRequest.Get(new Uri(file).AbsoluteUri);
            yield return found.Send();
            missing = WebRequest.Get(new Uri(Path.Combine(_dir, "none.csv")).AbsoluteUri);
            yield return missing.Send();
            odd = WebRequest.Get("ftp://example.invalid/x");
            yield return odd.Send();
        }
        var routine = GameEngine.StartRoutine(Fetch());

        // Real file access may take any number of frames, so the host runs until the routine ends,
        // with a limit that turns a hang into a failure.
        Assert.True(host.RunUntil(() => !routine.IsRunning, maxFrames: 100_000));
        Assert.Equal("downloaded", found!.Text);
        // A file address has no HTTP status of its own, yet success is reported as 200. Failures
        // show up in Error, not as exceptions in the routine.
        Assert.Equal(200, found.ResponseCode);
        Assert.Null(found.Error);
        Assert.NotNull(missing!.Error);
        Assert.Null(missing.Bytes);
        Assert.Contains("ftp", odd!.Error);
    }

    [Fact]
    public void HeadlessHostMovesItsClockFrameByFrame()
    {
        var host = new HeadlessHost();
        var start = host.FakeClock!.UtcNow;
        host.Advance(TimeSpan.FromSeconds(2));
        // Two seconds at 60 frames per second. The clock comparisons below allow a little rounding
        // from the frame length.
        Assert.Equal(120, Time.FrameCount);
        Assert.Equal(2f, Time.RealTimeSinceStartup, 2);
        Assert.InRange((host.FakeClock.UtcNow - start).TotalSeconds, 1.999, 2.001);

        // The count goes on from 120, so this quits in the fifth frame of Run. Run returns the
        // exit code and starts no further frame, far below its limit of 1000.
        GameEngine.TimerHook += () => { if (Time.FrameCount == 125) GameEngine.Quit(3); };
        Assert.Equal(3, host.Run(frameLimit: 1000));
        Assert.Equal(125, Time.FrameCount);
    }
}
