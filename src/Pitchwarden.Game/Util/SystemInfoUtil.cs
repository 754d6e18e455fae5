using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>The device id of the device sign-in: fixed on first use for the life of the installation.</summary>
public static class SystemInfoUtil
{
    public const string DeviceIdKey = "DeviceId";

    private static string _deviceUniqueIdentifier = "";

    public static string deviceUniqueIdentifier
    {
        get
        {
            if (_deviceUniqueIdentifier.Length == 0) _deviceUniqueIdentifier = Prefs.GetString(DeviceIdKey);
            if (_deviceUniqueIdentifier.Length == 0)
            {
                // the desktop has no settings id; the engine keeps a generated one for this installation
                _deviceUniqueIdentifier = DeviceInfo.DeviceId;
                Prefs.SetString(DeviceIdKey, _deviceUniqueIdentifier);
                Prefs.Save();
            }
            return _deviceUniqueIdentifier;
        }
    }

    /// <summary>Forgets the cached id; tests only.</summary>
    internal static void Reset() => _deviceUniqueIdentifier = "";
}
