/*
 * Decides at registration whether the player must choose a language, and signals the rest of the
 * login once one is settled. With a stored language it hides the list, dispatches at once and
 * destroys itself without ever listening to the view. Otherwise it waits for the view's confirm
 * signal, stores the language and then dispatches. Both paths end in the same Dispatch method,
 * which brings the loading effect back and hides the screen.
 */
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>Asks for the language only when none is stored, then lets the login begin.</summary>
public class LanguageSelectionMediator : Mediator
{
    [Inject] public LanguageSelectionView languageSelectionView = null!;
    [Inject] public LanguageSelectedSignal languageSelected = null!;

    public override void OnRegister()
    {
        // Read once before the list is shown, because the view stores the centred language as soon
        // as the list settles on an element; a later read could find a language the player has not
        // confirmed.
        var show = string.IsNullOrEmpty(SettingsFacade.Language);
        languageSelectionView.Show(show);
        if (!show)
        {
            Dispatch();
            // Destroys only this mediator, not the game object, which Dispatch has already
            // deactivated.
            GameObject.Destroy(this);
            return;
        }
        // The loading effect has to end while the player chooses; Dispatch starts it again after
        // the choice.
        languageSelectionView.loadingEffect?.FinishLoading();
        languageSelectionView.confirmLanguageSelectionSignal.AddListener(OnConfirm);
    }

    public override void OnRemove() => languageSelectionView.confirmLanguageSelectionSignal.RemoveListener(OnConfirm);

    private void OnConfirm(string language)
    {
        // Stored before the signal goes out, so that its listeners already find the confirmed
        // language in the settings.
        SettingsFacade.Language = language;
        Dispatch();
    }

    private void Dispatch()
    {
        languageSelectionView.loadingEffect?.StartLoading();
        GameObject.SetActive(false);
        languageSelected.Dispatch();
    }
}
