/*
 * Setting Data writes the text from LetterTexts.SenderText to the label; reading Data throws.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The sender line of a letter: who wrote it, in upper case.</summary>
public class SenderRenderer : Behaviour, IRenderer<LetterEntityVO>
{
    public UiLabel? label;

    public LetterEntityVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (label == null) return;
            // Only a real letter switches the label on. Null does not switch it off, but its text
            // is still replaced below.
            if (value != null) label.GameObject.SetActive(true);
            NGUIUtils.UnLocalizeLabel(label, LetterTexts.SenderText(value));
        }
    }
}
