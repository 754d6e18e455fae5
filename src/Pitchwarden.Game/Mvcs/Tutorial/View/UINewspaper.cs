/*
 * Shows a news item's texts and switches between the name field, the continue button and the
 * reward button. The owner sets Data, ManagerName and ClubName first, then calls SetInput, which
 * builds the headline from them, and SetReward last, because SetInput always hides the reward
 * button. Typed text passes through OnSubmit into the headline, and closing or skipping sends the
 * held news item out through closeSignal.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// A tutorial's newspaper page: headline and body, an optional field for the manager's name with its hints, and
/// either the continue button or the reward button.
/// </summary>
public class UINewspaper : Behaviour
{
    // an empty name keeps the headline's layout
    public const string EmptyName = "                      ";

    public UiTextInput? input;
    public UiLabel? headline;
    public UiLabel? body;
    public GameObject? infoBox;
    public GameObject? pointer;
    public UiLabel? reward;
    public UiButton? continue1;
    public UiButton? rewardButton;
    public GameObject? rewardSpriteCoin;
    public GameObject? rewardSpriteCash;

    public readonly Signal<NewsContentVO, bool> closeSignal = new();
    public string? ManagerName;
    public string? ClubName;

    private NewsContentVO? _data;
    private string defaultInputValue = "";

    public NewsContentVO? Data
    {
        get => _data;
        set
        {
            // Only the body follows at once; the headline keeps its old text until SetInput or
            // UpdateUserNameHeadline runs.
            _data = value;
            if (body != null) body.Text = Localization.Get(value?.locaKeyBody) ?? "";
        }
    }

    public bool HasInput => input is { GameObject.ActiveSelf: true };

    public void SetInput(bool showInput, string? defaultValue)
    {
        defaultInputValue = defaultValue ?? "";
        if (showInput)
        {
            input?.GameObject.SetActive(true);
            if (input != null) input.Value = defaultInputValue;
            // Read back from the field, so the headline matches what the field really holds;
            // without a field the default is used.
            UpdateUserNameHeadline(input?.Value ?? defaultInputValue);
            continue1?.GameObject.SetActive(true);
        }
        else
        {
            input?.GameObject.SetActive(false);
            // Without a field the headline has its own text: a key "news_a" is looked up as
            // "news_a_template", with the manager as first argument and the club as second.
            if (headline != null)
                headline.Text = Localization.Format((_data?.locaKeyHeadline ?? "") + "_template", ManagerName ?? "", ClubName ?? "") ?? "";
        }
        rewardButton?.GameObject.SetActive(false);
    }

    public void UpdateUserNameHeadline(string? name)
    {
        if (headline == null) return;
        headline.Text = Localization.Format(_data?.locaKeyHeadline ?? "", string.IsNullOrEmpty(name) ? EmptyName : name) ?? "";
    }

    public void SetReward(RewardVO? value)
    {
        if (value != null)
        {
            // One currency is shown, and currency2 wins: with currency2 at 5 and currency1 at 1000
            // the label reads 5 beside the coin sprite.
            var coins = value.currency2 >= 1;
            if (reward != null) reward.Text = coins ? value.currency2.ToString() : CurrencyFormatter.FormatReward(value.currency1);
            rewardSpriteCoin?.SetActive(coins);
            rewardSpriteCash?.SetActive(!coins);
            rewardButton?.GameObject.SetActive(true);
            continue1?.GameObject.SetActive(false);
            return;
        }
        // With the name field showing, SetInput has already chosen the buttons.
        if (HasInput) return;
        rewardButton?.GameObject.SetActive(false);
        continue1?.GameObject.SetActive(true);
    }

    public string GetInput() => input?.Value ?? "";

    public void OnSubmit()
    {
        var text = GetInput();
        UpdateUserNameHeadline(text);
        infoBox?.SetActive(text.Length == 0);
        // The pointer stays longer than the info box: submitting an unchanged default name hides
        // the box but keeps the pointer.
        pointer?.SetActive(text.Length == 0 || text == defaultInputValue);
    }

    public void OnClose() => closeSignal.Dispatch(_data!, true);

    public void OnSkipTutorial() => closeSignal.Dispatch(_data!, true);
}
