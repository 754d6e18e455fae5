/*
 * Keeps the loading screen's text, tip and visibility in step with the login. Step signals bring a
 * localization key, which is translated for the view and remembered so that a change of language
 * can translate it again. A required login hides the view; a completed login, or the first
 * logged-in signal, shows it again. Listeners are attached in OnRegister and detached in OnRemove,
 * and the two lists must stay matched.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Shows each start-up step's text (never its index) and a tip; hidden while a sign-in is needed.</summary>
public class LoadingMessageMediator : Mediator
{
    [Inject] public LoadingMessageView view = null!;
    [Inject] public LoginStepStartedSignal loginStelStartedSignal = null!;
    [Inject] public LoginRequiredSignal loginRequiredSignal = null!;
    [Inject] public LoginCompletedSignal loginCompletedSignal = null!;
    [Inject] public LoggedInSignal loggedInSignal = null!;
    [Inject] public IPlayerModel playerModel = null!;

    /// <summary>
    /// Set by the first logged-in signal and never reset, so later ones cannot bring the view back;
    /// only a completed login still can.
    /// </summary>
    private bool _heardLoggedIn;
    /// <summary>
    /// The key rather than the translated text, since the text would be useless after a change of
    /// language; null until the first step reports.
    /// </summary>
    private string? _stepKey;

    public override void OnRegister()
    {
        loginStelStartedSignal.AddListener(OnStepStarted);
        loginRequiredSignal.AddListener(OnLoginRequired);
        loginCompletedSignal.AddListener(ShowAgain);
        loggedInSignal.AddListener(OnFirstLoggedIn);
        Localization.onLocalize += OnLocalize;
        // With no manager account held yet, tip and version stay hidden until a login signal calls
        // ShowAgain, which reveals them together with the step text.
        if (playerModel.MyPlayer == null) view.HideTipAndVersion();
        // Only fills in the label and does not activate it, so a tip hidden just above already has
        // its text when it is revealed.
        view.ShowTip();
    }

    public override void OnRemove()
    {
        loginStelStartedSignal.RemoveListener(OnStepStarted);
        loginRequiredSignal.RemoveListener(OnLoginRequired);
        loginCompletedSignal.RemoveListener(ShowAgain);
        loggedInSignal.RemoveListener(OnFirstLoggedIn);
        // The localization event is static and outlives this screen; a handler left on it would
        // keep the mediator reachable and go on being called.
        Localization.onLocalize -= OnLocalize;
    }

    private void OnStepStarted(string key, int index)
    {
        // A signal can still arrive when the view is already destroyed, and its label must not be
        // touched then.
        if (view == null || view.IsDestroyed) return;
        _stepKey = key;
        // A key without a translation is shown as it is, so the player still sees that a step is
        // running.
        view.SetText(Localization.Get(key) ?? key);
    }

    private void OnLoginRequired() => view.SetShown(false);

    private void OnFirstLoggedIn()
    {
        if (_heardLoggedIn) return;
        _heardLoggedIn = true;
        ShowAgain();
    }

    private void ShowAgain() => view.SetShown(true);

    private void OnLocalize()
    {
        if (view == null || view.IsDestroyed) return;
        if (_stepKey != null) view.SetText(Localization.Get(_stepKey) ?? _stepKey);
        // Draws at random again, so a change of language may bring a different tip and not a
        // translation of the one on screen; a hidden tip is left alone.
        if (view.TipShown) view.ShowTip();
    }
}
