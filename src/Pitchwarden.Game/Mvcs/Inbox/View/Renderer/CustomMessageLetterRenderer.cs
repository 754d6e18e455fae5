using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A message written by the game's makers: its own headline and body, shown as they are.</summary>
public class CustomMessageLetterRenderer : AbstractLetterDetailRenderer
{
    public UiLabel? headline;
    public UiLabel? body;
    private LetterVO? _data;

    public override LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            if (!string.IsNullOrEmpty(value.customHeadline) && headline != null) NGUIUtils.UnLocalizeLabel(headline, value.customHeadline);
            if (!string.IsNullOrEmpty(value.customBody) && body != null) NGUIUtils.UnLocalizeLabel(body, value.customBody);
        }
    }
}
