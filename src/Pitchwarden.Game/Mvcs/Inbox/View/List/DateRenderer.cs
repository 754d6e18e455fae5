using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row's send date: today, yesterday or the short month and day.</summary>
public class DateRenderer : Behaviour, IRenderer<LetterVO>
{
    public UiLabel? label;

    public LetterVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (label != null && value != null) label.Text = LetterTexts.DateText(value.sendDate);
        }
    }
}
