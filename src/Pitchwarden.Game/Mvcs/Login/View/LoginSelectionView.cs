using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>The login choice: sign in as a guest on this device or with Facebook.</summary>
public class LoginSelectionView : Platform.Mvcs.View
{
    public readonly Signal facebookLoginClicked = new();
    public readonly Signal guestLoginClicked = new();
    public UiButton? guestButton;
    public UiButton? facebookButton;
    public VersionVisualizer? versionVisualizer;
    public SpinnerFeature? spinner;

    protected override void Awake()
    {
        versionVisualizer ??= GameObject.FindObjectOfType<VersionVisualizer>(true);
        guestButton?.AddOnClick(GuestLogin);
        facebookButton?.AddOnClick(FacebookLogin);
        base.Awake();
    }

    protected override void Start()
    {
        if (LoginBootstrap.guestLogin) StartRoutine(PressGuestForTheCommandLine());
    }

    public void FacebookLogin() => facebookLoginClicked.Dispatch();

    public void GuestLogin() => guestLoginClicked.Dispatch();

    /// <summary>Both buttons on or off; the version label shows exactly while they are off.</summary>
    public void SetButtonState(bool state)
    {
        if (guestButton != null) guestButton.IsEnabled = state;
        if (facebookButton != null) facebookButton.IsEnabled = state;
        if (versionVisualizer != null) versionVisualizer.GameObject.SetActive(!state);
    }

    public void StartSpinner() => spinner?.StartLoading();

    public void StopSpinner() => spinner?.FinishLoading();

    // The command line's guest sign-in taps the button as a player would, once the screen has settled.
    private IEnumerator PressGuestForTheCommandLine()
    {
        yield return LoginBootstrap.WaitBeforeGuestPress();
        if (guestButton == null || !LoginBootstrap.TakeGuestPress(ref LoginBootstrap.guestChoicePressed)) yield break;
        Log.Info("--guest: pressing Guest on the login choice");
        guestButton.OnClick();
    }
}
