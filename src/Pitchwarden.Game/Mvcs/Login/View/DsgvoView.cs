using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// The data-protection consent: two boxes (age and privacy policy) must be ticked before continue counts, and it
/// counts once. The privacy-policy button shows what the game keeps.
/// </summary>
public class DsgvoView : Platform.Mvcs.View
{
    public const string ErrorHeadlineKey = "dialog_header_need_accept_dsgvo";
    public const string NoticeHeadlineKey = "dsgvo_privacy_notice_headline";
    public const string NoticeBodyKey = "dsgvo_privacy_notice_body";

    public UiToggle? ageConfirmationCheckbox;
    public UiToggle? privacyPolicyAcceptedCheckbox;
    public UiButton? continueButton;
    public UiButton? showPrivacyPolicyButton;
    public readonly Signal buttonClickedSignal = new();

    protected override void Awake()
    {
        continueButton?.AddOnClick(OnContinue);
        showPrivacyPolicyButton?.AddOnClick(ShowPrivacyPolicy);
        if (continueButton != null) continueButton.IsEnabled = true;
        base.Awake();
    }

    protected override void Start()
    {
        if (LoginBootstrap.guestLogin) StartRoutine(AcceptForTheCommandLine());
    }

    public bool IsValid => ageConfirmationCheckbox is { Value: true } && privacyPolicyAcceptedCheckbox is { Value: true };

    public void OnContinue()
    {
        if (continueButton == null || !continueButton.IsEnabled) return;
        if (IsValid)
        {
            continueButton.IsEnabled = false;
            buttonClickedSignal.Dispatch();
            return;
        }
        UiMessageFactory.ShowDefaultErrorMessage(Text(ValidateDsgvoAcceptedCommand.NeedAcceptKey), Text(ErrorHeadlineKey), null, false);
    }

    // several lines to read: a notice that stays until OK, not a one-line toast
    public void ShowPrivacyPolicy() => UiMessageFactory.ShowDefaultNoticeMessage(Text(NoticeBodyKey), Text(NoticeHeadlineKey), null);

    // The command line's guest start ticks both boxes and presses continue, as a player would.
    private IEnumerator AcceptForTheCommandLine()
    {
        yield return LoginBootstrap.WaitBeforeGuestPress();
        if (continueButton == null || !LoginBootstrap.TakeGuestPress(ref LoginBootstrap.guestConsentPressed)) yield break;
        Log.Info("--guest: ticking both boxes and pressing Continue on the consent screen");
        ageConfirmationCheckbox?.Set(true);
        privacyPolicyAcceptedCheckbox?.Set(true);
        continueButton.OnClick();
    }

    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
