/*
 * Fills a tutorial step's bubble when Data is set and reports the step through closeSignal when
 * the continue button is clicked. Awake hides the bubble and wires the button; showing it again is
 * left to the owner, as is enabling the button through SetContinueButtonState.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>The speech bubble of a step: its text, the character beside it and the continue button.</summary>
public class UITutorialStep : Behaviour
{
    public UiButton? continueButton;
    public UiLabel? continueButtonLabel;
    public UiLabel? body;
    /// <summary>The characters by name; the one the step names shows.</summary>
    public List<GameObject>? tutorialCharacters;
    public readonly Signal<TutorialStepVO> closeSignal = new();

    private TutorialStepVO? _data;

    protected override void Awake()
    {
        GameObject.SetActive(false);
        continueButton?.SetOnClick(OnClose);
    }

    public TutorialStepVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null only clears the held step, which silences OnClose; the old text and character
            // stay as they were.
            if (value == null) return;
            NGUIUtils.LocalizeLabel(body, value.locaKey);
            if (tutorialCharacters == null) return;
            // A step without a character of its own takes its sequence's; a name that matches none
            // hides them all.
            var name = string.IsNullOrEmpty(value.character) ? value.tutorial?.sequence?.character : value.character;
            foreach (var character in tutorialCharacters) character.SetActive(value.showCharacter && character.Name == name);
        }
    }

    public void SetContinueButtonState(bool state)
    {
        if (continueButton != null) continueButton.IsEnabled = state;
        continueButtonLabel?.GameObject.SetActive(state);
        continueButton?.GameObject.SetActive(state);
    }

    public void OnClose()
    {
        if (_data != null) closeSignal.Dispatch(_data);
    }
}
