using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row's send date: today, yesterday or the short month and day.</summary>
public class DateRenderer : Behaviour, IRenderer<LetterVO>
{
    public UiLabel? label;

    private LetterVO? _data;

    // the row's selector reads the letter from the first renderer of the row
    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (label != null && value != null) label.Text = LetterTexts.DateText(value.sendDate);
        }
    }
}
