using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row's headline and sender.</summary>
public class SubjectRenderer : Behaviour, IRenderer<LetterVO>
{
    public UiLabel? headline;
    public SenderRenderer? sender;

    public LetterVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (value == null) return;
            NGUIUtils.LocalizeLabel(headline, LetterTexts.HeadlineKey(value), new Dictionary<string, string>());
            if (sender != null) sender.Data = value.sender;
        }
    }
}
