using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// The language list, shown only while no language is stored: each element is named after its language, the
/// centred one is stored at once, so the screen changes language while the player scrolls.
/// </summary>
public class LanguageSelectionView : Platform.Mvcs.View
{
    public const string HeadlineKey = "language_selection_headline";

    public UiCenterOnChild? centerOnChild;
    public GameObject? languageSelector;
    public SpinnerFeature? loadingEffect;
    public readonly Signal<string> confirmLanguageSelectionSignal = new();
    public string selectedLanguage = "";

    /// <summary>Shows or hides the list; showing it ends the splash screen.</summary>
    public void Show(bool show)
    {
        if (languageSelector == null) return;
        if (show && GameObject.FindObjectOfType<UISplashScreen>() is { } splash) GameObject.Destroy(splash.GameObject);
        // An emptied stored language leaves the table empty; the list needs one to speak at all.
        if (show && !Localization.Exists(HeadlineKey)) Localization.LoadCSV(Localization.PackagedTableBytes(), false);
        languageSelector.SetActive(show);
        if (show) StartRoutine(CentreOnDeviceLanguage());
    }

    private IEnumerator CentreOnDeviceLanguage()
    {
        if (centerOnChild == null) yield break;
        centerOnChild.OnCenter += OnLanguageChange;
        yield return WaitForEndOfFrame.Instance;
        var device = DeviceInfo.SystemLanguage.ToString();
        var match = centerOnChild.GameObject.GetComponentsInChildren<UiWidget>().FirstOrDefault(w => w.GameObject.Name == device);
        if (match != null) centerOnChild.CenterOn(match.GameObject);
    }

    protected override void OnDestroy()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnLanguageChange;
        base.OnDestroy();
    }

    public void OnLanguageChange(GameObject centred)
    {
        selectedLanguage = centred.Name;
        SettingsFacade.Language = selectedLanguage;
    }

    public void OnConfirmLanguageSelection() => confirmLanguageSelectionSignal.Dispatch(selectedLanguage);
}
