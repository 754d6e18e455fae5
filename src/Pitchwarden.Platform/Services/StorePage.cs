using System.ComponentModel;
using System.Diagnostics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// Opens the game's store page. On the desktop that is the system browser; a machine without one gets a log line.
/// Tests and other hosts set <see cref="Opener"/>.
/// </summary>
public static class StorePage
{
    /// <summary>Opens an address; false when it could not. Null uses the system browser.</summary>
    public static Func<string, bool>? Opener { get; set; }

    /// <summary>The last address asked for (shown by the desktop host, read by tests).</summary>
    public static string? LastOpened { get; private set; }

    public static bool Open(string url)
    {
        // Only a well-formed absolute address goes out, so nothing from a backend record reads as a program option;
        // a local path or file address would have the system opener open (or run) a file on this machine.
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || url.StartsWith('-')
            || uri.IsFile || uri.IsUnc)
        {
            Log.Error($"Store page address '{url}' is not a valid address");
            return false;
        }
        LastOpened = uri.AbsoluteUri;
        try { return (Opener ?? OpenInBrowser)(uri.AbsoluteUri); }
        catch (Exception e)
        {
            Log.Exception("Opening the store page failed", e);
            return false;
        }
    }

    private static bool OpenInBrowser(string url)
    {
        string program;
        if (OperatingSystem.IsWindows()) program = "explorer.exe";
        else if (OperatingSystem.IsMacOS()) program = "open";
        else program = "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            if (process == null)
            {
                Log.Warning($"No browser to open the store page {url}");
                return false;
            }
            Log.Info($"Opening the store page {url}");
            return true;
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser to open the store page {url} ({program} is not installed)");
            return false;
        }
    }
}
