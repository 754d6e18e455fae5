using System.Globalization;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Keeps the last error, warning and exception lines of the log, newest 30 across runs, in the file "errorLogs"
/// of the persistent data folder, for the support desk. Lines are written when the application pauses or the
/// listener is switched off.
/// </summary>
public sealed class ErrorListener : Behaviour
{
    public const int LIMIT = 30;

    // fed from the server's worker thread too, so the list and the capture flag are only touched under this lock
    private static readonly object Gate = new();
    private static readonly List<string> UnpersistedLogs = new(LIMIT);
    [ThreadStatic] private static bool capturing;

    public static string LogFilePath => Path.Combine(DataFolder.PersistentDataPath, "errorLogs");

    /// <summary>Up to 30 lines: those not yet written (oldest first), then the file's.</summary>
    public static List<string> GetLogs()
    {
        var logs = new List<string>(LIMIT);
        lock (Gate)
            foreach (var line in UnpersistedLogs)
                if (logs.Count < LIMIT) logs.Add(line);
        foreach (var line in ReadFileLines())
            if (logs.Count < LIMIT) logs.Add(line);
        return logs;
    }

    protected override void Start() => GameObject.DontDestroyOnLoad();

    protected override void OnEnable()
    {
        Log.MessageReceived += HandleLog;
        Engine.ApplicationPause += OnApplicationPause;
    }

    protected override void OnDisable()
    {
        DumpLog();
        Log.MessageReceived -= HandleLog;
        Engine.ApplicationPause -= OnApplicationPause;
    }

    /// <summary>The host reports the application paused or resumed.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused) DumpLog();
    }

    internal static void HandleLog(LogLevel type, string logString, string stackTrace)
    {
        if (type is not (LogLevel.Error or LogLevel.Warning or LogLevel.Exception)) return;
        // a failure logged from inside the capture must not be captured again
        if (capturing) return;
        capturing = true;
        try
        {
            var line = string.Format("{0} ({1}): {2} {3}: {4}",
                Engine.Clock.UtcNow.ToString(CultureInfo.InvariantCulture), DeviceInfo.AppVersion, type, logString, stackTrace);
            // one captured message is one file line, also for "\r" line breaks
            line = line.Replace("\r\n", " ").Replace('\n', ' ').Replace('\r', ' ');
            lock (Gate)
            {
                if (UnpersistedLogs.Count > LIMIT - 1) UnpersistedLogs.RemoveRange(0, UnpersistedLogs.Count - (LIMIT - 1));
                UnpersistedLogs.Add(line);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            capturing = false;
        }
    }

    internal static void DumpLog()
    {
        // under the lock throughout, so no line captured meanwhile is lost or written twice
        lock (Gate)
        {
            if (UnpersistedLogs.Count == 0) return;
            try
            {
                var path = LogFilePath;
                var earlier = File.Exists(path) ? File.ReadAllLines(path) : [];
                var lines = new List<string>(LIMIT);
                for (var i = UnpersistedLogs.Count - 1; i >= 0 && lines.Count < LIMIT; i--) lines.Add(UnpersistedLogs[i]);
                foreach (var line in earlier)
                    if (lines.Count < LIMIT) lines.Add(line);
                File.WriteAllLines(path, lines);
                UnpersistedLogs.Clear();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    /// <summary>Drops captured lines; tests only.</summary>
    internal static void ClearCaptured()
    {
        lock (Gate) UnpersistedLogs.Clear();
    }

    private static string[] ReadFileLines()
    {
        try
        {
            var path = LogFilePath;
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
            return [];
        }
    }
}
