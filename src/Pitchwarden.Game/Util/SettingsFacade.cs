using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// The player's local settings in the stored preferences, each under its member name. Switches are stored as 1 or 0
/// and read as on only for exactly 1, so a missing or odd value counts as off.
/// </summary>
public static class SettingsFacade
{
    public enum PlayerSettings
    {
        MuteSounds = 0,
        MuteMusic = 1,
        PushNotificationsActive = 2,
        Language = 3,
    }

    public static bool SoundMuted
    {
        get => GetSwitch(PlayerSettings.MuteSounds);
        set => SetSwitch(PlayerSettings.MuteSounds, value);
    }

    public static bool MusicMuted
    {
        get => GetSwitch(PlayerSettings.MuteMusic);
        set => SetSwitch(PlayerSettings.MuteMusic, value);
    }

    public static bool PushNotificationsActive
    {
        get => GetSwitch(PlayerSettings.PushNotificationsActive);
        set => SetSwitch(PlayerSettings.PushNotificationsActive, value);
    }

    /// <summary>
    /// The interface language's table name; empty when never set. Setting it keeps only a language the loaded table
    /// has ("English" otherwise), switches the table to it and stores it.
    /// </summary>
    public static string Language
    {
        get => Prefs.GetString(nameof(PlayerSettings.Language));
        set
        {
            var language = LanguageHelper.GetLanguage(value);
            Localization.language = language;
            Prefs.SetString(nameof(PlayerSettings.Language), language);
        }
    }

    private static bool GetSwitch(PlayerSettings setting) => Prefs.GetInt(setting.ToString()) == 1;

    private static void SetSwitch(PlayerSettings setting, bool on) => Prefs.SetInt(setting.ToString(), on ? 1 : 0);
}
