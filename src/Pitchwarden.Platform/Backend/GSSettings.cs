using System.Security.Cryptography;
using System.Text;

namespace Pitchwarden.Platform.Backend;

/// <summary>The SDK's settings, given to <see cref="GS.Initialise"/>.</summary>
public sealed class GSSettings
{
    /// <summary>A preview (staging) build; the client shows extra diagnostics in it.</summary>
    public bool PreviewBuild { get; init; }

    /// <summary>This device's id for device sign-in; stable across starts.</summary>
    public string DeviceId { get; init; } = DefaultDeviceId();

    public string DeviceOS { get; init; } = System.OperatingSystem.IsWindows() ? "WINDOWS" : System.OperatingSystem.IsMacOS() ? "OSX" : "LINUX";
    public string DeviceModel { get; init; } = "Desktop";
    public string DeviceName { get; init; } = Environment.MachineName;
    public string DeviceType { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>Derived from the machine and the user, so the same desktop account signs in as the same device.</summary>
    public static string DefaultDeviceId()
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("pitchwarden-device:" + Environment.MachineName + "/" + Environment.UserName));
        return Convert.ToHexStringLower(hash)[..32];
    }
}
