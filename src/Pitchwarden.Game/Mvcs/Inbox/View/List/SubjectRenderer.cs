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

    private LetterVO? _data;

    // the row's selector reads the letter from the first renderer of the row
    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            NGUIUtils.LocalizeLabel(headline, LetterTexts.HeadlineKey(value), new Dictionary<string, string>());
            if (sender != null) sender.Data = value.sender;
        }
    }
}
