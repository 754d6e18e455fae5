using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>The text of the running start-up step, with a tip of the day and the version below it.</summary>
public class LoadingMessageView : Platform.Mvcs.View
{
    public const string TipKey = "login_tip_of_the_day";

    public UiLabel? label;
    public UiLabel? tipOfTheDayLabel;
    public GameObject? versionDisplay;

    protected override void Awake()
    {
        label ??= GetComponent<UiLabel>();
        base.Awake();
    }

    public void SetText(string text)
    {
        if (label != null) label.Text = text;
    }

    public void SetShown(bool shown)
    {
        GameObject.SetActive(shown);
        if (tipOfTheDayLabel != null) tipOfTheDayLabel.GameObject.SetActive(shown);
        if (versionDisplay != null) versionDisplay.SetActive(shown);
    }

    public void HideTipAndVersion()
    {
        if (tipOfTheDayLabel != null) tipOfTheDayLabel.GameObject.SetActive(false);
        if (versionDisplay != null) versionDisplay.SetActive(false);
    }

    public bool TipShown => tipOfTheDayLabel != null && tipOfTheDayLabel.GameObject.ActiveInHierarchy;

    /// <summary>Shows one of the tips of the current language, picked at random.</summary>
    public void ShowTip()
    {
        if (tipOfTheDayLabel == null) return;
        tipOfTheDayLabel.Text = PickTip(Localization.Get(TipKey) ?? "", new System.Random().Next());
    }

    /// <summary>The tips are one text split at every "#"; a text without one is a single tip.</summary>
    public static string PickTip(string tips, int draw)
    {
        var parts = tips.Split('#');
        return parts[(draw & int.MaxValue) % parts.Length].Trim();
    }
}
