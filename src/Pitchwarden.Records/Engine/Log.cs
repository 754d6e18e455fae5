namespace Pitchwarden.Platform.Engine;

public enum LogLevel { Debug, Info, Warning, Error, Exception }

/// <summary>The engine log. Listeners get every message; a file sink can be attached by the host.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static TextWriter? _file;
    [ThreadStatic] private static int _dispatchDepth;

    /// <summary>Raised for every message: level, text, stack text (empty when none).</summary>
    public static event Action<LogLevel, string, string>? MessageReceived;

    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;

    public static void Debug(string message) => Write(LogLevel.Debug, message, "");
    public static void Info(string message) => Write(LogLevel.Info, message, "");
    public static void Warning(string message) => Write(LogLevel.Warning, message, "");
    public static void Error(string message) => Write(LogLevel.Error, message, "");
    public static void Exception(Exception e) => Write(LogLevel.Exception, e.GetType().Name + ": " + e.Message, e.StackTrace ?? "");
    public static void Exception(string context, Exception e) => Write(LogLevel.Exception, context + ": " + e.GetType().Name + ": " + e.Message, e.StackTrace ?? "");

    public static void Write(LogLevel level, string message, string stack)
    {
        var line = $"{DateTime.UtcNow:O} [{level}] {message}";
        lock (Gate)
        {
            WriteToFile(line, stack);
            if (level >= ConsoleLevel) ToConsole(line);
        }
        var listeners = MessageReceived;
        if (listeners == null || _dispatchDepth > 2) return;
        // A listener that logs must not recurse without end, and one that throws must not break the caller.
        _dispatchDepth++;
        try
        {
            foreach (var d in listeners.GetInvocationList())
            {
                try { ((Action<LogLevel, string, string>)d)(level, message, stack); }
                catch (Exception e) { ToConsole($"Log listener failed: {e.GetType().Name}: {e.Message}"); }
            }
        }
        finally { _dispatchDepth--; }
    }

    /// <summary>The file messages are also written to, or null.</summary>
    public static string? FilePath { get; private set; }

    // A write that fails (a full disk, a lost file) must not take the game down: the lines are counted, the console
    // keeps them, and the file is tried again a little later.
    private const long RetryAfterMs = 5000;
    private static long _retryAtMs;
    private static int _lostLines;

    private static void WriteToFile(string line, string stack)
    {
        if (FilePath == null) return;
        if (_file == null)
        {
            if (Environment.TickCount64 < _retryAtMs || !TryOpen(FilePath)) { _lostLines++; return; }
            if (_lostLines > 0) line = $"{DateTime.UtcNow:O} [Warning] {_lostLines} log lines could not be written to this file\n" + line;
        }
        try
        {
            _file!.WriteLine(line);
            if (stack.Length > 0) _file.WriteLine(stack);
            _file.Flush();
            _lostLines = 0;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            _lostLines++;
            CloseQuietly();
            _retryAtMs = Environment.TickCount64 + RetryAfterMs;
            ToConsole($"The log file {FilePath} cannot be written ({e.Message}); trying again in {RetryAfterMs / 1000} s");
        }
    }

    // Standard error may itself sit on the full disk (a redirected run): its failure must not stop the game either.
    private static void ToConsole(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    private static bool TryOpen(string path)
    {
        try
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = false };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _retryAtMs = Environment.TickCount64 + RetryAfterMs;
            return false;
        }
    }

    private static void CloseQuietly()
    {
        // its buffer holds the lines that failed; disposing flushes them again and fails again
        try { _file?.Dispose(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        _file = null;
    }

    /// <summary>Also writes every message to this file (appending).</summary>
    public static void AttachFile(string path)
    {
        lock (Gate)
        {
            CloseQuietly();
            FilePath = null;
            _lostLines = 0;
            _retryAtMs = 0;
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = false };
            FilePath = path;
        }
    }

    public static void DetachFile()
    {
        lock (Gate) { CloseQuietly(); FilePath = null; }
    }

    internal static void ClearListeners() => MessageReceived = null;
}
