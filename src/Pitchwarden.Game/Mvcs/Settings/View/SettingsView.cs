/*
 * Turns what the manager does on the settings screen into stored settings and signals, and shows
 * states handed in from outside. Awake connects the controls, so their fields must be set before
 * it runs. Mute switches are stored and applied at once, while a push change is only requested:
 * the switch stays blocked until VisualizePushnotificationState reports the outcome. Language,
 * voucher, logout and consent revocation leave as signals for others to handle.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Settings.View;

/// <summary>
/// The settings screen: sound, music and push switches with their on/off texts, the language, the manager's id,
/// the voucher, the revocation of the data-protection consent and the logout.
/// </summary>
public class SettingsView : Platform.Mvcs.View
{
    public const string OnKey = "screen_settings_on";
    public const string OffKey = "screen_settings_off";
    public const float SpinnerScale = 50;

    public UiToggle? muteMusicToggle;
    public UiToggle? muteSoundsToggle;
    public UiToggle? pushnotificationsToggle;
    /// <summary>
    /// The last push state reported through VisualizePushnotificationState, not the switch's
    /// position; RegisterPushnotifications compares against it.
    /// </summary>
    public bool pushEnabed;
    public UiLabel? languageLabel;
    public UiLabel? myPlayerId;
    public UiLabel? musicMuteLabel;
    public UiLabel? soundMuteLabel;
    public UiLabel? pushnotificationsStateLabel;
    public readonly Signal<string> applyVaucherSignal = new();
    public readonly Signal<bool> registerPushnotifications = new();
    public readonly Signal<string> changeLanguageSignal = new();
    public readonly Signal logoutSignal = new();
    /// <summary>
    /// Seconds for which a confirmed revocation keeps the button blocked.
    /// </summary>
    public int blockingTime = 5;
    public GameObject? revokePrivacyPolicyButton;
    public bool isRevokePrivacyPolicyButtonBlocked;
    public SpinnerFeature? spinner;
    public readonly Signal revokePrivacySettingsSignal = new();
    public UiDropdown? languageList;

    protected override void Awake()
    {
        // Each subscription is skipped when its control is null, so a page may lack some of them.
        base.Awake();
        muteSoundsToggle?.OnChange.Add(() => SetSoundMute(muteSoundsToggle));
        muteMusicToggle?.OnChange.Add(() => SetMusicMute(muteMusicToggle));
        pushnotificationsToggle?.OnChange.Add(() => RegisterPushnotifications(pushnotificationsToggle));
        languageList?.OnChange.Add(() => SetLanguageText(languageList));
        revokePrivacyPolicyButton?.GetComponent<UiButton>()?.AddOnClick(OnRevokePrivacyPolicyButtonClicked);
    }

    /// <summary>The stored value of a switch: 1 on, 0 off.</summary>
    public static int StoredValue(bool on) => on ? 1 : 0;

    /// <summary>The text key beside a switch: muted sound shows "off", active push "on".</summary>
    public static string LabelKey(bool on) => on ? OnKey : OffKey;

    private static void Show(UiLabel? label, string key)
    {
        // A key without a text gives an empty label, and the invariant upper case does not vary
        // with the device's culture.
        if (label != null) label.Text = (Localization.Get(key) ?? "").ToUpperInvariant();
    }

    /// <summary>
    /// The switch's value means muted, so the text takes its opposite: value true shows the "off"
    /// text. Without a SoundManager nothing is stored, applied or shown.
    /// </summary>
    public void SetSoundMute(UiToggle toggle)
    {
        if (SoundManager.Instance is not { } sound) return;
        SettingsFacade.SoundMuted = toggle.Value;
        sound.MuteSounds(toggle.Value);
        Show(soundMuteLabel, LabelKey(!toggle.Value));
    }

    public void SetMusicMute(UiToggle toggle)
    {
        if (SoundManager.Instance is not { } sound) return;
        SettingsFacade.MusicMuted = toggle.Value;
        sound.MuteMusic(toggle.Value);
        Show(musicMuteLabel, LabelKey(!toggle.Value));
    }

    public void RegisterPushnotifications(UiToggle toggle)
    {
        // A switch that already matches the reported state needs no request. With pushEnabed
        // false, switching on passes this check and dispatches true.
        if (toggle.Value == pushEnabed) return;
        Show(pushnotificationsStateLabel, LabelKey(toggle.Value));
        // Must precede the dispatch: a listener may answer at once through
        // VisualizePushnotificationState, and blocking afterwards would undo its unblocking.
        SetPushButtonEnabled(false);
        registerPushnotifications.Dispatch(toggle.Value);
    }

    /// <summary>
    /// Ends a push request, whatever its outcome. If switching on was refused, active is false and
    /// the switch and its text go back to off.
    /// </summary>
    public void VisualizePushnotificationState(bool active)
    {
        pushEnabed = active;
        // The false argument sets the switch without raising its change, so showing a state does
        // not start another request.
        pushnotificationsToggle?.Set(active, false);
        SetPushButtonEnabled(true);
        Show(pushnotificationsStateLabel, LabelKey(active));
    }

    /// <summary>Shows the stored switch states without storing them again.</summary>
    public void ShowSwitches(bool musicMuted, bool soundMuted)
    {
        muteMusicToggle?.Set(musicMuted, false);
        muteSoundsToggle?.Set(soundMuted, false);
        Show(musicMuteLabel, LabelKey(!musicMuted));
        Show(soundMuteLabel, LabelKey(!soundMuted));
    }

    private void SetPushButtonEnabled(bool enabled)
    {
        // Without its collider the switch takes no presses; the half-transparent track shows that
        // it is waiting.
        if (pushnotificationsToggle?.GameObject.GetComponent<UiCollider>() is { } c) c.Enabled = enabled;
        if (pushnotificationsToggle?.Track is { } track) track.Alpha = enabled ? 1 : 0.5f;
    }

    public void SetLanguageText(UiDropdown popupList)
    {
        var name = popupList.Text;
        if (string.IsNullOrEmpty(name)) return;
        // Stored before Localization.language is read, so that the label and the signal carry the
        // language then in force. The chosen name serves only when that is null.
        SettingsFacade.Language = name;
        if (languageLabel != null) languageLabel.Text = Localization.language ?? name;
        changeLanguageSignal.Dispatch(Localization.language ?? name);
    }

    public void Logout() => logoutSignal.Dispatch();

    public void ShowInputVaucherCodeMessage() =>
        UiMessageFactory.ShowDefaultInputMessage((Localization.Get("screen_settings_input_vaucher_additional_info") ?? "").ToUpperInvariant(),
            (Localization.Get("screen_settings_input_vaucher_headline") ?? "").ToUpperInvariant(), null, code => applyVaucherSignal.Dispatch(code), null);

    public void OnRevokePrivacyPolicyButtonClicked()
    {
        // The button itself stays enabled during the block; presses are simply dropped here.
        if (!isRevokePrivacyPolicyButtonBlocked) revokePrivacySettingsSignal.Dispatch();
    }

    /// <summary>After a confirmed revocation: the spinner on the button and a block of <see cref="blockingTime"/> seconds.</summary>
    public void BlockPrivacyButton()
    {
        if (revokePrivacyPolicyButton == null) return;
        // The pattern matches both a missing and a destroyed spinner. A living one is reused, so
        // repeated blocks do not stack wheels on the button.
        if (spinner is not { IsDestroyed: false })
        {
            var go = new GameObject("Spinner", revokePrivacyPolicyButton);
            UiTransform.Of(go).LocalPosition = new Vector2(0, 0);
            go.AddComponent(new UiSpinnerWheel { Size = new Vector2(SpinnerScale, SpinnerScale), Depth = 40 });
            spinner = go.AddComponent(new SpinnerFeature());
        }
        spinner.StartLoading();
        isRevokePrivacyPolicyButtonBlocked = true;
        StartRoutine(UnblockPrivacyButton());
    }

    public IEnumerator UnblockPrivacyButton()
    {
        yield return new WaitForSeconds(blockingTime);
        // The spinner may have been destroyed during the wait, so it is checked again; the block
        // is lifted either way.
        if (spinner is { IsDestroyed: false }) spinner.FinishLoading();
        isRevokePrivacyPolicyButtonBlocked = false;
    }
}
