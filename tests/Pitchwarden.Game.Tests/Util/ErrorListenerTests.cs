/*
 * Checks ErrorListener, a component that collects logged errors, warnings and exceptions in memory
 * and writes them to a file when the application pauses or the component is switched off. Tests
 * log through Log, then read GetLogs or the file itself. Lines in memory run oldest first and
 * lines in the file newest first, and both views stop at thirty. The captured lines and the data
 * folder are static, so the constructor sets them up before adding the component and Dispose
 * clears the lines again.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Util;

public sealed class ErrorListenerTests : IDisposable
{
    /// <summary>
    /// A fresh name per test keeps lines written by another test from being merged into this one's
    /// file and changing its counts.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pw-errorlog-" + Guid.NewGuid().ToString("N"));
    private readonly ErrorListener listener;

    public ErrorListenerTests()
    {
        Engine.Reset(new FakeDeviceClock());
        DataFolder.Root = folder;
        ErrorListener.ClearCaptured();
        listener = new GameObject("ErrorListener").AddComponent<ErrorListener>();
    }

    public void Dispose()
    {
        // The listener goes before the folder, so that nothing it writes while being destroyed can
        // bring the folder back after the delete.
        GameObject.DestroyImmediate(listener.GameObject);
        ErrorListener.ClearCaptured();
        // A test that wrote no file may have no folder. Directory.Delete then throws
        // DirectoryNotFoundException, which is an IOException.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    [Fact]
    public void KeepsTheLastThirtyAndWritesThemNewestFirst()
    {
        // Five lines more than the limit: 1 to 5 are pushed out, so the oldest one held is 6. The
        // colon at the end of a line precedes the stack trace, which is empty here.
        for (var i = 1; i <= 35; i++) Log.Error("line " + i);
        var held = ErrorListener.GetLogs();
        Assert.Equal(30, held.Count);
        Assert.EndsWith("Error line 6: ", held[0]);
        Assert.EndsWith("Error line 35: ", held[^1]);

        listener.OnApplicationPause(true);
        var file = File.ReadAllLines(ErrorListener.LogFilePath);
        Assert.Equal(30, file.Length);
        Assert.EndsWith("line 35: ", file[0]);
        Assert.EndsWith("line 6: ", file[^1]);
    }

    [Fact]
    public void TwoThreadsLoggingAtOnceStayWithinThirtyLines()
    {
        // the server logs from its worker thread while the game logs from the main one
        var start = new Barrier(2);
        void Burst(string who)
        {
            // The barrier holds both threads until each has arrived, so that the two bursts
            // overlap instead of running one after the other.
            start.SignalAndWait();
            for (var i = 0; i < 2000; i++) Log.Warning(who + " " + i);
        }
        var worker = new Thread(() => Burst("worker"));
        worker.Start();
        Burst("main");
        worker.Join();
        var held = ErrorListener.GetLogs();
        Assert.Equal(30, held.Count);
        // The pattern also rejects a line mixed from two messages, which a count alone would miss.
        Assert.All(held, line => Assert.Matches(" (main|worker) [0-9]+: $", line));
    }

    [Fact]
    public void APauseReportedByTheHostWritesTheFile()
    {
        Log.Error("before the pause");
        // False reports a resume and must write nothing. Going through Engine also proves that the
        // host's report reaches the component, which a direct call would not.
        Engine.ReportPause(false);
        Assert.False(File.Exists(ErrorListener.LogFilePath));
        Engine.ReportPause(true);
        Assert.EndsWith("before the pause: ", Assert.Single(File.ReadAllLines(ErrorListener.LogFilePath)));
    }

    [Fact]
    public void NewLinesGoBeforeTheFileAndTheFileStaysAtThirty()
    {
        for (var i = 1; i <= 20; i++) Log.Warning("old " + i);
        listener.OnApplicationPause(true);
        for (var i = 1; i <= 15; i++) Log.Warning("new " + i);
        // A resume does not write, so the file still holds only the twenty old lines.
        listener.OnApplicationPause(false);
        Assert.Equal(20, File.ReadAllLines(ErrorListener.LogFilePath).Length);

        // GetLogs joins memory and file: fifteen new lines in the order logged, then the file's
        // lines from old 20 downwards. Thirty minus fifteen leaves room for old 20 to old 6.
        var logs = ErrorListener.GetLogs();
        Assert.Equal(30, logs.Count);
        Assert.EndsWith("new 1: ", logs[0]);
        Assert.EndsWith("old 20: ", logs[15]);

        listener.Enabled = false; // switching off writes too
        var file = File.ReadAllLines(ErrorListener.LogFilePath);
        Assert.Equal(30, file.Length);
        Assert.EndsWith("new 15: ", file[0]);
        Assert.EndsWith("old 20: ", file[15]);
        Assert.EndsWith("old 6: ", file[^1]);
    }

    [Fact]
    public void OnlyErrorsWarningsAndExceptionsAreKept()
    {
        Log.Info("plain");
        Log.Debug("debug");
        Log.Warning("warn");
        Log.Exception(new InvalidOperationException("bad"));
        var logs = ErrorListener.GetLogs();
        Assert.Equal(2, logs.Count);
        Assert.Contains("Warning warn", logs[0]);
        Assert.Contains("Exception InvalidOperationException: bad", logs[1]);
    }

    [Fact]
    public void MultiLineMessagesBecomeOneLine()
    {
        // A line break, \n or \r\n, becomes a single space in the message and in the trace.
        // Otherwise one entry would take several lines and upset a limit counted in lines.
        Log.Write(LogLevel.Error, "first\nsecond\r\nthird", "at A\nat B");
        listener.OnApplicationPause(true);
        var line = Assert.Single(File.ReadAllLines(ErrorListener.LogFilePath));
        Assert.EndsWith("Error first second third: at A at B", line);
    }

    [Fact]
    public void StopsListeningWhenSwitchedOff()
    {
        listener.Enabled = false;
        Log.Error("unseen");
        Assert.Empty(ErrorListener.GetLogs());
    }

    [Fact]
    public void SurvivesSceneLoads()
    {
        Engine.RunFrames(1);
        Assert.True(listener.GameObject.SurvivesSceneLoad);
    }
}
