/*
 * Turns login signals into changes of the login frame. OnRegister ties each login signal to one
 * handler, and OnRemove takes the same handlers off again. When a login or the consent is needed,
 * PrepareLoginScreen swaps the loading look for the login look and a prefab opens through the
 * view's menu link. A successful sign-in brings the loading look back, and it stays until the
 * completion signal shuts the view down.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Switches the login frame between its two looks and closes the login scene's interface at the end.</summary>
public class LoginMediator : Mediator
{
    [Inject] public LoginView view = null!;
    [Inject] public LoginRequiredSignal loginRequiredSignal = null!;
    [Inject] public LoginCompletedSignal loginCompletedSignal = null!;
    [Inject] public RequestGuestLoginSignal requestGuestLoginSignal = null!;
    [Inject] public RequestFacebookLoginSignal requestFaceBookLoginSignal = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal = null!;
    [Inject] public LoggedInSignal loggedInSignal = null!;
    [Inject] public SwitchMenuBackSignal backSignal = null!;
    [Inject] public ShowDsgvoConfirmationSignal showDsgvoConfirmationSignal = null!;

    public RectF? defaultBackgroundUvRect;

    public override void OnRegister()
    {
        trackDesignEventSignal.Dispatch("login:step:gamestart", 1);
        loginRequiredSignal.AddListener(OnLoginRequired);
        loginCompletedSignal.AddListener(OnLoginCompleted);
        requestGuestLoginSignal.AddListener(OnLoginRequested);
        requestFaceBookLoginSignal.AddListener(OnLoginRequested);
        loggedInSignal.AddListener(OnLoggedIn);
        showDsgvoConfirmationSignal.AddListener(OnShowDsgvoConfirmation);
        // Remembered before PrepareLoginScreen replaces the rectangle with null, so that
        // OnLoggedIn can put it back with the default texture.
        defaultBackgroundUvRect = view.background?.Source;
    }

    public override void OnRemove()
    {
        loginRequiredSignal.RemoveListener(OnLoginRequired);
        loginCompletedSignal.RemoveListener(OnLoginCompleted);
        requestGuestLoginSignal.RemoveListener(OnLoginRequested);
        requestFaceBookLoginSignal.RemoveListener(OnLoginRequested);
        loggedInSignal.RemoveListener(OnLoggedIn);
        showDsgvoConfirmationSignal.RemoveListener(OnShowDsgvoConfirmation);
    }

    private void PrepareLoginScreen()
    {
        // The spinner sits among the loading objects, so it is stopped before they are hidden;
        // OnLoggedIn goes the other way, showing them before it starts the spinner.
        view.StopSpinner();
        view.OnLoginRequired();
        view.ShowBackground(view.loginTexture, null);
    }

    private void OnLoginRequired()
    {
        PrepareLoginScreen();
        view.menuLink?.ShowCustomContent(view.loginPrefab, null);
    }

    private void OnLoginRequested()
    {
        view.StopSpinner();
        trackDesignEventSignal.Dispatch("login:step:start", 1);
    }

    private void OnLoggedIn()
    {
        view.ShowBackground(view.defaultTexture, defaultBackgroundUvRect);
        view.OnLoginDone();
        view.StartSpinner();
        backSignal.Dispatch(true);
    }

    private void OnShowDsgvoConfirmation(bool isLoggedIn)
    {
        trackDesignEventSignal.Dispatch("dsgvo:display:confirmation", 1);
        PrepareLoginScreen();
        view.menuLink?.ShowCustomContent(new ContentChangeData
        {
            template = view.dsgvoPrefab,
            name = Game.View.MenuLinkView.RequestName,
            addToQueue = true,
            addToStack = isLoggedIn,
        });
    }

    /// <summary>
    /// ShutDown only schedules the destruction for the end of a frame, so the login's objects still
    /// exist while the other listeners of this signal run.
    /// </summary>
    private void OnLoginCompleted()
    {
        trackDesignEventSignal.Dispatch("login:step:finished", 1);
        view.ShutDown();
    }
}
