/*
 * Connects the login choice page with the sign-in signals. A click arrives as a view signal, locks
 * the buttons, starts the spinner and goes out as a guest or Facebook request. A failed login
 * unlocks the page for another try, while a successful one only stops the spinner. The handlers
 * are added in OnRegister and must be removed in OnRemove, since the login signals are injected
 * and not owned by the page.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Runs the login choice: one sign-in at a time, a question before Facebook replaces a guest account.</summary>
public class LoginSelectionViewMediator : Mediator
{
    public const string ReconnectQuestionKey = "dialog_body_reconnect_with_facebook";
    public const string ReconnectHeadlineKey = "dialog_headline_info";
    public const string FacebookErrorKey = "dialog_fb_login_error_body";

    [Inject] public LoginSelectionView view = null!;
    [Inject] public LoggedInSignal loggedInSignal = null!;
    [Inject] public RequestFacebookLoginSignal requestFBLoginSignal = null!;
    [Inject] public RequestGuestLoginSignal requestGuestLoginSignal = null!;
    [Inject] public LoginFailedSignal loginFailedSignal = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal = null!;
    [Inject] public IAuthenticationService authService = null!;

    public override void OnRegister()
    {
        trackDesignEventSignal.Dispatch("login:step:chooseOptionView:opened", 1);
        loginFailedSignal.AddListener(OnLoginFailed);
        view.facebookLoginClicked.AddListener(OnFacebookClicked);
        view.guestLoginClicked.AddListener(OnGuestClicked);
        loggedInSignal.AddListener(OnLoggedIn);
        // The page opens ready for a press; switching the buttons on also hides the version label.
        EnableButtons();
        view.StopSpinner();
        if (view.versionVisualizer != null) view.versionVisualizer.GameObject.SetActive(false);
    }

    public override void OnRemove()
    {
        loginFailedSignal.RemoveListener(OnLoginFailed);
        view.facebookLoginClicked.RemoveListener(OnFacebookClicked);
        view.guestLoginClicked.RemoveListener(OnGuestClicked);
        loggedInSignal.RemoveListener(OnLoggedIn);
    }

    public void SetButtonState(bool state) => view.SetButtonState(state);

    private void EnableButtons()
    {
        SetButtonState(true);
        view.StopSpinner();
    }

    private void DisableButtons()
    {
        SetButtonState(false);
        view.StartSpinner();
    }

    private void OnFacebookClicked()
    {
        // Without a signed-in device there is no guest account to replace, so Facebook starts at
        // once. Otherwise it starts only from the dialog's callback; the buttons are not locked
        // while the question shows, so declining needs no clean-up.
        if (!authService.IsDeviceAuthenticated)
        {
            FacebookLogin();
            return;
        }
        view.StopSpinner();
        UiMessageFactory.ShowDefaultDecisionMessage(Text(ReconnectQuestionKey), Text(ReconnectHeadlineKey), FacebookLogin, () => { });
    }

    private void FacebookLogin()
    {
        DisableButtons();
        trackDesignEventSignal.Dispatch("login:step:chooseoption:facebook", 1);
        requestFBLoginSignal.Dispatch();
    }

    private void OnGuestClicked()
    {
        // Locks before dispatching: if a listener reported a failure within the call,
        // OnLoginFailed would unlock the buttons, and locking afterwards would leave the page
        // stuck.
        DisableButtons();
        trackDesignEventSignal.Dispatch("login:step:chooseoption:guest", 1);
        requestGuestLoginSignal.Dispatch();
    }

    /// <summary>
    /// Serves both sign-ins. An error without an FBError text, such as a failed guest login, just
    /// gives the buttons back without a dialog.
    /// </summary>
    private void OnLoginFailed(GSData error)
    {
        view.StopSpinner();
        EnableButtons();
        // A Facebook sign-in that did not work says so (a player's own cancel needs no word); the guest road stays open.
        if (error.GetString("FBError") is { } fbError && fbError != Common.Service.Impl.FacebookService.UserCanceledError)
            UiMessageFactory.ShowDefaultErrorMessage(Text(FacebookErrorKey), null, null, false);
    }

    /// <summary>
    /// The buttons stay locked, so no second sign-in can start from this page after a success.
    /// </summary>
    private void OnLoggedIn() => view.StopSpinner();

    /// <summary>
    /// A missing or empty translation shows the key itself, for example "dialog_headline_info",
    /// rather than a blank dialog.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
