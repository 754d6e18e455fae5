using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The tutorial's offer of a sequence: its character beside the question, the reward it brings, and either the two
/// answers or, for the first offers, one big yes with a pointer at it. Its keys are fixed.
/// </summary>
public class UiModalTutorialDecision : AbstractUIDecision
{
    public UiButton? yesButton;
    public UiButton? noButton;
    public UiLabel? headline;
    public UiLabel? message;
    public GameObject? input;
    public UiSprite? rewardIconCash;
    public UiSprite? rewardIconCoin;
    public UiLabel? rewardAmount;
    public UiButton? yesButtonBig;
    public GameObject? pointer;
    /// <summary>The characters by name; the one the sequence names shows.</summary>
    public List<GameObject>? tutorialCharacters;

    public override AbstractUIDecision ShowNotification(string messge, string headline, string? customOkKey, string? customAbortKey, bool isRewardAction)
    {
        if (customOkKey != null || customAbortKey != null)
            throw new NotImplementedException("custom ok / abort keys are not supportet by this implementation right now");
        DialogClosing.DestroyInput(GameObject, ref input);
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        var yes = DialogTexts.Upper(DialogTexts.Get("dialog_tutorial_ok"));
        DialogClosing.Wire(yesButton, yes, OnConfirm);
        DialogClosing.Wire(yesButtonBig, yes, OnConfirm);
        DialogClosing.Wire(noButton, DialogTexts.Upper(DialogTexts.Get("dialog_tutorial_cancel")), OnCancel);
        SetUseInitialTutorialInterface(false);
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    public void SetCharacter(string? charName)
    {
        if (tutorialCharacters == null) return;
        foreach (var character in tutorialCharacters) character.SetActive(character.Name == charName);
    }

    /// <summary>The first offers: one big yes with a pointer instead of the two answers.</summary>
    public void SetUseInitialTutorialInterface(bool useTutorialInterface)
    {
        yesButtonBig?.GameObject.SetActive(useTutorialInterface);
        pointer?.SetActive(useTutorialInterface);
        yesButton?.GameObject.SetActive(!useTutorialInterface);
        noButton?.GameObject.SetActive(!useTutorialInterface);
        UiDialogLayout.Refresh(GameObject);
    }

    public void SetReward(RewardVO? reward)
    {
        if (reward == null)
        {
            rewardIconCash?.GameObject.SetActive(false);
            rewardAmount?.GameObject.SetActive(false);
            return;
        }
        rewardAmount?.GameObject.SetActive(true);
        if (reward.currency2 < reward.currency1)
        {
            rewardIconCash?.GameObject.SetActive(true);
            if (rewardAmount != null) rewardAmount.Text = CurrencyFormatter.FormatReward(reward.currency1);
        }
        else
        {
            rewardIconCoin?.GameObject.SetActive(true);
            if (rewardAmount != null) rewardAmount.Text = reward.currency2.ToString(CultureInfo.InvariantCulture);
        }
    }
}
