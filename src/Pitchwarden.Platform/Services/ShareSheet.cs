using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// The device's share sheet. The desktop has none: the text goes to the clipboard, and the caller shows a short
/// notice that it did. A share that cannot be made throws, as the device's sheet does.
/// </summary>
public static class ShareSheet
{
    /// <summary>The last shared text (read by tests).</summary>
    public static string? LastShared { get; private set; }

    /// <summary>Takes the text instead of the clipboard; tests set it, and it may throw like a failing sheet.</summary>
    public static Action<string>? Receiver { get; set; }

    public static void Share(string body, string? filePath, string? url, string subject, string mimeType, bool forceChooser, string chooserTitle)
    {
        if (string.IsNullOrEmpty(body)) throw new InvalidOperationException("Nothing to share");
        if (Receiver != null) Receiver(body);
        else if (UiCamera.Main is { } camera) camera.Source.Clipboard = body;
        else throw new InvalidOperationException("No clipboard to share through");
        LastShared = body;
        Log.Info($"shared ({mimeType}, \"{chooserTitle}\"{(subject.Length > 0 ? ", " + subject : "")}): {body}");
        _ = filePath;
        _ = url;
        _ = forceChooser;
    }
}
