/*
 * Awake writes a built-in text, picked by the device's language, into the label on the same
 * object, so no lookup is needed.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>The first loading screen's message, before any localization table exists.</summary>
public sealed class UISimpleDefaultLoadingMessage : Behaviour
{
    public const string German = "starte Verbindung ...";
    public const string English = "initialize Connection ...";

    /// <summary>
    /// Only German has its own text; every other language falls back to English.
    /// </summary>
    public static string MessageFor(SystemLanguage language) => language == SystemLanguage.German ? German : English;

    protected override void Awake()
    {
        var label = GetComponent<UiLabel>();
        if (label != null) label.Text = MessageFor(DeviceInfo.SystemLanguage);
    }
}
